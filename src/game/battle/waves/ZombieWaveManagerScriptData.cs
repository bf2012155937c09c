namespace VornZededoz.Battle;

/// <summary>The band in which zombies rise, in fractions of the screen's height below its top.</summary>
public sealed class ZombieWaveManagerScriptData : Component
{
    public float zombieZoneHeightMin { get; init; } = 0.15f;
    public float zombieZoneHeightMax { get; init; } = 0.3f;
}
