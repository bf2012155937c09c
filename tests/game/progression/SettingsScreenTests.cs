/*
 * Walks through the settings screen as a player does and checks what its pages and switches do to
 * the sound, the reminders, the save and the battle. Most tests begin with OpenSettings, which
 * starts a save at tier 12 and opens the screen from the Extra button; those that need another
 * save start their own driver. TurnTo moves to a page, while a plain Click is used where the test
 * has to act or look before the page has settled. Restarts and minimising show whether a change
 * outlives the moment it was made in.
 */
namespace VornZededoz.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void The_back_key_walks_back_through_the_pages_and_out_into_a_running_battle()
    {
        using var game = OpenSettings();
        // Without the IsDeveloper option the General page has no way into the developer panel.
        Assert.Null(SceneObject.Find("General/Developer"));
        game.TurnTo("General/Statistics");
        game.TurnTo("Figures/Help");

        foreach (var page in new[] { "HelpPages", "Figures", "General" })
        {
            // Each page is checked before its own back press, so it is the third press, made on
            // General, that closes the screen and lets the battle run.
            Assert.True(game.Find($"UISetting/{page}").IsAlive() && game.IsBattlePaused());
            game.PressBack();
            game.Run(1);
        }

        Assert.False(game.IsOpen<UISettingLayer>() || game.IsBattlePaused());
    }

    /// <summary>
    /// Closing on General leaves the screen. On Figures it leads to General, where the Extra button
    /// shows OpenPicture, and on HelpPages to Figures, where it shows BackPicture because there is
    /// still a page to go back to.
    /// </summary>
    [Theory]
    [InlineData("General", false, GMBController.OpenPicture)]
    [InlineData("Figures", true, GMBController.OpenPicture)]
    [InlineData("HelpPages", true, GMBController.BackPicture)]
    public void The_close_button_walks_back_and_lights_the_Extra_button_to_match(
        string page,
        bool staysOpen,
        int picture
    )
    {
        using var game = OpenSettings();
        if (page != "General")
            game.TurnTo("General/Statistics");
        if (page == "HelpPages")
            game.TurnTo("Figures/Help");

        game.TurnTo("UISetting/CloseButton");
        var extra = UILayerController.Instance.GNBController.m_GNBButton[(int)GMBController.GNBButtonOrder.Extra];
        Assert.Equal((staysOpen, picture), (game.IsOpen<UISettingLayer>(), extra.currentImageIndex));
    }

    [Fact]
    public void The_help_pages_end_with_a_support_button_that_drafts_a_mail_even_with_no_mailbox_set()
    {
        using var game = OpenSettings();
        game.TurnTo("General/Statistics");
        game.TurnTo("Figures/Help");
        game.Run(1);
        var pages = SceneObject.FindAll<UIGuideObject>().Single().SceneObject;
        // The wheel is turned far enough to reach the end of the pages, because the Support button
        // has to be in view to be clicked.
        for (var turn = 0; turn < 10; turn++)
            game.TurnWheel(ScreenPlace.Of(pages.GetInParents<UIScrollLayer>()!.SceneObject), -9);
        game.Run(1);

        game.Click(pages.SelfAndDescendants().Single(found => found.Name == "Support"));
        // With no mailbox the address part is empty, so the question mark follows the colon
        // directly.
        Assert.StartsWith("mailto:?subject=", Assert.Single(game.Host.Opened).OriginalString);
    }

    [Fact]
    public void A_screen_opened_while_a_page_turns_stays_the_only_one()
    {
        using var game = OpenSettings();
        // Click does not wait for the page as TurnTo does, so the mine icon is pressed while the
        // page is still turning.
        game.Click("General/Language");
        game.Click("GMB/IconMine");
        game.Run(1);
        Assert.True(game.IsOpen<UIMineFactoryLayer>());
        Assert.False(game.IsOpen<UISettingLayer>());
    }

    [Fact]
    public void A_switch_applies_at_once_and_survives_a_restart()
    {
        using var game = OpenSettings();
        game.Click("General/Music");
        Assert.False(CvSoundManager.Instance.IsEnableBGMPlay);

        // The new run has to take the music switch from the save. The effects switch was not
        // touched and must still be on.
        game.Restart();
        game.EnterBattle();
        Assert.Equal(
            (false, true),
            (CvSoundManager.Instance.IsEnableBGMPlay, CvSoundManager.Instance.IsEnableEffectPlay)
        );
    }

    [Fact]
    public void Reminders_switched_on_come_in_that_run_as_many_as_after_a_launch_with_them_on()
    {
        using var game = OpenSettings();
        Assert.False(game.Save.gnb_setting.pushState);
        game.Click("General/Push");
        game.PressBack();
        game.Settle();
        // A month away is long enough for reminders to come due.
        game.Minimise(TimeSpan.FromDays(30));
        var switchedOn = game.Host.Alerts.Count;

        game.Restart();
        game.EnterBattle();
        game.Minimise(TimeSpan.FromDays(30));
        // Host.Alerts keeps the alerts of both runs, so those of the second are the total less the
        // first count.
        var launchedOn = game.Host.Alerts.Count - switchedOn;

        Assert.True(launchedOn > 0);
        Assert.Equal(launchedOn, switchedOn);
    }

    [Fact]
    public void Reminders_switched_off_again_do_not_come_and_switched_back_on_come_once_each()
    {
        using var game = OpenSettings();
        // Reminders are off in this save, so two clicks switch them on and off again.
        game.Click("General/Push");
        game.Click("General/Push");
        game.PressBack();
        game.Settle();
        game.Minimise(TimeSpan.FromDays(30));
        Assert.Empty(game.Host.Alerts);

        game.Continue();
        game.Choose("IconExtra", "IconSetting");
        game.Click("General/Push");
        game.PressBack();
        game.Settle();
        game.Minimise(TimeSpan.FromDays(30));
        var once = game.Host.Alerts.Count;
        // The second absence must bring as many as the first. A reminder registered twice would
        // come on top and break the doubling.
        game.Minimise(TimeSpan.FromDays(30));

        Assert.True(once > 0);
        Assert.Equal(2 * once, game.Host.Alerts.Count);
    }

    [Fact]
    public void Music_that_is_on_in_the_save_and_off_in_its_backup_starts_cleanly()
    {
        // The game starts from a save with music off and the click turns it on in a later one, so
        // the two copies disagree when the game restarts.
        using var game = GameDriver.Start(
            PreparedSave.AtTier(12) with
            {
                Edit = save => save.gnb_setting.musicPlay = false,
            }
        );
        game.Choose("IconExtra", "IconSetting");
        game.Click("General/Music");

        game.Restart();
        game.EnterBattle();

        Assert.True(CvSoundManager.Instance.IsEnableBGMPlay);
    }

    [Fact]
    public void Changing_language_in_mid_battle_three_times_leaves_a_working_battle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 5 });
        foreach (
            var (language, title) in new[]
            {
                ("ChineseSimplified", "设置"),
                ("ChineseTraditional", "設定"),
                ("English", "SETTINGS"),
            }
        )
        {
            game.Fight(4);
            game.ChangeLanguage(language).EnterBattle();
            Assert.Equal(title, Texts.Get("settingTitle"));

            // Enzyme that rises again after each change shows that the battle is still being
            // fought and paid, not merely drawn.
            var enzyme = game.Save.resource.enzyme;
            game.FightUntil(() => game.Save.resource.enzyme > enzyme);
        }
    }

    [Fact]
    public void A_pack_bought_just_before_a_change_of_language_is_still_paid()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Crystals = 100 });
        game.OpenMarket();
        game.Buy(ItemShopType.EnzymePack);
        // The language changes straight after the purchase, with no time run in between for the
        // pack to be paid out.
        game.ChangeLanguage("English").EnterBattle();

        var pack = GNBDataTableItemEnzymePack.Instance.Get(12)!;
        // The table splits the amount into a value and a power of ten: a value of 3 with an
        // exponent of 6 would be 3,000,000.
        var paid = pack.value * Math.Pow(10, pack.exponent);
        Assert.Equal(paid, StatisticsDataManager.Instance.analyticsData.totalAcquiredItemEnzyme, paid * 1e-4);
    }

    [Fact]
    public void Statistics_are_read_anew_at_each_visit()
    {
        using var game = OpenSettings();
        game.TurnTo("General/Statistics");
        game.TurnTo("UISetting/CloseButton");
        // The figures change while the statistics are closed, so the second visit shows them only
        // if it reads them again.
        StatisticsDataManager.Instance.battleSceneStatistics.SetKillZombies(2300);
        StatisticsDataManager.Instance.userInfoStatistics.currentPlayTime = 100 * 3600 + 125;
        game.TurnTo("General/Statistics");

        var values = game.Opened<UIAnalyticsCurrent>().m_valueText.Content;
        // 360,125 seconds are 100 hours, 2 minutes and 5 seconds; the hours run on past 24 instead
        // of turning into days. 2300 kills are shortened to 2.30K.
        Assert.Contains("100:02:05\n12\n2.30K\n", values);
    }

    [Fact]
    public void Statistics_stand_one_under_another_before_any_scroll()
    {
        using var game = OpenSettings();
        game.Click("General/Statistics");
        game.RunUntil(() => SceneObject.FindAll<UIAnalyticsCurrent>().Count > 0);
        var first = SceneObject.FindAll<UIAnalyticsCurrent>().Single();
        var cells = first.SceneObject.GetInParents<UIScrollLayer>()!.m_cellList;
        // The height before the figures are drawn, kept so that the wait below can tell when the
        // cell has grown.
        var laidOut = first.RectSize.Y;

        // From the frame on which the cells take the height of their figures, which the page draws as it grows.
        game.RunUntil(() => first.RectSize.Y != laidOut);
        for (var frame = 0; frame < 60; frame++, game.Tick())
        {
            // Y falls down the page, so a cell's bottom is its top less its height: a top of 0 and
            // a height of 120 give -120, and the next cell must start within half a unit of that.
            // This has to hold on each of the 60 frames, not only at the end.
            var tops = cells.Select(cell => cell.Transform.LocalPosition.Y).ToList();
            var bottoms = cells.Select(cell => cell.Transform.LocalPosition.Y - cell.RectSize.Y).ToList();
            Assert.All(
                Enumerable.Range(1, cells.Count - 1),
                i => Assert.InRange(tops[i], bottoms[i - 1] - 0.5f, bottoms[i - 1] + 0.5f)
            );
        }
    }

    [Fact]
    public void The_help_pages_leave_the_figures_of_a_staged_picture_as_they_were_drawn()
    {
        using var game = OpenSettings();
        game.TurnTo("General/Statistics");
        game.TurnTo("Figures/Help");
        game.Run(1);

        var street = SceneObject
            .FindAll<UIGuideObject>()
            .Single()
            .SceneObject.SelfAndDescendants()
            .First(found => found.Name == "backdrop_street");
        // The picture must keep the size of its own sprite and not be stretched to fit the page.
        Assert.Equal(Sprite.Load("backdrop_street").Size, street.Rect.Size);
    }

    [Fact]
    public void The_developer_panel_moves_the_battle_and_saturates_biochips()
    {
        using var game = OpenSettings(new() { IsDeveloper = true });
        game.TurnTo("General/Developer");
        // The loop clicks eight times, for 1 up to 10,000,000, and each click takes the handful
        // one power of ten higher, to 100,000,000.
        for (var choice = 1; choice < 100_000_000; choice *= 10)
            game.Click("Biochips/Choice");
        // 22 handfuls of 100,000,000 are more than an int holds.
        for (var handful = 0; handful < 22; handful++)
            game.Click("Biochips/Act");
        game.Click("Skip tiers/Act");
        // The sum stops at int.MaxValue instead of wrapping round to a negative number.
        Assert.Equal((int.MaxValue, (23, 1)), (game.Save.gnb_implant.bioChip, game.Position));
    }

    [Fact]
    public void A_wipe_starts_over_at_the_intro_and_is_saved()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Crystals = 50 }, new() { IsDeveloper = true });
        const HeroSkill.Type item = HeroSkill.Type.Item_DecreaseReloadTime;
        game.OpenMarket();
        // An item effect is running before the wipe, to show that the wipe clears the effects in
        // memory as well as the save.
        game.Buy(ItemShopType.DecreaseReloadTime);
        Assert.True(HeroSkillEffectBoard.Instance.Exists(item));
        game.Choose("IconExtra", "IconSetting");
        game.TurnTo("General/Developer");
        game.Click("Wipe save, keeping cloud id/Act");
        game.RunUntil(() => Scenes.Current == SceneNames.Awaken);
        game.EnterBattle().Run(1);
        Assert.False(HeroSkillEffectBoard.Instance.Exists(item));

        // A crash leaves no chance for a late save, so the first position is found again only if
        // the wiped state was already stored.
        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal((1, 1), game.Position);
    }

    /// <summary>
    /// The caller owns the driver and has to dispose it.
    /// </summary>
    static GameDriver OpenSettings(DriverOptions? options = null)
    {
        var game = GameDriver.Start(PreparedSave.AtTier(12), options);
        game.Choose("IconExtra", "IconSetting");
        return game;
    }
}
