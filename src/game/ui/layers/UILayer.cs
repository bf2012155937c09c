using System.Collections;
using System.Text;

namespace VornZededoz.UI;

/// <summary>
/// A menu screen. It pops in and out, and pauses the battle meanwhile. It never hides its own object: a screen does
/// that when it hears <see cref="EventLayer.Closed"/>.
/// </summary>
public abstract class UILayer : Component
{
    /// <summary>The canvas's scale factor when the first screen opened.</summary>
    static readonly PerWorld<float?> m_scaleFactor = new();

    /// <summary>Shown behind the screen while it is open.</summary>
    public Image? m_backgroundImage;
    public EventLayerCallback? m_callBack;

    protected readonly StringBuilder m_strBuilder = new();
    protected float m_openedTime;

    Vector2 m_originLayerScale = Vector2.One;
    Routine? animation;
    AnimationCallback? afterClosing;

    public delegate void EventLayerCallback(UILayer layer, EventLayer eventLayer);

    public delegate void AnimationCallback();

    public enum SceneAnimation
    {
        None,
        ScaleUp,
        ScaleDown,
        AlphaUp,
        AlphaDown,
    }

    public enum EventLayer
    {
        WillBeOpen,
        Opened,
        WillBeClose,
        Closed,
    }

    public LayoutRect m_rectTransform => SceneObject.Rect;

    /// <summary>Screen pixels to one of the screen's own units.</summary>
    public float RealScale { get; private set; } = 1;

    public bool IsClosing { get; private set; }

    /// <summary>Adds a listener.</summary>
    public EventLayerCallback LayerCallBack
    {
        set => m_callBack += value;
    }

    static UILayerController Controller => UILayerController.Instance;

    public static string CurrencyToString(double amount) => ExpMarkDataTable.Instance.ValueToStringWithExponent(amount);

    public abstract UILayerController.GNBLayer GNBType();

    public virtual SceneAnimation OpenAnimation() => SceneAnimation.ScaleUp;

    public virtual SceneAnimation CloseAnimation() => SceneAnimation.ScaleDown;

    public virtual bool IsResizingLayer() => true;

    public virtual void OnLevelEnter(CvMemoryStream stream) { }

    public virtual void OnLevelExit(CvMemoryStream stream) { }

    /// <summary>The object must be active already.</summary>
    public void Open()
    {
        IsClosing = false;
        CvUIObjectHelper.InteractUserInput(SceneObject, true);

        m_scaleFactor.Value ??= CvCanvasManager.Instance.GetCanvas().ScaleFactor;
        ResizeByResolution(Screen.Width, Screen.Height);
        Controller.SetCurrentlayer(GNBType(), null);
        Controller.m_gnbController.ChangeToGNBOpenImage(GNBType());
        m_backgroundImage?.SceneObject.SetActive(true);
        Raise(EventLayer.WillBeOpen);
        PlaySceneAnimation(OpenAnimation(), () => Raise(EventLayer.Opened));
        KPSceneHelper.Scene()?.PopupEnabled();
    }

    /// <summary>Closes the screen and gives its button on the bar its normal picture.</summary>
    public void Close()
    {
        Controller.m_gnbController.ChangeToGNBButtonImage(GNBType());
        Close(null);
    }

    /// <param name="finishCallback">Called once the screen has shrunk away.</param>
    public void Close(AnimationCallback? finishCallback)
    {
        var isShrinking = IsClosing && animation is { IsRunning: true };
        IsClosing = true;
        afterClosing += finishCallback;
        // The plain rule keeps a shrinking screen clickable: a popup opened there hides with it, the battle paused.
        CvUIObjectHelper.InteractUserInput(SceneObject, false);

        Controller.SetCurrentlayer(UILayerController.GNBLayer.None, this);
        // The plain rule hides the background again on a second close, under the screen that has just replaced it.
        if (!isShrinking)
            m_backgroundImage?.SceneObject.SetActive(false);
        Raise(EventLayer.WillBeClose);
        PlaySceneAnimation(CloseAnimation(), FinishClosing);
        KPSceneHelper.Scene()?.PopupDisabled();
    }

    public void CloseButtonClicked()
    {
        MenuSounds.Touch();
        Close(null);
    }

    /// <summary>Keeps the screen's share of the display's height, unless that would make it too wide.</summary>
    public void ResizeByResolution(float screenX, float screenY)
    {
        if (!IsResizingLayer())
            return;
        var factor = m_scaleFactor.Value ?? 1;
        var designed = factor * m_rectTransform.Size * m_originLayerScale;
        var scale = m_rectTransform.Height / CanvasFit.DesignHeight * screenY / designed.Y;
        if (designed.X * scale > screenX)
            scale = CanvasFit.CrampedShare * screenX / designed.X;
        Transform.LocalScale = new(scale, scale, 0);
        RealScale = factor * scale;
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void Enable() { }

    protected virtual void Disable() { }

    protected sealed override void Created()
    {
        m_originLayerScale = Transform.LocalScale.XY;
        m_callBack = LayerAnimationStateCallback + m_callBack;
        ResizeByResolution(Screen.Width, Screen.Height);
        OnAwake();
    }

    protected sealed override void Started() => OnStart();

    protected sealed override void FrameStep()
    {
        m_openedTime += Time.Delta;
        OnUpdate();
    }

    protected sealed override void Enabled()
    {
        m_openedTime = 0;
        Enable();
    }

    protected sealed override void Disabled()
    {
        m_openedTime = 0;
        Disable();
    }

    static void LayerAnimationStateCallback(UILayer layer, EventLayer eventLayer) =>
        Controller.m_bLayerAnimating = eventLayer is EventLayer.WillBeOpen or EventLayer.WillBeClose;

    void Raise(EventLayer eventLayer) => m_callBack?.Invoke(this, eventLayer);

    void PlaySceneAnimation(SceneAnimation kind, Action finished)
    {
        // The plain rule runs the old pop beside the new: a screen reopened while it shrinks hides as the old one ends.
        animation?.Stop();
        if (kind is SceneAnimation.ScaleUp or SceneAnimation.ScaleDown)
            animation = StartRoutine(ScaneSizeScaleAnimation(kind, finished));
        else
            finished();
    }

    IEnumerator ScaneSizeScaleAnimation(SceneAnimation kind, Action finished) =>
        PopAnimation.Play(Transform, grows: kind == SceneAnimation.ScaleUp, finished);

    void FinishClosing()
    {
        IsClosing = false;
        Raise(EventLayer.Closed);
        RunAfterClosing();
    }

    protected void RunAfterClosing()
    {
        var calls = afterClosing;
        afterClosing = null;
        calls?.Invoke();
    }
}
