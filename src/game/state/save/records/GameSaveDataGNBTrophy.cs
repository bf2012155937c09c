/*
 * Keeps three parallel arrays with one slot per trophy category, so an index means the same trophy
 * in each. The two level arrays are stored whole, while the progress items are written one after
 * another without a count.
 */
namespace VornZededoz.State;

/// <summary>The trophies, each array indexed by trophy category.</summary>
public sealed class GameSaveDataGNBTrophy() : SaveRecord(latestVersion: 1)
{
    const int TrophyCount = 15;

    /// <summary>The level being worked on.</summary>
    public int[] levelArray { get; private set; } = [];

    /// <summary>The level whose reward was last collected.</summary>
    public int[] rewardedLevelArray { get; private set; } = [];
    public GameSaveDataGNBTrophyItem[] itemValueArray { get; private set; } = [];

    public override void Initialize()
    {
        // Work starts on level 1 while the rewarded level is 0, meaning that no reward was
        // collected yet.
        levelArray = [.. Enumerable.Repeat(1, TrophyCount)];
        rewardedLevelArray = new int[TrophyCount];
        itemValueArray = [.. Enumerable.Range(0, TrophyCount).Select(_ => new GameSaveDataGNBTrophyItem())];
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(levelArray);
        stream.Write(rewardedLevelArray);
        foreach (var item in itemValueArray)
            item.WriteTo(stream);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        levelArray = stream.ReadIntArray();
        rewardedLevelArray = stream.ReadIntArray();
        var success = true;
        // Fills the items that Initialize made, so it must have run first; &= does not
        // short-circuit, so later items are still read after one fails.
        foreach (var item in itemValueArray)
            success &= item.ReadFrom(stream);
        return success;
    }
}
