/*
 * Drives popups, the loading screen and the video card with simulated clicks, back-key presses and
 * stretches of time. The constructor lays a screen-sized button behind everything, so a click that
 * no layer stops leaves "behind" in `clicks`. The popups' and the video's callbacks write to the
 * same list, so its content and order tell which actions ran. xUnit makes a new instance for each
 * test, so the list starts empty.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class PopupTests : CanvasFixture
{
    readonly List<string> clicks = [];

    public PopupTests() =>
        Show(TextButton("Behind", Skins.Green, size: Screen.Size, onClick: () => clicks.Add("behind")));

    [Fact]
    public void A_reused_popup_opens_on_top_counted_once_with_only_its_new_action()
    {
        var old = UIPopupManager.CreateOneButtonPopup("Old", "", "OK", () => clicks.Add("old"));
        game.Tick(3);
        UIPopupManager.CreateTwoButtonPopup("Newer", "", "No", "Yes");
        var reused = UIPopupManager.CreateOneButtonPopup("New", "", "OK", () => clicks.Add("new"));
        game.Settle();
        // Three popups were asked for but only two are open, because the second one-button request
        // takes over the first one's object.
        Assert.Same(old, reused);
        Assert.Equal(2, Layers.PopupCount);
        Assert.Equal(1, reused.Transform.LocalScale.X, 0.001);

        game.Click(reused, "Button");
        // The new action has replaced the old one; had it been added to it, "old" would stand here
        // too.
        Assert.Equal(["new"], clicks);
        Assert.Equal(1, Layers.PopupCount);
    }

    [Fact]
    public void A_popup_asked_for_while_it_shrinks_stays_and_takes_clicks_again()
    {
        var before = UIPopupManager.CreateOneButtonPopup("Before", "", "OK");
        game.Settle();
        game.Click(before, "Button");
        game.Settle();
        // The button's action asks for another one-button popup while its own is closing, so the
        // same kind of popup is wanted again before it has gone.
        UIPopupManager.CreateOneButtonPopup(
            "First",
            "",
            "OK",
            () => UIPopupManager.CreateOneButtonPopup("Second", "", "OK", needCloseBtn: true)
        );
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
        game.Settle();
        var popup = game.Opened<UIPopupOneButton>();
        Assert.Contains("Second", popup.m_popupTitleText.Content);

        game.Click(popup, "CloseButton");
        game.Settle();
        Assert.False(popup.SceneObject.IsActive);
        Assert.False(Layers.IsLayerOpened);
    }

    [Fact]
    public void A_second_close_shrinks_it_again_while_the_first_shrink_still_ends_it()
    {
        var popup = UIPopupManager.CreateOneButtonPopup("Upper", "", "OK");
        game.Settle();
        popup.Close();
        game.Run(0.1);
        popup.Close();
        // The check falls 0.35 s after the first close but only 0.25 s after the second, so a
        // shrink that counted afresh from the second call would have less time to finish.
        game.Run(0.25);
        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void Only_the_notice_lets_clicks_through()
    {
        var notice = UIPopupManager.CreateNotiPopup("Title", "Text");
        game.Settle();
        game.Click(notice);
        Assert.Equal(["behind"], clicks);

        UIInGameLoadingController.Show();
        game.Click(Vector2.One);
        UIInGameLoadingController.Hide();
        UIPopupManager.CreateOneButtonPopup("Title", "Text", "OK");
        game.Settle();
        game.Click(Vector2.One);
        // The count is still the one click that passed the notice: the loading screen and the
        // one-button popup each stopped theirs.
        Assert.Single(clicks);
    }

    [Fact]
    public void The_back_key_presses_a_picture_popups_left_button_once()
    {
        UIPopupManager.CreateTwoButtonImagePopup("Old", null, "No", "Yes", () => clicks.Add("old"));
        game.Settle();
        game.PressBack();
        game.Settle();
        UIPopupManager.CreateTwoButtonImagePopup(
            "New",
            Faces.Glow,
            "No",
            "Yes",
            () => clicks.Add("left"),
            () => clicks.Add("right")
        );
        game.Settle();
        game.PressBack();
        // Pressed again with no time in between: the left action must not run twice, nor may the
        // answered "old" one return.
        game.PressBack();
        Assert.Equal(["old", "left"], clicks);
        Assert.False(Layers.IsLayerOpened);
    }

    /// <summary>
    /// The first picture fits and keeps its size. The second is halved to a width of 500, and the
    /// third is scaled by 0.7 to a height of 630.
    /// </summary>
    [Theory]
    [InlineData(400, 300, 400, 300)]
    [InlineData(1000, 630, 500, 315)]
    [InlineData(300, 900, 210, 630)]
    public void A_large_picture_shrinks_in_proportion(float x, float y, float width, float height) =>
        Assert.Equal(new(width, height), Vector2.Round(PicturePopup.ResizeImage(x, y)));

    [Theory]
    [InlineData(false, "rewarded closed")]
    [InlineData(true, "closed")]
    public void The_video_card_covers_everything_until_it_ends_or_is_left(bool leaves, string answers)
    {
        var ads = game.World.Services.Ads;
        ads.ShowCard = VideoCard.Show;
        // Game time stands still, yet the card must count down: it shows 3 after 2.5 s and is over
        // by 5.5 s.
        Time.Scale = 0;
        ads.ShowVideo("test", _ => clicks.Add("rewarded"), _ => clicks.Add("closed"));
        UIInGameLoadingController.Show();
        game.Run(2.5);
        Assert.Equal("3", game.Find("Countdown").Require<Text>().Content);

        // Leaving early reports only the close. A click on the countdown does nothing, so the
        // video runs out and reports the reward before the close.
        game.Click(leaves ? "VideoCard/Leave" : "Countdown");
        game.Run(3);
        Assert.Equal(answers, string.Join(' ', clicks));
        Assert.False(game.IsOpen<VideoCard>());
    }
}
