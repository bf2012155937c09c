/*
 * Each frame, the unit at an index samples the touch at that index, and units beyond the last
 * touch are emptied.
 */
namespace VornZededoz.Foundation;

/// <summary>One unit for each place in the list of touches: when a finger lifts, the later ones move down.</summary>
public sealed class CvInputControllerTouch() : CvInputController(Type.Touch)
{
    /// <summary>
    /// The base constructor reads this to create the units, so it must not rely on state set by
    /// this class's constructor.
    /// </summary>
    public override int MaxInputUnitCount => 20;

    public override void OnUpdate()
    {
        var time = Now;
        var touches = Input.Touches;
        foreach (var unit in inputUnitList)
        {
            if (unit.identifier < touches.Length)
                Sample(unit, touches[unit.identifier], time);
            else
                unit.Reset();
        }
    }

    static void Sample(CvInputUnit unit, Touch touch, double time)
    {
        // An empty unit has no current record to read. Ageing reuses the last position, so the
        // added hold stays where the press was.
        if (unit.Valid)
            AgeEdge(unit, unit.RecordCurrent.positionPixel, time);
        // A new finger or the sample after a cancel starts a fresh record.
        if (touch.Phase == TouchPhase.Began || unit.state == CvInputUnit.State.Canceled)
            unit.Reset();
        unit.Add(StateOf(touch.Phase), touch.Position, time);
    }

    static CvInputUnit.State StateOf(TouchPhase phase) =>
        phase switch
        {
            TouchPhase.Began => CvInputUnit.State.Pressed,
            TouchPhase.Moved => CvInputUnit.State.Moved,
            TouchPhase.Stationary => CvInputUnit.State.HeldDown,
            TouchPhase.Ended => CvInputUnit.State.Released,
            _ => CvInputUnit.State.Canceled,
        };
}
