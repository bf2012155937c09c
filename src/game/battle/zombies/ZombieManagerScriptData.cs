namespace VornZededoz.Battle;

/// <summary>What the scene tells the zombie manager.</summary>
public sealed class ZombieManagerScriptData : Component
{
    public required SceneObject zombieWaveManagerTemplate { get; init; }
}
