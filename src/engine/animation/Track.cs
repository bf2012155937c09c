namespace VornZededoz.Engine;

/// <summary>
/// Drives one property of one object: <c>Track.Scale("Panel/Icon", [(0, 0), (0.7f, 1.2f), (1, 1)])</c>. The path leads
/// down from the animator's object, and "" is that object. Positions and angles are local.
/// </summary>
public sealed class Track
{
    Track(Action<Animator, float> apply) => Apply = apply;

    internal Action<Animator, float> Apply { get; }

    public static Track X(string path, Curve x) =>
        Of<Transform>(path, x, (target, value) => target.LocalPosition = target.LocalPosition with { X = value });

    public static Track Y(string path, Curve y) =>
        Of<Transform>(path, y, (target, value) => target.LocalPosition = target.LocalPosition with { Y = value });

    public static Track Scale(string path, Curve scale) =>
        Of<Transform>(path, scale, (target, value) => target.LocalScale = new(value, value, 1));

    public static Track ScaleX(string path, Curve scale) =>
        Of<Transform>(path, scale, (target, value) => target.LocalScale = target.LocalScale with { X = value });

    public static Track ScaleY(string path, Curve scale) =>
        Of<Transform>(path, scale, (target, value) => target.LocalScale = target.LocalScale with { Y = value });

    /// <summary>Degrees anticlockwise.</summary>
    public static Track Angle(string path, Curve angle) =>
        Of<Transform>(path, angle, (target, value) => target.LocalAngle = value);

    /// <summary>The alpha of a sprite's, an image's or a text's colour.</summary>
    public static Track Alpha(string path, Curve alpha) =>
        Of<ITinted>(path, alpha, (target, value) => target.Color = target.Color.WithAlpha(value));

    /// <summary>The alpha of a whole canvas group.</summary>
    public static Track Fade(string path, Curve alpha) =>
        Of<IFaded>(path, alpha, (target, value) => target.Alpha = value);

    public static Track Frames(string path, params IReadOnlyList<Sprite> frames)
    {
        var clip = new SpriteClip(1, frames);
        return new((animator, time) => animator.Target<ISpriteView>(path).Sprite = clip.FrameAt(time));
    }

    /// <summary>Keeps the object active from one time until another, and inactive otherwise.</summary>
    public static Track Shown(string path, float from, float until = float.PositiveInfinity) =>
        new((animator, time) => animator.Target<Transform>(path).SceneObject.SetActive(time >= from && time < until));

    /// <summary>Any number of any component.</summary>
    public static Track Of<T>(string path, Curve curve, Action<T, float> set)
        where T : class => new((animator, time) => set(animator.Target<T>(path), curve[time]));
}
