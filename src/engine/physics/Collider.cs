/*
 * Keeps one simulated body in step with a component's transform. While a collider runs it is
 * listed in Physics, whose Step calls BeforeStep on the listed colliders, advances the simulation,
 * calls AfterStep, and then passes new contacts to RaiseContact. BeforeStep creates the body when
 * first needed and feeds it shape, type, velocity and position. AfterStep brings the results back
 * only where there is a RigidBody. Subclasses give an unscaled extent and turn a scaled size into
 * a shape.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace VornZededoz.Engine;

/// <summary>A solid shape that follows its object's position and scale, and never turns.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    Body? body;

    /// <summary>
    /// What the present fixture was made from. It starts with a zero size, which no computed shape
    /// has, so the first step builds a fixture.
    /// </summary>
    [NotCopied]
    (Vector2 Centre, Vector2 Size) builtShape;

    /// <summary>
    /// Looked up in each step until one is found, so a RigidBody may be added after the collider.
    /// </summary>
    [NotCopied]
    RigidBody? rigidBody;

    [NotCopied]
    Vector3 placedAt;

    /// <summary>Raised after the physics step, and anew when either collider has been off meanwhile.</summary>
    public event Action<Collider>? ContactBegan;

    public Vector2 Offset { get; set; }

    /// <summary>In world units, before any scaling by the transform.</summary>
    private protected abstract Vector2 Extent { get; }

    Physics Physics => SceneObject.World.Physics;

    /// <summary>As of the last physics step. True at rest; false when either is off or hidden.</summary>
    public bool IsTouching(Collider other)
    {
        // Until its first step a collider has no body, hence no contact list, and the answer is
        // false.
        if (!IsRunning || !other.IsRunning)
            return false;
        for (var edge = body?.ContactList; edge is not null; edge = edge.Next)
        {
            // A contact can exist as soon as the bounding boxes overlap, so the edge alone does
            // not prove a touch.
            if (edge.Other == other.body && edge.Contact.IsTouching)
                return true;
        }
        return false;
    }

    protected override void Enabled() => Physics.Add(this);

    protected override void Disabled()
    {
        Physics.Remove(this);
        // The body stays in the simulation, switched off, and BeforeStep switches it on again if
        // the collider returns.
        body?.Enabled = false;
    }

    protected override void Destroyed() => body?.World.Remove(body);

    private protected abstract Shape MakeShape(PhysicsVector centre, Vector2 size);

    internal void RaiseContact(Collider other) => ContactBegan?.Invoke(other);

    internal void BeforeStep()
    {
        body ??= Physics.CreateBody(this);
        rigidBody ??= SceneObject.Get<RigidBody>();
        RebuildIfResized(body);
        // Chosen anew each step, so a change of IsKinematic takes effect at the next one. The type
        // precedes the velocity because a static body accepts none.
        body.BodyType = rigidBody switch
        {
            null => BodyType.Static,
            { IsKinematic: true } => BodyType.Kinematic,
            _ => BodyType.Dynamic,
        };
        body.LinearVelocity = ToPhysics(rigidBody?.Velocity ?? default);
        body.LinearDamping = rigidBody?.Damping ?? 0;

        placedAt = Transform.Position;
        var position = ToPhysics(placedAt.XY);
        if (position != body.Position)
            body.SetTransformIgnoreContacts(ref position, 0);
        // Comes last because Physics.Enable looks for contacts with the shape and position that
        // the body has by then.
        if (!body.Enabled)
            Physics.Enable(body);
    }

    internal void AfterStep()
    {
        if (rigidBody is null || body is null)
            return;
        rigidBody.Velocity = new(body.LinearVelocity.X, body.LinearVelocity.Y);
        // Compares with the position that went in, so a body that the simulation left in place
        // does not write to its transform. Depth is kept from before the step.
        if (body.Position != ToPhysics(placedAt.XY))
            Transform.Position = new(body.Position.X, body.Position.Y, placedAt.Z);
    }

    static PhysicsVector ToPhysics(Vector2 vector) => new(vector.X, vector.Y);

    void RebuildIfResized(Body body)
    {
        const float smallest = 0.01f;
        var scale = Transform.WorldScale.XY;
        // An extent of (1, 1) under a scale of (-2, 0) gives a size of (2, 0.01): mirroring must
        // not make a size negative, nor flattening make it zero.
        var shape = (Centre: Offset * scale, Size: Vector2.Max(Vector2.Abs(Extent * scale), new(smallest)));
        if (shape == builtShape)
            return;
        builtShape = shape;
        // A body holds one fixture at a time, so the old one goes before the new one is made.
        if (body.FixtureList.Count > 0)
            body.Remove(body.FixtureList[0]);
        body.CreateFixture(MakeShape(ToPhysics(shape.Centre), shape.Size)).Friction = 0;
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Extent => new(2 * Radius);

    /// <summary>
    /// A circle cannot be stretched, so the longer side wins: radius 0.5 under a scale of (2, 1)
    /// gives a size of (2, 1) and a radius of 1.
    /// </summary>
    private protected override Shape MakeShape(PhysicsVector centre, Vector2 size) =>
        new CircleShape(Math.Max(size.X, size.Y) / 2, density: 1) { Position = centre };
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Extent => Size;

    private protected override Shape MakeShape(PhysicsVector centre, Vector2 size) =>
        new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2, centre, angle: 0), density: 1);
}
