namespace VornZededoz.Tests;

/// <summary>The real battle with five heroes who hold their fire, an empty field, and no luck in the shots.</summary>
public abstract class WeaponRange : IDisposable
{
    protected WeaponRange()
    {
        Game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 5 }).HoldWave().HoldFire();
        Force(HeroSkill.Type.IncreaseHeroCriticalChance, false);
        Force(HeroSkill.Type.IncreaseHeroPenetrationChance, false);
    }

    protected GameDriver Game { get; }

    /// <summary>The names of the weapons' objects that are out of their pools.</summary>
    protected static List<string> Effects =>
        [
            .. SceneObject
                .FindAll<Transform>()
                .Select(transform => transform.SceneObject)
                .Where(found =>
                    found.Tag?.StartsWith(WeaponTemplates.Tag, StringComparison.Ordinal) == true
                    || found.Get<TrailRenderer>() is { SortingLayer: BattleLayers.Drone }
                )
                .Select(found => found.Name)
                .Order(),
        ];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes a roll always succeed, or never.</summary>
    protected static void Force(HeroSkill.Type chance, bool succeeds)
    {
        HeroSkillEffectBoard.Instance.Remove(chance);
        HeroSkillEffectBoard.Instance.AddInfinityEffect(chance, succeeds ? 1e4 : -1e4);
    }

    /// <summary>How many of the weapon's normal hits each zombie has taken.</summary>
    protected static int[] Hits(WeaponNewController weapon, params ZombieController[] zombies) =>
        [
            .. zombies.Select(zombie =>
                (int)Math.Round((zombie.attribute.TotalHealth() - zombie.health) / weapon.GetDamageNormal())
            ),
        ];

    /// <summary>How many ticks it takes for the condition to hold.</summary>
    protected int TicksUntil(Func<bool> condition)
    {
        var from = Game.Ticks;
        Game.RunUntil(condition, withinSeconds: 2);
        return (int)(Game.Ticks - from);
    }

    protected void TickTo(long tick) => Game.Tick((int)(tick - Game.Ticks));

    /// <summary>Zombies that no test will kill or push back, with x counted from the weapon's muzzle.</summary>
    protected ZombieController[] Dummies(WeaponNewController weapon, params Vector2[] places) =>
        Game.Raise(
            1000 * weapon.GetDamageNormal(),
            [.. places.Select(place => place.MoveX(weapon.heroController.WeaponPosition().X))]
        );
}
