namespace VornZededoz.Engine;

/// <summary>Lets the collider on the same object be pushed about. Without one a collider never gives way.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body pushes others and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>In units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How quickly a velocity picked up in a collision dies away.</summary>
    public float Damping { get; set; }
}
