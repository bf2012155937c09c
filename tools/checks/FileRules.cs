/*
 * Holds the design tables to the text form and row order that the reader and the code rely on. The
 * checks work at two levels: some read the raw text and cells through DesignFile, while
 * IntegersArePlain uses what the loaded tables noted about their own cells. Breaches come back as
 * strings or in a Breaches object that gathers them. Row numbers count from the header, which is
 * row 0.
 */
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Tools;

/// <summary>The design files are written the way that their reader needs.</summary>
static class FileRules
{
    [Check]
    static IEnumerable<string> TablesLoadWithoutErrors(GameDriver game) => new Breaches(game).LoadErrors;

    [Check]
    static IEnumerable<string> RowsAreWellFormed(GameDriver game)
    {
        foreach (var file in DesignFile.All(game))
        {
            if (file.Text.Contains('\r') || !file.Text.EndsWith('\n'))
                yield return $"{file.Name}: every line ends in a line feed alone";
            foreach (var (row, cells) in file.Rows.Index())
            {
                // An unquoted 1,000 splits in two, so under a header of 3 its row has 4 cells.
                // Rows[0] exists here because the loop body runs only when there is a row.
                if (cells.Length != file.Rows[0].Length)
                    yield return file.At(
                        row,
                        $"{cells.Length} cells under a header of {file.Rows[0].Length}; quote a cell that has a comma"
                    );
                if (cells.Contains(""))
                    yield return file.At(row, "no cell is empty and no line is blank");
            }
        }
    }

    [Check]
    static Breaches IntegersArePlain(GameDriver game)
    {
        var breaches = new Breaches(game);
        foreach (var (file, row, cell) in DesignTables.All().SelectMany(table => table.NonIntegers))
            breaches.Demand(
                Path.GetFileNameWithoutExtension(file),
                row,
                false,
                $"{cell} is no plain integer and reads as 0"
            );
        return breaches;
    }

    /// <summary>
    /// The amount's mantissa must stand in the column just left of its exponent, hence Index &gt;
    /// 0. The cells 0 and 3 are reported, but 0 and 0 or 5 and 3 pass.
    /// </summary>
    [Check]
    static IEnumerable<string> ZeroAmountsHaveNoExponent(GameDriver game) =>
        from file in DesignFile.All(game)
        from header in file.Rows.Take(1).SelectMany(headers => headers.Index())
        where header is { Index: > 0, Item: "exponent" }
        from row in file.Rows.Index()
        where row.Item.Skip(header.Index - 1).Take(2).ToArray() is ["0", not "0"]
        select file.At(row.Index, "a zero amount has exponent 0; with any other its mantissa counts as 1");

    [Check]
    static IEnumerable<string> GeneratedFilesMatchTheCurves(GameDriver game) =>
        from sheet in TablesVerb.Sheets()
        where game.World.Content.ReadText(sheet.Path) != sheet.Text
        select $"{Path.GetFileName(sheet.Path)}: edit tools/tables/Curves.cs instead, and run 'tools tables'";

    [Check]
    static IEnumerable<string> ConstantsStandInKeyOrder(GameDriver game)
    {
        var file = DesignFile.Read(game, SystemDataTable.Instance.DataFileName);
        // Row 1 holds the constant with value 0 under the key 1. The check stops at the first
        // mismatch, since one row too many shifts those below it.
        for (var row = 1; row <= (int)Constant.Max; row++)
        {
            var (key, name) = ($"{row}", $"{(Constant)(row - 1)}");
            if (
                file.Rows.ElementAtOrDefault(row) is not [var writtenKey, _, var writtenName, ..]
                || (writtenKey, writtenName) != (key, name)
            )
                return [file.At(row, $"{name} belongs here, with the key {key}")];
        }
        return [];
    }
}
