/*
 * Shows effect icons from a growing set of reusable slots. Add takes an inactive slot, or makes
 * one, moves the shown icons down and starts the new one beyond the right edge. Each update looks
 * for icons whose state has become None, closes the gap they leave and deactivates them, which
 * frees their slots for Add. Lookups by type search the displayed icons, not the idle slots.
 */
namespace VornZededoz.Heroes;

/// <summary>The column of icons at the right edge, one for each effect in force, the newest on top.</summary>
public sealed class SkillIconManager : CvBehaviourObject
{
    const int InitialSlotCount = 10;

    static readonly Vector2 TopSlot = new(Screen.Width - 0.7f * SkillIconController.Size, 800);
    /// <summary>
    /// The offsets add up to Width + 0.7 * Size, as far beyond the edge as TopSlot is inside it, at
    /// the same height.
    /// </summary>
    static readonly Vector2 EntryPoint = TopSlot + new Vector2(1.4f * SkillIconController.Size, 0);

    readonly List<SkillIconController> skillIconList = [];

    /// <summary>Oldest, and so lowest, first.</summary>
    readonly List<SkillIconController> currentDisplayingIconList = [];

    public required SceneObject iconTemplate { get; init; }
    public required Sprite[] iconSpriteArray { get; init; }

    public void Add(HeroSkill.Type type, int iconIndex, float playTime, bool infinity)
    {
        var icon = GetEmptySlot() ?? AddEmptySlot();
        // The new icon is not in the list yet, so this moves the older ones alone and leaves the
        // top slot free for it.
        currentDisplayingIconList.ForEach(shown => shown.PushToBottom());
        InitializeNewIcon(icon, type, iconIndex, playTime, infinity);
        currentDisplayingIconList.Add(icon);
    }

    public void Disappear(HeroSkill.Type type) => Get(type)?.State_Set(SkillIconController.State.Disappear);

    public void SetRemainingTime(HeroSkill.Type type, float remainingTime) =>
        Get(type)?.SetRemainingTime(remainingTime);

    public bool Exists(HeroSkill.Type type) => Get(type) is not null;

    /// <summary>The oldest icon of the kind that is on the strip, even one on its way out.</summary>
    public SkillIconController? Get(HeroSkill.Type type) => currentDisplayingIconList.Find(icon => icon.type == type);

    protected override void OnStart()
    {
        // Slots that Add has already made count towards the ten.
        while (skillIconList.Count < InitialSlotCount)
            AddEmptySlot();
    }

    protected override void OnUpdate()
    {
        for (var index = 0; index < currentDisplayingIconList.Count; )
        {
            if (currentDisplayingIconList[index] is not { state: SkillIconController.State.None } finished)
            {
                index++;
                continue;
            }
            PushToTopIconsBelow(finished);
            finished.Active(false);
            // The next icon moves into this index, so the loop must not advance here or it would
            // skip one.
            currentDisplayingIconList.RemoveAt(index);
        }
    }

    /// <summary>
    /// Being active is the sole mark of a slot in use, so an icon must be deactivated when it
    /// leaves the list.
    /// </summary>
    SkillIconController? GetEmptySlot() => skillIconList.Find(icon => !icon.SceneObject.IsActive);

    /// <summary>Slots lie just behind the counters, and so behind every screen.</summary>
    SkillIconController AddEmptySlot()
    {
        var counter = SceneObject.Find("UI_Coin") ?? throw new InvalidOperationException("The scene has no counters.");
        var slot = iconTemplate.Instantiate(counter.Parent);
        slot.SiblingIndex = counter.SiblingIndex - 1;
        slot.SetActive(false);
        skillIconList.Add(slot.Require<SkillIconController>());
        return skillIconList[^1];
    }

    void InitializeNewIcon(SkillIconController icon, HeroSkill.Type type, int iconIndex, float playTime, bool infinity)
    {
        icon.Active(true);
        icon.type = type;
        icon.targetPosition = TopSlot;
        icon.Transform.Position = EntryPoint.WithZ();
        if (infinity)
            icon.ActivateInfinityIcon(iconSpriteArray[iconIndex]);
        else
            icon.Activate(iconSpriteArray[iconIndex], playTime);
    }

    void PushToTopIconsBelow(SkillIconController finished)
    {
        var height = finished.Transform.Position.Y;
        foreach (var shown in currentDisplayingIconList)
        {
            // The test is strict, so the finished icon, which is still in the list, does not move
            // itself.
            if (shown.Transform.Position.Y < height)
                shown.PushToTop();
        }
    }
}
