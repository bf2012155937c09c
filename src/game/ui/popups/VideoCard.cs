/*
 * Show puts a card on the canvas and ties it to a showing, which the card polls each frame until
 * it is over and the card destroys itself.
 */
namespace VornZededoz.UI;

/// <summary>What plays in place of a rewarded video: a card that counts down, in front of everything else.</summary>
public sealed class VideoCard : Component
{
    public Text countdown = null!;
    public Image progress = null!;

    VideoShowing showing = null!;
    int shownSeconds;

    public static void Show(VideoShowing showing)
    {
        var card = Templates
            .Get("VideoCard")
            .Instantiate(CvCanvasManager.Instance.GetCanvas().SceneObject)
            .Require<VideoCard>();
        card.showing = showing;
        card.Refresh();
    }

    /// <summary>
    /// Only tells the showing; the card itself goes when a frame step finds it over.
    /// </summary>
    public void Leave() => showing.Leave();

    protected override void FrameStep()
    {
        if (showing.IsOver)
            SceneObject.Destroy();
        else
            Refresh();
    }

    void Refresh()
    {
        progress.FillAmount = showing.Progress;
        // The text is rewritten only when the number changes; the field starts at 0, so a first
        // value of 0 leaves the template's text.
        if (shownSeconds != showing.SecondsLeft)
            countdown.Content = $"{shownSeconds = showing.SecondsLeft}";
    }
}
