namespace VornZededoz.Tests;

public sealed class NoticeTests : StoreFixture
{
    static NoticeSaveData Notices => NoticeSaveDataManager.Instance.noticeData;

    [Fact]
    public void NoticesSurviveARestartUntilADayAfterTheirEnd()
    {
        Notices.Add("old").endDate = Now.AddHours(-30);
        Assert.Equal(GoldenFiles.Bytes(1, 1, 0), Disk.Read("NoticeSaveData.dat"));
        Notices.Add("recent").endDate = Now.AddHours(-20);
        Notices.FindItem("recent")!.noticeContext = "Hello";
        NoticeSaveDataManager.Instance.FileSave();

        Driver.Restart();
        Notices.ArrangeOldNotice();

        Assert.Equal(
            [("recent", "Hello")],
            Notices.noticeList.Select(notice => (notice.noticeName, notice.noticeContext))
        );
    }

    [Fact]
    public void AnImagePathStaysInTheDataFolder()
    {
        Assert.Equal($"{Disk.Folder}/sale.image", NoticeSaveData.GetImageFilePath("sale"));
        Assert.All(
            ["../up", @"..\up", "/root", "C:drive", ""],
            name => Assert.Throws<ArgumentException>(() => NoticeSaveData.GetImageFilePath(name))
        );
    }
}
