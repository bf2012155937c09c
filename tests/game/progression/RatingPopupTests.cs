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
    }
}
