namespace VornZededoz.Battle;

/// <summary>How many seconds a pickup spends in each state.</summary>
public sealed class DynamicCoinScript : Component
{
    public float appearTime { get; init; } = 0.5f;
    public float idleTime { get; init; } = 5;
    public float flyingTime { get; init; } = 5;
}
