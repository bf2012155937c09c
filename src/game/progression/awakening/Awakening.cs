using static VornZededoz.Data.SystemDataTableRecord.Type;
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Progression;

/// <summary>The steps from one run to the next.</summary>
public static class Awakening
{
    /// <summary>Comes before the save is reset.</summary>
    public static void StopBattle()
    {
        // The plain rule leaves the drones in the air to the scene switch, which loses the crystals bought or given.
        DroneManager.Instance.DeliverAtOnce(static currency => currency == DynamicCoinController.CoinType.Crystal);
        KPSceneHelper.Director.stopUpdate = true;
        UILayerController.Instance.GNBController?.EnableGNBUpdate = false;
        OfflineController.Instance.RemoveUIOfflineEnzyme();
    }

    /// <summary>Makes everything that outlives the battle follow the reset save, and leaves for the intro.</summary>
    public static void Restart()
    {
        GNBDataManager.Instance.ReLoadAllData();
        UIMineFactoryManager.Instance.Initialize();
        UINotificationManager.Instance.ResetAllObject();
        ItemManager.Instance.ActivateItemEffectFromSaveData();
        UILayerController.Instance.SetCurrentlayer(UILayerController.GNBLayer.None, null);
        KPSceneHelper.Director.PlayAwaken();
    }

    /// <summary>Starts the new run at a later tier, with a squad and funds to match.</summary>
    public static void Warp(int tier)
    {
        var save = GameSaveDataManager.Instance;
        (save.stage.currentTier, save.stage.currentWave) = (tier, 1);
        for (var hero = Identifier.Jason; hero < Identifier.Max; hero++)
        {
            var level = (int)SystemDataTable.Value(Item_AwakenWarpJasonLv + (hero - Identifier.Jason));
            if (level <= 0)
                continue;
            save.gnb_heroes.HeroOpened(hero, true);
            save.gnb_heroes.HeroLevel(hero, level);
        }
        save.gnb_factory.gnb_factory_goldLevel = (int)SystemDataTable.Value(Item_AwakenWarpMineLv);
        save.resource.enzyme = Total(Item_AwakenWarpStartEnzymeAmount, Item_AwakenWarpStartEnzymeExponent);

        // The storage is still that of the run which has just ended.
        save.resource.gold = Math.Min(
            Total(Item_AwakenWarpStartGoldAmount, Item_AwakenWarpStartGoldExponent),
            UIMineManager.Instance.maxGoldNum
        );
    }

    static double Total(SystemDataTableRecord.Type mantissa, SystemDataTableRecord.Type exponent) =>
        CurrencyHelper.GetExponentialCurrencyToTotal(
            SystemDataTable.Value(mantissa),
            (int)SystemDataTable.Value(exponent)
        );
}
