/*
 * Passes events to the analytics service with the spaces taken out of their names and parameters.
 * The first component becomes the world's instance and survives scene changes; one created while
 * it is alive destroys its own object. LogEvent is static and needs no instance.
 */
namespace VornZededoz.State;

/// <summary>The only caller of the analytics service.</summary>
public sealed class AnalyticsManager : Component
{
    public const string START = "SessionStart";

    static readonly PerWorld<AnalyticsManager?> current = new();

    public static AnalyticsManager? instance => current.Value;

    public string uniqueUserId { get; set; } = "";

    static Analytics Service => World.Current.Services.Analytics;

    public static void LogEvent(string eventName) => Service.Send(WithoutBlanks(eventName));

    public static void LogEvent(string eventName, AnalyticsParameters parameters)
    {
        Log.Info($"LogEvent: {eventName}");
        Log.Info(string.Concat(parameters.Select(pair => $"{pair.Name}:{pair.Value},\n")));
        Service.Send(
            WithoutBlanks(eventName),
            parameters.Select(pair => (WithoutBlanks(pair.Name), WithoutBlanks(pair.Value)))
        );
    }

    public void ReporterInit() => Log.Info("Call reporter initialize");

    public void InitCallback() { }

    /// <summary>
    /// Returning sets the scale to 1, whatever it was before the game was hidden.
    /// </summary>
    public void OnGameShown(bool isShown) => Time.Scale = isShown ? 1 : 0;

    protected override void Created()
    {
        if (instance.IsAlive())
        {
            SceneObject.Destroy();
        }
        else
        {
            current.Value = this;
            SceneObject.SurvivesScenes = true;
        }
        LogEvent(START);
        Service.EnableCollection();
        ReporterInit();
    }

    /// <summary>
    /// Removes the space character only: "Stage 10" becomes "Stage10", while tabs and line breaks
    /// stay.
    /// </summary>
    static string WithoutBlanks(string text) => text.Replace(" ", "");
}
