/*
 * Feeds mouse and touch input to one Gesture per pointer, and answers the hit tests that those
 * gestures need. Step runs the mouse, the wheel and then the touches; a Gesture calls Pointers,
 * which comes back to Hits, and Collect walks each canvas for the elements under the point. The
 * gestures share the clicked set, which Step empties first, so an object gets one click per tick.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Engine;

/// <summary>Turns a world's input into pointer events on its canvases. An idle pointer costs nothing.</summary>
sealed class PointerRouter
{
    readonly Gesture mouse = new();
    readonly Dictionary<int, Gesture> fingers = [];
    readonly List<SceneObject> hits = [];
    readonly HashSet<SceneObject> clicked = [];

    public void Step()
    {
        clicked.Clear();
        var position = Input.MousePosition;
        if (Input.WasPressed(MouseButton.Left))
            mouse.Begin(position);
        else if (Input.WasReleased(MouseButton.Left))
            mouse.End(position, canceled: false, clicked);
        else
            mouse.Move(position);

        if (Input.Wheel != 0)
        {
            // The wheel goes to what lies under the pointer now, even while a drag holds another
            // object.
            var target = Pointers.HandlerOf(Pointers.Hit(position), PointerAction.Wheel);
            Pointers.Send(target, new(PointerAction.Wheel, position, new(0, Input.Wheel)));
        }

        foreach (var touch in Input.Touches)
            Follow(touch);
    }

    /// <summary>Ends a press without a click.</summary>
    public void CancelMouse() => mouse.End(Input.MousePosition, canceled: true, clicked);

    /// <summary>What a click of the mouse would go to.</summary>
    public SceneObject? FindHovered() => Pointers.HandlerOf(Pointers.Hit(Input.MousePosition), PointerAction.Click);

    /// <summary>Front to back, and valid until the next call.</summary>
    public ReadOnlySpan<SceneObject> Hits(Vector2 point)
    {
        hits.Clear();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return [];

        var stage = Stage.Current;
        stage.SortBackToFront();
        for (var i = stage.Overlays.Count - 1; i >= 0; i--)
        {
            if (stage.Overlays[i] is Canvas canvas)
                Collect(canvas.SceneObject, canvas.Transform.Parent?.ToLocal(point.WithZ()).XY ?? point);
        }
        // A view of the list itself. Another hit test empties and refills it, so a caller that
        // keeps the elements must copy them.
        return CollectionsMarshal.AsSpan(hits);
    }

    /// <summary>
    /// A move or lift of a finger that has no gesture on record is ignored.
    /// </summary>
    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            (fingers[touch.Finger] = new()).Begin(touch.Position);
        else if (!touch.IsLifted)
            fingers.GetValueOrDefault(touch.Finger)?.Move(touch.Position);
        else if (fingers.Remove(touch.Finger, out var gesture))
            gesture.End(touch.Position, touch.Phase == TouchPhase.Canceled, clicked);
    }

    void Collect(SceneObject element, Vector2 pointInParent)
    {
        // A group that does not catch the pointer hides its whole subtree, and so does a transform
        // without an inverse, such as a scale of 0.
        var parts = new ElementParts(element);
        if (
            parts.Group is { CatchesPointer: false }
            || !Matrix3x2.Invert(element.Transform.LocalToParent.Flattened(), out var toLocal)
        )
            return;

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = element.Transform is LayoutRect rect && rect.Bounds.Contains(point);
        if (parts.Mask is not null && !isInside)
            return;

        // Later children lie in front and the element itself behind them, so children A and B
        // yield B, A, then their parent.
        for (var i = element.ChildList.Count - 1; i >= 0; i--)
        {
            if (ElementParts.FollowsParent(element.ChildList[i]))
                Collect(element.ChildList[i], point);
        }
        if (isInside && parts.Graphic is { CatchesPointer: true })
            hits.Add(element);
    }
}
