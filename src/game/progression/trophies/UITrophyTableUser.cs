/*
 * Tells the table how many trophy cells there are, how they are laid out and what fills each.
 * CellDataAtIndex binds a cell's UITrophyCellData to the kind that has the cell's index.
 */
namespace VornZededoz.Progression;

/// <summary>Gives the trophies' list its cells, one for each kind.</summary>
public sealed class UITrophyTableUser : Component, CvITableUser
{
    public SceneObject m_cellTrophyDataTemplate = null!;

    public Vector3 MaskLayerPosition(CvTable table) => new(0, -15, 0);

    public Vector2 MaskLayerSize(CvTable table) => new(588, 680);

    public Vector2 DistanceOfBetweenCell() => new(0, 20);

    /// <summary>
    /// Max serves as the count, since each index is cast straight to a category.
    /// </summary>
    public int NumberOfCellDataInTable(CvTable table) => (int)GNBDataTableTrophy.Category.Max;

    public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
    {
        // A cell that already shows this index keeps its content, and refreshes its own progress.
        if (cell.Index == index && cell.DataTransform is { } unchanged)
            return unchanged;
        var trophy = cell.Content<UITrophyCellData>(m_cellTrophyDataTemplate);
        trophy.SetItemType((GNBDataTableTrophy.Category)index);
        return trophy.SceneObject.Rect;
    }
}
