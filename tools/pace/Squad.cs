namespace VornZededoz.Tools;

/// <summary>The levels of everything that decides the heroes' damage, to be tried in a game of their own.</summary>
sealed record Squad(int Heroes, int[] Weapons, int[] Skills, int[] Research, int[] Implants)
{
    /// <summary>The longest cool-down, so that each skill counts for about what it does in a run.</summary>
    const double ActiveSeconds = 600;
    const double IdleSeconds = 120;

    public static Squad Of(GameDriver game) =>
        new(
            game.Roster.HeroCount(),
            [.. game.Save.gnb_heroes.gnb_heroes_weaponLevel],
            [.. game.Save.gnb_heroes.gnb_heroes_skillLevel],
            [.. game.Save.gnb_lab.GNB_Lab_UpgradeLevel],
            [.. game.Save.gnb_implant.levelList]
        );

    /// <summary>The damage that it deals left alone, over what it deals with taps and skills.</summary>
    public double IdleShare(int tier) =>
        DamagePerSecond(tier, IdleSeconds, game => game.Run(1))
        / DamagePerSecond(tier, ActiveSeconds, SimulatedPlayer.Fight);

    /// <summary>Against a crowd that never dies, so that no shot lacks a target.</summary>
    double DamagePerSecond(int tier, double seconds, Action<GameDriver> play)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier) with { Heroes = Heroes, Edit = Equip }).HoldWave();
        var health = 1e7 * WeaponNewController.GetDamageNormal(HeroScriptData.Identifier.Jason);
        game.Raise(health, [.. Enumerable.Range(0, 6).Select(i => new Vector2(i % 3 - 1, i / 3))], moveSpeed: 0.5f);
        for (var end = Time.RealSinceStart + seconds; Time.RealSinceStart < end; play(game))
        {
            // A click may catch a drone, whose offer would pause the fight.
            game.ClearTheWay();
        }
        return game.Zombies.Sum(zombie => health - zombie.health) / seconds;
    }

    void Equip(GameSaveDataManager save)
    {
        Weapons.CopyTo(save.gnb_heroes.gnb_heroes_weaponLevel, 0);
        Skills.CopyTo(save.gnb_heroes.gnb_heroes_skillLevel, 0);
        Research.CopyTo(save.gnb_lab.GNB_Lab_UpgradeLevel, 0);
        foreach (var (kind, level) in Implants.Index().Where(implant => implant.Item > 0))
            save.OwnImplant((GNBDataTableImplant.Category)kind, level);
    }
}
