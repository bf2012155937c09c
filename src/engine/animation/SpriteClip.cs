namespace VornZededoz.Engine;

/// <summary>Shows sprites in turn, on the first sprite renderer or image at or below the animator's object.</summary>
public sealed record SpriteClip(float Length, params IReadOnlyList<Sprite> Frames) : AnimationClip(Length)
{
    public Sprite FrameAt(float time) => Frames[Math.Clamp((int)(time * Frames.Count), 0, Frames.Count - 1)];

    internal override void Apply(Animator animator, float time) =>
        animator.Target<ISpriteView>("").Sprite = FrameAt(time);
}
