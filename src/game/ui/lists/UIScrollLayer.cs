namespace VornZededoz.UI;

/// <summary>
/// A vertical list without reuse, moved by the <see cref="CvScrolling"/> on its object. Its cells share a parent, and
/// each hangs by its top edge.
/// </summary>
public class UIScrollLayer : Component
{
    public readonly List<UIScrollLayerCell> m_cellList = [];
    public Vector2 m_offsetPosition;

    /// <summary>While true, cells outside the window are hidden.</summary>
    public bool disableHideCell = true;

    /// <summary>Its y is the height of all the cells together.</summary>
    Vector2 m_maxOffsetPosition;

    public Vector2 OffsetPosition
    {
        get => m_offsetPosition;
        set => m_offsetPosition = value;
    }

    public LayoutRect m_rectTransform => SceneObject.Rect;

    CvScrolling m_scrolling => SceneObject.Require<CvScrolling>();

    /// <summary>Measures the cells again, after some were added or resized. <see cref="SortCellPosition"/> follows it.</summary>
    public void RefreshLayerSize()
    {
        m_maxOffsetPosition.Y = 0;
        foreach (var cell in m_cellList)
        {
            cell.Transform.LocalPosition = new(0, m_maxOffsetPosition.Y + m_offsetPosition.Y, 0);
            Measure(cell);
        }
        m_scrolling.EndPosition = new(0, m_maxOffsetPosition.Y - m_rectTransform.Height);
    }

    /// <summary>Stacks the cells under the first.</summary>
    public void SortCellPosition()
    {
        for (var i = 1; i < m_cellList.Count; i++)
            m_cellList[i].Transform.LocalPosition = Below(m_cellList[i - 1]);
    }

    /// <summary>Appends a cell, half a cell below the last one: the next scroll step stacks it under it.</summary>
    public void AddList(UIScrollLayerCell cell)
    {
        if (m_cellList is [.., var last])
            cell.Transform.LocalPosition = last.Transform.LocalPosition - last.RectSize.Y / 2 * Vector3.UnitY;
        m_cellList.Add(cell);
        Measure(cell);
        m_scrolling.EndPosition = new(0, m_maxOffsetPosition.Y - m_rectTransform.Height);
    }

    public void MoveScroll(Vector2 delta)
    {
        if (float.IsNaN(delta.X) || float.IsNaN(delta.Y) || m_cellList.Count == 0)
            return;
        m_offsetPosition += delta;
        m_scrolling.CurrentOffsetPosition += delta;
        m_cellList[0].Transform.LocalPosition += delta.Y * Vector3.UnitY;
        SortCellPosition();
    }

    public void OnMoveScroll(Vector2 delta) => MoveScroll(delta);

    public void OnPointDown(PointerEvent pointer) => m_scrolling.OnPointDown(pointer);

    public void OnPointBeginDrag(PointerEvent pointer) => m_scrolling.OnPointBeginDrag(pointer);

    public void OnPointDrag(PointerEvent pointer) => m_scrolling.OnPointDrag(pointer);

    public void OnPointEndDrag(PointerEvent pointer) => m_scrolling.OnPointEndDrag(pointer);

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected sealed override void Created()
    {
        // It catches the pointer between the cells.
        SceneObject.Add(new Image { Color = Color.Clear });
        SceneObject.CollectInChildren(m_cellList);
        m_scrolling.Serve(MoveScroll, m_rectTransform.Size);
        OnAwake();
    }

    protected sealed override void Started()
    {
        if (m_cellList is [{ SceneObject.Parent.Rect: var column }, ..])
            column.AnchorMin = column.AnchorMax = column.AnchoredPosition = new(0.5f, 1);
        RefreshLayerSize();
        SortCellPosition();
        OnStart();
    }

    protected sealed override void FrameStep()
    {
        m_scrolling.OnUpdate();
        if (disableHideCell)
            UpdateCells();
        OnUpdate();
    }

    static Vector3 Below(UIScrollLayerCell cell) => cell.Transform.LocalPosition - cell.RectSize.Y * Vector3.UnitY;

    void Measure(UIScrollLayerCell cell)
    {
        cell.OffsetStartPosition = m_maxOffsetPosition.Y;
        cell.OffsetEndPosition = m_maxOffsetPosition.Y += cell.RectSize.Y;
    }

    void UpdateCells()
    {
        var (top, bottom) = (m_offsetPosition.Y, m_offsetPosition.Y + m_rectTransform.Height);
        foreach (var cell in m_cellList)
            cell.SceneObject.SetActive(cell.OffsetEndPosition >= top && cell.OffsetStartPosition <= bottom);
    }
}
