/*
 * SortLine divides the text's preferred height among the markers and lines them up below the first
 * one.
 */
namespace VornZededoz.UI;

/// <summary>Spaces markers evenly down a text.</summary>
public sealed class UISortLine : Component
{
    const float Drop = 7;

    public Text m_targetText = null!;
    public LayoutRect[] objectList = [];
    public float sortHeight;

    public void SortLine()
    {
        if (objectList.Length == 0)
            return;
        // Three markers in a height of 80 stand 20 apart.
        sortHeight = m_targetText.PreferredHeight / (objectList.Length + 1);
        Transform.LocalPosition = new(0, m_targetText.Transform.LocalPosition.Y - sortHeight / 2 - Drop, 0);
        // The first marker stays put, and the others take its X.
        for (var i = 1; i < objectList.Length; i++)
            objectList[i].LocalPosition = objectList[0].LocalPosition - i * sortHeight * Vector3.UnitY;
    }
}
