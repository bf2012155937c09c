/*
 * Puts the hero's picture into the glow and runs it for the given seconds; Started hides the glow
 * object, so PlayLevelUpEffect switches it on before it starts the animation.
 */
namespace VornZededoz.Progression;

/// <summary>The glow that follows a level-up.</summary>
public sealed class UIHeroLevelUpEffect : Component
{
    internal UIImageList m_heroImageList = null!;
    internal UIGlowEffectOnce m_glowEffect = null!;

    public void PlayLevelUpEffect(HeroScriptData.Identifier hero, float seconds)
    {
        m_heroImageList._SetImage(hero - HeroScriptData.Identifier.Jason);
        m_glowEffect.SceneObject.SetActive(true);
        m_glowEffect.StartAnimation(seconds);
    }

    public void StopEffect() => m_glowEffect.StopAnimation();

    protected override void Started() => m_glowEffect.SceneObject.SetActive(false);
}
