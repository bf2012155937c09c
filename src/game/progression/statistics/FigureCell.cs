namespace VornZededoz.Progression;

/// <summary>Columns of figures that are read anew at each showing. The cell takes their height on its first frame.</summary>
public abstract class FigureCell : UIScrollLayerCell
{
    bool m_bInitialize;
    bool m_bResizeRectSize;

    protected static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    protected abstract float ContentHeight { get; }

    protected abstract void ShowFigures();

    protected override void OnStart()
    {
        m_bInitialize = true;
        ShowFigures();
    }

    protected override void Enabled()
    {
        if (m_bInitialize)
            ShowFigures();
    }

    protected override void OnUpdate()
    {
        if (m_bResizeRectSize)
            return;
        m_bResizeRectSize = true;
        rectTransform.Size = new(rectTransform.Width, ContentHeight);
        var list = SceneObject.GetInParents<UIScrollLayer>()!;
        list.RefreshLayerSize();
        // The plain rule only measures the list again, and the cells after the first stay out of place until a scroll.
        list.SortCellPosition();
    }
}
