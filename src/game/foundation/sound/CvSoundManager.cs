namespace VornZededoz.Foundation;

/// <summary>The game's one sound service: its channels, its clips, the master volume and the player's two switches.</summary>
public sealed partial class CvSoundManager : Component
{
    public enum ManagerEvent
    {
        MasterVolumeChangedWithVolume,
        EnableBGMPlay,
        DisableBGMPlay,
        EnableEffectSoundPlay,
        DisableEffectSoundPlay,
    }

    public delegate void ManagerEventHandler(CvSoundManager sender, ManagerEvent managerEvent, object? data);

    static readonly SingletonSlot<CvSoundManager> instance = new("SoundManager");

    /// <summary>The looping music to play again when music is switched on.</summary>
    readonly List<string> m_reserveSoundList = [];

    ManagerEventHandler? m_eventReceiver;

    public static CvSoundManager Instance => instance.Value;

    /// <summary>From 0 to 1.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Raise(ManagerEvent.MasterVolumeChangedWithVolume, field);
        }
    } = 1;

    public bool IsEnableBGMPlay
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!value)
                StopByType(CvAudioSource.Type.BGM);
            Raise(value ? ManagerEvent.EnableBGMPlay : ManagerEvent.DisableBGMPlay);
            if (value)
                ReplayReservedMusic();
        }
    } = true;

    public bool IsEnableEffectPlay
    {
        get;
        set
        {
            if (field == value)
                return;
            if (!value)
                StopByType(CvAudioSource.Type.Effect);
            Raise(value ? ManagerEvent.EnableEffectSoundPlay : ManagerEvent.DisableEffectSoundPlay);
            field = value;
        }
    } = true;

    public bool CheckPlayableSoundType(CvAudioSource.Type soundType) =>
        soundType switch
        {
            CvAudioSource.Type.Effect => IsEnableEffectPlay,
            CvAudioSource.Type.BGM => IsEnableBGMPlay,
            _ => true,
        };

    public void AddManagerCallback(ManagerEventHandler handler) => m_eventReceiver += handler;

    public void RemoveManagerCallback(ManagerEventHandler handler) => m_eventReceiver -= handler;

    /// <summary>For callers that only need the manager to exist.</summary>
    public void EmptyFucntion() { }

    protected override void Created() => AddAudioSource(m_BeginAudioSourcesCount);

    protected override void FrameStep()
    {
        // By index: a finish callback may play a sound that adds a channel.
        for (var i = 0; i < m_audioSources.Count; i++)
            m_audioSources[i].OnUpdate();
    }

    void Raise(ManagerEvent managerEvent, object? data = null) => m_eventReceiver?.Invoke(this, managerEvent, data);

    void ReplayReservedMusic()
    {
        foreach (var name in m_reserveSoundList)
            Play(CvAudioSource.Type.BGM, name, bLoop: true);
        // The plain rule makes the limiter here always; before the tables load it would read rows not there yet.
        if (SystemDataTable.Instance.Initialized)
            KPSoundManager.Instance.BattleSound_CurrentVolumeApply();
    }
}
