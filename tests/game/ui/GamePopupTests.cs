/*
 * Double-clicks the button of the daily challenge offer in a running battle and counts drones to
 * prove that only one challenge began.
 */
namespace VornZededoz.Tests;

/// <summary>The game's own popups, double-clicked by a player.</summary>
public sealed class GamePopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(11));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_on_the_challenge_offer_starts_one_challenge()
    {
        game.Restart(TimeSpan.FromDays(1));
        game.EnterBattle();
        game.RunUntil(() => game.Save.systemInfo.hasDailyChallenge);
        // With the login reward cleared, the challenge's icon can be the only daily icon, as
        // Single demands below.
        game.Save.systemInfo.hasLoginReward = false;
        game.RunUntil(() =>
            SceneObject.FindAll<UIDailyEvent>().Exists(icon => icon.type == UIDailyEvent.DailyEventType.DailyChallenge)
        );
        game.Click(SceneObject.FindAll<UIDailyEvent>().Single());
        var offer = game.WaitFor<UIPopupOneButton>();
        var drones = DroneManager.Instance.DroneCount();

        game.Click(offer, "Button");
        game.Click(offer, "Button");
        game.Settle();
        // One challenge adds 50 drones; a second start would push the difference past that.
        Assert.Equal(50, DroneManager.Instance.DroneCount() - drones);
    }
}
