namespace VornZededoz.Engine;

/// <summary>Runs tracks side by side. Without any, it only lets its time pass.</summary>
public sealed record KeyframeClip(float Length, params Track[] Tracks) : AnimationClip(Length)
{
    internal override void Apply(Animator animator, float time)
    {
        foreach (var track in Tracks)
            track.Apply(animator, time);
    }
}
