using EM.AnimationHelpers;

namespace EM;

/// <summary>Turns a list of points into a drawn curve with a marker at each end.</summary>
public sealed class BSplineHolder : Component
{
    const float Dash = 0.03f;
    const float Gap = 0.01f;

    /// <summary>In the holder's own space.</summary>
    public Vector3[]? controlPoints { get; set; }

    /// <param name="count">The line's number of vertices.</param>
    /// <param name="count2">From 0 to 255, carried in the red of the line's colour.</param>
    public void FlushToLineRenderer(int count, int count2)
    {
        if (controlPoints is not { Length: > 2 })
        {
            Log.Error("[BSplineHolder] not enough control points");
            return;
        }
        var curve = new BSpline(controlPoints);
        var line = SceneObject.Get<LineRenderer>() ?? SceneObject.Add<LineRenderer>();
        // The plain rule samples a line of one vertex at 0 / 0, so that vertex would not be a number.
        var last = Math.Max(count - 1f, 1);
        line.Points = [.. Enumerable.Range(0, count).Select(i => curve.ComputePosition(i / last))];
        line.UsesWorldSpace = false;
        line.StartColor = line.EndColor = Color.Bytes(count2, 0, 0, 0);
        Marker("_startBillboard").LocalPosition = curve.ComputePosition(0);
        Marker("_endBillboard").LocalPosition = curve.ComputePosition(1);
    }

    /// <summary>For a tool's view of the scene: an icon at each point and dashes along the curve, in the world.</summary>
    public void DrawOutline(Action<Vector3, string> drawIcon, Action<Vector3, Vector3, Color> drawLine)
    {
        foreach (var point in controlPoints ?? [])
            drawIcon(Transform.ToWorld(point), "path_red.png");
        if (controlPoints is not { Length: > 2 })
            return;
        var curve = new BSpline(controlPoints);
        for (var t = 0f; t <= 1; t = t + Dash + Gap)
            drawLine(At(t), At(t + Dash), Color.Hex(0xFFFF00));

        Vector3 At(float t) => Transform.ToWorld(curve.ComputePosition(t));
    }

    Transform Marker(string name)
    {
        if (SceneObject.FindChild(name) is { } existing)
            return existing.Transform;
        var marker = new SceneObject(name).With(new SpriteRenderer { Sprite = Sprite.White }, new SimpleBillboard());
        marker.SetParent(SceneObject, keepWorldPose: true);
        return marker.Transform;
    }
}
