namespace VornZededoz.Engine;

/// <summary>A clip under the name by which it is played. Callbacks are given the animator, since copies share them.</summary>
public sealed record AnimationState(string Name, AnimationClip Clip)
{
    /// <summary>A state in which nothing moves.</summary>
    public AnimationState(string name)
        : this(name, new KeyframeClip(1)) { }

    /// <summary>The state that follows when the clip ends. Without one, the animator stays.</summary>
    public string? Next { get; init; }

    /// <summary>Leaves for another state as soon as a flag of the animator is set.</summary>
    public (string Flag, string State)? When { get; init; }

    public Action<Animator>? Entered { get; init; }
    public Action<Animator>? Left { get; init; }

    /// <summary>Each is raised when the clip passes its time, from 0 to 1, and in a loop on every round.</summary>
    public (float At, Action<Animator> Raise)[] Events { get; init; } = [];
}
