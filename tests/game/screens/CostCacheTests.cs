/*
 * Checks the figures that GNBDataManager holds ready for the screens: each hero's next upgrade and
 * its price, bulk prices, lab rows and the flags behind the badges. These are cached, so a test
 * that edits the save either reloads them or runs the game for a little over a second before it
 * looks. Start loads the tables into an empty driver and then initialises the cache, which is
 * enough for all but one test; that one buys levels on the real screens and needs a full game.
 */
using static VornZededoz.Progression.UIHeroLayer;
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tests;

public class CostCacheTests
{
    const int Jason = (int)Hero.Jason;

    static GNBDataManager Cache => GNBDataManager.Instance;
    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    [Fact]
    public void ADueSkillGoesBeforeTheWeapon()
    {
        using var game = Start();
        var skill = HeroDataTableSkill.Instance.Get(Hero.Jason, 2);
        var weapons = HeroDataTableCharacters.Instance;
        // Amy is not yet owned, so her next step is the unlocking, at the price of the level 1
        // row.
        Assert.Equal((UpgradeState.Unlock, weapons.Get(Hero.Amy, 1).Price), NextOf(Hero.Amy));

        // Exactly at the level the skill asks for, the skill comes first. Once it is learnt the
        // weapon is next again, priced by the following row: a skill that needs level 25 would
        // leave row 26.
        Save.gnb_heroes.HeroLevel(Hero.Jason, skill.requiredHeroLevel);
        Assert.Equal((UpgradeState.SkillUp, skill.Price), NextOf(Hero.Jason));

        Save.gnb_heroes.HeroSkillLevel(Hero.Jason, 2);
        Assert.Equal(
            (UpgradeState.Upgrade, weapons.Get(Hero.Jason, skill.requiredHeroLevel + 1).Price),
            NextOf(Hero.Jason)
        );
    }

    [Fact]
    public void TheHeroCostImplantLowersTheBulkPricesToo()
    {
        using var game = Start();
        const GNBDataTableImplant.Category implant = GNBDataTableImplant.Category.Cost_HeroUnlock;
        // The full price has to be read before the implant is opened, as the reload overwrites it.
        // A discount of 0.1 would turn 1000 into 900.
        var full = Cache.heroDataWeapon[Jason].total50LevelUpRequiredCurrency;
        (Save.gnb_implant.openList[(int)implant], Save.gnb_implant.levelList[(int)implant]) = (true, 1);
        Cache.ReloadHeroData();

        var discount = Save.gnb_implant.Value(implant);
        Assert.True(discount > 0);
        Assert.Equal(full * (1 - discount), Cache.heroDataWeapon[Jason].total50LevelUpRequiredCurrency);
    }

    [Fact]
    public void AnImplantLevelledSinceLowersTheHerosFiftyLevelsAtTheNextLook()
    {
        const GNBDataTableImplant.Category implant = GNBDataTableImplant.Category.Cost_HeroUnlock;
        using var game = GameDriver.Start(PreparedSave.AtTier(31) with { Edit = save => save.OwnImplant(implant, 1) });
        game.Choose("IconImplant");
        // Just enough biochips for level 2, so the implant is raised through the screen while the
        // hero prices of level 1 may still be cached.
        Save.gnb_implant.bioChip = GNBDataTableImplant.Instance.Get(implant, 2).requiredBioChips;
        game.Tick();
        game.Click(game.ImplantRows().Single(row => row.Kind == implant), "LevelUpButton");
        Assert.Equal(2, Save.gnb_implant.levelList[(int)implant]);

        var from = Save.gnb_heroes.HeroLevel(Hero.Jason);
        var weapons = HeroDataTableCharacters.Instance;
        // Range takes a start and a count: from level 10 it would add up the prices of levels 11
        // to 60.
        var fullPrice = Enumerable.Range(from + 1, 50).Sum(level => weapons.Get(Hero.Jason, level).Price);
        // Enough for the price at the new discount, with a billionth added against rounding. At
        // the smaller discount of level 1 the fifty levels would cost more than this.
        Save.resource.enzyme = fullPrice * (1 - Save.gnb_implant.Value(implant)) * (1 + 1e-9);
        game.Choose("IconHero");
        // Holding the button brings up the bulk choices.
        game.Hold("UIHero/HeroDataView/LevelUpButton");
        game.Click("UIHero/HeroDataView/Bulk/Button50");

        Assert.Equal(from + 50, Save.gnb_heroes.HeroLevel(Hero.Jason));
    }

    [Fact]
    public void AHeroNeedsMoreThanItsPriceForABadgeAndTheMineOnlyAsMuch()
    {
        using var game = Start();
        Save.gnb_factory.gnb_factory_opened = true;
        // Enzyme equal to the price raises no hero badge, while the mine's badge further down does
        // come on at exactly its price.
        Save.resource.enzyme = Cache.currentHeroRequireCurrency[Jason];
        // The badges are checked from time to time and not on each change; 1.1 seconds leave room
        // for a check once a second.
        game.Run(1.1);
        Assert.False(Cache.enableNotificationGNBHero);

        Save.resource.enzyme = Cache.mineData.totalRequiredCurrencyNext;
        game.Run(1.1);
        Assert.True(Cache.enableNotificationGNBHero && Cache.enableNotificationGNBMine);

        Save.resource.enzyme = 0;
        game.Run(1.1);
        Assert.False(Cache.enableNotificationGNBHero || Cache.enableNotificationGNBMine);
    }

    [Fact]
    public void WhatIsCompleteOrLockedRaisesNoBadge()
    {
        using var game = Start();
        Save.gnb_heroes.HeroLevel(Hero.Jason, Cache.heroDataWeapon[Jason].maxLevel);
        Save.gnb_heroes.HeroSkillLevel(Hero.Jason, Cache.heroDataSkill[Jason].maxLevel);
        // The first trophy is finished, one level past its last with the last rewarded, and the
        // second is still open. With 1e300 of everything no badge stays off for want of money, so
        // a missing one means complete or locked.
        var (trophies, stars) = (Save.gnb_trophy, Cache.trophyData[0].maxLevel);
        (trophies.levelArray[0], trophies.rewardedLevelArray[0]) = (stars + 1, stars);
        Save.resource.enzyme =
            Save.resource.gold =
            trophies.itemValueArray[0].value =
            trophies.itemValueArray[1].value =
                1e300;
        Cache.ReLoadAllData();
        game.Run(1.1);

        Assert.False(
            Cache.enableNotificationGNBHero || Cache.enableNotificationGNBLab || Cache.enableNotificationGNBMine
        );
        Assert.Equal([false, true], Cache.enableUpgradeTrophy[..2]);
    }

    [Fact]
    public void LevelZeroKeepsTheLastRowAndItsPrice()
    {
        using var game = Start();
        var guns = Cache.labData[(int)GNBDataTableLab.Type.GunResearch];
        guns.LoadData((int)GNBDataTableLab.Type.GunResearch, 5);
        var (row, price) = (guns.data, guns.totalRequiredCurrency);

        // Level 0 has no row of its own: the row and price of level 5 stay in place, and only
        // nextData moves, to level 1.
        guns.LoadData((int)GNBDataTableLab.Type.GunResearch, 0);
        Assert.Equal((row, price), (guns.data, guns.totalRequiredCurrency));
        Assert.Equal(1, guns.nextData!.level);
    }

    [Fact]
    public void TheShopBadgeRisesWithANewTicketAndNotWithASpentOne()
    {
        using var game = Start();
        var tickets = Save.gnb_itemShop.freeTicket;
        Cache.enableNotificationGNBItem = false;
        // Two tickets are added so that one is left after the other is spent. The badge must then
        // stay off although a ticket is still held.
        tickets.Add((int)ItemShopType.ResetSkills, 2);
        game.Run(1.1);
        Assert.True(Cache.enableNotificationGNBItem);

        Cache.enableNotificationGNBItem = false;
        tickets.UsedTicket((int)ItemShopType.ResetSkills);
        game.Run(1.1);
        Assert.False(Cache.enableNotificationGNBItem);
    }

    static GameDriver Start()
    {
        var game = GameDriver.Empty().LoadTables();
        Cache.Initialize();
        return game;
    }

    /// <summary>
    /// Levels set in the save do not reach the cached upgrade and price by themselves, so they are
    /// reloaded before they are read.
    /// </summary>
    static (UpgradeState, double) NextOf(Hero hero)
    {
        Cache.ReloadHeroData();
        return (Cache.heroUpgradeType[(int)hero], Cache.currentHeroRequireCurrency[(int)hero]);
    }
}
