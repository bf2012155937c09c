using System.Text.RegularExpressions;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// An SkSL program in the content's shaders folder. It is compiled for each pass and set of keywords that is used,
/// with <c>PASS</c> as a constant number and each name like <c>_KEYWORD</c> as a constant truth value.
/// </summary>
public sealed partial class ImageShader
{
    static readonly PerWorld<HashSet<string>> globalKeywords = new(() => []);

    readonly string source;
    readonly string[] keywords;
    readonly Dictionary<(int Pass, int Keywords), SKRuntimeEffect> variants = [];

    public ImageShader(string name, string source)
    {
        (Name, this.source) = (name, source);
        keywords = [.. KeywordPattern.Matches(source).Select(match => match.Value).Distinct()];
    }

    /// <summary>The keywords that are on for every material.</summary>
    public static ISet<string> GlobalKeywords => globalKeywords.Value;

    public string Name { get; }

    public bool IsSupported
    {
        get
        {
            using var effect = Compile(pass: 0, enabled: 0, out _);
            return effect is not null;
        }
    }

    [GeneratedRegex(@"\b_[A-Z_]+\b")]
    private static partial Regex KeywordPattern { get; }

    public static ImageShader? Find(string name) =>
        World.Current.Content.ReadText($"shaders/{name}.sksl") is { } source ? new(name, source) : null;

    internal SKRuntimeEffect Variant(int pass, ISet<string> ownKeywords)
    {
        var enabled = 0;
        for (var i = 0; i < keywords.Length; i++)
            if (ownKeywords.Contains(keywords[i]) || GlobalKeywords.Contains(keywords[i]))
                enabled |= 1 << i;

        if (variants.TryGetValue((pass, enabled), out var effect))
            return effect;
        return variants[(pass, enabled)] =
            Compile(pass, enabled, out var errors) ?? throw new InvalidDataException($"Shader \"{Name}\": {errors}");
    }

    SKRuntimeEffect? Compile(int pass, int enabled, out string errors)
    {
        var switches = keywords.Select(
            (name, i) => $"const bool {name} = {((enabled >> i & 1) == 1 ? "true" : "false")};"
        );
        return SKRuntimeEffect.CreateShader($"const int PASS = {pass};{string.Concat(switches)}{source}", out errors);
    }
}
