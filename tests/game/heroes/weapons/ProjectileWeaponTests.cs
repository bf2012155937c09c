/*
 * Fires the heroes' weapons at zombies that were raised by hand and checks what each shot does
 * from muzzle to impact: targeting, reserved damage, effects, critical marks, piercing, and the
 * return of effects to their pools. The base class starts the battle with fire held and both
 * chances forced to fail, so a test that wants luck calls Force first. The two tests on reused
 * objects need exact ticks: Kill and TicksUntil measure flights and durations in the running game,
 * TickTo then places each shot, and TakenBackAsItLeaves records which objects changed hands for
 * StillShown to check.
 */
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

public sealed class ProjectileWeaponTests : WeaponRange
{
    const HeroSkill.Type Piercing = HeroSkill.Type.IncreaseHeroPenetrationChance;

    /// <summary>
    /// Seven places in a column, 0.85 apart from y = -1 to y = 4.1. That is one zombie more than a
    /// shot with five passes can hit.
    /// </summary>
    static readonly Vector2[] file = [.. Enumerable.Range(0, 7).Select(i => new Vector2(0, 0.85f * i - 1))];

    [Theory]
    [InlineData(Hero.Jason, Source.Tapping, "bullet01 Fire_big_wrapper WeaponNewMachinegunSpecialBulletEffect")]
    [InlineData(Hero.Amy, Source.Auto, "bullet01 Fire_small_wrapper WeaponNewSniperRifleBulletEffect")]
    [InlineData(Hero.Kurt, Source.Tapping, "WeaponNewCrossbowSpecialBulletEffect WeaponNewMachinegunFireEffect")]
    [InlineData(Hero.Larry, Source.Auto, "bullet01 Fire_small_wrapper WeaponNewGatlingBulletEffect")]
    public void ShotReservesFliesHitsAndLeavesNothingBehind(Hero hero, Source source, string effects)
    {
        var weapon = Game.WeaponOf(hero);
        var zombie = Dummies(weapon, new Vector2(0, 1))[0];

        // Fire books the damage on the target at once, before the bullet arrives. The effects are
        // compared as sets, so order and duplicates do not matter.
        weapon.Fire(source, zombie);
        Assert.Equal(effects.Split(' ').ToHashSet(), [.. Effects]);
        Assert.Equal(weapon.GetDamageNormal(), zombie.damageReservedTotal);

        // The booking has to be released in the same step that takes the health. If it stayed,
        // NextTarget would go on treating the zombie as partly dead.
        Game.RunUntil(() => Hits(weapon, zombie) is [1], withinSeconds: 0.2);
        Assert.Equal(0, zombie.damageReservedTotal);
        Assert.Contains(WeaponTemplates.TargetEffectNormalTemplateName, Effects);
        Assert.Equal([ExpMarkDataTable.Instance.ValueToStringWithExponent(weapon.GetDamageNormal())], Numbers());

        // By now the effects must be back in their pools and the tint of the hit gone from the
        // sprite, which shows as an alpha of 0.
        Game.Run(0.7);
        Assert.Empty(Effects);
        Assert.Equal(0, CvShaderTextureColorBlender.GetBlendingColor(zombie.spriteRenderer).A);
    }

    [Fact]
    public void TargetIsTheNearestZombieThatIsNotAsGoodAsDead()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        // A zombie this far up is no target, even with nobody else on the field. It stays there
        // for the rest of the test and must not be chosen later either.
        Dummies(weapon, new Vector2(0, 6));
        Assert.Null(weapon.NextTarget());

        var zombies = Dummies(weapon, new(0, 2), new(0, 0));
        var (far, near) = (zombies[0], zombies[1]);
        Assert.Same(near, weapon.NextTarget());
        // Reserving the whole health makes a zombie as good as dead although it has lost none, so
        // the choice moves to the farther one. Once both are fully reserved, the nearest is chosen
        // again rather than null.
        near.DamageReserved_Add(near.health);
        Assert.Same(far, weapon.NextTarget());
        far.DamageReserved_Add(far.health);
        Assert.Same(near, weapon.NextTarget());
    }

    [Fact]
    public void ShotAtNothingHurtsNobodyAndSpendsNoSpecialAmmunition()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        var zombies = Dummies(weapon, new Vector2(0, 1));
        // With ammunition in stock the shot shows the special bullet, yet the stock must still be
        // 3 at the end.
        Game.Save.resource.ammo = 3;

        weapon.FireNullTarget(new(0, 6));
        Assert.Contains(WeaponTemplates.MachinegunSpecialBullet, Effects);
        Game.Run(0.7);

        Assert.Equal([0], Hits(weapon, zombies));
        Assert.Equal(3, Game.Save.resource.ammo);
        Assert.Empty(Effects);
    }

    [Fact]
    public void CriticalHitShowsItsWordAboveItsNumber()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        // Replaces the failing chance set by the base class. Force removes the old effect before
        // it adds the new one, so the two do not add up.
        Force(HeroSkill.Type.IncreaseHeroCriticalChance, true);

        weapon.Fire(Source.Tapping, Dummies(weapon, new Vector2(0, 0))[0]);
        Game.RunUntil(() => Effects.Contains(WeaponTemplates.TargetEffectCriticalTemplateName), withinSeconds: 0.2);

        var mark = CvUISpriteStringPanel.GetSpecialChar(CvUISpriteStringPanel.SpeicalCharEnum.BAOJI);
        // Numbers runs from the bottom up, so false then true means the damage figure is below and
        // the critical mark above it.
        Assert.Equal([false, true], Numbers().Select(text => text == mark.ToString()));
    }

    [Theory]
    [InlineData(Hero.Kurt, true, new[] { 1, 1, 1, 1, 1, 1, 0 })]
    [InlineData(Hero.Kurt, false, new[] { 1, 1, 0, 0, 0, 0, 0 })]
    [InlineData(Hero.Amy, false, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    public void OnlyTheRifleGoesOnWithoutRollsOrLimit(Hero hero, bool staysLucky, int[] hits)
    {
        var weapon = Game.WeaponOf(hero);
        var zombies = Dummies(weapon, file);
        // Luck is certain until the first zombie is hit and then takes the row's value. Kurt with
        // lasting luck hits six, the first and five passes. Without it he hits two, as the pass
        // won at the first zombie still counts and the next roll fails. Amy hits all seven without
        // luck.
        Force(Piercing, true);

        weapon.Fire(Source.Auto, zombies[0]);
        Game.RunUntil(() => Hits(weapon, zombies[0]) is [1], withinSeconds: 0.2);
        Force(Piercing, staysLucky);
        Game.Run(2);

        Assert.Equal(hits, Hits(weapon, zombies));
        // The statistic goes up once for the shot, whether it passed through one zombie or six.
        Assert.Equal(1, StatisticsDataManager.Instance.battleSceneStatistics.currentPenetratedCount);
        Assert.Empty(Effects);
    }

    [Fact]
    public void SlantingShotGlancesOffToTheOtherSide()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        // The shot leaves to the right, towards x = 1.2. The second zombie stands further along
        // that side and the third back near the muzzle's x, so hits of 1, 0, 1 show that the shot
        // turned left after the first.
        var zombies = Dummies(weapon, new(1.2f, 0), new(2f, 1.6f), new(0.1f, 2.4f));
        Force(Piercing, true);

        weapon.Fire(Source.Auto, zombies[0]);
        Game.Run(0.5);

        Assert.Equal([1, 0, 1], Hits(weapon, zombies));
    }

    [Fact]
    public void CartridgeStillFallingWhenTheWaveIsClearedAwayGoesBackToItsPool()
    {
        var weapon = Game.WeaponOf(Hero.Larry);
        // Firing throws out one cartridge, and no tick passes before the wave is cleared, so it is
        // certainly still in the air then.
        weapon.Fire(Source.Auto, Dummies(weapon, new Vector2(0, 1))[0]);
        Assert.Equal(1, Cartridges());

        Game.Director.PrepareNextWave(cleanCurrentMemory: true);
        Game.Run(2);

        Assert.Equal(0, Cartridges());
    }

    [Fact]
    public void AHitKeepsTheNumberItTookFromAPlayedHitOnAZombieThatLeavesAtOnce()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        var (ahead, aside) = Places(weapon);
        var (flight, _, dying) = Kill(weapon, ahead);
        var other = Game.Raise(1e9, [aside])[0];
        // Must come before the measuring shot, because the length of play is wanted for critical
        // hits, the kind fired below.
        Force(HeroSkill.Type.IncreaseHeroCriticalChance, true);
        weapon.Fire(Source.Tapping, other);
        var otherFlight = TicksUntil(() => Numbers().Any());
        var playing = TicksUntil(() => !Numbers().Any());

        // It outlives one critical hit, of two or three times a normal one, but not two. The second is fired for it to
        // leave in the tick after the first has played, and the other zombie's hit lands as the first one ends.
        var zombie = Game.Raise(3.5 * weapon.GetDamageNormal(), [ahead], healthStep: 100)[0];
        var taken = TakenBackAsItLeaves(zombie);
        var start = Game.Ticks;
        // With the first hit at start + flight, it ends at start + flight + playing. The second
        // lands at start + flight + playing + 1 - dying and kills, so the zombie leaves at start +
        // flight + playing + 1. The shot at the other zombie lands one tick before that, when the
        // first number has just become free.
        weapon.Fire(Source.Tapping, zombie);
        TickTo(start + playing + 1 - dying);
        weapon.Fire(Source.Tapping, zombie);
        TickTo(start + flight + playing - otherFlight);
        weapon.Fire(Source.Auto, other);
        Game.RunUntil(() => !zombie.SceneObject.IsActive, withinSeconds: 2);

        StillShown(taken, WeaponTemplates.NumberPanel);
    }

    [Fact]
    public void AShotKeepsTheBulletItTookFromOneThatLandedOnAZombieThatLeavesAtOnce()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        var (ahead, aside) = Places(weapon);
        var (flight, toBody, dying) = Kill(weapon, ahead);
        var other = Game.Raise(1e9, [aside])[0];

        var zombie = Game.Raise(1, [ahead])[0];
        // Has to be attached before the zombie leaves, as the list is filled only by that event.
        var taken = TakenBackAsItLeaves(zombie);
        var start = Game.Ticks;
        // This shot kills at start + flight, so the body leaves at start + flight + dying. The
        // second lands one tick earlier and gives its bullet back. The third, fired in that same
        // tick, takes the bullet, and the last Tick lets the body leave.
        weapon.Fire(Source.Tapping, zombie);
        // No hero aims at the dying, and no shot flies as long as a body takes to leave: this one is aimed by hand.
        TickTo(start + flight + dying - 1 - toBody);
        weapon.Fire(Source.Tapping, zombie);
        TickTo(start + flight + dying - 1);
        weapon.Fire(Source.Tapping, other);
        Game.Tick();

        Assert.False(zombie.SceneObject.IsActive);
        StillShown(taken, WeaponTemplates.MachinegunSpecialBullet);
    }

    /// <summary>
    /// Counts cartridges in the scene, not those resting in the pool.
    /// </summary>
    static int Cartridges() =>
        SceneObject.FindAll<Transform>().Count(found => found.SceneObject.Name == WeaponTemplates.Cartridge);

    /// <summary>The texts of the damage panels, from the bottom up.</summary>
    static IEnumerable<string> Numbers() =>
        SceneObject
            .FindAll<CvUISpriteStringPanel>()
            .Where(panel => panel.SceneObject.Tag == WeaponTemplates.Tag)
            .OrderBy(panel => panel.Transform.Position.Y)
            .Select(panel => panel.data);

    /// <summary>
    /// Ahead of the muzzle and aside. A flight there ends mid-way between two ticks, whatever the aim.
    /// </summary>
    static (Vector2 Ahead, Vector2 Aside) Places(WeaponNewController weapon)
    {
        var muzzle = weapon.heroController.WeaponPosition().XY;
        // The distances are 2.25 and about 2.75, so flights to the two places differ and are
        // measured separately.
        return (muzzle + new Vector2(0, 2.25f), muzzle + new Vector2(1.5f, 2.3f));
    }

    /// <summary>
    /// In ticks: a shot's flight to a zombie standing there, and to its body; and the body's time to leave.
    /// </summary>
    (int Flight, int ToBody, int Dying) Kill(WeaponNewController weapon, Vector2 place)
    {
        // With a health of 1 the first normal hit kills.
        var zombie = Game.Raise(1, [place])[0];
        weapon.Fire(Source.Tapping, zombie);
        var flight = TicksUntil(() => zombie.health == 0);
        var killed = Game.Ticks;
        // Its hit has played by then, and the kill's push is over.
        Game.RunUntil(() => !Numbers().Any(), withinSeconds: 1);
        // Fire accepts a dying target that is handed to it. The health is already 0, so this hit
        // can only be timed by its number appearing.
        weapon.Fire(Source.Tapping, zombie);
        var toBody = TicksUntil(() => Numbers().Any());
        Game.RunUntil(() => !zombie.SceneObject.IsActive, withinSeconds: 1);
        return (flight, toBody, (int)(Game.Ticks - killed));
    }

    /// <summary>
    /// Filled as the zombie leaves: what its played capsules handed back and other shots have taken since.
    /// </summary>
    static List<SceneObject> TakenBackAsItLeaves(ZombieController zombie)
    {
        // The caller gets this list while it is still empty and must read it only after the zombie
        // has left.
        List<SceneObject> taken = [];
        zombie.Delegator += (_, happening, _) =>
        {
            // A spent capsule has handed its objects back, so one that is active again must belong
            // to another shot. The query runs inside the event, while the capsule still refers to
            // the zombie.
            if (happening == ZombieController.Event.ReleaseMe)
                taken.AddRange(
                    EffectCapsuleManager
                        .CurrentActiveEffectCapsuleManager.Capsules.Where(capsule =>
                            capsule.IsSpent && capsule.CommandRelatedBehaviourObjectExists(zombie)
                        )
                        .SelectMany(capsule => capsule.CommandRelatedObjectListWithTag(WeaponTemplates.Tag) ?? [])
                        .Where(found => found.IsActive)
                );
        };
        return taken;
    }

    /// <summary>Another shot has taken such an object from the played capsule, and keeps it as that leaves.</summary>
    static void StillShown(List<SceneObject> taken, string name)
    {
        // Assert.All passes on an empty list, so this first makes sure that an object of the
        // wanted kind really changed hands.
        Assert.Contains(taken, found => found.Name == name);
        Assert.All(taken, found => Assert.True(found.IsActive, $"{found.Name} went back with the played capsule"));
    }
}
