namespace VornZededoz.Foundation;

/// <summary>The device's identity, language and screen.</summary>
public static class CvDeviceInfo
{
    sealed record Identity(
        string deviceUUID,
        string deviceModel,
        string deviceName,
        string deviceOS,
        string deviceIPAddress
    );

    static readonly PerWorld<Identity?> identity = new();
    static readonly PerWorld<CvRect2D> screenRectScreenCoordinate = new(() => new(Vector2.Zero, Screen.Size));

    static readonly PerWorld<CvRect2D> screenRectWorldCoordinate = new(() =>
        ScreenRectScreenCoordinate.ToWorldCoordinate()
    );

    public static Vector2 ScreenSizeScreenCoordinate => Screen.Size;

    /// <summary>The screen as it was when this was first asked.</summary>
    public static CvRect2D ScreenRectScreenCoordinate => screenRectScreenCoordinate.Value;

    /// <summary>What the main camera saw when this was first asked.</summary>
    public static CvRect2D ScreenRectWorldCoordinate => screenRectWorldCoordinate.Value;

    static Device Device => World.Current.Services.Device;

    /// <summary>Remembers the identity. Until then the getters without an underscore give null.</summary>
    public static void Initialize() =>
        identity.Value = new(_GetDeviceID(), _GetDeviceModel(), _GetDeviceName(), _GetOSName(), _GetIPAddress());

    public static string? GetDeviceID() => identity.Value?.deviceUUID;

    public static string? GetDeviceModel() => identity.Value?.deviceModel;

    public static string? GetDeviceName() => identity.Value?.deviceName;

    public static string? GetOSName() => identity.Value?.deviceOS;

    public static string? GetIPAddress() => identity.Value?.deviceIPAddress;

    public static string _GetDeviceID() => Device.Id;

    public static string _GetDeviceModel() => Device.Model;

    public static string _GetDeviceName() => Device.Name;

    public static string _GetOSName() => Device.OperatingSystem;

    public static string _GetIPAddress() => "127.0.0.1";

    /// <summary>A name such as "English", "ChineseSimplified" or "ChineseTraditional".</summary>
    public static string GetSystemLanguage() => Device.Language;

    /// <summary>Asks the country service of the settings and blocks until it answers. Empty without an answer.</summary>
    public static string GetCountry() =>
        World.Current.Services.Network.GetTextNow(World.Current.Settings["countryAddress"]) ?? "";
}
