/*
 * Supplies the lines for the totals, as UIAnalyticsCurrent does for the current run. Lines()
 * copies nothing into fields: it reads the statistics anew at each call, and the base class prints
 * the names once and the values at each showing.
 */
using static VornZededoz.Progression.Figures;

namespace VornZededoz.Progression;

/// <summary>The figures of the whole game.</summary>
public sealed class UIAnalyticsTotal : UIAnalyticsCell
{
    public override string CellTitleText() => Texts.Sized("stt001", FontSizeType.Mid_A);

    /// <summary>
    /// The list has a fixed length, so names and values cannot drift apart between calls.
    /// </summary>
    protected override Line[] Lines()
    {
        var (battle, implants, drones) = (
            Statistics.battleSceneStatistics,
            Statistics.implantStatistics,
            Statistics.npcInfoStatistics
        );
        // Several keys, such as stt006 and stt020, also serve the current run's cell, so a changed
        // text shows in both. The same name can stand for another figure: stt005 is the highest
        // tier reached here and the present tier there. Play time has a key of its own in each
        // cell.
        return
        [
            new("stt004", Duration(Statistics.userInfoStatistics.totalPlayTime)),
            new("stt005", Plain(battle.totalMaxReachedTier)),
            new("stt006", Marked(battle.totalKillZombies)),
            new("stt007", Marked(battle.totalKillBoss)),
            new("stt009", Marked(battle.totalAcquiredEnzyme)),
            new("stt010", Marked(battle.totalTappingCount)),
            new("stt011", Marked(battle.totalCriticalCount)),
            new("stt012", Marked(battle.totalPenetratedCount)),
            new("stt020", Plain(Statistics.heroStatistics.totalHeroesWeaponCount)),
            new("stt021", Plain(Statistics.heroStatistics.totalHeroesSkillCount)),
            new("stt022", Plain(Statistics.labStatistics.totalLabLevelUpCount)),
            new("stt029", Marked(Statistics.factoryStatistics.totalGainedGold)),
            new("stt030", Plain(implants.totalAwakenCount)),
            new("stt031", Plain(implants.totalAcquiredBiochip)),
            new("stt032", Plain(implants.totalAcquiredImplant)),
            new("stt033", Plain(implants.totalImplantLevelUpCount)),
            new("stt034", Plain(Statistics.itemStatistics.totalAcquiredCrystal)),
            new("stt035", Plain(Statistics.itemStatistics.totalUsedCrystal)),
            new("stt036", Plain(drones.totalNPCClickedCount)),
            new("stt037", Marked(drones.totalDroppedNPCGold)),
            new("stt038", Marked(drones.totalDroppedNPCEnzyme)),
        ];
    }
}
