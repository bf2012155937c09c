namespace VornZededoz.Battle;

/// <summary>The overlay that closes over the battle between two tiers. It holds still while the battle is paused.</summary>
public sealed class NewLevelAnimationScriptData : CvBehaviourObject
{
    public const string CloseAnimation = "NewLevelAnimationClose";
    public const string OpenAnimation = "NewLevelAnimationOpen";

    internal Text textStageName = null!;
    internal Text textStageNumber = null!;

    public LayoutRect rectTransform => SceneObject.Rect;
    public Animator animator => SceneObject.Require<Animator>();

    /// <summary>Names the tier's backdrop, and how many times the series of backdrops has begun.</summary>
    public void ShowTier(int tier)
    {
        var (round, backdrop) = Math.DivRem(tier - 1, StageDataTable.Instance.BackdropCount);
        textStageName.Content = Texts.Get($"sta{backdrop + 1:0000}");
        textStageNumber.Content = $"{round + 1}";
    }

    public void HideTexts() => textStageName.Color = textStageNumber.Color = Color.White.WithAlpha(0);
}
