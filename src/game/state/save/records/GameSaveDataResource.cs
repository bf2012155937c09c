namespace VornZededoz.State;

/// <summary>The player's currencies.</summary>
public sealed class GameSaveDataResource() : SaveRecord(latestVersion: 1)
{
    public double enzyme { get; set; }

    /// <summary>Reserved: stored, but no feature uses it.</summary>
    public double coin { get; set; }
    public double ammo { get; set; }
    public double gold { get; set; }

    /// <summary>The points balance as last shown. The wallet keeps the real one, so it is not stored.</summary>
    public double data { get; set; }
    public GameSaveDataCrystal crystal { get; } = new();

    public override void Initialize() => Initialize(includeCrystal: true);

    public void Initialize(bool includeCrystal)
    {
        enzyme = coin = ammo = gold = data = 0;
        if (includeCrystal)
            crystal.Initialize();
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(enzyme);
        stream.Write(coin);
        stream.Write(ammo);
        stream.Write(gold);
        crystal.WriteTo(stream);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        enzyme = stream.ReadDouble();
        coin = stream.ReadDouble();
        ammo = stream.ReadDouble();
        gold = stream.ReadDouble();
        return crystal.ReadFrom(stream);
    }
}
