using System.Collections;
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Battle;

/// <summary>Saves when the player leaves, and offers what the time away has earned when they return.</summary>
public sealed partial class OfflineController : CvSingleton<OfflineController>
{
    const float IconDelaySeconds = 5;
    const double SecondsPerMinute = 60;

    SceneObject? m_UIEnzyme;

    /// <summary>Minutes whose reward has not been taken.</summary>
    double m_offlineTime;
    int minOfflineGetTime;
    int maxOfflineGetTime;
    bool firstCheckOfflineEnzyme;

    public bool isInitialize { get; private set; }

    /// <summary>The absence before this run, until the skills have cooled by it. The save counts later ones.</summary>
    public float OfflineTimeSec { get; private set; }

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    static bool IsInBattle =>
        Scenes.Current == SceneNames.Play && Save.tutorial.Complete(TutorialIdentifier.GuideBattle);

    public void Initialize()
    {
        minOfflineGetTime = (int)SystemDataTable.Value(OffLineEnzymeMinimumRequiredTimeMinutes);
        maxOfflineGetTime = (int)SystemDataTable.Value(OffLineEnzymeMaxValidTimeMinutes);
        isInitialize = true;
    }

    /// <summary>Gives each absence once, so that a new play scene does not cool the skills by it again.</summary>
    public float TakeOfflineTimeSec()
    {
        var seconds = OfflineTimeSec;
        // Plainly the roster takes the same absence at every start, and a reloaded battle cools the skills by it again.
        OfflineTimeSec = 0;
        return seconds;
    }

    public void SaveCurrentTime()
    {
        Save.systemInfo.lastPlayTime = Time.UtcNow;
        GameSaveDataManager.SaveWithStatistics();
    }

    public void CheckOfflineEnzyme()
    {
        if (IsInBattle)
            SetOfflineTime();
    }

    /// <summary>Makes an absence of so many seconds the pending one.</summary>
    public void CaculateOfflineTime(double deltaTime)
    {
        var minutes = deltaTime / SecondsPerMinute;
        m_offlineTime = minutes >= minOfflineGetTime ? Math.Min(minutes, maxOfflineGetTime) : minutes;
    }

    /// <summary>Only in the play scene, whose wave sets the rate.</summary>
    public double GetOfflineEznyme(double offlineMinute)
    {
        var wave = KPSceneHelper.Director.ZombieManager_Get().waveManager;
        return CurrencyHelper.GetExponentialCurrencyToTotal(wave.minimumRewardEnzymeValue, wave.minimumRewardExponent)
            * Math.Truncate(offlineMinute)
            * (1 + Save.gnb_implant.Value(GNBDataTableImplant.Category.EnzymeAcquireAmount_OffLine))
            * Math.Truncate(SystemDataTable.Value(OffLineEnzymeAddVariable))
            * (1 + HeroSkillEffectBoard.Instance.GetValue(HeroSkill.Type.Item_IncreaseOfflineEnzyme));
    }

    /// <summary>As much of the mine's output as its storage has room for.</summary>
    public double GetOfflineCoin(double offlineMinute)
    {
        if (!Save.tutorial.Complete(TutorialIdentifier.GuideGNB_GoldMine))
            return 0;
        var mine = UIMineManager.Instance;
        return Math.Min(
            mine.generateTotalGoldPerSecond * offlineMinute * SecondsPerMinute,
            mine.maxGoldNum - Save.resource.gold
        );
    }

    public void RemoveUIOfflineEnzyme()
    {
        if (!m_UIEnzyme.IsAlive())
            return;
        InfoSideController.Instance.Remove(m_UIEnzyme);
        m_UIEnzyme = null;
        m_offlineTime = 0;
    }

    protected override void ApplicationPaused(bool paused)
    {
        Log.Info($"Offline Controller {paused}");
        if (paused)
        {
            SaveOnLeaving();
            return;
        }
        // Items and cool-downs must take the time away before the save below forgets it.
        Save.OnResume();
        if (IsInBattle && !UILayerController.Instance.IsLayerOpened)
            PausePopup.Show();
        CheckOfflineEnzyme();
        // The plain rule keeps this absence for the roster, which cools the skills by it again when the battle reloads.
        OfflineTimeSec = 0;
        StartRoutine(GetNetWorkTime());
    }

    protected override void ApplicationQuitting() => SaveOnLeaving();

    protected override void SceneLoaded(string sceneName)
    {
        if (sceneName != SceneNames.Play)
            return;
        if (m_offlineTime > 1)
            StartRoutine(CreateUIOfflineEnzyme(m_offlineTime));
        else if (!firstCheckOfflineEnzyme)
        {
            firstCheckOfflineEnzyme = true;
            CheckOfflineEnzyme();
        }
        CheckNetWorkTime();
    }

    /// <summary>An absence that no battle has measured yet keeps its start.</summary>
    void SaveOnLeaving()
    {
        // The plain rule stamps the time before any battle has measured the last absence, and that time away is lost.
        if (firstCheckOfflineEnzyme)
            SaveCurrentTime();
        else
            GameSaveDataManager.SaveWithStatistics();
    }

    void SetOfflineTime()
    {
        var seconds = (Time.UtcNow - Save.systemInfo.lastPlayTime).TotalSeconds;
        SaveCurrentTime();
        if (seconds < 1)
            return;
        StatisticsDataManager.Instance.userInfoStatistics.SetOfflineTime(seconds);
        OfflineTimeSec = (float)seconds;
        CaculateOfflineTime(seconds);
        StartRoutine(CreateUIOfflineEnzyme(m_offlineTime));
    }

    IEnumerator CreateUIOfflineEnzyme(double offlineMinute)
    {
        yield return null;
        if (offlineMinute <= minOfflineGetTime)
            yield break;
        yield return Wait.Seconds(IconDelaySeconds);
        // The plain rule prices it by the battle's wave even when the player has left the battle, and there it throws.
        if (KPSceneHelper.Scene() is null)
            yield break;

        var (enzyme, gold) = (GetOfflineEznyme(offlineMinute), GetOfflineCoin(offlineMinute));
        if (enzyme <= 0 && gold <= 0)
            yield break;
        var icon = SideIcon<UIOfflineEnzyme>(ref m_UIEnzyme, "UIOfflineEnzyme");
        (icon.m_enzyme, icon.m_gold) = (enzyme, gold);
    }

    /// <summary>The icon that is shown, or a new one, which joins the side column by itself.</summary>
    static T SideIcon<T>(ref SceneObject? icon, string template)
        where T : Component
    {
        if (!icon.IsAlive())
            icon = Templates.Get(template).Instantiate();
        return icon.Require<T>();
    }
}
