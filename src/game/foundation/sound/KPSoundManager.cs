/*
 * Starts battle clips through CvSoundManager and keeps one shared volume for them. Play,
 * PlayAtTime and PlayDelay all pass through Start, which records the clip name, asks
 * CheckPlayable, and only then takes a slot and starts the channel. FrameStep lowers the volume
 * while UILayerController reports an open layer and raises it again afterwards, sending each
 * change to the recorded names.
 */
namespace VornZededoz.Foundation;

/// <summary>Plays the battle's sounds: it thins them out, and turns them down while a screen or popup is open.</summary>
public sealed partial class KPSoundManager : CvSingleton<KPSoundManager>
{
    public const int MaxAudioSourceCount = 20;

    const float VolumeBehindScreen = 0.3f;
    const float VolumeChangePerSecond = 1.4f;

    /// <summary>
    /// Holds each clip name once. Volume is set by name, so a clip that is not listed here misses
    /// later volume changes.
    /// </summary>
    readonly List<string> battleSoundFileNameList = [];
    float battleSoundVolume = 1;

    public static CvSoundManager Manager => CvSoundManager.Instance;

    /// <returns>The channel's index, or <see cref="CvSoundManager.NoChannel"/> when the sound is refused.</returns>
    public int Play(
        CvAudioSource.Type soundSpecify,
        KPSoundType soundType,
        string clipFileName,
        bool bLoop = false,
        float pitch = 1
    ) => Start(soundSpecify, soundType, clipFileName, bLoop, pitch);

    public int PlayAtTime(
        CvAudioSource.Type soundSpecify,
        KPSoundType soundType,
        string clipFileName,
        float timePoint,
        bool bLoop
    ) => Start(soundSpecify, soundType, clipFileName, bLoop, from: timePoint);

    public int PlayDelay(
        CvAudioSource.Type soundSpecify,
        KPSoundType soundType,
        string clipFileName,
        float delay,
        bool bLoop
    ) => Start(soundSpecify, soundType, clipFileName, bLoop, delay: delay);

    /// <summary>Plays under the same rules on any idle channel, and records no category for it.</summary>
    public void PlayWithNoDuplication(
        CvAudioSource.Type soundSpecify,
        KPSoundType soundType,
        string clipFileName,
        bool bLoop,
        float pitch
    )
    {
        // Recorded before the check, so even a refused clip's name is in the list when the volume
        // next changes.
        BattleSoundFileNameList_Add(clipFileName);
        if (!CheckPlayable(soundType))
            return;
        Manager.Play(soundSpecify, clipFileName, bLoop, pitch);
        // FrameStep makes no volume call once the level has settled, so a sound started behind an
        // open screen must be given the lowered level here.
        Manager.SetVolume(clipFileName, battleSoundVolume);
    }

    public void BattleSoundFileNameList_Add(string soundFileName) =>
        battleSoundFileNameList.AddIfDoesNotContain(soundFileName);

    /// <summary>
    /// Stores the value before applying it, because the apply step reads the field. A value set
    /// from elsewhere is only a starting point for FrameStep: 0.5 with no layer open climbs back to
    /// 1.
    /// </summary>
    public void BattleSound_SetVolume(float volume)
    {
        battleSoundVolume = volume;
        BattleSound_CurrentVolumeApply();
    }

    public void BattleSound_CurrentVolumeApply()
    {
        foreach (var name in battleSoundFileNameList)
            Manager.SetVolume(name, battleSoundVolume);
    }

    /// <summary>For callers that only need the limiter to exist.</summary>
    public void EmptyFunc() { }

    protected override void Created()
    {
        CvSoundManager.MaxAudioSourcesCount = MaxAudioSourceCount;
        AddPlayChanceOption(
            KPSoundType.Hit,
            (int)SystemDataTable.Value(SystemDataTableRecord.Type.SoundPlayChanceBeHit)
        );
        AddPlayChanceOption(
            KPSoundType.Grunt,
            (int)SystemDataTable.Value(SystemDataTableRecord.Type.SoundPlayChanceGrunt)
        );
    }

    protected override void FrameStep()
    {
        // Scaled by frame time, so the full move between 1 and 0.3 takes 0.7 / 1.4 = 0.5 seconds
        // at any frame rate.
        var change = VolumeChangePerSecond * CvBehaviourObjectManager.deltaTime;
        if (UILayerController.Instance.IsLayerOpened)
        {
            // At the floor nothing is called, which spares a walk through the names each frame.
            // The maximum stops an overshoot: 0.32 less a step of 0.028 would be 0.292, and
            // becomes 0.3.
            if (battleSoundVolume > VolumeBehindScreen)
                BattleSound_SetVolume(MathF.Max(battleSoundVolume - change, VolumeBehindScreen));
        }
        else if (battleSoundVolume < 1)
            BattleSound_SetVolume(MathF.Min(battleSoundVolume + change, 1));
    }

    /// <summary>
    /// The pitch stays null for PlayAtTime and PlayDelay, while Play passes 1 unless told
    /// otherwise.
    /// </summary>
    int Start(
        CvAudioSource.Type kind,
        KPSoundType soundType,
        string clipFileName,
        bool loop,
        float? pitch = null,
        float from = 0,
        float delay = 0
    )
    {
        BattleSoundFileNameList_Add(clipFileName);
        if (!CheckPlayable(soundType))
            return CvSoundManager.NoChannel;

        // The same index names the slot here and the channel in CvSoundManager, so the returned
        // number serves for both.
        var index = GetNotPlayingAudioSlot();
        Manager.Start(index, kind, clipFileName, loop, pitch, from, delay);
        Manager.SetVolume(clipFileName, battleSoundVolume);
        m_audioSlots[index] = new(soundType);
        return index;
    }
}
