namespace VornZededoz.Battle;

/// <summary>The way to the battle director from anywhere.</summary>
public static class KPSceneHelper
{
    public const string DirectorTag = "Scene";

    static readonly PerWorld<ScenePlayManager?> director = new();

    /// <summary>For code that runs only in the play scene.</summary>
    public static ScenePlayManager Director =>
        Scene() ?? throw new InvalidOperationException($"There is no battle in \"{Scenes.Current}\".");

    /// <summary>Null outside the play scene.</summary>
    public static ScenePlayManager? Scene()
    {
        if (!director.Value.IsAlive())
            director.Value = Scenes.Current == SceneNames.Play ? Find() : null;
        return director.Value;
    }

    static ScenePlayManager? Find() => SceneObject.FindTagged(DirectorTag).FirstOrDefault()?.Get<ScenePlayManager>();
}
