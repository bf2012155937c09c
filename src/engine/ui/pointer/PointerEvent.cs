namespace VornZededoz.Engine;

public enum PointerAction
{
    Press,

    /// <summary>Goes to the object that took the press, wherever the pointer is now.</summary>
    Release,

    /// <summary>A press and a release on one object, with no drag between.</summary>
    Click,

    DragStart,
    Drag,
    DragEnd,
    Wheel,
}

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">A drag's step in pixels; for the wheel, y is notches away from the player.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that takes pointer events on its object and on descendants that do not take them.</summary>
public interface IPointerHandler
{
    bool Handles(PointerAction action);

    void OnPointer(PointerEvent pointer);
}
