/*
 * Writes small language tables, loads them and checks what the text, guide and picture lookups
 * return. Write comes before Load, which reads the rows. The language test then changes the saved
 * setting and runs both Reload routines before it looks again.
 */
namespace VornZededoz.Tests;

public sealed class TextTableTests : TableFixture
{
    [Fact]
    public void AReloadBringsTheNewLanguageWithEnglishSizesAsTheFallback()
    {
        Write("String/English", "found,\"Found {0}, at last\"");
        Write("String/ChineseTraditional", "found,找到{0}");
        // The key tap stands twice, and the lookup must return the first row, Tap!, not the
        // second.
        Write("Guide/GuideEnglish", "tap,Tap!", "tap,Never shown");
        Write("Guide/GuideChineseTraditional", "tap,點擊！");
        Write("System/LanguageFont", "English,40,30,27.9,20,18,16");
        Load();
        Assert.Equal(("Found 1.5, at last", "Tap!"), (Texts.Format("found", 1.5), GuideDataTable.Instance.Get("tap")));

        GameSaveDataManager.Instance.gnb_setting.SetLanguage("ChineseTraditional");
        Run(StringDataTable.Instance.Reload());
        Run(GuideDataTable.Instance.Reload());

        // Only English has a row of sizes, so Chinese borrows it: Mid_A is its third size, 27.9,
        // which the tag shows cut to 27.
        Assert.Equal("<size=27>找到3</size>", Texts.Sized("found", FontSizeType.Mid_A, 3));
        Assert.Same(Font.Traditional, Font.Default);
        Assert.Equal("點擊！", GuideDataTable.Instance.Get("tap"));
    }

    [Fact]
    public void AMissingKeyIsLoggedAndShown()
    {
        Driver.ExpectError("no text for the key lost");
        Load();
        Assert.Equal(("lost", "lost"), (Texts.Get("lost"), GuideDataTable.Instance.Get("lost")));
    }

    [Theory]
    [InlineData("ja-JP", "", "English")]
    [InlineData("zh-CN", "", "ChineseSimplified")]
    [InlineData("zh-CN", "ChineseTraditional", "ChineseTraditional")]
    public void PicturesFollowTheChosenLanguageOrElseTheDevices(string locale, string chosen, string language)
    {
        Driver.Host.Locale = locale;
        Driver.World.Preferences.Set(LocalizeImage.LanguagePreference, chosen);
        Assert.Equal(language, LocalizeImage.GetCurLanguage());
    }
}
