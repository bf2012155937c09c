namespace VornZededoz.Screens;

/// <summary>Five levels of a later start after each awakening, each of which replaces the one before.</summary>
public sealed class UIItemAwakenWarpData() : PricedItem(ItemShopType.AwakenWarpLv1)
{
    const int MaxLevel = 5;

    public override int RequireData => 62500;

    protected override bool IsAvailable => getCurrentAwakenWarpLev() < MaxLevel;
    protected override int CrystalPrice => IsAvailable ? PriceRow(itemType).crystalPrice : 0;
    protected override string Name => Texts.Format("itm038", m_awakenData);
    protected override string Explanation => Texts.Format("itm039", m_awakenData);
    protected override string ButtonTitle => IsAvailable ? base.ButtonTitle : Texts.Get("purchased");

    int LevelOnSale => itemType - ItemShopType.AwakenWarpLv1 + 1;

    HeroSkill.Type m_nextItem => Effect(LevelOnSale);

    /// <summary>The tier at which the level on sale starts a run.</summary>
    int m_awakenData => StartTier(LevelOnSale);

    /// <summary>The level bought, or 0.</summary>
    public static int getCurrentAwakenWarpLev()
    {
        var level = MaxLevel;
        while (level > 0 && Save.gnb_itemShop.usingItem.Get((int)Effect(level)) is null)
            level--;
        return level;
    }

    /// <summary>The tier at which the next awakening starts, or 0 without a warp.</summary>
    public static int getCurrentAwakenWarpValue() =>
        getCurrentAwakenWarpLev() is > 0 and var level ? StartTier(level) : 0;

    /// <summary>The number of the warp's effect, or 0 without one.</summary>
    public static int getCurrentAwakenWarpType() =>
        getCurrentAwakenWarpLev() is > 0 and var level ? (int)Effect(level) : 0;

    public override void RefreshData()
    {
        itemType = ItemShopType.AwakenWarpLv1 + Math.Min(getCurrentAwakenWarpLev(), MaxLevel - 1);
        base.RefreshData();
    }

    protected override void TakeEffect() => ItemManager.Instance.Activate(m_nextItem);

    static HeroSkill.Type Effect(int level) => HeroSkill.Type.Item_AwakenWarp_Level1 + (level - 1);

    static int StartTier(int level) => Whole(SystemDataTableRecord.Type.AwakenWarp_Lv1 + (level - 1));
}
