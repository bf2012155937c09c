using System.Text.RegularExpressions;

namespace VornZededoz.Tools;

/// <summary>The pictures and templates that code names outright exist.</summary>
static partial class ReferenceRules
{
    [Check]
    static IEnumerable<string> PicturesNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("picture", NamesBy(Picture()), Art(game).Contains);

    [Check]
    static IEnumerable<string> TemplatesNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("template", NamesBy(Template()), game.World.Catalog.Templates.ContainsKey);

    public static HashSet<string> Art(GameDriver game) =>
        [.. game.World.Content.List("art", "*.svg").Select(path => Path.GetFileNameWithoutExtension(path))];

    static Func<string, IEnumerable<string>> NamesBy(Regex pattern) =>
        code => pattern.Matches(code).Select(match => match.Groups["name"].Value);

    [GeneratedRegex("""(Sprite|Rig)\.Load\("(?<name>\w+)"\)|"(?<name>(icon|portrait)_\w*[a-z0-9])"(?!\s*\+)""")]
    private static partial Regex Picture();

    [GeneratedRegex("""Templates\.Get\("(?<name>[^"]+)"\)""")]
    private static partial Regex Template();
}
