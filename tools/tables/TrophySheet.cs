/*
 * Builds one sheet with a row for each star and three columns for each category: the goal's
 * mantissa, its exponent and the crystals it pays. Create takes the header and the rows from the
 * same category array, which keeps them in step.
 */
using static VornZededoz.Data.GNBDataTableTrophy;

namespace VornZededoz.Tools;

/// <summary>The five stars of each trophy. The file's 46 columns are too many to edit by hand.</summary>
public static class TrophySheet
{
    /// <summary>
    /// The length sets the number of rows, so each array in Goals needs as many entries, or the
    /// lookup in Cells fails.
    /// </summary>
    static readonly int[] Crystals = [10, 20, 40, 80, 150];

    public static Sheet Create()
    {
        // The highest enum value is left out. Each of the others needs an arm in Goals, which
        // throws without one.
        var categories = Enum.GetValues<Category>()[..^1];
        var columns = categories.Select(category => $"{category},exponent,crystals");
        return new Sheet("Trophy/Trophy", $"level,{string.Join(',', columns)}").Rows(
            Crystals.Length,
            level => [level, .. categories.SelectMany(category => Cells(category, level))]
        );
    }

    /// <summary>
    /// Levels count from 1 and the arrays from 0. A goal of 2.5e5 becomes 250 with exponent 3,
    /// while 200 stays 200 with exponent 0.
    /// </summary>
    static object[] Cells(Category category, int level) =>
        [Sheet.MarkedAmount(Goals(category)[level - 1]), Crystals[level - 1]];

    /// <summary>
    /// From 1000 up, choose goals that survive three digits and rounding to quarters: 2.5e3 stays
    /// 2.5 thousand, but 1234 would turn into 1.25 thousand.
    /// </summary>
    static double[] Goals(Category category) =>
        category switch
        {
            Category.KilledZombieCount => [200, 2e3, 1e4, 5e4, 2.5e5],
            Category.ScreenTouchCount => [1e3, 1e4, 5e4, 2e5, 1e6],
            Category.AccumulatedGoldAmount => [1e4, 1e6, 1e9, 1e15, 1e30],
            Category.AccumulatedEnzymeAmount => [1e4, 1e6, 1e12, 1e24, 1e60],
            Category.AwakenCount => [1, 3, 5, 10, 20],
            Category.MaxWave => [10, 30, 100, 300, 1000],
            Category.HeroLevelUpCount => [50, 250, 1e3, 5e3, 2e4],
            Category.SkillLevelUpCount => [3, 15, 50, 150, 400],
            Category.AccumulatedBioChipsAmount => [10, 100, 1e3, 1e4, 1e5],
            Category.NPCTouchCount => [5, 25, 100, 500, 2e3],
            Category.AccumulatedImplantAmount => [1, 5, 10, 16, 22],
            Category.MaxDPS => [1e3, 1e6, 1e12, 1e24, 1e60],
            Category.SkillActivationCount => [10, 50, 200, 750, 2.5e3],
            Category.KilledBossZombieCount => [10, 50, 250, 1e3, 5e3],
            Category.CriticalAttackCount => [100, 1e3, 1e4, 5e4, 2.5e5],
            _ => throw new ArgumentOutOfRangeException(nameof(category)),
        };
}
