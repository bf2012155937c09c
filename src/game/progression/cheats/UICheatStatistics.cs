/*
 * Builds three text columns from one list of lines, so that a figure's name, its value for this
 * run and its total stand in the same row. ShowFigures gathers the lines from Times, Income,
 * Spending and Gifts, in the order shown, and Column joins one field of them under a coloured
 * header. The figures are read from Statistics anew at each call, and nothing is kept here between
 * calls. The rows stay level only because each line supplies all three cells, with an empty string
 * where there is nothing to show.
 */
using static VornZededoz.Progression.Figures;

namespace VornZededoz.Progression;

/// <summary>The developer's dump of the statistics: name, this run and the whole game, side by side.</summary>
public sealed class UICheatStatistics : FigureCell
{
    /// <summary>
    /// Spending uses one index for the name and for the lab's entry in the ledger, so the order
    /// here has to follow the order of that table.
    /// </summary>
    static readonly string[] labLines = ["Zombology", "Markmanship", "Weapon Lab", "Enzyme Lab"];

    public Text m_entryText = null!;
    public Text m_currentText = null!;
    public Text m_accumulateText = null!;

    /// <summary>
    /// The tallest column decides the height, so none of the three is cut short.
    /// </summary>
    protected override float ContentHeight =>
        Math.Max(
            m_entryText.PreferredHeight,
            Math.Max(m_currentText.PreferredHeight, m_accumulateText.PreferredHeight)
        );

    protected override void ShowFigures()
    {
        // The spread runs the Spending iterator once and keeps the result, so the three columns
        // are cut from the same values.
        Line[] lines = [.. Times(), .. Income(), .. Spending(), .. Gifts()];
        m_entryText.Content = Column("Entry", lines.Select(line => line.Entry));
        m_currentText.Content = Column("Current", lines.Select(line => line.Current));
        m_accumulateText.Content = Column("Accumulate", lines.Select(line => line.Total));
    }

    /// <summary>
    /// Each cell ends its own row, and an empty one still takes a row: "a" and "" give the header,
    /// "a" and a blank row.
    /// </summary>
    static string Column(string header, IEnumerable<string> cells) =>
        $"<color=#0080FFff>{header}</color>\n{string.Concat(cells.Select(cell => cell + '\n'))}";

    static Line Amount(string entry, double current, double total) => new(entry, Marked(current), Marked(total));

    static Line[] Times()
    {
        var user = Statistics.userInfoStatistics;
        // Only totals exist here, so the middle cells stay blank. Offline time counts twice on
        // screen: 100 played and 20 offline show 120 in the first row and 20 in the last.
        return
        [
            new("Play Time (Inlcude Offline)", "", Duration(user.totalPlayTime + user.totalOfflineTime)),
            new("Tapping State Play Time", "", Duration(user.totalTapPlayTime)),
            new("Idle State Play Time", "", Duration(user.totalIdlePlayTime)),
            new("Offline Time", "", Duration(user.totalOfflineTime)),
        ];
    }

    static Line[] Income()
    {
        var (battle, factory, ledger) = (
            Statistics.battleSceneStatistics,
            Statistics.factoryStatistics,
            Statistics.analyticsData
        );
        return
        [
            Amount("Total Acquired Enzyme", battle.currentAcquiredEnzyme, battle.totalAcquiredEnzyme),
            Amount("Total Acquired Gold", factory.currentGainedGold, factory.totalGainedGold),
            Amount("Acquired Auto Generated Gold", ledger.currentGainedAutoGold, ledger.totalGainedAutoGold),
            Amount("Acquired Tapping Gold", ledger.currentGainedTappingGold, ledger.totalGainedTappingGold),
        ];
    }

    static IEnumerable<Line> Spending()
    {
        var ledger = Statistics.analyticsData;
        // The ledger's entries count from Jason at 0, so index i belongs to the identifier Jason +
        // i.
        for (var i = 0; i < StatisticsDataHero.HeroCount; i++)
        {
            var used = $"Enzyme Used in {HeroScriptData.Identifier.Jason + i}";
            yield return Amount(
                $"{used} Weapon Up",
                ledger.currentUsedWeaponCurrency[i].enzyme,
                ledger.totalUsedWeaponCurrency[i].enzyme
            );
            yield return Amount(
                $"{used} Skill Up",
                ledger.currentUsedSkillCurrency[i].enzyme,
                ledger.totalUsedSkillCurrency[i].enzyme
            );
        }
        for (var i = 0; i < labLines.Length; i++)
            yield return Amount(
                $"Gold Used in {labLines[i]}",
                ledger.currentUsedLabCurrency[i].gold,
                ledger.totalUsedLabCurrency[i].gold
            );
        yield return Amount(
            "Enzyme Used in Mine Level Up",
            ledger.currentUsedMineLevelupCurrency,
            ledger.totalUsedMineLevelupCurrency
        );
        // Built without Amount, because the total goes through Plain and not through Marked.
        yield return new("Mine Level", Marked(ledger.currentMineLevel), Plain(ledger.totalMineLevel));
    }

    static Line[] Gifts()
    {
        var (drones, ledger) = (Statistics.npcInfoStatistics, Statistics.analyticsData);
        return
        [
            Amount("Acquired Enzyme By Drone", drones.currentDroppedNPCEnzyme, drones.totalDroppedNPCEnzyme),
            Amount("Acquired Gold By Drone", drones.currentDroppedNPCGold, drones.totalDroppedNPCGold),
            Amount("Acquired Enzyme By Item Shop", ledger.currentAcquiredItemEnzyme, ledger.totalAcquiredItemEnzyme),
            Amount("Acquired Gold By Item Shop", ledger.currentAcquiredItemGold, ledger.totalAcquiredItemGold),
        ];
    }

    readonly record struct Line(string Entry, string Current, string Total);
}
