/*
 * Multiplies a jackpot, the enzyme research, the item buff and the fever bonus into one factor.
 * Bonuses are added to 1 before multiplying, so an absent one changes nothing, and 0.5 with 0.2
 * gives 1.5 × 1.2 = 1.8.
 */
namespace VornZededoz.Battle;

/// <summary>What scales an enzyme reward.</summary>
public static class KPCurrencyEffect
{
    const float JackpotMultiplier = 10;

    /// <summary>Each call draws the chance of a tenfold reward anew.</summary>
    public static float GetIncreaseEnzymeMutiply()
    {
        var save = GameSaveDataManager.Instance;
        var jackpotChance = (float)save.gnb_implant.Value(GNBDataTableImplant.Category.TenTimesReward_Probability);
        // The comparison is strict, so a chance of 0 never wins.
        var multiplier = Chance.Range(0, 100) / 100f < jackpotChance ? JackpotMultiplier : 1;

        const GNBDataTableLab.Type research = GNBDataTableLab.Type.EnzymeResearch;
        // Level 0 skips the table. The research value is a percentage: 20 multiplies by 1.2.
        if (save.gnb_lab.GNB_Lab_UpgradeLevel[(int)research] is >= 1 and var level)
            multiplier *= 1 + (float)GNBDataTableLab.Instance.Get(research, level).ValueFinal() / 100;

        multiplier *= 1 + (float)HeroSkillEffectBoard.Instance.GetValue(HeroSkill.Type.Item_EnzymeBuff);
        return multiplier * (1 + (KPSceneHelper.Scene()?.feverModeController.GetBonusEnzymeRate() ?? 0));
    }
}
