using System.Net.NetworkInformation;
using System.Text;

namespace VornZededoz.Engine;

/// <summary>Web requests, the network's time and its reachability.</summary>
public sealed class Network(Services services, Settings settings)
{
    public bool IsReachable => services.Host.IsOnline;

    /// <summary>
    /// Fetches an <c>http</c>, <c>https</c> or <c>file</c> address. Any failure becomes the request's error.
    /// </summary>
    public WebRequest Get(string address)
    {
        var request = new WebRequest(services);
        request.Fetch(address);
        return request;
    }

    /// <summary>Fetches a text and holds up the whole game meanwhile. Null on any failure.</summary>
    public string? GetTextNow(string address)
    {
        var request = Get(address);
        request.Block(Timeout.InfiniteTimeSpan);
        return request.Error is null ? request.Text : null;
    }

    /// <summary>
    /// The answer holds "=" and then the Unix seconds. Without a time service, the system clock gives it.
    /// </summary>
    public WebRequest GetTime()
    {
        if (settings["networkTimeAddress"] is { Length: > 0 } address)
            return Get(address);

        // The plain rule asks a time service even of no address; the query fails for good and no day's rewards rise.
        var request = new WebRequest(services);
        request.Finish(Encoding.UTF8.GetBytes($"t={new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds():D10}"));
        return request;
    }

    /// <summary>The wait is over once the host has replied, which may be never.</summary>
    public Wait Ping(string host)
    {
        var hasReplied = false;
        if (host.Length > 0)
            _ = Send();
        return Wait.Until(() => hasReplied);

        async Task Send()
        {
            try
            {
                using var ping = new Ping();
                if ((await ping.SendPingAsync(host).ConfigureAwait(false)).Status == IPStatus.Success)
                    services.Answer(() => hasReplied = true);
            }
            catch (PingException exception)
            {
                services.Answer(() => Log.Warning($"Ping failed: {exception.Message}"));
            }
        }
    }
}
