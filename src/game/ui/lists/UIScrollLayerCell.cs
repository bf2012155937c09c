namespace VornZededoz.UI;

/// <summary>A row of a <see cref="UIScrollLayer"/>.</summary>
public class UIScrollLayerCell : Component
{
    public LayoutRect rectTransform => SceneObject.Rect;

    public Vector2 RectSize => rectTransform.Size;

    /// <summary>How far below the list's start its top lies.</summary>
    public float OffsetStartPosition { get; set; }

    /// <summary>How far below the list's start its bottom lies.</summary>
    public float OffsetEndPosition { get; set; }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected sealed override void Created() => OnAwake();

    protected sealed override void Started() => OnStart();

    protected sealed override void FrameStep() => OnUpdate();
}
