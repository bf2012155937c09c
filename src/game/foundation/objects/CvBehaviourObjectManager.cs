namespace VornZededoz.Foundation;

/// <summary>Pauses and resumes every <see cref="CvBehaviourObject"/> at once, and holds the game speed.</summary>
public sealed class CvBehaviourObjectManager : CvSingleton<CvBehaviourObjectManager>
{
    static readonly PerWorld<bool> valid = new(() => true);
    static readonly PerWorld<float> speed = new(() => 1);

    readonly List<CvBehaviourObject> objectList = [];
    bool updateValid = true;

    /// <summary>False for good once the manager has been destroyed, at shutdown.</summary>
    public static bool Valid => valid.Value;

    /// <summary>The game speed, which fever mode raises. The engine's own time is not affected.</summary>
    public static float timeScale
    {
        get => speed.Value;
        set => speed.Value = value;
    }

    public static float deltaTime => Time.Delta * timeScale;

    public static float fixedDeltaTime => Time.FixedDelta * timeScale;

    /// <summary>Lists the object, and pauses it at once if the game is paused.</summary>
    public void Register(CvBehaviourObject behaviour)
    {
        CheckValid();
        behaviour.UpdateValid(updateValid);
        objectList.AddIfDoesNotContain(behaviour);
    }

    public void Unregister(CvBehaviourObject behaviour)
    {
        CheckValid();
        objectList.Remove(behaviour);
    }

    public bool UpdateValid()
    {
        CheckValid();
        return updateValid;
    }

    /// <summary>Resumes (true) or pauses (false) every listed object, hidden ones too.</summary>
    public void UpdateValid(bool running)
    {
        CheckValid();
        foreach (var behaviour in objectList.Clone())
            behaviour.UpdateValid(running);
        updateValid = running;
    }

    protected override void Destroyed() => valid.Value = false;

    static void CheckValid()
    {
        if (!Valid)
            Log.Error(
                "CvBehaviourObjectManager's instance has already been destroyed. "
                    + "Check CvBehaviourObjectManager.Valid() before call any other methods!"
            );
    }
}
