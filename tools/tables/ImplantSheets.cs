/*
 * Builds the awakening payouts, the price of each further implant and one wide table of implant
 * levels. In that table the header and the rows both walk Categories in the same order, and Cells
 * gives three values for each, so the columns line up.
 */
using static VornZededoz.Data.GNBDataTableImplant;
using static VornZededoz.Tools.Curves;

namespace VornZededoz.Tools;

/// <summary>What awakening pays and what implants cost.</summary>
public static class ImplantSheets
{
    // A negative attack bonus tells the game that the implant does not have this level.
    static readonly object[] NoSuchLevel = [0, -1, 0];

    /// <summary>
    /// GetValues sorts by value, and the highest is left out here. Implant throws for a category
    /// that its switch does not list.
    /// </summary>
    static readonly Category[] Categories = Enum.GetValues<Category>()[..^1];

    /// <summary>
    /// The cast to int drops the half, so the awakening bonus runs 1, 1, 2, 2 by step.
    /// NewImplantPrice[1] is the price with none owned, hence next - 1.
    /// </summary>
    public static IEnumerable<Sheet> All() =>
        [
            new Sheet("Heroes/BioChip", "from tier,biochips,bonus").Rows(
                (ZombieDataTableStage.LastTier - FirstBiochipTier) / TiersPerBiochipStep + 1,
                step =>
                    [
                        FirstBiochipTier + TiersPerBiochipStep * (step - 1),
                        Math.Round(Biochips[step]),
                        (int)BiochipBonus[step],
                    ]
            ),
            new Sheet("Heroes/BioChipReq", "owned,biochips").Rows(
                Categories.Length,
                next => [next - 1, Math.Round(NewImplantPrice[next])]
            ),
            new Sheet(
                "Implant/Implant",
                $"level,{string.Join(',', Categories.Select(category => $"{category},attack,biochips"))}"
            ).Rows(
                Categories.Max(category => Implant(category).Levels),
                level => [level, .. Categories.SelectMany(category => Cells(category, level))]
            ),
        ];

    /// <summary>
    /// Rows run to the largest level count among the categories, so shorter ones are padded with
    /// NoSuchLevel, which also has three cells and keeps later columns in place.
    /// </summary>
    static object[] Cells(Category category, int level)
    {
        var (levels, value) = Implant(category);
        if (level > levels)
            return NoSuchLevel;

        // The screen shows no attack bonus for Jason's cool-down, so it gives none.
        var attack = category == Category.CoolTime_Jason ? 0 : ImplantAttack[level];
        // A worth above 1 moves further along the price curve: level 2 at a worth of 5 costs
        // ImplantLevelPrice[10].
        return [value[level], attack, Math.Round(ImplantLevelPrice[level * ImplantLevelWorth(category)])];
    }
}
