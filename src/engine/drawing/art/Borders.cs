namespace VornZededoz.Engine;

/// <summary>The widths of a rectangle's four margins.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
