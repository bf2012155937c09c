namespace VornZededoz.Foundation;

/// <summary>Marks an object as one that vibrates. It has no behaviour of its own.</summary>
public sealed class CvPhysicsVibrator : Component;
