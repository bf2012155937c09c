using static VornZededoz.Tests.GuideRuns;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>The boss notices and the retry guide.</summary>
public sealed class BossGuideTests
{
    // Restarted after two flee waves, the second notice follows the first at once:
    // a tab pressed between them opens nothing.
    [Fact]
    public void A_tab_pressed_as_soon_as_the_first_retry_notice_closes_leaves_the_retry_button_uncovered()
    {
        var (restarted, covered) = (false, false);
        var seen = Play(
            tier: 1,
            bossLosses: 1,
            (game, step) =>
            {
                covered |= step == "14.2" && UILayerController.Instance.IsLayerOpened;
                if (step != "14.1" || restarted)
                    return;
                restarted = true;
                game.Restart();
                game.EnterBattle();
                game.Settle();
                game.Click(game.Opened<UIPopupOneButton>(), "Button");
                game.Click("GMB/IconHero");
                covered |= UILayerController.Instance.CurrentLayer is not null;
            }
        );
        Assert.True(restarted);
        Assert.Contains("14.2", seen);
        Assert.False(covered);
    }

    // A press on the retry button outlasts the quit popup that Escape opens before the release; the boss is back.
    [Fact]
    public void The_retry_guide_keeps_the_battle_paused_behind_a_popup_opened_while_its_button_was_held()
    {
        (GameSaveDataStage.BossState, bool, bool)? seen = null;
        Play(
            tier: 1,
            bossLosses: 1,
            (game, step) =>
            {
                if (step != "14.2" || seen is not null)
                    return;
                game.Settle();
                var retry = ScreenPlace.Of(game.Director.zombieHealthBarController.uiRetryButtonObject);
                game.World.InputQueue.PressBack();
                game.Press(retry);
                game.Release(retry);
                game.Tick();
                seen = (game.Save.stage.bossState, game.IsOpen<UIPopupTwoButton>(), game.IsBattlePaused());
            }
        );
        Assert.Equal((GameSaveDataStage.BossState.Normal, true, true), seen);
    }
}
