namespace VornZededoz.State;

/// <summary>Connects to the install-attribution service at the start and on every return.</summary>
public sealed class AttributionManager : Component
{
    public Attribution? instance { get; private set; }

    protected override void Started() => Connect();

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused)
            Connect();
    }

    void Connect()
    {
        instance = World.Current.Services.Analytics.AttributionFor(World.Current.Settings["attributionKey"]);
        instance.Connect();
    }
}
