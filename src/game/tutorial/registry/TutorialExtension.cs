namespace VornZededoz.Tutorial;

/// <summary>What the intro and the guides share: they step only in the play scene, and rebuild a frame after a reset.</summary>
public abstract class TutorialExtension<T> : CvSingleton<T>
    where T : TutorialExtension<T>, new()
{
    bool skipFrame;
    bool resetOnUpdate;

    protected virtual bool HasWork => true;

    /// <summary>Calling it makes sure that the singleton exists.</summary>
    public void WakeUp() { }

    public virtual void PrepareReset() => skipFrame = resetOnUpdate = true;

    public abstract void Reset();

    protected abstract void Step();

    protected sealed override void FrameStep()
    {
        if (!TutorialManager.Instance.active || !HasWork || Scenes.Current != SceneNames.Play)
            return;
        if (skipFrame)
        {
            skipFrame = false;
            return;
        }
        if (resetOnUpdate)
            Reset();
        resetOnUpdate = false;
        Step();
    }
}
