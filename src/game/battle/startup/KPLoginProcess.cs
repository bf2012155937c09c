using System.Collections;

namespace VornZededoz.Battle;

/// <summary>The login step of loading. Every player is a guest, so it passes in one frame.</summary>
public sealed class KPLoginProcess : Component
{
    public bool isDone = true;

    public IEnumerator LoginProcess()
    {
        yield return null;
    }

    public void OnRefuseButtonDown() => isDone = true;

    /// <summary>Deletes all progress and starts over at the logo.</summary>
    public void OnClearAccount()
    {
        GameSaveDataManager.Instance.FileRemove();
        GameSaveDataManager.Instance.FileBackUpRemove();
        GameSaveDataManager.DisableInstance();
        StatisticsDataManager.Instance.FileRemove();
        StatisticsDataManager.Instance.FileBackUpRemove();
        StatisticsDataManager.DisableInstance();
        Scenes.Load(SceneNames.Splash);
    }
}
