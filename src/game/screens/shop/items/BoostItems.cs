/*
 * Defines the items that work by putting a hero skill effect on the board. PricedItem charges and
 * closes the shop, and TakeEffect then activates the effect. While the effect stays on the board
 * IsAvailable is false, which blocks another use even with a ticket in hand. The derived items
 * differ in price, texts and whether the shop lists them.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Screens;

/// <summary>An item that puts one effect on the board, and cannot be used again while that is there.</summary>
public abstract class BoostItem(ItemShopType kind, HeroSkill.Type effect) : TicketItem(kind)
{
    /// <summary>
    /// Asks the board at each call, so the button changes without waiting for RefreshData.
    /// </summary>
    protected override bool IsAvailable => !IsOnBoard(effect);

    protected override void TakeEffect() => ItemManager.Instance.Activate(effect);
}

/// <summary>Taps for the player for a while.</summary>
public sealed class UIItemAutoTapData() : BoostItem(ItemShopType.AutoTap, HeroSkill.Type.Item_AutoTapping)
{
    /// <summary>
    /// In crystals. PricedItem turns it into points when the points market is open.
    /// </summary>
    protected override int CrystalPrice => Whole(Item_AutoTapping_RequiredCrystal);
    protected override string Name => Texts.Get("itm024");
    protected override string Explanation =>
        Texts.Format(
            "itm030",
            Figures.Plain(SystemDataTable.Value(Item_AutoTapping_Value)),
            Figures.Plain(SystemDataTable.Value(Item_AutoTapping_Duration))
        );
    /// <summary>
    /// Replaces the ticket title too, so the title stays the same with or without a ticket.
    /// </summary>
    protected override string ButtonTitle => Texts.Get("itm003");
    /// <summary>
    /// Shows 0 while the effect runs, unless there is a ticket, whose count is still shown.
    /// </summary>
    protected override string ButtonValue => IsAvailable || HasTicket ? base.ButtonValue : "0";

    /// <summary>
    /// False makes PreUpdateCellList drop the item, and the items after it move up one place.
    /// </summary>
    public override bool CheckItemEnable() => false;
}

/// <summary>Shortens every hero's reloading.</summary>
public sealed class UIItemReloadTimeData()
    : BoostItem(ItemShopType.DecreaseReloadTime, HeroSkill.Type.Item_DecreaseReloadTime)
{
    /// <summary>
    /// Taken from the item's row in the price table, unlike its siblings here, whose prices are
    /// system constants.
    /// </summary>
    protected override int CrystalPrice => PriceRow(itemType).crystalPrice;
    protected override string Name => Texts.Get("itm025");
    protected override string Explanation =>
        UntilAwakening(Texts.Format("itm031", Percent(Item_DecreaseReloadTime_Value)));
    /// <summary>
    /// While the effect lasts this title wins over the ticket's, though the button keeps its ticket
    /// colour.
    /// </summary>
    protected override string ButtonTitle => IsAvailable ? base.ButtonTitle : Texts.Get("purchased");
}

/// <summary>Raises the enzyme earned while the game is closed.</summary>
public sealed class UIItemOfflineEnzymeData()
    : BoostItem(ItemShopType.IncreaseOfflineEnzyme, HeroSkill.Type.Item_IncreaseOfflineEnzyme)
{
    protected override int CrystalPrice => Whole(Item_IncreaseOfflineEnzyme_RequiredCrystal);
    /// <summary>
    /// Cheaper in points than the usual 250 per crystal: a price of 100 crystals becomes 5000
    /// points, not 25000.
    /// </summary>
    protected override int PointsFactor => 50;
    protected override string Name => Texts.Get("itm026");
    protected override string Explanation =>
        UntilAwakening(Texts.Format("itm032", Percent(Item_IncreaseOfflineEnzyme_Value)));
    protected override string ButtonTitle => IsAvailable ? base.ButtonTitle : Texts.Get("purchased");
}

/// <summary>Raises the mine's output.</summary>
public sealed class UIItemGoldProductData()
    : BoostItem(ItemShopType.IncreaseGoldProduct, HeroSkill.Type.Item_IncreaseGoldMining)
{
    protected override int CrystalPrice => Whole(Item_IncreaseGoldMining_RequiredCrystal);
    protected override string Name => Texts.Get("itm027");
    protected override string Explanation =>
        UntilAwakening(Texts.Format("itm033", Percent(Item_IncreaseGoldMining_Value)));
    protected override string ButtonValue => IsAvailable || HasTicket ? base.ButtonValue : "0";

    public override bool CheckItemEnable() => false;

    protected override void TakeEffect()
    {
        // The effect goes on the board first, so that it is already there when the mine is
        // initialized again.
        base.TakeEffect();
        UIMineFactoryManager.Instance.Initialize();
    }
}
