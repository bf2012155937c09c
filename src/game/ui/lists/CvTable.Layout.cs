namespace VornZededoz.UI;

// The layout pass: which rows are in view, and which holder shows each.
public sealed partial class CvTable
{
    /// <summary>The window's leading edge, from its middle.</summary>
    Vector2 m_basisPosition => m_maskTransform.Size / 2 * Along;

    /// <summary>Lays out the rows in view. A screen calls it when its data have changed.</summary>
    public void UpdateCellList()
    {
        // A table that has never been shown lays itself out when it starts.
        if (m_userTable is null)
            return;
        m_userTable.PreUpdateCellList();
        var count = m_userTable.NumberOfCellDataInTable(this);
        foreach (var holder in m_cellList)
            holder.IsActivated = false;
        if (count > 0)
        {
            LayOutRows(hasGrown: count > m_numberOfCellData);
            m_numberOfCellData = count;
        }
        foreach (var holder in m_cellList)
            holder.SceneObject.SetActive(holder.IsActivated);
        // Set only on a scroll step, the limit would lag a list whose rows just changed, and leave it past its end.
        SetMaxOffsetPosition();
    }

    public bool CellIndexValid(int index) => index < m_userTable.NumberOfCellDataInTable(this);

    public bool ExistsInCurrentCellList(int index) => m_cellList.Exists(holder => holder.Index == index);

    /// <summary>Until the last row has been laid out, the list can always go one window further.</summary>
    public void SetMaxOffsetPosition()
    {
        var last = Math.Max(m_userTable.NumberOfCellDataInTable(this) - 1, 0);
        // An empty list has no last row: measured from a removed row's record, or a window on, it would scroll over nothing.
        var limit =
            !CellIndexValid(last) ? Vector2.Zero
            : last < RecordedCount ? GetCellRelativePosition(last) + GetCellSize(last) - m_maskTransform.Size
            : m_offsetPosition + m_maskTransform.Size;
        m_scrolling?.EndPosition = GetElementAboutAligment(limit) < 0 ? Vector2.Zero : limit;
    }

    void LayOutRows(bool hasGrown)
    {
        var index = FirstRowInView();
        if (m_animationCellIndex < index)
            EndAnimation();
        var slidesIn = m_tableAnimation is not null && index == 0 && hasGrown;
        var position = GetCellRelativePosition(index);
        var windowEnd = m_offsetPosition + m_maskTransform.Size;
        for (; CompareCellPosition(position, windowEnd) < 0 && CellIndexValid(index); index++)
        {
            var holder = HolderFor(index);
            holder.SceneObject.SetActive(true);
            holder.SetCellData(m_userTable.CellDataAtIndex(this, holder, index), index);
            Place(holder, TargetPosition(holder, position), slidesIn && index == 0);
            AddCellSizeInList(holder.RectTransform.Size, index);
            AddCellRelativePositionInList(position, index);

            // After a long jump, rows above the window are only measured, and leave their holder free.
            position += GetCellSize(holder);
            holder.IsActivated = CompareCellPosition(position, m_offsetPosition) > 0;
            position += m_cellGap;
        }
    }

    /// <summary>Or the last recorded row, when the list has jumped past all of them.</summary>
    int FirstRowInView()
    {
        // Starting at row 0 after a jump past every recorded row, the pass would find nothing in view and show no rows.
        var index = 0;
        while (
            index < RecordedCount - 1
            && CompareCellPosition(GetCellRelativePosition(index) + GetCellSize(index), m_offsetPosition) < 0
        )
            index++;
        return index;
    }

    CvTableCell HolderFor(int index)
    {
        CvTableCell? free = null;
        foreach (var holder in m_cellList)
        {
            if (holder.Index == index)
                return holder;
            if (!holder.IsActivated)
                free = holder;
        }
        if (free is null)
            m_cellList.Add(free = MakeHolder());
        return free;
    }

    void Place(CvTableCell holder, Vector3 target, bool slidesIn)
    {
        if (slidesIn)
        {
            EndAnimation();
            m_tableAnimation!.StartAnimation(holder, target);
            m_animationCellIndex = holder.Index;
        }
        if (holder.Index == m_animationCellIndex)
            m_tableAnimation!.EndPosition = target;
        else
            holder.Transform.LocalPosition = target;
    }

    /// <summary>A vertical list runs down from the window's top, a horizontal one leftward from its right edge.</summary>
    Vector3 TargetPosition(CvTableCell holder, Vector2 position)
    {
        var centre = m_basisPosition - holder.RectTransform.Size / 2 + m_offsetPosition - position;
        return (centre * Along + m_cellGap * Across).WithZ();
    }
}
