namespace VornZededoz.Engine;

/// <summary>Analytics and install attribution, which on a desktop are lines in the log.</summary>
public sealed class Analytics
{
    public void EnableCollection() => Log.Info("Analytics: collection enabled");

    // The plain rule sends each event to an outside service, so the player's play would leave the machine.
    public void Send(string eventName, params IEnumerable<(string Name, string Value)> parameters) =>
        Log.Info(
            string.Join(' ', parameters.Select(pair => $"{pair.Name}={pair.Value}").Prepend($"Analytics: {eventName}"))
        );

    public Attribution AttributionFor(string applicationKey) => new(applicationKey.Length > 0);
}

/// <summary>The install-attribution service of one application.</summary>
public sealed class Attribution(bool hasKey)
{
    // The plain rule connects to an outside service, so the player's install would be reported off the machine.
    public void Connect() => Log.Info(hasKey ? "Attribution: connect" : "Attribution: connect, without a key");
}
