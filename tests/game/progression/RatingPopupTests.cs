/*
 * Drives the upvote popup and the review button through a running game and checks which page each
 * one opens. The popup takes two presses of its RightButton: the first leaves it open over a
 * paused battle, the second ends it and opens the page built from the settings, if there is one.
 * Opened pages are collected in game.Host.Opened, which the tests read.
 */
namespace VornZededoz.Tests;

public class RatingPopupTests
{
    [Fact]
    public void TheSecondYesClosesItEvenWithoutAStorePage()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        UIPopupManager.CreateUpvotePopup();
        var popup = game.WaitFor<UIPopupUpvote>();

        game.Click(popup, "RightButton");
        Assert.True(game.IsBattlePaused());
        Assert.True(popup.m_upvoteImage.SceneObject.IsActive);

        game.Click(popup, "RightButton");
        game.Settle();
        Assert.False(game.IsBattlePaused());
        Assert.Empty(game.Host.Opened);
    }

    [Theory]
    [InlineData("", "https://store.test/app?id=com.vornzededoz.game")]
    [InlineData(""", "packageIdentifier": "test.other.build" """, "https://store.test/app?id=test.other.build")]
    public void OnlyTheSecondYesOpensTheApplicationPageWhileTheReviewPromptOpensTheWholePage(
        string moreSettings,
        string page
    )
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        File.WriteAllText(
            Path.Combine(game.DataFolder, Settings.FileName),
            $$"""{ "storePage": "https://store.test/vorn", "storeAppPage": "https://store.test/app?id="{{moreSettings}} }"""
        );
        // The settings are written while a game is already running, so it restarts before the
        // popup is made.
        game.Restart();
        game.EnterBattle();
        UIPopupManager.CreateUpvotePopup();
        var popup = game.WaitFor<UIPopupUpvote>();

        game.Click(popup, "RightButton");
        Assert.Empty(game.Host.Opened);
        game.Click(popup, "RightButton");
        // A confirmation on a popup already answered must add no second page, or Assert.Single
        // fails.
        popup.OnConfirmButtonClicked();
        Assert.Equal(page, Assert.Single(game.Host.Opened).OriginalString);

        new SceneObject().Add<KPReviewLeadController>().OnReviewButtonClicked();
        Assert.Equal("https://store.test/vorn", game.Host.Opened[^1].OriginalString);
    }
}
