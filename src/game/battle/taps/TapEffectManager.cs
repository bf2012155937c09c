/*
 * Lends out tap effects from the shared object pool, where they are filed under
 * TapEffectController.Name. Initialize has to run before IncreaseMemory, which hands the stored
 * template to the pool. Request then takes an effect by that name and sets its type, and the
 * Return overloads give back one effect or go by the name.
 */
namespace VornZededoz.Battle;

/// <summary>Keeps the pool of tap effects.</summary>
public sealed class TapEffectManager : CvSingleton<TapEffectManager>
{
    public SceneObject tapEffectTemplate { get; set; } = null!;

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    public void Initialize(SceneObject template) => tapEffectTemplate = template;

    /// <summary>Starts an effect, which the caller then places.</summary>
    public TapEffectController Request(TapEffectController.Type type)
    {
        var effect = Pools.Request(TapEffectController.Name)!.Require<TapEffectController>();
        effect.SetType(type);
        return effect;
    }

    public void IncreaseMemory(int count) => Pools.GrowLocked(TapEffectController.Name, tapEffectTemplate, count);

    public int CloneCount() => Pools.GetCloneCount(TapEffectController.Name);

    public void Return(TapEffectController effect) => effect.ReturnMemory();

    public void Return() => Pools.ReturnWithName(TapEffectController.Name);
}
