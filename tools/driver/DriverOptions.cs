namespace VornZededoz.Tools;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = "en-US";

    public string ContentFolder { get; init; } = Repository.Content;

    /// <summary>By default, a new folder that is deleted with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>By default, the game's scenes and templates.</summary>
    public Catalog? Catalog { get; init; }

    public bool IsDeveloper { get; init; }

    public string? Coupon { get; init; }
}
