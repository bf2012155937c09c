namespace VornZededoz.Battle;

/// <summary>The music and the sounds that belong to the battle as a whole.</summary>
public static class BattleSounds
{
    public const string Intro = "intro_cut(-4d).wav";
    public const string Music = "BGM_ingame.wav";
    public const string BossAlarm = "Boss_alarm(-10d).wav";
    public const string Heartbeat = "heartbeat-05_edited.wav";
    public const string Eraser = "UI_item_eraser.wav";
    public const string SkillReset = "UI_item_reset.wav";

    static readonly string[] ambiences =
    [
        "ambience_battle01.wav",
        "ambience_battle02.wav",
        "ambience_battle03.wav",
        "ambience_battle04.wav",
        "ambience_battle05.wav",
        "ambience_battle06.wav",
    ];

    /// <returns>The channel's index, or <see cref="CvSoundManager.NoChannel"/>.</returns>
    public static int Play(string clip, bool loop = false, float pitch = 1) =>
        KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Stage, clip, loop, pitch);

    /// <summary>Keeps the music going, and starts the tier's ambience afresh.</summary>
    public static void PlayBGM(int tier)
    {
        var sounds = CvSoundManager.Instance;
        if (!sounds.IsPlaying(Music))
            PlayAsMusic(Music);
        foreach (var ambience in ambiences)
            sounds.Stop(ambience);
        PlayAsMusic(ambiences[(tier - 1) % ambiences.Length]);
    }

    static void PlayAsMusic(string clip) =>
        KPSoundManager.Instance.Play(CvAudioSource.Type.BGM, KPSoundType.Stage, clip, bLoop: true);
}
