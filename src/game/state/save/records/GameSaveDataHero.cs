namespace VornZededoz.State;

/// <summary>The heroes' skill timers, which run on while the game is in the background.</summary>
public sealed class GameSaveDataHero() : SaveRecord(latestVersion: 2)
{
    /// <summary>Indexed by hero identifier. Slot 0 is no hero and is not stored.</summary>
    public List<GameSaveDataHeroRecord> recordList { get; private set; } = [];

    /// <summary>When the timers were last written or suspended, in UTC.</summary>
    public DateTime lastSavedTime { get; private set; }
    public bool enableCountSkillCooldown { get; set; } = true;

    IEnumerable<GameSaveDataHeroRecord> Heroes => recordList.Skip(1);

    public override void Initialize()
    {
        recordList = [];
        for (HeroScriptData.Identifier hero = 0; hero < HeroScriptData.Identifier.Max; hero++)
            recordList.Add(new GameSaveDataHeroRecord(hero));
        lastSavedTime = Time.UtcNow;
    }

    public GameSaveDataHeroRecord Data(HeroScriptData.Identifier hero) => recordList[(int)hero];

    public override void OnSuspend() => lastSavedTime = Time.UtcNow;

    public override void OnResume()
    {
        var elapsed = StoredTime.SecondsSince(lastSavedTime);
        if (!enableCountSkillCooldown || elapsed <= 0)
            return;

        HeroSkillEffectBoard.Instance.ApplySuspendedTime(elapsed);
        foreach (var hero in Heroes)
            hero.Age(elapsed);
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        foreach (var hero in Heroes)
            hero.WriteTo(stream);
        lastSavedTime = Time.UtcNow;
        stream.WriteTime(lastSavedTime);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        var success = true;
        foreach (var hero in Heroes)
            success &= hero.ReadFrom(stream);
        if (storedVersion >= 2)
            lastSavedTime = stream.ReadTime();
        return success;
    }
}
