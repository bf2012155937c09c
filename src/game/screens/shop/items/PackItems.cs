/*
 * Defines the items that deliver currency. RefreshData looks up the amount for the current tier
 * and stores it as mantissa and exponent. The explanation shows that stored pair, and TakeEffect
 * hands the same pair to the director after the shop has closed.
 */
namespace VornZededoz.Screens;

/// <summary>A delivery of currency, whose amount follows the tier.</summary>
public abstract class PackItem(ItemShopType kind, string nameTextKey, string explanationTextKey) : TicketItem(kind)
{
    /// <summary>
    /// A pack has no condition of its own, so it can be bought again as long as a ticket or the
    /// balance covers it.
    /// </summary>
    protected override bool IsAvailable => true;
    protected override string Name => Texts.Get(nameTextKey);
    protected override string Explanation =>
        Texts.Format(
            explanationTextKey,
            ExpMarkDataTable.Instance.ValueToStringWithExponent(AmountCurrency, ExponentCurrentcy)
        );

    /// <summary>
    /// Until the first call the amount is 0, so it must run before the explanation is read or the
    /// pack is used.
    /// </summary>
    public override void RefreshData()
    {
        base.RefreshData();
        (AmountCurrency, ExponentCurrentcy) = AmountAt(Save.stage.currentTier);
    }

    protected abstract (double Mantissa, int Exponent) AmountAt(int tier);
}

/// <summary>Ten drones bring enzyme.</summary>
public sealed class UIItemEnzymePackData()
    : PackItem(ItemShopType.EnzymePack, nameTextKey: "itm004", explanationTextKey: "itm008")
{
    protected override (double, int) AmountAt(int tier)
    {
        var pack = GNBDataTableItemEnzymePack.Instance.Get(tier);
        return (pack.value, pack.exponent);
    }

    protected override void TakeEffect() =>
        KPSceneHelper.Director.ItemTempEventHandler_EnzymePack(AmountCurrency, ExponentCurrentcy);
}

/// <summary>Ten drones bring gold.</summary>
public sealed class UIItemGoldPackData()
    : PackItem(ItemShopType.GoldPack, nameTextKey: "itm005", explanationTextKey: "itm009")
{
    /// <summary>
    /// Keeps the gold pack out of the list: PreUpdateCellList removes items that answer false.
    /// </summary>
    public override bool CheckItemEnable() => false;

    protected override (double, int) AmountAt(int tier)
    {
        var pack = GNBDataTableItemGoldPack.Instance.Get(tier);
        return (pack.value, pack.exponent);
    }

    protected override void TakeEffect() =>
        KPSceneHelper.Director.ItemTempEventHandler_GoldPack(AmountCurrency, ExponentCurrentcy);
}
