namespace VornZededoz.UI;

/// <summary>
/// A modal popup. It moves under the main canvas and opens as soon as it is created, and the battle stays paused
/// while it is counted as open.
/// </summary>
public abstract class UIPopup : Component
{
    /// <summary>A popup's first image is its dim background if it has this name.</summary>
    public const string BackgroundName = "UILayerBackground";

    public static readonly Vector2 MaxImageSize = new(500, 630);

    /// <summary>The first text in the popup, unless the layout names another.</summary>
    public Text m_popupTitleText = null!;

    protected Image? m_background;
    protected bool m_bClosing;

    public enum AnimationType
    {
        None,
        Scale,
    }

    public LayoutRect rectTransform => SceneObject.Rect;

    public bool IsClosing => m_bClosing;

    /// <summary>Whether it is counted among the open popups.</summary>
    public bool IsOpening { get; private set; }

    static UILayerController Controller => UILayerController.Instance;

    public void Open()
    {
        if (!IsOpening)
            (Controller.PopupCount, IsOpening) = (Controller.PopupCount + 1, true);
        if (OpenAnimationType() == AnimationType.None)
            SceneObject.SetActive(true);
        SceneObject.MoveToFront();
        CvUIObjectHelper.InteractUserInput(SceneObject, true);
        Animate(OpenAnimationType(), grows: true, FinishOpening);
        KPSceneHelper.Scene()?.PopupEnabled();
    }

    public void Close()
    {
        if (!SceneObject.IsActive)
            return;
        // The plain rule counts off again as a guide closes what its button closed: the battle runs behind another.
        if (IsOpening)
            Controller.PopupCount--;
        (m_bClosing, IsOpening) = (true, false);
        // The plain rule leaves a shrinking popup's buttons live: a double click on an answer runs its action twice.
        CvUIObjectHelper.InteractUserInput(SceneObject, false);
        ShowBackground(false);
        if (CloseAnimationType() == AnimationType.None)
            SceneObject.SetActive(false);
        else
            Animate(AnimationType.Scale, grows: false, OnFinishClosedAnimation);
        KPSceneHelper.Scene()?.PopupDisabled();
    }

    /// <summary>Prepares the popup for another showing.</summary>
    public virtual void Reset()
    {
        Transform.LocalScale = Vector3.One;
        m_bClosing = false;
        if (IsOpening)
            (Controller.PopupCount, IsOpening) = (Controller.PopupCount - 1, false);
        ShowBackground(false);
    }

    public void SetTitleText(string title) => Write(m_popupTitleText, FontSizeType.Big_A, title);

    public void ResizeByResolution(float screenX, float screenY, float scaleFactor) =>
        CanvasFit.Fit(rectTransform, new(screenX, screenY), scaleFactor);

    /// <summary>Sets a text in one of the language's font sizes.</summary>
    protected static void Write(Text text, FontSizeType size, string content) => text.Content = size.Wrap(content);

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual AnimationType CloseAnimationType() => AnimationType.None;

    protected virtual AnimationType OpenAnimationType() => AnimationType.None;

    /// <summary>Called before the first frame, for popups that write their own title.</summary>
    protected virtual void SetPopupTitleText(Text titleText) { }

    protected virtual void OnFinishOpenedAnimation() { }

    protected virtual void OnFinishClosedAnimation() { }

    protected sealed override void Created()
    {
        var canvas = CvCanvasManager.Instance.GetCanvas();
        SceneObject.SetParent(canvas.SceneObject);
        if (SceneObject.GetInChildren<Image>() is { SceneObject.Name: BackgroundName } background)
            m_background = background;
        ShowBackground(false);
        m_popupTitleText ??= SceneObject.GetInChildren<Text>()!;
        ResizeByResolution(Screen.Width, Screen.Height, canvas.ScaleFactor);
        Open();
        OnAwake();
    }

    protected sealed override void Started()
    {
        SetPopupTitleText(m_popupTitleText);
        OnStart();
    }

    void Animate(AnimationType type, bool grows, Action finished)
    {
        if (type == AnimationType.Scale)
            StartRoutine(PopAnimation.Play(Transform, grows, finished));
        else
            finished();
    }

    void FinishOpening()
    {
        ShowBackground(true);
        OnFinishOpenedAnimation();
    }

    void ShowBackground(bool shown) => m_background?.SceneObject.SetActive(shown);
}
