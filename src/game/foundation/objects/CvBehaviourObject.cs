namespace VornZededoz.Foundation;

/// <summary>
/// A component that stops while the battle is paused. Subclasses override the <c>On…</c> hooks; one that overrides
/// an engine hook instead takes that step out of the pause.
/// </summary>
public class CvBehaviourObject : Component
{
    [NotCopied]
    CvObjectPauseProcessor pauseProcessor = null!;

    [NotCopied]
    bool updateValid = true;

    [NotCopied]
    bool touchValid = true;

    /// <summary>True from creation until destruction.</summary>
    [field: NotCopied]
    public bool ObjectValid { get; set; }

    /// <summary>Runs the update hooks in a pause too. Creation resets it: set it in <see cref="OnAwake"/>.</summary>
    public bool CallUpdateWhenPaused { get; set; }

    bool MayUpdate => Active() && (CallUpdateWhenPaused || updateValid);

    public bool Active() => ObjectValid && SceneObject.IsActiveInHierarchy;

    public void Active(bool active)
    {
        if (ObjectValid)
            SceneObject.SetActive(active);
    }

    public bool UpdateValid() => updateValid;

    /// <summary>Resumes (true) or pauses (false) this object. Asking for the present state runs nothing.</summary>
    public void UpdateValid(bool valid)
    {
        if (valid == updateValid)
            return;
        if (valid)
        {
            pauseProcessor.OnUpdateResume();
            OnUpdateResume();
        }
        else
        {
            pauseProcessor.OnUpdatePause();
            OnUpdatePause();
        }
        updateValid = valid;
    }

    public bool TouchValid() => touchValid;

    public void TouchValid(bool valid) => touchValid = valid;

    protected virtual void OnAwake() { }

    protected virtual void OnRelease() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs paused or not.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs each frame after <see cref="OnUpdate"/>, paused or not.</summary>
    protected virtual void OnTouch() { }

    /// <summary>For an object created in a pause, this comes before <see cref="OnAwake"/>.</summary>
    protected virtual void OnUpdatePause() { }

    protected virtual void OnUpdateResume() { }

    protected override void Created()
    {
        ObjectValid = true;
        pauseProcessor = new(SceneObject);
        CallUpdateWhenPaused = false;
        if (CvBehaviourObjectManager.Valid)
            CvBehaviourObjectManager.Instance.Register(this);
        OnAwake();
    }

    protected override void Started()
    {
        if (Active())
            OnStart();
    }

    protected override void FixedStep()
    {
        if (MayUpdate)
            OnFixedUpdate();
    }

    /// <summary>Whether the object is active is asked once: an update that hides it still hears the touches.</summary>
    protected override void FrameStep()
    {
        if (!Active())
            return;
        if (CallUpdateWhenPaused || updateValid)
            OnUpdate();
        if (touchValid)
            OnTouch();
    }

    protected override void LateStep()
    {
        if (MayUpdate)
            OnLateUpdate();
    }

    protected override void Destroyed()
    {
        OnRelease();
        ObjectValid = false;
        if (CvBehaviourObjectManager.Valid)
            CvBehaviourObjectManager.Instance.Unregister(this);
    }
}
