namespace VornZededoz.Tools;

/// <summary>The game's code, for the rules that look for names in it.</summary>
static class GameSource
{
    /// <summary>One line for each name that a source file uses and that does not exist.</summary>
    public static IEnumerable<string> Unknown(
        string kind,
        Func<string, IEnumerable<string>> namesIn,
        Func<string, bool> exists
    ) => from use in Uses(namesIn) where !exists(use.Name) select $"src/{use.Path}: there is no {kind} {use.Name}";

    public static IEnumerable<string> Names(Func<string, IEnumerable<string>> namesIn) =>
        Uses(namesIn).Select(use => use.Name);

    static IEnumerable<(string Path, string Name)> Uses(Func<string, IEnumerable<string>> namesIn)
    {
        var source = new Content(Path.Combine(Repository.Root, "src"));
        return from path in source.List("game", "*.cs")
            from name in namesIn(source.ReadText(path)!).Distinct()
            select (path, name);
    }
}
