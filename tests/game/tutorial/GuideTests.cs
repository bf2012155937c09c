/*
 * Plays all the guides of a tier through GuideRuns.Play and checks the steps seen, the fingers
 * that point at targets and the notices shown. Steps are named by the guide's number and the
 * sub-step's index, as in "14.2", and a step is reported when it waits for a user action. The
 * callback given to Play runs at each such wait, so a test can restart, click at random or inspect
 * the canvas there. Two further tests start a pair of guides in the same tick and check that their
 * notices do not disturb each other.
 */
using static VornZededoz.Tests.GuideRuns;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>Every guide of a tier, played through by a newcomer.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// Each row holds the tier, the number of boss losses and the steps expected. In the first tier
    /// the losses choose the ending: none gives 13.0, while one or two give 14.0 to 14.2 and then
    /// 15.0 or 16.0.
    /// </summary>
    public static TheoryData<int, int, string> Runs =>
        new()
        {
            { 1, 0, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 13.0" },
            { 1, 1, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 14.0 14.1 14.2 15.0" },
            { 1, 2, "5.0 5.1 5.2 6.0 6.1 11.0 11.1 11.2 12.0 14.0 14.1 14.2 16.0" },
            { 10, 0, "7.0 7.1 7.2 8.0 8.1 8.2 8.3" },
            { 30, 0, "17.0 17.1 17.2" },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_player_who_clicks_only_what_is_pointed_at_sees_every_step(int tier, int bossLosses, string steps)
    {
        var seen = Play(tier, bossLosses, (_, _) => { });
        // Both sides are sorted, so this compares which steps were seen and not the order in which
        // they came.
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
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(10, 0)]
    [InlineData(30, 0)]
    public void Random_clicks_and_back_keys_never_lock_a_guide(int tier, int bossLosses)
    {
        for (var seed = 0; seed < 3; seed++)
        {
            // The seed makes a failing run repeatable.
            var random = new Random(seed);
            Play(
                tier,
                bossLosses,
                (game, _) =>
                {
                    for (var i = 0; i < 12; i++)
                    {
                        // One input in eight on average is the back key. About half of the clicks
                        // are kept to y below 90, a strip that clicks spread over the whole screen
                        // would seldom reach.
                        if (random.Next(8) == 0)
                            game.PressBack();
                        else
                            game.Click(
                                new Vector2(
                                    random.Next(Screen.Width),
                                    random.Next(random.Next(2) == 0 ? 90 : Screen.Height)
                                )
                            );
                        // Between 0 and 19 ticks pass, so the next input may land in the middle of
                        // an opening or closing screen.
                        game.Tick(random.Next(20));
                    }
                }
            );
        }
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
        // A place that no target has, so that a finger still there after a tick was not moved back
        // by its guide.
        var far = new Vector2(-5000, -5000);
        Dictionary<string, string> seen = [];
        Play(
            tier,
            bossLosses,
            (game, step) =>
            {
                // Each step is measured at its first wait that has a finger; later waits would
                // find it already displaced.
                if (seen.ContainsKey(step) || game.WaitingGuide?.fingerController is not { } finger)
                    return;
                finger.UpdatePosition(far);
                game.Tick();
                // The mark is the step, then the angle if it is not zero, then a plus if the
                // finger left the far point. So "5.1+" is unturned and follows its target, and
                // "6.0@-90" is turned and stays put.
                var angle = finger.rotationAngle == 0 ? "" : $"@{finger.rotationAngle}";
                seen[step] = step + angle + (finger.originalPosition == far ? "" : "+");
            }
        );
        var wanted = expected.Split(' ');
        // Cutting a mark at '@' or '+' gives back its step, "6.0@-90" becoming "6.0". A step that
        // was not seen yields null and fails, while seen steps missing from the list are ignored,
        // as in the row that starts at 14.0.
        Assert.Equal(wanted, wanted.Select(mark => seen.GetValueOrDefault(mark.Split('@', '+')[0])));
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
                // The finger is recognised by its sprite among the canvas's children, whose index
                // serves as the layer: a later child lies over an earlier one.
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
        // The finger that the notice covers must sit directly after the bar, not merely somewhere
        // below the notice.
        Assert.True(onTop || fingerAt == barAt + 1);
    }

    [Fact]
    public void Two_guides_that_start_together_leave_no_notice_behind()
    {
        using var game = GameDriver.Start(TwoGuidesTogether);
        game.Tick();
        // Without this check the test could pass on guides that ran one after the other.
        Assert.Equal(2, TutorialManager.Instance.ActiveTutorialItem().Count);

        new Newcomer(game).PlayUntilComplete(togetherGuides);
        game.Settle();
        Assert.False(game.IsBattlePaused());
    }

    // The button closes the boss notice, and its guide then closes it again as it shrinks.
    [Fact]
    public void Answering_one_of_two_guides_notices_leaves_the_other_up_and_the_battle_paused_behind_it()
    {
        using var game = GameDriver.Start(TwoGuidesTogether);
        game.Tick();
        game.Settle();
        var heroNotice = game.Opened<UIPopupNoti>();

        game.Click(game.Opened<UIPopupOneButton>(), "Button");
        game.Settle();
        // One popup is left, the hero guide's, and it alone still holds the battle paused.
        Assert.Equal(
            (1, true, true),
            (UILayerController.Instance.PopupCount, heroNotice.SceneObject.IsActive, game.IsBattlePaused())
        );
        // The same object as before shows that the notice stayed up and was not closed and made
        // again.
        Assert.Same(heroNotice, game.Opened<UIPopupNoti>());
        Assert.False(game.IsOpen<UIPopupOneButton>());
    }

    static readonly TutorialIdentifier[] togetherGuides = [GuideGNB_SURVIVORS, Guide_Battle_Boss];

    /// <summary>
    /// Built anew at each read, so the tests share no save.
    /// </summary>
    static PreparedSave TwoGuidesTogether =>
        Newcomer.Before(1, togetherGuides) with
        {
            Wave = 5,
            Enzyme = 1000,
            WeaponLevel = 1,
        };
}
