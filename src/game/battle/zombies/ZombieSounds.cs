/*
 * Picks a clip for a zombie's hit or death and sends it to the sound manager as a grunt effect. A
 * hit chooses by the gender of the zombie's look, a death by whether it is a boss, and both end in
 * Play. Nothing is remembered between calls, so the same clip can come twice in a row.
 */
namespace VornZededoz.Battle;

/// <summary>What a zombie sounds like when it is hit and when it dies.</summary>
public static class ZombieSounds
{
    static readonly string[] hitSoundFileNameArrayForMale =
    [
        "hit_zombie01_grunt01.wav",
        "hit_zombie01_grunt02.wav",
        "hit_zombie01_normal.wav",
        "hit_zombie02_grunt01.wav",
        "hit_zombie02_grunt02.wav",
        "hit_zombie02_normal.wav",
        "hit_zombie03_grunt01.wav",
        "hit_zombie03_grunt02.wav",
        "hit_zombie03_normal.wav",
    ];

    static readonly string[] hitSoundFileNameArrayForFemale =
    [
        "hit_zombie01_grunt03.wav",
        "hit_zombie01_normal.wav",
        "hit_zombie02_grunt03.wav",
        "hit_zombie02_normal.wav",
        "hit_zombie03_normal.wav",
    ];

    public static void PlayHit(ZombieAttribute zombie)
    {
        var isMale = zombie.grapihcRecord.gender == ZombieDataTableGraphicRecord.Gender.Male;
        // The roll below uses the chosen array's own length, so the two lists may differ in size,
        // now 9 and 5.
        var clips = isMale ? hitSoundFileNameArrayForMale : hitSoundFileNameArrayForFemale;
        Play(clips[CvRandomHelper.RollDice(clips.Length)]);
    }

    /// <summary>
    /// The boss test comes first, so a boss makes no roll. For the others a roll below 50 takes the
    /// first clip.
    /// </summary>
    public static void PlayDeath(ZombieAttribute zombie) =>
        Play(
            zombie.IsBoss ? "zombie_boss_death.wav"
            : CvRandomHelper.RollDice(100) < 50 ? "zombie_death01.wav"
            : "zombie_death02.wav"
        );

    static void Play(string clip) => KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Grunt, clip);
}
