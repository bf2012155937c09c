namespace VornZededoz.State;

/// <summary>What the save store asks of each of its records.</summary>
public interface GameSaveDataManagerInterface : CvMemoryStreamHandler
{
    /// <summary>Sets the record to what a new game starts with.</summary>
    void Initialize();

    void OnSuspend();

    void OnResume();
}
