namespace VornZededoz.Engine;

/// <summary>The states that an animator can be in. It begins in the first.</summary>
public sealed class AnimationSet(params AnimationState[] states)
{
    public IReadOnlyList<AnimationState> States => states;

    public AnimationState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"There is no animation state named \"{name}\".");

    /// <summary>A single clip that plays whenever its object is shown.</summary>
    public static implicit operator AnimationSet(AnimationClip clip) => new(new AnimationState("Default", clip));

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }
}
