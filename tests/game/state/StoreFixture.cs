/*
 * Gives a test its own driver and short ways into its world, looked up at each use so that they
 * follow a restart instead of holding on to what it replaced.
 */
namespace VornZededoz.Tests;

/// <summary>A world without a scene, for trying the stores and bridges.</summary>
public abstract class StoreFixture : IDisposable
{
    protected const string SaveFileName = "GameSaveFileName.dat";
    protected const string SaveBackupName = "GameSaveFileNameBackUp.dat";
    protected const string StatisticsFileName = "VaviZarerozStasticsData.dat";
    protected const string StatisticsBackupName = "VaviZarerozStasticsBackUpData.dat";

    protected GameDriver Driver { get; } = GameDriver.Empty();

    protected static GameSaveDataManager Save => GameSaveDataManager.Instance;

    protected static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    protected Storage Disk => Driver.World.Storage;

    protected DateTime Now => Driver.Clock.UtcNow;

    /// <summary>
    /// The prefix leaves out the host's other lines, so the last item is the latest analytics
    /// event.
    /// </summary>
    protected List<string> AnalyticsEvents =>
        [.. Driver.Host.Lines.Select(line => line.Text).Where(text => text.StartsWith("Analytics: "))];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
