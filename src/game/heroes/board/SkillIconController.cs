/*
 * Shows one effect of HeroSkillEffectBoard as a moving icon with a darkening mask. Activate must
 * come after the icon is placed, because it remembers that position as the way out; targetPosition
 * says where to slide. Each update checks the board, then either moves the icon or, once it is at
 * rest, advances the glow. In the Show state it also follows the board's remaining time until the
 * icon has to leave.
 */
namespace VornZededoz.Heroes;

/// <summary>One icon of the strip: it slides in, glows once, darkens as its effect runs down, and slides out.</summary>
public sealed class SkillIconController : CvBehaviourObject
{
    /// <summary>In pixels.</summary>
    public const float Size = 54;

    const float PixelsPerSecond = 300;
    const float effectTotalPlayTime = 0.5f;

    /// <summary>
    /// The distance between neighbouring icons: 1.2 × 54 = 64.8 pixels.
    /// </summary>
    static readonly Vector2 Step = new(0, 1.2f * Size);

    float totalPlayTime;
    /// <summary>
    /// Seconds of the effect already used up. State_Set restarts it at 0.
    /// </summary>
    float currentPlayTime;
    float currentEffectPlayedTime;
    Vector2 beginPosition;

    public enum State
    {
        None,
        Show,
        Disappear,
    }

    public required Image image { get; init; }
    public required Image imageEffect { get; init; }
    public required Image imageMask { get; init; }

    public HeroSkill.Type type { get; set; }
    public State state { get; private set; }
    public bool infinity { get; private set; }
    public Vector2 targetPosition { get; set; }

    public LayoutRect rectTransform => SceneObject.Rect;

    Vector2 Position => Transform.Position.XY;

    public void Activate(Sprite sprite, float playTime)
    {
        image.Sprite = imageMask.Sprite = sprite;
        (totalPlayTime, infinity) = (playTime, false);
        beginPosition = Position;
        State_Set(State.Show);
    }

    public void ActivateInfinityIcon(Sprite sprite)
    {
        // The -1 is never used as a duration, because FollowTheBoard returns early for endless
        // icons. The flag must be set after this call, which clears it.
        Activate(sprite, -1);
        infinity = true;
    }

    /// <summary>
    /// On Disappear the target becomes the remembered X at the present height, so the icon leaves
    /// sideways even if it was pushed up or down meanwhile.
    /// </summary>
    public void State_Set(State newState)
    {
        (state, currentPlayTime) = (newState, 0);
        if (state == State.Show)
        {
            imageMask.FillAmount = 0;
            ShowEffect();
        }
        else if (state == State.Disappear)
            targetPosition = new(beginPosition.X, Position.Y);
    }

    /// <summary>
    /// Turns time left into time used: 12 seconds left of 30 gives 18. The cap keeps a negative
    /// input from exceeding the total.
    /// </summary>
    public void SetRemainingTime(float seconds) => currentPlayTime = MathF.Min(totalPlayTime - seconds, totalPlayTime);

    /// <summary>
    /// Shifts only the target; UpdatePosition then slides the icon there over the next frames.
    /// </summary>
    public void PushToTop() => targetPosition += Step;

    public void PushToBottom() => targetPosition -= Step;

    public void EffectOpacity(float opacity) => imageEffect.Alpha = opacity;

    /// <summary>
    /// Rewinds the glow but leaves it invisible, since UpdateEffect runs only after the icon has
    /// reached its target.
    /// </summary>
    public void ShowEffect()
    {
        currentEffectPlayedTime = 0;
        HideEffect();
    }

    public void HideEffect() => EffectOpacity(0);

    /// <summary>True while the icon is still away from its target.</summary>
    public bool ArrivedAtTargetPosition() => Vector2.DistanceSquared(Position, targetPosition) >= 1e-10f;

    protected override void OnUpdate()
    {
        // Whatever the icon is doing, it stands for an entry of the board and goes the moment that entry does.
        if (!HeroSkillEffectBoard.Instance.Exists(type))
        {
            State_Set(State.None);
            return;
        }
        var step = CvBehaviourObjectManager.deltaTime;
        currentPlayTime += step;
        if (ArrivedAtTargetPosition())
            UpdatePosition(step);
        else
            UpdateEffect(step);

        if (state == State.Show)
            FollowTheBoard();
        else if (state == State.Disappear && Position.X >= beginPosition.X)
            State_Set(State.None);
    }

    void FollowTheBoard()
    {
        if (infinity)
            return;
        var remaining = HeroSkillEffectBoard.Instance.RemainingTime(type);
        // Jumps ahead when the board has less time left than the icon's own clock suggests, as
        // after ApplySuspendedTime, and never moves back. With 30 in total, a clock at 10 and 5
        // left, it becomes 25 and the mask fills to 25/30.
        currentPlayTime = MathF.Max(currentPlayTime, totalPlayTime - remaining);
        imageMask.FillAmount = MathF.Min(currentPlayTime / totalPlayTime, 1);
        if (currentPlayTime >= totalPlayTime)
            State_Set(State.Disappear);
    }

    void UpdatePosition(float step)
    {
        // The reach applies to each axis separately: a 0.02 second frame allows 6 pixels in X and
        // 6 in Y. A target within reach is hit exactly, which ends the movement without overshoot.
        var reach = new Vector2(PixelsPerSecond * step);
        Transform.Position = Vector2.Clamp(targetPosition, Position - reach, Position + reach).WithZ();
    }

    void UpdateEffect(float step)
    {
        // Time counts only while the icon is at rest. After 0.5 seconds progress passes 1 and the
        // opacity stays 0, so later moves bring no second glow unless ShowEffect rewinds it.
        currentEffectPlayedTime += step;
        var progress = currentEffectPlayedTime / effectTotalPlayTime;
        EffectOpacity(progress < 1 ? CvMath.ProgressWithSin(180, progress) : 0);
    }
}
