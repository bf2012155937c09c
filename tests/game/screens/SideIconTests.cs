/*
 * Checks the icons at the side of the battle that offer daily rewards, the daily challenge and the
 * offline enzyme. StartNextDay restarts the game a day later so that these are due, and
 * WaitForIcon runs it until the wanted icon is up. Tests then click the icon, sometimes twice or
 * under another popup, and check that the right popup opens and that the crystals are paid once.
 * StartChallenge goes further and accepts the challenge.
 */
namespace VornZededoz.Tests;

public class SideIconTests
{
    [Fact]
    public void TheMonthCardPaysOnceAndMakesWayForTheNextReward()
    {
        using var game = StartNextDay(monthCardDays: 5);
        var crystals = game.Save.resource.crystal.Get();
        game.Click(WaitForIcon(game, UIDailyEvent.DailyEventType.DailyDiamond));
        // Of five days, the one being paid is already taken off in the text, and the save agrees
        // below.
        Assert.Contains(": 4<", game.WaitFor<UIPopupDaily>().m_rewardText.Content);

        // Leaving with Back still pays the reward, and a second press must add nothing: the
        // balance rises by 30 once.
        game.PressBack();
        game.PressBack();
        Assert.Equal((crystals + 30, 4), (game.Save.resource.crystal.Get(), game.Save.systemInfo.leftDiamondDays));

        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal(crystals + 30, game.Save.resource.crystal.Get());
        WaitForIcon(game, UIDailyEvent.DailyEventType.DailyReward);
    }

    /// <summary>
    /// With days left on the month card its reward comes first. With none, the ordinary daily
    /// reward takes its place.
    /// </summary>
    [Theory]
    [InlineData(5, UIDailyEvent.DailyEventType.DailyDiamond)]
    [InlineData(0, UIDailyEvent.DailyEventType.DailyReward)]
    public void ADoubleClickOffersTheRewardOnce(int monthCardDays, UIDailyEvent.DailyEventType kind)
    {
        using var game = StartNextDay(monthCardDays);
        var icon = WaitForIcon(game, kind);
        game.Click(icon);
        game.Click(icon);

        Assert.Single(SceneObject.FindAll<UIPopup>());
    }

    [Fact]
    public void TheIconAnswersUnderAGuidesNotice()
    {
        using var game = StartNextDay(monthCardDays: 5);
        var icon = WaitForIcon(game, UIDailyEvent.DailyEventType.DailyDiamond);
        UIPopupManager.CreateNotiPopup("", "");
        game.Settle();

        game.Click(icon);
        game.WaitFor<UIPopupDaily>();
    }

    [Fact]
    public void TheChallengeIconAnswersWhileAGuidesNoticeTakesOverItsPopup()
    {
        using var game = StartNextDay(monthCardDays: 0);
        game.RunUntil(() => game.Save.systemInfo.hasDailyChallenge);
        game.Save.systemInfo.hasLoginReward = false;
        var icon = WaitForIcon(game, UIDailyEvent.DailyEventType.DailyChallenge);
        game.Click(icon);
        // The reference is kept because the notice below takes over this same popup object. The
        // second click must put the challenge's text back into it.
        var popup = game.WaitFor<UIPopupOneButton>();
        UIPopupManager.CreateOneButtonPopup("", "A guide's notice", "");

        game.Click(icon);
        Assert.Contains(Texts.Get("challengeContext"), popup.m_contextText.Content);
    }

    [Fact]
    public void AChallengeThatRunsOutPaysOneCrystal()
    {
        using var game = StartNextDay(monthCardDays: 0);
        var (icon, crystals) = StartChallenge(game);
        game.Run(1);
        // While the challenge runs, a click on its icon opens nothing.
        game.Click(icon);
        Assert.False(game.IsOpen<UIPopupOneButton>());

        game.RunUntil(() => game.IsOpen<UIPopupOneButton>());
        // Clicked with the result already open: the crystal must not be paid a second time.
        game.Click(icon);
        var result = game.WaitFor<UIPopupOneButton>();
        // The crystal is already there before the result's button is pressed.
        Assert.Equal(("20", crystals + 1), (icon.m_timer.Content, game.Save.resource.crystal.Get()));
        Assert.Contains(Texts.Get("challengeEnd"), result.m_button.m_buttonText.Content);
        game.Click(result, "Button");
        game.Run(6);
        Assert.Empty(SceneObject.FindAll<UIDailyEvent>());
    }

    [Fact]
    public void AChallengeWhoseResultAGuidesNoticeTookOverPaysOnceAndStillGoes()
    {
        using var game = StartNextDay(monthCardDays: 0);
        var (icon, crystals) = StartChallenge(game);
        game.RunUntil(() => game.IsOpen<UIPopupOneButton>());
        UIPopupManager.CreateOneButtonPopup("", "A guide's notice", "");
        // This press closes the guide's notice, not the result it replaced. The icon must stay and
        // offer the result again.
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
        game.Settle();

        game.Click(icon);
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
        // Runs well on, so that a second payment or an icon left behind would show.
        game.Run(25);
        Assert.Equal(crystals + 1, game.Save.resource.crystal.Get());
        Assert.Empty(SceneObject.FindAll<UIDailyEvent>());
    }

    [Fact]
    public void TheOfflineIconGivesWayToItsPopup()
    {
        using var game = StartNextDay(monthCardDays: 0);
        game.RunUntil(() => SceneObject.FindAll<UIOfflineEnzyme>().Count > 0);
        game.Click(SceneObject.FindAll<UIOfflineEnzyme>().Single());

        game.WaitFor<UIPopupOfflineReward>();
        Assert.Empty(SceneObject.FindAll<UIOfflineEnzyme>());
    }

    static GameDriver StartNextDay(int monthCardDays)
    {
        var game = GameDriver.Start(
            PreparedSave.AtTier(11) with
            {
                Edit = save => save.systemInfo.leftDiamondDays = monthCardDays,
            }
        );
        // The month card's days go into the first start. This restart then moves the clock on by a
        // day, which makes the daily rewards due.
        game.Restart(TimeSpan.FromDays(1));
        return game.EnterBattle();
    }

    /// <summary>Takes the day's challenge from its icon; gives the icon and the crystals held before it.</summary>
    static (UIDailyEvent Icon, long Crystals) StartChallenge(GameDriver game)
    {
        game.RunUntil(() => game.Save.systemInfo.hasDailyChallenge);
        // Clears the login reward, so that the challenge's icon can have its turn.
        game.Save.systemInfo.hasLoginReward = false;
        // Read before the icon is clicked, so callers can measure the whole payout against it.
        var crystals = game.Save.resource.crystal.Get();
        var icon = WaitForIcon(game, UIDailyEvent.DailyEventType.DailyChallenge);
        game.Click(icon);
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
        return (icon, crystals);
    }

    static UIDailyEvent WaitForIcon(GameDriver game, UIDailyEvent.DailyEventType kind)
    {
        game.RunUntil(() => SceneObject.FindAll<UIDailyEvent>().Exists(icon => icon.type == kind));
        // Single also fails if a second daily icon is up, so one at a time is part of what is
        // tested.
        return SceneObject.FindAll<UIDailyEvent>().Single();
    }
}
