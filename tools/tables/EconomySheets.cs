/*
 * Turns the economy curves into sheets for the marks, the mine, research and the packs. Amount
 * gives whole mantissas, while MarkedAmount gives exponents in steps of three, each of which has
 * its mark in the ExpMark sheet.
 */
using static VornZededoz.Tools.Curves;
using static VornZededoz.Tools.Sheet;

namespace VornZededoz.Tools;

/// <summary>The mine, the laboratory, the shop's packs and the marks that their amounts are printed with.</summary>
public static class EconomySheets
{
    /// <summary>
    /// Must be a multiple of 3, as the rows step from 0 to it by threes. The next one, 309, is
    /// beyond the range of a double.
    /// </summary>
    const int LargestMarkExponent = 306;
    /// <summary>
    /// Percent and gold take two columns each. MarkedAmount fills both for zombie research, while
    /// the other lines write a plain percent and a literal 0 for its exponent.
    /// </summary>
    const string ResearchHeader = "level,percent,exponent,gold,exponent";

    static readonly string[] FirstMarks = [" ", "K", "M", "B", "T"];

    public static IEnumerable<Sheet> All() =>
        [
            new Sheet("ExpMark/ExpMark", "exponent,mark").Rows(
                LargestMarkExponent / 3 + 1,
                row => [3 * (row - 1), Mark(row - 1)]
            ),
            new Sheet("Factory/GoldMine", "level,per second,exponent,per tap,exponent,enzyme,exponent").Rows(
                MineLevels,
                level =>
                    [
                        level,
                        Amount(MineOutput(level)),
                        Amount(MineOutput(level) * SecondsPerMineTap),
                        Amount(MinePrice[level]),
                    ]
            ),
            new Sheet("Lab/ZombieResearch", ResearchHeader).Rows(
                ZombieResearchLevels,
                level =>
                    [level, MarkedAmount(100 * (ZombieResearchFactor[level] - 1)), Amount(ZombieResearchPrice[level])]
            ),
            .. Research.Select(line =>
                new Sheet($"Lab/{line.Name}Research", ResearchHeader).Rows(
                    line.Levels,
                    level => [level, line.Percent[level], 0, Amount(line.Price[level])]
                )
            ),
            Pack("Enzyme", tier => WaveReward[tier] * EnzymePackWaves),
            Pack("Gold", tier => MineOutput(MineLevelAt(tier)) * GoldPackSeconds),
        ];

    /// <summary>K, M, B, T, then aa, ab and so on.</summary>
    static string Mark(int thousands)
    {
        const int Letters = 26;
        // Exponent 15 is thousands 5, so lettered is 0 and the mark is aa. Exponent 306 is
        // thousands 102, so lettered is 97 and the mark is dt.
        var lettered = thousands - FirstMarks.Length;
        return lettered < 0
            ? FirstMarks[thousands]
            : $"{(char)('a' + lettered / Letters)}{(char)('a' + lettered % Letters)}";
    }

    // Output is shown in whole gold, so each of the first levels adds at least one.
    static double MineOutput(int level) => GoldPerSecond[level] + level - 1;

    /// <summary>
    /// Finds the highest mine level whose own price is within the reward of ten waves. At tier 1
    /// that is 120 against a first price of 1500, so no step fits and the clamp lifts 0 to 1.
    /// </summary>
    static int MineLevelAt(int tier) =>
        Math.Clamp(MinePrice.StepsWithin(WaveReward[tier] * WavesPerMineLevel), 1, MineLevels);

    /// <summary>
    /// Gold at tier 1 comes to 3600, which MarkedAmount rounds to the nearest quarter of a
    /// thousand: 3.5 with exponent 3.
    /// </summary>
    static Sheet Pack(string currency, Func<int, double> amount) =>
        new Sheet($"Item/{currency}Pack", "tier,amount,exponent").Rows(
            ZombieDataTableStage.LastTier,
            tier => [tier, MarkedAmount(amount(tier))]
        );
}
