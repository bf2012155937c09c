/*
 * Holds a hero skill's state and defines the kinds of effect by which the effect board and skill
 * icons are keyed.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroSkill
{
    public enum State
    {
        None,
        WaitingCoolTime,
        Ready,
        UsingSkill,
        ShowSkillResetEffect,
    }

    /// <summary>
    /// Values follow the order of declaration, from 0, and the effect board casts plain integers to
    /// them. Inserting a kind in the middle would shift the later ones: GenerateEnzymesWhenTapping
    /// is 5.
    /// </summary>
    public enum Type
    {
        AttackAllTargetsInScreen,
        AttackAutoTapping,
        IncreaseHeroAttackDamageMultiplier,
        IncreaseHeroCriticalChance,
        IncreaseHeroPenetrationChance,
        GenerateEnzymesWhenTapping,
        Item_IncreaseMaxBullet_Level1,
        Item_IncreaseMaxBullet_Level2,
        Item_IncreaseMaxBullet_Level3,
        Item_AutoTapping,
        Item_DecreaseReloadTime,
        Item_IncreaseOfflineEnzyme,
        Item_IncreaseGoldMining,
        Item_IncreaseAttackDamage,
        Item_AwakenWarp_Level1,
        Item_AwakenWarp_Level2,
        Item_AwakenWarp_Level3,
        Item_AwakenWarp_Level4,
        Item_AwakenWarp_Level5,
        Item_EnzymeBuff,
    }

    public State state { get; set; }
}
