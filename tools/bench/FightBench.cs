namespace VornZededoz.Tools;

static class FightBench
{
    /// <summary>Five heroes, tapped for ten times a second, against fifty zombies that crowd the barricade and never die.</summary>
    [Bench]
    static IEnumerable<Figure> FiveHeroesFiftyZombies()
    {
        const int ticks = 10_000;
        using var game = GameDriver.Start(PreparedSave.AtTier(21) with { Heroes = 5 }).HoldWave();
        game.Raise(
            health: 1e30,
            [.. Enumerable.Range(0, 50).Select(i => new Vector2(i % 8 * 0.5f - 1.75f, i / 8 * 0.5f - 1))],
            moveSpeed: 0.5f
        );
        HeroSkillEffectBoard.Instance.AddInfinityEffect(HeroSkill.Type.Item_AutoTapping, value: 0.1);
        game.Tick(ticks);
        return TickCost.Of(game, "tick_fight", ticks);
    }
}
