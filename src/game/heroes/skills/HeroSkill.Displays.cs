/*
 * Creates, moves, freezes and removes the objects that show a skill's state: the ready glow, the
 * timer panel, the reset effect and a subclass's own effect. Initialize calls MakeDisplays once
 * the hero is known, and State_Set then shows and hides things as the state changes. Effects are
 * placed at the hero but not attached to it, so PositionUpdated has to run whenever the hero
 * moves.
 */
namespace VornZededoz.Heroes;

// What a skill shows around its hero.
public abstract partial class HeroSkill
{
    public const string ReadyTemplate = "Skill_selection";
    public const string ResetTemplate = "Skill_reset";
    public const string AuraTemplate = "Skill_on_kurt";
    public const string SkillUIName = "InfoBottomSkillCoolTime";

    SkillTimerPanel coolTimePanel = null!;
    SceneObject? skillResetObject;

    public SceneObject? skillUI { get; private set; }
    public SceneObject? activeIndicator { get; private set; }

    /// <summary>What a subclass shows at the hero while the skill is in use.</summary>
    protected SceneObject? skillActiveObject { get; set; }

    public void EnableSkillCursor()
    {
        var indicator = Indicator();
        if (state == State.Ready && !indicator.IsActive)
            indicator.SetActive(true);
    }

    /// <summary>
    /// The state stays Ready, but CheckTouch ignores touches until the glow is shown again.
    /// </summary>
    public void DisableSkillCursor()
    {
        if (Indicator().IsActive)
            HideIndicator();
    }

    public void PositionUpdated()
    {
        if (state == State.Ready)
        {
            // Shows the glow again even if DisableSkillCursor hid it, and creates it if need be,
            // so the move below has something to act on.
            Indicator().SetActive(true);
            MoveToHero(activeIndicator);
        }
        OnPositionUpdated();
    }

    public virtual void OnUpdatePause() => FreezeShown(true);

    public virtual void OnUpdateResume() => FreezeShown(false);

    /// <summary>
    /// Stops the animation but leaves the object visible; a null effect is passed over.
    /// </summary>
    protected static void Freeze(SceneObject? effect, bool frozen) => effect?.Require<Animator>().IsEnabled = !frozen;

    protected virtual void OnPositionUpdated() { }

    protected SceneObject ShowAtHero(string template)
    {
        var effect = Templates.Get(template).Instantiate();
        MoveToHero(effect);
        return effect;
    }

    protected void MoveToHero(SceneObject? effect) =>
        effect?.Transform.Position = heroController.modelTransform.Position;

    void FreezeShown(bool frozen)
    {
        // A hidden glow is skipped, because HideIndicator has already released it and it must not
        // come back frozen.
        if (activeIndicator is { IsActive: true })
            Freeze(activeIndicator, frozen);
        Freeze(skillActiveObject, frozen);
    }

    // Hiding lets go of a pause, so the glow starts afresh when shown, as a particle system does.
    void HideIndicator()
    {
        activeIndicator?.SetActive(false);
        Freeze(activeIndicator, false);
    }

    void MakeDisplays()
    {
        // The named object and the canvas must both be in the scene by the time Initialize runs.
        skillUI ??= SceneObject.Find(SkillUIName)!.Instantiate(SceneObject.Find("Canvas"));
        coolTimePanel = heroController.heroManager.skillCoolTimePanelTemplate.Instantiate().Require<SkillTimerPanel>();
        coolTimePanel.Transform.LocalScale = new(SkillTimerPanel.Scale, SkillTimerPanel.Scale, 0);
        coolTimePanel.Tint(SkillTimerPanel.CoolTimeColor);
        coolTimePanel.PlaceUnder(heroController.PositionInMainCamera());
        // Initialize can enter WaitingCoolTime without State_Set, in which case the first CoolDown
        // brings the panel up.
        coolTimePanel.Hide();
    }

    SceneObject Indicator()
    {
        if (activeIndicator is null)
        {
            activeIndicator = ShowAtHero(ReadyTemplate);
            activeIndicator.FindChild(SkillLayouts.BadgeIconPath)!.Require<SpriteRenderer>().Sprite =
                SkillIconLayouts.IconOf(Hero);
        }
        return activeIndicator;
    }

    void ShowResetEffect() => skillResetObject = ShowAtHero(ResetTemplate);

    void RemoveResetEffect()
    {
        // Runs when the skill is next used, so the reset effect stays up for as long as the skill
        // waits in Ready.
        skillResetObject?.Destroy();
        skillResetObject = null;
    }
}
