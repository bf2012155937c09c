using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

public sealed class ProjectileWeaponTests : WeaponRange
{
    const HeroSkill.Type Piercing = HeroSkill.Type.IncreaseHeroPenetrationChance;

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

        weapon.Fire(source, zombie);
        Assert.Equal(effects.Split(' ').ToHashSet(), [.. Effects]);
        Assert.Equal(weapon.GetDamageNormal(), zombie.damageReservedTotal);

        Game.RunUntil(() => Hits(weapon, zombie) is [1], withinSeconds: 0.2);
        Assert.Equal(0, zombie.damageReservedTotal);
        Assert.Contains(WeaponTemplates.TargetEffectNormalTemplateName, Effects);
        Assert.Equal([ExpMarkDataTable.Instance.ValueToStringWithExponent(weapon.GetDamageNormal())], Numbers());

        Game.Run(0.7);
        Assert.Empty(Effects);
        Assert.Equal(0, CvShaderTextureColorBlender.GetBlendingColor(zombie.spriteRenderer).A);
    }

    [Fact]
    public void TargetIsTheNearestZombieThatIsNotAsGoodAsDead()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
        Dummies(weapon, new Vector2(0, 6));
        Assert.Null(weapon.NextTarget());

        var zombies = Dummies(weapon, new(0, 2), new(0, 0));
        var (far, near) = (zombies[0], zombies[1]);
        Assert.Same(near, weapon.NextTarget());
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
        Force(HeroSkill.Type.IncreaseHeroCriticalChance, true);

        weapon.Fire(Source.Tapping, Dummies(weapon, new Vector2(0, 0))[0]);
        Game.RunUntil(() => Effects.Contains(WeaponTemplates.TargetEffectCriticalTemplateName), withinSeconds: 0.2);

        var mark = CvUISpriteStringPanel.GetSpecialChar(CvUISpriteStringPanel.SpeicalCharEnum.BAOJI);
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
        Force(Piercing, true);

        weapon.Fire(Source.Auto, zombies[0]);
        Game.RunUntil(() => Hits(weapon, zombies[0]) is [1], withinSeconds: 0.2);
        Force(Piercing, staysLucky);
        Game.Run(2);

        Assert.Equal(hits, Hits(weapon, zombies));
        Assert.Equal(1, StatisticsDataManager.Instance.battleSceneStatistics.currentPenetratedCount);
        Assert.Empty(Effects);
    }

    [Fact]
    public void SlantingShotGlancesOffToTheOtherSide()
    {
        var weapon = Game.WeaponOf(Hero.Jason);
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
        weapon.Fire(Source.Auto, Dummies(weapon, new Vector2(0, 1))[0]);
        Assert.Equal(1, Cartridges());

        Game.Director.PrepareNextWave(cleanCurrentMemory: true);
        Game.Run(2);

        Assert.Equal(0, Cartridges());
    }

    static int Cartridges() =>
        SceneObject.FindAll<Transform>().Count(found => found.SceneObject.Name == WeaponTemplates.Cartridge);

    /// <summary>The texts of the damage panels, from the bottom up.</summary>
    static IEnumerable<string> Numbers() =>
        SceneObject
            .FindAll<CvUISpriteStringPanel>()
            .Where(panel => panel.SceneObject.Tag == WeaponTemplates.Tag)
            .OrderBy(panel => panel.Transform.Position.Y)
            .Select(panel => panel.data);
}
