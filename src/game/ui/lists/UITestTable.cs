namespace VornZededoz.UI;

/// <summary>The smallest data source of a list: ten numbered rows.</summary>
public sealed class UITestTable : Component, CvITableUser
{
    /// <summary>The rows that it has made.</summary>
    public readonly List<SceneObject> m_cellList = [];
    public SceneObject CellTemplate = null!;

    public Vector2 MaskLayerSize(CvTable table) => new(640, 800);

    public Vector2 DistanceOfBetweenCell() => Vector2.Zero;

    public int NumberOfCellDataInTable(CvTable table) => 10;

    public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
    {
        var row = cell.Content<LayoutRect>(CellTemplate);
        if (!m_cellList.Contains(row.SceneObject))
            m_cellList.Add(row.SceneObject);
        row.SceneObject.GetInChildren<Text>()?.Content = $"{index}";
        return row;
    }
}
