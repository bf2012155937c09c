namespace VornZededoz.Battle;

/// <summary>An action that freezes an object's animators, bodies and particles while the battle is paused.</summary>
public abstract class EffectCapsuleActionHolding : EffectCapsuleAction
{
    SceneObject? held;
    CvObjectPauseProcessor? pauseProcessor;

    public override void OnUpdatePause()
    {
        pauseProcessor = held is null ? null : new(held);
        pauseProcessor?.OnUpdatePause();
    }

    public override void OnUpdateResume() => pauseProcessor?.OnUpdateResume();

    protected void Hold(SceneObject? sceneObject) => (held, pauseProcessor) = (sceneObject, null);
}
