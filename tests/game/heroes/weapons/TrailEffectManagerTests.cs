/*
 * Checks when a pooled trail may be handed out again, by stepping the manager and the game
 * separately.
 */
namespace VornZededoz.Tests;

public sealed class TrailEffectManagerTests
{
    [Fact]
    public void StreakIsReusedOnlyOnceItsTimeIsUpAndItsRendererGone()
    {
        using var game = GameDriver.Empty();
        var trails = new TrailEffectManager(useObjectPool: true, objectPoolCapacity: 1, preloadObjectCount: 1);
        var first = Streak();
        game.Tick();
        trails.ReserveAutoDestruct(Time.Delta, first);

        // The reserved time is one tick, so the first update leaves the streak running and the
        // second stops it. Its object is free only after a further game tick, hence the new object
        // in between.
        trails.OnUpdate();
        Assert.True(first.IsRunning);
        trails.OnUpdate();
        Assert.False(first.IsRunning);
        Assert.Equal("TrailEffectObject1", Streak().SceneObject.Name);

        game.Tick();
        Assert.Same(first.SceneObject, Streak().SceneObject);

        TrailRenderer Streak() => trails.CreateTrailEffect("Missing.mat", 0.3f, 0.1f, 0.1f, BattleLayers.Drone, 3);
    }
}
