namespace VornZededoz.Data;

/// <param name="minimumWaveIdentifier">The lowest tier from which the row applies.</param>
public sealed record HeroDataTableImplantChipRecord(
    int minimumWaveIdentifier,
    int basicChipAmount,
    int evolutionBonusCoefficient
) : DataTableRecord, INumberedRow
{
    int INumberedRow.Number => minimumWaveIdentifier;
}

/// <summary>The biochips that an awakening pays, in steps of depth.</summary>
public sealed class HeroDataTableImplantChip()
    : ListDataTable<HeroDataTableImplantChip, HeroDataTableImplantChipRecord>("ScriptData/Drakemoss_Heroes/BioChip.csv")
{
    /// <summary>The step of a tier; null below the first.</summary>
    public HeroDataTableImplantChipRecord? Get(int currentWaveIdentifier) => recordList.StepAt(currentWaveIdentifier);

    /// <summary>The next step up, or the last.</summary>
    public HeroDataTableImplantChipRecord? GetNext(int currentWaveIdentifier) =>
        recordList.Find(record => record.minimumWaveIdentifier > currentWaveIdentifier) ?? recordList.LastOrDefault();

    public int GetImplantOpenTier() => recordList[0].minimumWaveIdentifier;

    protected override HeroDataTableImplantChipRecord Read(TableRow row) => new(row.Int(), row.Int(), row.Int());
}
