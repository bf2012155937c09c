/*
 * Reset builds the units, keeps those whose guides the save does not mark complete, registers each
 * with TutorialManager and prepares it. Step then updates them in list order and deactivates the
 * manager once all are Finished. UserActionValid, PreEffectValid and PreEffectValues answer from
 * the same tutorialList, so what they report changes as Step moves the guides on.
 */
namespace VornZededoz.Tutorial;

/// <summary>Owns a unit for each guide that is not complete yet, steps them in the play scene, and keeps the gate.</summary>
public sealed class TutorialExtensionGuideEtc : TutorialExtension<TutorialExtensionGuideEtc>
{
    public List<TutorialExtensionGuideEtcUnitBase> tutorialList { get; } = [];

    /// <summary>
    /// The gate that every steerable control asks before it acts. While a guide waits for the player, only the action
    /// that it names passes, and passing moves that guide on at once.
    /// </summary>
    public bool UserActionValid(TutorialSubStepUserAction.Type type, params ReadOnlySpan<Enum> values)
    {
        foreach (var unit in tutorialList)
        {
            // The state is tested first because the unit's own check reads its current step, and
            // there is none before the guide starts or after its last step.
            if (unit.State() == TutorialItem.State.Processing && !unit.UserActionValid(type, values))
                return false;
        }
        return true;
    }

    public bool PreEffectValid(TutorialSubStepPreEffect.Type type) => UnitHolding(type) is not null;

    /// <summary>
    /// Null when no unfinished unit has the effect activated; otherwise the values come from that
    /// unit's first step whose pre-effect is valid for the type.
    /// </summary>
    public object[]? PreEffectValues(TutorialSubStepPreEffect.Type type) =>
        UnitHolding(type)?.subStepList.Find(step => step.preEffect.Valid(type))!.preEffect.Values(type);

    public override void Reset()
    {
        tutorialList.ForEach(unit => unit.Release());
        tutorialList.Clear();
        TutorialExtensionGuideEtcUnitBase[] units =
        [
            new TutorialExtensionGuideEtcUnit_GuideGNB_SURVIVORS(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_AmySkill(),
            new TutorialExtensionGuideEtcUnit_GuideGNB_GoldMine(),
            new TutorialExtensionGuideEtcUnit_GuideGNB_Lab(),
            new TutorialExtensionGuideEtcUnit_GuideGNB_Implant(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_RetryButton(),
            new TutorialExtensionGuideEtcUnit_GuideGNB_SURVIVORS_Levelup(),
            new TutorialExtensionGuideEtcUnit_GuideGNB_ItemShop(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_Boss(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Success(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry_Success(),
            new TutorialExtensionGuideEtcUnit_GuideBattle_Boss_Retry_Fail(),
        ];
        foreach (var unit in units.Where(unit => !Guided.Save.tutorial.Complete(unit.identifier)))
        {
            // Registration comes before Prepare, which may set the state of an outgrown guide to
            // Finished at once.
            TutorialManager.Instance.Register(unit.identifier);
            unit.Prepare();
            tutorialList.Add(unit);
        }
    }

    protected override void Created() => Reset();

    protected override void Step()
    {
        var isAnyLeft = false;
        foreach (var unit in tutorialList)
        {
            unit.OnUpdate();
            isAnyLeft |= unit.State() != TutorialItem.State.Finished;
        }
        // Also reached with an empty list, when the save marks all these guides complete.
        if (!isAnyLeft)
            TutorialManager.Instance.active = false;
    }

    TutorialExtensionGuideEtcUnitBase? UnitHolding(TutorialSubStepPreEffect.Type type) =>
        tutorialList.Find(unit =>
            unit.State() != TutorialItem.State.Finished
            && unit.subStepList.Exists(step => step.preEffect.Activated(type))
        );
}
