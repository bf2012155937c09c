/*
 * Keeps the notice records in a list searched by name, and streams them as a version number
 * followed by the list.
 */
namespace VornZededoz.State;

/// <summary>The notices that the player has been sent.</summary>
public sealed class NoticeSaveData : INoticeSaveDataInterface
{
    public int version => 1;
    public List<NoticeSaveDataRecord> noticeList { get; private set; } = [];

    // Of this run only, and not stored.
    public List<string> popupList { get; } = [];
    public List<NoticeSaveDataRecord> salePopupList { get; } = [];

    public static string GetImageFilePath(string noticeName) => StoreFile.PathOf($"{noticeName}.image");

    /// <summary>
    /// Makes a new list, whereas Release empties the present one in place.
    /// </summary>
    public void Initialize() => noticeList = [];

    public void Release() => noticeList.Clear();

    /// <summary>
    /// Upper and lower case differ. Add does not check for duplicates, so the earliest of two equal
    /// names is found.
    /// </summary>
    public NoticeSaveDataRecord? FindItem(string noticeName) =>
        noticeList.Find(notice => notice.noticeName.Equals(noticeName, StringComparison.InvariantCulture));

    public bool CheckNotice(string noticeName) => FindItem(noticeName) is not null;

    public NoticeSaveDataRecord Add(string noticeName)
    {
        var notice = new NoticeSaveDataRecord();
        // Must come before the name is set, because it clears the name. The end date is still
        // DateTime.MinValue afterwards, so the caller has to set it or ArrangeOldNotice drops the
        // record.
        notice.Initialize();
        notice.noticeName = noticeName;
        Add(notice);
        return notice;
    }

    public void Add(NoticeSaveDataRecord notice) => noticeList.Add(notice);

    /// <summary>Forgets the notices that ended more than a day ago.</summary>
    public void ArrangeOldNotice() => noticeList.RemoveAll(notice => (Time.UtcNow - notice.endDate).TotalDays > 1);

    public void WriteTo(CvMemoryStream stream)
    {
        stream.Write(version);
        stream.Write(noticeList);
    }

    public bool ReadFrom(CvMemoryStream stream)
    {
        // Emptied first, so a stored version below 1 leaves no notices.
        Initialize();
        if (stream.ReadInt() >= 1)
            noticeList = stream.ReadCvMemoryStreamHandlerList<NoticeSaveDataRecord>();
        return true;
    }
}
