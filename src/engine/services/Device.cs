using System.Runtime.InteropServices;

namespace VornZededoz.Engine;

/// <summary>Facts about the computer.</summary>
public sealed class Device(IHost host, Preferences preferences)
{
    const string IdKey = "deviceId";

    /// <summary>Made up on first use and then kept, so it tells nothing about the hardware.</summary>
    public string Id
    {
        get
        {
            if (!preferences.Has(IdKey))
                preferences.Set(IdKey, Guid.NewGuid().ToString("N"));
            return preferences.GetString(IdKey);
        }
    }

    /// <summary>The idle seconds after which the game would let the screen sleep; null for never.</summary>
    public int? SleepTimeout { get; set; }

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Name => Environment.MachineName;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>"English", "ChineseSimplified", "ChineseTraditional", or "Unknown" for any other.</summary>
    public string Language =>
        host.Locale.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["en", ..] => "English",
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "ChineseTraditional",
            ["zh", ..] => "ChineseSimplified",
            _ => "Unknown",
        };
}
