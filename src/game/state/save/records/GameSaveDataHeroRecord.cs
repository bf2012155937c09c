/*
 * Tracks a hero's skill through its play time and then its cool-down, and can set the cool-down
 * aside and bring it back. GameSaveDataHero calls Age with the seconds spent in the background.
 * BackupSkillCoolTime and RestoreSkillCoolTime work as a pair: a flag marks that a backup is
 * waiting, and it is saved together with the backed-up time, so it outlasts a restart.
 */
namespace VornZededoz.State;

/// <summary>One hero's skill timers, in seconds.</summary>
public sealed class GameSaveDataHeroRecord : SaveRecord
{
    public GameSaveDataHeroRecord(HeroScriptData.Identifier hero)
        : base(latestVersion: 2)
    {
        heroIdentifier = hero;
        Initialize();
    }

    /// <summary>
    /// Not stored: the record's place in the hero list tells whose it is on a read.
    /// </summary>
    public HeroScriptData.Identifier heroIdentifier { get; }

    /// <summary>False while the skill plays or cools down.</summary>
    public bool skillRemainingInfoReady { get; set; }
    public float skillRemainingCoolTime { get; set; }
    public float skillRemainingPlayTime { get; set; }
    public bool skillResetReserved { get; set; }
    public bool skillCoolTimeBackup { get; set; }
    public float skillCoolTimeBackupTime { get; set; }
    public HeroSkill.State skillStateBackup { get; set; }

    public override void Initialize()
    {
        skillRemainingInfoReady = true;
        skillRemainingCoolTime = -1;
        skillRemainingPlayTime = skillCoolTimeBackupTime = 0;
        skillResetReserved = skillCoolTimeBackup = false;
        skillStateBackup = HeroSkill.State.None;
    }

    /// <summary>Only on the play scene, since it asks the live hero for the state of the skill.</summary>
    public void BackupSkillCoolTime()
    {
        skillCoolTimeBackup = true;
        skillCoolTimeBackupTime = skillRemainingCoolTime;
        // The live hero is looked up only if it is opened; the scene and its hero must then exist,
        // or this throws.
        skillStateBackup = GameSaveDataManager.Instance.gnb_heroes.HeroOpened(heroIdentifier)
            ? KPSceneHelper.Scene()!.HeroManager_Get().Hero(heroIdentifier)!.skill.state
            : HeroSkill.State.None;
    }

    public HeroSkill.State RestoreSkillCoolTime()
    {
        if (!skillCoolTimeBackup)
            return HeroSkill.State.None;

        // The backup is used up here, so a second call changes nothing and returns None.
        skillCoolTimeBackup = false;
        skillRemainingCoolTime = skillCoolTimeBackupTime;
        return skillStateBackup;
    }

    /// <summary>
    /// Takes time off the running effect first, and the rest off the cool-down, which may go below 0.
    /// </summary>
    internal void Age(float seconds)
    {
        if (skillRemainingInfoReady)
            return;

        // Needs seconds of at least 0, or Clamp throws. With 3 seconds of play and 10 of cool-down
        // left, 5 seconds bring them to 0 and 8; with no play time left, all 5 come off the
        // cool-down.
        var played = Math.Clamp(skillRemainingPlayTime, 0, seconds);
        skillRemainingPlayTime -= played;
        skillRemainingCoolTime -= seconds - played;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(skillRemainingInfoReady);
        stream.Write(skillRemainingCoolTime);
        stream.Write(skillRemainingPlayTime);
        stream.Write(skillResetReserved);
        stream.Write(skillCoolTimeBackup);
        stream.Write(skillCoolTimeBackupTime);
        stream.Write((int)skillStateBackup);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        skillRemainingInfoReady = stream.ReadBool();
        skillRemainingCoolTime = stream.ReadFloat();
        skillRemainingPlayTime = stream.ReadFloat();
        skillResetReserved = stream.ReadBool();
        skillCoolTimeBackup = stream.ReadBool();
        skillCoolTimeBackupTime = stream.ReadFloat();
        if (storedVersion >= 2)
            skillStateBackup = (HeroSkill.State)stream.ReadInt();
        return true;
    }
}
