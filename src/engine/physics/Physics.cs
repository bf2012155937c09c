using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Simulation = nkast.Aether.Physics2D.Dynamics.World;

namespace VornZededoz.Engine;

/// <summary>A world's flat, weightless physics: transforms go in before each step and come out after it.</summary>
sealed class Physics
{
    readonly Simulation simulation = new(gravity: default);
    readonly List<Collider> colliders = [];
    readonly Queue<(Collider, Collider)> newContacts = [];
    readonly Action announceContact;

    // Nothing moves fast enough to tunnel, and the continuous solver costs ten times the rest.
    static Physics() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    public Physics()
    {
        simulation.ContactManager.BeginContact = RecordContact;
        announceContact = AnnounceContact;
    }

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider) => colliders.Remove(collider);

    public Body CreateBody(Collider owner)
    {
        var body = simulation.CreateBody();
        (body.Tag, body.FixedRotation, body.SleepingAllowed) = (owner, true, false);
        return body;
    }

    /// <summary>The simulation would look for the body's contacts only after the coming step.</summary>
    public static void Enable(Body body)
    {
        body.Enabled = true;
        body.SetTransform(body.Position, 0);
    }

    public void Step()
    {
        if (colliders.Count == 0)
            return;
        foreach (var collider in colliders)
            collider.BeforeStep();
        simulation.Step(Time.FixedDelta);
        foreach (var collider in colliders)
            collider.AfterStep();
        while (newContacts.Count > 0)
            Guard.Run(announceContact);
    }

    bool RecordContact(Contact contact)
    {
        var (a, b) = ((Collider)contact.FixtureA.Body.Tag, (Collider)contact.FixtureB.Body.Tag);
        newContacts.Enqueue((a, b));
        newContacts.Enqueue((b, a));
        return true;
    }

    void AnnounceContact()
    {
        var (receiver, other) = newContacts.Dequeue();
        if (receiver.IsRunning)
            receiver.RaiseContact(other);
    }
}
