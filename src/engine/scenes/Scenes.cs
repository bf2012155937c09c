namespace VornZededoz.Engine;

/// <summary>Switches scenes by name.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string Current => World.Current.Scene.Name;

    /// <summary>Raised after the components' own <c>SceneLoaded</c> hooks, for listeners that are plain objects.</summary>
    public static event Action<string> Loaded
    {
        add => World.Current.Scene.Loaded += value;
        remove => World.Current.Scene.Loaded -= value;
    }

    /// <summary>Switches at the start of the next tick. A later request replaces an earlier one.</summary>
    public static SceneSwitch Load(string name) => World.Current.Scene.Request(name);
}

/// <summary>A requested scene switch, which a routine can wait for.</summary>
public sealed class SceneSwitch(string name) : Wait
{
    public string Name => name;

    /// <summary>While false, the switch is held back.</summary>
    public bool IsAllowed { get; set; } = true;

    public bool IsDone { get; internal set; }

    public override bool IsOver => IsDone;
}
