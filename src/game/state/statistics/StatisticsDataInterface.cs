namespace VornZededoz.State;

/// <summary>What the statistics store asks of each of its records.</summary>
public interface StatisticsDataInterface : CvMemoryStreamHandler
{
    void Initialize();

    /// <summary>Restarts the counters that run since the last awakening.</summary>
    void AwakenInitialize();
}
