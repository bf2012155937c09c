/*
 * Photographs the hero and implant layers for small saves and for one with very large numbers, and
 * the story pages before the awakening. Each set starts its own game, and the two late sets share
 * one prepared save. The implant sets both visit the awakening layer through TakeAwakening, which
 * brings them back to the implant layer to go on from there.
 */
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Tools;

/// <summary>The heroes, the implants and the awakening, early in the game and with its longest numbers.</summary>
static class SquadShots
{
    /// <summary>
    /// Shared by HeroesLate and ImplantsLate, so a change here alters the pictures of both. The
    /// edit reaches the statistics through their Instance and not through its parameter, so it
    /// needs them to exist when it runs.
    /// </summary>
    static readonly PreparedSave late = PreparedSave.AtTier(2990) with
    {
        Heroes = 5,
        WeaponLevel = 2888,
        SkillLevel = 19,
        Enzyme = 8.888e200,
        Crystals = 888_888,
        Biochips = int.MaxValue,
        Edit = save =>
        {
            StatisticsDataManager.Instance.implantStatistics.SetAwakenCount(18);
            // Each implant gets level 88 or its own maximum if that is lower: a maximum of 10
            // gives 10, one of 500 gives 88.
            for (var kind = GNBDataTableImplant.Category.Max - 1; kind >= 0; kind--)
                save.OwnImplant(kind, Math.Min(88, GNBDataTableImplant.Instance.GetMaxUpgradeLevel(kind)));
        },
    };

    [Shot]
    static void HeroesEarly(Album album)
    {
        using var game = GameDriver.Start(
            PreparedSave.AtTier(3) with
            {
                WeaponLevel = 12,
                SkillLevel = 2,
                Enzyme = 900,
            },
            album.Options
        );
        game.Run(3);
        album.Take(game, "hero-tags");
        game.Choose("IconHero");
        game.Run(2);
        album.Take(game, "hero-first");
        game.Click("UIHero/HeroDataView/LevelUpButton");
        // Only a short run, so that the picture catches what the click set off before it has
        // passed.
        game.Run(0.2);
        album.Take(game, "hero-level-up");
        foreach (var hero in new[] { Identifier.Amy, Identifier.Larry })
        {
            game.SelectHero(hero);
            album.Take(game, $"hero-locked-{hero}");
        }
    }

    [Shot]
    static void HeroesLate(Album album)
    {
        using var game = GameDriver.Start(late, album.Options);
        game.Choose("IconHero");
        game.Run(2);
        game.Hold("UIHero/HeroDataView/LevelUpButton");
        // Max is the bound and not a hero, so a hero added before it gets a picture without a
        // change here.
        for (var hero = Identifier.Jason; hero < Identifier.Max; hero++)
        {
            game.SelectHero(hero);
            album.Take(game, $"hero-late-{hero}");
        }
    }

    [Shot]
    static void ImplantsEarly(Album album)
    {
        var save = PreparedSave.AtTier(31) with { Heroes = 4, Biochips = 9 };
        using var game = GameDriver.Start(save, album.Options);
        game.Choose("IconImplant");
        album.Take(game, "implants-none");
        TakeAwakening(album, game, "awakening-first");

        // Written straight into the running game's save, which started at tier 31, so the implant
        // layer stays open for the draws below.
        game.Save.stage.currentTier = 12;
        for (var draws = 0; draws < 2; draws++)
        {
            game.Click(game.Opened<UIImplantLayer>(), "PullUpButton");
            game.Run(0.6);
        }
        game.Click(game.ImplantRows()[1], "LevelUpButton");
        game.Run(0.2);
        album.Take(game, "implants-first");
    }

    [Shot]
    static void ImplantsLate(Album album)
    {
        using var game = GameDriver.Start(late, album.Options);
        game.Choose("IconImplant");
        TakeAwakening(album, game, "awakening-late");
        game.Click(game.ImplantRows()[0], "SellButton");
        game.WaitFor<UIPopupImplantInfo>();
        album.Take(game, "implants-sell");
        // Leaves the popup by going back, then settles so that the next clicks meet the implant
        // layer and not a closing popup.
        game.PressBack();
        game.Settle();

        game.Click(game.ImplantRows()[1], "LevelUpButton");
        game.Click(game.ImplantRows()[1], "LevelUpButton");
        game.Run(0.6);
        // Takes the page, then moves the table for the next one. The six pictures are at the
        // opening position and at 407, 814, 1221, 1628 and 2035; the last offset, 2442, is set but
        // not photographed. The tick lets the table follow its new offset before the next picture.
        for (var page = 0; page < 6; page++)
        {
            album.Take(game, $"implants-late-{page + 1}");
            game.Opened<UIImplantLayer>()
                .SceneObject.GetInChildren<CvTable>()!
                .SetForceOffsetPosition(new Vector2(0, 407 * (page + 1)));
            game.Tick();
        }
    }

    [Shot]
    static void AwakeningIntro(Album album)
    {
        using var game = GameDriver.Start(album.Options);
        game.RunUntil(() => Scenes.Current == SceneNames.Awaken);
        for (var page = 1; page <= 4; page++)
        {
            // The pictures come after 1.5, 4.5, 7.5 and 10.5 of running in all, counted from the
            // moment the scene is reached.
            game.Run(page == 1 ? 1.5 : 3);
            album.Take(game, $"story-{page}");
        }
    }

    /// <summary>
    /// Needs the implant layer to be open, and leaves the awakening layer by going back without
    /// awakening, so the caller can go on clicking in the implant layer.
    /// </summary>
    static void TakeAwakening(Album album, GameDriver game, string name)
    {
        game.Click(game.Opened<UIImplantLayer>(), "AwakenButton");
        game.WaitFor<UIAwakenLayer>();
        album.Take(game, name);
        game.PressBack();
        game.Settle();
    }
}
