/*
 * Keeps three parallel arrays, so one hero identifier selects the same slot in each. They are
 * empty until Initialize or a read fills them, and until then the accessors throw
 * IndexOutOfRangeException.
 */
namespace VornZededoz.State;

/// <summary>Which heroes are unlocked, and their levels. Indexed by hero identifier; slot 0 is no hero.</summary>
public sealed class GameSaveDataGNBHeroes() : SaveRecord(latestVersion: 1)
{
    public bool[] gnb_heroes_opened { get; private set; } = [];
    public int[] gnb_heroes_weaponLevel { get; private set; } = [];
    public int[] gnb_heroes_skillLevel { get; private set; } = [];

    /// <summary>
    /// Starts at 1 because slot 0 is set to true without being a hero, and stops before Max. An
    /// array shorter than Max makes AsSpan throw.
    /// </summary>
    public int gnb_heroes_openedCount => gnb_heroes_opened.AsSpan(1..(int)HeroScriptData.Identifier.Max).Count(true);

    public override void Initialize()
    {
        // Slots 0 and 1 start open, so a new game counts one opened hero.
        gnb_heroes_opened = [true, true, false, false, false, false];
        gnb_heroes_weaponLevel = [1, 1, 1, 1, 1, 1];
        gnb_heroes_skillLevel = [1, 1, 1, 1, 1, 1];
    }

    public bool HeroOpened(HeroScriptData.Identifier hero) => gnb_heroes_opened[(int)hero];

    public void HeroOpened(HeroScriptData.Identifier hero, bool opened) => gnb_heroes_opened[(int)hero] = opened;

    /// <summary>
    /// The hero's level is the weapon level; the skill level is kept apart from it.
    /// </summary>
    public int HeroLevel(HeroScriptData.Identifier hero) => gnb_heroes_weaponLevel[(int)hero];

    public void HeroLevel(HeroScriptData.Identifier hero, int level) => gnb_heroes_weaponLevel[(int)hero] = level;

    public int HeroSkillLevel(HeroScriptData.Identifier hero) => gnb_heroes_skillLevel[(int)hero];

    public void HeroSkillLevel(HeroScriptData.Identifier hero, int level) => gnb_heroes_skillLevel[(int)hero] = level;

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(gnb_heroes_opened);
        stream.Write(gnb_heroes_weaponLevel);
        stream.Write(gnb_heroes_skillLevel);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        // Replaces the arrays from Initialize whole, so their lengths after a load are those that
        // the stream returns.
        gnb_heroes_opened = stream.ReadBoolArray();
        gnb_heroes_weaponLevel = stream.ReadIntArray();
        gnb_heroes_skillLevel = stream.ReadIntArray();
        return true;
    }
}
