namespace VornZededoz.Foundation;

/// <summary>The screen's sleep and the engine's own time scale.</summary>
public static class CvSystemInfo
{
    /// <summary>The name of the folder that holds the content folder.</summary>
    public static string ProjectName => Path.GetFileName(Path.GetDirectoryName(CvFileManager.AssetPath)) ?? "";

    public static string ClientVersion => "";

    /// <summary>Keeps the screen on, or lets it sleep after some seconds.</summary>
    public static void ScreenSleepTime(bool screenOn, int time) =>
        World.Current.Services.Device.SleepTimeout = screenOn ? null : time;

    public static void PauseOn() => Time.Scale = 0;

    public static void PauseOff() => Time.Scale = 1;
}
