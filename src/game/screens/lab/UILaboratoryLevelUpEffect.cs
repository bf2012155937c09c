namespace VornZededoz.Screens;

/// <summary>Plays the effects among its children when a level is bought.</summary>
public sealed class UILaboratoryLevelUpEffect : Component
{
    List<UIEffectAnimation> m_effects = [];

    public void StartAnimation(float animationTime)
    {
        foreach (var effect in m_effects)
        {
            effect.SceneObject.SetActive(true);
            effect.StartAnimation(animationTime);
        }
    }

    protected override void Created()
    {
        m_effects = SceneObject.GetAllInChildren<UIEffectAnimation>();
        foreach (var effect in m_effects)
            effect.SceneObject.SetActive(false);
    }
}

/// <summary>The mark that glows while it rises over the research icon.</summary>
public sealed class UILaboratoryLevelUpLabelEffect : UIGlowMoveEffectOnce
{
    protected override Vector3 StartPosition() => new(-190, -30, 0);

    protected override Vector3 EndPosition() => new(-190, 30, 0);
}
