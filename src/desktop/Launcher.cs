namespace VornZededoz.Desktop;

static class Launcher
{
    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            using var folderLock = DataFolder.Lock(options.DataFolder);
            WarmUp.Begin();
            using var log = new LogFile(options.DataFolder);
            using var window = new GameWindow();
            using var world = Game.Start(
                new(Path.Combine(AppContext.BaseDirectory, "content"), options.DataFolder, new DesktopHost(window, log))
                {
                    Seed = options.Seed,
                    IsDeveloper = options.IsDeveloper,
                    Coupon = options.Coupon,
                }
            );
            using var speaker = Speaker.Open(world.Mixer);
            window.Show(Sprite.Load("window_icon"));
            new GameLoop(world, window, speaker).Run();
            return 0;
        }
        catch (FatalException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
