/*
 * Feeds toasts from a waiting queue to a small pool of controllers. SendEvent only queues and
 * records a message; OnUpdate takes one out when fewer than maxShowObject toasts are opening or
 * showing. OnControllerCallback drops a toast from that list as soon as it starts closing, which
 * makes room for the next, while its controller stays in use until Finish deactivates it.
 */
namespace VornZededoz.Battle;

/// <summary>Queues toasts and shows them one at a time: the next comes in while the last goes out.</summary>
public sealed class DynamicMessageManager : CvBehaviourObject
{
    const int maxShowObject = 1;
    const int maxObjectCount = 3;
    const int maxMessageRecordCount = 20;
    const float Gap = 10;

    /// <summary>
    /// Serves twice: as the point 50 above the origin where a toast starts, and as the distance it
    /// rises while closing.
    /// </summary>
    static readonly Vector3 slide = new(0, 50, 0);
    static readonly Vector3 belowCrystalCounter = new(0, -70, 0);

    readonly Queue<DynamicMessageData> m_readyQueue = [];
    readonly Queue<DynamicMessageData> m_messageQueue = [];

    /// <summary>The toasts that are opening or showing, oldest first.</summary>
    readonly List<DynamicMessageController> m_showList = [];
    readonly List<DynamicMessageController> m_controllerPool = new(maxObjectCount);
    Vector3 m_messageBasisPosition;

    public required SceneObject m_controllerTemplate { get; init; }

    /// <summary>The latest messages, shown yet or not.</summary>
    public IReadOnlyCollection<DynamicMessageData> History => m_messageQueue;

    /// <inheritdoc cref="DynamicMessageFactory.BuildMessageData" path="/param"/>
    public void SendEvent(DynamicMessageType type, params object[] data)
    {
        var message = DynamicMessageFactory.BuildMessageData(type, data);
        m_readyQueue.Enqueue(message);
        if (m_messageQueue.Count > maxMessageRecordCount)
            m_messageQueue.Dequeue();
        m_messageQueue.Enqueue(message);
    }

    /// <summary>
    /// FadeIn moves the toasts to 70 below the origin and Hide moves them back to it; other states
    /// leave them where they are.
    /// </summary>
    public void OnUICrystalStateChangeCallback(UI_CrystalController.OpacityState state)
    {
        if (state is UI_CrystalController.OpacityState.FadeIn or UI_CrystalController.OpacityState.Hide)
            SetMessageBasisPosition(move: state == UI_CrystalController.OpacityState.FadeIn);
    }

    protected override void OnUpdate()
    {
        if (m_showList.Count < maxShowObject && m_readyQueue.TryDequeue(out var message))
            ShowMessage(message);
    }

    void SetMessageBasisPosition(bool move)
    {
        m_messageBasisPosition = move ? belowCrystalCounter : Vector3.Zero;
        AlignmentMessage();
    }

    void ShowMessage(DynamicMessageData message)
    {
        if (GetController() is not { } toast)
            return;
        m_showList.Add(toast);
        toast.Initialize(message, OnControllerCallback);
        toast.Show(animate: true, startPosition: slide, closeDistance: slide);
        // Has to follow Show, which resets openAnimationPosition to zero and sets Opening, the
        // status in which AlignmentMessage assigns the real place.
        AlignmentMessage();
    }

    DynamicMessageController? GetController()
    {
        // A toast is free once it is inactive, not when it leaves m_showList, so a closing one
        // isn't taken over in mid-slide.
        var toast = m_controllerPool.FindLast(candidate => !candidate.SceneObject.IsActive);
        if (toast is not null || m_controllerPool.Count >= maxObjectCount)
            return toast;
        toast = m_controllerTemplate.Instantiate(SceneObject).Require<DynamicMessageController>();
        toast.SceneObject.SetActive(false);
        m_controllerPool.Add(toast);
        return toast;
    }

    /// <summary>Stacks the toasts downwards, the newest on top.</summary>
    void AlignmentMessage()
    {
        // A copy, so stepping down leaves the basis untouched. With a basis of 0 and a newest
        // toast 40 high, the next would stand at -50.
        var place = m_messageBasisPosition;
        foreach (var toast in Enumerable.Reverse(m_showList))
        {
            if (toast.data.status == DynamicMessageStatus.Opening)
                toast.openAnimationPosition = place;
            else if (toast.data.status == DynamicMessageStatus.Show)
                toast.rectTransform.LocalPosition = place;
            place.Y -= toast.rectTransform.Height + Gap;
        }
    }

    void OnControllerCallback(DynamicMessageController toast, DynamicMessageStatus status)
    {
        switch (status)
        {
            case DynamicMessageStatus.Show:
                AlignmentMessage();
                break;
            case DynamicMessageStatus.Closing:
                // Anchors the slide out where the toast stands now, so it moves off by
                // closeDistance alone.
                toast.closeAnimationPosition = toast.rectTransform.LocalPosition;
                toast.SceneObject.MoveToBack();
                RemoveShowMessage(toast);
                break;
            case DynamicMessageStatus.Finish:
                toast.Reset();
                break;
        }
    }

    void RemoveShowMessage(DynamicMessageController toast)
    {
        if (m_showList.Remove(toast))
            AlignmentMessage();
    }
}
