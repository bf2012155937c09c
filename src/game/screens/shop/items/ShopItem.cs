/*
 * Gives shop items their shared base: list order, price conversion between the two markets, and
 * the filling of a row's texts, icon and button. Derived classes supply the words, the look and
 * the rules of use, which the public methods here turn into what the row shows. The same item
 * classes serve both markets, and IsPointsMarket decides at each call which currency applies.
 */
using System.Text;

namespace VornZededoz.Screens;

/// <summary>What all items share: their place in the list, and how they fill a cell.</summary>
public abstract class ShopItem(ItemShopType kind) : UIItemData
{
    /// <summary>
    /// The price in crystals where an item names none. At 250 points per crystal it comes to 25000
    /// points.
    /// </summary>
    protected const int StandardPrice = 100;
    protected const int PointsPerCrystal = 250;

    const float PriceY = -9;
    const float NoteY = -12;

    /// <summary>False from a use until its effect has been handed over.</summary>
    protected bool m_bButtonInteraction = true;

    public double AmountCurrency { get; set; }
    public int ExponentCurrentcy { get; set; }
    public virtual int RequireGems => InOpenMarket(StandardPrice);
    public virtual int RequireData => StandardPrice * PointsPerCrystal;
    /// <summary>
    /// Can change later, as the warp's does with its level. The order below is taken once, from the
    /// kind given at construction.
    /// </summary>
    public ItemShopType itemType { get; protected set; } = kind;
    public int TicketCount { get; protected set; }
    /// <summary>
    /// The table counts places from 1 and the list from 0. MarketList sorts by this value, then
    /// renumbers the items that remain.
    /// </summary>
    public int order { get; set; } = PriceRow(kind).order - 1;

    /// <summary>
    /// The setter ignores its value, so an item stays enabled unless a derived class overrides
    /// this.
    /// </summary>
    public virtual bool IsEnable
    {
        get => true;
        set { }
    }

    protected static GameSaveDataManager Save => GameSaveDataManager.Instance;
    protected static bool IsPointsMarket => KPDataSaveManager.Instance.shopID == KPDataSaveManager.PointsMarket;

    protected abstract string Name { get; }
    protected abstract string Explanation { get; }
    protected abstract string ButtonTitle { get; }
    protected abstract string ButtonValue { get; }
    protected abstract ShopButtonLook Look { get; }
    protected virtual FontSizeType TitleSize => FontSizeType.Mid_B;
    protected virtual int CurrencyPicture => ShopLayout.MarketCurrencyPicture;

    public abstract void RefreshData();

    public abstract bool CheckItemUseable();

    public abstract void UseItem();

    public virtual bool CheckItemEnable() => true;

    public virtual void OnAppPause(bool paused) { }

    public string ItemName(StringBuilder builder) => Write(builder, Name);

    public string ItemExplain(StringBuilder builder) => Write(builder, Explanation);

    public string ItemButtonContextText(StringBuilder builder) => Write(builder, ButtonValue);

    /// <summary>
    /// The images must follow the order of ItemShopType and reach the item's number, or the lookup
    /// shows the wrong icon or throws.
    /// </summary>
    public void SetItemIconImage(Image icon, UIImageList icons) => icon.Sprite = icons.Images[(int)itemType];

    public void RefreshButtonText(StringBuilder builder, UIDoubleTextButton button)
    {
        button.m_buttonText.Content = FontSizeType.Small_A.Wrap(ItemButtonContextText(builder));
        button.m_secondText.Content = TitleSize.Wrap(ButtonTitle);
    }

    public void RefreshButtonState(
        UIImageList currencyIcon,
        UIDoubleTextButton button,
        Vector2 valuePosition,
        Vector2 titlePosition
    )
    {
        // Compares references, which works because the looks are shared static instances. A new
        // look built with the same skin would not count as priced.
        var showsPrice = Look == ShopButtonLook.Priced;
        currencyIcon.SetImageWithAlpha(CurrencyPicture, showsPrice ? 1 : 0);
        button.m_buttonText.Alignment = showsPrice ? TextAlignment.Right : TextAlignment.Center;
        // Takes X from the caller, while Y is -9 beside a currency icon and -12 without one.
        button.buttonTextTM.LocalPosition = new(valuePosition.X, showsPrice ? PriceY : NoteY, 0);
        button.secondTextTM.LocalPosition = PlaceTitle(titlePosition).WithZ();
    }

    public void CheckButtonState(UIDoubleTextButton button) => Look.Dress(button, CheckItemUseable());

    /// <summary>
    /// Rows are numbered from 1 and the enum from 0, so AwakenWarpLv1, number 12, reads row 13. The
    /// row is the same whichever market is open.
    /// </summary>
    protected static ItemDataTableRecord PriceRow(ItemShopType kind) =>
        ItemPriceTable.Instance.Get(Market.Google, (int)kind + 1);

    /// <summary>
    /// With points, 100 crystals at the default rate give 25000. With crystals the rate is ignored
    /// and 100 stays 100.
    /// </summary>
    protected static int InOpenMarket(int crystals, int pointsPerCrystal = PointsPerCrystal) =>
        IsPointsMarket ? crystals * pointsPerCrystal : crystals;

    protected static bool IsOnBoard(HeroSkill.Type effect) => HeroSkillEffectBoard.Instance.Exists(effect);

    /// <summary>
    /// The cast drops any fraction: 99.9 gives 99.
    /// </summary>
    protected static int Whole(SystemDataTableRecord.Type constant) => (int)SystemDataTable.Value(constant);

    /// <summary>
    /// Takes a share, not a percentage: 0.25 is passed on as 25.
    /// </summary>
    protected static string Percent(double share) => Figures.Plain(100 * share);

    protected static string Percent(SystemDataTableRecord.Type constant) => Percent(SystemDataTable.Value(constant));

    protected virtual Vector2 PlaceTitle(Vector2 usualPosition) => usualPosition;

    static string Write(StringBuilder builder, string text) => builder.Clear().Append(text).ToString();
}
