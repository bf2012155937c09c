/*
 * Shows the figures that UIMineManager works out and sends purchases back to it. Started fills the
 * texts once, and Enabled refreshes them at later openings. A click goes through LevelUp, which
 * lets the manager charge and raise the level before the texts are redrawn. The buttons are
 * checked at every frame, so they follow the enzyme balance while the cell is open.
 */
namespace VornZededoz.Screens;

/// <summary>The mine's present and next level, and the buttons that buy levels with enzyme.</summary>
public sealed class UIMineGoldCell : Component
{
    public Text m_levelText = null!;
    public Text m_abilityText = null!;
    public Text m_nextLevelText = null!;
    public Text m_nextAbilityText = null!;
    public LevelUpButtons m_buttons = null!;

    /// <summary>
    /// Keeps Enabled from doing Started's work when it runs before it.
    /// </summary>
    bool m_bInitialize;

    static UIMineManager Mine => UIMineManager.Instance;
    static bool IsMaxLevel => Mine.mineLevel >= Mine.MineMaxLevel;

    public void OnLevelUpButtonClicked()
    {
        // The click that ends a long press buys nothing more.
        if (!m_buttons.IsEndOfLongPress)
            LevelUp(1, Mine.requireLevelupTotalEnzyme);
    }

    public void On10LevelUpButtonClicked() => LevelUp(10, Mine.require10LevelUpTotalEnzyme);

    public void On50LevelUpButtonClicked() => LevelUp(50, Mine.require50LevelUpTotalEnzyme);

    // Tapping the mine earns nothing.
    public void OnMineTapButtonClicked(LayoutRect tapped) { }

    public void OnMineTapButtonClicked_Touch(LayoutRect tapped) { }

    public void OnMineTapButtonClicked_Mouse(LayoutRect tapped) { }

    protected override void Started()
    {
        m_buttons.ShowCaptions(firstTextKey: "min002");
        Mine.RefreshMineData();
        RefreshTexts();
        CheckButtonState();
        m_bInitialize = true;
    }

    /// <summary>The buttons follow at the next frame.</summary>
    protected override void Enabled()
    {
        if (!m_bInitialize)
            return;
        Mine.RefreshMineData();
        RefreshTexts();
    }

    protected override void FrameStep() => CheckButtonState();

    /// <summary>
    /// Makes two lines: the rate set into its sentence, then the cap followed by its caption. The
    /// sign goes before both numbers, so the next level's figures read as "+" amounts.
    /// </summary>
    static string Ability(string sign, double perSecond, double cap, string capTextKey)
    {
        string Amount(double value) =>
            UpgradeTexts.Present(sign + ExpMarkDataTable.Instance.ValueToStringWithExponent(value));

        var lines = $"{Texts.Format("min003", Amount(perSecond))}\n{Amount(cap)}{Texts.Get(capTextKey)}\n";
        return FontSizeType.Small_A.Wrap(lines);
    }

    void LevelUp(int levels, double price)
    {
        // Comes first because it reloads the figures that the texts below read. It returns no
        // result, even when it refuses for lack of enzyme, so the redraw relies on the manager's
        // state and not on the levels asked for.
        Mine.OnLevelUpButtonClicked(levels, price);
        RefreshAbilityText();
        RefreshNextAbilityText();
        RefreshLevelUpButtonText();
        MenuSounds.LevelUp();
        CheckButtonState();
    }

    void RefreshTexts()
    {
        RefreshLevelUpButtonText();
        RefreshAbilityText();
        RefreshNextAbilityText();
    }

    void RefreshAbilityText()
    {
        m_levelText.Content = FontSizeType.Mid_B.Wrap(UpgradeTexts.Level(Mine.mineLevel));
        m_abilityText.Content = Ability("", Mine.generateTotalGoldPerSecond, Mine.maxGoldNum, capTextKey: "goldMax");
    }

    void RefreshNextAbilityText()
    {
        // At the top level the manager leaves the next level's figures as they were, so these
        // texts are hidden, though still written.
        m_nextLevelText.SceneObject.SetActive(!IsMaxLevel);
        m_nextAbilityText.SceneObject.SetActive(!IsMaxLevel);
        m_nextLevelText.Content = Texts.Sized("min009", FontSizeType.Mid_B);
        m_nextAbilityText.Content = Ability(
            "+",
            Mine.generateTotalGoldPerSecondNextLevel,
            Mine.maxGoldNumNextLevel,
            capTextKey: "goldMaxNextLevel"
        );
    }

    /// <summary>
    /// The single price comes as a mantissa and an exponent, both 0 at the top level; the other two
    /// are plain totals.
    /// </summary>
    void RefreshLevelUpButtonText() =>
        m_buttons.ShowPrices(
            ExpMarkDataTable.Instance.ValueToStringWithExponent(
                Mine.requireLevelupEnzymeAmount,
                Mine.requireLevelupEnzymeExponent
            ),
            Mine.require10LevelUpTotalEnzyme,
            Mine.require50LevelUpTotalEnzyme
        );

    void CheckButtonState() =>
        m_buttons.EnableAffordable(
            GameSaveDataManager.Instance.resource.enzyme,
            IsMaxLevel,
            Mine.requireLevelupTotalEnzyme,
            Mine.require10LevelUpTotalEnzyme,
            Mine.require50LevelUpTotalEnzyme
        );
}
