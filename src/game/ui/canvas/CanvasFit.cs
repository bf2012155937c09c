namespace VornZededoz.UI;

/// <summary>How a panel that was designed for the reference screen fits another.</summary>
static class CanvasFit
{
    public const float DesignHeight = 960;

    /// <summary>How much of the screen a panel takes when it would not fit.</summary>
    public const float CrampedShare = 0.95f;

    public static void Fit(LayoutRect panel, Vector2 screen, float scaleFactor)
    {
        var share = panel.Height / DesignHeight;
        var scale = screen.Y / DesignHeight;
        if (panel.Width * scale > screen.X)
            scale = CrampedShare * screen.X * share / panel.Width;
        else if (share > 1)
            scale *= CrampedShare;
        panel.LocalScale = new(scale / scaleFactor, scale / scaleFactor, 0);
    }
}
