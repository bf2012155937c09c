using System.CommandLine;
using System.Text.RegularExpressions;

namespace VornZededoz.Tools;

/// <summary>
/// The two lists that map a bare file name to its place. Sprites and templates are in neither: the engine finds
/// those by name.
/// </summary>
public static partial class AssetLists
{
    const string Header = "FileName,FileDirectory";

    public static void Write(Content content)
    {
        foreach (var (file, entries) in Expected(content))
            File.WriteAllText(content.PathOf(file), string.Concat(entries.Prepend(Header).Select(line => line + '\n')));
    }

    [Verb]
    static Command Lists()
    {
        var command = new Command("lists", "Rewrite the asset lists from the files in content/.");
        command.SetAction(_ => Write(new(Repository.Content)));
        return command;
    }

    // Order is left free, because a merge keeps both sides' lines wherever they fall.
    [Check]
    static IEnumerable<string> MatchTheFiles(GameDriver game)
    {
        var content = game.World.Content;
        foreach (var (file, entries) in Expected(content))
        {
            var lines = content.ReadText(file)?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [];
            foreach (var missing in entries.Prepend(Header).Except(lines))
                yield return $"{file} lacks \"{missing}\"; run 'tools lists'";
            foreach (var stale in lines.Except(entries.Append(Header)))
                yield return $"{file}, row {lines.IndexOf(stale) + 1}: \"{stale}\" names no file; run 'tools lists'";
            foreach (var (name, _) in entries.CountBy(entry => entry.Split(',')[0]).Where(pair => pair.Value > 1))
                yield return $"{file}: several files are named \"{name}\"";
        }
    }

    static (string File, List<string> Entries)[] Expected(Content content)
    {
        HashSet<string> askedAsOgg =
        [
            .. GameSource.Names(code => OggClip().Matches(code).Select(m => m.Value.Trim('"'))),
        ];
        return
        [
            Listing(
                CvResourcesLoader.ListName,
                content.List("sound", "*" + CvResourcesLoader.ClipExtension),
                path => ClipName(path, askedAsOgg),
                path => Path.ChangeExtension(path, null)
            ),
            Listing(
                CvStreamingAssetsLoader.ListName,
                content.List(CvStreamingAssetsLoader.Folder),
                path => Path.GetFileName(path),
                path => path[CvStreamingAssetsLoader.Folder.Length..]
            ),
        ];
    }

    /// <summary>Every clip is packaged as WAV, but is listed by the name that the game asks for it by.</summary>
    static string ClipName(string path, HashSet<string> askedAsOgg) =>
        Path.ChangeExtension(Path.GetFileName(path), ".ogg") is var ogg && askedAsOgg.Contains(ogg)
            ? ogg
            : Path.GetFileName(path);

    static (string, List<string>) Listing(
        string name,
        IEnumerable<string> paths,
        Func<string, string> nameOf,
        Func<string, string> locationOf
    ) => (name + CvCsvParser.Extension, [.. paths.Select(path => $"{nameOf(path)},{locationOf(path)}")]);

    [GeneratedRegex(
        """
            "[\w()-]+\.ogg"
            """
    )]
    private static partial Regex OggClip();
}
