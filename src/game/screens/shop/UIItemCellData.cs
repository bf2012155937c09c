/*
 * Shows one shop item and passes presses on to it. MarketList calls SetItemType when the row gets
 * another item or the list has shrunk; after that FrameStep refreshes data, texts and button twice
 * a second, and the button's usability on each frame. The item's data must be refreshed before its
 * texts are read, since these show the state of the last RefreshData.
 */
using System.Text;

namespace VornZededoz.Screens;

/// <summary>One row of a market. The item decides everything; the row decides when to ask it.</summary>
public sealed class UIItemCellData : Component
{
    const float m_updateInfoLatency = 0.5f;

    static readonly Vector2 m_buttonValuePosition = new(5, -9);
    static readonly Vector2 m_buttonTitlePosition = new(0, 22);

    public Image m_cellFrame = null!;
    public Image m_cellIcon = null!;
    public Text m_cellNameText = null!;
    public Text m_cellExplainText = null!;
    public UIDoubleTextButton m_cellButton = null!;
    public UIImageList m_buttonCurrencyIcon = null!;
    public Image m_buttonValueWell = null!;

    /// <summary>
    /// Shared by the row's texts. The item clears it before each text and returns a separate
    /// string, so no text leaks into the next.
    /// </summary>
    readonly StringBuilder m_strBuilder = new();
    UIImageList m_itemImageList = null!;
    float m_updateInfoTimer;

    public UIItemData? ItemData { get; private set; }

    /// <summary>
    /// The fields are set first because RefreshData may need the icon list. The data comes before
    /// icon, frame and texts because it can change the item's kind, on which they depend.
    /// </summary>
    public void SetItemType(UIItemData item, UIImageList icons)
    {
        (ItemData, m_itemImageList) = (item, icons);
        RefreshData(item);
        CheckButtonState();
        RefreshTexts(item);
        item.SetItemIconImage(m_cellIcon, icons);
        m_cellFrame.Sprite = ShopLayout.FrameOf(item.itemType);
        RefreshButtonState(item);
    }

    public void OnUseButtonClick()
    {
        // The plain rule lets a press as the market closes send a paid-use count for a use that then takes nothing.
        if (MarketScreen.Current is null)
            return;
        var item = ItemData!;
        if (
            !TutorialExtensionGuideEtc.Instance.UserActionValid(
                TutorialSubStepUserAction.Type.SelectShopTableItem,
                item.itemType
            ) || !item.CheckItemUseable()
        )
            return;
        // Must be read before UseItem, which spends the ticket: with one ticket left, a later look
        // would find 0 and count a free use as paid.
        if (item.TicketCount <= 0)
            World.Current.Services.Ads.CountUse("use_item", $$"""{"item_type":"{{item.itemType}}"}""");
        item.UseItem();
        RefreshData(item);
        RefreshButtonState(item);
        // Stores the payment. The effect follows when the market has closed, and SendEffectEvent
        // saves again then.
        GameSaveDataManager.SaveWithStatistics();
        MenuSounds.Touch();
        CheckButtonState();
    }

    protected override void FrameStep()
    {
        m_updateInfoTimer += Time.Delta;
        if (m_updateInfoTimer >= m_updateInfoLatency)
        {
            m_updateInfoTimer -= m_updateInfoLatency;
            // Relies on SetItemType having run before the timer first fills.
            Refresh(ItemData!);
        }
        CheckButtonState();
    }

    protected override void Disabled() => m_updateInfoTimer = m_updateInfoLatency;

    protected override void ApplicationPaused(bool paused) => ItemData?.OnAppPause(paused);

    void CheckButtonState() => ItemData?.CheckButtonState(m_cellButton);

    void Refresh(UIItemData item)
    {
        RefreshData(item);
        RefreshTexts(item);
        RefreshButtonState(item);
    }

    /// <summary>An item that steps up a level changes its kind, and its icon with it.</summary>
    void RefreshData(UIItemData item)
    {
        // Noted before the refresh for comparison: buying the first warp moves the kind from 12 to
        // 13, and the icon must follow.
        var kind = item.itemType;
        item.RefreshData();
        if (item.itemType != kind)
            item.SetItemIconImage(m_cellIcon, m_itemImageList);
    }

    void RefreshTexts(UIItemData item)
    {
        m_cellNameText.Content = FontSizeType.Mid_B.Wrap(item.ItemName(m_strBuilder));
        m_cellExplainText.Content = FontSizeType.Small_B.Wrap(item.ItemExplain(m_strBuilder));
    }

    void RefreshButtonState(UIItemData item)
    {
        item.RefreshButtonText(m_strBuilder, m_cellButton);
        item.RefreshButtonState(m_buttonCurrencyIcon, m_cellButton, m_buttonValuePosition, m_buttonTitlePosition);
        m_buttonValueWell.IsEnabled = item.ItemButtonContextText(m_strBuilder) != "";
    }
}
