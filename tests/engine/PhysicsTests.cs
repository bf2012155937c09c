/*
 * Checks that a moving circle is stopped by a kinematic box, and that contact is reported once
 * while it lasts and once more after the circle's collider was off.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void A_walker_is_held_by_a_wall_touches_it_at_rest_and_meets_it_anew_after_being_off()
    {
        using var game = GameDriver.Empty();
        var (wall, walker, contacts) = (new BoxCollider { Size = new(10, 2) }, new CircleCollider(), 0);
        wall.ContactBegan += _ => contacts++;
        Node("wall").At(0, -1).With(wall, new RigidBody { IsKinematic = true }).Wake();
        Node("walker").At(0, 1).With(walker, new RigidBody()).Wake();

        // The wall's top edge is at 0, since its centre is at -1 and its height is 2. Unheld, 120
        // steps of 0.01 would take the walker from 1 down to -0.2.
        for (var step = 0; step < 120; step++)
        {
            walker.Transform.Position -= new Vector3(0, 0.01f, 0);
            game.Tick();
        }
        game.Run(2);
        Assert.Equal(0.5, walker.Transform.Position.Y, 0.03);
        Assert.Equal((1, true), (contacts, wall.IsTouching(walker)));

        walker.IsEnabled = false;
        Assert.False(wall.IsTouching(walker));
        walker.IsEnabled = true;
        game.Tick();
        Assert.Equal((2, true), (contacts, wall.IsTouching(walker)));
    }
}
