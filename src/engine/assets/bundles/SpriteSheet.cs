using System.Xml.Linq;

namespace VornZededoz.Engine;

/// <summary>An SVG whose <c>view</c> elements name areas of it, in logical pixels from the top-left corner.</summary>
static class SpriteSheet
{
    /// <summary>The whole picture, then a sprite for each view.</summary>
    public static IEnumerable<Sprite> Read(string name, string svg)
    {
        var sheet = Sprite.FromSvg(name, svg);
        yield return sheet;
        foreach (var view in XElement.Parse(svg).Elements().Where(element => element.Name.LocalName == "view"))
        {
            var box = SvgHeader.Numbers(view.Attribute("viewBox")?.Value);
            if (view.Attribute("id") is not { } id || box is not [var x, var y, > 0 and var width, > 0 and var height])
                throw new FormatException("A view needs an id and a viewBox.");
            yield return sheet.Cut(new(x, sheet.Size.Y - y - height, width, height)) with
            {
                Name = id.Value,
            };
        }
    }
}
