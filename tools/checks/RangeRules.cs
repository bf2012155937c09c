/*
 * Tests the tables at their far ends: the last tier, the highest levels and the largest payouts.
 * StrongestShot combines the top damage bonuses, and both the finiteness check and LastBossMargin
 * build on it. LevelSheets lists the priced tables once, for the check on price order and the one
 * on price totals. Some checks lean on others, such as those that take the last row for the
 * largest, which holds only while EveryLevelGivesMore passes.
 */
using static VornZededoz.Data.ZombieDataTableStage;
using static VornZededoz.Data.ZombieDataTableStageRecordWaveInfo;
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;
using Implant = VornZededoz.Data.GNBDataTableImplant.Category;
using Research = VornZededoz.Data.GNBDataTableLab.Type;

namespace VornZededoz.Tools;

/// <summary>The tables reach as far as a player can, and their numbers fit the types that hold them.</summary>
static class RangeRules
{
    /// <summary>
    /// The highest multiple of 3 that a double can reach as a power of ten, since its range ends
    /// near 1.8e308.
    /// </summary>
    const int LargestMarkExponent = 306;
    const int PointsPerCrystal = 250;

    // Room for ten years of hits or kills at sixty a second, with every skill, item and critical hit on top.
    const double LifetimeFactor = 1e18;

    /// <summary>
    /// Looked up anew at each use. The last tier must have a boss wave, or the callers fail on null
    /// instead of reporting a breach.
    /// </summary>
    static ZombieDataTableStageRecordWaveInfo LastBoss =>
        ZombieDataTableStage.Instance.Get(LastTier).WaveInfo(WaveType.Boss)!;

    /// <summary>How many times over the last boss falls to each hero's strongest shot, fired every two seconds.</summary>
    public static double LastBossMargin() =>
        Breaches.Heroes.Sum(StrongestShot)
        * SystemDataTable.Value(Constant.BossEngagingPlayTime)
        / 2
        / LastBoss.TotalHealth();

    [Check]
    static Breaches EveryTierHasItsRows(GameDriver game)
    {
        var breaches = new Breaches(game);
        var stages = StageDataTable.Instance.recordDictionary.Values.ToList();
        breaches.Numbered("Stage", stages, stage => stage.tierIdentifier, LastTier);
        breaches.Numbered(
            "ZombieWaves",
            ZombieDataTableStage.Instance.recordDictionary.Values,
            stage => stage.stageIdentifier,
            LastTier
        );
        breaches.Numbered("EnzymePack", GNBDataTableItemEnzymePack.Instance.recordList, pack => pack.tier, LastTier);
        breaches.Numbered("GoldPack", GNBDataTableItemGoldPack.Instance.recordList, pack => pack.tier, LastTier);
        // With 5 backdrops, the stage at index 7 must use the file of the one at index 2. The
        // first 5 are compared with themselves and so set the order.
        breaches.Each(
            "Stage",
            stages.Index(),
            stage => stage.Item.fileName == stages[stage.Index % StageDataTable.Instance.BackdropCount].fileName,
            "backdrops cycle in order"
        );
        return breaches;
    }

    [Check]
    static Breaches LevelsRunFromOneAndGetDearer(GameDriver game)
    {
        var breaches = new Breaches(game);
        // Prices are first compared at index 2, level 3 against level 2, so level 2 may cost less
        // than level 1. Equal prices pass.
        foreach (var (file, levels) in LevelSheets())
        {
            breaches.Numbered(file, levels, level => level.Number);

            // Level 1 is left out: its price is that of unlocking, where it is paid at all.
            breaches.Each(
                file,
                levels.Index(),
                level => level.Index < 2 || level.Item.Price >= levels[level.Index - 1].Price,
                "costs no less than the level before"
            );
        }
        // Only group 0 of the trophies is tested for its numbering.
        breaches.Numbered("Trophy", GNBDataTableTrophy.Instance.Group(0), trophy => trophy.level);
        return breaches;
    }

    [Check]
    static Breaches EveryLevelGivesMore(GameDriver game)
    {
        var breaches = new Breaches(game);
        foreach (var hero in Breaches.Heroes)
        {
            Rising($"Sur{hero}", HeroDataTableCharacters.Instance.Levels(hero), level => level.AttackDamage());
            Rising($"Sk{hero}", HeroDataTableSkill.Instance.Levels(hero), level => level.value);
        }
        // GoldResearch is the end of the range and is itself left out. The same bounds are used in
        // LevelSheets and PrintedAmountsSuitTheMarks, so a line placed between them in the enum
        // joins all three loops.
        for (var line = Research.ZombieResearch; line < Research.GoldResearch; line++)
            Rising($"{line}", GNBDataTableLab.Instance.Group((int)line), level => level.ValueFinal());
        Rising("GoldMine", GNBDataTableFactoryGold.Instance.recordList, level => level.GoldPerSecond);
        return breaches;

        // The rise must be strict: gains of 1, 1.5 and 1.5 fail at the third level. The first
        // level has nothing before it and passes.
        void Rising<TRow>(string file, List<TRow> levels, Func<TRow, double> gain) =>
            breaches.Each(
                file,
                levels.Index(),
                level => level.Index == 0 || gain(level.Item) > gain(levels[level.Index - 1]),
                "gives more than the level before"
            );
    }

    [Check]
    static Breaches MarksCoverEveryNumber(GameDriver game)
    {
        var breaches = new Breaches(game);
        var marks = ExpMarkDataTable.Instance.recordDictionary;
        // Demands 103 marks, for the exponents 0, 3, 6 and so on up to 306.
        for (var exponent = 0; exponent <= LargestMarkExponent; exponent += 3)
            breaches.Demand("ExpMark", marks.ContainsKey(exponent), $"exponent {exponent} has a mark");
        // A mark is tried in upper and lower case together with the digits and signs of a printed
        // number, so the fonts need both forms of its letters.
        breaches.Each(
            "ExpMark",
            marks.Values,
            mark =>
                $"0123456789./:{mark.markString.ToUpperInvariant()}{mark.markString.ToLowerInvariant()}".All(
                    SpriteFont.Characters.Contains
                ),
            "the sprite fonts can print numbers with this mark"
        );
        // Case is ignored, so marks of "a" and "A" count as one and make the distinct count fall
        // short.
        breaches.Demand(
            "ExpMark",
            marks.Values.DistinctBy(mark => mark.markString.ToUpperInvariant()).Count() == marks.Count,
            "no two marks read alike"
        );
        return breaches;
    }

    [Check]
    static Breaches AmountsStayFinite(GameDriver game)
    {
        var breaches = new Breaches(game);
        // The prices of a sheet are summed before the test, because a player may pay for all of
        // its levels.
        foreach (var (file, levels) in LevelSheets())
            breaches.Demand(file, Lasts(levels.Sum(level => level.Price)), "all prices together stay finite");
        breaches.Demand(
            "ZombieWaves",
            LastTier,
            Lasts(LastBoss.TotalHealth() + LastBoss.TotalRewardEnzyme()),
            "a lifetime of this boss stays finite"
        );
        // Only the last row is read. It has the highest output because EveryLevelGivesMore demands
        // a strict rise.
        breaches.Demand(
            "GoldMine",
            Lasts(GNBDataTableFactoryGold.Instance.recordList[^1].GoldPerSecond),
            "a lifetime of output stays finite"
        );
        foreach (var hero in Breaches.Heroes)
            breaches.Demand($"Sur{hero}", Lasts(StrongestShot(hero)), "a lifetime of the strongest shot stays finite");
        return breaches;

        // Multiplying by 1e18 must not overflow to infinity, so amounts pass up to about 1.8e290.
        // An amount that is already infinite or not a number fails too.
        static bool Lasts(double amount) => double.IsFinite(amount * LifetimeFactor);
    }

    [Check]
    static Breaches TheLastBossCanBeBeaten(GameDriver game)
    {
        var breaches = new Breaches(game);
        // A margin of 1 means that the damage just equals the boss's health. If the heroes' shots
        // add up to 10 and the fight lasts 60 seconds, 30 rounds deal 300, which is a margin of 1
        // against 300 health and 0.5 against 600.
        breaches.Demand(
            "ZombieWaves",
            LastTier,
            LastBossMargin() >= 1,
            "the boss falls to a shot from each hero every two seconds, with everything at its maximum"
        );
        return breaches;
    }

    [Check]
    static Breaches BiochipsAndPointsFitAnInteger(GameDriver game)
    {
        var breaches = new Breaches(game);
        var spent = GNBDataTableImplant.Instance.recordGroupList.Sum(levels => levels.Sum(level => level.Price));
        breaches.Demand("Implant", spent <= int.MaxValue, "all prices together fit an int");

        // A hero whose highest level is 120 adds 1 + 6 / 3.0 = 3. The bonuses of all heroes are
        // summed, as if each stood at the maximum.
        var heroBonus = Breaches.Heroes.Sum(hero =>
            1 + HeroDataTableCharacters.Instance.GetMaxUpgradeLevel(hero) / 20 / 3.0
        );
        // Takes the top acquire implant and both multipliers at once, so the factor stands for the
        // largest payout and not a typical one.
        var factor =
            (1 + GNBDataTableImplant.Instance.Group((int)Implant.ImplantAcquireAmount)[^1].value)
            * SystemDataTable.Value(Constant.BonusBiochipMultiply)
            * SystemDataTable.Value(Constant.SuperAwakenMultiplier);
        // With the factor of 100, a single payout may be at most about 21.4 million.
        breaches.Each(
            "BioChip",
            HeroDataTableImplantChip.Instance.recordList,
            step => (step.basicChipAmount + step.evolutionBonusCoefficient * heroBonus) * factor * 100 <= int.MaxValue,
            "a hundred of the largest payouts fit an int"
        );

        const string FitsAsPoints = "fits an int as points";
        foreach (var market in new[] { Market.Apple, Market.Google })
            breaches.Each(
                $"ItemTable_{market}",
                ItemPriceTable.Instance.Group((int)market),
                item => Fits(item.crystalPrice),
                FitsAsPoints
            );
        breaches.Each(
            "CoolDownReset",
            GNBDataTableItemSkillCoolTimePack.Instance.recordList,
            step => Fits(step.requiredCrystal),
            FitsAsPoints
        );
        // Constants are picked by the end of their name, so a new one that ends in Crystal is
        // checked without a change here, and one with another ending is missed.
        foreach (var price in Enum.GetValues<Constant>().Where(constant => $"{constant}".EndsWith("Crystal")))
            breaches.Demand(price, Fits, FitsAsPoints);
        return breaches;

        // The integer division gives 8,589,934 crystals, which make 2,147,483,500 points. One
        // crystal more would pass the int limit. Negative prices fail.
        static bool Fits(double crystals) => crystals is >= 0 and <= int.MaxValue / PointsPerCrystal;
    }

    /// <summary>
    /// MarksCoverEveryNumber demands marks only at multiples of 3, so an exponent of 4 could be
    /// left without one.
    /// </summary>
    [Check]
    static Breaches PrintedAmountsSuitTheMarks(GameDriver game)
    {
        const string HasMark = "the exponent is a multiple of 3";
        var breaches = new Breaches(game);
        breaches.Each(
            "EnzymePack",
            GNBDataTableItemEnzymePack.Instance.recordList,
            pack => pack.exponent % 3 == 0,
            HasMark
        );
        breaches.Each(
            "GoldPack",
            GNBDataTableItemGoldPack.Instance.recordList,
            pack => pack.exponent % 3 == 0,
            HasMark
        );
        foreach (var goals in GNBDataTableTrophy.Instance.recordGroupList)
            breaches.Each("Trophy", goals, goal => goal.exponent % 3 == 0, HasMark);
        for (var line = Research.ZombieResearch; line < Research.GoldResearch; line++)
        {
            var levels = GNBDataTableLab.Instance.Group((int)line);
            // Quarters are exact in binary, so the remainder is exactly 0 for 1.75, while 0.3
            // leaves one.
            breaches.Each($"{line}", levels, level => level.value % 0.25 == 0, "the value is a multiple of 0.25");
            // Zombie research may carry an exponent that has a mark. The other lines must hold the
            // whole amount in their value, as their exponent never reaches the screen.
            if (line == Research.ZombieResearch)
                breaches.Each($"{line}", levels, level => level.valueExponent % 3 == 0, HasMark);
            else
                breaches.Each(
                    $"{line}",
                    levels,
                    level => level.valueExponent == 0,
                    "the exponent is 0; it is not printed"
                );
        }
        return breaches;
    }

    /// <summary>
    /// Multiplies the last level of each source. Research counts in percent and implants in
    /// fractions: 100 damage with research of 50 and implants of 0.2 and 0.5 gives 100 * 1.5 * 1.2
    /// * 1.5 = 270. An implant group whose last attack is 0 changes nothing. A table without levels
    /// throws here.
    /// </summary>
    static double StrongestShot(HeroScriptData.Identifier hero) =>
        HeroDataTableCharacters.Instance.Levels(hero)[^1].AttackDamage()
        * (1 + GNBDataTableLab.Instance.Group((int)Research.ZombieResearch)[^1].ValueFinal() / 100)
        * GNBDataTableImplant.Instance.recordGroupList.Aggregate(
            1.0,
            (product, levels) => product * (1 + levels[^1].attack)
        );

    /// <summary>
    /// Pairs the file name used in reports with its levels in order. The implant groups share one
    /// name but come as separate lists, so levels are never compared across groups. The lists
    /// convert to IPricedRow only while the row types are classes.
    /// </summary>
    static IEnumerable<(string File, IReadOnlyList<IPricedRow> Levels)> LevelSheets()
    {
        foreach (var hero in Breaches.Heroes)
        {
            yield return ($"Sur{hero}", HeroDataTableCharacters.Instance.Levels(hero));
            yield return ($"Sk{hero}", HeroDataTableSkill.Instance.Levels(hero));
        }
        for (var line = Research.ZombieResearch; line < Research.GoldResearch; line++)
            yield return ($"{line}", GNBDataTableLab.Instance.Group((int)line));
        foreach (var levels in GNBDataTableImplant.Instance.recordGroupList)
            yield return ("Implant", levels);
        yield return ("GoldMine", GNBDataTableFactoryGold.Instance.recordList);
    }
}
