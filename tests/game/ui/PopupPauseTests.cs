/*
 * Stacks two popups over a running battle and checks that the pause lifts only when the last one
 * closes. A second click on the answered popup must neither repeat its action nor close the one
 * below.
 */
namespace VornZededoz.Tests;

public sealed class PopupPauseTests
{
    [Fact]
    public void The_battle_stays_paused_until_the_last_popup_closes_even_under_double_clicks()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2)).EnterBattle();
        game.Settle();
        Assert.False(game.IsBattlePaused());

        var answers = 0;
        var lower = UIPopupManager.CreateOneButtonPopup("Lower", "", "OK");
        var upper = UIPopupManager.CreateTwoButtonPopup("Upper", "", "No", "Yes", rightOnClick: () => answers++);
        game.Settle();
        game.Click(upper, "RightButton");
        game.Click(upper, "RightButton");
        game.Settle();
        Assert.Equal(1, answers);
        Assert.True(game.IsBattlePaused());

        game.Click(lower, "Button");
        Assert.False(game.IsBattlePaused());
    }
}
