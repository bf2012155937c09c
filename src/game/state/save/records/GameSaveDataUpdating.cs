/*
 * Stores a single counter that Initialize sets back to 0.
 */
namespace VornZededoz.State;

/// <summary>The update notices counted so far.</summary>
public sealed class GameSaveDataUpdating() : SaveRecord(latestVersion: 1)
{
    public int updateNotiCount { get; set; }

    public override void Initialize() => updateNotiCount = 0;

    /// <summary>
    /// Reads the bare field without looking at a version; ReadFields uses it for the body of a
    /// versioned record.
    /// </summary>
    public void Version1Read(CvMemoryStream stream) => updateNotiCount = stream.ReadInt();

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(updateNotiCount);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        Version1Read(stream);
        return true;
    }
}
