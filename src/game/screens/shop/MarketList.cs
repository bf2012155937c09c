namespace VornZededoz.Screens;

/// <summary>A market's own set of items, as the data source of its list.</summary>
public abstract class MarketList : Component, CvITableUser
{
    static readonly Vector2 backgroundOffset = new(0, -346);

    public SceneObject m_cellItemDataTemplate = null!;
    public SceneObject m_cellItemBackgroundTemplate = null!;

    /// <summary>By <see cref="ItemShopType"/>.</summary>
    public UIImageList m_itemImageList = null!;

    /// <summary>The listed items, each at its order.</summary>
    readonly List<UIItemData> m_itemData = [];

    /// <summary>The last layout dropped an item, so every row is filled afresh.</summary>
    bool m_bForceUpdate;

    public int startItemListIndex => 0;

    protected int m_itemCount => m_itemData.Count;

    /// <summary>0 for an item that is not listed.</summary>
    public int GetItemListIndex(ItemShopType kind) =>
        startItemListIndex + (m_itemData.Find(item => item.itemType == kind)?.order ?? 0);

    public Vector2 GetItemCellSizeByIndex(int index) =>
        (m_cellItemDataTemplate.Rect.Size + DistanceOfBetweenCell()) * index;

    public Vector3 MaskLayerPosition(CvTable table) => new(0, -10, 0);

    public Vector2 DistanceOfBetweenCell() => new(0, 5);

    public int NumberOfCellDataInTable(CvTable table) => m_itemCount;

    /// <summary>An item that is dropped stays away until the scene is loaded again.</summary>
    public void PreUpdateCellList()
    {
        m_bForceUpdate = m_itemData.RemoveAll(static item => !item.CheckItemEnable()) > 0;
        for (var place = 0; place < m_itemCount; place++)
            m_itemData[place].order = place;
    }

    public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
    {
        var row = cell.Content<UIItemCellData>(m_cellItemDataTemplate);
        var item = m_itemData[index - startItemListIndex];
        if (row.ItemData != item || m_bForceUpdate)
            row.SetItemType(item, m_itemImageList);
        return row.SceneObject.Rect;
    }

    protected override void Created()
    {
        m_itemData.AddRange(MakeItems().OrderBy(item => item.order));

        var table = SceneObject.Require<CvTable>();
        var background = m_cellItemBackgroundTemplate.Instantiate(SceneObject);
        background.SetActive(true);
        table.AddBackground(background.Rect, backgroundOffset);
        for (var index = 0; index < m_itemCount; index++)
        {
            table.AddCellSizeInList(m_cellItemDataTemplate.Rect.Size, index);
            table.AddCellRelativePositionInList(GetItemCellSizeByIndex(index) with { X = 0 }, index);
        }
    }

    static UIItemData[] MakeItems() =>
        [
            new UIItemEnzymePackData(),
            new UIItemGoldPackData(),
            new UIItemEraserData(),
            new UIItemResetSkillsData(),
            new UIItemMagazineData(),
            new UIItemAutoTapData(),
            new UIItemReloadTimeData(),
            new UIItemOfflineEnzymeData(),
            new UIItemGoldProductData(),
            new UIItemSpecialAmmoData(),
            new UIItemAwakenWarpData(),
            new UIItemLikeRewardData(),
            new UIItemEnzymeBuffData(),
        ];
}

/// <summary>The crystal market's items.</summary>
public sealed class UIItemShopTableUser : MarketList
{
    /// <summary>The index just past the last item.</summary>
    public int startCrystalListIndex => startItemListIndex + m_itemCount;
}

/// <summary>The points market's items.</summary>
public sealed class UIItemShopDataTableUser : MarketList;

/// <summary>Marks the backdrop that scrolls with a market's rows.</summary>
public sealed class UIItemBackgroundCellData : Component;
