namespace VornZededoz.State;

/// <summary>A reserved record: one flag, always written as false.</summary>
public sealed class GameSaveDataCheat() : SaveRecord(latestVersion: 1)
{
    public override void Initialize() { }

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(false);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        stream.ReadBool();
        return true;
    }
}
