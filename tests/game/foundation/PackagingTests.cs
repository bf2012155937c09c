/*
 * Checks how packaging lists and copies asset files, on a scratch folder that the constructor
 * fills with five small files. xUnit makes a new instance for each test case, so each works on its
 * own tree, which Dispose then deletes.
 */
namespace VornZededoz.Tests;

public sealed class PackagingTests : IDisposable
{
    readonly ScratchContent project = new();
    readonly Content files;

    public PackagingTests()
    {
        files = new(project.Folder);
        // Two files share the name click.wav at different depths, so the list has to choose
        // between them. The .meta and hidden files are there to be left out.
        foreach (
            var name in (string[])["A/deep/click.wav", "Sound/click.wav", "Sound/click.wav.meta", ".hidden", "top.WAV"]
        )
            project.Add($"Assets/Game/Resources/{name}", name);
    }

    public void Dispose() => project.Dispose();

    [Theory]
    [InlineData(CvCsvFileListMaker.CvOption.Optimize_ResourcesFolder, "top", "Sound/click")]
    [InlineData(CvCsvFileListMaker.CvOption.Optimize_RootFolder, "/Resources/top.WAV", "/Resources/Sound/click.wav")]
    public void TheListNamesTheNearestFileOfEachName(CvCsvFileListMaker.CvOption option, string top, string click)
    {
        // The extension is added by the maker: it is given "list" and writes list.csv.
        // Sound/click.wav wins over A/deep/click.wav because it lies one folder higher, though A
        // sorts first.
        new CvCsvFileListMaker().MakeFile(files.PathOf("Assets/Game"), files.PathOf("list"), option);
        Assert.Equal($"FileName,FileDirectory\ntop.WAV,{top}\nclick.wav,{click}\n", files.ReadText("list.csv"));
    }

    [Fact]
    public void CopiesMirrorTheTreeBelowAssets()
    {
        // The filter minds case, so top.WAV is not copied for ".wav".
        CvPreBuildFileCopy.CopyFiles([new(files.PathOf("Assets/Game"), true)], files.PathOf("out"), [".wav"]);
        Assert.Equal(["out/Game/Resources/A/deep/click.wav", "out/Game/Resources/Sound/click.wav"], files.List("out"));
    }
}
