/*
 * Works out how many biochips the present squad earns at a given step of the biochip table. At
 * builds the three parts from the save, and the totals are derived from them on each read, so they
 * follow the multipliers in the system table.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Progression;

/// <summary>The biochips that an awakening pays, part by part.</summary>
public readonly record struct BiochipPayout(
    int m_totalHeroBiochip,
    int m_totalStageBonusBiochip,
    int m_totalImplantBonusBiochip
)
{
    const int LevelsPerMilestone = 20;
    const double MilestonesPerBonus = 3;

    /// <summary>Before the multiplier of a bonus event.</summary>
    public int m_originalBiochip => m_totalHeroBiochip + m_totalStageBonusBiochip + m_totalImplantBonusBiochip;

    /// <summary>
    /// The cast drops the fraction, and the super total below multiplies this truncated figure: 5
    /// at 1.5 gives 7, and 7 at 2.5 gives 17.
    /// </summary>
    public int m_totalBiochip => (int)(SystemDataTable.Value(BonusBiochipMultiply) * m_originalBiochip);

    public int m_superAwakenBiochip => (int)(SystemDataTable.Value(SuperAwakenMultiplier) * m_totalBiochip);

    /// <summary>What the squad, as it is now, earns at a step of the biochip table.</summary>
    public static BiochipPayout At(HeroDataTableImplantChipRecord step)
    {
        var save = GameSaveDataManager.Instance;
        var milestones = 0;
        for (var hero = HeroScriptData.Identifier.Jason; hero < HeroScriptData.Identifier.Max; hero++)
        {
            // Divided hero by hero, so remainders are not pooled: levels 45 and 19 give 2 + 0
            // milestones.
            if (save.gnb_heroes.HeroOpened(hero))
                milestones += save.gnb_heroes.HeroLevel(hero) / LevelsPerMilestone;
        }

        // Dividing by a double keeps the fraction until the cast: 2 milestones at a coefficient of
        // 4 give 2.67, hence 2.
        var heroBonus = (int)((double)milestones * step.evolutionBonusCoefficient / MilestonesPerBonus);
        var stageBonus = step.basicChipAmount + step.evolutionBonusCoefficient * save.gnb_heroes.gnb_heroes_openedCount;
        var implantShare = save.gnb_implant.Value(GNBDataTableImplant.Category.ImplantAcquireAmount);
        return new(heroBonus, stageBonus, (int)(implantShare * (heroBonus + stageBonus)));
    }
}
