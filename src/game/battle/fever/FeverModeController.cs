/*
 * Keeps a fever level that sets the game speed, the heartbeat's pitch and the pace of the
 * overlay's pulse. TouchedBarricade enters the first level in a boss wave, further StartFeverMode
 * calls raise it up to TopLevel, and EndFeverMode returns to level 0. Created must have filled the
 * speed table before a level is set.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Battle;

/// <summary>The alarm when a boss wave reaches the barricade: the battle speeds up and a heart beats.</summary>
public sealed partial class FeverModeController : Component
{
    /// <summary>How many levels there are, counting level 0, which is no fever.</summary>
    const int m_maxFeverLevel = 5;
    const int TopLevel = m_maxFeverLevel - 1;

    /// <summary>Keeps the heartbeat of the low levels from sounding too deep.</summary>
    const float PitchOffset = 0.5f;

    /// <summary>
    /// Indexed by level; entry 0 is the normal speed, which EndFeverMode restores through
    /// SetLevel(0).
    /// </summary>
    float[] m_speedEachLevel = [];
    float m_bonusEnzymeRate;
    CvAudioSource? m_audioSource;

    public bool m_bFeverMode => m_feverLevel > 0;

    public int m_feverLevel { get; private set; }

    public float GetBonusEnzymeRate() => m_feverLevel == TopLevel ? m_bonusEnzymeRate : 0;

    public void TouchedBarricade()
    {
        if (!m_bFeverMode && KPSceneHelper.Director.ZombieManager_Get().waveManager.bossWave)
            StartFeverMode();
    }

    /// <summary>Enters fever mode, or raises its level.</summary>
    public void StartFeverMode()
    {
        if (m_feverLevel >= TopLevel)
            return;
        SetLevel(m_feverLevel + 1);
        // The pitch is relative to the top level, which beats at 1. With speeds of 1.5 now and 2.5
        // at the top it is 2 / 3, or about 0.67.
        Beat((m_speedEachLevel[m_feverLevel] + PitchOffset) / (m_speedEachLevel[TopLevel] + PitchOffset));
        ChangeImageState(ImageFlickerState.Enter);
    }

    public void EndFeverMode()
    {
        SetLevel(0);
        m_audioSource = null;
        CvSoundManager.Instance.Stop(BattleSounds.Heartbeat);
        ChangeImageState(ImageFlickerState.Exit);
    }

    protected override void Created()
    {
        m_speedEachLevel =
        [
            1,
            (float)SystemDataTable.Value(FeverMode_Level1Speed),
            (float)SystemDataTable.Value(FeverMode_Level2Speed),
            (float)SystemDataTable.Value(FeverMode_Level3Speed),
            (float)SystemDataTable.Value(FeverMode_Level4Speed),
        ];
        m_bonusEnzymeRate = (float)SystemDataTable.Value(FeverMode_BonusEnzyme);
    }

    void SetLevel(int level)
    {
        m_feverLevel = level;
        CvBehaviourObjectManager.timeScale = m_speedEachLevel[level];
        // A faster battle pulses faster: at a speed of 2 a phase lasts 0.35 seconds.
        m_updateTime = PhaseSeconds / m_speedEachLevel[level];
    }

    void Beat(float pitch)
    {
        var sounds = CvSoundManager.Instance;
        // A heartbeat that is already sounding only changes pitch, so raising the level does not
        // stack a second loop on it.
        if (sounds.IsPlaying(BattleSounds.Heartbeat))
            m_audioSource?.pitch = pitch;
        else
            m_audioSource = sounds.GetAudioSource(BattleSounds.Play(BattleSounds.Heartbeat, loop: true, pitch));
    }
}
