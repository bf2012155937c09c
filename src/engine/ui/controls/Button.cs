namespace VornZededoz.Engine;

/// <summary>The faces of a raised button, whose children sink by <paramref name="Depth"/> pixels under a press.</summary>
public sealed record ButtonSkin(Sprite Normal, Sprite Pressed, Sprite Disabled, float Depth);

/// <summary>
/// Runs its actions on a click. It lights up under the mouse and dims while not interactable; a press shows its
/// skin's pressed face, or shrinks it a little.
/// </summary>
public sealed class Button : Control
{
    const float HoverHighlight = 0.07f;
    const float PressedScale = 0.94f;

    [NotCopied]
    bool isHeld;

    public event Action? Clicked;

    /// <summary>For the image on the same object, while that shows the skin's normal or disabled face.</summary>
    public ButtonSkin? Skin { get; set; }

    /// <summary>False for a button that never changes its look, such as a backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    public void ClearActions() => Clicked = null;

    /// <summary>Runs the actions as they stand now, interactable or not.</summary>
    public void Click()
    {
        foreach (var action in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(action);
    }

    public override bool Handles(PointerAction action) =>
        action is PointerAction.Press or PointerAction.Release or PointerAction.Click;

    public override void OnPointer(PointerEvent pointer)
    {
        isHeld = pointer.Action == PointerAction.Press;
        if (pointer.Action == PointerAction.Click && Responds)
            Click();
    }

    /// <summary>Draws the face, and returns the pen for the children.</summary>
    internal Pen Draw(Frame frame, Pen pen, Graphic? face, bool isHovered)
    {
        var isPressed = isHeld && Responds;
        if (isHovered && !isPressed && Responds)
            pen = pen with { Highlight = HoverHighlight };

        if (Skin is { } skin && face is Image image && (image.Sprite == skin.Normal || image.Sprite == skin.Disabled))
        {
            var looksDisabled = !IsInteractable || image.Sprite == skin.Disabled;
            image.Draw(
                frame,
                pen,
                looksDisabled ? skin.Disabled
                    : isPressed ? skin.Pressed
                    : skin.Normal
            );
            if (looksDisabled)
                return pen with { IsDisabled = true };
            return isPressed ? pen.Within(Matrix3x2.CreateTranslation(0, -skin.Depth)) : pen;
        }

        if (isPressed)
            pen = pen.Within(Matrix3x2.CreateScale(PressedScale, SceneObject.Rect.Bounds.Center));
        pen = pen with { IsDisabled = pen.IsDisabled || !IsInteractable };
        face?.Draw(frame, pen);
        return pen;
    }

    protected override void Disabled() => isHeld = false;
}
