using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Battle;

/// <summary>Whether the design data has the Christmas event switched on.</summary>
public static class ChristmasEventManager
{
    static readonly PerWorld<bool> isActivated = new();

    public static bool IsEventActivated => isActivated.Value;

    public static void CheckEventAvailable() => isActivated.Value = (int)SystemDataTable.Value(ChristmasEvent) == 1;
}
