/*
 * Loads gifts as weighted rows and draws one from those of a single source. The record's
 * constructor turns the file's numbers into enum values, and the draw methods filter by source
 * before they weigh.
 */
using static VornZededoz.Data.GiftboxDataTableRecord;

namespace VornZededoz.Data;

public sealed record GiftboxDataTableRecord : DataTableRecord
{
    /// <summary>
    /// The order matches the file's numbering, so moving a member changes what existing rows mean.
    /// </summary>
    public enum SourceType
    {
        FriendGift,
        FacebookLeaderboardReward,
        DeepLink_Big,
    }

    public enum GiftType
    {
        Enzyme,
        Gold,
        Crystal,
    }

    /// <summary>Takes both types as the file counts them, from 1.</summary>
    public GiftboxDataTableRecord(int sourceType, int giftType, float value, int probability)
    {
        // A 1 in the file becomes FriendGift. A cell that is no integer is read as 0 and becomes
        // -1, which matches no named source.
        this.sourceType = (SourceType)(sourceType - 1);
        this.giftType = (GiftType)(giftType - 1);
        this.value = value;
        this.probability = probability;
    }

    public SourceType sourceType { get; }

    public GiftType giftType { get; }

    public float value { get; }

    /// <summary>The gift's weight within its source.</summary>
    public int probability { get; }
}

/// <summary>What gift boxes may hold, by where they come from.</summary>
public sealed class GiftboxDataTable()
    : ListDataTable<GiftboxDataTable, GiftboxDataTableRecord>("ScriptData/Drakemoss_Giftbox/Giftbox_Reward.csv")
{
    public List<GiftboxDataTableRecord> GetListByType(SourceType type) =>
        recordList.FindAll(record => record.sourceType == type);

    public GiftboxDataTableRecord? GetRandomGift(SourceType type)
    {
        var gifts = GetListByType(type);
        // With weights 70 and 30, a draw of 80 leaves 10 after the first gift and -20 after the
        // second, which wins. The first gift stands in if rounding leaves no winner, and the
        // result is null only when the source has no gifts.
        return gifts.DrawWeighted(gift => gift.probability) ?? gifts.FirstOrDefault();
    }

    public GiftboxDataTableRecord? GetRandomFriendGift() => GetRandomGift(SourceType.FriendGift);

    public GiftboxDataTableRecord? GetRandomLeaderboardReward() => GetRandomGift(SourceType.FacebookLeaderboardReward);

    protected override GiftboxDataTableRecord Read(TableRow row) => new(row.Int(), row.Int(), row.Float(), row.Int());
}
