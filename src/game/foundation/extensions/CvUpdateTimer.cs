namespace VornZededoz.Foundation;

/// <summary>Adds up frame time, unaffected by the game speed, for work that runs every so often.</summary>
public static class CvUpdateTimer
{
    /// <summary>True when the period is up. The next period starts from zero.</summary>
    public static bool UpdateTimer(float referenceTime, ref float currentTime)
    {
        var due = UpdateTimerAccuracy(referenceTime, ref currentTime);
        if (due)
            currentTime = 0;
        return due;
    }

    /// <summary>True when the period is up. The excess counts toward the next period.</summary>
    public static bool UpdateTimerAccuracy(float referenceTime, ref float currentTime)
    {
        currentTime += Time.Delta;
        if (currentTime < referenceTime)
            return false;
        currentTime -= referenceTime;
        return true;
    }
}
