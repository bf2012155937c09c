namespace VornZededoz.Data;

/// <param name="bossHpRatio">The boss's share of the wave's health and reward.</param>
/// <param name="minionHpRatio">The share of all minions together.</param>
public sealed record ZombieDataTablePatternBossRecord(
    int patternIdentifier,
    ZombieDataTablePatternBossRecord.MinionType minionType,
    int minionCount,
    float minionScale,
    float bossHpRatio,
    float minionHpRatio,
    float generationTimeIntervalMin,
    float generationTimeIntervalMax
) : DataTableRecord, INumberedRow
{
    public enum MinionType
    {
        None,
        Big,
        Small,
    }

    int INumberedRow.Number => patternIdentifier;
}

/// <summary>The escorts that bosses and middle bosses arrive with.</summary>
public sealed class ZombieDataTablePatternBoss()
    : ZombieDataTablePattern<ZombieDataTablePatternBoss, ZombieDataTablePatternBossRecord>(
        "ScriptData/Drakemoss_NewZombie/BossPattern.csv"
    )
{
    protected override ZombieDataTablePatternBossRecord Read(TableRow row) =>
        new(
            row.Int(),
            (ZombieDataTablePatternBossRecord.MinionType)row.Int(),
            row.Int(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float()
        );
}
