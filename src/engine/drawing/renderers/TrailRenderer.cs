namespace VornZededoz.Engine;

/// <summary>Draws the way that its object has come. The ribbon starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    [NotCopied]
    readonly List<(Vector3 Position, double Time)> newestFirst = [];

    public TrailRenderer() => EndColor = Color.White.WithAlpha(0);

    /// <summary>How long the trail lingers, in seconds.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Destroys its object once that has moved, come to rest, and its trail has faded.</summary>
    public bool DestroysObject { get; set; }

    private protected override int PointCount => newestFirst.Count;

    public void Clear() => newestFirst.Clear();

    private protected override (Vector3, float) PointAt(int index) =>
        (newestFirst[index].Position, Math.Min(1, (float)(Time.SinceStart - newestFirst[index].Time) / Lifetime));

    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }

    protected override void LateStep()
    {
        var (here, now) = (Transform.Position, Time.SinceStart);

        // A lone point is where the object rests: a trail from there begins when it leaves.
        if (newestFirst is [var resting] && resting.Position == here)
            Clear();
        if (newestFirst is [] || newestFirst[0].Position != here)
            newestFirst.Insert(0, (here, now));

        while (newestFirst is [.., var lastButOne, _] && now - lastButOne.Time >= Lifetime)
        {
            newestFirst.RemoveAt(newestFirst.Count - 1);
            if (DestroysObject && newestFirst.Count == 1)
                SceneObject.Destroy();
        }
    }
}
