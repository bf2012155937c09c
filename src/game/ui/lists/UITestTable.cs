namespace VornZededoz.UI;

/// <summary>The smallest data source of a list: ten numbered rows.</summary>
public sealed class UITestTable : Component, CvITableUser
{
    public SceneObject CellTemplate = null!;

    public Vector2 MaskLayerSize(CvTable table) => new(640, 800);

    public Vector2 DistanceOfBetweenCell() => Vector2.Zero;

    public int NumberOfCellDataInTable(CvTable table) => 10;

    public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
    {
        var row = cell.Content<LayoutRect>(CellTemplate);
        row.SceneObject.GetInChildren<Text>()?.Content = $"{index}";
        return row;
    }
}
