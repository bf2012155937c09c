/*
 * Splits an SVG figure into pieces that can be posed one by one. The constructor loads the file
 * and indexes its elements by id; ReadPieces then makes a piece of each use element directly in
 * the figure and links the pieces to their parents. A piece's placement and opacity are kept as
 * data, while its drawing is recorded from a small SVG of its own that leaves both out. That
 * recording is passed on as a function, which works from the loaded elements, so these must stay
 * unchanged.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Cuts a character's SVG into its pieces.</summary>
sealed partial class RigReader
{
    /// <summary>How far from its joint a piece may reach, in the SVG's units.</summary>
    const int Reach = 1024;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly string name;
    readonly Vector2 viewScale;
    readonly XElement root;
    readonly XElement figure;
    /// <summary>
    /// A lookup gives an empty sequence for an unknown id and lets elements without an id share the
    /// null key, where a dictionary would throw.
    /// </summary>
    readonly ILookup<string?, XElement> byId;

    public RigReader(string name, string path, Vector2 viewScale)
    {
        (this.name, this.viewScale) = (name, viewScale);
        root = XElement.Load(path);
        // Only groups directly under the root count, and the last of them is the figure.
        figure = root.Elements(Svg + "g").LastOrDefault() ?? throw Fault("it has no drawn group");
        byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));
    }

    /// <summary>Back to front.</summary>
    public RigPiece[] ReadPieces()
    {
        var uses = figure.Elements(Svg + "use").ToArray();
        var pieces = Array.ConvertAll(uses, ReadPiece);
        // Parents are linked in a second pass because a piece may follow one that is drawn after
        // it.
        foreach (var (piece, use) in pieces.Zip(uses))
        {
            if ((string?)use.Attribute("data-parent") is not { } parent)
                continue;
            piece.Parent = Array.Find(pieces, other => other.Name == parent) ?? throw Fault($"it has no \"{parent}\"");
            // Pose climbs the parents recursively and would never return from a ring. Checking at
            // each new link keeps the earlier links free of rings, so this walk ends too.
            for (var above = piece.Parent; above is not null; above = above.Parent)
                if (ReferenceEquals(above, piece))
                    throw Fault($"\"{piece.Name}\" follows itself");
        }
        return pieces;
    }

    RigPiece ReadPiece(XElement use)
    {
        var id = References(use).FirstOrDefault() ?? throw Fault("a piece refers to nothing");
        // In a figure with the id "hero", the reference "hero-arm" gives the piece name "arm",
        // which motions and data-parent use.
        var prefix = $"{(string?)figure.Attribute("id") ?? name}-";
        return new(
            id.StartsWith(prefix, StringComparison.Ordinal) ? id[prefix.Length..] : id,
            ReadTransform((string?)use.Attribute("transform") ?? ""),
            (float?)use.Attribute("opacity") ?? 1,
            new(() => Record(use))
        );
    }

    /// <summary>
    /// SVG applies the rightmost step first, and row vectors meet the leftmost matrix first, so
    /// each inner step is multiplied on the left. "translate(10 0) rotate(90)" takes (1, 0) to (0,
    /// 1) and then to (10, 1). An empty list gives the identity.
    /// </summary>
    Matrix3x2 ReadTransform(string list) =>
        TransformStep()
            .Matches(list)
            .Select(step =>
                (step.Groups[1].Value, SvgHeader.Numbers(step.Groups[2].Value)) switch
                {
                    ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                    ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                    ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                    ("scale", [var both]) => Matrix3x2.CreateScale(both),
                    ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                    _ => throw Fault($"a rest pose cannot use {step.Value}"),
                }
            )
            .Aggregate(Matrix3x2.Identity, (outer, inner) => inner * outer);

    SKPicture Record(XElement use)
    {
        // The first recording only measures how far the drawing extends; the second has its bounds
        // rounded outwards to whole pixels. An edge at -10.4 goes to -11.4 with the margin and
        // then to -12.
        using var drawn = SvgPictures.Parse(name, DocumentOf(use).ToString(SaveOptions.DisableFormatting));
        var reach = SKRect.Inflate(SKRect.Empty, Reach, Reach);
        using var trimmed = SvgPictures.Record(reach, Draw, trim: true);

        // The clear margin gives a turned piece smooth edges.
        return SvgPictures.Record(SKRectI.Ceiling(SKRect.Inflate(trimmed.CullRect, 1, 1), outwards: true), Draw);

        void Draw(SKCanvas canvas)
        {
            // Canvas calls act on points in reverse: the joint first moves from the document's
            // middle to the origin, then units become logical pixels.
            canvas.Scale(viewScale.X, viewScale.Y);
            canvas.Translate(-Reach, -Reach);
            drawn.Playback(canvas);
        }
    }

    /// <summary>An SVG of one piece and only the definitions that it needs, with the joint in its middle.</summary>
    XElement DocumentOf(XElement use)
    {
        var needed = new HashSet<XElement>();
        Collect(use);
        // LINQ to XML copies nodes that already have a parent, so the loaded SVG stays whole for
        // the other pieces. Transform and opacity are left off the use element because Pose
        // applies them; kept here, they would count twice.
        return new(
            root.Name,
            AttributesOf(root, except: ["width", "height", "viewBox"]),
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            root.Descendants(Svg + "style"),
            new XElement(Svg + "defs", needed.Where(element => !element.Ancestors().Any(needed.Contains))),
            new XElement(
                figure.Name,
                AttributesOf(figure, except: ["transform"]),
                new XAttribute("transform", $"translate({Reach} {Reach})"),
                new XElement(use.Name, AttributesOf(use, except: ["transform", "opacity"]))
            )
        );

        void Collect(XElement user)
        {
            // Definitions may refer to further ones, such as a gradient to another. Add is false
            // for one already found, which also ends circular references.
            foreach (var definition in user.DescendantsAndSelf().SelectMany(References).SelectMany(id => byId[id]))
                if (needed.Add(definition))
                    Collect(definition);
        }
    }

    static IEnumerable<XAttribute> AttributesOf(XElement element, string[] except) =>
        element.Attributes().Where(attribute => !except.Contains(attribute.Name.LocalName));

    /// <summary>
    /// Finds ids in href, with or without a namespace prefix, and in values such as "url(#skin)",
    /// which gives "skin".
    /// </summary>
    static IEnumerable<string> References(XElement element) =>
        element
            .Attributes()
            .Select(attribute =>
                attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
                : attribute.Value.Split("url(#") is [_, var rest, ..] ? rest.Split(')')[0]
                : null
            )
            .OfType<string>();

    InvalidDataException Fault(string problem) => new($"Rig \"{name}\": {problem}.");

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
