/*
 * Loads one record of firing parameters for each hero and finds it by the hero's number. Both
 * lookups match the identifier column, not the position of the row, so the rows may be in any
 * order. They return null when no row has the number, which callers must allow for.
 */
namespace VornZededoz.Data;

/// <summary>How a hero fires, at every level. Times are seconds, chances percentages, distances world units.</summary>
public sealed record HeroDataTableDefinitionRecord(
    int identifier,
    float attackIntervalAutoFire,
    float attackIntervalTapping,
    float reloadingTime,
    int bulletAmount,
    float skillCoolTime,
    float skillDuration,
    float critical,
    float penetration,
    float PenetrationMultiplier,
    float PenetrationTargetCountMin,
    float PenetrationTargetCountMax,
    float CriticalMultiplier,
    float AttackRange,
    float SplashDistance,
    float SplashMaxCount,
    float delayTimeForFirstTappingAttack,
    float attackDamageRangeAngleDegree
) : DataTableRecord, INumberedRow
{
    int INumberedRow.Number => identifier;
}

/// <summary>The fixed firing parameters of the five heroes.</summary>
public sealed class HeroDataTableDefinition()
    : ListDataTable<HeroDataTableDefinition, HeroDataTableDefinitionRecord>(
        "ScriptData/Drakemoss_Heroes/HeroDefine.csv"
    )
{
    public HeroDataTableDefinitionRecord? Get(int identifier) => recordList.FindNumber(identifier);

    /// <summary>
    /// The enum's numbers must equal the identifiers in the file, since the cast is the only link
    /// between them.
    /// </summary>
    public HeroDataTableDefinitionRecord? Get(HeroScriptData.Identifier identifier) => Get((int)identifier);

    /// <summary>
    /// Named arguments are evaluated in the order written, and each read takes the next of the
    /// row's 18 cells. These lines must therefore stay in column order: swapping two floats would
    /// still compile but exchange their values.
    /// </summary>
    protected override HeroDataTableDefinitionRecord Read(TableRow row) =>
        new(
            identifier: row.Int(),
            attackIntervalAutoFire: row.Float(),
            attackIntervalTapping: row.Float(),
            reloadingTime: row.Float(),
            bulletAmount: row.Int(),
            skillCoolTime: row.Float(),
            skillDuration: row.Float(),
            critical: row.Float(),
            penetration: row.Float(),
            PenetrationMultiplier: row.Float(),
            PenetrationTargetCountMin: row.Float(),
            PenetrationTargetCountMax: row.Float(),
            CriticalMultiplier: row.Float(),
            AttackRange: row.Float(),
            SplashDistance: row.Float(),
            SplashMaxCount: row.Float(),
            delayTimeForFirstTappingAttack: row.Float(),
            attackDamageRangeAngleDegree: row.Float()
        );
}
