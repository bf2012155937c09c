namespace VornZededoz.Engine;

/// <summary>Turns pointer events into calls. It handles only the actions that have a listener.</summary>
public sealed class PointerTrigger : Component, IPointerHandler
{
    readonly Action<PointerEvent>?[] listeners = new Action<PointerEvent>?[Enum.GetValues<PointerAction>().Length];

    public PointerTrigger On(PointerAction action, Action<PointerEvent> listener)
    {
        listeners[(int)action] += listener;
        return this;
    }

    public bool Handles(PointerAction action) => listeners[(int)action] is not null;

    public void OnPointer(PointerEvent pointer) => listeners[(int)pointer.Action]?.Invoke(pointer);
}
