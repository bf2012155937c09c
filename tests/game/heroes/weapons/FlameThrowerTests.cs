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
}
