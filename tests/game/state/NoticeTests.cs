/*
 * Follows notices from memory to their file and back, including a record of an older layout. The
 * manager saves only when told to, so a test calls FileSave before it looks at the file or
 * restarts. The expected bytes come from GoldenFiles: two leading ints, the number of notices,
 * then each notice with its own version.
 */
namespace VornZededoz.Tests;

public sealed class NoticeTests : StoreFixture
{
    static NoticeSaveData Notices => NoticeSaveDataManager.Instance.noticeData;

    [Fact]
    public void NoticesSurviveARestartUntilADayAfterTheirEnd()
    {
        // Adding changes only the memory: the file read next still has a count of zero.
        Notices.Add("old").endDate = Now.AddHours(-30);
        Assert.Equal(GoldenFiles.Bytes(1, 1, 0), Disk.Read("NoticeSaveData.dat"));
        Notices.Add("recent").endDate = Now.AddHours(-20);
        Notices.FindItem("recent")!.noticeContext = "Hello";
        NoticeSaveDataManager.Instance.FileSave();

        Driver.Restart();
        // The end dates lie 30 and 20 hours back, on either side of the one-day limit, so only the
        // second notice stays.
        Notices.ArrangeOldNotice();

        Assert.Equal(
            [("recent", "Hello")],
            Notices.noticeList.Select(notice => (notice.noticeName, notice.noticeContext))
        );
    }

    [Fact]
    public void AnOldRecordIsReadWithoutATextAndWrittenWithOne()
    {
        var fields = GoldenFiles.Bytes("sale", Now, Now.AddDays(2), 1, 3, true, Now.AddDays(1), false, 7);
        // The file must be in place before this test first touches the notices. The last 1 before
        // the fields is the notice's version; saving turns it into 2 and adds an empty text, which
        // Bytes writes as a length of zero.
        Disk.Write("NoticeSaveData.dat", GoldenFiles.Bytes(1, 1, 1, 1, fields));

        Assert.Equal(Now.AddDays(2), Notices.FindItem("sale")?.endDate);
        NoticeSaveDataManager.Instance.FileSave();
        Assert.Equal(GoldenFiles.Bytes(1, 1, 1, 2, fields, ""), Disk.Read("NoticeSaveData.dat"));
    }

    [Fact]
    public void AnImageIsNamedAfterItsNoticeInTheDataFolder() =>
        Assert.Equal($"{Disk.Folder}/sale.image", NoticeSaveData.GetImageFilePath("sale"));
}
