/*
 * Compares table values with what the guides expect of a new player: which tier opens a screen,
 * what the first upgrade costs, and how long the first research must be mined for. Each check
 * reads the loaded tables directly and gathers its findings in a Breaches object. A change to
 * prices, rewards or opening tiers can therefore fail here although the table itself is well
 * formed.
 */
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tools;

/// <summary>What the guides count on. A guide that waits for something impossible locks the player in.</summary>
static class GuideRules
{
    const int MineGuideTier = 10;
    const int LongestWaitSeconds = 60;

    [Check]
    static Breaches ScreensOpenWithTheirGuides(GameDriver game)
    {
        var breaches = new Breaches(game);
        breaches.Demand(Constant.ContentsOpenMine, tier => tier == MineGuideTier, $"is {MineGuideTier}");
        breaches.Demand(Constant.ContentsOpenLab, tier => tier == MineGuideTier, $"is {MineGuideTier}");
        breaches.Demand(Constant.ContentsOpenAwaken, tier => tier > MineGuideTier, $"is above {MineGuideTier}");
        return breaches;
    }

    [Check]
    static Breaches TheFirstUpgradeComesInTierOne(GameDriver game)
    {
        var breaches = new Breaches(game);
        var price = HeroDataTableCharacters.Instance.Get(Hero.Jason, 2).Price;
        // Adds up tier 1 from wave 1 to the wave before the middle boss, whose own reward is not
        // counted.
        var earned = Enumerable
            .Range(1, ZombieDataTableStage.MiddleBossWave - 1)
            .Sum(wave => ZombieDataTableStage.Instance.TotalEnzymeReward(1, wave));
        breaches.Demand(
            "SurJason",
            2,
            price > 0 && price <= earned,
            "costs something, and is earned before the first middle boss"
        );
        breaches.Demand(
            "SkJason",
            2,
            HeroDataTableSkill.Instance.Get(Hero.Jason, 2).requiredHeroLevel >= 2,
            "needs weapon level 2 or more"
        );
        return breaches;
    }

    [Check]
    static Breaches TheFirstResearchIsMinedQuickly(GameDriver game)
    {
        var breaches = new Breaches(game);
        // At 5 gold a second the limit is 300. The two research levels are compared with it one by
        // one, not as a sum.
        var mined = GNBDataTableFactoryGold.Instance.Get(2).GoldPerSecond * LongestWaitSeconds;
        breaches.Each(
            "ZombieResearch",
            GNBDataTableLab.Instance.Group((int)GNBDataTableLab.Type.ZombieResearch).Take(2),
            level => level.Price <= mined,
            "a mine of level 2 pays for it within a minute"
        );
        return breaches;
    }
}
