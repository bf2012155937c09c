/*
 * Drives UIMineManager, which holds the figures and does the sums: it passes on start-up, each
 * frame's step and the seconds spent offline.
 */
namespace VornZededoz.Screens;

/// <summary>Keeps the gold mine producing, even while a screen pauses the battle.</summary>
public sealed class UIMineFactoryManager : CvSingleton<UIMineFactoryManager>
{
    bool m_bEnable = true;

    static bool IsMineOpen => GameSaveDataManager.Instance.gnb_factory.gnb_factory_opened;

    public void Initialize() => UIMineManager.Instance.Initialize();

    public void OfflineTimeTerm(double seconds)
    {
        if (IsMineOpen)
            UIMineManager.Instance.CaculateGenerateGoldAboutOfflineTime(seconds);
    }

    protected override void FrameStep()
    {
        // An awakened player's mine runs in any scene; otherwise it must be open and the play
        // scene loaded.
        if ((IsMineOpen && m_bEnable) || Unlocks.HasAwakened)
            UIMineManager.Instance.OnUpdate();
    }

    protected override void SceneLoaded(string sceneName) => m_bEnable = sceneName == SceneNames.Play;
}
