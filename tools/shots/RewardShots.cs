/*
 * Pictures the trophy list and the two reward popups, each from a save at tier 40. Trophies relies
 * on SomeTrophies to spread progress over the list, while Popups creates its popups directly and
 * clicks through their steps in one game.
 */
namespace VornZededoz.Tools;

/// <summary>The trophies, and the popups that greet a returning player.</summary>
static class RewardShots
{
    [Shot]
    static void Trophies(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(40) with { Edit = SomeTrophies }, album.Options);
        game.Choose("IconExtra", "IconTrophy");
        album.Take(game, "trophies");
        game.Click(game.Opened<UITrophyLayer>(), "Claim");
        game.Run(0.4);
        album.Take(game, "trophies-claiming");
        for (var swipe = 0; swipe < 3; swipe++)
        {
            game.Drag(new(320, 200), new(320, 800));
            game.Run(3);
        }
        album.Take(game, "trophies-end");
    }

    [Shot]
    static void Popups(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(40), album.Options);
        UIPopupManager.CreateLoginReward();
        var roulette = game.WaitFor<UIPopupLoginReward>();
        album.Take(game, "roulette");
        game.Click(roulette, "Button");
        game.Run(6);
        album.Take(game, "roulette-result");
        // The same button serves both steps: the first click led to the result, and this one leads
        // to the offer.
        game.Click(roulette, "Button");
        game.Run(1);
        album.Take(game, "roulette-offer");
        game.Opened<UIPopupLoginReward>().Close();

        UIPopupManager.CreateOfflineReward(888.88e48, 12_340);
        var offline = game.WaitFor<UIPopupOfflineReward>();
        album.Take(game, "offline");
        game.Click(offline, "Button");
        game.Run(6);
        album.Take(game, "offline-doubled");
    }

    /// <summary>
    /// Gives the kinds varied progress: the claimed level cycles through 1, 3 and 5, and the
    /// reached level is one higher, so a trophy is left to claim. The goal is looked up at no more
    /// than level 5. The first kind gets its whole goal and the others 60 percent, so a goal of 2.5
    /// with exponent 3 becomes 1500.
    /// </summary>
    static void SomeTrophies(GameSaveDataManager save)
    {
        var trophies = save.gnb_trophy;
        for (var kind = 0; kind < trophies.levelArray.Length; kind++)
        {
            var category = (GNBDataTableTrophy.Category)kind;
            var claimed = trophies.rewardedLevelArray[kind] = (kind * 2 + 1) % 6;
            trophies.levelArray[kind] = claimed + 1;
            var goal = GNBDataTableTrophy.Instance.Get(category, Math.Min(claimed + 1, 5));
            trophies.itemValueArray[kind].value = Math.Floor(
                goal.value * Math.Pow(10, goal.exponent) * (kind == 0 ? 1 : 0.6)
            );
        }
    }
}
