namespace VornZededoz.Heroes;

// Both enumerations are stored by number in the save.
public abstract partial class HeroSkill
{
    public enum State
    {
        None,
        WaitingCoolTime,
        Ready,
        UsingSkill,
        ShowSkillResetEffect,
    }

    /// <summary>The kinds of effect on the <see cref="HeroSkillEffectBoard"/>, and what an entry's value means.</summary>
    public enum Type
    {
        /// <summary>Never on the board.</summary>
        AttackAllTargetsInScreen,

        /// <summary>Seconds between automatic taps.</summary>
        AttackAutoTapping,

        // Percentages, added to the damage and to the two chances.
        IncreaseHeroAttackDamageMultiplier,
        IncreaseHeroCriticalChance,
        IncreaseHeroPenetrationChance,

        /// <summary>Enzyme for each touch above the barricade.</summary>
        GenerateEnzymesWhenTapping,

        // The fraction added to every magazine.
        Item_IncreaseMaxBullet_Level1,
        Item_IncreaseMaxBullet_Level2,
        Item_IncreaseMaxBullet_Level3,

        /// <summary>Seconds between automatic taps.</summary>
        Item_AutoTapping,

        /// <summary>The factor on the reload time.</summary>
        Item_DecreaseReloadTime,

        // The fraction added.
        Item_IncreaseOfflineEnzyme,
        Item_IncreaseGoldMining,
        Item_IncreaseAttackDamage,

        // Only shown: an awakening reads the saved item instead.
        Item_AwakenWarp_Level1,
        Item_AwakenWarp_Level2,
        Item_AwakenWarp_Level3,
        Item_AwakenWarp_Level4,
        Item_AwakenWarp_Level5,

        /// <summary>The fraction added to the zombies' enzyme.</summary>
        Item_EnzymeBuff,
    }
}
