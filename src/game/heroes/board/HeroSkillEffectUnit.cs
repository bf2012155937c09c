namespace VornZededoz.Heroes;

/// <summary>One entry of the effect board. <see cref="HeroSkill.Type"/> says what its value means.</summary>
public sealed class HeroSkillEffectUnit(HeroSkill.Type type, float playTime, double value, int valueExponent)
{
    public HeroSkill.Type type { get; } = type;
    public bool infinityPlayTime { get; init; }

    // In seconds. Both are 0 for an entry without an end.
    public float playTime { get; } = playTime;
    public float remainingTime { get; set; } = playTime;

    public double value { get; } = value;
    public int valueExponent { get; } = valueExponent;
}
