/*
 * Sells the magazine levels one after another through a single shop entry. RefreshData reads which
 * level is in effect and points itemType at the next one. Name, price, text and effect all follow
 * from itemType by way of OnSale, so they change only once RefreshData has run.
 */
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Screens;

/// <summary>Three ever larger magazines, each of which replaces the one before.</summary>
public sealed class UIItemMagazineData() : PricedItem(ItemShopType.IncreaseMagazineLv1)
{
    /// <summary>
    /// The order matters: index 0 belongs to IncreaseMagazineLv1, and both OnSale and
    /// CheckMagazineItem count by position.
    /// </summary>
    static readonly (HeroSkill.Type Effect, Constant Price, Constant Value)[] levels =
    [
        (
            HeroSkill.Type.Item_IncreaseMaxBullet_Level1,
            Constant.Item_IncreaseMaxBullet_Level1_RequiredCrystal,
            Constant.Item_IncreaseMaxBullet_Level1_Value
        ),
        (
            HeroSkill.Type.Item_IncreaseMaxBullet_Level2,
            Constant.Item_IncreaseMaxBullet_Level2_RequiredCrystal,
            Constant.Item_IncreaseMaxBullet_Level2_Value
        ),
        (
            HeroSkill.Type.Item_IncreaseMaxBullet_Level3,
            Constant.Item_IncreaseMaxBullet_Level3_RequiredCrystal,
            Constant.Item_IncreaseMaxBullet_Level3_Value
        ),
    ];

    /// <summary>
    /// With the third level in effect CheckMagazineItem gives 3, which equals the length, so
    /// nothing is left to sell and the price shows as 0.
    /// </summary>
    protected override bool IsAvailable => CheckMagazineItem() < levels.Length;
    protected override int CrystalPrice => IsAvailable ? Whole(levels[OnSale].Price) : 0;
    protected override string Name => $"{Texts.Get("itm023")} {Texts.Get("itm036")} {Figures.Plain(OnSale + 1)}";
    protected override string Explanation => UntilAwakening(Texts.Format("itm029", Percent(m_magazineData)));

    /// <summary>Counts from 0.</summary>
    int OnSale => itemType - ItemShopType.IncreaseMagazineLv1;

    HeroSkill.Type m_nextItem => levels[OnSale].Effect;

    /// <summary>The share of rounds that the level on sale adds.</summary>
    double m_magazineData => SystemDataTable.Value(levels[OnSale].Value);

    /// <summary>The level in effect, or 0.</summary>
    public static int CheckMagazineItem() => Array.FindLastIndex(levels, static level => IsOnBoard(level.Effect)) + 1;

    public override bool CheckItemEnable() => false;

    public override void RefreshData()
    {
        // The cap keeps OnSale a valid index. With level 1 in effect it becomes 1, the second
        // entry; with level 3 in effect it stays at 2.
        itemType = ItemShopType.IncreaseMagazineLv1 + Math.Min(CheckMagazineItem(), levels.Length - 1);
        base.RefreshData();
    }

    protected override void TakeEffect() => ItemManager.Instance.Activate(m_nextItem);
}
