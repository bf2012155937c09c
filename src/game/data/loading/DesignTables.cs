using System.Collections;

namespace VornZededoz.Data;

/// <summary>All design tables together, and the start-up step that loads them.</summary>
public static class DesignTables
{
    /// <summary>Any negative version asks for the newest that the patch table knows.</summary>
    public const int NewestVersion = -777;

    /// <summary>In loading order. The constants and the marks come before the texts, which create the save store.</summary>
    public static DataTableBaseInterface[] All() =>
        [
            SystemDataTable.Instance,
            LanguageFontSizeDataTable.Instance,
            AdvertisementDataTable.Instance,
            PriceDataTable.Instance,
            DroneDataTable.Instance,
            NotificationDataTable.Instance,
            ExpMarkDataTable.Instance,
            StringDataTable.Instance,
            GNBDataTableTrophy.Instance,
            GNBDataTableImplant.Instance,
            GNBDataTableItemEnzymePack.Instance,
            GNBDataTableItemGoldPack.Instance,
            GNBDataTableItemSkillCoolTimePack.Instance,
            GNBDataTableLab.Instance,
            GNBDataTableFactoryGold.Instance,
            ZombieDataTableGraphic.Instance,
            ZombieDataTablePatternNormal.Instance,
            ZombieDataTablePatternBoss.Instance,
            ZombieDataTableStage.Instance,
            HeroDataTableDefinition.Instance,
            HeroDataTableImplantChip.Instance,
            HeroDataTableImplantRequiredChip.Instance,
            HeroDataTableCharacters.Instance,
            HeroDataTableSkill.Instance,
            StageDataTable.Instance,
            GuideDataTable.Instance,
            GiftboxDataTable.Instance,
            ItemPriceTable.Instance,
        ];

    /// <summary>Starts every table at once, as routines of <paramref name="owner"/>, and ends when all are done.</summary>
    public static IEnumerator Load(Component owner, Action<string>? report = null)
    {
        report?.Invoke("Waiting PatchTableDataTable\n");
        var patches = PatchTableDataTable.Instance;
        if (!patches.isDoneParsing)
            yield return null;
        AssetBundleHelper.Instance.MakeIndividualAssetBundleVersions(patches.GetRecordList());

        var tables = All();
        foreach (var table in tables)
        {
            report?.Invoke(FormattableString.Invariant($"{table.GetType().Name}\n{Time.RealSinceStart:F2}"));
            owner.StartRoutine(table.Init(NewestVersion));
        }
        report?.Invoke("Waiting CSV Parsing\n");
        while (!tables.All(table => table.isDoneParsing))
            yield return null;
    }
}
