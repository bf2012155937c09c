/*
 * Counts weapon and skill level-ups, both for all heroes together and for each hero. A level-up
 * setter updates the common pair, the trophy and the hero's own record, then reports that hero's
 * new level to analytics.
 */
namespace VornZededoz.State;

/// <summary>The heroes' weapon and skill level-ups.</summary>
public sealed class StatisticsDataHero() : StatisticsRecord(latestVersion: 1)
{
    /// <summary>
    /// Identifiers run from 1 to Max − 1, so a Max of 6 would give 5 heroes. The analytics record
    /// sizes its arrays by this too, so a change alters the stored layout of both.
    /// </summary>
    public const int HeroCount = (int)HeroScriptData.Identifier.Max - 1;

    public double currentHeroesWeaponCount,
        totalHeroesWeaponCount;
    public double currentHeroesSkillCount,
        totalHeroesSkillCount;

    /// <summary>Indexed by hero identifier − 1.</summary>
    public StatisticsHeroDataRecord[] heroesData { get; } = NewArray<StatisticsHeroDataRecord>(HeroCount);

    public void SetHeroesWeaponLevelUp(int hero, double levels)
    {
        Count(ref currentHeroesWeaponCount, ref totalHeroesWeaponCount, levels);
        // Adds the increase to the trophy's own value instead of copying the total, so the two are
        // kept independently.
        Progress(GNBDataTableTrophy.Category.HeroLevelUpCount).value += levels;
        Report("HeroLvUp", hero, heroesData[hero - 1].weaponLevel += levels);
    }

    public void SetHeroesSkillLevelUp(int hero, double levels)
    {
        Count(ref currentHeroesSkillCount, ref totalHeroesSkillCount, levels);
        Progress(GNBDataTableTrophy.Category.SkillLevelUpCount).value += levels;
        Report("HeroSkillUp", hero, heroesData[hero - 1].skillLevel += levels);
    }

    protected override void List(FieldPass fields)
    {
        // An awakening restarts this at 1, so one level-up afterwards makes it 2.
        fields.Current(ref currentHeroesWeaponCount, afterAwakening: 1);
        fields.Total(ref totalHeroesWeaponCount);
        fields.Current(ref currentHeroesSkillCount, afterAwakening: 1);
        fields.Total(ref totalHeroesSkillCount);
        foreach (var hero in heroesData)
            fields.Record(hero);
    }

    static void Report(string eventName, int hero, double level) =>
        AnalyticsManager.LogEvent(
            eventName,
            new AnalyticsParameters
            {
                { "HeroName", ((HeroScriptData.Identifier)hero).ToString() },
                { "WeaponLv", level },
            }
        );
}
