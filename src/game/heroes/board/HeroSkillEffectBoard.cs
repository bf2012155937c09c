/*
 * Keeps timed and endless effects in one list, in the order they were added, and answers queries
 * by kind through Get. While enabled, OnUpdate first updates the shop item in use, then runs the
 * timers down and drops what has expired, and last pays enzymes for new touches.
 */
namespace VornZededoz.Heroes;

/// <summary>The effects of skills, drone presents and items now in force. Of several of a kind, the oldest counts.</summary>
public sealed class HeroSkillEffectBoard : CvSingletonBehaviourObject<HeroSkillEffectBoard>
{
    readonly List<HeroSkillEffectUnit> effectUnitList = [];

    /// <summary>
    /// Neither extends nor replaces an entry of the same kind. With 10 and 30 seconds added
    /// together, the first counts for 10 seconds, then the second for its remaining 20.
    /// </summary>
    public HeroSkillEffectUnit Add(HeroSkill.Type type, float playTime, double value, int valueExponent = 0)
    {
        effectUnitList.Add(new(type, playTime, value, valueExponent));
        return effectUnitList[^1];
    }

    public HeroSkillEffectUnit Add(int type, float playTime, double value, int valueExponent = 0) =>
        Add((HeroSkill.Type)type, playTime, value, valueExponent);

    public void AddInfinityEffect(HeroSkill.Type type, double value, int valueExponent = 0) =>
        effectUnitList.Add(new(type, 0, value, valueExponent) { infinityPlayTime = true });

    public HeroSkillEffectUnit? Get(HeroSkill.Type type)
    {
        foreach (var unit in effectUnitList)
        {
            if (unit.type == type)
                return unit;
        }
        return null;
    }

    public HeroSkillEffectUnit? Get(int type) => Get((HeroSkill.Type)type);

    public bool Exists(HeroSkill.Type type) => Get(type) is not null;

    /// <summary>The value of the first of the kinds that is in force, or 0.</summary>
    public double GetValue(params ReadOnlySpan<HeroSkill.Type> types)
    {
        // The order of the arguments is the priority, and values are not summed. Only the value is
        // returned, without its exponent.
        foreach (var type in types)
        {
            if (Get(type) is { } unit)
                return unit.value;
        }
        return 0;
    }

    /// <summary>
    /// An endless effect also gives 0, so use Exists to learn whether a kind is in force.
    /// </summary>
    public float RemainingTime(HeroSkill.Type type) => Get(type)?.remainingTime ?? 0;

    public void Remove(HeroSkill.Type type)
    {
        // Takes out only the oldest entry; a younger one of the same kind then comes into force.
        if (Get(type) is { } unit)
            effectUnitList.Remove(unit);
    }

    public void Remove(int type) => Remove((HeroSkill.Type)type);

    public void Reset() => effectUnitList.Clear();

    /// <summary>
    /// Calls the countdown directly, so it works while the board is switched off.
    /// </summary>
    public void ApplySuspendedTime(double seconds) => CountDown((float)seconds);

    /// <summary>Nothing runs down until the battle director switches the board on.</summary>
    protected override void OnAwake() => IsEnabled = false;

    protected override void OnUpdate()
    {
        GameSaveDataManager.Instance.gnb_itemShop.usingItem.OnUpdate();
        CountDown(CvBehaviourObjectManager.deltaTime);
        // Looked up after the countdown, so an effect that expired this frame pays nothing.
        if (Get(HeroSkill.Type.GenerateEnzymesWhenTapping) is { } enzyme)
            PayForTouches(enzyme);
    }

    static void PayForTouches(HeroSkillEffectUnit enzyme)
    {
        foreach (var touch in NewTouches.All)
        {
            var director = KPSceneHelper.Director;
            var point = touch.RecordCurrent.PositionWorldCoordinate;
            // Only touches strictly above the barricade's top edge pay. The exponent travels
            // beside the value rather than being multiplied in.
            if (point.Y > director.backgroundManager.currentBackgroundController!.barricadeController.topPosition)
                director.coinManager.Enzyme_Generate(point.WithZ(), (float)enzyme.value, enzyme.valueExponent);
        }
    }

    void CountDown(float seconds)
    {
        foreach (var unit in effectUnitList)
        {
            if (!unit.infinityPlayTime)
                unit.remainingTime -= seconds;
        }
        // Removal waits until the loop is over, since the list cannot change while it is walked.
        // The comparison is strict, so an endless entry, which stays at 0, is kept.
        effectUnitList.RemoveAll(static unit => unit.remainingTime < 0);
    }
}
