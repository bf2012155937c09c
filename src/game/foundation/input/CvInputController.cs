namespace VornZededoz.Foundation;

/// <summary>Samples one kind of pointer into a fixed set of units.</summary>
public abstract class CvInputController
{
    public enum Type
    {
        Mouse,
        Touch,
    }

    protected readonly List<CvInputUnit> inputUnitList;

    protected CvInputController(Type type) =>
        inputUnitList = [.. Enumerable.Range(0, MaxInputUnitCount).Select(index => new CvInputUnit(type, index))];

    public abstract int MaxInputUnitCount { get; }

    public bool Valid => inputUnitList.Exists(unit => unit.Valid);

    protected static double Now => (double)Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    public abstract void OnUpdate();

    /// <summary>A new list of the units that have samples: all of them, or those in one state.</summary>
    public List<CvInputUnit> ValidUnitList(CvInputUnit.State? state = null) => AddValidUnits([], state);

    internal List<CvInputUnit> AddValidUnits(List<CvInputUnit> units, CvInputUnit.State? state)
    {
        foreach (var unit in inputUnitList)
        {
            if (unit.Valid && (state is null || unit.state == state))
                units.Add(unit);
        }
        return units;
    }

    /// <summary>An edge lasts one frame: a press turns into a hold, and a release is forgotten.</summary>
    protected static void AgeEdge(CvInputUnit unit, Vector2 position, double time)
    {
        if (unit.state == CvInputUnit.State.Pressed)
            unit.Add(CvInputUnit.State.HeldDown, position, time);
        else if (unit.state == CvInputUnit.State.Released)
            unit.Reset();
    }
}
