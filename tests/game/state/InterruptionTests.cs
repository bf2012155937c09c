/*
 * Restarts the game at moments when something earned is not yet settled, and checks that it is
 * there afterwards. Each test makes its own kind of interruption, in the background, during
 * loading, with rewards in flight or by a crash, and then reads the save or the statistics of the
 * restarted game. The two tests about time away share one closing check.
 */
namespace VornZededoz.Tests;

/// <summary>Quitting or crashing at an awkward moment costs the player nothing that they have earned.</summary>
public sealed class InterruptionTests : IDisposable
{
    static readonly TimeSpan away = TimeSpan.FromHours(2);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one has its own game, and
    /// Dispose ends it.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(12));

    /// <summary>
    /// Looked up on each read, because the tests restart the game and must then see the statistics
    /// that were loaded again.
    /// </summary>
    static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void QuittingWhileMinimisedKeepsTheTimeAway()
    {
        // The clock is moved by hand while the game is in the background, and no return comes
        // before the restart.
        game.World.SetInBackground(true);
        game.Clock.UtcNow += away;
        game.Restart();

        AssertTheTimeAwayCounts();
    }

    [Fact]
    public void QuittingOnTheLoadingScreenKeepsTheTimeAway()
    {
        game.Restart(away);
        // Waits until the offline controller has started, then quits without entering the battle.
        // The two hours must not be lost between the two starts.
        game.RunUntil(() => OfflineController.Instance.isInitialize);
        game.Restart();

        AssertTheTimeAwayCounts();
    }

    [Fact]
    public void QuittingCreditsARewardThatIsStillInTheAir()
    {
        // The crystals are noted before the reward is sent, since it is checked as a difference of
        // 7.
        var crystals = game.Save.resource.crystal.Get();
        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Crystal, 7);
        UIPopupManager.CreateOfflineReward(1e9, 0);
        game.Tick();
        SceneObject.FindAll<UIPopupOfflineReward>().Single().OnCloseBtnClicked();

        // No time is run after the popup closes, so the rewards are still under way when the game
        // quits.
        game.Restart();

        Assert.Equal(1e9, game.Save.resource.enzyme, tolerance: 1e5);
        Assert.Equal(crystals + 7, game.Save.resource.crystal.Get());
    }

    [Fact]
    public void ACrashSetsTrophiesBackNoFurtherThanTheLastAutosave()
    {
        Statistics.battleSceneStatistics.SetKillZombies(500);
        // Eleven seconds are enough for an autosave to happen before the crash. Kills go on
        // meanwhile, so the check allows up to 100 more than the 500 set.
        game.Run(11);

        game.Restart(crash: true);

        Assert.InRange(Statistics.battleSceneStatistics.totalKillZombies, 500, 600);
    }

    void AssertTheTimeAwayCounts()
    {
        game.EnterBattle();
        // The total is counted in seconds, 7,200 for the two hours, with 30 to spare for the time
        // spent starting.
        Assert.Equal(away.TotalSeconds, Statistics.userInfoStatistics.totalOfflineTime, tolerance: 30);
    }
}
