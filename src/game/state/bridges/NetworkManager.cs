/*
 * Reports reachability from the network service, and offers a routine that pings the host named in
 * the settings.
 */
using System.Collections;

namespace VornZededoz.State;

/// <summary>Connectivity checks.</summary>
public static class NetworkManager
{
    const double PingSeconds = 5;
    const float PollSeconds = 0.1f;

    public static bool IsInternetConnection() => World.Current.Services.Network.IsReachable;

    /// <summary>Gives a ping five seconds. Only the log hears the outcome.</summary>
    public static IEnumerator CheckForConnection()
    {
        var ping = World.Current.Services.Network.Ping(World.Current.Settings["pingHost"]);
        var start = Time.SinceStart;
        // The loop does not look at the ping, so the routine takes the full five seconds even if
        // the answer comes at once.
        while (Time.SinceStart - start < PingSeconds)
            yield return Wait.Seconds(PollSeconds);
        Log.Info(ping.IsOver ? "The ping was answered." : "The ping was not answered.");
    }
}
