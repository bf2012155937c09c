namespace VornZededoz.UI;

/// <summary>Carries one row of a list, and is handed from row to row as the list scrolls.</summary>
public sealed class CvTableCell : Component, IPointerHandler
{
    public LayoutRect? m_dataTransform;
    public int m_cellIndex = -1;

    public LayoutRect m_rectTransform => SceneObject.Rect;

    public LayoutRect RectTransform => m_rectTransform;

    public LayoutRect? DataTransform
    {
        get => m_dataTransform;
        set => m_dataTransform = value;
    }

    public int Index
    {
        get => m_cellIndex;
        set => m_cellIndex = value;
    }

    public CvTable Table { private get; set; } = null!;

    /// <summary>Claimed by a row in the current layout pass.</summary>
    public bool IsActivated { get; set; }

    /// <summary>A background's place while the list is at its start.</summary>
    public Vector2 TableOffsetPosition { get; set; }

    /// <summary>A component of the holder's content, which is copied from the template the first time.</summary>
    public T Content<T>(SceneObject template)
        where T : class
    {
        m_dataTransform ??= template.Instantiate(SceneObject).Rect;
        m_dataTransform.SceneObject.SetActive(true);
        return m_dataTransform.SceneObject.Require<T>();
    }

    public void SetCellData(LayoutRect content, int index)
    {
        (m_dataTransform, m_cellIndex) = (content, index);
        content.SceneObject.SetParent(SceneObject);
        m_rectTransform.Size = content.Size;
        content.LocalPosition = Vector3.Zero;
    }

    // Presses and drags go past it to the table, since a holder may be hidden in the middle of a drag.
    bool IPointerHandler.Handles(PointerAction action) => action == PointerAction.Click;

    void IPointerHandler.OnPointer(PointerEvent pointer) => Table.SelectedCell = this;
}
