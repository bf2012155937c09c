/*
 * Checks the popups behind a drone's rewarded video: who gets paid, which popup takes the back
 * key, and how the failure message is written. Each test starts a plain save at tier 1, creates
 * the popup directly without a drone, and clicks through it.
 */
namespace VornZededoz.Tests;

public class DronePopupTests
{
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void OnlyAWatchedVideoPaysAndSoundAndTimeComeBack(bool watches, int paid)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        var crystals = game.Save.resource.crystal.Get();
        UIPopupManager.CreateRewardPopup(DroneAdRewardType.Crystal, 5);
        game.Click(game.WaitFor<UIPopupDrone>(), "Button");
        if (watches)
            game.Click(game.WaitFor<UIPopupDroneReward>(), "Button");
        else
            game.Click("VideoCard/Leave");
        game.Settle();
        // Gives the crystals time to land before they are counted. Volume, time scale and pause
        // are compared too, as the video must leave none of them changed.
        game.Fight(4);

        Assert.Equal(crystals + paid, game.Save.resource.crystal.Get());
        Assert.Equal((1f, 1f), (CvSoundManager.Instance.MasterVolume, Time.Scale));
        Assert.False(game.IsBattlePaused());
    }

    [Fact]
    public void TheBackKeyReachesNothingBehindTheVideo()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        UIPopupManager.CreateRewardPopup(DroneAdRewardType.Crystal, 5);
        game.Click(game.WaitFor<UIPopupDrone>(), "Button");
        // Two presses, so that a key passed through to the game behind would have the chance to
        // open its two-button popup.
        game.PressBack();
        game.PressBack();

        game.WaitFor<UIPopupDroneReward>();
        Assert.False(game.IsOpen<UIPopupTwoButton>());
    }

    [Fact]
    public void TheErrorPopupWritesItsMessageAsLargeAsTheOffer()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        UIPopupManager.CreateRewardPopup(DroneAdRewardType.Crystal, 5);
        var offer = game.WaitFor<UIPopupDrone>().m_contextText.Content;
        UIPopupManager.CreateErrorPopup(Texts.Get("bat004"));

        Assert.Equal(offer, game.WaitFor<UIPopupDroneFailure>().m_contextText.Content);
    }
}
