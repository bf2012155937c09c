/*
 * Exercises the records inside a live save: crystals, battle damage, skill timers, shop items,
 * free tickets, the mine and the autosave. The tests reach them through Save, change them, and
 * read the outcome back from the record or from disk. Time passes when a test moves the driver's
 * clock, minimises the game or runs it, so nothing waits for real seconds.
 */
using static VornZededoz.State.GameSaveDataCrystal;

namespace VornZededoz.Tests;

public sealed class SaveRecordTests : StoreFixture
{
    [Fact]
    public void AHugeGrantNeverTurnsTheCrystalBalanceNegative()
    {
        var crystals = Save.resource.crystal;
        crystals.Add(GameSaveDataCrystal.CrystalSource.InAppBilling, 5);

        // 5 + int.MaxValue would wrap round to a negative sum, so the balance has to stop at
        // int.MaxValue.
        crystals.Add(GameSaveDataCrystal.CrystalSource.InPlay, int.MaxValue);

        Assert.Equal(int.MaxValue, crystals.Get());
    }

    [Fact]
    public void BoughtCrystalsAreSpentFirst()
    {
        var ledger = Save.resource.crystal;
        ledger.Add(CrystalSource.InPlay, 50);
        ledger.Add(CrystalSource.InAppBilling, 10);

        // 4 leaves 6 of the 10 bought; 26 takes those 6 and 20 from play; 5 comes wholly from play
        // and adds no zero to the bought list.
        ledger.Use(4);
        ledger.Use(26);
        ledger.Use(5);

        Assert.Equal([4, 6], ledger.crystalUsedInAppBillingList);
        Assert.Equal([20, 5], ledger.crystalUsedInPlayList);
        Assert.Equal(25, ledger.Get());
    }

    [Fact]
    public void TheDamageWindowIsOneSecondLong()
    {
        var window = Save.gnb_battleSceneDamage;
        window.Add(1);
        Driver.Clock.UtcNow += TimeSpan.FromSeconds(0.5);
        window.Add(10);
        Driver.Clock.UtcNow += TimeSpan.FromSeconds(1);
        window.Add(100);

        // At 1.5 seconds the first hit is 1.5 old and gone; the second is exactly 1 old and still
        // counts.
        Assert.Equal(110, window.Get());
        Assert.Equal(2, window.damageItemList.Count);
    }

    [Theory]
    [InlineData(5, true, 5, 60)]
    [InlineData(30, true, 0, 40)]
    [InlineData(-30, true, 10, 60)]
    [InlineData(30, false, 10, 60)]
    public void TimeAwayComesOffTheSkillThenTheCoolDown(int away, bool counting, float play, float cool)
    {
        var amy = Save.hero.Data(HeroScriptData.Identifier.Amy);
        (amy.skillRemainingInfoReady, amy.skillRemainingPlayTime, amy.skillRemainingCoolTime) = (false, 10, 60);
        Save.hero.enableCountSkillCooldown = counting;

        Driver.Minimise(TimeSpan.FromSeconds(away));
        Save.OnResume();

        // 30 seconds away use up the 10 of play and take the other 20 off the cool-down, 60 to 40.
        // A clock set back changes nothing.
        Assert.Equal((play, cool), (amy.skillRemainingPlayTime, amy.skillRemainingCoolTime));
        Assert.Equal(-1, Save.hero.Data(HeroScriptData.Identifier.Jason).skillRemainingCoolTime);
    }

    [Fact]
    public void ItemsAreExtendedAndRunOutWhileAway()
    {
        var items = Save.gnb_itemShop.usingItem;
        Driver.Tick();
        items.Add(9, infinity: false, 1, 30, awakenDuration: false);
        items.Add(10, infinity: false, 1, 20, awakenDuration: false);
        items.Add(10, infinity: false, 2, 40, awakenDuration: true);
        items.Add(6, infinity: true, 1, 0, awakenDuration: true);
        items.Add(6, infinity: true, 5, 9, awakenDuration: true);

        Driver.Minimise(TimeSpan.FromSeconds(45));

        // Item 10 had 20 + 40 seconds, less 45 away; it took the second value but kept its first
        // total. Item 9 had just 30 and is gone.
        Assert.Equal(
            [(10, 2.0, 15.0, 20.0), (6, 1.0, 0.0, 0.0)],
            items.GetList().Select(item => (item.identifier, item.value, item.remainingTime, item.totalPlayTime))
        );
    }

    [Fact]
    public void TheFirstRunGiftIsGivenOnce()
    {
        var tickets = Save.gnb_itemShop.freeTicket;
        Assert.Equal([8, 3, 9], tickets.itemRecordList.Select(record => record.identifier));

        foreach (var item in (int[])[8, 3, 9, 9])
            tickets.UsedTicket(item);
        tickets.GetFirstFreeTicketGift();

        Assert.Equal((0, false), (tickets.GetTicketCount(), tickets.CheckTicket()));
    }

    [Fact]
    public void TheMineOpensAtItsTierAndIsCountedOnce()
    {
        Driver.LoadTables();
        var tier = GameSaveDataGNBFactory.GNB_Factory_MinimumTierIdentifierToOpen();

        // Once opened at its tier the mine stays open, even for tier 1, so the order of these
        // calls matters.
        Assert.Equal(
            [false, true, true, true],
            new[] { tier - 1, tier, tier, 1 }.Select(Save.gnb_factory.GNB_Factory_Opened)
        );
        Assert.Equal(1, Statistics.analyticsData.totalMineLevel);
    }

    [Fact]
    public void TheAutosaveComesTenSecondsAfterTheLastSave()
    {
        Driver.LoadTables();
        Driver.Run(6);
        Save.FileSave();
        var saved = Disk.Read(SaveFileName);

        // A wait that ran on from the start, 6 seconds earlier, would save within this stretch.
        Driver.Run(9.9);
        Assert.Equal(saved, Disk.Read(SaveFileName));
        Driver.Run(0.2);
        Assert.NotEqual(saved, Disk.Read(SaveFileName));
    }
}
