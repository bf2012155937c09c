using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

public sealed class FlameThrowerTests : WeaponRange
{
    WeaponNewController Thrower => Game.WeaponOf(Hero.Ed);

    static int Flames =>
        SceneObject
            .FindAll<ParticleSystem>()
            .Where(system => WeaponTemplates.Flames.Contains(system.SceneObject.Root.Name))
            .Sum(system => system.Count);

    [Fact]
    public void ReachEndsAtFourFifthsOfTheScreen()
    {
        var zombie = Dummies(Thrower, new Vector2(0, 2.9f))[0];
        Assert.Null(Thrower.NextTarget());

        zombie.Transform.Position -= new Vector3(0, 0.05f, 0);
        Assert.Same(zombie, Thrower.NextTarget());
    }

    [Fact]
    public void AutomaticBeamBurnsOnceAfterASecondAndDoesNotSplash()
    {
        var zombies = Dummies(Thrower, new(0, 0), new(0, 0.9f));
        Game.Save.resource.ammo = 2;

        Thrower.Fire(Source.Auto, zombies[0]);
        Thrower.Fire(Source.Tapping, zombies[1]);
        Game.Run(0.95);
        Assert.Equal([WeaponTemplates.FlameThrowerSpeicalAmmoTemplateName_Auto], Effects);
        Assert.Equal([0, 0], Hits(Thrower, zombies));

        Game.RunUntil(() => !Thrower.firing, withinSeconds: 0.5);
        Assert.Equal([1, 0], Hits(Thrower, zombies));
        Assert.Equal(1, Game.Save.resource.ammo);
        Assert.Empty(Effects);
    }

    [Fact]
    public void OnlyTheLightingAndTheSwingTurnTheBeam()
    {
        var zombies = Dummies(Thrower, new(0, 0), new(-2, 1));
        Thrower.Fire(Source.Tapping, zombies[0]);
        Game.Run(1.2);
        var lit = Aim();

        zombies[0].Transform.Position -= new Vector3(1.5f, 0, 0);
        Game.Run(0.6);
        Assert.Equal(lit, Aim());

        zombies[0].State_Set(ZombieController.State.Dead);
        Game.Run(1.2);
        var swung = Aim();
        Assert.True(swung.Flame > lit.Flame + 10, $"The swing should turn left, from {lit} to {swung}.");

        zombies[1].Transform.Position -= new Vector3(1.5f, 0, 0);
        Game.Run(1.2);
        Assert.Equal(1, Hits(Thrower, zombies[1])[0]);
        Assert.Equal(swung, Aim());
    }

    (float Flame, float Barrel) Aim() =>
        (
            MathF.Round(SceneObject.Find(WeaponTemplates.FlameThrowerTemplateName_Tapping)!.Transform.LocalAngle, 1),
            MathF.Round(Thrower.heroController.figure.BarrelAngle, 1)
        );

    [Fact]
    public void TappedBeamEmptiesTheMagazineSplashesTheNearestAndDiesDown()
    {
        var rules = HeroScriptData.DefinitionOf(Hero.Ed);
        var (near, fuel) = (rules.SplashDistance * 0.95f, Thrower.remainingBulletCount);
        var zombies = Dummies(Thrower, new(-1, 0), new(-1, near), new(-1 - near, 0.1f), new(-1 - 2 * near, 0.2f));
        Assert.Same(zombies[0], Thrower.NextTarget());

        Thrower.Fire(Source.Tapping, zombies[0]);
        Game.RunUntil(() => !Thrower.firing, withinSeconds: 1.1 + 0.56 * fuel);

        Assert.Equal([fuel, fuel, fuel, 0], Hits(Thrower, zombies));
        Assert.NotEqual(0, Flames);
        Game.Run(1);
        Assert.Equal(0, Flames);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void BeamSwingsToTheNextZombieWhenItsTargetDies(bool tapsStop, int hits)
    {
        var zombies = Dummies(Thrower, new(0, 0), new(-2, 1));
        Thrower.Fire(Source.Tapping, zombies[0]);
        Game.Run(1.2);

        zombies[0].State_Set(ZombieController.State.Dead);
        if (tapsStop)
            Thrower.StopTappingAttack();
        Game.Run(1.95);
        Assert.True(Thrower.firing);
        Assert.Equal([0], Hits(Thrower, zombies[1]));

        Game.Run(0.3);
        Assert.Equal([hits], Hits(Thrower, zombies[1]));
        Assert.Equal(!tapsStop, Thrower.firing);
    }

    [Fact]
    public void APutOutBeamStaysOutWhenItsZombieLeavesAsAnotherComesInReach()
    {
        var jason = Game.WeaponOf(Hero.Jason);
        var ahead = Thrower.heroController.WeaponPosition().XY + new Vector2(0, 2);

        // In ticks: the other hero's shot to a zombie ahead and its body's time to leave; a beam's lighting and one
        // burn, after which it finds nothing to turn to; and a zombie's rise. Then the height where the reach ends.
        var shot = Game.Raise(1, [ahead])[0];
        jason.Fire(Source.Tapping, shot);
        var flight = TicksUntil(() => shot.health == 0);
        var dying = TicksUntil(() => !shot.SceneObject.IsActive);
        var from = Game.Ticks;
        var burnt = Game.Raise(1, [ahead])[0];
        var rising = (int)(Game.Ticks - from);
        Thrower.Fire(Source.Tapping, burnt);
        var beam = TicksUntil(() => !Thrower.firing);
        Game.RunUntil(() => !burnt.SceneObject.IsActive, withinSeconds: 1);
        var (inReach, beyond) = (ahead.Y, 5f);
        var marker = Dummies(Thrower, new Vector2(1.5f, ahead.Y))[0];
        for (var step = 0; step < 16; step++)
        {
            var middle = (inReach + beyond) / 2;
            marker.Transform.Position = new(marker.Transform.Position.X, middle, 0);
            (inReach, beyond) = Thrower.NextTarget() == marker ? (middle, beyond) : (inReach, middle);
        }
        marker.Release();

        // It is shot dead while the flame lights, and leaves in the tick after the burn has put the flame out. The
        // other, a quick walker, rises beyond the reach and, wherever it heads, takes two steps to come in reach.
        var zombie = Game.Raise(1, [ahead])[0];
        var start = Game.Ticks;
        Thrower.Fire(Source.Tapping, zombie);
        TickTo(start + beam + 1 - dying - flight);
        jason.Fire(Source.Tapping, zombie);
        TickTo(start + beam - 1 - rising);
        const float walk = 5;
        var edge = new Vector2(marker.Transform.Position.X, beyond + 1.4f * walk * ZombieController.StepLength);
        var other = Game.Raise(1e9, [edge], moveSpeed: walk)[0];
        Game.Tick();
        Assert.Null(Thrower.NextTarget());
        Game.Tick();
        Assert.False(zombie.SceneObject.IsActive);
        Assert.Same(other, Thrower.NextTarget());

        Game.Run(3);
        Assert.False(Thrower.firing);
        Assert.Equal([0], Hits(Thrower, other));
    }
}
