using static VornZededoz.Data.GNBDataTableLab.Type;

namespace VornZededoz.Screens;

/// <summary>Weapon damage, whose bonus grows into large numbers.</summary>
public sealed class UILaboratoryZombiesCell()
    : UILaboratoryCell(ZombieResearch, titleTextKey: "lab002", effectTextKey: "lab009")
{
    protected override string Percentage(GNBDataTableLabRecord row) =>
        ExpMarkDataTable.Instance.ValueToStringWithExponent(row.value, (int)row.valueExponent);
}

public sealed class UILaboratoryMarkmanshipCell()
    : UILaboratoryCell(MarksmanshipResearch, titleTextKey: "lab003", effectTextKey: "lab010");

public sealed class UILaboratoryWeaponsCell()
    : UILaboratoryCell(GunResearch, titleTextKey: "lab004", effectTextKey: "lab011");

public sealed class UILaboratoryEnzymesCell()
    : UILaboratoryCell(EnzymeResearch, titleTextKey: "lab005", effectTextKey: "lab012");

/// <summary>Gold research is not on sale, so its cell does nothing.</summary>
public sealed class UILaboratoryGoldCell : Component;
