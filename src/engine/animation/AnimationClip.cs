namespace VornZededoz.Engine;

/// <summary>A stretch of animation. Immutable, so that any number of animators can share it.</summary>
/// <param name="Length">In seconds at speed 1.</param>
public abstract record AnimationClip(float Length)
{
    public bool Loops { get; init; }

    /// <summary>Poses the animator's objects as they are at <paramref name="time"/>, from 0 to 1.</summary>
    internal abstract void Apply(Animator animator, float time);
}
