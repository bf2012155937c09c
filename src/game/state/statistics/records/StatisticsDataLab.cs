/*
 * Counts laboratory level-ups and keeps the present effect of each research line, which SetLabData
 * replaces rather than adds to.
 */
namespace VornZededoz.State;

/// <summary>The laboratory's level-ups.</summary>
public sealed class StatisticsDataLab() : StatisticsRecord(latestVersion: 1)
{
    public double currentLabLevelUpCount,
        totalLabLevelUpCount;

    /// <summary>The effect of each research line at its present level.</summary>
    public double[] currentLabData { get; } = new double[GameSaveDataGNBLab.LineCount];

    public void SetLabLevelUpCount(double levels)
    {
        Count(ref currentLabLevelUpCount, ref totalLabLevelUpCount, levels);
        AnalyticsManager.LogEvent("LabUpgrade", new AnalyticsParameters { { "levelLab", totalLabLevelUpCount } });
    }

    public void SetLabData(int line, double value) => currentLabData[line] = value;

    protected override void List(FieldPass fields)
    {
        fields.Pair(ref currentLabLevelUpCount, ref totalLabLevelUpCount);
        // The ref variable gives each pass the array slot itself, so resetting and reading change
        // the array and not a copy.
        foreach (ref var value in currentLabData.AsSpan())
            fields.Current(ref value);
    }
}
