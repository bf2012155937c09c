namespace VornZededoz.Screens;

/// <summary>The gold mine: the figures of its present and next level, its production and its level-ups.</summary>
public sealed class UIMineManager : CvSingletonNoneObject<UIMineManager>
{
    /// <summary>The storage holds four hours of output, without the item's bonus.</summary>
    const double StorageSeconds = 14400;
    const float m_generateLatency = 1;

    float m_generateTimer;

    public int MineMaxLevel { get; private set; } = 1;
    public int mineLevel => Save.gnb_factory.gnb_factory_goldLevel;

    public double generateTotalGoldPerSecond { get; set; }
    public double generateTotalGoldPerTap { get; set; }
    public double maxGoldNum { get; set; }

    public double generateTotalGoldPerSecondNextLevel { get; private set; }
    public double generateTotalGoldPerTapNextLevel { get; private set; }
    public double maxGoldNumNextLevel { get; private set; }

    /// <summary>The gold as a share of the storage: 1 when full, more once a reward has lifted it above the cap.</summary>
    public float StorageFillFraction => (float)(Save.resource.gold / maxGoldNum);

    /// <summary>Seconds of production until the storage is full, at the present rate.</summary>
    public double SecondsToFill => (maxGoldNum - Save.resource.gold) / generateTotalGoldPerSecond;

    /// <summary>The next level's price as it is shown: a mantissa and an exponent.</summary>
    public double requireLevelupEnzymeAmount { get; private set; }
    public int requireLevelupEnzymeExponent { get; private set; }

    public double requireLevelupTotalEnzyme => Costs.totalRequiredCurrencyNext;
    public double require10LevelUpTotalEnzyme => Costs.total10LevelUpRequiredCurrency;
    public double require50LevelUpTotalEnzyme => Costs.total50LevelUpRequiredCurrency;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;
    static GNBMineData Costs => GNBDataManager.Instance.mineData;
    static GNBDataTableFactoryGoldRecord m_mineLevelData => Costs.data;
    static GNBDataTableFactoryGoldRecord? m_mineNextLevelData => Costs.nextData;
    static StatisticsDataAnalytics Statistics => StatisticsDataManager.Instance.analyticsData;

    public void Initialize()
    {
        MineMaxLevel = GNBDataTableFactoryGold.Instance.GetMaxUpgradeLevel();
        GetMineData(mineLevel);
    }

    public void RefreshMineData()
    {
        GNBDataManager.Instance.ReloadMineData();
        GetMineData(mineLevel);
    }

    /// <summary>Works out every figure from the rows that the cost cache holds.</summary>
    public void GetMineData(int level)
    {
        if (level >= 1)
            (generateTotalGoldPerSecond, generateTotalGoldPerTap, maxGoldNum) = Figures(m_mineLevelData);
        if (level < MineMaxLevel)
        {
            (generateTotalGoldPerSecondNextLevel, generateTotalGoldPerTapNextLevel, maxGoldNumNextLevel) = Figures(
                m_mineNextLevelData!
            );
            CurrencyHelper.GetTotalCurrencyToExponential(requireLevelupTotalEnzyme, out var amount, out var exponent);
            (requireLevelupEnzymeAmount, requireLevelupEnzymeExponent) = (amount, exponent);
        }
        else
            (requireLevelupEnzymeAmount, requireLevelupEnzymeExponent) = (0, 0);
    }

    /// <summary>Credits gold up to the cap. A balance that a reward lifted above the cap falls back to it.</summary>
    public void AddCurrentGold(double amount)
    {
        if (Save.gnb_factory.gnb_factory_opened || Unlocks.HasAwakened)
            Save.resource.gold = Math.Min(Save.resource.gold + amount, maxGoldNum);
    }

    public void OnUpdate() => UpdateAutoGenerateGold();

    public void UpdateAutoGenerateGold()
    {
        for (m_generateTimer += Time.Delta; m_generateTimer >= m_generateLatency; m_generateTimer -= m_generateLatency)
        {
            AddCurrentGold(generateTotalGoldPerSecond);
            Statistics.SetGainedAutoGold(generateTotalGoldPerSecond);
        }
    }

    public void CaculateGenerateGoldAboutOfflineTime(double seconds) => m_generateTimer += (int)seconds;

    public void OnLevelUpButtonClicked(int levelUp, double requireEnzyme)
    {
        if (!TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.SubMenu_Upgrade))
            return;
        if (Save.resource.enzyme < requireEnzyme)
            return;
        Save.resource.enzyme -= requireEnzyme;
        Save.gnb_factory.gnb_factory_goldLevel = Math.Min(mineLevel + levelUp, Costs.maxLevel);
        Statistics.SetUsedMineLevelupCurrency(requireEnzyme);
        Statistics.SetMineLevel(levelUp);
        RefreshMineData();
    }

    public void OnMineTapButtonClicked()
    {
        AddCurrentGold(generateTotalGoldPerTap);
        Statistics.SetGainedTappingGold(generateTotalGoldPerTap);
    }

    static (double PerSecond, double PerTap, double Cap) Figures(GNBDataTableFactoryGoldRecord row)
    {
        var bonus = HeroSkillEffectBoard.Instance.GetValue(HeroSkill.Type.Item_IncreaseGoldMining);
        var rate = row.GoldPerSecond;
        return (rate + bonus * rate, row.GoldPerTap, rate * StorageSeconds);
    }
}
