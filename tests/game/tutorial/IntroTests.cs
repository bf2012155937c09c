/*
 * Follows a new game through its intro: at first the bar lies below the screen and no zombie
 * comes, then fighting ends the intro, the bar rises and zombies appear. After a restart the intro
 * is no longer valid.
 */
namespace VornZededoz.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_intro_holds_the_battle_is_hurried_by_clicks_and_plays_once()
    {
        using var game = GameDriver.Start().EnterBattle();
        var intro = TutorialExtensionGuideBattle.Instance;
        game.Run(5);
        Assert.True(ScreenPlace.Of(game.Find("GMB/IconHero")).Y < 0);
        Assert.Empty(game.Zombies);

        game.FightUntil(() => !intro.Valid(), withinSeconds: 15);
        game.RunUntil(() => game.Zombies.Count > 0);
        Assert.InRange(ScreenPlace.Of(game.Find("GMB/IconHero")).Y, 0, 100);

        game.Restart();
        game.EnterBattle();
        Assert.False(TutorialExtensionGuideBattle.Instance.Valid());
    }
}
