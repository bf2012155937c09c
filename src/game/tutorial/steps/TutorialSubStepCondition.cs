/*
 * Decides whether a step of a guide may start, by testing its list of conditions against the save,
 * the stage, the heroes and the open screens. AddCondition stores a kind with its loose values,
 * and Fulfills passes them in order to Holds, which matches both kind and value types. The order
 * matters, because MaximumStageCondition does more than test: it can finish the guide.
 */
using static VornZededoz.Tutorial.Guided;
using BossState = VornZededoz.State.GameSaveDataStage.BossState;
using HeroId = VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tutorial;

/// <summary>What must hold for a step to start.</summary>
public sealed class TutorialSubStepCondition
{
    public enum Type
    {
        CompleteTutorial,
        /// <summary>
        /// Takes a count, "or" or "and", then that many guides. With two guides of which one is
        /// complete, "or" holds (1 &lt; 2) and "and" fails, since it wants none complete.
        /// </summary>
        NotCompletedTutorial,
        HeroUpgradePossible,
        EnterWave,
        SkillTimeElapsed,
        EndOfSkillEffect,
        /// <summary>
        /// Holds while the skill is still cooling down: 5 seconds left of 20 is 0.25, which passes
        /// a rate of 0.3. A skill that is ready fails.
        /// </summary>
        SkillRemainingCoolTimeRate,
        EndOfItemEffect,
        GNB_Select,
        SubMenu_Upgrade,
        SubMenu_Closed,
        EnzymeIsOver,
        AllZombiesGenerated,
        SceneChangeAnimationFinished,
        HeroSkillState,
        BossFailed,
        BossCleared,
        BossFleeStateContinuousWaveCount,

        /// <summary>Past the tier it fails, and finishes the guide unseen.</summary>
        MaximumStageCondition,
        EnableHeroSkill,

        /// <summary>A test of the guide's own, given as a function.</summary>
        Possible,
    }

    /// <summary>
    /// An empty list lets the step start at once.
    /// </summary>
    public List<(Type type, object[] values)> conditionList { get; } = [];

    public void AddCondition(Type type, params object[] values) => conditionList.Add((type, values));

    /// <summary>Stops at the first that fails.</summary>
    public bool Fulfills() => conditionList.TrueForAll(Holds);

    /// <summary>
    /// Values are matched by exact boxed type, so an int amount for EnzymeIsOver yields false
    /// instead of being converted. A kind without a matching case yields false too, which holds the
    /// step back without an error.
    /// </summary>
    static bool Holds((Type, object[]) condition) =>
        condition switch
        {
            (Type.CompleteTutorial, [TutorialIdentifier guide]) => Save.tutorial.Complete(guide),
            (Type.NotCompletedTutorial, [int count, "or", ..] values) => CountComplete(values.AsSpan(2, count)) < count,
            (Type.NotCompletedTutorial, [int count, "and", ..] values) => CountComplete(values.AsSpan(2, count)) == 0,
            (Type.EnterWave, [BossState state, int tier, int wave]) => Stage.bossState == state
                && HasReached(tier, wave),
            (Type.EndOfSkillEffect, [HeroId hero]) => Hero(hero).skill.state != HeroSkill.State.UsingSkill,
            (Type.SkillRemainingCoolTimeRate, [HeroId hero, float rate]) => Save.hero.Data(hero)
                is { skillRemainingInfoReady: false } skill
                && skill.skillRemainingCoolTime / HeroSkill.CoolTimeTotal(hero) <= rate,
            (Type.GNB_Select, [UILayerController.GNBLayer screen]) => Layers.LayerIndex == (int)screen,
            (Type.SubMenu_Closed, _) => !Layers.IsLayerOpened,
            (Type.EnzymeIsOver, [double amount]) => Save.resource.enzyme >= amount,
            (Type.AllZombiesGenerated, _) => Director.ZombieManager_Get().waveManager.AllZombiesCreated(),
            (Type.SceneChangeAnimationFinished, _) => Director.backgroundManager.state
                == BackgroundManager.State.Nornaml,
            (Type.HeroSkillState, [HeroId hero, HeroSkill.State state]) => Hero(hero).skill.state == state,
            (Type.BossFailed, _) => Stage.bossState == BossState.Flee,
            (Type.BossCleared, _) => Board.Exists(TutorialExtensionGuideEtcUnit_EventBoard.Event.ClearedBossStage),
            (Type.BossFleeStateContinuousWaveCount, [int waves]) => Stage.fleeStateContinuousWaveCount >= waves,
            (Type.MaximumStageCondition, [TutorialIdentifier guide, int tier]) => IsInTime(guide, tier),
            (Type.EnableHeroSkill, [HeroId hero]) => Save.hero.Data(hero).skillRemainingInfoReady,
            (Type.Possible, [Func<bool> isPossible]) => isPossible(),
            _ => false,
        };

    static int CountComplete(ReadOnlySpan<object> guides)
    {
        var complete = 0;
        foreach (TutorialIdentifier guide in guides)
            complete += Save.tutorial.Complete(guide) ? 1 : 0;
        return complete;
    }

    /// <summary>
    /// In the same tier the wave decides. In a later tier, the wave after the given one must belong
    /// to a tier below the current one: if tier 3 goes on after wave 5, being in tier 4 is enough
    /// for (3, 5).
    /// </summary>
    static bool HasReached(int tier, int wave) =>
        Stage.currentTier == tier
            ? Stage.currentWave >= wave
            : Stage.currentTier > tier
                && ZombieDataTableStage.Instance.GetNextWave(tier, wave).tierIdentifier < Stage.currentTier;

    /// <summary>
    /// The last tier itself is still in time. Conditions listed before this one can fail first, and
    /// then the guide is not finished here.
    /// </summary>
    static bool IsInTime(TutorialIdentifier guide, int lastTier)
    {
        if (Stage.currentTier <= lastTier)
            return true;
        // Goes through State_Set, so a registered guide is marked complete in the save as well.
        TutorialManager.Instance.SetState(guide, TutorialItem.State.Finished);
        if (guide == TutorialIdentifier.GuideBattle_AmySkill)
            Hero(HeroId.Jason).skill.EnableSkillCursor();
        return false;
    }
}
