using System.Collections;

namespace VornZededoz.Battle;

/// <summary>Reads the texts of a newly chosen language and returns to the battle.</summary>
public sealed class SceneDataAsync : Component
{
    protected override void Started() => StartRoutine(Reload());

    static IEnumerator Reload()
    {
        yield return StringDataTable.Instance.Reload();
        yield return GuideDataTable.Instance.Reload();
        yield return Scenes.Load(SceneNames.Play);
    }
}
