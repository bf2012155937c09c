/*
 * Checks the SVG pictures in the art folder for clashing file names and for elements that are not
 * allowed. Both rules are lazy queries over Pictures, so files are parsed while the caller
 * enumerates.
 */
using System.Xml.Linq;

namespace VornZededoz.Tools;

static class ArtChecks
{
    static readonly string[] unsupportedElements = ["text", "filter", "mask", "image"];

    /// <summary>
    /// Folders do not count: a/x.svg and b/x.svg clash, and one line names both.
    /// </summary>
    [Check]
    static IEnumerable<string> NamesAreUnique(GameDriver game) =>
        from path in Pictures(game)
        group path by Path.GetFileName(path) into namesakes
        where namesakes.Count() > 1
        select $"{string.Join(" and ", namesakes)} share a name";

    [Check]
    static IEnumerable<string> PicturesUseOnlyShapes(GameDriver game) =>
        from path in Pictures(game)
        from element in XElement.Load(game.World.Content.PathOf(path)).Descendants()
        where unsupportedElements.Contains(element.Name.LocalName)
        select $"{path} has a <{element.Name.LocalName}>";

    static IEnumerable<string> Pictures(GameDriver game) => game.World.Content.List("art", "*.svg");
}
