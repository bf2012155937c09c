/*
 * Shows what an awakening would pay and carries it out. Enable computes the payout for the present
 * tier and the forecast for the next step, then redraws the texts. Both buttons end in
 * ProcessAwaken, which stops the battle, resets the save and statistics, pays the biochips, saves,
 * and restarts the game through Awakening. The payout field is shared by the display and the
 * payment, so it has to survive the reset.
 */
namespace VornZededoz.Progression;

/// <summary>The awakening screen, inside the implant screen: it trades the present run for biochips.</summary>
public sealed partial class UIAwakenLayer : MenuScreen
{
    HeroDataTableImplantChipRecord? m_nextBiochipRecord;
    BiochipPayout payout;
    int m_nextStageBiochip;
    /// <summary>
    /// Holds Enable back until OnStart has run, which then calls it itself.
    /// </summary>
    bool m_bInitialize;
    bool hasAwakened;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    static double SuperAwakenPrice => SystemDataTable.Value(SystemDataTableRecord.Type.SuperAwakenRequireCrystal);

    static int m_superAwakenCrystal => (int)SuperAwakenPrice;

    /// <summary>
    /// Compares with the price cut to a whole number, which is also the amount charged.
    /// </summary>
    static bool CanPayForSuper => Save.resource.crystal.Get() >= m_superAwakenCrystal;

    public static bool CheckMinimumAwakenTier() =>
        Save.stage.currentTier >= GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen();

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Implant;

    public void OnAwakenClicked() => ProcessAwaken(isSuper: false);

    public void OnSuperAwakenClicked()
    {
        if (CanPayForSuper)
            ProcessAwaken(isSuper: true);
    }

    /// <summary>
    /// Leaves the payout untouched when the tier is too low or the table has no step for it. The
    /// payment depends on this after the reset.
    /// </summary>
    public void GetData()
    {
        if (CheckMinimumAwakenTier() && HeroDataTableImplantChip.Instance.Get(Save.stage.currentTier) is { } step)
            payout = BiochipPayout.At(step);
    }

    /// <summary>
    /// Forecasts with the squad as it is now, so the figure rises as heroes gain levels even while
    /// the next step stays the same.
    /// </summary>
    public void GetNextData()
    {
        if (!CheckMinimumAwakenTier())
            return;
        m_nextBiochipRecord = HeroDataTableImplantChip.Instance.GetNext(Save.stage.currentTier);
        if (m_nextBiochipRecord is { } step)
            m_nextStageBiochip = BiochipPayout.At(step).m_totalBiochip;
    }

    /// <summary>Starts the run over and pays the biochips in one click; the payout is saved with them.</summary>
    public void ProcessAwaken(bool isSuper)
    {
        // Plainly a finger on each awaken button, lifted together, would start the run over and pay it twice.
        if (hasAwakened)
            return;
        hasAwakened = true;

        // Must precede the later steps, since it judges by the number of awakenings before this
        // one.
        ReportAchievement();
        PreAwakenEvent();
        Save.AwakenFileInitialize();
        Statistics.AwakenFileInitialize();
        PostAwakenEvent(isSuper);
    }

    protected override void OnStart()
    {
        m_bInitialize = true;
        Enable();
    }

    protected override void Enable()
    {
        if (!m_bInitialize)
            return;
        GetData();
        GetNextData();
        RefreshAllText();
    }

    /// <summary>
    /// The count excludes the awakening under way: 0 means that this is the first, and 9 that it is
    /// the tenth. Other counts report nothing.
    /// </summary>
    static void ReportAchievement()
    {
        var achievement = Statistics.implantStatistics.totalAwakenCount switch
        {
            < 1 => GameConstants.FirstAwakeningAchievement,
            9 => GameConstants.TenthAwakeningAchievement,
            _ => null,
        };
        if (achievement is not null)
            KPGameCenterManager.Instance.SetAchievementData(achievement, progress: 100);
    }

    static void PreAwakenEvent() => Awakening.StopBattle();

    /// <summary>
    /// A value of zero or less means that no warp is in effect, and the run begins from the reset
    /// save.
    /// </summary>
    static void PostAwakenItemEffect()
    {
        if (UIItemAwakenWarpData.getCurrentAwakenWarpValue() is > 0 and var tier)
            Awakening.Warp(tier);
    }

    void PostAwakenEvent(bool isSuper)
    {
        KPSceneHelper.Director.AwakenWillBeOccured();

        // Below the opening tier this keeps the amounts shown; the reset save is at tier 1.
        GetData();
        // Crystals are taken after the reset and before the save below, so the price and the
        // biochips are stored together.
        if (isSuper)
        {
            Save.resource.crystal.Use(m_superAwakenCrystal);
            Statistics.itemStatistics.SetUsedCrystal(m_superAwakenCrystal);
        }

        var biochips = isSuper ? payout.m_superAwakenBiochip : payout.m_totalBiochip;
        Save.gnb_implant.AddBioChips(biochips);
        Statistics.implantStatistics.SetAcquiredBiochip(biochips);
        Statistics.implantStatistics.SetAwakenCount(1);
        // Has to follow GetData, because a warp raises the tier and the squad, from which the
        // payout would be computed afresh. It also has to precede the save, or the warped start
        // would not be stored.
        PostAwakenItemEffect();
        GameSaveDataManager.SaveWithStatistics();

        // Reloads the data, so it waits until the save has been written.
        Awakening.Restart();
        CvSoundManager.Instance.Play(CvAudioSource.Type.Effect, "UI_implant_awaken(-4d).wav");
    }
}
