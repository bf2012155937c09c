/*
 * Gathers the cells below its object on creation and passes UpdateInfo on to each, which sets
 * their buy buttons anew.
 */
namespace VornZededoz.Screens;

/// <summary>The list of the laboratory's cells.</summary>
public sealed class UILaboratoryCellController : Component
{
    List<UILaboratoryCell> m_cellList = [];

    public void UpdateInfo()
    {
        foreach (var cell in m_cellList)
            cell.UpdateInfo();
    }

    protected override void Created() => m_cellList = SceneObject.GetAllInChildren<UILaboratoryCell>();
}
