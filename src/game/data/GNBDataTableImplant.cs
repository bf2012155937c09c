/*
 * Hands out a new record with value and attack 0 for every category and level.
 */
namespace VornZededoz.Data;

// TODO(data)
public sealed class GNBDataTableImplant : CvSingleton<GNBDataTableImplant>
{
    public enum Category { }

    public GNBDataTableImplantRecord Get(Category category, int level) => new(0, 0);
}

public sealed record GNBDataTableImplantRecord(double value, double attack);
