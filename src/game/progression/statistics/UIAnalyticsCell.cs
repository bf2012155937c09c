/*
 * Builds two text columns from the lines that a subclass returns from Lines(). The names are
 * written once, in OnStart, and the values again at each showing, through ShowFigures. Both loops
 * walk the lines in the same order and end each with a line break, which keeps a name beside its
 * value.
 */
using System.Text;

namespace VornZededoz.Progression;

/// <summary>A title above a column of names and a column of values, line for line.</summary>
public abstract class UIAnalyticsCell : FigureCell
{
    const float TitleHeight = 60;

    public Text m_cellTitleText = null!;
    public Text m_entryText = null!;
    public Text m_valueText = null!;
    public UISortLine? m_sortLine;

    protected override float ContentHeight =>
        Math.Max(m_entryText.PreferredHeight, m_valueText.PreferredHeight) + TitleHeight;

    public abstract string CellTitleText();

    public void RefreshEntry(StringBuilder column)
    {
        foreach (var line in Lines())
            column.Append(Texts.Get(line.TextKey)).Append('\n');
    }

    public void RefreshValue(StringBuilder column)
    {
        foreach (var line in Lines())
            column.Append(line.Value).Append('\n');
    }

    /// <summary>
    /// Called separately for names and for values, so the number and order of lines must stay the
    /// same between calls.
    /// </summary>
    protected abstract Line[] Lines();

    protected override void OnStart()
    {
        m_cellTitleText.Content = CellTitleText();
        m_entryText.Content = Column(RefreshEntry);
        base.OnStart();
        // Runs last, when base.OnStart has filled the value column through ShowFigures.
        m_sortLine?.SortLine();
    }

    protected override void ShowFigures() => m_valueText.Content = Column(RefreshValue);

    static string Column(Action<StringBuilder> fill)
    {
        var column = new StringBuilder();
        fill(column);
        return FontSizeType.Mid_B.Wrap(column.ToString());
    }

    protected readonly record struct Line(string TextKey, string Value);
}
