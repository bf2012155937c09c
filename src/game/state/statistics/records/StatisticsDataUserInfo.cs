/*
 * Adds up play time, which the manager feeds in at each frame step, along with offline and tapping
 * time.
 */
namespace VornZededoz.State;

/// <summary>Play time, in seconds.</summary>
public sealed class StatisticsDataUserInfo() : StatisticsRecord(latestVersion: 3)
{
    public double currentPlayTime,
        totalPlayTime;
    public double totalOfflineTime;
    public double totalTapPlayTime;

    /// <summary>Since the statistics were last loaded. Not stored.</summary>
    public double totalPlayThisTime { get; private set; }
    /// <summary>
    /// With 100 seconds played and 30 of them tapping, 70 are idle.
    /// </summary>
    public double totalIdlePlayTime => totalPlayTime - totalTapPlayTime;

    /// <summary>
    /// ReadFrom calls this before reading, so a load restarts the session time too. An awakening
    /// does not come through here and leaves it running.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        totalPlayThisTime = 0;
    }

    public void SetPlayTime(double seconds)
    {
        Count(ref currentPlayTime, ref totalPlayTime, seconds);
        totalPlayThisTime += seconds;
    }

    public void SetOfflineTime(double seconds) => totalOfflineTime += seconds;

    public void SetTapPlayTime(double seconds) => totalTapPlayTime += seconds;

    protected override void List(FieldPass fields)
    {
        fields.Pair(ref currentPlayTime, ref totalPlayTime);
        // A version 2 record holds offline time but no tapping time, which then stays as reset.
        if (fields.Version >= 2)
            fields.Total(ref totalOfflineTime);
        if (fields.Version >= 3)
            fields.Total(ref totalTapPlayTime);
    }
}
