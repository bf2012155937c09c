namespace VornZededoz.Engine;

/// <summary>Switches scenes by name.</summary>
public static class Scenes
{
    /// <summary>Empty until the first scene has loaded.</summary>
    public static string Current => World.Current.Scene.Name;

    /// <summary>Switches at the start of the next tick. A later request replaces an earlier one.</summary>
    public static SceneSwitch Load(string name) => World.Current.Scene.Request(name);
}

/// <summary>A requested scene switch, which a routine can wait for.</summary>
public sealed class SceneSwitch(string name) : Wait
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    public override bool IsOver => IsDone;
}
