/*
 * Matches names between the code, the design tables and the art folder, in both directions.
 * Regular expressions pull names out of the source text, and GameSource runs them over the game's
 * files. The search for missing names takes only clear uses, while the search for unused pictures
 * accepts nearly any literal that could name one. A new way of naming pictures in code may need a
 * change to these patterns.
 */
using System.Text.RegularExpressions;

namespace VornZededoz.Tools;

/// <summary>The pictures and templates that code names outright exist, and every picture is named somewhere.</summary>
static partial class ReferenceRules
{
    [Check]
    static IEnumerable<string> PicturesNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("picture", NamesBy(Picture()), Art(game).Contains);

    [Check]
    static IEnumerable<string> TemplatesNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("template", NamesBy(Template()), game.World.Catalog.Templates.ContainsKey);

    [Check]
    static IEnumerable<string> EveryPictureIsUsed(GameDriver game)
    {
        var content = game.World.Content;
        var cells = content
            .List("ScriptData", "*.csv")
            .SelectMany(path => content.ReadText(path)!.Split(',', '\n', ';', '|'));
        var literals = GameSource.Names(NamesBy(NameLiteral())).Append("window_icon").Distinct().ToList();
        HashSet<string> outright = [.. cells, .. literals];
        // "hero_" becomes "hero_{rest}", and then the pattern ^hero_\w+$. A literal such as
        // "{name}" has no letter outside its hole and is dropped, since it would match every
        // picture.
        var families = literals
            .Select(literal => literal.EndsWith('_') ? literal + "{rest}" : literal)
            .Where(literal => literal.Contains('{') && Hole().Replace(literal, "").Any(char.IsLetter))
            .Select(literal => new Regex($"^{Hole().Replace(literal, @"\w+")}$"))
            .ToList();
        // A picture walk_3 also counts as used when only walk is named, because its frame number
        // is cut off.
        return from name in Art(game)
            where !outright.Contains(name) && !outright.Contains(FrameNumber().Replace(name, ""))
            where !families.Exists(family => family.IsMatch(name))
            select $"nothing names the picture {name}";
    }

    public static HashSet<string> Art(GameDriver game) =>
        [.. game.World.Content.List("art", "*.svg").Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>
    /// The pattern must have a group called name, which holds the result.
    /// </summary>
    static Func<string, IEnumerable<string>> NamesBy(Regex pattern) =>
        code => pattern.Matches(code).Select(match => match.Groups["name"].Value);

    /// <summary>
    /// Icon and portrait literals that end in an underscore or are followed by a plus are skipped,
    /// as they are only the start of a name.
    /// </summary>
    [GeneratedRegex("""(Sprite|Rig)\.Load\("(?<name>\w+)"\)|"(?<name>(icon|portrait)_\w*[a-z0-9])"(?!\s*\+)""")]
    private static partial Regex Picture();

    [GeneratedRegex("""Templates\.Get\("(?<name>[^"]+)"\)""")]
    private static partial Regex Template();

    /// <summary>A string that could be a name, or a family of names: <c>$"hero_{name}"</c> or <c>"hero_"</c>.</summary>
    [GeneratedRegex("""(?<=")(?<name>(\w|\{[^{}\n]+\})+)(?=")""")]
    private static partial Regex NameLiteral();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"_\d+$")]
    private static partial Regex FrameNumber();
}
