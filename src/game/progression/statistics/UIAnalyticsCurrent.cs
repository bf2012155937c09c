/*
 * Supplies the lines for the current run. Lines() reads the shared statistics and save data afresh
 * at each call, pairs each figure with the key of its name, and picks the printing: Duration for
 * time, Marked for figures that take an exponent, Plain for levels and counts.
 */
using static VornZededoz.Progression.Figures;

namespace VornZededoz.Progression;

/// <summary>The figures since the last awakening.</summary>
public sealed class UIAnalyticsCurrent : UIAnalyticsCell
{
    /// <summary>
    /// The hero at index 0 gets stt015 and the one at index 4 gets stt019. The next key, stt020,
    /// belongs to the weapon count, so the numbering has room for five heroes.
    /// </summary>
    const int FirstHeroText = 15;

    public override string CellTitleText() => Texts.Sized("stt002", FontSizeType.Mid_A);

    protected override Line[] Lines()
    {
        var (battle, heroes, lab) = (
            Statistics.battleSceneStatistics,
            Statistics.heroStatistics,
            Statistics.labStatistics
        );
        // The order here is the order on the page. The laboratory's keys do not follow its array:
        // index 0 goes with stt025, 1 with stt023.
        return
        [
            new("stt003", Duration(Statistics.userInfoStatistics.currentPlayTime)),
            new("stt005", Plain(GameSaveDataManager.Instance.stage.currentTier)),
            new("stt006", Marked(battle.currentKillZombies)),
            new("stt007", Marked(battle.currentKillBoss)),
            new("stt009", Marked(battle.currentAcquiredEnzyme)),
            new("stt010", Marked(battle.currentTappingCount)),
            new("stt011", Marked(battle.currentCriticalCount)),
            new("stt012", Marked(battle.currentPenetratedCount)),
            new("stt013", Marked(battle.currentTapDamage)),
            new("stt014", Marked(battle.heroesAllDPS)),
            .. heroes.heroesData.Select(
                (hero, index) => new Line($"stt{FirstHeroText + index:000}", Plain(hero.weaponLevel))
            ),
            new("stt020", Plain(heroes.currentHeroesWeaponCount)),
            new("stt021", Plain(heroes.currentHeroesSkillCount)),
            new("stt022", Plain(lab.currentLabLevelUpCount)),
            new("stt025", Marked(lab.currentLabData[0])),
            new("stt023", Marked(lab.currentLabData[1])),
            new("stt024", Marked(lab.currentLabData[2])),
            new("stt026", Marked(lab.currentLabData[3])),
            new("stt029", Marked(Statistics.factoryStatistics.currentGainedGold)),
        ];
    }
}
