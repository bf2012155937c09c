/*
 * Holds an announcement's dates, popup form and viewing choices, and streams them as a version
 * number followed by the fields in a fixed order. Reading runs one method per version step, each
 * taking the fields which that version added. A new field therefore goes at the end of WriteTo,
 * with a higher version and a reader of its own.
 */
namespace VornZededoz.State;

/// <summary>One announcement, and whether the player wants to see it again.</summary>
public sealed class NoticeSaveDataRecord : INoticeSaveDataInterface
{
    /// <summary>
    /// Stored by number, Big as 0 and Small as 1, so reordering the members would change the
    /// meaning of saved records.
    /// </summary>
    public enum PopupSize
    {
        Big,
        Small,
    }

    /// <summary>
    /// Also stored by number, from Confirm as 0 to GotoShop as 3.
    /// </summary>
    public enum ButtonType
    {
        Confirm,
        StopShowToday,
        StopShowForever,
        GotoShop,
    }

    public int version => 2;
    public string noticeName { get; set; } = "";
    public DateTime startDate { get; set; }
    public DateTime endDate { get; set; }
    public PopupSize popupType { get; set; }
    public ButtonType buttonType { get; set; }
    public bool stopShowToday { get; set; }
    public DateTime stopTodayClickDate { get; set; }
    public bool stopShowForever { get; set; }
    public int noticeShowCount { get; set; }
    public string noticeContext { get; set; } = "";

    public void Initialize()
    {
        noticeName = noticeContext = "";
        stopShowToday = stopShowForever = true;
        noticeShowCount = 0;
    }

    public void Release() { }

    public void WriteTo(CvMemoryStream stream)
    {
        stream.Write(version);
        stream.Write(noticeName);
        stream.WriteTime(startDate);
        stream.WriteTime(endDate);
        stream.Write((int)popupType);
        stream.Write((int)buttonType);
        stream.Write(stopShowToday);
        stream.WriteTime(stopTodayClickDate);
        stream.Write(stopShowForever);
        stream.Write(noticeShowCount);
        stream.Write(noticeContext);
    }

    public bool ReadFrom(CvMemoryStream stream)
    {
        var storedVersion = stream.ReadInt();
        if (storedVersion >= 1)
            Version1Read(stream);
        // The steps add up: a version 2 record passes both tests, while a version 1 record stops
        // after the first and leaves noticeContext as it was.
        if (storedVersion >= 2)
            Version2Read(stream);
        return true;
    }

    /// <summary>
    /// The stream holds no field names, so this order must match WriteTo exactly; one swap would
    /// misread what follows.
    /// </summary>
    void Version1Read(CvMemoryStream stream)
    {
        noticeName = stream.ReadString();
        startDate = stream.ReadTime();
        endDate = stream.ReadTime();
        popupType = (PopupSize)stream.ReadInt();
        buttonType = (ButtonType)stream.ReadInt();
        stopShowToday = stream.ReadBool();
        stopTodayClickDate = stream.ReadTime();
        stopShowForever = stream.ReadBool();
        noticeShowCount = stream.ReadInt();
    }

    void Version2Read(CvMemoryStream stream) => noticeContext = stream.ReadString();
}
