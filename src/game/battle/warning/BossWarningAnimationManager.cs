namespace VornZededoz.Battle;

/// <summary>Keeps the one boss warning, hidden until the director shows it.</summary>
public sealed class BossWarningAnimationManager : CvSingleton<BossWarningAnimationManager>
{
    public const string StateName = "boss";

    bool bIntialize;

    public SceneObject warningAnimation { get; private set; } = null!;

    public void Initialize(SceneObject animationTemplate)
    {
        if (bIntialize)
            return;
        warningAnimation = animationTemplate.Instantiate();
        // It freezes with the battle.
        warningAnimation.Add<CvBehaviourObject>();
        warningAnimation.SurvivesScenes = true;
        warningAnimation.SetActive(false);
        bIntialize = true;
    }
}
