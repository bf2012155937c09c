namespace VornZededoz.Engine;

/// <summary>
/// The root of a UI hierarchy. It covers the screen and draws its descendants over the cameras, each parent before
/// its children. A canvas inside another keeps its place, and takes its subtree to its own sorting order.
/// </summary>
public sealed class Canvas : Component, IOverlay
{
    /// <summary>Higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels to a canvas unit. The logical screen never changes, so neither does this.</summary>
    public float ScaleFactor => 1;

    protected override void Created()
    {
        if (SceneObject.Parent?.GetInParents<Canvas>() is not null)
            return;
        SceneObject.Rect.Size = Screen.Size;
        Transform.Position = (Screen.Size / 2).WithZ();
    }

    protected override void Enabled() => Stage.Current.Overlays.Add(this);

    protected override void Disabled() => Stage.Current.Overlays.Remove(this);

    void IOverlay.Draw(Frame frame)
    {
        var painter = new CanvasPainter(frame, SceneObject.World.Pointers.FindHovered());
        painter.Draw(SceneObject, new(Transform.Parent?.LocalToWorld.Flattened() ?? Matrix3x2.Identity));
    }
}
