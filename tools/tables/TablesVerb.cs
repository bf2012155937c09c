/*
 * Gathers the sheets of the four builders and, when the tables command runs, writes those whose
 * text differs from what the content folder holds.
 */
using System.CommandLine;

namespace VornZededoz.Tools;

/// <summary>Writes the design files that come from <see cref="Curves"/>. Those are never edited by hand.</summary>
public static class TablesVerb
{
    /// <summary>
    /// The spreads build the whole list at once, so a builder that throws does so before a file is
    /// written.
    /// </summary>
    public static IEnumerable<Sheet> Sheets() =>
        [.. BattleSheets.All(), .. EconomySheets.All(), .. ImplantSheets.All(), TrophySheet.Create()];

    [Verb]
    static Command Tables()
    {
        var command = new Command("tables", "Write the long design tables from the curves in tools/tables/Curves.cs.");
        command.SetAction(_ =>
        {
            var content = new Content(Repository.Content);
            // A sheet that already matches is skipped, so the console lists just the changes.
            foreach (var sheet in Sheets().Where(sheet => content.ReadText(sheet.Path) != sheet.Text))
            {
                var file = content.PathOf(sheet.Path);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, sheet.Text);
                Console.WriteLine($"Wrote {sheet.Path}");
            }
        });
        return command;
    }
}
