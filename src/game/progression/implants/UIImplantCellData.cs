/*
 * Shows one owned implant and lets the player buy one or ten levels with biochips, or open the
 * sell popup. SetImpalntID must run first: it stores the kind, reads the saved level and loads the
 * prices and ability values that the buttons and texts use. LevelUp takes the payment, writes the
 * new level through ImplantRules, saves, and refreshes the row. The row keeps its own copy of the
 * level and prices, but reads the biochip balance from the save data each time.
 */
using static VornZededoz.Data.GNBDataTableImplant;

namespace VornZededoz.Progression;

/// <summary>One owned implant in the list, with the buttons that level and sell it.</summary>
public sealed class UIImplantCellData : Component
{
    public const string EffectIdleState = "None";
    public const string EffectFlag = "bPlay";

    const int BulkLevels = 10;

    // The number of the first kind's key among the implant texts. The other kinds' follow.
    const int m_offsetImplantNameNumber = 6;
    /// <summary>
    /// Counted in the same way: kind 0 reads imp029 and kind 3 reads imp032.
    /// </summary>
    const int m_offsetImplantAbilityNumber = 29;

    internal UIImplantTableUser m_tableUser = null!;
    internal Text m_nameText = null!;
    internal Text m_levelText = null!;
    internal Text m_abilityText = null!;
    internal UIDoubleTextButton m_levelUpButton = null!;
    internal UIDoubleTextButton m_10LevelUpButton = null!;
    internal UILayerButton m_sellButton = null!;
    internal Image m_implantIcon = null!;
    internal Animator m_implantLevelUpEffect = null!;
    internal UISpreadButton m_uiSpreadButton = null!;

    /// <summary>
    /// Max lies past the last real kind, so the first kind set counts as a change.
    /// </summary>
    Category m_implantID = Category.Max;
    int m_maxLevel = 1;
    int m_level = 1;
    double m_firstAbilityPower;
    double m_secondAbilityPower;
    int m_requireLevelUpBioChip;
    int m_require10LevelUpBioChip;
    UIPopupImplantInfo? m_popupImplantInfo;

    public Category Kind => m_implantID;

    static GameSaveDataGNBImplant Implants => GameSaveDataManager.Instance.gnb_implant;

    static GNBDataTableImplant Levels => GNBDataTableImplant.Instance;

    public void SetImpalntID(Category kind, Sprite icon, UIPopupImplantInfo? sellPopup)
    {
        // When the row takes on another kind, its spread buttons close, so they don't stay open
        // for an implant the player did not pick. A refresh of the same kind leaves them alone.
        if (kind != m_implantID)
            m_uiSpreadButton.OnCloseButton();
        (m_implantID, m_level, m_popupImplantInfo) = (kind, Implants.levelList[(int)kind], sellPopup);
        m_maxLevel = Levels.GetMaxUpgradeLevel(kind);
        m_implantIcon.Sprite = icon;
        Refresh();
    }

    public void GetData(Category kind, int level)
    {
        var row = Levels.Get(kind, level);
        (m_firstAbilityPower, m_secondAbilityPower) = (row.value, row.attack);
        // The arguments are the first level to buy and how many: at level 4 the single price asks
        // for 1 level from 5, and the bulk price for 10 levels from 5.
        m_requireLevelUpBioChip = Levels.GetUpgradeRequrieCurrency(kind, level + 1, 1);
        m_require10LevelUpBioChip = Levels.GetUpgradeRequrieCurrency(kind, level + 1, BulkLevels);
    }

    public void OnLevelUpButtonClick()
    {
        // While the spread button reports that a press opened it, the click buys nothing, so
        // opening the buttons costs no biochips.
        if (!m_uiSpreadButton.isOpenByPressButton)
            LevelUp(1, m_requireLevelUpBioChip);
    }

    public void On10LevelUpButtonClick() => LevelUp(BulkLevels, m_require10LevelUpBioChip);

    public void OnSellImplantButtonClicked()
    {
        // A row that was given no popup ignores the click.
        if (m_popupImplantInfo is not { } popup)
            return;
        popup.SceneObject.SetActive(true);
        popup.Reset();
        popup.StopAllRoutines();
        popup.Open();
        // The popup keeps this level and kind as copies and computes its refund from them, so it
        // has to be filled again at each opening.
        popup.Initialize(
            m_tableUser,
            m_implantIcon.Sprite,
            m_nameText.Content,
            m_levelText.Content,
            m_abilityText.Content,
            m_level,
            m_implantID
        );
    }

    public void CheckButtonState()
    {
        m_levelUpButton.SetButtonInteractable(CanBuy(m_requireLevelUpBioChip));
        m_10LevelUpButton.SetButtonInteractable(CanBuy(m_require10LevelUpBioChip));
    }

    protected override void Created() => m_implantLevelUpEffect.SceneObject.SetActive(false);

    protected override void Started()
    {
        m_levelUpButton.SecondText.Content = Texts.Sized("imp003", FontSizeType.Mid_B);
        m_10LevelUpButton.SecondText.Content = Texts.Sized("itm054", FontSizeType.Mid_B);
        m_sellButton.ButtonText.Content = Texts.Sized("imp068", FontSizeType.Mid_B);
    }

    /// <summary>
    /// Checked on each frame because the balance can fall without this row being refreshed, for
    /// example when another row levels up.
    /// </summary>
    protected override void FrameStep() => CheckButtonState();

    /// <summary>
    /// The level test keeps both buttons off at the maximum, whatever price is stored there.
    /// </summary>
    bool CanBuy(int price) => Implants.bioChip >= price && m_level < m_maxLevel;

    void LevelUp(int levels, int price)
    {
        // The plain rule levels up under a sell popup still growing, whose refund quoted for this kind would go stale.
        if (Implants.bioChip < price || m_popupImplantInfo is { IsOpening: true } popup && popup.Kind == m_implantID)
            return;
        MenuSounds.LevelUp();
        // A bulk purchase stops at the maximum: with a maximum of 50, level 45 goes to 50 and not
        // 55.
        m_level = Math.Min(m_level + levels, m_maxLevel);
        Implants.bioChip -= price;
        ImplantRules.SetLevel(m_implantID, m_level);
        StatisticsDataManager.Instance.implantStatistics.SetImplantLevelUpCount(levels);
        // Comes after the payment, the new level and the statistics, so that one save holds them
        // all.
        GameSaveDataManager.SaveWithStatistics();

        Refresh();
        m_tableUser.Layer.RefreshCurrency();
        m_implantLevelUpEffect.Play(EffectIdleState);
        m_implantLevelUpEffect.SceneObject.SetActive(true);
        m_implantLevelUpEffect.SetBool(EffectFlag, true);
    }

    void Refresh()
    {
        // Must come first, since the button check and the texts read the prices and values it
        // stores.
        GetData(m_implantID, m_level);
        CheckButtonState();
        RefreshAllText();
    }

    void RefreshAllText()
    {
        m_levelUpButton.ButtonText.Content = FontSizeType.Small_A.Wrap($"{m_requireLevelUpBioChip}");
        m_10LevelUpButton.ButtonText.Content = FontSizeType.Small_A.Wrap($"{m_require10LevelUpBioChip}");
        m_nameText.Content = Texts.Sized(KeyOfKind(m_offsetImplantNameNumber), FontSizeType.Mid_B);
        m_levelText.Content = FontSizeType.Small_B.Wrap($"Lv. {m_level}");

        // This kind's value is a count and prints as it stands. The others are fractions, so 0.15
        // prints as 15.
        var isCount = m_implantID == Category.Wave_DecreaseNormalWaveInTier;
        var effect = StatText.Number(m_firstAbilityPower * (isCount ? 1 : 100), "0");
        // Jason's cool-down implant gets an empty attack text, while the attack value of the other
        // kinds is a fraction printed as a percentage figure.
        var attack =
            m_implantID == Category.CoolTime_Jason
                ? ""
                : Texts.Format("imp028", StatText.Number(m_secondAbilityPower * 100, "0"));
        m_abilityText.Content = FontSizeType.Small_B.Wrap(
            Texts.Format(KeyOfKind(m_offsetImplantAbilityNumber), effect) + "\n" + attack
        );
    }

    /// <summary>
    /// The number is padded to three digits: a first number of 6 and kind 4 give imp010.
    /// </summary>
    string KeyOfKind(int first) => $"imp{first + (int)m_implantID:000}";
}
