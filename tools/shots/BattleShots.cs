/*
 * Plays the game to chosen moments of the battle and hands each one to the album as a named
 * picture. Each method starts its own GameDriver, disposed when the scope ends, then alternates
 * between advancing the game and calling Take. A picture therefore shows the outcome of all the
 * steps above it, and a changed duration shifts the later ones too. Startup, BattleBackdrops and
 * ChristmasSnow return at once unless the album is on its first language.
 */
namespace VornZededoz.Tools;

static class BattleShots
{
    [Shot]
    static void Startup(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        using var game = GameDriver.Start(album.Options);
        game.Run(0.9);
        album.Take(game, "startup-logo");
        game.RunUntil(() => SceneObject.FindAll<TapEffectManager>().Count > 0);
        album.Take(game, "startup-loading");
        game.EnterBattle().Run(5);
        game.Fight(1.1);
        album.Take(game, "startup-first-wave");
    }

    [Shot]
    static void BattleBackdrops(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        // Each tier brings its own hero count, which replaces the five set by Outmatched. The
        // picture is named after the stage's fileName, so two tiers that share one would ask for
        // the same picture name.
        foreach (var (tier, heroes) in new[] { (6, 1), (17, 2), (48, 3), (349, 4), (2995, 5) })
        {
            using var game = GameDriver.Start(Outmatched(tier, wave: 3) with { Heroes = heroes }, album.Options);
            game.Run(5);
            game.Fight(2.1);
            album.Take(game, $"battle-{StageDataTable.Instance.Get(tier).fileName}");
        }
    }

    [Shot]
    static void ChristmasSnow(Album album)
    {
        if (!album.IsFirstLanguage)
            return;
        const int key = (int)SystemDataTableRecord.Type.ChristmasEvent;
        using var game = GameDriver.Start(PreparedSave.AtTier(1), album.Options);
        game.Restart();
        game.RunUntil(() => SystemDataTable.Instance.isDoneParsing);
        // Waiting for the parser first means the slot exists and a late parse can't replace the
        // record written here. The record sits at index key but is built with key + 1. The event
        // check comes after the write and before the battle is entered.
        SystemDataTable.Instance.recordList[key] = new(key + 1, value: 1);
        ChristmasEventManager.CheckEventAvailable();
        game.EnterBattle().Run(7);
        album.Take(game, "battle-snow");
    }

    [Shot]
    static void BossFight(Album album)
    {
        using var game = GameDriver.Start(Outmatched(tier: 21, wave: 10), album.Options);
        game.Run(1.3);
        album.Take(game, "boss-warning");
        game.Run(3);
        game.Fight(3.1);
        album.Take(game, "boss-fight");
        // Fever begins at a moment the fight decides, so the flag is awaited instead of a fixed
        // time.
        game.RunUntil(() => game.Director.feverModeController.m_bFeverMode);
        game.Run(1);
        album.Take(game, "boss-fever");
        game.Click("BossFleeButton");
        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Crystal, 12);
        game.Run(1.2);
        album.Take(game, "boss-fled-with-toast");
    }

    [Shot]
    static void TierTransition(Album album)
    {
        using var game = GameDriver.Start(Outmatched(tier: 21, wave: 10), album.Options);
        game.Run(7);
        game.Director.ItemTempEventHandler_KillAllZombies(null);
        game.Run(0.7);
        album.Take(game, "tier-eraser");
        // Any background state other than Nornaml ends this wait, and stageInfoAnimation ends the
        // next one, so both door pictures follow the game's own progress.
        game.RunUntil(() => game.Director.backgroundManager.state != BackgroundManager.State.Nornaml);
        game.Run(1);
        album.Take(game, "tier-doors-shut");
        game.RunUntil(() => game.Director.GetZombieHealthBarController().stageInfoAnimation);
        game.Run(0.2);
        album.Take(game, "tier-doors-opening");
    }

    [Shot]
    static void ReturnToBattle(Album album)
    {
        using var game = GameDriver.Start(Outmatched(tier: 22, wave: 2), album.Options);
        game.Run(4);
        game.Minimise(TimeSpan.FromDays(1));
        game.Run(5.5);
        album.Take(game, "return-paused");
        game.Continue();
        game.Director.dynamicMessageManager.SendEvent(DynamicMessageType.OfflineEnzyme, 48.25, 3);
        game.Fight(1.1);
        album.Take(game, "return-side-icons");
    }

    /// <summary>Five heroes too weak to empty the field before the picture is taken.</summary>
    static PreparedSave Outmatched(int tier, int wave) =>
        PreparedSave.AtTier(tier, wave) with
        {
            Heroes = 5,
            ShotsPerWave = 150,
            Enzyme = 48_250,
            Gold = 1360,
        };
}
