/*
 * Plays the game from prepared saves up to the points where it calls on an ad, a rewarded video or
 * a store page. GameDriver fights, waits and clicks as a player would, and the tests then look at
 * the host's record, the wallet and the state of the battle.
 */
namespace VornZededoz.Tests;

/// <summary>The desktop forms of the phone's services, as a player meets them.</summary>
public sealed class StandInTests
{
    [Fact]
    public void ATiersEndGoesOnWithoutAnInterstitial()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3, wave: 10) with { Heroes = 5 });

        // Position holds tier and wave, so finishing wave 10 of tier 3 leads to (4, 1).
        game.FightUntil(() => game.Position == (4, 1));
        game.Run(3);

        Assert.Contains(game.Host.Lines, line => line.Text == "---could not show---");
        Assert.False(UILayerController.Instance.IsLayerOpened);
    }

    [Fact]
    public void AVideoWatchedOutForADoubledRewardEarnsItsPoints()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));
        game.Minimise(TimeSpan.FromHours(2));
        game.Continue();
        game.FightUntil(() => SceneObject.FindAll<UIOfflineEnzyme>().Count > 0);
        game.Click(SceneObject.FindAll<UIOfflineEnzyme>().Single());
        var popup = game.WaitFor<UIPopupOfflineReward>();

        game.Click(popup, "Button");
        // Six seconds cover the five that a whole video takes and leave one for it to close and
        // pay.
        game.Run(6);

        Assert.Equal(250, game.World.Services.Wallet.Balance);
    }

    [Fact]
    public void AStorePageSetToAProgramIsNotRun()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2, wave: 10) with { Heroes = 5 });
        // Written while the game runs, so the new page counts only after the Restart below.
        File.WriteAllText(
            Path.Combine(game.DataFolder, Settings.FileName),
            """{ "storeAppPage": "file:///bin/sh?" }"""
        );
        game.Restart();
        game.EnterBattle();
        game.FightUntil(() => game.Position == (3, 1));
        var popup = game.WaitFor<UIPopupUpvote>();

        game.Click(popup, "RightButton");
        game.Click(popup, "RightButton");
        game.Settle();

        Assert.Empty(game.Host.Opened);
        // The refused page must not leave the player stuck: the battle runs on after the popup.
        Assert.False(game.IsBattlePaused());
    }
}
