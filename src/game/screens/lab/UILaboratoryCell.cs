/*
 * Shows one research line and sells its levels. The level lives in the save data, the rows and
 * prices in the shared GNBLabData, and the two must agree: a purchase writes the level, reloads
 * the costs, and then redraws buttons and texts from them. The one, ten and fifty level buttons
 * all end in the two-argument OnLevelUpButtonClicked. UILaboratoryCellController calls UpdateInfo
 * to weigh the prices against the gold again, while Enabled reloads costs that may have changed
 * while the cell was off.
 */
using System.Globalization;

namespace VornZededoz.Screens;

/// <summary>One research line: its level, its present and next effect, and the buttons that buy levels with gold.</summary>
public abstract class UILaboratoryCell(GNBDataTableLab.Type line, string titleTextKey, string effectTextKey) : Component
{
    public Text m_titleText = null!;
    public Text m_abilityText = null!;
    public LevelUpButtons m_buttons = null!;

    bool m_bInitialize;

    public GNBDataTableLab.Type LaboratoryType => line;
    public string LabCellName => titleTextKey;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    GNBLabData Costs => GNBDataManager.Instance.labData[(int)line];
    /// <summary>
    /// A reference into the save's array, so assigning to m_level changes the saved level itself
    /// and no copy has to be written back.
    /// </summary>
    ref int m_level => ref Save.gnb_lab.GNB_Lab_UpgradeLevel[(int)line];
    UILaboratoryLevelUpEffect m_levelUpEffect => SceneObject.GetInChildren<UILaboratoryLevelUpEffect>()!;

    /// <summary>Cuts a value to two decimals, and tells whether they are worth showing.</summary>
    public static bool IsContainPointValue(ref double value)
    {
        // The cut is downward: 12.345 gives 1234, so value becomes 12.34 and the remainder 34 asks
        // for decimals. A remainder of 0 or 1 does not, and 8 is printed as a whole number.
        var hundredths = Math.Floor(value * 100);
        value = hundredths * 0.01;
        return hundredths % 100 > 1;
    }

    public double GetRequireLevelUpCurrency() => Costs.totalRequiredCurrencyNext;

    public double GetRequire10LevelUpCurrency() => Costs.total10LevelUpRequiredCurrency;

    public double GetRequire50LevelUpCurrency() => Costs.total50LevelUpRequiredCurrency;

    public bool CheckRequireCurrency(double price) => Save.resource.gold >= price;

    public bool CheckMaxLevel() => Costs.IsMaxLevel(m_level);

    public void OnLevelUpButtonClicked()
    {
        // A press that ended as a long one buys nothing here, so holding the button does not also
        // cost a level.
        if (!m_buttons.IsEndOfLongPress)
            OnLevelUpButtonClicked(1, GetRequireLevelUpCurrency());
    }

    public void On10LevelUpButtonClicked() => OnLevelUpButtonClicked(10, GetRequire10LevelUpCurrency());

    public void On50LevelUpButtonClicked() => OnLevelUpButtonClicked(50, GetRequire50LevelUpCurrency());

    public void OnLevelUpButtonClicked(int levelUp, double requiredCurrency)
    {
        if (
            !TutorialExtensionGuideEtc.Instance.UserActionValid(
                TutorialSubStepUserAction.Type.SelectLabUpgradeItem,
                line
            )
        )
            return;
        if (!CheckRequireCurrency(requiredCurrency) || CheckMaxLevel())
            return;
        MenuSounds.LevelUp();
        Save.resource.gold -= requiredCurrency;
        // A bulk purchase near the top stops at the maximum: with maxLevel 100, level 95 plus 10
        // gives 100.
        m_level = Math.Min(m_level + levelUp, Costs.maxLevel);
        m_levelUpEffect.StartAnimation(1);
        // Must follow the new level and precede the rest, since the statistics, the button check
        // and the texts read the reloaded row and prices.
        Costs.LoadData((int)line, m_level);

        var statistics = StatisticsDataManager.Instance;
        statistics.analyticsData.SetUsedLabGold((int)line, requiredCurrency);
        statistics.labStatistics.SetLabData((int)line, Costs.data!.value);
        statistics.labStatistics.SetLabLevelUpCount(levelUp);

        CheckButtonState();
        RefreshAllInfo();
    }

    public void UpdateInfo() => CheckButtonState();

    public void CheckButtonState() =>
        m_buttons.EnableAffordable(
            Save.resource.gold,
            CheckMaxLevel(),
            GetRequireLevelUpCurrency(),
            GetRequire10LevelUpCurrency(),
            GetRequire50LevelUpCurrency()
        );

    public void RefreshAllInfo()
    {
        m_buttons.ShowPrices(GetRequireLevelUpCurrency(), GetRequire10LevelUpCurrency(), GetRequire50LevelUpCurrency());
        RefreshTextAbilityValue(AbilityValue());
    }

    public void RefreshTextAbilityValue(string ability) => m_abilityText.Content = FontSizeType.Mid_B.Wrap(ability);

    /// <summary>The level, the effect and, below the maximum, the next level's effect: a line each.</summary>
    public string AbilityValue()
    {
        // Costs.data is null before the first level, so level 0 must not reach Percentage and
        // shows +0%.
        var present = m_level > 0 ? Percentage(Costs.data!) : "0";
        var text =
            $"{UpgradeTexts.Level(m_level)}\n{Texts.Format(effectTextKey, UpgradeTexts.Present($"+{present}%"))}\n";
        return Costs.nextData is { } next
            ? $"{text}{Texts.Get("lab014")} {UpgradeTexts.Next($"{Percentage(next)}%")}"
            : text;
    }

    protected virtual string Percentage(GNBDataTableLabRecord row)
    {
        var value = row.value;
        var format = IsContainPointValue(ref value) ? "0.00" : "0";
        return value.ToString(format, CultureInfo.InvariantCulture);
    }

    protected override void Started()
    {
        m_bInitialize = true;
        m_titleText.Content = Texts.Sized(titleTextKey, FontSizeType.Mid_B);
        m_buttons.ShowCaptions(firstTextKey: "lab007");
        GNBDataManager.Instance.ReloadLabData();
        CheckButtonState();
        RefreshAllInfo();
    }

    /// <summary>The buttons follow at the screen's next look at the gold.</summary>
    protected override void Enabled()
    {
        // Until Started has run there is nothing to do here, since Started does the first load and
        // drawing itself.
        if (!m_bInitialize)
            return;
        GNBDataManager.Instance.ReloadLabData();
        RefreshAllInfo();
    }
}
