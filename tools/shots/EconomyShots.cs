/*
 * Photographs the screens where currencies are earned and spent, by starting the game from saves
 * of different wealth and clicking through the interface. Visit does the shared work for the mine
 * and the laboratory: four pictures for each of the three ages it is called with, told apart by
 * the age in their names. Research prepares the laboratory levels for the richer saves. Bar and
 * SideIcons each walk through one game, so their clicks depend on the menus left open by the
 * earlier ones.
 */
namespace VornZededoz.Tools;

/// <summary>The navigation bar, the laboratory, the gold mine and the side icons.</summary>
static class EconomyShots
{
    const string MineButton = "Canvas/UIMine/Mine/MineCell/LevelUpButton";

    [Shot]
    static void Bar(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3) with { Enzyme = 5e3 }, album.Options);
        game.Run(3);
        // The first two icons are clicked without a pause, so the shop is chosen while the earlier
        // changes may still be under way. Only the settled result is pictured.
        game.Click("GMB/IconResearch");
        game.Click("GMB/IconMine");
        game.Click("GMB/IconShop");
        game.Settle();
        album.Take(game, "bar-shop-menu");
        game.Click("GMB/IconExtra");
        game.Run(3);
        album.Take(game, "bar-extra-menu");
        game.PressBack();
        game.PressBack();
        game.Settle();
        album.Take(game, "bar-quit");
    }

    [Shot]
    static void LaboratoryAndMine(Album album)
    {
        Visit(album, "early", PreparedSave.AtTier(10) with { Gold = 130, Enzyme = 2e4 });
        Visit(
            album,
            "late",
            PreparedSave.AtTier(1200) with
            {
                MineLevel = 960,
                Gold = 4.4e96,
                Enzyme = 8.88e173,
                Edit = Research(below: 12),
            }
        );
        Visit(
            album,
            "complete",
            PreparedSave.AtTier(1200) with
            {
                MineLevel = 1020,
                Enzyme = 8.88e200,
                Edit = Research(below: 0),
            },
            fullStorage: true
        );
    }

    [Shot]
    static void SideIcons(Album album)
    {
        var monthCard = PreparedSave.AtTier(12) with
        {
            Edit = save => (save.systemInfo.hasDailyDiamond, save.systemInfo.leftDiamondDays) = (true, 30),
        };
        using var game = GameDriver.Start(monthCard, album.Options);
        game.Restart(TimeSpan.FromHours(2));
        game.EnterBattle();
        game.Run(7);
        album.Take(game, "side-icons");
        game.Choose("IconMine");
        album.Take(game, "side-icons-under-screen");
        game.Choose("IconMine");
        // Single throws unless exactly one event icon exists, so a missing or extra icon stops the
        // shot here.
        game.Click(SceneObject.FindAll<UIDailyEvent>().Single());
        game.WaitFor<UIPopupDaily>();
        album.Take(game, "side-month-card");
    }

    /// <summary>
    /// Returns an edit that looks up each maximum when it is applied, not when the save is
    /// described. Lines from GoldResearch onwards are left alone. For a maximum of 50, below: 12
    /// gives level 38 and below: 0 gives 50; a maximum smaller than below would give a negative
    /// level.
    /// </summary>
    static Action<GameSaveDataManager> Research(int below) =>
        save =>
        {
            for (GNBDataTableLab.Type line = 0; line < GNBDataTableLab.Type.GoldResearch; line++)
                save.gnb_lab.GNB_Lab_UpgradeLevel[(int)line] =
                    GNBDataTableLab.Instance.GetMaxUpgradeLevel(line) - below;
        };

    /// <summary>A full storage is filled once the mine's maximum is known: gold is held to it as the game plays.</summary>
    static void Visit(Album album, string age, PreparedSave save, bool fullStorage = false)
    {
        using var game = GameDriver.Start(save, album.Options);
        if (fullStorage)
            game.Save.resource.gold = UIMineManager.Instance.maxGoldNum;
        game.Click("GMB/IconMine");
        game.Run(2.2);
        album.Take(game, $"mine-{age}");
        // The button is held before the second picture, which shows what the hold brings up.
        game.Hold(MineButton);
        album.Take(game, $"mine-{age}-bulk");

        game.Click("GMB/IconResearch");
        game.Settle();
        album.Take(game, $"laboratory-{age}");
        game.Hold("Canvas/UILaboratory/LaboratoryCellList/WeaponsCell/Button");
        game.Click("Canvas/UILaboratory/LaboratoryCellList/EnzymesCell/Button");
        game.Run(0.3);
        album.Take(game, $"laboratory-{age}-bulk");
    }
}
