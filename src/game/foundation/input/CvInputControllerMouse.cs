/*
 * Each frame, every unit first ages its last edge and then takes at most one sample, with a press
 * tested before a hold and a release. Ageing has to come first, or a new press would turn into a
 * hold at once.
 */
namespace VornZededoz.Foundation;

/// <summary>One unit for each mouse button.</summary>
public sealed class CvInputControllerMouse() : CvInputController(Type.Mouse)
{
    public override int MaxInputUnitCount => 3;

    public override void OnUpdate()
    {
        var (position, time) = (Input.MousePosition, Now);
        foreach (var unit in inputUnitList)
        {
            AgeEdge(unit, position, time);
            var button = (MouseButton)unit.identifier;
            if (Input.WasPressed(button))
            {
                // Drops earlier samples so that the record starts at this press.
                unit.Reset();
                unit.Add(CvInputUnit.State.Pressed, position, time);
            }
            else if (Input.IsHeld(button))
                unit.Add(CvInputUnit.State.HeldDown, position, time);
            else if (Input.WasReleased(button))
                unit.Add(CvInputUnit.State.Released, position, time);
        }
    }
}
