namespace VornZededoz.State;

/// <summary>The stages cleared over the life of the save. The only record stored without a version.</summary>
public sealed class GameSaveDataStatistic : GameSaveDataManagerInterface
{
    public int accumulatedStages { get; set; }

    public void Initialize() => accumulatedStages = 0;

    public void OnSuspend() { }

    public void OnResume() { }

    public void WriteTo(CvMemoryStream stream) => stream.Write(accumulatedStages);

    public bool ReadFrom(CvMemoryStream stream)
    {
        accumulatedStages = stream.ReadInt();
        return true;
    }
}
