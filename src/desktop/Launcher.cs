/*
 * Runs one game from locking the data folder to the exit code. Play builds the window, world and
 * speaker and leaves them to GameLoop until the player quits. Failures meant for the player travel
 * as FatalException and end as one line on standard error with exit code 1; any other exception is
 * logged in full first, then wrapped in one.
 */
namespace VornZededoz.Desktop;

static class Launcher
{
    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            // Taken before the log is opened and released after it is closed, so two copies never
            // share a log.
            using var folderLock = DataFolder.Lock(options.DataFolder);
            using var log = new LogFile(options.DataFolder);
            try
            {
                Play(options, log);
            }
            catch (Exception bug) when (bug is not FatalException)
            {
                log.Write(new(LogLevel.Error, bug.ToString()));
                throw new FatalException(
                    $"{Game.Title} has stopped: {bug.GetBaseException().Message} See {log.FilePath}."
                );
            }
            return 0;
        }
        catch (FatalException exception)
        {
            Complain(exception.Message);
            return 1;
        }
    }

    /// <summary>Always one line, whatever the message quotes.</summary>
    public static void Complain(string message) => Console.Error.WriteLine(message.ReplaceLineEndings(" "));

    static void Play(LaunchOptions options, LogFile log)
    {
        NativeHeap.ReturnLargeBlocks();
        WarmUp.Begin();
        // Created first and so disposed last, after the speaker and the world, because its Dispose
        // shuts down SDL.
        using var window = new GameWindow();
        using var world = Game.Start(
            new(Content.Shared.Folder, options.DataFolder, new DesktopHost(window, log))
            {
                Seed = options.Seed,
                IsDeveloper = options.IsDeveloper,
                Coupon = options.Coupon,
            }
        );
        if (!window.IsAccelerated)
            Log.Warning("No OpenGL: drawing in software.");
        using var speaker = new Speaker(world.Mixer);
        speaker.Open();
        window.Show(Sprite.Load("window_icon"));
        new GameLoop(world, window, speaker).Run();
    }
}
