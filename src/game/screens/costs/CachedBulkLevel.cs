namespace VornZededoz.Screens;

/// <summary>An entry for something that is also sold 10 and 50 levels at a time, or as many as are left.</summary>
public abstract class CachedBulkLevel<TRecord> : CachedLevel<TRecord>
    where TRecord : class, IPricedRow
{
    public double total10LevelUpRequiredCurrency { get; private set; }
    public double total50LevelUpRequiredCurrency { get; private set; }

    /// <param name="priceOfLevels">The full price, given the first level and the number of levels.</param>
    protected void Load(
        int level,
        int highestLevel,
        Func<int, TRecord> rowAt,
        Func<int, int, double> priceOfLevels,
        GNBDataTableImplant.Category discount
    )
    {
        var share = ShareAfter(discount);
        Load(level, highestLevel, rowAt, row => share * row.Price);
        var isLast = nextData is null;
        total10LevelUpRequiredCurrency = isLast ? 0 : share * priceOfLevels(level + 1, 10);
        total50LevelUpRequiredCurrency = isLast ? 0 : share * priceOfLevels(level + 1, 50);
    }
}
