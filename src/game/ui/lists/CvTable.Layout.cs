namespace VornZededoz.UI;

// The layout pass: which rows are in view, and which holder shows each.
public sealed partial class CvTable
{
    /// <summary>The window's leading edge, from its middle.</summary>
    Vector2 m_basisPosition => m_maskTransform.Size / 2 * Along;

    /// <summary>Lays out the rows in view. A screen calls it when its data have changed.</summary>
    public void UpdateCellList()
    {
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
        // The plain rule sets the limit only before a scroll step's layout: stale, it lets a list rest past its end.
        if (count > 0)
            SetMaxOffsetPosition();
    }

    public bool CellIndexValid(int index) => index < m_userTable.NumberOfCellDataInTable(this);

    public bool ExistsInCurrentCellList(int index) => m_cellList.Exists(holder => holder.Index == index);

    /// <summary>Until the last row has been laid out, the list can always go one window further.</summary>
    public void SetMaxOffsetPosition()
    {
        var last = Math.Max(m_userTable.NumberOfCellDataInTable(this) - 1, 0);
        var limit =
            last < RecordedCount
                ? GetCellRelativePosition(last) + GetCellSize(last) - m_maskTransform.Size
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
        for (; IsInView(index, position, windowEnd) && CellIndexValid(index); index++)
        {
            var holder = HolderFor(index);
            holder.SceneObject.SetActive(true);
            holder.SetCellData(m_userTable.CellDataAtIndex(this, holder, index), index);
            Place(holder, TargetPosition(holder, position), slidesIn && index == 0);
            AddCellSizeInList(holder.RectTransform.Size, index);
            AddCellRelativePositionInList(position, index);
            holder.IsActivated = true;
            position += GetCellSize(holder) + m_cellGap;
        }
    }

    /// <summary>The first recorded row that reaches the window, or else row 0.</summary>
    int FirstRowInView()
    {
        for (var index = 0; index < RecordedCount; index++)
        {
            if (CompareCellPosition(GetCellRelativePosition(index) + GetCellSize(index), m_offsetPosition) > 0)
                return index;
        }
        return 0;
    }

    /// <summary>Whether a row at a place reaches the window and starts before its end.</summary>
    bool IsInView(int index, Vector2 position, Vector2 windowEnd) =>
        CompareCellPosition(position + GetCellSize(index), m_offsetPosition) > 0
        && CompareCellPosition(position, windowEnd) < 0;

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
