/*
 * Holds the tables for waves, zombies, heroes and drones to fixed limits. Each rule first creates
 * a Breaches, which loads the tables, and only then reads them through their static instances, so
 * that order must stay. Each, Numbered and Demand add a line for what fails, and the rule returns
 * the collection, empty when all is well. Each stops after three rows, so a short report can stand
 * for many bad rows.
 */
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tools;

/// <summary>What the battle takes for granted about waves, zombies, heroes and drones.</summary>
static class BattleRules
{
    // A wave's first zombie waits twenty intervals, and the boss timer runs meanwhile.
    const float LongestSpawnInterval = 0.15f;

    /// <summary>
    /// The table needs at least ten presents, and those numbered 1 to 6 are the ones that ask for
    /// no video.
    /// </summary>
    const int Presents = 10,
        PresentsWithoutAd = 6;

    [Check]
    static Breaches WavesNameLooksThatExist(GameDriver game)
    {
        var breaches = new Breaches(game);
        var stages = ZombieDataTableStage.Instance.recordDictionary.Values;
        breaches.Each(
            "ZombieWaves",
            stages,
            stage => stage.minimumZombieCount >= 1 && stage.minimumZombieCount <= stage.maximumZombieCount,
            "1 ≤ fewest ≤ most"
        );
        // The breach names the wave's row, not the look, so the missing look has to be sought
        // among that row's identifiers.
        breaches.Each(
            "ZombieWaves",
            stages,
            stage =>
                stage.AllZombieGraphicIdentifiers().All(look => ZombieDataTableGraphic.Instance.Get(look) is not null),
            "every look has a row in ZombieGraphic.csv"
        );
        // Distinct shortens a list with a repeat: looks A, A, B leave 2 against a count of 3. The
        // same look may still appear in several waves of the stage.
        breaches.Each(
            "ZombieWaves",
            stages,
            stage =>
                stage.waveInfoList.All(wave =>
                    wave.zombieIdentifierList.Distinct().Count() == wave.zombieIdentifierList.Count
                ),
            "no list repeats a look"
        );
        // Constants are reported under NewFrontier.csv, with the constant's enum number plus one
        // as the row.
        breaches.Demand(Constant.ZombieMaxTypeCountInWave, looks => looks >= 1, "is at least 1");
        return breaches;
    }

    [Check]
    static Breaches LooksAndBackdropsAreDrawn(GameDriver game)
    {
        var breaches = new Breaches(game);
        var art = ReferenceRules.Art(game);
        // Both names must be in the art; a row that lacks either one fails.
        breaches.Each(
            "ZombieGraphic",
            ZombieDataTableGraphic.Instance.recordList,
            look => art.Contains(look.templateName) && art.Contains(look.iconName),
            "the look and its icon have their art"
        );
        breaches.Each(
            "Stage",
            StageDataTable.Instance.recordDictionary.Values,
            stage => art.Contains(stage.fileName),
            "the backdrop has its art"
        );
        return breaches;
    }

    [Check]
    static Breaches ZombiesWalkAndCanBeKnockedBack(GameDriver game)
    {
        var breaches = new Breaches(game);
        var looks = ZombieDataTableGraphic.Instance.recordList;
        // Zero fails as well as a negative value.
        breaches.Each("ZombieGraphic", looks, look => look.knockBackCoefficient > 0, "the knock-back is above 0");

        // At speed 1 a zombie crosses the field in about four seconds.
        breaches.Each(
            "ZombieGraphic",
            looks,
            look => look.moveSpeedMin >= 0.1 && look.moveSpeedMin <= look.moveSpeedMax && look.moveSpeedMax <= 2,
            "0.1 ≤ slowest ≤ fastest ≤ 2"
        );
        return breaches;
    }

    [Check]
    static Breaches PatternsSpawnPromptly(GameDriver game)
    {
        const string Prompt = "spawn intervals are near 0.1 s";
        var breaches = new Breaches(game);
        var (normal, boss) = (
            ZombieDataTablePatternNormal.Instance.recordList,
            ZombieDataTablePatternBoss.Instance.recordList
        );
        breaches.Numbered("NormalPattern", normal, pattern => pattern.patternIdentifier);
        breaches.Numbered("BossPattern", boss, pattern => pattern.patternIdentifier);
        breaches.Each(
            "NormalPattern",
            normal,
            pattern => IsPrompt(pattern.generationTimeIntervalMin, pattern.generationTimeIntervalMax),
            Prompt
        );
        breaches.Each(
            "BossPattern",
            boss,
            pattern => IsPrompt(pattern.generationTimeIntervalMin, pattern.generationTimeIntervalMax),
            Prompt
        );
        // The minions' share counts only if there are minions: 0.7 and 0.3 pass with a minion
        // count of 4, but with a count of 0 the boss must hold the full 1 alone. The tolerance of
        // 0.001 allows for shares that do not add up exactly in floating point.
        breaches.Each(
            "BossPattern",
            boss,
            pattern =>
                Math.Abs(pattern.bossHpRatio + (pattern.minionCount > 0 ? pattern.minionHpRatio : 0) - 1) < 0.001,
            "the shares add up to 1"
        );
        return breaches;

        // At the longest interval allowed, the twenty intervals before the first zombie take 20 ×
        // 0.15 = 3 s. A shortest interval of 0 fails.
        static bool IsPrompt(float shortest, float longest) =>
            shortest > 0 && shortest <= longest && longest <= LongestSpawnInterval;
    }

    [Check]
    static Breaches HeroesCanFight(GameDriver game)
    {
        var breaches = new Breaches(game);
        var heroes = HeroDataTableDefinition.Instance.recordList;
        // Larry's number is the least count of rows, so the table must reach him.
        breaches.Numbered("HeroDefine", heroes, hero => hero.identifier, (int)Hero.Larry);
        breaches.Each("HeroDefine", heroes, hero => hero.bulletAmount >= 1, "the magazine holds at least 1");
        breaches.Each("HeroDefine", heroes, hero => hero.skillCoolTime >= 60, "the skill cools down for minutes");
        // Each level's value multiplies the duration in the first hero row: with 10 s there, a
        // value of 5.9 gives 59 s and passes, while 6 gives 60 s and fails.
        breaches.Each(
            "SkJason",
            HeroDataTableSkill.Instance.Levels(Hero.Jason),
            skill => skill.value * heroes[0].skillDuration < 60,
            "the skill lasts under 60 s; its timer shows only seconds"
        );
        return breaches;
    }

    [Check]
    static Breaches DronesAlwaysHaveAPresent(GameDriver game)
    {
        var breaches = new Breaches(game);
        var presents = DroneDataTable.Instance.recordList;
        breaches.Numbered("NpcReward", presents, present => present.identifier, Presents);
        // One and the same row must meet all three conditions. A present with weight that opens at
        // tier 2 does not help, since a drone at tier 1 would have nothing sure to offer.
        breaches.Demand(
            "NpcReward",
            presents.Exists(present =>
                present is { identifier: <= PresentsWithoutAd, probability: > 0, minimumStage: <= 1 }
            ),
            "a present that needs no video has weight from tier 1"
        );
        // Zero and negative times fail too, and so does exactly 30.
        breaches.Demand(Constant.PlayDroneLifeTime, seconds => seconds is > 0 and < 30, "is under 30 s");
        return breaches;
    }

    [Check]
    static Breaches TheGameLoadsAndSaves(GameDriver game)
    {
        var breaches = new Breaches(game);
        // Only the exact value passes; a shorter interval is as much a breach as a longer one.
        breaches.Demand(Constant.SynchronizeSaveTimeTerm, seconds => seconds == 10, "is 10 s");
        breaches.Demand(Constant.SceneLoadingMemoryPoolCreatingPerFrame, count => count >= 1, "is at least 1");
        return breaches;
    }
}
