/*
 * Checks what a player gets for time away: offline enzyme and gold, the daily flags and icon, and
 * the cooling of skills. Absence is made by Minimise, by Restart with a time span, or by moving
 * the clock directly. The icons come up only after a wait in the battle, so tests run for
 * IconDelay before they look with Icon. Rewards that wait also have to survive scene reloads and
 * awakenings, which ReloadScene and AwakenToTheIntro bring about.
 */
namespace VornZededoz.Tests;

public class OfflineTests
{
    /// <summary>
    /// Seconds, a little longer than the icons wait before they show. After this time a missing
    /// icon means that none is coming.
    /// </summary>
    const double IconDelay = 5.1;

    [Theory]
    [InlineData(120, 120)]
    [InlineData(90.5, 90)]
    [InlineData(3000, 480)]
    public void Time_away_pays_by_the_whole_minute_up_to_a_limit(double minutesAway, int minutesPaid)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));

        game.Minimise(TimeSpan.FromMinutes(minutesAway));
        game.Run(IconDelay);

        var icon = Icon<UIOfflineEnzyme>()!;
        var waves = game.Director.ZombieManager_Get().waveManager;
        // The smallest reward of the wave is stored as a mantissa and a power of ten.
        var perZombie = waves.minimumRewardEnzymeValue * Math.Pow(10, waves.minimumRewardExponent);
        var mine = UIMineManager.Instance;
        // Gold follows the mine's rate per second and is limited by its storage, not by the 480
        // minutes.
        var mined = Math.Min(mine.generateTotalGoldPerSecond * minutesAway * 60, mine.maxGoldNum);
        var zombiesPerMinute = SystemDataTable.Value(SystemDataTableRecord.Type.OffLineEnzymeAddVariable);
        // Both are compared as a ratio to 1, which makes the tolerance relative. The 1% for gold
        // is too wide to tell 90.5 minutes from 90.
        Assert.Equal(1, icon.m_enzyme / (perZombie * zombiesPerMinute * minutesPaid), tolerance: 1e-6);
        Assert.Equal(1, icon.m_gold / mined, tolerance: 0.01);
    }

    [Theory]
    [InlineData(2.9)]
    [InlineData(-3 * 24 * 60)]
    public void A_short_absence_or_a_clock_set_back_gives_nothing_and_the_battle_goes_on(double minutesAway)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));

        game.Minimise(TimeSpan.FromMinutes(minutesAway));
        game.Continue();
        game.FightUntil(() => game.Position == (12, 2));
        game.Run(IconDelay);

        Assert.Null(Icon<UIOfflineEnzyme>());
        Assert.Null(Icon<UIDailyEvent>());
    }

    [Fact]
    public void Closing_the_minimised_window_keeps_the_time_away()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));

        // The game goes to the background and is closed from there without coming back, so the two
        // hours lie between minimising and the next start.
        game.World.SetInBackground(true);
        game.Clock.UtcNow += TimeSpan.FromHours(2);
        game.Restart();
        game.EnterBattle().Run(IconDelay);

        // Without an icon the right side is null, so the comparison fails instead of throwing.
        Assert.Equal(OfflineController.Instance.GetOfflineEznyme(120), Icon<UIOfflineEnzyme>()?.m_enzyme);
    }

    [Fact]
    public void The_computers_sleep_is_time_away_although_it_is_noticed_only_afterwards()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));

        game.Clock.UtcNow += TimeSpan.FromHours(2);
        // The clock has already jumped when the game hears of the sleep, so it is told the moment
        // at which the sleep began, two hours before.
        game.World.WakeFromSleep(game.Clock.UtcNow.AddHours(-2));
        game.Run(IconDelay);

        Assert.Equal(OfflineController.Instance.GetOfflineEznyme(120), Icon<UIOfflineEnzyme>()?.m_enzyme);
    }

    [Fact]
    public void Gold_is_offered_only_from_an_explained_mine_with_room()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));
        var offline = OfflineController.Instance;

        game.Save.resource.gold = UIMineManager.Instance.maxGoldNum;
        Assert.Equal(0, offline.GetOfflineCoin(60));
        // Emptying the mine takes away the first reason for zero, so the second zero can come only
        // from the tutorial step marked as not done.
        game.Save.resource.gold = 0;
        game.Save.tutorial.Complete(TutorialIdentifier.GuideGNB_GoldMine, false);
        Assert.Equal(0, offline.GetOfflineCoin(60));
    }

    [Fact]
    public void A_reward_outlives_scene_changes_until_it_is_taken()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));
        game.Restart(away: TimeSpan.FromHours(2));
        game.EnterBattle();

        // Longer outside than the icon waits: the wait runs out while there is no battle, and the
        // reward must still come up after the return.
        ReloadScene(game, secondsOutside: IconDelay);
        Assert.NotNull(Icon<UIOfflineEnzyme>());
        ReloadScene(game);
        Assert.Equal(new Vector2(50, 750), Icon<UIOfflineEnzyme>()!.Transform.Position.XY);

        // Taking the icon away ends the reward, so a further reload must not bring it back.
        OfflineController.Instance.RemoveUIOfflineEnzyme();
        ReloadScene(game);
        Assert.Null(Icon<UIOfflineEnzyme>());
    }

    [Fact]
    public void The_daily_flags_rise_once_on_each_new_day()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));
        var info = game.Save.systemInfo;
        info.leftDiamondDays = 1;

        // The new day begins between 11 and 13 hours after the start. The later pair ends at 35
        // and 37 hours, on either side of the next one.
        Assert.Equal((false, false, false), FlagsAfter(hours: 11));
        Assert.Equal((true, true, true), FlagsAfter(hours: 2));
        Assert.NotNull(Icon<UIDailyEvent>());

        (info.hasLoginReward, info.hasDailyChallenge, info.hasDailyDiamond) = (false, false, false);
        // The flags are cleared as if they had been used, and with no diamond days left the third
        // must stay down on the next day while the others rise.
        info.leftDiamondDays = 0;
        OfflineController.Instance.RemoveUIDailyEvent();
        Assert.Equal((false, false, false), FlagsAfter(hours: 22));
        Assert.Null(Icon<UIDailyEvent>());
        Assert.Equal((true, true, false), FlagsAfter(hours: 2));

        // The flag must have reached the save when it rose, since a crash leaves no time for
        // saving on the way out.
        game.Restart(crash: true);
        Assert.True(game.EnterBattle().Save.systemInfo.hasLoginReward);

        (bool, bool, bool) FlagsAfter(double hours)
        {
            game.Minimise(TimeSpan.FromHours(hours));
            game.Run(IconDelay);
            return (info.hasLoginReward, info.hasDailyChallenge, info.hasDailyDiamond);
        }
    }

    [Fact]
    public void An_awakening_while_the_offline_icon_waits_keeps_the_reward_for_the_next_battle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(31) with { Heroes = 2 });
        game.Minimise(TimeSpan.FromHours(2));
        game.Continue();

        game.AwakenToTheIntro();
        game.Run(IconDelay);
        // The wait runs out during the awakening, where no icon may show; the reward is held until
        // the new run's first battle.
        Assert.Null(Icon<UIOfflineEnzyme>());

        game.Tap();
        game.RunUntil(() => Icon<UIOfflineEnzyme>() is not null, withinSeconds: 10);
    }

    [Fact]
    public void Gold_that_the_roulette_pays_past_a_full_mine_leaves_time_away_no_negative_room()
    {
        // The seed makes the roulette stop at the gold prize. The check on Goldx3 below fails
        // first if another change shifts the random numbers.
        using var game = GameDriver.Start(PreparedSave.AtTier(12), new() { Seed = 3 });
        // The mine has filled its storage, as it does when left alone.
        var full = UIMineManager.Instance.maxGoldNum;
        game.Save.resource.gold = full;
        game.Restart(TimeSpan.FromDays(1));
        game.EnterBattle().RunUntil(() => Icon<UIDailyEvent>() is not null);
        game.Click(Icon<UIDailyEvent>()!);
        var roulette = game.WaitFor<UIPopupLoginReward>();
        game.Click(roulette, "Button");
        game.RunUntil(() => roulette.m_state == UIPopupLoginReward.RewardState.OpenFinish, withinSeconds: 5);
        Assert.Equal((int)UIPopupLoginReward.LoginRewardType.Goldx3, roulette.m_imageList.currentImageIndex);
        Assert.True(game.Save.resource.gold > full);

        // The mine's next second brings the balance back to its storage, well within the icon's wait.
        game.Minimise(TimeSpan.FromMinutes(10));
        game.Click(roulette, "Button");
        game.Click(game.WaitFor<UIPopupLoginReward>(), "CloseButton");
        game.Run(IconDelay);
        // The balance was above the storage at the moment of leaving, so storage minus balance is
        // negative; the offer has to be 0 and must not reduce the gold.
        Assert.Equal((0, full), (Icon<UIOfflineEnzyme>()!.m_gold, game.Save.resource.gold));
    }

    [Fact]
    public void The_daily_icon_cut_off_by_an_awakening_comes_back_at_the_next_return_to_a_battle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(31) with { Heroes = 2 });
        // Set by hand, so that the daily icon is due without a day going by. Two seconds away are
        // too short for an offline reward, which keeps the two icons apart.
        game.Save.systemInfo.hasLoginReward = true;
        game.Minimise(TimeSpan.FromSeconds(2));
        game.Continue();

        // Within the icon's wait after the return, the player awakens.
        game.AwakenToTheIntro();
        game.Run(IconDelay);
        Assert.Equal(SceneNames.Awaken, Scenes.Current);
        Assert.Null(Icon<UIDailyEvent>());

        // The new run's first battle is at tier 1, which asks no time; its next return asks again.
        game.Tap();
        game.EnterBattle().Run(IconDelay);
        Assert.Null(Icon<UIDailyEvent>());
        game.Minimise(TimeSpan.FromSeconds(2));
        game.Continue();
        game.Run(IconDelay);
        Assert.Equal(UIDailyEvent.DailyEventType.DailyReward, Icon<UIDailyEvent>()?.type);
        Assert.True(SceneObject.Find("Canvas/InfoSide")!.IsActiveInHierarchy);
    }

    [Fact]
    public void A_month_card_paid_while_the_daily_icon_waits_to_come_back_leaves_no_icon()
    {
        using var game = GameDriver.Start(
            PreparedSave.AtTier(11) with
            {
                Edit = save => (save.systemInfo.hasDailyDiamond, save.systemInfo.leftDiamondDays) = (true, 5),
            }
        );
        game.RunUntil(() => Icon<UIDailyEvent>()?.type == UIDailyEvent.DailyEventType.DailyDiamond);
        // The short absence makes the icon wait to come back while the one on screen can still be
        // clicked.
        game.Minimise(TimeSpan.FromSeconds(2));
        game.Continue();

        game.Click(Icon<UIDailyEvent>()!);
        game.WaitFor<UIPopupDaily>();
        game.PressBack();
        // Opening the icon pays the card and lowers the flag. The wait that began before must ask
        // again at its end, or an icon without a reward would appear.
        Assert.False(game.Save.systemInfo.hasDailyDiamond);
        game.Run(IconDelay);
        Assert.Null(Icon<UIDailyEvent>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_away_cools_a_skill_once_though_the_language_changes_after(bool quits)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 5 });
        game.Tick(3);
        game.ClickHero(HeroScriptData.Identifier.Amy);
        var skill = game.Hero(HeroScriptData.Identifier.Amy).skill;
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime, withinSeconds: 60);
        if (quits)
            game.Restart(TimeSpan.FromSeconds(100));
        else
            game.Minimise(TimeSpan.FromSeconds(100));
        // Only a minimised game has a layer to close, and this is done after the battle is there.
        game.EnterBattle().Tick(3);
        if (!quits)
            game.Continue();
        // The hero is looked up again on both sides of the reload, because the skill held from
        // before belongs to the earlier battle.
        var left = game.Hero(HeroScriptData.Identifier.Amy).skill.Saved.skillRemainingCoolTime;

        game.ChangeLanguage("ChineseSimplified").EnterBattle().Tick(3);

        var cooled = left - game.Hero(HeroScriptData.Identifier.Amy).skill.Saved.skillRemainingCoolTime;
        // Only the seconds of play around the reload may be missing. If the 100 seconds away were
        // taken off a second time, the difference would be far above 20.
        Assert.InRange(cooled, 0, 20);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("<html>Sign in</html>", false)]
    [InlineData("t=12345", false)]
    [InlineData("t=-123456789", false)]
    public void A_failed_time_query_is_repeated_after_five_minutes_and_a_garbled_answer_is_dropped(
        string? firstAnswer,
        bool isRepeated
    )
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12));
        var answerFile = Path.Combine(game.DataFolder, "time.txt");
        if (firstAnswer is not null)
            File.WriteAllText(answerFile, firstAnswer);
        // The time service is replaced by a file address, which the game reads from its settings
        // at the restart. In this raw string doubled braces insert a value and single ones are
        // plain JSON.
        File.WriteAllText(
            Path.Combine(game.DataFolder, Settings.FileName),
            $$"""{ "networkTimeAddress": "{{new Uri(answerFile).AbsoluteUri}}" }"""
        );
        game.Restart();
        game.EnterBattle().Run(1);

        // Only the service knows of the new day: the machine's clock stays on the first.
        var tomorrow = new DateTimeOffset(game.Clock.UtcNow.AddDays(1));
        File.WriteAllText(answerFile, $"t={tomorrow.ToUnixTimeMilliseconds()}");
        // Together with the first second this makes 299, just short of five minutes. The next two
        // seconds pass the mark, and IconDelay leaves time for the icon.
        game.Run(298);
        Assert.False(game.Save.systemInfo.hasLoginReward);
        game.Run(2 + IconDelay);

        Assert.Equal(isRepeated, game.Save.systemInfo.hasLoginReward);
        Assert.Equal(isRepeated, Icon<UIDailyEvent>() is not null);
    }

    /// <summary>
    /// Null when there is none; a second icon of the same kind throws, so each use also checks that
    /// icons are not doubled.
    /// </summary>
    static T? Icon<T>()
        where T : class => SceneObject.FindAll<T>().SingleOrDefault();

    /// <summary>
    /// Leaves the battle for the reload scene, stays there for secondsOutside plus one second, and
    /// returns to a battle that has run for IconDelay, so an icon that is due is already showing.
    /// </summary>
    static void ReloadScene(GameDriver game, double secondsOutside = 0)
    {
        game.Director.ReleaseMemoryForSceneReLoad();
        Scenes.Load(SceneNames.ReloadData);
        // The scene's SceneDataAsync can be found only after this tick. Its own routines are then
        // stopped and replaced by the timed return.
        game.Tick();
        // Keeps the reload scene from going back at once.
        var reload = Icon<SceneDataAsync>()!;
        reload.StopAllRoutines();
        reload.CallLater((float)secondsOutside + 1, () => Scenes.Load(SceneNames.Play));
        game.EnterBattle().Run(IconDelay);
    }
}
