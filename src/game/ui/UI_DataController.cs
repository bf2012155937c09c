/*
 * Writes points straight to the saved resource: init replaces the balance and Add raises it.
 */
namespace VornZededoz.UI;

// TODO(ui)
public sealed class UI_DataController : Component
{
    public void init(double points) => GameSaveDataManager.Instance.resource.data = points;

    public void Add(double points) => GameSaveDataManager.Instance.resource.data += points;
}
