/*
 * Stores a single flag as the whole record; SaveRecord.ReadFrom sets it to false before reading,
 * so a stored version below 1 leaves it false.
 */
namespace VornZededoz.State;

/// <summary>Whether the awakening intro was watched.</summary>
public sealed class GameSaveDataAwaken() : SaveRecord(latestVersion: 1)
{
    public bool introSceneWatch { get; set; }

    public override void Initialize() => introSceneWatch = false;

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(introSceneWatch);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        introSceneWatch = stream.ReadBool();
        return true;
    }
}
