using System.Net.NetworkInformation;

namespace VornZededoz.Engine;

/// <summary>What only the program around a world can do.</summary>
public interface IHost
{
    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    string Locale { get; }

    void Write(LogLine line);

    /// <summary>Hands an address to the system. False if that failed.</summary>
    bool Open(Uri address);

    /// <summary>Flashes the minimised window and shows a text in its title.</summary>
    void Alert(string text);

    /// <summary>Whether the system has a network other than the loopback.</summary>
    bool IsOnline => NetworkInterface.GetIsNetworkAvailable();
}
