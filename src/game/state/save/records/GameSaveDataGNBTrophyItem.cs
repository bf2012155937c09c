/*
 * Wraps a single progress number as a versioned record, so that GameSaveDataGNBTrophy can write
 * and read its items one by one.
 */
namespace VornZededoz.State;

/// <summary>The progress toward one trophy.</summary>
public sealed class GameSaveDataGNBTrophyItem() : SaveRecord(latestVersion: 1)
{
    public double value { get; set; }

    public override void Initialize() => value = 0;

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(value);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        value = stream.ReadDouble();
        return true;
    }
}
