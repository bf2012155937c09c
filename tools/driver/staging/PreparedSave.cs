namespace VornZededoz.Tools;

/// <summary>Progress to start a run with: <c>PreparedSave.AtTier(10) with { Heroes = 3, Gold = 500 }</c>.</summary>
public sealed record PreparedSave
{
    public int Tier { get; init; } = 1;
    public int Wave { get; init; } = 1;

    /// <summary>How many are unlocked.</summary>
    public int Heroes { get; init; } = 1;

    /// <summary>Sets the weapon levels: about so many shots of any hero clear a normal wave of the tier.</summary>
    public double ShotsPerWave { get; init; } = 12;

    /// <summary>Jason's, in place of <see cref="ShotsPerWave"/>. The others get the level that matches his damage.</summary>
    public int? WeaponLevel { get; init; }
    public int SkillLevel { get; init; } = 1;
    public int MineLevel { get; init; } = 1;
    public double Enzyme { get; init; }
    public double Gold { get; init; }

    /// <summary>On top of a new game's.</summary>
    public int Crystals { get; init; }
    public int Biochips { get; init; }

    /// <summary>Which guides have been completed. By default, all.</summary>
    public Func<TutorialIdentifier, bool> IsGuideDone { get; init; } = _ => true;

    /// <summary>Any further change, made last.</summary>
    public Action<GameSaveDataManager>? Edit { get; init; }

    public static PreparedSave AtTier(int tier, int wave = 1) => new() { Tier = tier, Wave = wave };

    /// <summary>Writes the files of the current world, whose tables are loaded.</summary>
    internal void Write()
    {
        var save = GameSaveDataManager.Instance;
        save.awaken.introSceneWatch = true;
        (save.stage.currentTier, save.stage.currentWave) = (Tier, Wave);
        (save.resource.enzyme, save.resource.gold) = (Enzyme, Gold);
        if (Crystals > 0)
            save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, Crystals);
        save.gnb_implant.bioChip = Biochips;
        save.gnb_factory.gnb_factory_goldLevel = MineLevel;
        for (var guide = TutorialIdentifier.GuideBattle; guide < TutorialIdentifier.Max; guide++)
            save.tutorial.Complete(guide, IsGuideDone(guide));
        Recruit(save.gnb_heroes);
        Edit?.Invoke(save);
        GameSaveDataManager.SaveWithStatistics();
    }

    void Recruit(GameSaveDataGNBHeroes heroes)
    {
        var weapons = HeroDataTableCharacters.Instance;
        var wave = ZombieDataTableStage
            .Instance.Get(Tier)
            .WaveInfo(ZombieDataTableStageRecordWaveInfo.WaveType.Normal)!;
        var damage = WeaponLevel is { } level
            ? weapons.Get(HeroScriptData.Identifier.Jason, level).AttackDamage()
            : wave.TotalHealth() / ShotsPerWave;
        for (var hero = HeroScriptData.Identifier.Jason; (int)hero <= Heroes; hero++)
        {
            var tooWeak = weapons.Levels(hero).Count(row => row.AttackDamage() < damage);
            heroes.HeroOpened(hero, true);
            heroes.HeroLevel(hero, Math.Min(tooWeak + 1, weapons.GetMaxUpgradeLevel(hero)));
            heroes.HeroSkillLevel(hero, SkillLevel);
        }
        if (WeaponLevel is { } exact)
            heroes.HeroLevel(HeroScriptData.Identifier.Jason, exact);
    }
}
