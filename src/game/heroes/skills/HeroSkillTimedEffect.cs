/*
 * Counts a skill's duration down in the save while the effect board holds an entry given the same
 * duration. The end of the countdown removes the aura and starts the cool-down, but does not touch
 * the board.
 */
namespace VornZededoz.Heroes;

/// <summary>A skill that puts an entry on the effect board for as long as it lasts.</summary>
public abstract class HeroSkillTimedEffect(HeroSkill.Type type) : HeroSkill
{
    /// <summary>In seconds.</summary>
    protected abstract float Duration { get; }
    protected virtual double BoardValue => EffectValue();
    protected virtual bool HasAura => true;

    public override bool ShowRemainingSkillTime() => false;

    public override float RemainingSkillTime() => Saved.skillRemainingPlayTime;

    public override Type SkillType() => type;

    protected override void OnSkillInitialize()
    {
        PlaySound("skill_hero_other.wav");
        // Must be set here, because State_Set and Begin read RemainingSkillTime straight
        // afterwards.
        Saved.skillRemainingPlayTime = Duration;
        // Use can restart a skill that is still running; the aura already shown is then kept.
        if (HasAura)
            skillActiveObject ??= ShowAtHero(AuraTemplate);
        HeroSkillEffectBoard.Instance.Add(type, Duration, BoardValue, EffectValueExponent());
    }

    protected override void OnSkillUpdate()
    {
        Saved.skillRemainingPlayTime -= CvBehaviourObjectManager.deltaTime;
        if (Saved.skillRemainingPlayTime >= 0)
            return;
        State_Set(State.WaitingCoolTime);
        skillActiveObject?.Destroy();
        skillActiveObject = null;
    }

    protected override void OnPositionUpdated() => MoveToHero(skillActiveObject);
}
