namespace VornZededoz.UI;

/// <summary>A list's data source: a component on the same object as the <see cref="CvTable"/>.</summary>
public interface CvITableUser
{
    /// <summary>The window's place inside the table.</summary>
    Vector3 MaskLayerPosition(CvTable table) => Vector3.Zero;

    Vector2 MaskLayerSize(CvTable table) => table.SceneObject.Rect.Size;

    Vector2 DistanceOfBetweenCell() => new(0, 5);

    int NumberOfCellDataInTable(CvTable table);

    /// <summary>
    /// What a holder is to show for an index. The holder still has the content and the index that it showed last: see
    /// <see cref="CvTableCell.Content{T}"/>.
    /// </summary>
    LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index);

    /// <summary>Called at the start of every layout pass.</summary>
    void PreUpdateCellList() { }
}
