/*
 * Maps a press or drag along the object's rectangle to a number between the limits, and shows it
 * through Fill and Handle. OnPointer writes Value, whose setter clamps and raises ValueChanged.
 * ShowValue reads Value back on enabling and in LateStep, so both parts also follow a value or
 * limit that code has changed.
 */
namespace VornZededoz.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value that the player sets by pressing or dragging along the object's rectangle.</summary>
public sealed class Slider : Control
{
    float current;

    public event Action<float>? ValueChanged;

    /// <summary>Filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public LayoutRect? Handle { get; set; }

    public SliderDirection Direction { get; set; }
    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get => Clamped(current);
        set
        {
            // Both sides are clamped, so a slider that stands at its maximum of 1 raises no event
            // when set to 5.
            if (Clamped(value) == Value)
                return;
            current = Clamped(value);
            ValueChanged?.Invoke(current);
        }
    }

    bool IsVertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool IsBackwards => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public override bool Handles(PointerAction action) => action is PointerAction.Press or PointerAction.Drag;

    public override void OnPointer(PointerEvent pointer)
    {
        if (!Responds)
            return;
        var bounds = SceneObject.Rect.Bounds;
        // Shares of the rectangle, counted from its Min corner. A drag past an edge gives less
        // than 0 or more than 1, which the setter clamps.
        var place = (Transform.ToLocal(pointer.Position.WithZ()).XY - bounds.Min) / bounds.Size;
        var along = IsVertical ? place.Y : place.X;
        Value = float.Lerp(MinValue, MaxValue, IsBackwards ? 1 - along : along);
    }

    protected override void Enabled() => ShowValue();

    protected override void LateStep() => ShowValue();

    float Clamped(float value) => value > MinValue ? Math.Min(value, MaxValue) : MinValue;

    void ShowValue()
    {
        var share = MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        if (Fill is not null)
        {
            Fill.FillMethod = IsVertical ? FillMethod.Vertical : FillMethod.Horizontal;
            Fill.FillsBackwards = IsBackwards;
            Fill.FillAmount = share;
        }
        // Anchors count from the left or the bottom, so a share of 0.25 running right to left puts
        // the handle at 0.75.
        var along = IsBackwards ? 1 - share : share;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = IsVertical ? new(0.5f, along) : new(along, 0.5f);
    }
}
