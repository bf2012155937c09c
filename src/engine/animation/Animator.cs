namespace VornZededoz.Engine;

/// <summary>
/// Plays one of a set of named states on its object and those below. Disabling it freezes it; hiding its object takes
/// it back to the first state.
/// </summary>
public sealed class Animator : Component
{
    [NotCopied]
    readonly Dictionary<(string Path, Type Kind), Component> targets = [];

    [NotCopied]
    readonly HashSet<string> flags = [];

    [NotCopied]
    AnimationState? state;

    [NotCopied]
    double progress;

    [NotCopied]
    int knownDeactivations;

    public AnimationSet? States
    {
        get;
        set
        {
            (field, state, progress) = (value, null, 0);
            if (IsRunning)
                Pose();
        }
    }

    public float Speed { get; set; } = 1;

    public string? StateName => State?.Name;

    /// <summary>The present state's length in seconds at speed 1.</summary>
    public float Length => State?.Clip.Length ?? 0;

    /// <summary>How many times over the present state's clip has played. It goes on rising after the clip's end.</summary>
    public float NormalizedTime => (float)progress;

    AnimationState? State => state ?? States?.States[0];

    /// <summary>Enters a state, unless it is the present one.</summary>
    public void Play(string name)
    {
        RewindIfHiddenMeanwhile();
        if (name != StateName)
            Play(name, 0);
    }

    /// <summary>Enters a state, even the present one, and shows it at once.</summary>
    public void Play(string name, float normalizedTime)
    {
        RewindIfHiddenMeanwhile();
        var left = State;
        var entered = States?[name] ?? throw new InvalidOperationException($"{this} has no states.");
        (state, progress) = (entered, normalizedTime);
        Pose();
        left?.Left?.Invoke(this);
        entered.Entered?.Invoke(this);
    }

    public bool GetBool(string flag) => flags.Contains(flag);

    public void SetBool(string flag, bool value)
    {
        RewindIfHiddenMeanwhile();
        _ = value ? flags.Add(flag) : flags.Remove(flag);
    }

    /// <summary>The first component of a kind at or below the object that a path leads to.</summary>
    internal T Target<T>(string path)
        where T : class
    {
        if (!targets.TryGetValue((path, typeof(T)), out var target) || target.IsDestroyed)
        {
            var holder = path == "" ? SceneObject : SceneObject.FindChild(path);
            targets[(path, typeof(T))] = target =
                holder?.GetInChildren<T>(includeInactive: true) as Component
                ?? throw new InvalidOperationException($"{this} finds no {typeof(T).Name} at \"{path}\".");
        }
        return (T)(object)target;
    }

    protected override void Enabled()
    {
        RewindIfHiddenMeanwhile();
        Pose();
    }

    protected override void AnimateStep()
    {
        if (State?.When is var (flag, flagged) && GetBool(flag))
            Play(flagged, 0);
        if (State is not { } playing)
            return;

        var before = progress;
        progress += Time.Delta * Speed / playing.Clip.Length;
        if (before < 1 && progress > 1 - Time.Tolerance)
            progress = Math.Max(progress, 1);
        if (progress == before)
            return;

        // A finished clip leaves its objects to others.
        if (playing.Clip.Loops || Math.Min(before, progress) < 1)
            Pose();
        RaiseEvents(playing, before, progress);
        if (progress >= 1 && State is { Next: { } next })
            Play(next, 0);
    }

    void RaiseEvents(AnimationState playing, double from, double to)
    {
        foreach (var (at, raise) in playing.Events)
        {
            var due = playing.Clip.Loops ? at + Math.Max(0, Math.Floor(to - at)) : at;
            if (due <= to && (due > from || from == 0))
                raise(this);
        }
    }

    void Pose() =>
        State?.Clip.Apply(this, (float)(State.Clip.Loops ? progress - Math.Floor(progress) : Math.Min(progress, 1)));

    void RewindIfHiddenMeanwhile()
    {
        if (knownDeactivations == SceneObject.Deactivations)
            return;
        (knownDeactivations, state, progress) = (SceneObject.Deactivations, null, 0);
        flags.Clear();
    }
}
