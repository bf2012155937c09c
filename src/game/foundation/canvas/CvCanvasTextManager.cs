namespace VornZededoz.Foundation;

/// <summary>A marker component without behaviour.</summary>
public sealed class CvCanvasTextManager : Component;
