/*
 * Stores only the local pose and works out world values on each read by climbing the parents, so
 * nothing cached can go stale when an ancestor moves. World setters turn the value into local
 * terms against the current parent; without a parent, world and local are the same. Points are
 * scaled, then turned, then moved, and ToLocal undoes this in reverse.
 */
namespace VornZededoz.Engine;

/// <summary>Where an object is. X runs right, y up and z into the screen; angles are in degrees.</summary>
public class Transform : Component
{
    public Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>
    /// World positions, point conversions and matrices all read this property, so an override
    /// affects them too.
    /// </summary>
    public virtual Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The local turn in the screen's plane, anticlockwise, from 0 to 360.</summary>
    public float LocalAngle
    {
        get => LocalEulerAngles.Z;
        // Replaces the whole local rotation, so any turn about X or Y is lost.
        set => LocalEulerAngles = new(0, 0, value);
    }

    public Vector3 Position
    {
        // The conversion starts at the parent, since LocalPosition is already in its space. Under
        // an unturned parent at x 10 with scale 2, local x 3 gives 16, and setting 16 stores 3
        // again.
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        // For unit quaternions the conjugate is the inverse, so it cancels the parent's turn.
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales down the hierarchy, ignoring skew.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;
        // Setting 6 under a parent scale of 3 stores 2. On an axis where the parent's scale is 0
        // no value would fit, so the local scale stays.
        set => LocalScale = Parent is { } parent ? Divide(value, parent.WorldScale, LocalScale) : value;
    }

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            // Written last, so that neither scale nor rotation alters the offset.
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>
    /// Vectors are rows here, so the child's matrix stands on the left and applies first.
    /// </summary>
    public Matrix4x4 LocalToWorld => Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    public Vector3 ToWorld(Vector3 point)
    {
        for (var step = this; step is not null; step = step.Parent)
        {
            point *= step.LocalScale;
            if (!step.LocalRotation.IsIdentity)
                point = Vector3.Transform(point, step.LocalRotation);
            point += step.LocalPosition;
        }
        return point;
    }

    /// <summary>An axis that is scaled to nothing maps to 0.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        // The recursion undoes the outermost ancestor first. With scale 2, a quarter turn
        // anticlockwise and position (10, 0), ToWorld takes (1, 0) to (2, 0), (0, 2) and (10, 2),
        // and these steps lead back to (1, 0).
        point = (Parent?.ToLocal(point) ?? point) - LocalPosition;
        if (!LocalRotation.IsIdentity)
            point = Vector3.Transform(point, Quaternion.Conjugate(LocalRotation));
        return Divide(point, LocalScale, Vector3.Zero);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Euler.ToRotation(eulerAngles));

    /// <summary>
    /// Works on each axis alone, and whereZero supplies the result where the divisor is exactly 0.
    /// </summary>
    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(
            by.X == 0 ? whereZero.X : value.X / by.X,
            by.Y == 0 ? whereZero.Y : value.Y / by.Y,
            by.Z == 0 ? whereZero.Z : value.Z / by.Z
        );
}
