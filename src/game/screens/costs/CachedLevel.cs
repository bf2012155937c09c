namespace VornZededoz.Screens;

/// <summary>The table rows and the prices of something's present level and of its next.</summary>
public abstract class CachedLevel<TRecord> : GNBDataInterface
    where TRecord : class
{
    public TRecord data { get; private set; } = null!;

    /// <summary>Null at the highest level.</summary>
    public TRecord? nextData { get; private set; }

    public int maxLevel { get; private set; } = -1;

    /// <summary>What the present level costs.</summary>
    public double totalRequiredCurrency { get; private set; }

    public double totalRequiredCurrencyNext { get; private set; }

    protected static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public bool IsMaxLevel(int level) => level >= maxLevel;

    /// <summary>The share of a price that is left after an implant's discount.</summary>
    protected static double ShareAfter(GNBDataTableImplant.Category discount) => 1 - Save.gnb_implant.Value(discount);

    protected void Load(int level, int highestLevel, Func<int, TRecord> rowAt, Func<TRecord, double> priceOf)
    {
        if (maxLevel < 0)
            maxLevel = highestLevel;
        // Level 0 has no row, so the last one loaded stays.
        if (level > 0)
        {
            data = rowAt(level);
            totalRequiredCurrency = priceOf(data);
        }
        nextData = level < maxLevel ? rowAt(level + 1) : null;
        totalRequiredCurrencyNext = nextData is null ? 0 : priceOf(nextData);
    }
}
