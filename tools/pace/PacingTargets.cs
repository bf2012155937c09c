namespace VornZededoz.Tools;

/// <summary>A figure of a playthrough beside the range that it should lie in.</summary>
sealed record Target(string Name, double Value, double Least, double Most)
{
    public bool IsMet => Value >= Least && Value <= Most;

    public override string ToString() =>
        FormattableString.Invariant(
            $"{(IsMet ? "ok  " : "MISS")} {Name, -52} {Value, 8:0.##}   {(double.IsFinite(Most) ? $"{Least} to {Most}" : $"{Least} or more")}"
        );
}

static class PacingTargets
{
    public const int MineTier = 10;
    public const int AwakeningTier = 30;

    const double NoLimit = double.PositiveInfinity;

    static readonly int[] sampledTiers = [MineTier, 20, AwakeningTier - 1];

    /// <summary>What can be told by the time the mine opens.</summary>
    public static IEnumerable<Target> Early(Playthrough play) =>
        [
            new("first upgrade affordable, s", play.FirstUpgradeSeconds, 0, 30),
            new("second hero, min", play.SecondHeroMinutes, 3, 8),
            new("first lost boss fight, tier", play.FirstLostTier, 3, 8),
            new("mine and laboratory, min", MinutesTo(play.Runs[0], MineTier), 15, 30),
            new("longest wait with nothing to buy, min", play.LongestWaitMinutes, 0, 3),
        ];

    public static IEnumerable<Target> Late(Playthrough play, int runs)
    {
        var first = play.Runs[0];
        yield return new("awakening opens, min", MinutesTo(first, AwakeningTier), 90, 180);
        yield return new("heroes by then", first.At(AwakeningTier)?.Heroes ?? double.NaN, 4, NoLimit);
        yield return new(
            "second run to there, % of the first",
            100 * MinutesTo(play.Runs.ElementAtOrDefault(1), AwakeningTier) / MinutesTo(first, AwakeningTier),
            0,
            60
        );
        for (var run = 1; run < runs; run++)
            yield return new(
                $"run {run + 1} ends deeper, tiers",
                run < play.Runs.Count ? play.Runs[run].Deepest - play.Runs[run - 1].Deepest : double.NaN,
                1,
                NoLimit
            );
        foreach (var tier in sampledTiers)
        {
            if ((first.At(tier), first.At(tier + 1)) is not ({ } arrival, { } next))
                continue;
            var enzymePerMinute = (next.EnzymeEarned - arrival.EnzymeEarned) / (next.Minutes - arrival.Minutes);
            yield return new(
                $"eight hours away at tier {tier}, active min",
                arrival.EightHoursAway / enzymePerMinute,
                20,
                60
            );
            yield return new(
                $"not tapping at tier {tier}, % of active damage",
                100 * Damage(arrival, isActive: false) / Damage(arrival, isActive: true),
                20,
                50
            );
        }
    }

    static double MinutesTo(Run? run, int tier) => run?.At(tier)?.Minutes ?? double.NaN;

    /// <summary>What that squad deals in ten minutes to a crowd that never dies.</summary>
    static double Damage(Arrival squad, bool isActive)
    {
        const double seconds = 600;
        void Equip(GameSaveDataManager save)
        {
            squad.WeaponLevels.CopyTo(save.gnb_heroes.gnb_heroes_weaponLevel, 1);
            squad.SkillLevels.CopyTo(save.gnb_heroes.gnb_heroes_skillLevel, 1);
        }
        using var game = GameDriver
            .Start(PreparedSave.AtTier(squad.Tier) with { Heroes = squad.Heroes, Edit = Equip })
            .HoldWave();
        var health = 1e7 * WeaponNewController.GetDamageNormal(HeroScriptData.Identifier.Jason);
        game.Raise(health, [.. Enumerable.Range(0, 6).Select(i => new Vector2(i % 3 - 1, i / 3))], moveSpeed: 0.5f);
        for (var end = Time.RealSinceStart + seconds; Time.RealSinceStart < end; )
        {
            // A click may catch a drone, whose offer would pause the fight.
            game.ClearTheWay();
            if (isActive)
                SimulatedPlayer.Fight(game);
            else
                game.Run(1);
        }
        return game.Zombies.Sum(zombie => health - zombie.health);
    }
}
