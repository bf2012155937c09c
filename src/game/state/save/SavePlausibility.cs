namespace VornZededoz.State;

/// <summary>
/// Stands in for the checksum that the save lacks. One damaged byte turns a whole cipher block into noise, which
/// among the numbers reads without complaint and would go on to replace the backup.
/// </summary>
static class SavePlausibility
{
    /// <summary>Far above every table, so that no save which play can produce is ever refused.</summary>
    const int HighestLevel = 1_000_000;

    public static bool IsPlausible(this GameSaveDataBlock save) =>
        Levels(save).All(level => level is >= 0 and <= HighestLevel) && Amounts(save).All(amount => amount >= 0);

    static int[] Levels(GameSaveDataBlock save) =>
        [
            save.stage.currentTier,
            save.stage.currentWave,
            save.stage.bossFleeWave,
            save.gnb_factory.gnb_factory_goldLevel,
            .. save.gnb_lab.GNB_Lab_UpgradeLevel,
            .. save.gnb_heroes.gnb_heroes_weaponLevel,
            .. save.gnb_heroes.gnb_heroes_skillLevel,
            .. save.gnb_implant.levelList,
            .. save.gnb_implant.openImplant,
            .. save.gnb_trophy.levelArray,
            .. save.gnb_trophy.rewardedLevelArray,
        ];

    static int[] Amounts(GameSaveDataBlock save) =>
        [
            .. save.resource.crystal.crystalSourceInPlayList,
            .. save.resource.crystal.crystalSourceInAppBillingList,
            .. save.resource.crystal.crystalUsedInPlayList,
            .. save.resource.crystal.crystalUsedInAppBillingList,
        ];
}
