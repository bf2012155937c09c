namespace VornZededoz.Battle;

public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Loading = "SceneLoading";
    public const string Play = "ScenePlay";
    public const string Awaken = "SceneAwaken";

    /// <summary>Reads the texts again after a change of language.</summary>
    public const string ReloadData = "ReloadDataAsync";
}
