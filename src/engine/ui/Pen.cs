namespace VornZededoz.Engine;

/// <summary>What an element's ancestors have settled about how it is drawn.</summary>
readonly record struct Pen(Matrix3x2 ToScreen, float Alpha = 1, float Highlight = 0, bool IsDisabled = false)
{
    const float DisabledBrightness = 0.7f;

    public float Zoom => MathF.Sqrt(Math.Abs(ToScreen.GetDeterminant()));

    /// <summary>Moves into a space that <paramref name="local"/> maps to the present one.</summary>
    public Pen Within(Matrix3x2 local) => this with { ToScreen = local * ToScreen };

    public Shading Shade(Color color) =>
        new(
            color.WithAlpha(color.A * Alpha),
            IsDisabled ? DisabledBrightness : 1,
            new(Highlight, Highlight, Highlight)
        );
}
