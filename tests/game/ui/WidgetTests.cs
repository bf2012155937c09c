/*
 * Puts single widgets on a canvas, lets measured stretches of time pass and compares what they
 * show with values that follow from their timing. Most of the checks depend on the sum of the
 * `Run` calls before them, so changing one stretch shifts those that come after it.
 * `ShowSpreadButton` and `LoadedBadges` prepare the widgets that several tests share. The badge
 * and crystal tests also look into the pools, to tell a reused object from a new one.
 */
using System.Collections;
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class WidgetTests : CanvasFixture
{
    /// <summary>
    /// The gap that still counts as quick ends somewhere between 1.5 and 2.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(1.5, true)]
    [InlineData(2.5, false)]
    public void A_quick_second_tap_spreads_the_bulk_buttons(double gap, bool spreads)
    {
        var bulk = ShowSpreadButton().m_spreadButtons[0];
        game.Click(Middle);
        game.Run(gap);
        game.Click(Middle);
        Assert.Equal(spreads, bulk.IsActive);
    }

    [Fact]
    public void A_long_press_spreads_them_and_they_fold_five_seconds_later()
    {
        var spread = ShowSpreadButton();
        game.Press(Middle);
        game.Run(1.2);
        game.Release(Middle);
        game.Run(4.8);
        // Six seconds have passed since the press began and the buttons are still out, so their
        // five seconds cannot be counted from the press. They must be gone 0.4 s later.
        Assert.True(spread.isOpenByPressButton && spread.m_spreadButtons[0].IsActive);
        game.Run(0.4);
        Assert.False(spread.m_spreadButtons[0].IsActive);
    }

    [Fact]
    public void Taps_on_a_closing_screen_spread_nothing()
    {
        var spread = ShowSpreadButton();
        // With input off for the parent, two taps with no time between them, which would otherwise
        // be quick enough, must not reach the button.
        CvUIObjectHelper.InteractUserInput(spread.SceneObject.Parent!, false);
        game.Click(Middle);
        game.Click(Middle);
        Assert.False(spread.m_spreadButtons[0].IsActive);
    }

    [Fact]
    public void A_message_restarted_in_its_fade_stays_its_full_time_again()
    {
        var message = new UIInfoMessage();
        Show(Plate("Message", (200, 60), Label("Text", TextStyle.Body).Into(out Text text)).With(message));
        message.StartAnimation = true;
        game.Run(2);
        Assert.Equal(0.707, text.Alpha, 0.02);
        // The restart comes in the middle of the fade. The text must be back at full strength 0.9
        // s later, and the message must be gone 3.1 s after the restart.
        message.StartAnimation = true;
        game.Run(0.9);
        Assert.Equal(1, text.Alpha);
        game.Run(2.2);
        Assert.False(message.SceneObject.IsActive);
    }

    [Fact]
    public void A_badge_blinks_in_and_is_not_lent_again_until_it_has_faded()
    {
        var badges = LoadedBadges();
        // A loaded pool holds ten badges, as the next test asserts, so the last two of these are
        // made on demand.
        var lent = Enumerable.Range(0, 12).Select(_ => badges.GetNotificationTag()).ToList();
        var badge = lent[0];
        badge.SceneObject.SetActive(true);
        badge.PlayAnimation();
        // Up to 1 at 0.4 s, down through 0 to -1 at 1.2 s (drawn as nothing), and up to 1 at 2 s, where it stays.
        foreach (var (seconds, alpha) in ((double, float)[])[(0.4, 1), (0.8, -1), (1, 1)])
        {
            // The seconds are further stretches, not points in time: the checks fall at 0.4, 1.2
            // and 2.2 s. The last one lies past the end of the blinking, so it also shows that the
            // badge stays lit.
            game.Run(seconds);
            Assert.Equal(alpha, badge.m_image.Alpha, 0.02);
        }

        badges.ReturnNotificationTag(badge);
        badge.PlayDisappearAnimation();
        // The badge has been given back but is still fading, so the pool must make a new one.
        // After 1.1 s more the same badge can be lent again.
        Assert.DoesNotContain(badges.GetNotificationTag(), lent);
        game.Run(1.1);
        Assert.Same(badge, badges.GetNotificationTag());

        lent[1].SceneObject.DestroyNow();
        badges.ResetAllObject();
        // The reset passes over the destroyed badge and makes the other ten available in the order
        // in which they were lent. `badge` was returned and lent anew in the meantime, so it does
        // not come before them.
        Assert.Equal(lent[2..], lent[2..].Select(_ => badges.GetNotificationTag()));

        // A destroyed badge at the front of the pool is dropped, and a new one is made rather than the next lent.
        var pool = badges.SceneObject.Require<UINotificationPoolManager>().m_objectPool;
        lent[2..].ForEach(badges.ReturnNotificationTag);
        // A copy, because the next request takes badges out of the pool itself.
        var waiting = pool.ToList();
        waiting[0].SceneObject.DestroyNow();
        Assert.DoesNotContain(badges.GetNotificationTag(), waiting);
        Assert.Equal(waiting[1..], pool);
    }

    [Fact]
    public void A_badge_given_back_destroyed_waits_in_the_pool_and_a_reset_leaves_the_others_where_they_stood()
    {
        var badges = LoadedBadges();
        var pool = badges.SceneObject.Require<UINotificationPoolManager>().m_objectPool;
        // `LoadedBadges` has already initialized the manager, so this second call must not add
        // another ten.
        badges.Initialize();
        Assert.Equal(10, pool.Count);
        var lent = Enumerable.Range(0, 10).Select(_ => badges.GetNotificationTag()).ToList();
        lent[0].SceneObject.DestroyNow();
        badges.ReturnNotificationTag(lent[0]);
        Assert.Equal([lent[0]], pool);
        // The destroyed badge is the only one waiting. The request drops it and makes a new one,
        // which leaves the pool empty.
        Assert.DoesNotContain(badges.GetNotificationTag(), lent);
        Assert.Empty(pool);

        var button = new SceneObject().At(100, 50);
        lent[1].SceneObject.SetParent(button);
        lent[1].Transform.LocalPosition = new(10, 10, 0);
        badges.ResetAllObject();
        // The badge stood at (10, 10) within a button at (100, 50), which is (110, 60) in the
        // world. The reset must keep that world position, whatever it does to the parent.
        Assert.Equal(new Vector3(110, 60, 0), lent[1].Transform.Position);
    }

    [Fact]
    public void Crystals_fly_by_the_given_places_to_the_target_are_reused_and_hide_only_when_they_land()
    {
        var flights = new UIDynamicCurrencyController();
        Show(
            Group(
                    "Screen",
                    Screen.Size,
                    Group("Target", default).At(200, 400).Into(out flights.m_targetTM),
                    CrystalFlights(flights)
                )
                .With(flights)
        );
        var (start, bend) = (new Vector3(500, 300, 0), new Vector2(100, 500));
        var pool = flights.m_crystalPoolManager.m_crystalPool;
        flights.SpawnDynamicCurrency(0, 40, start, bend, bend);
        game.Run(0.5);
        var centre = pool.Aggregate(Vector2.Zero, (sum, crystal) => sum + crystal.Transform.Position.XY) / pool.Count;
        // This is the halfway point of a cubic Bézier curve, (P0 + 3 P1 + 3 P2 + P3) / 8, with
        // both middle points at `bend`. Single crystals scatter around the curve, so their average
        // is compared, with some room.
        Assert.InRange(Vector2.Distance(centre, (start.XY + 6 * bend + flights.m_targetTM.Position.XY) / 8), 0, 35);

        game.Run(0.6);
        Assert.All(
            pool,
            crystal => Assert.InRange(Vector3.Distance(crystal.Transform.Position, flights.m_targetTM.Position), 0, 45)
        );
        flights.SpawnDynamicCurrency(0, 40, start, bend, bend);
        // The first forty have landed and are free again, so a second flight of forty must not
        // enlarge the pool.
        Assert.Equal(40, pool.Count);

        // Switching the screen off and on in mid-flight must not hide the crystals; only landing
        // does, about a second after the start.
        flights.SceneObject.SetActive(false);
        flights.SceneObject.SetActive(true);
        Assert.All(pool, crystal => Assert.True(crystal.SceneObject.IsActive));
        game.Run(1.1);
        Assert.DoesNotContain(pool, crystal => crystal.SceneObject.IsActive);
    }

    [Fact]
    public void A_bar_reports_only_changes_of_its_clamped_value()
    {
        var bar = Bar("Bar", Faces.BarGreen, (200, 20)).Add<CvImageSlider>();
        List<float> reported = [];
        bar.onValueChanged += reported.Add;
        foreach (var value in (float[])[0.5f, 0.5f, 1.5f, 2])
            bar.Value = value;
        // The second 0.5 changes nothing. 1.5 is clamped to 1 and reported, and 2 is clamped to
        // the same 1, so it stays silent.
        Assert.Equal([0.5f, 1], reported);
    }

    /// <summary>
    /// The click lands 50 from the left end of a bar 200 wide. From the left that is a quarter of
    /// the range, 10 + 0.25 * 20 = 15; from the right it is three quarters, 10 + 0.75 * 20 = 25.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 15)]
    [InlineData(SliderDirection.RightToLeft, 25)]
    public void A_slide_bar_follows_the_pointer_within_its_range(SliderDirection direction, float pressed)
    {
        var (bar, fill) = (new CvSlideBar(), new Image());
        Show(Plate("Bar", (200, 20), Group("Foreground", (200, 20)).With(fill)).With(new Slider { Fill = fill }, bar));
        (bar.MinValue, bar.MaxValue, bar.SliderDirection, bar.ForeGroundColor) = (10, 30, direction, Palette.Bad);
        List<float> reported = [];
        bar.onValueChange += reported.Add;
        game.Click(Middle - new Vector2(50, 0));
        // Beyond the maximum, so 30 is stored and reported and the bar is drawn full.
        bar.Value = 99;
        game.Tick();

        Assert.Equal([pressed, 30], reported);
        Assert.Equal((1, Palette.Bad), (fill.FillAmount, fill.Color));
    }

    [Fact]
    public void An_image_list_resizes_on_request_and_ignores_an_index_outside_it()
    {
        Icon(Faces.Tick).Switching(out var list, Faces.Tick, Faces.Glow);
        Assert.True(list.SetImage(1, bResize: true, 0.5f));
        Assert.False(list.SetImage(2, bResize: true) || list.SetImage(-1));
        // The refused calls must leave both picture and size alone, even the one that asked for a
        // resize: the sprite keeps half its natural size.
        Assert.Equal((Faces.Glow, Faces.Glow.Size / 2), (list.image.Sprite, list.rectTransform.Size));
    }

    [Fact]
    public void A_one_shot_glow_peaks_halfway_and_hides()
    {
        var glow = new UIGlowEffectOnce();
        Show(Icon(Faces.Glow).With(glow).Into(out Image image));
        image.Alpha = 0;
        glow.StartAnimation(1);
        game.Run(0.5);
        Assert.Equal(1, image.Alpha, 0.01);
        game.Run(0.55);
        Assert.False(glow.SceneObject.IsActive);
    }

    [Fact]
    public void A_gliding_glow_peaks_a_third_of_the_way_and_is_gone_before_it_arrives()
    {
        var glow = new UILaboratoryLevelUpLabelEffect();
        Show(Icon(Faces.Glow).With(glow).Into(out Image image));
        glow.StartAnimation(3);
        // Each pass adds a second, so the checks fall at 1 s and 2 s of a glide of 3 s: fully lit
        // at height 0, then invisible at height 22 with a third of the time left.
        foreach (var (alpha, y) in ((float, float)[])[(1, 0), (0, 22)])
        {
            game.Run(1);
            Assert.Equal(alpha, image.Alpha, 0.01);
            Assert.Equal(y, glow.Transform.LocalPosition.Y, 0.1);
        }
    }

    [Fact]
    public void The_routine_helper_stops_one_routine_or_all()
    {
        var (helper, steps) = (RoutineHelper.Instance, new int[2]);
        var first = Count(0);
        helper.StartRoutine(first);
        helper.StartRoutine(Count(1));
        helper.StopRoutine(first);
        game.Tick(3);
        helper.StopAllRoutines();
        game.Tick(3);
        // A routine runs up to its first yield as soon as it is started. The first therefore
        // counts 1 before it is stopped, and the second counts 1 + 3 ticks = 4. The ticks after
        // the full stop add nothing.
        Assert.Equal([1, 4], steps);

        IEnumerator Count(int slot)
        {
            while (true)
            {
                steps[slot]++;
                yield return null;
            }
        }
    }

    UISpreadButton ShowSpreadButton()
    {
        // The bulk button starts hidden, so finding it active in a test means that a tap or a
        // press has spread it.
        var spread = new UISpreadButton { m_spreadButtons = [Group("Bulk", default).Hidden()] };
        Show(TextButton("Buy", Skins.Green).With(spread).Into(out Button button), spread.m_spreadButtons[0]);
        spread.m_targetButton = button;
        game.Run(3);
        return spread;
    }

    /// <summary>The badges as the loading scene leaves them.</summary>
    static UINotificationManager LoadedBadges()
    {
        UINotificationManager.Instance.Initialize();
        return UINotificationManager.Instance;
    }
}
