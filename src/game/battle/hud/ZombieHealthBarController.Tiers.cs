/*
 * Shows the tiers around the current one and slides them along when the tier changes.
 * StageInfoAnimation_Show fills the clones, hides the digits and starts the clock;
 * StageInfoAnimation_Update poses the clones each frame and, once the time is up, rewrites the
 * digits and swaps them back in. The digits' transforms are the slots that the clones are measured
 * against, and are read even while hidden. Both arrays need a panel in each slot before any of
 * this runs.
 */
namespace VornZededoz.Battle;

// The carousel of tier numbers. The digits never move: during a move, clones stand in for them.
public sealed partial class ZombieHealthBarController
{
    const float stageInfoAnimationDuration = 0.5f;

    public SceneObject previousTierPlate = null!;

    float stageInfoAnimationRuntime;

    /// <summary>
    /// The values index both arrays and are subtracted from one another as offsets, so their
    /// left-to-right order matters. Max is only the count.
    /// </summary>
    public enum StageInfo
    {
        Prev,
        Current,
        Next,
        Insert,
        Max,
    }

    /// <summary>Indexed by <see cref="StageInfo"/>.</summary>
    public CvUISpriteStringPanel[] stageInfoAnimationUnitOriginalList { get; } =
        new CvUISpriteStringPanel[(int)StageInfo.Max];

    /// <inheritdoc cref="stageInfoAnimationUnitOriginalList"/>
    public CvUISpriteStringPanel[] stageInfoAnimationUnitCloneList { get; } =
        new CvUISpriteStringPanel[(int)StageInfo.Max];

    /// <summary>The carousel is moving.</summary>
    public bool stageInfoAnimation { get; private set; }

    /// <summary>The distance of one move, which is to the left.</summary>
    float stageInfoAnimationMoveSpeedX =>
        Digit(StageInfo.Prev).Transform.LocalPosition.X - Digit(StageInfo.Current).Transform.LocalPosition.X;

    public void UpdateStageInfo(int currentStage)
    {
        SceneObject.SetActive(true);
        previousTierPlate.SetActive(currentStage > 1);
        // The offsets are -1, 0 and 1: at tier 7 the digits read 6, 7 and 8. Insert gets no text,
        // as its digit only marks where the incoming clone starts.
        for (var slot = StageInfo.Prev; slot <= StageInfo.Next; slot++)
            Digit(slot).data = TierText(currentStage + (slot - StageInfo.Current));
    }

    /// <summary>Slides the numbers on to the saved tier, from where they stood in the tier before.</summary>
    public void StageInfoAnimation_Show()
    {
        // The saved tier is already the new one, so offsets count from Next: at tier 7 the clones
        // read 5, 6, 7 and 8, and the 7 slides from the Next slot into the Current one.
        for (var slot = StageInfo.Prev; slot < StageInfo.Max; slot++)
            Clone(slot).data = TierText(Stage.currentTier + (slot - StageInfo.Next));
        stageInfoAnimationRuntime = 0;
        SetCarouselMoving(true);
        // Posed at once, or the clones would appear where the last move left them.
        PoseClones(0);
    }

    /// <summary>
    /// A tier below 1 or past the last one gives an empty text, which leaves its slot blank at
    /// either end of the range.
    /// </summary>
    static string TierText(int tier) =>
        tier >= 1 && tier <= ZombieDataTableStage.Instance.maxStageIdentifier ? $"{tier}" : "";

    CvUISpriteStringPanel Digit(StageInfo slot) => stageInfoAnimationUnitOriginalList[(int)slot];

    CvUISpriteStringPanel Clone(StageInfo slot) => stageInfoAnimationUnitCloneList[(int)slot];

    void StageInfoAnimation_Initialize() => SetCarouselMoving(false);

    void StageInfoAnimation_Update()
    {
        if (!stageInfoAnimation)
            return;
        stageInfoAnimationRuntime += CvBehaviourObjectManager.deltaTime;
        if (stageInfoAnimationRuntime < stageInfoAnimationDuration)
        {
            // A quarter of a sine wave starts fast and slows to a stop: at 0.25 of the 0.5
            // seconds, progress is already about 0.71.
            PoseClones(MathF.Sin(MathF.PI / 2 * stageInfoAnimationRuntime / stageInfoAnimationDuration));
            return;
        }
        // The digits take their new texts before they come back into view, so the old tier does
        // not flash up.
        UpdateStageInfo(Stage.currentTier);
        SetCarouselMoving(false);
    }

    void SetCarouselMoving(bool moving)
    {
        stageInfoAnimation = moving;
        foreach (var digit in stageInfoAnimationUnitOriginalList)
            digit.SceneObject.SetActive(!moving);
        foreach (var clone in stageInfoAnimationUnitCloneList)
            clone.SceneObject.SetActive(moving);
    }

    /// <summary>Each clone goes one slot to the left and takes that slot's size; the outer two fade.</summary>
    void PoseClones(float progress)
    {
        // One step, measured between Prev and Current, serves all the clones, so they land on the
        // digits only if the slots are evenly spaced.
        var step = new Vector3(stageInfoAnimationMoveSpeedX, 0, 0);
        for (var slot = StageInfo.Prev; slot < StageInfo.Max; slot++)
        {
            var clone = Clone(slot);
            var from = Digit(slot).Transform;
            // Prev has no slot to its left and keeps its own size while it fades.
            var to = slot == StageInfo.Prev ? from : Digit(slot - 1).Transform;
            clone.Transform.LocalPosition = from.LocalPosition + step * progress;
            clone.Transform.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, progress);
            var alpha = slot switch
            {
                StageInfo.Prev => 1 - progress,
                StageInfo.Insert => progress,
                _ => 1,
            };
            clone.ApplyColor(Color.White.WithAlpha(alpha));
        }
    }
}
