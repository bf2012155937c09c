namespace VornZededoz.Foundation;

/// <summary>Sets a film's frame rate, makes a fresh folder for it and names its frames. It writes no pictures.</summary>
public sealed class CvScreenShotMovie : Component
{
    public string folder { get; set; } = "ScreenshotMovieOutput";
    public int frameRate { get; set; } = 25;
    public int sizeMultiplier { get; set; } = 1;
    public string realFolder { get; private set; } = "";

    /// <summary>The file name of this frame, within the data folder.</summary>
    public string ShotPath => $"{realFolder}/shot {Time.Frame:D04}.png";

    protected override void Started()
    {
        Time.CaptureFrameRate = frameRate;
        var storage = World.Current.Storage;
        realFolder = folder;
        for (var number = 1; storage.FolderExists(realFolder); number++)
            realFolder = $"{folder}{number}";
        storage.CreateFolder(realFolder);
    }
}
