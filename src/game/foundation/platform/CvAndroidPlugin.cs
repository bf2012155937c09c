namespace VornZededoz.Foundation;

/// <summary>What plug-ins are handed as the running activity. On a desktop it is the program around the world.</summary>
public static class CvAndroidPlugin
{
    static readonly PerWorld<IHost?> activity = new();

    public static IHost currentActivity => activity.Value ?? InitCurrentActivity();

    public static IHost InitCurrentActivity() => activity.Value = World.Current.Services.Host;
}
