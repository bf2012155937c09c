/*
 * Checks how particle systems age, pause and restart by running a world for set times and reading
 * their state. Tests get their systems from Emitting, with the effect puff or a variant of it.
 * xUnit makes a new instance for each test, so each starts with an empty world of its own.
 */
namespace VornZededoz.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    static readonly ParticleEffect puff = new()
    {
        Duration = 0.5f,
        Burst = 5,
        Rate = 20,
        Lifetime = 1,
    };

    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlaysUndrawnUntilItsLastParticleHasDied()
    {
        var system = Emitting(puff);

        game.Run(0.9);
        // The burst of 5 and 20 a second for 0.5 seconds make 15. Time stops at the duration while
        // the particles live on.
        Assert.Equal((true, 15, 0.5f), (system.IsPlaying, system.Count, system.Time));
        // At 1.6 seconds even a particle born at 0.5 has outlived its lifetime of 1.
        game.Run(0.7);
        Assert.Equal((false, 0), (system.IsPlaying, system.Count));
    }

    [Fact]
    public void ALoopThatNoLongerEmitsLetsItsParticlesLive()
    {
        var system = Emitting(puff with { Loops = true });
        game.Run(5);
        Assert.True(system.IsPlaying);

        system.Emits = false;
        game.Tick();
        // One lifetime spans two loops, so about 2 x 5 + 20 = 30 particles are alive, give or take
        // where in a loop the tick falls.
        Assert.InRange(system.Count, 20, 35);
        game.Run(1);
        Assert.Equal(0, system.Count);
    }

    [Fact]
    public void ResumingGoesOnFromThePauseAndLeavesAFinishedChildAlone()
    {
        var system = Emitting(puff);
        // This child is done by 0.1 seconds, well before the pause at 0.25, so playing its parent
        // again must not revive it.
        var child = Emitting(puff with { Duration = 0.05f, Lifetime = 0.05f });
        child.SceneObject.SetParent(system.SceneObject);
        game.Run(0.25);
        var before = (system.Time, system.Count);

        system.Pause();
        game.Run(3);
        Assert.False(system.IsPlaying);
        system.Play();

        Assert.Equal(before, (system.Time, system.Count));
        Assert.Equal((true, false), (system.IsPlaying, child.IsPlaying));
    }

    [Fact]
    public void CopiesAndReusedObjectsStartEmptyAndPlaying()
    {
        var system = Emitting(puff);
        game.Run(0.25);
        var copy = system.SceneObject.Instantiate().Require<ParticleSystem>();
        system.SceneObject.SetActive(false);
        system.SceneObject.SetActive(true);

        Assert.All([system, copy], fresh => Assert.Equal((true, 0, 0f), (fresh.IsPlaying, fresh.Count, fresh.Time)));
    }

    [Fact]
    public void LeavesTheGamesRandomSequenceAlone()
    {
        Emitting(puff);
        game.Run(1);

        // A new generator with the same seed gives the same first number only if emitting drew
        // nothing from the world's.
        Assert.Equal(new Random(game.World.Options.Seed).Next(), game.World.Random.Next());
    }

    static ParticleSystem Emitting(ParticleEffect effect) =>
        new SceneObject().Add(new ParticleSystem { Effect = effect });
}
