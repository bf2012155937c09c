namespace VornZededoz.Engine;

/// <summary>Hit-testing, and the delivery of pointer events.</summary>
public static class Pointers
{
    /// <summary>The frontmost element that catches the pointer at a screen point.</summary>
    public static SceneObject? Hit(Vector2 point) =>
        World.Current.Pointers.Hits(point) is [var front, ..] ? front : null;

    /// <summary>Every element that catches the pointer at a screen point, front to back.</summary>
    public static List<SceneObject> HitAll(Vector2 point) => [.. World.Current.Pointers.Hits(point)];

    /// <summary>The element itself or its nearest ancestor that handles an action.</summary>
    public static SceneObject? HandlerOf(SceneObject? element, PointerAction action)
    {
        while (element is not null && !Handles(element, action))
            element = element.Parent;
        return element;
    }

    public static bool Handles(SceneObject element, PointerAction action)
    {
        foreach (var component in element.ComponentList)
        {
            if (AsHandler(component, action) is not null)
                return true;
        }
        return false;
    }

    /// <summary>Gives an event to the handlers on one object.</summary>
    public static void Send(SceneObject? target, PointerEvent pointer)
    {
        for (var i = 0; i < target?.ComponentList.Count; i++)
        {
            try
            {
                AsHandler(target.ComponentList[i], pointer.Action)?.OnPointer(pointer);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                Log.Error($"{pointer.Action} on {target}", exception);
            }
        }
    }

    static IPointerHandler? AsHandler(Component component, PointerAction action) =>
        component is IPointerHandler handler && component.IsRunning && handler.Handles(action) ? handler : null;
}
