namespace VornZededoz.Foundation;

/// <summary>The box around the origin and every point applied so far.</summary>
public struct CvRange
{
    public Vector3 min;
    public Vector3 max;

    public void Apply(Vector3 newValue)
    {
        min = Vector3.Min(min, newValue);
        max = Vector3.Max(max, newValue);
    }

    public void ApplyObjectPositionList(IEnumerable<Component> objectList)
    {
        foreach (var component in objectList)
            Apply(component.Transform.Position);
    }

    public readonly Vector3 Middle() => (min + max) / 2;

    public readonly void Log() { }
}
