/*
 * Stores a set of flags and one time, which callers set directly. The flags from isReviewed to
 * bShowImplantReview are in every layout, version 2 adds lastSeenReview and version 3 adds
 * bFacebookLike. A field that the stored version lacks keeps its value from Initialize.
 */
namespace VornZededoz.State;

/// <summary>The review prompts shown so far, and the like reward.</summary>
public sealed class GameSaveDataEstimate() : SaveRecord(latestVersion: 3)
{
    public bool isReviewed { get; set; }
    public bool bShowLarryReview { get; set; }

    /// <summary>When the prompt was last shown, in UTC.</summary>
    public DateTime lastSeenReview { get; set; }

    /// <summary>Whether the shop's like reward was collected.</summary>
    public bool bFacebookLike { get; set; }

    // Reserved: stored, but no feature uses them.
    public bool bShowAmyReview { get; set; }
    public bool bShowDroneReview { get; set; }
    public bool bShowTrophyReview { get; set; }
    public bool bShowImplantReview { get; set; }

    public override void Initialize()
    {
        isReviewed = bShowLarryReview = bFacebookLike = false;
        bShowAmyReview = bShowDroneReview = bShowTrophyReview = bShowImplantReview = false;
        // A version 1 save holds no time, so after loading one this is the moment of the load, not
        // year 1.
        lastSeenReview = Time.UtcNow;
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        // This order is the file format and differs from that of the declarations. ReadFields must
        // match it, and a new field goes at the end under a higher latestVersion.
        stream.Write(isReviewed);
        stream.Write(bShowAmyReview);
        stream.Write(bShowLarryReview);
        stream.Write(bShowDroneReview);
        stream.Write(bShowTrophyReview);
        stream.Write(bShowImplantReview);
        stream.WriteTime(lastSeenReview);
        stream.Write(bFacebookLike);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        isReviewed = stream.ReadBool();
        bShowAmyReview = stream.ReadBool();
        bShowLarryReview = stream.ReadBool();
        bShowDroneReview = stream.ReadBool();
        bShowTrophyReview = stream.ReadBool();
        bShowImplantReview = stream.ReadBool();
        if (storedVersion >= 2)
            lastSeenReview = stream.ReadTime();
        if (storedVersion >= 3)
            bFacebookLike = stream.ReadBool();
        return true;
    }
}
