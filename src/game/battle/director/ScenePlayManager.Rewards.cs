/*
 * Turns rewards and shop items into effects on the battle: drones that carry presents, pickups
 * that pop out, a blast that clears zombies, or reset skill cooldowns. Drone rewards and the
 * blast's enzyme are handed to coinManager.Owe as callbacks, and SendReward then records the
 * amount where statistics apply, shows a message and scatters pickups.
 */
namespace VornZededoz.Battle;

// How the drone popups and the shop's one-shot items reach the battle.
public sealed partial class ScenePlayManager
{
    const int RewardPickupCount = 10;
    const int CrystalPickupCount = 5;
    const int PackDroneCount = 10;

    /// <summary>
    /// Shared by the eraser effect and its enzyme, so the reward pops out where the blast is.
    /// </summary>
    static readonly Vector3 blastPosition = new(0, 1.5f, 0);

    public void AdEventHandler_DronePopup_RequestAd_NO() => DroneManager.Instance.ResetAdDroneNotAppearTime(true);

    public void AdEventHandler_DronePopup_SendReward(DroneAdRewardType type, double total)
    {
        DroneManager.Instance.ResetAdDroneNotAppearTime(true);
        coinManager.Owe(() => SendReward(type, total));
    }

    public void ItemTempEventHandler_EnzymePack(double amount, int exponent) =>
        DroneManager.Instance.RequestItemDrones(
            DroneController.Present.Enzyme,
            (float)amount,
            exponent,
            PackDroneCount
        );

    public void ItemTempEventHandler_GoldPack(double amount, int exponent) =>
        DroneManager.Instance.RequestItemDrones(DroneController.Present.Gold, (float)amount, exponent, PackDroneCount);

    public void ItemTempEventHandler_KillAllZombies(UIItemData? item)
    {
        // Spawning is switched off before the zombies are released; Prepare switches it on again
        // when a wave starts.
        zombieManager.EnableZombieSpawn(false);
        zombieManager.ReleaseAllReadyStateZombies();
        BattleSounds.Play(BattleSounds.Eraser);

        var eraser = Templates.Get("Nuclear_effect").Instantiate().Require<ItemEraserController>();
        eraser.Transform.Position = blastPosition;
        eraser.eraserDataInfo = item;
        eraser.StartEraser();

        // Worked out from the saved tier and wave now, outside the callback, so a later change of
        // wave does not alter what is owed.
        var reward =
            ZombieDataTableStage.Instance.TotalEnzymeReward(Stage.currentTier, Stage.currentWave)
            * KPCurrencyEffect.GetIncreaseEnzymeMutiply();
        CurrencyHelper.GetTotalCurrencyToExponential(reward, out var mantissa, out var exponent);
        coinManager.Owe(() => coinManager.Enzyme_GenerateWithPopping(blastPosition, (float)mantissa, exponent, false));
    }

    public void ItemTempEventHandler_InitializeSkillCoolTime()
    {
        BattleSounds.Play(BattleSounds.SkillReset);
        HeroManager_Get().ResetAllHeroesSkillCoolTime();
    }

    void SendReward(DroneAdRewardType type, double total)
    {
        var statistics = StatisticsDataManager.Instance;
        switch (type)
        {
            case DroneAdRewardType.Enzyme:
                statistics.npcInfoStatistics.SetDroppedNPCEnzyme(total);
                Scatter(total, DynamicMessageType.Drone_Enzyme, coinManager.Enzyme_GenerateWithPopping);
                break;
            case DroneAdRewardType.Gold:
                // Gold counts both as factory income and as a drone drop, while enzyme counts only
                // as a drop.
                statistics.factoryStatistics.SetGainedGold(total);
                statistics.npcInfoStatistics.SetDroppedNPCGold(total);
                Scatter(total, DynamicMessageType.Drone_Gold, coinManager.Gold_GenerateWithPopping);
                break;
            case DroneAdRewardType.Crystal:
                // The cast cuts off a fraction, so 7.9 becomes 7 crystals.
                ScatterCrystals((int)total);
                break;
        }
    }

    void Scatter(double total, DynamicMessageType toast, Func<Vector3, float, int, bool, DynamicCoinController> pop)
    {
        // The total is split into mantissa and exponent once; the pickups then divide only the
        // mantissa and share the exponent. A mantissa of 25 gives ten pickups of 2.5.
        CurrencyHelper.GetTotalCurrencyToExponential(total, out var mantissa, out var exponent);
        dynamicMessageManager.SendEvent(toast, mantissa, exponent);
        for (var i = 0; i < RewardPickupCount; i++)
            pop(Vector3.Zero, (float)(mantissa / RewardPickupCount), exponent, true);
    }

    void ScatterCrystals(int count)
    {
        dynamicMessageManager.SendEvent(DynamicMessageType.Drone_Crystal, count);
        // The overload with a position sends no message, so crystals from elsewhere can be
        // scattered without the drone's toast.
        ScatterCrystals(count, Vector3.Zero);
    }

    /// <summary>Five pickups that add up to the count.</summary>
    internal void ScatterCrystals(int count, Vector3 position)
    {
        // The last pickup takes the remainder, so integer division loses nothing: 13 gives a share
        // of 2 and a rest of 3, hence four pickups of 2 and one of 5.
        var (share, rest) = Math.DivRem(count, CrystalPickupCount);
        for (var i = 1; i <= CrystalPickupCount; i++)
            coinManager.Crystal_GenerateWithPopping(position, i < CrystalPickupCount ? share : share + rest, 0, true);
        crystalCounter.FadeIn();
    }
}
