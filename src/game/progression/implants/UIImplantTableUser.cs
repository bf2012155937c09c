/*
 * Supplies the table with a row for each owned implant, taken from the save data's openImplant
 * list. After that list changes, UpdateTableList makes the table catch up.
 */
namespace VornZededoz.Progression;

/// <summary>Fills the implant list, newest first.</summary>
public sealed class UIImplantTableUser : Component, CvITableUser
{
    public const string CellTemplate = "UIImplantCell";

    internal UIImplantLayer m_implantLayer = null!;
    internal UIImageList m_implantImageList = null!;
    internal CvTable m_table = null!;

    public UIImplantLayer Layer => m_implantLayer;

    static List<int> Owned => GameSaveDataManager.Instance.gnb_implant.openImplant;

    public int NumberOfCellDataInTable(CvTable table) => Owned.Count;

    public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
    {
        // Counts from the end of the list: with 3 owned, index 0 reads item 2 and index 2 reads
        // item 0.
        var kind = Owned[^(index + 1)];
        var row = cell.Content<UIImplantCellData>(Templates.Get(CellTemplate));
        // The row needs this to refresh the layer's currency and to hand on to the sell popup.
        row.m_tableUser = this;
        row.SetImpalntID((GNBDataTableImplant.Category)kind, m_implantImageList.Images[kind], Layer.popupImplantInfo);
        return row.SceneObject.Rect;
    }

    public void UpdateTableList() => m_table.UpdateCellList();
}
