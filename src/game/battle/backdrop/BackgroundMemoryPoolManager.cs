namespace VornZededoz.Battle;

/// <summary>Keeps the pool of barricade dust.</summary>
public sealed class BackgroundMemoryPoolManager : CvSingleton<BackgroundMemoryPoolManager>
{
    public const string DustTemplate = "dust02";
    public const string PoolName = "Barricade Dust";

    const int PoolSize = 50;

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    /// <summary>For callers that only need the pool to exist.</summary>
    public void CallAwake() { }

    public SceneObject DustRequest() => Pools.Request(PoolName)!;

    public void DustReturn(SceneObject dust) => Pools.Return(dust);

    /// <summary>Takes back all the dust that is out.</summary>
    public void DustReturn() => Pools.ReturnWithName(PoolName);

    public void Return() => DustReturn();

    protected override void Created() => Pools.GrowLocked(PoolName, Templates.Get(DustTemplate), PoolSize);
}
