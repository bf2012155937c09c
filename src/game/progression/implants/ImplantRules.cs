using static VornZededoz.Data.GNBDataTableImplant;

namespace VornZededoz.Progression;

/// <summary>What drawing, levelling and selling an implant have in common.</summary>
static class ImplantRules
{
    public static int DrawPrice(int ownedCount) =>
        HeroDataTableImplantRequiredChip.Instance.Get(ownedCount)!.requiredChipAmount;

    /// <summary>A level above 0 makes the kind owned, and level 0 gives it up.</summary>
    public static void SetLevel(Category kind, int level)
    {
        var implants = GameSaveDataManager.Instance.gnb_implant;
        implants.levelList[(int)kind] = level;
        implants.openList[(int)kind] = level > 0;
        if (level > 0)
            implants.openImplant.AddIfDoesNotContain((int)kind);
        else
            implants.openImplant.Remove((int)kind);

        // Every other kind is looked up where it acts.
        if (kind == Category.Wave_DecreaseNormalWaveInTier)
            KPSceneHelper.Director.GetZombieHealthBarController().InitializeWaveInfo();
    }
}
