/*
 * Opens the update popups, clicks one of their two buttons and checks whether the game asks to
 * quit or the checker reports itself done; it also steps the version check once to see it end.
 */
namespace VornZededoz.Tests;

public sealed class UpdatePopupTests : CanvasFixture
{
    [Fact]
    public void TheCheckEndsAtOnceAndClearsTheNoticeCount()
    {
        GameSaveDataManager.Instance.updating.updateNotiCount = 3;

        Assert.False(new UpdateChecker().CheckUpdateVersion().MoveNext());
        Assert.Equal(0, GameSaveDataManager.Instance.updating.updateNotiCount);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void OnlyPostponingKeepsTheGameRunning(bool forced, bool update, bool quits)
    {
        Show();
        var checker = new UpdateChecker();
        // The forced popup is not given the checker, so m_processDone stays false there while its
        // left button quits.
        if (forced)
            new UpdateForcePopup().CreatePopup();
        else
            new UpdateRecommandPopup().CreatePopup(checker);
        game.Settle();

        var popup = UIPopupManager.twoButtonPopup!;
        game.Click(update ? popup.m_rightButton : popup.m_leftButton);
        game.Settle();

        Assert.Equal((quits, !quits), (game.World.IsQuitRequested, checker.m_processDone));
    }
}
