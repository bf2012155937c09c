namespace VornZededoz.Data;

public sealed record HeroDataTableImplantRequiredChipRecord(int implantNumber, int requiredChipAmount)
    : DataTableRecord,
        INumberedRow
{
    int INumberedRow.Number => implantNumber;
}

/// <summary>The biochip price of a new implant, in steps of how many are already owned.</summary>
public sealed class HeroDataTableImplantRequiredChip()
    : ListDataTable<HeroDataTableImplantRequiredChip, HeroDataTableImplantRequiredChipRecord>(
        "ScriptData/Drakemoss_Heroes/BioChipReq.csv"
    )
{
    public HeroDataTableImplantRequiredChipRecord? Get(int currentImplantNumber) =>
        recordList.StepAt(currentImplantNumber);

    protected override HeroDataTableImplantRequiredChipRecord Read(TableRow row) => new(row.Int(), row.Int());
}
