/*
 * Keeps a list of reward identifiers that Register fills and Exists looks up; GameSaveDataDrone
 * stores it as its last field, under a version number of its own.
 */
namespace VornZededoz.State;

/// <summary>The drone rewards already granted for an advertisement, each listed once.</summary>
public sealed class GameSaveDataDroneInitialAdReward() : SaveRecord(latestVersion: 1)
{
    public List<int> droneRewardIdentifierList { get; private set; } = [];

    /// <summary>
    /// Assigns a new list instead of clearing, so a reference taken earlier no longer follows the
    /// record.
    /// </summary>
    public override void Initialize() => droneRewardIdentifierList = [];

    public void Register(int dronePresentIdentifier) =>
        droneRewardIdentifierList.AddIfDoesNotContain(dronePresentIdentifier);

    public bool Exists(int dronePresentIdentifier) => droneRewardIdentifierList.Contains(dronePresentIdentifier);

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(droneRewardIdentifierList);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        droneRewardIdentifierList = stream.ReadIntList();
        return true;
    }
}
