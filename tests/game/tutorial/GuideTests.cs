using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

public sealed class GuideTests
{
    static readonly TutorialIdentifier[] retryGuides =
    [
        Guide_Battle_Boss_Retry,
        Guide_Battle_Boss_Retry_Success,
        Guide_Battle_Boss_Retry_Fail,
    ];

    static readonly TutorialIdentifier[] bossNotices = [Guide_Battle_Boss_Success, Guide_Battle_Boss_Retry];

    public static TheoryData<int, int, string> Runs =>
        new()
        {
            { 1, 0, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 13.0" },
            { 1, 1, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 14.0 14.1 14.2 15.0" },
            { 1, 2, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 14.0 14.1 14.2 16.0" },
            { 10, 0, "7.0 7.1 7.2 8.0 8.1 8.2 8.3" },
            { 30, 0, "17.0 17.1 17.2" },
        };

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

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_player_who_clicks_only_what_is_pointed_at_sees_every_step(int tier, int bossLosses, string steps)
    {
        var seen = Play(tier, bossLosses, (_, _) => { });
        Assert.Equal(steps.Split(' ').Order(), seen.Order());
    }

    // One run for each step, since a restart lets some guides lapse whose steps come later.
    [Theory]
    [InlineData(1, 0, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 13.0")]
    [InlineData(1, 1, "14.0 14.1 14.2 15.0")]
    [InlineData(1, 2, "14.0 14.1 14.2 16.0")]
    [InlineData(10, 0, "7.0 7.1 7.2 8.0 8.1 8.2 8.3")]
    [InlineData(30, 0, "17.0 17.1 17.2")]
    public void A_restart_at_any_step_never_locks_the_game(int tier, int bossLosses, string steps) =>
        Assert.All(steps.Split(' '), step => Assert.NotEmpty(RestartingAt(step, tier, bossLosses)));

    [Theory]
    [InlineData("7.1")]
    [InlineData("8.1")]
    public void A_step_that_is_repeated_after_a_restart_does_not_pay_again(string step)
    {
        var funds = RestartingAt(step, tier: 10, bossLosses: 0);
        Assert.Equal(funds[0], funds[1], tolerance: funds[0] / 4);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(10, 0)]
    [InlineData(30, 0)]
    public void Random_clicks_and_back_keys_never_lock_a_guide(int tier, int bossLosses)
    {
        for (var seed = 0; seed < 3; seed++)
        {
            var random = new Random(seed);
            Play(
                tier,
                bossLosses,
                (game, _) =>
                {
                    for (var i = 0; i < 12; i++)
                    {
                        if (random.Next(8) == 0)
                            game.PressBack();
                        else
                            game.Click(
                                new Vector2(
                                    random.Next(Screen.Width),
                                    random.Next(random.Next(2) == 0 ? 90 : Screen.Height)
                                )
                            );
                        game.Tick(random.Next(20));
                    }
                }
            );
        }
    }

    [Theory]
    [InlineData(100, 3)]
    [InlineData(5, 0)]
    public void The_shop_guide_needs_a_cool_down_to_end_and_grants_one_ticket_across_restarts(
        float coolTime,
        int stepsSeen
    )
    {
        using var game = GameDriver.Start(CoolingDown(coolTime, GuideGNB_ItemShop, Guide_Battle_Boss_Retry));
        int Tickets() => game.Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills);
        const int firstRunTickets = 1;

        HashSet<int> seen = [];
        for (game.Run(1); game.WaitingGuide is { } guide; game.Run(1))
        {
            if (!seen.Add(guide.subStepCurrentIndex))
            {
                game.FollowGuide();
                continue;
            }
            game.Restart();
            game.EnterBattle();
        }

        Assert.Equal((stepsSeen, firstRunTickets), (seen.Count, Tickets()));
        Assert.True(game.Save.hero.enableCountSkillCooldown);
    }

    // Reopened once the cool-down is over, the shop no longer sells the item, and must still let the player out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shop_guide_starts_over_an_open_shop_whose_closing_press_waits_for_it_to_open_again(
        bool coolsDownBetween
    )
    {
        using var game = GameDriver.Start(Newcomer.Before(1, GuideGNB_ItemShop, Guide_Battle_Boss_Retry));
        var skill = game.Hero(HeroScriptData.Identifier.Jason).skill;
        skill.UseInternal();
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        var shop = game.OpenMarket();
        game.Settle();
        Assert.Null(game.WaitingGuide);

        game.Minimise(TimeSpan.FromSeconds(20));
        game.Settle();
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));
        Assert.True(shop.SceneObject.IsActive);

        game.FollowGuide();
        game.Settle();
        Assert.False(shop.SceneObject.IsActive);
        Assert.Null(game.WaitingGuide);

        if (coolsDownBetween)
        {
            game.RunUntil(() => skill.state == HeroSkill.State.Ready, withinSeconds: 600);
            game.OpenMarket();
            game.FollowGuide();
            game.Settle();
            game.PressBack();
            game.Settle();
            Assert.False(shop.SceneObject.IsActive);
            game.ClickHero(HeroScriptData.Identifier.Jason);
            game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        }
        game.OpenMarket();
        game.Settle();
        Assert.Equal((GuideGNB_ItemShop, 1), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
        Assert.True(game.Save.hero.enableCountSkillCooldown);
    }

    // Minimised while the skill's notice shows, the player comes back to less cool-down than the shop sells an end to.
    [Fact]
    public void The_shop_guide_waits_out_a_cool_down_too_short_to_sell_and_begins_at_the_next()
    {
        const HeroScriptData.Identifier jason = HeroScriptData.Identifier.Jason;
        using var game = GameDriver.Start(
            Newcomer.Before(1, GuideBattle_AmySkill, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
            {
                Wave = 2,
            }
        );
        var skill = game.Hero(jason).skill;
        var isAway = false;
        new Newcomer(game)
        {
            AtStep = guide =>
            {
                if (guide.identifier != GuideBattle_AmySkill || guide.subStepCurrentIndex != 1 || isAway)
                    return;
                isAway = true;
                game.Minimise(TimeSpan.FromSeconds(skill.Saved.skillRemainingCoolTime - 5));
            },
        }.PlayUntilComplete(GuideBattle_AmySkill);
        Assert.True(isAway);
        while (game.ClearTheWay()) { }
        game.RunUntil(() => skill.state == HeroSkill.State.Ready, withinSeconds: 10);

        // Time away counts on the skill's next cool-down, in which the guide begins.
        game.ClickHero(jason);
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        const int away = 60;
        game.Minimise(TimeSpan.FromSeconds(away));
        Assert.Equal(skill.CoolTimeTotal() - away, skill.Saved.skillRemainingCoolTime, tolerance: 1);
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
        Assert.True(game.Save.hero.enableCountSkillCooldown);
    }

    // A use saves at once, the guide ends later in its tick: a crash between leaves the ticket spent, the guide to do.
    [Fact]
    public void A_crash_just_after_the_shop_guides_ticket_is_spent_leaves_the_guide_waiting_while_nothing_pays_for_the_reset()
    {
        var save = CoolingDown(100, GuideGNB_ItemShop, Guide_Battle_Boss_Retry);
        using var game = GameDriver.Start(
            save with
            {
                Edit = state =>
                {
                    save.Edit!(state);
                    // The first run's gift is used up.
                    state.gnb_itemShop.freeTicket.Remove((int)ItemShopType.ResetSkills);
                },
            }
        );
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_ItemShop, subStepCurrentIndex: 0 });
        game.FollowGuide();
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_ItemShop, subStepCurrentIndex: 1 });
        game.FollowGuide();
        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal(
            (0, false),
            (
                game.Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills),
                game.Save.tutorial.Complete(GuideGNB_ItemShop)
            )
        );
        Assert.True(game.Save.resource.crystal.Get() < UIItemResetSkillsData.CrystalPriceNow());

        // Begun now, the guide would stop time away from counting on the skill, for as long as nothing pays.
        var skill = game.Hero(HeroScriptData.Identifier.Jason).skill;
        while (game.ClearTheWay()) { }
        game.ClickHero(HeroScriptData.Identifier.Jason);
        game.RunUntil(() => skill.Saved.skillRemainingCoolTime < 0.98f * skill.CoolTimeTotal());
        var left = skill.Saved.skillRemainingCoolTime;
        const int away = 30;
        game.Minimise(TimeSpan.FromSeconds(away));
        Assert.Equal(left - away, skill.Saved.skillRemainingCoolTime, tolerance: 1);
    }

    // Begun with crystals to pay, the guide may find the price risen by another skill before the shop opens again.
    [Fact]
    public void The_shop_guide_waits_while_a_skill_used_since_its_notice_leaves_the_reset_beyond_the_crystals()
    {
        var save = Newcomer.Before(1, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
        {
            Heroes = 2,
            Crystals = 5,
            Edit = save =>
            {
                // A run that crashed just after the reset spent the guide's ticket.
                save.tutorial.RewardRecrivedTutorialIdentifierList_Add((int)GuideGNB_ItemShop);
                save.gnb_itemShop.freeTicket.Remove((int)ItemShopType.ResetSkills);
            },
        };
        using var game = GameDriver.Start(save);
        var skill = game.Hero(HeroScriptData.Identifier.Jason).skill;
        game.ClickHero(HeroScriptData.Identifier.Jason);
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        var shop = game.OpenMarket();
        game.Minimise(TimeSpan.FromSeconds(20));
        game.Settle();
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));
        game.FollowGuide();
        game.Settle();
        Assert.False(shop.SceneObject.IsActive);

        game.ClickHero(HeroScriptData.Identifier.Amy);
        game.Tick();
        Assert.True(game.Save.resource.crystal.Get() < UIItemResetSkillsData.CrystalPriceNow());
        game.OpenMarket();
        game.Settle();
        Assert.Null(game.WaitingGuide);
        game.PressBack();
        game.Settle();
        Assert.False(shop.SceneObject.IsActive);
    }

    // The shop sells the reset while the cool-downs of all heroes add up to more than its least, Jason's or not.
    [Fact]
    public void The_shop_guide_begins_while_Amys_cool_down_keeps_the_reset_on_sale_though_Jasons_is_nearly_over()
    {
        const HeroScriptData.Identifier amy = HeroScriptData.Identifier.Amy;
        var save = Newcomer.Before(1, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
        {
            Heroes = 2,
            Edit = save =>
            {
                foreach (var (hero, seconds) in new[] { (HeroScriptData.Identifier.Jason, 5f), (amy, 100f) })
                {
                    var skill = save.hero.Data(hero);
                    (skill.skillRemainingInfoReady, skill.skillRemainingCoolTime) = (false, seconds);
                }
            },
        };
        using var game = GameDriver.Start(save);
        game.RunUntil(() => game.WaitingGuide?.identifier == GuideGNB_ItemShop, withinSeconds: 3);

        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
        Assert.Equal(HeroSkill.State.Ready, game.Hero(amy).skill.state);
    }

    [Fact]
    public void The_shop_guide_whose_ticket_is_spent_already_asks_for_the_crystals_that_the_item_costs()
    {
        var save = CoolingDown(100, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with { Crystals = 100_000 };
        using var game = GameDriver.Start(
            save with
            {
                Edit = state =>
                {
                    save.Edit!(state);
                    state.tutorial.RewardRecrivedTutorialIdentifierList_Add((int)GuideGNB_ItemShop);
                    state.gnb_itemShop.freeTicket.Remove((int)ItemShopType.ResetSkills);
                },
            }
        );
        Assert.Equal(0, game.Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills));
        var crystals = game.Save.resource.crystal.Get();

        game.RunUntil(() => game.WaitingGuide?.identifier == GuideGNB_ItemShop, withinSeconds: 10);
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
        Assert.True(game.Save.resource.crystal.Get() < crystals);
    }

    // Restarted after two flee waves, the second notice follows the first at once, so a tab pressed between opens nothing.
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

    [Fact]
    public void The_skill_guide_leaves_an_open_screen_open_and_a_tap_on_Jason_still_answers_it()
    {
        const HeroScriptData.Identifier jason = HeroScriptData.Identifier.Jason;
        using var game = GameDriver.Start(CoolingDown(100, GuideBattle_AmySkill) with { Wave = 2 });
        game.RunUntil(() => game.Director.ZombieManager_Get().waveManager.AllZombiesCreated());
        game.Click("GMB/IconHero");
        game.Settle();
        var screen = UILayerController.Instance.CurrentLayer;
        Assert.NotNull(screen);
        // The cool-down ends in the very tick in which the screen opens.
        game.Hero(jason).skill.State_Set(HeroSkill.State.Ready);
        game.Tick();
        Assert.Equal(
            (GuideBattle_AmySkill, 0),
            (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex)
        );
        game.Settle();
        Assert.Same(screen, UILayerController.Instance.CurrentLayer);
        Assert.True(screen.SceneObject.IsActive);

        game.ClickHero(jason);
        game.Tick();
        Assert.Equal(HeroSkill.State.UsingSkill, game.Hero(jason).skill.state);
        new Newcomer(game).PlayUntilComplete(GuideBattle_AmySkill);
    }

    // An autosave in the level-up's tick keeps Jason's new level, but not the guide's end in the tick after. The guide
    // is shown to wait only where the kills after the restart leave level 2's price, short of level 3's: a newcomer who
    // has picked up a few enzyme often gets there, and a seed that does is looked for.
    [Fact]
    public void A_crash_that_kept_Jasons_level_up_but_not_the_hero_guides_end_locks_no_screen() =>
        Assert.Contains(Enumerable.Range(1, 300), CrashAtJasonsLevelUpAndFightShortOfTheNext);

    /// <summary>False if the kills after the restart never leave the enzyme between level 2's and level 3's price.</summary>
    static bool CrashAtJasonsLevelUpAndFightShortOfTheNext(int seed)
    {
        const HeroScriptData.Identifier jason = HeroScriptData.Identifier.Jason;
        using var game = GameDriver.Start(
            Newcomer.Before(1, GuideGNB_SURVIVORS) with
            {
                WeaponLevel = 1,
                Enzyme = 6,
            },
            new() { Seed = seed }
        );
        static double Price(int level) => HeroDataTableCharacters.Instance.Get(jason, level).Price;
        var isShortOfTheNextLevel = false;
        void FightUntilAGuideWaits()
        {
            for (; game.WaitingGuide is null; game.Tick())
            {
                game.Tap();
                var enzyme = game.Save.resource.enzyme;
                isShortOfTheNextLevel |= enzyme >= Price(2) && enzyme < Price(3);
            }
        }
        FightUntilAGuideWaits();
        game.FollowGuide();
        UpgradeInTheAutosavesTickThenCrash(game, GuideGNB_SURVIVORS);
        Assert.Equal(
            (2, false),
            (game.Save.gnb_heroes.HeroLevel(jason), game.Save.tutorial.Complete(GuideGNB_SURVIVORS))
        );

        isShortOfTheNextLevel = false;
        FightUntilAGuideWaits();
        if (!isShortOfTheNextLevel)
            return false;
        new Newcomer(game).PlayUntilComplete(GuideGNB_SURVIVORS);
        return true;
    }

    // An autosave in the upgrade's tick keeps the upgrade and the grant, but not the guide's end later in that tick.
    [Fact]
    public void A_crash_that_kept_the_mines_upgrade_but_not_its_guides_end_locks_no_screen()
    {
        using var game = GameDriver.Start(Newcomer.Before(10, GuideGNB_GoldMine, GuideGNB_Lab));
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_GoldMine, subStepCurrentIndex: 0 });
        game.FollowGuide();
        UpgradeInTheAutosavesTickThenCrash(game, GuideGNB_GoldMine);
        Assert.Equal(
            (2, false),
            (game.Save.gnb_factory.gnb_factory_goldLevel, game.Save.tutorial.Complete(GuideGNB_GoldMine))
        );

        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
    }

    // The guide is built before the mine opens with the tier, whose backdrop rises while the player buys levels.
    [Fact]
    public void The_mine_guides_grant_pays_for_its_level_though_the_mine_was_upgraded_as_the_tier_changed()
    {
        static double Price(int level) => GNBDataTableFactoryGold.Instance.Get(level).Price;
        var save = Newcomer.Before(9, GuideGNB_GoldMine, GuideGNB_Lab) with
        {
            Wave = ZombieDataTableStage.BossWave,
            ShotsPerWave = 3,
            Edit = save => save.resource.enzyme = Price(2) + Price(3),
        };
        using var game = GameDriver.Start(save);
        game.FightUntil(() => game.Position.Tier == 10, withinSeconds: 300);
        game.Click("GMB/IconMine");
        game.Settle();
        for (var i = 0; i < 3; i++)
            game.Click("Canvas/UIMine/Mine/MineCell/LevelUpButton");
        Assert.Equal((3, null), (game.Save.gnb_factory.gnb_factory_goldLevel, game.WaitingGuide));
        Assert.True(game.Save.resource.enzyme + Price(2) < Price(4));
        game.PressBack();

        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
        Assert.Equal(4, game.Save.gnb_factory.gnb_factory_goldLevel);
    }

    [Fact]
    public void The_lab_guides_remind_me_button_only_closes_its_popup()
    {
        using var game = GameDriver.Start(Newcomer.Before(10, GuideGNB_GoldMine, GuideGNB_Lab));
        new Newcomer(game).PlayUntilComplete(GuideGNB_GoldMine, GuideGNB_Lab);
        Assert.False(game.Save.gnb_setting.pushState);
    }

    // Only a finger into a growing screen follows its target; the retry guides' fingers point up.
    [Theory]
    [InlineData(1, 1, "5.0 5.1+ 5.2 6.0@-90 6.1@-90 11.0 11.1+ 11.2 12.0 14.0@180 14.1@180 14.2@180 15.0@180")]
    [InlineData(1, 2, "14.0@180 14.1@180 14.2@180 16.0@180")]
    [InlineData(10, 0, "7.0 7.1+ 7.2 8.0 8.1+ 8.2 8.3")]
    public void Each_finger_is_turned_as_its_guide_says_and_only_a_screens_follows_its_target(
        int tier,
        int bossLosses,
        string expected
    )
    {
        var far = new Vector2(-5000, -5000);
        Dictionary<string, string> seen = [];
        Play(
            tier,
            bossLosses,
            (game, step) =>
            {
                if (seen.ContainsKey(step) || game.WaitingGuide?.fingerController is not { } finger)
                    return;
                finger.UpdatePosition(far);
                game.Tick();
                var angle = finger.rotationAngle == 0 ? "" : $"@{finger.rotationAngle}";
                seen[step] = step + angle + (finger.originalPosition == far ? "" : "+");
            }
        );
        var wanted = expected.Split(' ');
        Assert.Equal(wanted, wanted.Select(mark => seen.GetValueOrDefault(mark.Split('@', '+')[0])));
    }

    [Fact]
    public void Past_the_first_tier_the_shop_guide_lapses_unseen_only_once_the_skill_cools_down()
    {
        var save = Newcomer.Before(2, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
        {
            Edit = save => save.hero.Data(HeroScriptData.Identifier.Jason).skillRemainingInfoReady = true,
        };
        using var game = GameDriver.Start(save);
        int Tickets() => game.Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills);
        var tickets = Tickets();
        game.Run(3);

        Assert.Equal(TutorialItem.State.Waiting, TutorialManager.Instance.GetState(GuideGNB_ItemShop));
        var market = (UIItemShopLayer)game.OpenMarket();
        Assert.NotNull(market.GetItemDataTransform(ItemShopType.EnzymeBuffWithAd));
        game.Choose("IconShop");
        game.Settle();

        game.ClickHero(HeroScriptData.Identifier.Jason);
        var wasShown = false;
        game.RunUntil(
            () =>
            {
                wasShown |= game.WaitingGuide is not null;
                return game.Save.tutorial.Complete(GuideGNB_ItemShop);
            },
            withinSeconds: 30
        );
        Assert.False(wasShown);
        Assert.Equal(tickets, Tickets());
    }

    // The mine's finger lies just above the bar, so that the notice covers it; the hero guide's lies on top of all.
    [Theory]
    [InlineData(10, "7.0", false)]
    [InlineData(1, "5.0", true)]
    public void A_guides_notice_covers_its_finger_only_where_the_guide_lays_it_just_above_the_bar(
        int tier,
        string step,
        bool onTop
    )
    {
        List<(int Finger, int Bar, int Notice)> seen = [];
        Play(
            tier,
            0,
            (game, at) =>
            {
                if (at != step || seen.Count > 0)
                    return;
                var finger = TutorialManager.Instance.resources.spriteFinger;
                var canvas = game.Find("Canvas").Children.ToList();
                seen.Add(
                    (
                        canvas.FindIndex(child => child.Get<Image>()?.Sprite == finger),
                        canvas.FindIndex(child => child.Name == "GMB"),
                        canvas.FindIndex(child => child.Name == "UIPopupNoti")
                    )
                );
            }
        );

        var (fingerAt, barAt, noticeAt) = Assert.Single(seen);
        Assert.True(noticeAt > barAt);
        Assert.Equal(onTop, fingerAt > noticeAt);
        Assert.True(onTop || fingerAt == barAt + 1);
    }

    // Time away counts on the cool-down, so the shop guide begins with the settings open at the language page.
    [Fact]
    public void A_language_changed_while_the_shop_guide_waits_brings_its_finger_back_with_the_screen()
    {
        using var game = GameDriver.Start(
            Newcomer.Before(1, GuideBattle_AmySkill, GuideGNB_ItemShop, Guide_Battle_Boss_Success)
        );
        new Newcomer(game).PlayUntilComplete(GuideBattle_AmySkill);
        game.Choose("IconExtra", "IconSetting");
        game.TurnTo("General/Language");
        Assert.Null(game.WaitingGuide);
        game.Minimise(TimeSpan.FromSeconds(30));
        game.Tick();
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));

        game.Click("Languages/ChineseSimplified");
        game.RunUntil(() => Scenes.Current == SceneNames.ReloadData);
        game.EnterBattle();
        game.Tick();
        var finger = game.WaitingGuide?.fingerController;
        Assert.True(finger.IsAlive());
        Assert.Equal(ScreenPlace.Of(game.Find("GMB/IconShop")), game.WaitingGuide!.Target);
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
    }

    [Fact]
    public void Two_guides_that_start_together_leave_no_notice_behind()
    {
        TutorialIdentifier[] guides = [GuideGNB_SURVIVORS, Guide_Battle_Boss];
        using var game = GameDriver.Start(Newcomer.Before(1, guides) with { Wave = 5, Enzyme = 1000, WeaponLevel = 1 });
        game.Tick();
        Assert.Equal(2, TutorialManager.Instance.ActiveTutorialItem().Count);

        new Newcomer(game).PlayUntilComplete(guides);
        game.Settle();
        Assert.False(game.IsBattlePaused());
    }

    static PreparedSave CoolingDown(float seconds, params TutorialIdentifier[] guides) =>
        Newcomer.Before(1, guides) with
        {
            Edit = save =>
            {
                var skill = save.hero.Data(HeroScriptData.Identifier.Jason);
                (skill.skillRemainingInfoReady, skill.skillRemainingCoolTime) = (false, seconds);
            },
        };

    /// <summary>Clicks so that the click acts in the tick of an autosave, which is measured by watching the file.</summary>
    /// <summary>Presses the level-up button that a guide's second step points at as the game saves, then crashes.</summary>
    static void UpgradeInTheAutosavesTickThenCrash(GameDriver game, TutorialIdentifier guide)
    {
        game.RunUntil(() => game.WaitingGuide is { subStepCurrentIndex: 1 } waiting && waiting.identifier == guide);
        game.Settle();
        ClickInTheAutosavesTick(game, game.WaitingGuide!.Target!.Value);
        game.Restart(crash: true);
        game.EnterBattle();
    }

    static void ClickInTheAutosavesTick(GameDriver game, Vector2 point)
    {
        var file = Path.Combine(game.DataFolder, GameSaveDataManager.FileName);
        int TicksToNextSave()
        {
            var saved = File.ReadAllBytes(file);
            var ticks = 0;
            for (; File.ReadAllBytes(file).AsSpan().SequenceEqual(saved); ticks++)
                game.Tick();
            return ticks;
        }
        TicksToNextSave();
        // A click takes two ticks, and acts in the second.
        game.Tick(TicksToNextSave() - 2);
        game.Click(point);
    }

    /// <summary>Restarts when a step first waits, and returns the enzyme and gold held each time that it did.</summary>
    static List<double> RestartingAt(string wanted, int tier, int bossLosses)
    {
        List<double> funds = [];
        Play(
            tier,
            bossLosses,
            (game, step) =>
            {
                if (step != wanted)
                    return;
                funds.Add(game.Save.resource.enzyme + game.Save.resource.gold);
                if (funds.Count > 1)
                    return;
                game.Restart();
                game.EnterBattle();
            }
        );
        return funds;
    }

    /// <summary>Plays until the tier's guides are over, and returns the steps that waited for the player.</summary>
    static HashSet<string> Play(int tier, int bossLosses, Action<GameDriver, string> atStep)
    {
        TutorialIdentifier[] guides = tier switch
        {
            1 => [.. Newcomer.FirstTierGuides, .. bossLosses > 0 ? retryGuides : []],
            10 => [GuideGNB_GoldMine, GuideGNB_Lab],
            _ => [GuideGNB_Implant],
        };
        using var game = GameDriver.Start(Newcomer.Before(tier, guides) with { WeaponLevel = tier == 1 ? 1 : null });
        HashSet<string> seen = [];
        var player = new Newcomer(game, bossLosses)
        {
            AtStep = guide =>
            {
                var step = $"{(int)guide.identifier}.{guide.subStepCurrentIndex}";
                if (guide.subStepList[guide.subStepCurrentIndex].userAction.userActionList.Count == 0)
                    return;
                seen.Add(step);
                atStep(game, step);
            },
        };
        // Once both boss notices are done, a shop guide that has not begun yet never will, past the first tier too.
        player.PlayUntilComplete([.. guides.Where(guide => guide != GuideGNB_ItemShop)]);
        Assert.True(!guides.Contains(GuideGNB_ItemShop) || IsOver(GuideGNB_ItemShop) || IsOver(bossNotices));
        return seen;

        bool IsOver(params TutorialIdentifier[] all) => all.All(game.Save.tutorial.Complete);
    }
}
