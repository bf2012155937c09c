/*
 * Uses item data objects directly, with no shop row between the test and the item. Most tests
 * start a game with a chosen balance, pass the item to Use, and then read the save, the effect
 * board or the item's own state. Use keeps the order that the items need: open a market, refresh,
 * check, use, settle and refresh again.
 */
using static VornZededoz.Heroes.HeroSkill.Type;

namespace VornZededoz.Tests;

/// <summary>The items that no market lists, used as a row would use them.</summary>
public class UnlistedItemTests
{
    /// <summary>
    /// Looked up on each read, so a test sees the board that is current after its own game has
    /// started.
    /// </summary>
    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;

    /// <summary>
    /// The crystals cover three purchases exactly: 30 + 60 + 120 = 210, and the balance ends at 0.
    /// After the third level the item asks for no gems and can no longer be used, and the list of
    /// items in use holds one entry, not three.
    /// </summary>
    [Fact]
    public void EachMagazineReplacesTheLast()
    {
        using var game = ShopTests.Start(crystals: 30 + 60 + 120);
        var item = new UIItemMagazineData();
        for (var level = 1; level <= 3; level++)
        {
            Use(game, item);
            Assert.Equal(level, UIItemMagazineData.CheckMagazineItem());
        }

        Assert.Single(game.Save.gnb_itemShop.usingItem.GetList());
        Assert.Equal((0, 0, false), (game.Save.resource.crystal.Get(), item.RequireGems, item.CheckItemUseable()));
    }

    [Fact]
    public void SpecialAmmunitionChargesGoldEvenInThePointsMarket()
    {
        using var game = ShopTests.Start(points: 500);
        // The gold in hand is set from the mine's yield: at 2 gold per tap it is 300, and at most
        // 150 may remain. The 500 points must stay untouched although the points market is open.
        var price = UIMineManager.Instance.generateTotalGoldPerTap * 150;
        game.Save.resource.gold = price;
        Use(game, new UIItemSpecialAmmoData(), points: true);

        Assert.True(Board.Exists(Item_IncreaseAttackDamage));
        Assert.InRange(game.Save.resource.gold, 0, price / 2);
        Assert.Equal(500, game.Save.resource.data);
    }

    [Fact]
    public void TheDrillRaisesTheMinesOutputAtOnce()
    {
        using var game = ShopTests.Start(crystals: 80);
        // The rate must be read before the item is used, as the test expects it multiplied by 1.5,
        // for instance from 10 to 15 gold per second. No time is run beyond what Use needs to
        // settle.
        var before = UIMineManager.Instance.generateTotalGoldPerSecond;
        Use(game, new UIItemGoldProductData());
        Assert.Equal(before * 1.5, UIMineManager.Instance.generateTotalGoldPerSecond, tolerance: 1e-6);
    }

    [Fact]
    public void TheEraserWaitsForItsBlastToEnd()
    {
        using var game = ShopTests.Start(crystals: 200);
        var item = new UIItemEraserData();
        Use(game, item);
        // The item is refused right after its use and allowed again two seconds later without more
        // crystals being given, so the refusal comes from the blast and not from the balance.
        Assert.False(item.CheckItemUseable());
        game.Run(2);
        Assert.True(item.CheckItemUseable());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLikeIsRewardedOnceWhetherOrNotThePageTookTheScreen(bool returns)
    {
        using var game = ShopTests.Start();
        var item = new UIItemLikeRewardData();
        Use(game, item);
        // OnAppPause(false) stands for the player's return to the game. In the other case no such
        // call comes before the popup, which must open all the same.
        if (returns)
            item.OnAppPause(false);
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");
        game.RunUntil(() => game.Save.resource.crystal.Get() == 20);
        // A second return after the payment must neither open the popup again nor make the item
        // usable.
        item.OnAppPause(false);

        Assert.False(game.IsOpen<UIPopupOneButton>());
        Assert.False(item.CheckItemUseable());
    }

    static void Use(GameDriver game, UIItemData item, bool points = false)
    {
        game.OpenMarket(points);
        // The item judges its usability on refreshed data, so it is refreshed before the check,
        // and once more after the use so that the caller reads the new state.
        item.RefreshData();
        Assert.True(item.CheckItemUseable());
        item.UseItem();
        game.Settle();
        item.RefreshData();
    }
}
