using static VornZededoz.Engine.PointerAction;

namespace VornZededoz.Engine;

/// <summary>One pointer from its press to its release.</summary>
sealed class Gesture
{
    /// <summary>Pixels that a click may wander before it becomes a drag.</summary>
    const float DragThreshold = 10;

    SceneObject? pressed;
    SceneObject? clickable;
    SceneObject? draggable;
    Vector2 lastPosition;
    bool isDragging;

    public void Begin(Vector2 position)
    {
        var hit = Pointers.Hit(position);
        clickable = Pointers.HandlerOf(hit, Click);
        draggable = Pointers.HandlerOf(hit, Drag);
        pressed = Pointers.HandlerOf(hit, Press) ?? Pointers.HandlerOf(hit, Release);
        (lastPosition, isDragging) = (position, false);
        Pointers.Send(pressed, new(Press, position));
    }

    public void Move(Vector2 position)
    {
        var step = position - lastPosition;
        if (draggable is null || step == Vector2.Zero || (!isDragging && step.Length() < DragThreshold))
            return;

        if (!isDragging)
        {
            (isDragging, clickable) = (true, null);
            if (pressed != draggable)
                LetGo(position);
            Pointers.Send(draggable, new(DragStart, position));
        }
        lastPosition = position;
        Pointers.Send(draggable, new(Drag, position, step));
    }

    /// <param name="clicked">What has had a click in this tick, which it joins.</param>
    public void End(Vector2 position, bool canceled, HashSet<SceneObject> clicked)
    {
        var isClick = !canceled && Pointers.HandlerOf(Pointers.Hit(position), Click) == clickable;
        LetGo(position);

        // Plainly every finger's click would reach the object, so two fingers lifted together from a button pay twice.
        if (isClick && clickable is not null && clicked.Add(clickable))
            Pointers.Send(clickable, new(Click, position));
        if (isDragging)
            Pointers.Send(draggable, new(DragEnd, position));
        (clickable, draggable, isDragging) = (null, null, false);
    }

    void LetGo(Vector2 position)
    {
        Pointers.Send(pressed, new(Release, position));
        pressed = null;
    }
}
