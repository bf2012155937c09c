/*
 * Shows one trophy and pays out its reward. SetItemType binds the cell to a kind and fills it;
 * FrameStep then refreshes the progress once a second, through ShowProgress. That calls GetData,
 * which copies the total, goal and reward into fields, and CheckButtonState, which decides from
 * them between button and slider. A claim writes to the save data, loads the next goal and binds
 * the cell again.
 */
namespace VornZededoz.Progression;

/// <summary>One trophy: its stars, its next goal, and the button that claims the goal's crystals.</summary>
public sealed class UITrophyCellData : Component
{
    const float m_updateInfoLatency = 1;
    /// <summary>
    /// Kind 0 has its name in trp004 and its explanation in trp019, so 15 kinds fit before the name
    /// keys run into the explanations.
    /// </summary>
    const int m_offsetTrophyNameNumber = 4;
    const int m_offsetTrophyExplainNumber = 19;
    const int CrystalsPerIcon = 5;
    const int MaxIcons = 10;

    /// <summary>The two places on the screen towards which the claimed crystals bend on their way.</summary>
    public Vector2 m_crystalAnimationMinRange = new(100, 0);
    public Vector2 m_crystalAnimationMaxRange = new(-100, -200);

    public UIImageList m_icon = null!;
    public UITrophyAchievementImage m_levelImage = null!;
    public Text m_nameText = null!;
    public Text m_explainText = null!;
    public Text m_rewardText = null!;
    public CvImageSlider m_slider = null!;
    public Text m_sliderText = null!;
    public UILayerButton m_rewardButton = null!;

    GNBDataTableTrophy.Category m_trophyID;
    double m_currentTotal;
    double m_goalTotal;
    int m_rewardGems;
    /// <summary>
    /// Starts full, so the first frame with any time in it refreshes at once.
    /// </summary>
    float m_updateInfoTimer = m_updateInfoLatency;

    static GameSaveDataGNBTrophy Saved => GameSaveDataManager.Instance.gnb_trophy;

    int Kind => (int)m_trophyID;

    GNBTrophyData Goal => GNBDataManager.Instance.trophyData[Kind];

    /// <summary>The level that is being worked on.</summary>
    ref int m_trophyLevel => ref Saved.levelArray[Kind];

    int m_trophyMaxLevel => Goal.maxLevel;

    UITrophyLayer m_tableUser => SceneObject.GetInParents<UITrophyLayer>()!;

    /// <summary>
    /// Compares the level last claimed, not the one being worked on, which goes one past the
    /// maximum after the last claim.
    /// </summary>
    bool IsComplete => Saved.rewardedLevelArray[Kind] >= m_trophyMaxLevel;

    string GoalText => ExpMarkDataTable.Instance.ValueToStringWithExponent(Goal.data.value, Goal.data.exponent);

    public void SetItemType(GNBDataTableTrophy.Category type)
    {
        m_trophyID = type;
        m_icon.SetImage(Kind);
        m_levelImage.ActiveAchievement(Saved.rewardedLevelArray[Kind]);
        // Must come before the reward text below, which prints the m_rewardGems that GetData reads
        // here.
        ShowProgress();
        m_nameText.Content = Texts.Sized($"trp{Kind + m_offsetTrophyNameNumber:000}", FontSizeType.Mid_B);
        m_explainText.Content = IsComplete
            ? ""
            : Texts.Sized($"trp{Kind + m_offsetTrophyExplainNumber:000}", FontSizeType.Small_B, GoalText);
        m_rewardText.Content = IsComplete ? "" : FontSizeType.Small_A.Wrap(Figures.Plain(m_rewardGems));
        m_rewardText.SceneObject.Parent!.SetActive(!IsComplete);
    }

    public void GetData(GNBDataTableTrophy.Category type)
    {
        var goal = GNBDataManager.Instance.trophyData[(int)type];
        (m_currentTotal, m_goalTotal, m_rewardGems) = (
            Saved.itemValueArray[(int)type].value,
            goal.totalRequiredCurrency,
            goal.data.rewardFactor
        );
    }

    /// <summary>
    /// With a maximum of 5, the claim at level 5 raises the level to 6, and the second test then
    /// refuses further claims however high the total.
    /// </summary>
    public bool CheckRequireGoal() => m_currentTotal >= m_goalTotal && m_trophyLevel <= m_trophyMaxLevel;

    public void CheckButtonState()
    {
        m_rewardButton.SceneObject.SetActive(CheckRequireGoal());
        // A claimable goal shows the button, an unfinished one the slider, and a completed trophy
        // neither.
        m_slider.SceneObject.SetActive(!CheckRequireGoal() && !IsComplete);
    }

    public void OnRewardButtonClick()
    {
        if (!CheckRequireGoal())
            return;
        // The flight and the payment use m_rewardGems of the goal just reached, so both come
        // before the next goal is loaded.
        FlyCrystals();
        var statistics = StatisticsDataManager.Instance;
        GameSaveDataManager.Instance.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, m_rewardGems);
        statistics.itemStatistics.SetAcquiredCrystal(m_rewardGems);
        // The old level is stored as claimed and then raised: a claim at level 3 stores 3 and
        // leaves 4. m_trophyLevel is a reference into the save data, so this changes the save
        // itself.
        Saved.rewardedLevelArray[Kind] = m_trophyLevel++;
        statistics.trophyData.SetTrophyAchievementLevel(1);
        Goal.LoadData(Kind, m_trophyLevel);
        GameSaveDataManager.SaveWithStatistics();

        MenuSounds.Touch();
        CvSoundManager.Instance.Play(CvAudioSource.Type.Effect, "UI_get_jewel(-6d).wav");
        // Reads the goal loaded above, and so shows the new star, goal and reward without waiting
        // for the timer.
        SetItemType(m_trophyID);
    }

    protected override void Started() => m_rewardButton.ButtonText.Content = Texts.Sized("trp003", FontSizeType.Mid_B);

    protected override void FrameStep()
    {
        if ((m_updateInfoTimer += Time.Delta) <= m_updateInfoLatency)
            return;
        m_updateInfoTimer = 0;
        ShowProgress();
    }

    void ShowProgress()
    {
        GetData(m_trophyID);
        CheckButtonState();
        CurrencyHelper.GetTotalCurrencyToExponential(m_currentTotal, out var amount, out var exponent);
        m_slider.Value = (float)(m_currentTotal / m_goalTotal);
        m_sliderText.Content = FontSizeType.Mid_B.Wrap(
            $"{ExpMarkDataTable.Instance.ValueToStringWithExponent(amount, exponent)} / {GoalText}"
        );
    }

    void FlyCrystals()
    {
        // 55 crystals or more fly as 10 icons. Below that, multiples of 5 give one icon for each
        // 5, so 20 gives 4 and 50 gives 10, and other amounts, such as 7 or 52, give a single
        // icon.
        var icons = m_rewardGems switch
        {
            >= (MaxIcons + 1) * CrystalsPerIcon => MaxIcons,
            _ when m_rewardGems % CrystalsPerIcon == 0 => m_rewardGems / CrystalsPerIcon,
            _ => 1,
        };
        m_tableUser.DynamicCurrencyController.SpawnDynamicCurrency(
            m_rewardGems,
            icons,
            m_rewardButton.Transform.Position,
            m_crystalAnimationMinRange,
            m_crystalAnimationMaxRange
        );
    }
}
