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
        HashSet<string> askedFor =
        [
            .. GameSource.Names(code => AskedClip().Matches(code).Select(m => m.Value.Trim('"'))),
        ];
        return
        [
            Listing(
                CvResourcesLoader.ListName,
                content.List("sound", "*" + CvResourcesLoader.ClipExtension),
                path => ClipNames(path, askedFor),
                path => Path.ChangeExtension(path, null)
            ),
            Listing(
                CvStreamingAssetsLoader.ListName,
                content.List(CvStreamingAssetsLoader.Folder),
                path => [Path.GetFileName(path)],
                path => path[CvStreamingAssetsLoader.Folder.Length..]
            ),
        ];
    }

    /// <summary>
    /// Every clip is packaged as WAV, but is listed by each name that the game asks for it by: its own, its ".ogg"
    /// name, or both.
    /// </summary>
    internal static IEnumerable<string> ClipNames(string path, IReadOnlySet<string> askedFor)
    {
        var (wav, ogg) = (Path.GetFileName(path), Path.ChangeExtension(Path.GetFileName(path), ".ogg"));
        if (askedFor.Contains(ogg))
            yield return ogg;
        if (askedFor.Contains(wav) || !askedFor.Contains(ogg))
            yield return wav;
    }

    static (string, List<string>) Listing(
        string name,
        IEnumerable<string> paths,
        Func<string, IEnumerable<string>> namesOf,
        Func<string, string> locationOf
    ) =>
        (
            name + CvCsvParser.Extension,
            [.. from path in paths from fileName in namesOf(path) select $"{fileName},{locationOf(path)}"]
        );

    [GeneratedRegex(
        """
            "[\w()-]+\.(wav|ogg)"
            """
    )]
    private static partial Regex AskedClip();
}
