/*
 * Checks how asset names turn into files through two lists, and how those lists are written and
 * verified. The lookup test writes the lists by hand and then opens the game on them; the other
 * two let WriteLists build them from the scratch folder. xUnit builds a new instance for each
 * test, so each starts with its own scratch content.
 */
namespace VornZededoz.Tests;

public sealed class AssetLookupTests : IDisposable
{
    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Names_are_found_through_the_lists_where_the_first_line_wins()
    {
        content.AddClip("sound/first.wav");
        content.AddClip("sound/unlisted.wav");
        // The rows mix line endings, a row without a path and an empty middle cell; a.wav stands
        // twice, and its first row, sound/first, must win.
        content.Add(
            "ResourceTable.txt",
            "alone\n\na.wav,,sound/first\r\na.wav,sound/second\nb.ogg,sound/first\nboth,here\n"
        );
        content.Add("StreamingAssetsTable.txt", "both,/there\nfilm,/film\n");
        using var game = content.Open();
        var assets = CvAssetsLoader.Instance;

        Assert.Equal(["first", "first", null], new[] { "a.wav", "b.ogg", "a.ogg" }.Select(Clip));
        Assert.Equal(Path.Combine(content.Folder, "streaming") + "/there", assets.AbsolutePath("both"));
        Assert.Equal("here", assets.AbsolutePath("both", CvAssetsLocation.ResourcesFolder));
        Assert.Equal((true, null), (assets.IsExist("film"), assets.Load("film")));
        // unlisted.wav is on disk, yet a file without a row does not exist for the loader.
        Assert.Equal((false, null), (assets.IsExist("unlisted.wav"), assets.Load("unlisted.wav")));

        string? Clip(string name) => assets.Load<AudioClip>(name)?.Name;
    }

    [Fact]
    public void A_clip_is_listed_by_each_name_that_the_game_asks_for_it_by()
    {
        content.AddClip("sound/flamethrower2.wav");
        content.AddClip("sound/shot.wav");
        content.WriteLists();

        Assert.Equal(
            "FileName,FileDirectory\nflamethrower2.ogg,sound/flamethrower2\nshot.wav,sound/shot\n",
            File.ReadAllText(Path.Combine(content.Folder, "ResourceTable.txt"))
        );
        // A clip takes the extension the game asks for: roar.wav is listed as roar.ogg, both gets
        // two names, and unused, which is not asked for, keeps its own .wav.
        HashSet<string> askedFor = ["roar.ogg", "both.ogg", "both.wav", "shot.wav"];
        Assert.Equal(
            ["roar.ogg", "both.ogg both.wav", "shot.wav", "unused.wav"],
            new[] { "roar", "both", "shot", "unused" }.Select(clip =>
                string.Join(' ', AssetLists.ClipNames($"sound/{clip}.wav", askedFor))
            )
        );
    }

    [Fact]
    public void The_check_finds_unlisted_stale_and_doubled_files()
    {
        content.AddClip("sound/old.wav");
        content.Add("streaming/maps/a.txt", "");
        content.WriteLists();
        Assert.Empty(Breaches());

        // The lists are not written again, so they still name old.wav; its row is the second
        // because the header is the first.
        File.Move($"{content.Folder}/sound/old.wav", $"{content.Folder}/sound/new.wav");
        content.Add("streaming/a.txt", "");
        Assert.Collection(
            Breaches(),
            breach => Assert.Contains("lacks \"new.wav,sound/new\"", breach),
            breach => Assert.Contains("row 2: \"old.wav,sound/old\" names no file", breach),
            breach => Assert.Contains("lacks \"a.txt,/a.txt\"", breach),
            breach => Assert.Contains("several files are named \"a.txt\"", breach)
        );
    }

    List<string> Breaches() => CheckVerb.Breaches(content.Folder, nameof(AssetLists));
}
