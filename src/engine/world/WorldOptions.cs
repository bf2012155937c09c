namespace VornZededoz.Engine;

/// <summary>What a host gives a world.</summary>
public sealed record WorldOptions(string ContentFolder, string DataFolder, IHost Host)
{
    public Catalog Catalog { get; init; } = Catalog.Empty;

    public int Seed { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public bool IsDeveloper { get; init; }

    /// <summary>The payload of the notification that the game was started from, if any.</summary>
    public string? Coupon { get; init; }
}
