namespace VornZededoz.Foundation;

/// <summary>Whether the device is connected. On a desktop the engine's network service stands in for the plug-in.</summary>
public static class CvNetworkState
{
    public static Network CurrentActivity => World.Current.Services.Network;

    public static bool IsConnected() => CurrentActivity.IsReachable;

    public static bool IsNetworkConnected() => IsConnected();
}
