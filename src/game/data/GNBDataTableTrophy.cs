/*
 * Names the trophy categories. Their numbers follow from their order, 0 for KilledZombieCount up
 * to 14 for CriticalAttackCount, so inserting one renumbers those after it.
 */
namespace VornZededoz.Data;

// TODO(data)
public sealed class GNBDataTableTrophy
{
    public enum Category
    {
        KilledZombieCount,
        ScreenTouchCount,
        AccumulatedGoldAmount,
        AccumulatedEnzymeAmount,
        AwakenCount,
        MaxWave,
        HeroLevelUpCount,
        SkillLevelUpCount,
        AccumulatedBioChipsAmount,
        NPCTouchCount,
        AccumulatedImplantAmount,
        MaxDPS,
        SkillActivationCount,
        KilledBossZombieCount,
        CriticalAttackCount,
    }
}
