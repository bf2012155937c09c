/*
 * Sells a timed damage boost for gold. RefreshData derives the price from the mine's output and
 * stores it; CanPay, ButtonValue and Pay all use the stored figure, so the sum shown, tested and
 * taken stays the same until the next refresh.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Screens;

/// <summary>More damage for a while. Both markets charge gold for it, by the mine's output.</summary>
public sealed class UIItemSpecialAmmoData() : PricedItem(ItemShopType.SpecialAmmo)
{
    const HeroSkill.Type Effect = HeroSkill.Type.Item_IncreaseAttackDamage;

    double m_requireTotal;

    protected override bool IsAvailable => !IsOnBoard(Effect);
    protected override bool CanPay => Save.resource.gold >= m_requireTotal;
    protected override int CurrencyPicture => ShopLayout.GoldPicture;
    protected override string Name => Texts.Get("itm028");
    protected override string Explanation =>
        Texts.Format(
            "itm034",
            Percent(Item_IncreaseAttackDamage_Value),
            Figures.Plain(SystemDataTable.Value(Item_IncreaseAttackDamage_Duration))
        );
    protected override string ButtonValue => IsAvailable ? UILayer.CurrencyToString(m_requireTotal) : "0";

    public override bool CheckItemEnable() => false;

    public override void RefreshData()
    {
        base.RefreshData();
        // At 200 gold per tap and a multiplier of 50, for example, the price is 10,000.
        m_requireTotal =
            UIMineManager.Instance.generateTotalGoldPerTap
            * SystemDataTable.Value(Item_IncreaseAttackDamage_RequiredGoldMultiplier);
    }

    /// <summary>
    /// Subtracts without testing the balance, so CanPay must have held beforehand.
    /// </summary>
    protected override void Pay() => Save.resource.gold -= m_requireTotal;

    protected override void TakeEffect() => ItemManager.Instance.Activate(Effect);
}
