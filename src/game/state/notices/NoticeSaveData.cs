namespace VornZededoz.State;

/// <summary>The notices that the player has been sent.</summary>
public sealed class NoticeSaveData : INoticeSaveDataInterface
{
    public int version => 1;
    public List<NoticeSaveDataRecord> noticeList { get; private set; } = [];

    // Of this run only, and not stored.
    public List<string> popupList { get; } = [];
    public List<NoticeSaveDataRecord> salePopupList { get; } = [];

    /// <exception cref="ArgumentException">The name, which comes from outside, is not a plain file name.</exception>
    // The plain rule puts a name from outside into the path as it is, so "../" would reach beyond the data folder.
    public static string GetImageFilePath(string noticeName) =>
        Storage.IsPlainName(noticeName)
            ? StoreFile.PathOf($"{noticeName}.image")
            : throw new ArgumentException("A notice's name must be a plain file name.", nameof(noticeName));

    public void Initialize() => noticeList = [];

    public void Release() => noticeList.Clear();

    public NoticeSaveDataRecord? FindItem(string noticeName) =>
        noticeList.Find(notice => notice.noticeName.Equals(noticeName, StringComparison.InvariantCulture));

    public bool CheckNotice(string noticeName) => FindItem(noticeName) is not null;

    public NoticeSaveDataRecord Add(string noticeName)
    {
        var notice = new NoticeSaveDataRecord();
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
        Initialize();
        if (stream.ReadInt() >= 1)
            noticeList = stream.ReadCvMemoryStreamHandlerList<NoticeSaveDataRecord>();
        return true;
    }
}
