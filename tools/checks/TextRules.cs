/*
 * Checks the translated texts against each other and against the places that ask for them. Read
 * turns the string and guide files of all languages into Entry records, which carry their file and
 * row so that a breach can point at its source. KnownKeys merges the keys of both tables for
 * lookups from code and from other tables. Those lookups cannot tell if one language lacks a key,
 * so they rely on LanguagesHaveTheSameKeys for that.
 */
using System.Text.RegularExpressions;
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Tools;

/// <summary>Every text that is asked for is there, once, in every language, and fits its caller.</summary>
static partial class TextRules
{
    /// <summary>
    /// A reminder takes four constants in a row: its time and then three text numbers. Reordering
    /// them in the enum breaks the loops below.
    /// </summary>
    const int ConstantsPerReminder = 4;

    /// <summary>
    /// Each function turns a language into the path of its file.
    /// </summary>
    static readonly Func<string, string>[] Tables = [StringDataTable.FileOf, GuideDataTable.FileOf];

    /// <summary>
    /// Grouping by path as well as key lets languages share a key. Of three equal keys in one file,
    /// the second and third are reported, both pointing at the first.
    /// </summary>
    [Check]
    static IEnumerable<string> KeysAreUnique(GameDriver game) =>
        from text in Tables.SelectMany(table => Read(game, table))
        group text by (text.File.Path, text.Key) into same
        from repeat in same.Skip(1)
        select repeat.At($"is already in row {same.First().Row}");

    /// <summary>
    /// The breach is placed at the first version that has the key, since the file that lacks it has
    /// no row to show.
    /// </summary>
    [Check]
    static IEnumerable<string> LanguagesHaveTheSameKeys(GameDriver game) =>
        from table in Tables
        from versions in Read(game, table).GroupBy(text => text.Key)
        from path in StringDataTable.languageSet.Select(table).Except(versions.Select(text => text.File.Path))
        select versions.First().At($"is missing from {Path.GetFileName(path)}");

    /// <summary>
    /// The last language that has the key serves as the model, so a mistake there is reported
    /// against the others.
    /// </summary>
    [Check]
    static IEnumerable<string> LanguagesHaveTheSamePlaceholders(GameDriver game) =>
        from table in Tables
        from versions in Read(game, table).GroupBy(text => text.Key)
        let model = versions.Last()
        from text in versions
        where text.Placeholders != model.Placeholders
        select text.At($"has [{text.Placeholders}] but {model.File.Name} has [{model.Placeholders}]");

    /// <summary>
    /// A text gets only its first problem, so mending one can bring up the next. Tags are counted
    /// as +1 for opening and -1 for closing, without regard to kind or order, and must add up to 0.
    /// </summary>
    [Check]
    static IEnumerable<string> TextsAreWellFormed(GameDriver game) =>
        from text in Tables.SelectMany(table => Read(game, table))
        let problem = ProblemOf(text.Value)
        where problem is not null
        select text.At(problem);

    [Check]
    static IEnumerable<string> EveryCharacterHasAGlyph(GameDriver game) =>
        from text in Tables.SelectMany(table => Read(game, table))
        let missing = Font.Default.MissingGlyphs(text.Value)
        where missing.Length > 0
        select text.At($"has no glyph for {missing}; run tools/fonts/cut.py");

    [Check]
    static IEnumerable<string> KeysNamedInCodeExist(GameDriver game) =>
        GameSource.Unknown("text for the key", KeysIn, KnownKeys(game).Contains);

    [Check]
    static Breaches KeysNamedInTablesExist(GameDriver game)
    {
        var (breaches, known) = (new Breaches(game), KnownKeys(game));
        for (var time = Constant.LocalNoti1_Time; time <= Constant.LocalNoti10_Time; time += ConstantsPerReminder)
        {
            // A negative number stands for no text. Otherwise 7 must find the key lon007.
            for (var text = time + 1; text < time + ConstantsPerReminder; text++)
                breaches.Demand(
                    text,
                    number => number < 0 || known.Contains($"lon{(int)number:000}"),
                    "names a lon text"
                );
        }
        breaches.Each(
            "LocalNoti",
            NotificationDataTable.Instance.recordList,
            rule => known.Contains(rule.matchingStringName),
            "names a text"
        );
        // Backdrops count from 1, so the first needs sta0001.
        breaches.Each(
            "Stage",
            Enumerable.Range(1, StageDataTable.Instance.BackdropCount),
            place => known.Contains($"sta{place:0000}"),
            "the backdrop has its sta text"
        );
        foreach (var language in StringDataTable.languageSet)
            breaches.Demand(
                "LanguageFont",
                LanguageFontSizeDataTable.Instance.Get(language) is not null,
                $"has {language}"
            );
        return breaches;
    }

    /// <summary>The keys that a source file names outright. A computed one fails in the tests that show it.</summary>
    public static IEnumerable<string> KeysIn(string code) =>
        KeyPlace()
            .Matches(code)
            .SelectMany(place => Literal().Matches(place.Value))
            .Select(literal => literal.Groups[1].Value)
            .Distinct();

    static HashSet<string> KnownKeys(GameDriver game) =>
        [.. Tables.SelectMany(table => Read(game, table)).Select(text => text.Key)];

    /// <summary>
    /// Row 0 is the header. Rows of fewer than two cells are passed over here, and
    /// RowsAreWellFormed reports them if the header is wider.
    /// </summary>
    static IEnumerable<Entry> Read(GameDriver game, Func<string, string> table) =>
        from language in StringDataTable.languageSet
        let file = DesignFile.Read(game, table(language))
        from row in file.Rows.Index().Skip(1)
        where row.Item.Length >= 2
        select new Entry(file, row.Index, row.Item[0], row.Item[1]);

    // Plainly Simplified Chinese quotes with “”, but the reader takes ” for a cell quote and swallows later rows.
    static string? ProblemOf(string text) =>
        text.IndexOfAny(['"', '“', '”']) >= 0 ? "holds a double quote, which the reader cannot keep; use ' or 「」"
        : text.Contains(@"\n") ? @"holds \n, which is shown as it is; quote the cell and break the line"
        : Placeholder().Replace(text, "").IndexOfAny(['{', '}']) >= 0 ? "has a brace that is no placeholder"
        : Tag().Matches(text).Sum(tag => tag.Value.StartsWith("</") ? -1 : 1) != 0 ? "has a tag without its partner"
        : null;

    /// <summary>
    /// Matches the stretch of code where a key may stand, and KeysIn then takes each quoted word
    /// inside it. Both keys of Texts.Get(open ? "abc001" : "abc002") are found, as the stretch runs
    /// up to a comma or bracket. Spaces and # comments in the pattern are ignored, so a space to be
    /// matched must be written as \s.
    /// </summary>
    [GeneratedRegex(
        """
            (Texts|(String|Guide)DataTable\s*\.Instance)\s*\.(Get|Format|Sized)\([^,()]*  # a lookup's first argument
            | \b(key|titleKey):[^,;()]*                       # a layout's label
            | (?<=\bWindow\(\s*"\w+",\s*(\([^()]*\)|[\w.]+),\s*)"\w+"  # a window's title
            | [tT]extKey\s*(=>?|:)[^,;()]*                    # a member or argument named ...TextKey
            | "[a-z]{3}0\d{2,3}"                              # anything shaped like imp052
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex KeyPlace();

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// Accepts a number with an optional format, such as {0} or {0:N0}. Other braces are left over
    /// for ProblemOf to report.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)(:[^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("</?(size|color)[=>]")]
    private static partial Regex Tag();

    sealed record Entry(DesignFile File, int Row, string Key, string Value)
    {
        /// <summary>
        /// Order and repeats do not count: "{1} of {0}, {0}" gives "{0} {1}". The format does, so
        /// {0} and {0:N0} differ.
        /// </summary>
        public string Placeholders =>
            string.Join(' ', Placeholder().Matches(Value).Select(match => match.Value).Distinct().Order());

        public string At(string problem) => File.At(Row, $"{Key} {problem}");
    }
}
