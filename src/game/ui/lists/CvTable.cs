namespace VornZededoz.UI;

/// <summary>
/// A list that shows any number of rows through a window and keeps holders only for those in view. Its rows come from
/// the <see cref="CvITableUser"/> on its object, and a <see cref="CvScrolling"/> there moves it. Offsets and positions
/// run from the list's start toward its end.
/// </summary>
public sealed partial class CvTable : Component
{
    const int NoIndex = -1;

    public readonly List<CvTableCell> m_cellList = [];

    /// <summary>The position of the first row.</summary>
    public Vector2 m_firstCellGap = new(0, 5);

    readonly List<CvTableCell> m_backgroundList = [];
    CvITableUser m_userTable = null!;
    CvTableAnimation? m_tableAnimation;
    CvScrolling? m_scrolling;
    Vector2 m_offsetPosition;
    Vector2 m_cellGap;
    int m_animationCellIndex = NoIndex;
    int m_numberOfCellData;
    bool m_bInitialize;

    public enum Alignment
    {
        Vertical,
        Horizontal,
    }

    public List<CvTableCell> CellList => m_cellList;

    public Alignment TableAlignment { get; set; }

    /// <summary>The holder that was clicked last.</summary>
    public CvTableCell? SelectedCell { get; set; }

    public bool IsAnimation => m_animationCellIndex != NoIndex;

    /// <summary>The window. It is made at first need: a data source may add a background before the table is created.</summary>
    LayoutRect m_maskTransform => field ??= MakeWindow();

    /// <summary>Adds a backdrop that scrolls with the rows, at a place in the window.</summary>
    public void AddBackground(LayoutRect content, Vector2 offsetPosition)
    {
        var holder = MakeHolder();
        holder.SetCellData(content, NoIndex);
        holder.TableOffsetPosition = offsetPosition;
        holder.Transform.LocalPosition = (offsetPosition + m_offsetPosition).WithZ();
        holder.SceneObject.SiblingIndex = m_backgroundList.Count;
        m_backgroundList.Add(holder);
    }

    /// <summary>Backgrounds need no refreshing: they move with each scroll step.</summary>
    public void UpdateBackground() { }

    public bool GetScrollEnable() => m_scrolling?.IsEnable ?? false;

    public void SetScrollEnable(bool enabled) => SceneObject.Get<CvScrolling>()?.IsEnable = enabled;

    public void SetForceOffsetPosition(Vector2 offset) => m_scrolling?.SetForceOffsetPosition(offset);

    /// <summary>Jumps to a row, or to the start if that row has never been laid out.</summary>
    public void SetForceOffsetPosition(int cellIndex) =>
        SetForceOffsetPosition(m_cellRelativePositionList.ElementAtOrDefault(cellIndex));

    public void SetForceScrolling(Vector2 destination, float velocityMultiplier) =>
        m_scrolling?.SetForceScrolling(destination, velocityMultiplier);

    public void MoveCellPosition(Vector2 delta)
    {
        if (float.IsNaN(delta.X) || float.IsNaN(delta.Y))
            return;
        foreach (var holder in m_cellList)
            Shift(holder);
        foreach (var holder in m_backgroundList)
            Shift(holder);
        m_offsetPosition = AddVector2ByAlignment(m_offsetPosition, delta);
        m_scrolling?.CurrentOffsetPosition = m_offsetPosition;
        UpdateCellList();

        void Shift(CvTableCell holder) =>
            holder.Transform.LocalPosition = AddOptimazeVector3ByAlignment(
                holder.Transform.LocalPosition,
                delta.WithZ()
            );
    }

    protected override void Created()
    {
        m_userTable = SceneObject.Require<CvITableUser>();
        m_tableAnimation = SceneObject.Get<CvTableAnimation>();
        m_scrolling = SceneObject.Get<CvScrolling>();
        m_maskTransform.Size = m_userTable.MaskLayerSize(this);
        m_maskTransform.LocalPosition = m_userTable.MaskLayerPosition(this);
        m_cellGap = m_userTable.DistanceOfBetweenCell();
        m_numberOfCellData = m_userTable.NumberOfCellDataInTable(this);
        m_scrolling?.Serve(MoveCellPosition, m_maskTransform.Size);
    }

    protected override void Started()
    {
        UpdateCellList();
        m_bInitialize = true;
    }

    protected override void Enabled()
    {
        if (m_bInitialize)
            UpdateCellList();
    }

    protected override void FrameStep()
    {
        m_scrolling?.OnUpdate();
        if (IsAnimation && m_tableAnimation!.UpdateAnimation())
            EndAnimation();
    }

    void EndAnimation()
    {
        if (!IsAnimation)
            return;
        m_animationCellIndex = NoIndex;
        m_tableAnimation!.EndAnimation();
    }

    LayoutRect MakeWindow()
    {
        var window = Kit.Group("Mask", default).With(new Image(), new Mask { ShowsGraphic = false });
        window.SetParent(SceneObject);
        return window.Rect;
    }

    CvTableCell MakeHolder()
    {
        var holder = new CvTableCell { Table = this };
        Kit.Group("TableCell", default).With(holder).SetParent(m_maskTransform.SceneObject);
        return holder;
    }
}
