/*
 * Photographs the settings page by page, then two popups made straight from their templates. Each
 * method marked Shot starts a game of its own and disposes of it at the end, so no set depends on
 * another. Within a method the order matters, since a picture shows whatever the steps before it
 * left on screen. Pages longer than one screen go through TakeScrolling.
 */
namespace VornZededoz.Tools;

/// <summary>The settings' pages, and the popups that nothing opens.</summary>
static class SettingsShots
{
    [Shot]
    static void Pages(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(24) with { Heroes = 4 }, album.Options);
        game.Fight(20);
        game.Choose("IconExtra", "IconSetting");
        game.Click("General/Music");
        album.Take(game, "settings");
        game.TurnTo("General/Language");
        album.Take(game, "settings-language");
        game.TurnTo("UISetting/CloseButton");
        game.TurnTo("General/Statistics");
        TakeScrolling(album, game, "settings-statistics", screens: 3);
        game.TurnTo("Figures/Help");
        TakeScrolling(album, game, "settings-help", screens: 7);
    }

    [Shot]
    static void DeveloperPanel(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(24), album.Options with { IsDeveloper = true });
        game.Choose("IconExtra", "IconSetting");
        game.TurnTo("General/Developer");
        TakeScrolling(album, game, "settings-developer", screens: 2);
    }

    [Shot]
    static void SparePopups(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(24), album.Options);
        Templates.Get("UIHalloweenPopup").Instantiate();
        game.Settle();
        album.Take(game, "popup-seasonal");
        game.PressBack();
        var (save, statistics) = (game.Save.saveDataBlock, StatisticsDataManager.Instance.statisticDataBlock);
        // The running game's own save and statistics fill both places of each pair, so no second
        // save has to be made up for the popup.
        Templates
            .Get("UIPopupSynchronize")
            .Instantiate()
            .Require<UIPopupSynchronize>()
            .Initialize(save, save, statistics, statistics, null, null);
        game.Settle();
        album.Take(game, "popup-synchronize");
    }

    static void TakeScrolling(Album album, GameDriver game, string name, int screens)
    {
        // The picture comes before the drag, so number 1 shows the page as it was opened, and what
        // the last drag uncovers is not taken. With 3 screens the names end in -1 to -3, and each
        // drag moves the pointer by 780 - 220 = 560.
        for (var screen = 1; screen <= screens; screen++)
        {
            album.Take(game, $"{name}-{screen}");
            game.Drag(new(60, 220), new(60, 780), ticks: 240);
            game.Run(1);
        }
    }
}
