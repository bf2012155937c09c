namespace EM;

/// <summary>
/// Dims the screen but for a hole over one element, and lets the pointer through only there. It belongs on a
/// rectangle that covers the screen, with its pivot in the middle.
/// </summary>
public sealed class FTUEMask : Component, IPointerHandler
{
    static readonly PerWorld<FTUEMask?> mInstance = new();
    static readonly string[] sides = ["left", "right", "up", "down"];

    Empty4RaycastOnly empty4Raycast = null!;
    Rect clickRange;
    SceneObject? clickObject;
    bool canClickThrough = true;
    Action? outSideCallback;

    public static FTUEMask? Instance => mInstance.Value.IsAlive() ? mInstance.Value : null;

    /// <summary>The dimming to the left of the hole, to its right, above it and below it.</summary>
    public List<Image> MaskImages { get; } = [];

    public Color ImageColor { get; set; } = Color.Black.WithAlpha(0.6f);

    public bool IsMaskVisible { get; private set; } = true;

    /// <summary>Cuts the hole over the target and lays the hint on it. Events go to the click target, if there is one.</summary>
    public void SetCurrentMask(
        LayoutRect? hintRectTransform,
        LayoutRect? targetRectTransform,
        bool clickThrough,
        SceneObject? clickTarget
    )
    {
        (canClickThrough, clickObject) = (clickThrough, clickTarget);
        if (targetRectTransform is not null && targetRectTransform.SceneObject.GetInParents<Canvas>() is null)
        {
            Log.Warning("[FTUEManager] null canvas found for target");
            return;
        }

        clickRange = targetRectTransform?.ScreenBounds ?? default;
        var (hole, screen) = (ToLocal(clickRange), ToLocal(new(Vector2.Zero, Screen.Size)));
        Dim(MaskImages[0], screen with { Width = hole.X - screen.X });
        Dim(MaskImages[1], screen with { X = hole.Right, Width = screen.Right - hole.Right });
        Dim(MaskImages[2], hole with { Y = hole.Top, Height = screen.Top - hole.Top });
        Dim(MaskImages[3], hole with { Y = screen.Y, Height = hole.Y - screen.Y });
        if (hintRectTransform is not null)
        {
            hintRectTransform.SceneObject.SetParent(SceneObject);
            Cover(hintRectTransform, hole);
        }
        empty4Raycast.IsEnabled = true;
    }

    public void DisableMask()
    {
        clickObject = null;
        foreach (var image in MaskImages)
            image.SceneObject.SetActive(false);
        empty4Raycast.IsEnabled = false;
    }

    /// <summary>Takes effect when the next hole is cut.</summary>
    public void SetMaskVisible(bool isVisible) => IsMaskVisible = isVisible;

    /// <summary>What to call for a click that is not let through.</summary>
    public void SetOutSideCallback(Action? act) => outSideCallback = act;

    public bool Handles(PointerAction action) =>
        action is PointerAction.Press or PointerAction.Release or PointerAction.Click;

    public void OnPointer(PointerEvent pointer)
    {
        if (clickRange.Contains(pointer.Position) && (canClickThrough || pointer.Action == PointerAction.Press))
            Pointers.Send(clickObject.IsAlive() ? clickObject : HandlerBeneath(pointer), pointer);
        else if (pointer.Action == PointerAction.Click)
            outSideCallback?.Invoke();
    }

    protected override void Created()
    {
        if (Instance is not null)
        {
            this.Withdraw();
            return;
        }

        mInstance.Value = this;
        foreach (var side in sides)
        {
            MaskImages.Add(new() { Color = ImageColor });
            SceneObject.Dormant(side, new LayoutRect()).With(MaskImages[^1]).SetParent(SceneObject);
        }
        empty4Raycast = SceneObject.Add<Empty4RaycastOnly>();
        DisableMask();
    }

    static void Cover(LayoutRect element, Rect area) =>
        (element.ExtraSize, element.AnchoredPosition) = (area.Size, area.Center);

    void Dim(Image image, Rect area)
    {
        var hasRoom = area is { Width: > 0, Height: > 0 };
        image.SceneObject.SetActive(hasRoom && IsMaskVisible);
        if (hasRoom)
            Cover(image.Rect, area);
    }

    Rect ToLocal(Rect onScreen) =>
        Rect.Between(Transform.ToLocal(onScreen.Min.WithZ()).XY, Transform.ToLocal(onScreen.Max.WithZ()).XY);

    SceneObject? HandlerBeneath(PointerEvent pointer) =>
        Pointers
            .HitAll(pointer.Position)
            .Skip(1)
            .TakeWhile(hit => hit != SceneObject)
            .FirstOrDefault(hit => Pointers.Handles(hit, pointer.Action));
}
