/*
 * Holds the levels of each research line, one group to a Type. A file's place in the constructor's
 * list is the number of its group, so the files and the enum must keep the same order. The gold
 * line reads the zombie research file a second time, and its records carry a running total.
 */
namespace VornZededoz.Data;

/// <summary>The research lines of the laboratory. The gold line has no file of its own and is not on sale.</summary>
public sealed class GNBDataTableLab()
    : GroupedDataTable<GNBDataTableLab, GNBDataTableLabRecord>(
        (int)Type.Max,
        "ScriptData/Drakemoss_Lab/ZombieResearch.csv",
        "ScriptData/Drakemoss_Lab/MarksmanshipResearch.csv",
        "ScriptData/Drakemoss_Lab/GunResearch.csv",
        "ScriptData/Drakemoss_Lab/EnzymeResearch.csv",
        "ScriptData/Drakemoss_Lab/ZombieResearch.csv"
    )
{
    protected override bool StartsDone => true;

    public enum Type
    {
        ZombieResearch,
        MarksmanshipResearch,
        GunResearch,
        EnzymeResearch,
        GoldResearch,
        Max,
    }

    public GNBDataTableLabRecord Get(Type type, int level) => Group((int)type).GetInSequence(level);

    public int GetMaxUpgradeLevel(Type type) => Group((int)type).MaxLevel();

    public double GetUpgradeRequrieCurrency(Type type, int level, int count) =>
        Group((int)type).PriceOfLevels(level, count);

    protected override void ReadRow(TableRow row, int sheet)
    {
        var (level, value, exponent, gold, goldExponent) = (
            row.Int(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float()
        );
        // The last record of the group is fetched before the new one is added, so it is the level
        // before; the first level has none and starts from 0. Values of 5 and 7 with exponent 0
        // accumulate to 5 and 12, which needs the rows in level order.
        GNBDataTableLabRecord record =
            (Type)sheet == Type.GoldResearch
                ? new(level, value, exponent, gold, goldExponent, Group(sheet).LastOrDefault())
                : new(level, value, exponent, gold, goldExponent);
        Add(record, sheet);
    }
}
