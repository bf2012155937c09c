/*
 * Drives one toast through Ready, Opening, Show, Closing and Finish. Initialize must come first,
 * since it stores the message and the callback that Show relies on. A slide ends with the
 * animator's end event, or at the next update if the toast isn't animated, and OnUpdate counts the
 * time on show. These paths meet in SetStatus, which tells the owner before the toast acts.
 */
namespace VornZededoz.Battle;

/// <summary>One toast: it slides in, stays for a while and slides out.</summary>
public sealed class DynamicMessageController : CvBehaviourObject
{
    const float BackgroundAlpha = 0.5f;
    const float MaxWidth = 450;

    static readonly Vector2 padding = new(50, 20);

    public UIImageText m_messageImage = null!;
    public UISpriteAnimator m_animator = null!;

    OnStatusCallback? m_statusCallback;
    Vector3 m_tempPosition;
    Vector3 m_openAnimationDistance;
    Vector3 m_closeAnimationDistance;
    float m_currentTime;

    /// <summary>Told of each status before the toast acts on it.</summary>
    public delegate void OnStatusCallback(DynamicMessageController sender, DynamicMessageStatus status);

    public LayoutRect rectTransform => SceneObject.Rect;
    public DynamicMessageData data { get; private set; }
    public Vector3 openAnimationPosition { get; set; }
    public Vector3 closeAnimationPosition { get; set; }
    public float m_openAnimationTime { get; init; } = 0.5f;
    public float m_closeAnimationTime { get; init; } = 0.5f;
    public bool useAnimation { get; private set; }

    public void Initialize(DynamicMessageData message, OnStatusCallback callback)
    {
        data = message;
        m_statusCallback = callback;
        m_messageImage.text.Content = message.message;
        ResizeMesssageImage();
        SetStatus(DynamicMessageStatus.Ready);
    }

    /// <summary>Each slide ends at its position plus its distance.</summary>
    public void Show(
        bool animate,
        Vector3 startPosition,
        Vector3 openDistance = default,
        Vector3 closeDistance = default,
        Vector3 openPosition = default,
        Vector3 closePosition = default
    )
    {
        useAnimation = animate;
        if (animate)
        {
            rectTransform.LocalPosition = startPosition;
            (m_openAnimationDistance, m_closeAnimationDistance) = (openDistance, closeDistance);
            (openAnimationPosition, closeAnimationPosition) = (openPosition, closePosition);
        }
        SceneObject.SetActive(true);
        SetStatus(DynamicMessageStatus.Opening);
    }

    public void Reset()
    {
        // Runs inside the callback for Finish; that call is already under way, so dropping the
        // delegate here only cuts off later ones.
        m_statusCallback = null;
        m_currentTime = 0;
    }

    protected override void OnAwake() => m_animator.Callback += OnAnimationEventCallback;

    protected override void OnUpdate()
    {
        if (data.status == DynamicMessageStatus.Show)
        {
            m_currentTime += CvBehaviourObjectManager.deltaTime;
            if (m_currentTime > data.showingTime)
                SetStatus(DynamicMessageStatus.Closing);
        }
        else if (!useAnimation)
            EndSlide();
    }

    void SetStatus(DynamicMessageStatus status)
    {
        data = data with { status = status };
        // The status is stored first and the callback comes before the switch, so the owner reads
        // the new status and can set closeAnimationPosition before the slide out starts.
        m_statusCallback?.Invoke(this, status);
        // Zeroed on each change, so Show counts only its own time: with a showingTime of 2,
        // closing starts in the first update whose sum exceeds 2.
        m_currentTime = 0;
        switch (status)
        {
            case DynamicMessageStatus.Opening when useAnimation:
                Slide(m_openAnimationTime, OpenAnimation);
                break;
            case DynamicMessageStatus.Closing when useAnimation:
                Slide(m_closeAnimationTime, CloseAnimation);
                break;
            case DynamicMessageStatus.Finish:
                SceneObject.SetActive(false);
                break;
        }
    }

    void ResizeMesssageImage()
    {
        // A preferred width of 300 gives 350, while 430 would give 480 and is capped at 450.
        var text = m_messageImage.text;
        // The width comes first, since it decides where the text wraps.
        rectTransform.Width = MathF.Min(text.PreferredWidth + padding.X, MaxWidth);
        rectTransform.Height = text.PreferredHeight + padding.Y;
    }

    void Slide(float seconds, UISpriteAnimator.ProcessingAnimationData step)
    {
        // Fixed once per slide, so that Pose blends from a still point and not from the position
        // it has just written.
        m_tempPosition = rectTransform.LocalPosition;
        StartRoutine(m_animator.ImageAnimation(seconds, 0, 1, step));
    }

    /// <summary>
    /// The destination is worked out anew at each step, so a change of openAnimationPosition takes
    /// effect in mid-slide.
    /// </summary>
    void OpenAnimation(float progress) =>
        Pose(openAnimationPosition + m_openAnimationDistance, progress, opacity: progress);

    void CloseAnimation(float progress) =>
        Pose(closeAnimationPosition + m_closeAnimationDistance, progress, opacity: 1 - progress);

    void Pose(Vector3 destination, float progress, float opacity)
    {
        rectTransform.LocalPosition = Vector3.Lerp(m_tempPosition, destination, progress);
        // The background reaches only half of the text's opacity: midway through opening it is at
        // 0.25 and the text at 0.5.
        m_messageImage.image.Alpha = BackgroundAlpha * opacity;
        m_messageImage.text.Alpha = opacity;
    }

    void OnAnimationEventCallback(UISpriteAnimator sender, UISpriteAnimator.EventAnimation animationEvent)
    {
        if (animationEvent == UISpriteAnimator.EventAnimation.AnimationEnd)
            EndSlide();
    }

    void EndSlide()
    {
        if (data.status == DynamicMessageStatus.Opening)
            SetStatus(DynamicMessageStatus.Show);
        else if (data.status == DynamicMessageStatus.Closing)
            SetStatus(DynamicMessageStatus.Finish);
    }
}
