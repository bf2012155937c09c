namespace VornZededoz.Battle;

/// <summary>Keeps its group open for a time. The object that it holds is not related to the capsule.</summary>
public sealed class EffectCapsuleActionWait : EffectCapsuleActionHolding
{
    public void Initialize(float playTime, SceneObject? targetSceneObject = null)
    {
        Prepare(playTime);
        Hold(targetSceneObject);
    }
}
