/*
 * Carries one text of the intro up the screen and ties its opacity to its height. Create builds
 * the label and attaches the component; FrameStep then moves it and raises two flags by height,
 * first that the next text may appear, later that this one is done. Reaching the end destroys
 * nothing here, so the code that holds the text must call Release.
 */
namespace VornZededoz.Tutorial;

/// <summary>One text of the intro. It fades in as it rises, and out again.</summary>
public sealed class TutorialExtensionGuideBattleTextObjectController : Component
{
    const int fontSize = (int)(Screen.Width / 26f * 2.4f);

    // Heights on the screen.
    const float NextTextHeight = 0.7f * Screen.Height;
    const float VanishingHeight = 0.8f * Screen.Height;

    /// <summary>In font sizes.</summary>
    const float OutlineReach = 0.115f;

    // Shares of the way to the vanishing height.
    const float startIncreaseAlpha = 0.3f;
    const float startDecreaseAlpha = 0.6f;

    CvCanvasTextController textController = null!;

    public bool nextTextGenetationAuthorized { get; private set; }
    public bool finished { get; private set; }
    public bool released { get; private set; }

    static TutorialExtensionGuideBattle Intro => TutorialExtensionGuideBattle.Instance;

    public static TutorialExtensionGuideBattleTextObjectController Create(string content)
    {
        var label = CvCanvasTextController.Create();
        new TextStyle(fontSize, Color.White) { Outlines = [new(Color.Black, OutlineReach)] }.ApplyTo(label.text);
        (label.text.Alignment, label.text.CatchesPointer) = (TextAlignment.Center, false);
        label.text.BalancesLines = true;
        label.SetFont(TutorialManager.Instance.resources.fontForTutorial);
        label.SetText(content);
        label.SetRect(Intro.textMoveBeginPosition, new(0.8f * Screen.Width, 4 * fontSize));
        // Matches what Opacity gives at the start height, so the text does not flash before its
        // first FrameStep.
        label.SetOpacity(0);
        return new SceneObject("IntroText").Add(
            new TutorialExtensionGuideBattleTextObjectController { textController = label }
        );
    }

    public void Release()
    {
        // The label is released apart from the scene object, and the flag set below keeps a later
        // FrameStep from touching it.
        textController.Release();
        SceneObject.Destroy();
        released = true;
    }

    protected override void FrameStep()
    {
        if (released || finished)
            return;
        var place = textController.GetPosition().MoveY(Intro.RisingSpeed * CvBehaviourObjectManager.deltaTime);
        textController.SetPosition(place);
        textController.SetOpacity(Opacity(place.Y));
        nextTextGenetationAuthorized = place.Y >= NextTextHeight;
        finished = place.Y >= Screen.Height;
    }

    /// <summary>In over the first stretch of the rise, out over the last, reaching 0 at the vanishing height.</summary>
    static float Opacity(float y)
    {
        // With begin at 0 and the vanishing height at 800, the thresholds are 240 and 480: y = 120
        // gives 1 - 120/240 = 0.5, y = 300 gives 1, and y = 640 gives 160/320 = 0.5.
        var begin = Intro.textMoveBeginPosition.Y;
        var (fadedIn, fadingOut) = (Height(startIncreaseAlpha), Height(startDecreaseAlpha));
        if (y >= fadingOut)
            return (VanishingHeight - y) / (VanishingHeight - fadingOut);
        return y <= fadedIn ? 1 - (fadedIn - y) / (fadedIn - begin) : 1;

        float Height(float share) => begin + (VanishingHeight - begin) * share;
    }
}
