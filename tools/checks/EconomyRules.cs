/*
 * Checks that prices, unlock levels, implants, warps and shop places agree with each other across
 * the design tables. As in the battle rules, creating Breaches loads the tables and must precede
 * any use of a static instance. Many rules compare a value in one table with a limit computed from
 * another, so a change in one file can cause a breach reported under a different one. Several
 * loops count through enum values, so they depend on the order in which those constants are
 * declared.
 */
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;
using Implant = VornZededoz.Data.GNBDataTableImplant.Category;
using Research = VornZededoz.Data.GNBDataTableLab.Type;

namespace VornZededoz.Tools;

/// <summary>Everything on sale has a price and can be reached.</summary>
static class EconomyRules
{
    // The mine stores four hours of its output.
    const int StorageSeconds = 14_400;

    /// <summary>
    /// Each market needs at least 19 items. Item 4 must have an order of at most 5.
    /// </summary>
    const int ShopItems = 19,
        SkillResetItem = 4,
        ItemsInView = 5;

    // The further levels of the magazine and of the warp share their first level's place.
    static readonly int[] ItemsWithAPlace = [1, 2, 3, 4, 5, 8, 9, 10, 11, 12, 13, 18, 19];

    [Check]
    static Breaches ResearchFitsTheMine(GameDriver game)
    {
        var breaches = new Breaches(game);
        var mine = GNBDataTableFactoryGold.Instance.recordList;
        breaches.Each(
            "GoldMine",
            mine,
            level => level.GoldPerSecond > 0 && level.GoldPerTap > 0,
            "the mine has output"
        );

        // A mine level is within reach when one boss of the last tier pays for it.
        var purse = ZombieDataTableStage.Instance.TotalEnzymeReward(
            ZombieDataTableStage.LastTier,
            ZombieDataTableStage.BossWave
        );
        // The last mine level that the purse can pay sets the limit for research: at 5 gold a
        // second its storage is 5 × 14,400 = 72,000, and a dearer level is a breach. If the purse
        // can pay for no level, Last throws, and the check reports the exception's message as the
        // breach.
        var storage = mine.Last(level => level.Price <= purse).GoldPerSecond * StorageSeconds;
        // Stops before GoldResearch, which is therefore exempt. The enum name also serves as the
        // file name in the report.
        for (var line = Research.ZombieResearch; line < Research.GoldResearch; line++)
            breaches.Each(
                $"{line}",
                GNBDataTableLab.Instance.Group((int)line),
                level => level.Price <= storage,
                "the price fits the storage of a mine within reach"
            );
        return breaches;
    }

    [Check]
    static Breaches HeroesAndSkillsCanBeUnlocked(GameDriver game)
    {
        var breaches = new Breaches(game);
        var weapons = HeroDataTableCharacters.Instance;
        // Compares each skill table with that hero's own weapon: if the weapon ends at level 100,
        // a skill level that needs 101 could not be reached.
        foreach (var hero in Breaches.Heroes)
            breaches.Each(
                $"Sk{hero}",
                HeroDataTableSkill.Instance.Levels(hero),
                skill => skill.requiredHeroLevel <= weapons.GetMaxUpgradeLevel(hero),
                "the weapon has the level that this needs"
            );
        // Everything declared between Amy's and Larry's constants is tested as an unlock level.
        // The limit is Jason's highest level for all of them.
        for (var unlock = Constant.Amy_unlock_level; unlock <= Constant.Larry_unlock_level; unlock++)
            breaches.Demand(
                unlock,
                level => level <= weapons.GetMaxUpgradeLevel(HeroScriptData.Identifier.Jason),
                "is a level of Jason's"
            );
        return breaches;
    }

    [Check]
    static Breaches ImplantsStayInBounds(GameDriver game)
    {
        var breaches = new Breaches(game);
        // For these four categories 0 passes and 1 fails; negative values fail too.
        foreach (
            var category in new[]
            {
                Implant.ZombieHealth_Boss,
                Implant.Cost_HeroUnlock,
                Implant.Cost_Production,
                Implant.Cost_Lab,
            }
        )
            Values(category, value => value is >= 0 and < 1, "stays below 1");
        // Cool-down values are negative, and both ends are shut out: -0.5 passes, -1 and 0 fail.
        for (var category = Implant.CoolTime_Jason; category <= Implant.CoolTime_Larry; category++)
            Values(category, value => value is > -1 and < 0, "lies between -1 and 0");
        // If the middle boss came at wave 5, a decrease of 4 would pass and one of 5 would fail.
        Values(
            Implant.Wave_DecreaseNormalWaveInTier,
            waves => waves < ZombieDataTableStage.MiddleBossWave,
            "never skips the middle boss"
        );
        return breaches;

        // The category's number is the key of its group of rows. The row in a breach counts within
        // that group, not from the top of the file.
        void Values(Implant category, Func<double, bool> holds, string demand) =>
            breaches.Each(
                "Implant",
                GNBDataTableImplant.Instance.Group((int)category),
                level => holds(level.value),
                $"{category} {demand}"
            );
    }

    [Check]
    static Breaches StepTablesCoverEveryCase(GameDriver game)
    {
        var breaches = new Breaches(game);
        // The cool-downs are summed in seconds and cut to whole minutes: 3,659 s counts as 60. The
        // lookup gives null when no step reaches that sum.
        var minutes = (int)(HeroDataTableDefinition.Instance.recordList.Sum(hero => hero.skillCoolTime) / 60);
        breaches.Demand(
            "CoolDownReset",
            GNBDataTableItemSkillCoolTimePack.Instance.GetWithSumOfHeroesSkillCoolTime(minutes) is not null,
            $"the last step covers all cool-downs, {minutes} minutes"
        );
        // A single value is tested here, so the row in the report is fixed at 1.
        breaches.Demand(
            "BioChip",
            1,
            HeroDataTableImplantChip.Instance.GetImplantOpenTier()
                <= SystemDataTable.Value(Constant.ContentsOpenAwaken),
            "starts at or below the awakening tier"
        );
        breaches.Demand(
            "BioChipReq",
            1,
            HeroDataTableImplantRequiredChip.Instance[0].implantNumber == 0,
            "starts at 0"
        );
        return breaches;
    }

    [Check]
    static Breaches WarpsStartAValidRun(GameDriver game)
    {
        var breaches = new Breaches(game);
        var awakeningTier = SystemDataTable.Value(Constant.ContentsOpenAwaken);
        // With awakening at tier 20, a warp to tier 19 passes and one to tier 20 fails.
        for (var warp = Constant.AwakenWarp_Lv1; warp <= Constant.AwakenWarp_Lv5; warp++)
            breaches.Demand(
                warp,
                tier => tier >= 1 && tier < awakeningTier,
                "is a tier below the awakening tier, or awakening again would be free"
            );
        breaches.Demand(
            Constant.Item_AwakenWarpMineLv,
            level => level >= 1 && level <= GNBDataTableFactoryGold.Instance.GetMaxUpgradeLevel(),
            "is a level of the mine"
        );
        // The constant right after each amount is taken as its exponent, so the two must stay
        // neighbours in the enum. An amount of 0 with exponent 3 is a breach; with exponent 0 it
        // passes.
        foreach (
            var amount in new[] { Constant.Item_AwakenWarpStartEnzymeAmount, Constant.Item_AwakenWarpStartGoldAmount }
        )
            breaches.Demand(
                amount + 1,
                exponent => exponent == 0 || SystemDataTable.Value(amount) > 0,
                "is 0 for a zero amount"
            );
        foreach (var (index, hero) in Breaches.Heroes.Index())
        {
            // The starting levels must be declared in the order of the heroes, from Jason on.
            var start = Constant.Item_AwakenWarpJasonLv + index;
            breaches.Demand(
                start,
                level => level <= HeroDataTableCharacters.Instance.GetMaxUpgradeLevel(hero),
                "is a level of the weapon"
            );
            // A level below 1 leaves the hero locked and passes, and the first hero has nobody
            // ahead. Starting levels 5, 0, 3 breach at the third hero, because the second is still
            // locked.
            breaches.Demand(
                start,
                level => level < 1 || index == 0 || SystemDataTable.Value(start - 1) >= 1,
                "unlocks no hero before the one ahead"
            );
        }
        return breaches;
    }

    [Check]
    static Breaches ShopItemsHaveTheirPlaces(GameDriver game)
    {
        var breaches = new Breaches(game);
        foreach (var market in new[] { Market.Apple, Market.Google })
        {
            var (file, items) = ($"ItemTable_{market}", ItemPriceTable.Instance.Group((int)market));
            // Items without a place of their own are left out, so their orders are not tested
            // here.
            var places = items.Where(item => ItemsWithAPlace.Contains(item.identifier)).Select(item => item.order);
            breaches.Numbered(file, items, item => item.identifier, ShopItems);
            // Once sorted, the orders must be exactly 1 to 13, so a gap, a duplicate or a missing
            // item fails: 1, 2, 2, 4 breaks at the third.
            breaches.Demand(
                file,
                places.Order().SequenceEqual(Enumerable.Range(1, ItemsWithAPlace.Length)),
                "items 1-5, 8-13, 18 and 19 have the orders 1 to 13"
            );
            // The condition lets all other items through, so only item 4 can fail.
            breaches.Each(
                file,
                items,
                item => item.identifier != SkillResetItem || item.order <= ItemsInView,
                "the skill reset is among the first five, where the guide points at it"
            );
        }
        return breaches;
    }
}
