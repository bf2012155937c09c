namespace EM;

/// <summary>Marks an object as belonging to a pool.</summary>
public sealed class PoolObject : Component
{
    public string poolName { get; set; } = "";

    /// <summary>Whether it lies idle in the pool.</summary>
    public bool isPooled { get; set; }
}
