/*
 * Checks when the shop guide begins, waits, lapses and ends, and who pays for the reset that it
 * teaches. Its course depends on the cool-downs left, the free tickets, the crystals and the tier,
 * so most tests set these in a prepared save or change them by using skills and minimising the
 * game. Step 0 points at the way into the shop and step 1 waits inside it. Newcomer or FollowGuide
 * answers the steps, and the save is then read for the ticket, the price paid or the guide's
 * completion.
 */
using static VornZededoz.Tests.GuideRuns;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>The shop's guide, which sells an end to the skill's cool-down.</summary>
public sealed class ShopGuideTests
{
    /// <summary>
    /// With 5 seconds left no step is shown, and the save's one ticket stays. With 100 seconds all
    /// three steps are seen, and the count must come out the same: a grant repeated by a restart
    /// would leave more.
    /// </summary>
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
        // Ends when a second passes after which no guide waits for the player.
        for (game.Run(1); game.WaitingGuide is { } guide; game.Run(1))
        {
            // A step met for the first time is interrupted by a restart; met again, it is
            // followed. Every step is thus restarted at once, and the loop still moves forward.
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
        // With the retry guide left to do as well, the shop guide does not lapse as it may once
        // both boss notices are done.
        using var game = GameDriver.Start(Newcomer.Before(1, GuideGNB_ItemShop, Guide_Battle_Boss_Retry));
        var skill = game.Hero(HeroScriptData.Identifier.Jason).skill;
        skill.UseInternal();
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        var shop = game.OpenMarket();
        game.Settle();
        // The open shop does not bring the guide yet. The 20 seconds away below count on the
        // cool-down, and then it starts over the shop.
        Assert.Null(game.WaitingGuide);

        game.Minimise(TimeSpan.FromSeconds(20));
        game.Settle();
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));
        Assert.True(shop.SceneObject.IsActive);

        game.FollowGuide();
        game.Settle();
        // The press that step 0 asks for closes the shop, since it was open already, so the guide
        // has to wait for the next opening.
        Assert.False(shop.SceneObject.IsActive);
        Assert.Null(game.WaitingGuide);

        // In this case the shop is opened while the skill is ready, and the back key must still
        // close it. Using the skill again then starts a new cool-down, so both cases go on with
        // something for the shop to sell.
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
        // The guide goes on at step 1, since the press on the shop was already made.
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
                // Acts at the first wait of the skill guide's second step; the flag keeps later
                // waits from minimising again.
                if (guide.identifier != GuideBattle_AmySkill || guide.subStepCurrentIndex != 1 || isAway)
                    return;
                isAway = true;
                // Leaves about 5 seconds: with 90 remaining, the game is away for 85.
                game.Minimise(TimeSpan.FromSeconds(skill.Saved.skillRemainingCoolTime - 5));
            },
        }.PlayUntilComplete(GuideBattle_AmySkill);
        Assert.True(isAway);
        // Closes whatever is open, one thing a call, until nothing is left to clear.
        while (game.ClearTheWay()) { }
        // Ten seconds are enough for the rest of about five, so a cool-down that had stopped
        // counting would fail here.
        game.RunUntil(() => skill.state == HeroSkill.State.Ready, withinSeconds: 10);

        // Time away counts on the skill's next cool-down, in which the guide begins.
        game.ClickHero(jason);
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        const int away = 60;
        game.Minimise(TimeSpan.FromSeconds(away));
        // Had the guide held the cool-down back, close to the full time would remain instead of 60
        // seconds less.
        Assert.Equal(skill.CoolTimeTotal() - away, skill.Saved.skillRemainingCoolTime, tolerance: 1);
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
        Assert.True(game.Save.hero.enableCountSkillCooldown);
    }

    // Time away counts on the cool-down, so the shop's notice begins over the skill guide's popup, which is answered.
    [Fact]
    public void The_shop_guides_notice_shown_over_the_skill_guides_popup_lets_both_guides_end()
    {
        using var game = GameDriver.Start(
            Newcomer.Before(1, GuideBattle_AmySkill, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
            {
                Wave = 2,
            }
        );
        var shownOver = false;
        new Newcomer(game)
        {
            AtStep = guide =>
            {
                // The flag is set only when both popups are found open together, so a wait that
                // missed the overlap is followed by another try.
                if (guide.identifier != GuideBattle_AmySkill || guide.subStepCurrentIndex != 1 || shownOver)
                    return;
                game.Minimise(TimeSpan.FromSeconds(3));
                game.Tick();
                // The one-button popup belongs to the skill guide and the notice to the shop
                // guide, and both must be open at the same time.
                shownOver = game.IsOpen<UIPopupOneButton>() && game.IsOpen<UIPopupNoti>();
            },
        }.PlayUntilComplete(GuideBattle_AmySkill, GuideGNB_ItemShop);
        Assert.True(shownOver);
    }

    // A use saves at once, the guide ends later in its tick: a crash between leaves the ticket spent, the guide to do.
    [Fact]
    public void A_crash_as_the_shop_guides_ticket_is_spent_leaves_the_guide_waiting_while_nothing_pays_for_the_reset()
    {
        var save = CoolingDown(100, GuideGNB_ItemShop, Guide_Battle_Boss_Retry);
        using var game = GameDriver.Start(
            save with
            {
                Edit = state =>
                {
                    // Setting Edit replaces the delegate that CoolingDown put there, so it is
                    // called first to keep the skill's 100 seconds.
                    save.Edit!(state);
                    // The first run's gift is used up.
                    state.gnb_itemShop.freeTicket.Remove((int)ItemShopType.ResetSkills);
                },
            }
        );
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_ItemShop, subStepCurrentIndex: 0 });
        game.FollowGuide();
        game.RunUntil(() => game.WaitingGuide is { identifier: GuideGNB_ItemShop, subStepCurrentIndex: 1 });
        // The second answer spends the granted ticket, and the crash follows before the guide's
        // end is saved.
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
        // With no ticket and too few crystals, the reset cannot be bought, which is what must keep
        // the guide from starting.
        Assert.True(game.Save.resource.crystal.Get() < UIItemResetSkillsData.CrystalPriceNow());

        // Begun now, the guide would stop time away from counting on the skill, for as long as nothing pays.
        var skill = game.Hero(HeroScriptData.Identifier.Jason).skill;
        while (game.ClearTheWay()) { }
        game.ClickHero(HeroScriptData.Identifier.Jason);
        // Waits until over 2 percent of the cool-down has passed, so that it is certainly running
        // when the time left is read.
        game.RunUntil(() => skill.Saved.skillRemainingCoolTime < 0.98f * skill.CoolTimeTotal());
        var left = skill.Saved.skillRemainingCoolTime;
        const int away = 30;
        game.Minimise(TimeSpan.FromSeconds(away));
        // The 30 seconds away are taken off in full, give or take a second, though the guide is
        // still not complete.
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
                // With the reward marked as received and the first run's ticket gone, the 5
                // crystals are the only means to pay.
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
        // Jason's cool-down alone leaves the price within the 5 crystals, so the guide begins.
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));
        game.FollowGuide();
        game.Settle();
        Assert.False(shop.SceneObject.IsActive);

        game.ClickHero(HeroScriptData.Identifier.Amy);
        game.Tick();
        // Amy's cool-down has raised the price above the crystals held, so the guide must stay
        // away when the shop opens, and the back key must work.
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
                // Jason's 5 seconds would not start the guide by themselves; together with Amy's
                // the shop has 105 to sell.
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
        // The reset bought in the guide reaches Amy's skill too, not just Jason's.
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
                    // The earlier edit runs first, since this one replaces it and would otherwise
                    // lose the cool-down.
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
        // No ticket was there or granted, so the guide's purchase must have lowered the crystals.
        Assert.True(game.Save.resource.crystal.Get() < crystals);
    }

    [Fact]
    public void Past_the_first_tier_the_shop_guide_lapses_unseen_only_once_the_skill_cools_down()
    {
        // The skill is made ready, since a cool-down from the start would let the guide lapse
        // before the check that it still waits.
        var save = Newcomer.Before(2, GuideGNB_ItemShop, Guide_Battle_Boss_Retry) with
        {
            Edit = save => save.hero.Data(HeroScriptData.Identifier.Jason).skillRemainingInfoReady = true,
        };
        using var game = GameDriver.Start(save);
        int Tickets() => game.Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills);
        var tickets = Tickets();
        game.Run(3);

        // Three seconds with a ready skill change nothing: being past the first tier does not end
        // the guide by itself.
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
                // The condition is checked again and again while the game runs, so it also notes a
                // guide that waited just briefly before it was marked complete.
                wasShown |= game.WaitingGuide is not null;
                return game.Save.tutorial.Complete(GuideGNB_ItemShop);
            },
            withinSeconds: 30
        );
        Assert.False(wasShown);
        // Lapsing neither grants a ticket nor uses one.
        Assert.Equal(tickets, Tickets());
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
        // The guide is not waiting yet, so it is the time away that starts it behind the settings.
        Assert.Null(game.WaitingGuide);
        game.Minimise(TimeSpan.FromSeconds(30));
        game.Tick();
        Assert.Equal((GuideGNB_ItemShop, 0), (game.WaitingGuide?.identifier, game.WaitingGuide?.subStepCurrentIndex));

        game.Click("Languages/ChineseSimplified");
        // The new language reloads the scene, which takes the old screen and its finger away.
        game.RunUntil(() => Scenes.Current == SceneNames.ReloadData);
        game.EnterBattle();
        game.Tick();
        var finger = game.WaitingGuide?.fingerController;
        Assert.True(finger.IsAlive());
        // A living finger is not enough: the guide must point at the shop icon of the rebuilt bar.
        Assert.Equal(ScreenPlace.Of(game.Find("GMB/IconShop")), game.WaitingGuide!.Target);
        new Newcomer(game).PlayUntilComplete(GuideGNB_ItemShop);
    }
}
