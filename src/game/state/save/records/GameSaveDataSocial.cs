namespace VornZededoz.State;

/// <summary>The friends whose reward was received since the last awakening.</summary>
public sealed class GameSaveDataSocial() : SaveRecord(latestVersion: 1)
{
    public List<string> receivedRewardFriendID { get; private set; } = [];

    /// <summary>Keeps the list: only an awakening empties it.</summary>
    public override void Initialize() { }

    public void AwakenInitialize() => receivedRewardFriendID.Clear();

    public void Version1Read(CvMemoryStream stream) => receivedRewardFriendID = stream.ReadStringList();

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(receivedRewardFriendID);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        Version1Read(stream);
        return true;
    }
}
