namespace VornZededoz.Tools;

/// <summary>A design file as it is written, before any table has made sense of it.</summary>
sealed record DesignFile(string Path, string Text)
{
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>The header is row 0.</summary>
    public List<string[]> Rows { get; } = [.. CvCSVParser.ReadRecords(new StringReader(Text))];

    public static DesignFile Read(GameDriver game, string path) =>
        new(path, game.World.Content.ReadText(path) ?? throw new FileNotFoundException($"{path} is missing"));

    public static IEnumerable<DesignFile> All(GameDriver game) =>
        game.World.Content.List("ScriptData", "*.csv").Select(path => Read(game, path));

    public string At(int row, string problem) => $"{Name}, row {row}: {problem}";
}
