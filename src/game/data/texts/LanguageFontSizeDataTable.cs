/*
 * Holds a font size for each language and size class, and wraps text in a size tag for the current
 * language. Read builds one record per row, keyed by language; SetFontSize asks GetFontSize, which
 * falls back step by step and so yields a size even for an unlisted language.
 */
using System.Text;

namespace VornZededoz.Data;

public sealed record LanguageFontSizeDataTableRecord(
    string languageIdentifier,
    List<LanguageFontSizeDataTableRecord.SizeData> dataList
) : DataTableRecord
{
    public const float DefaultSize = 30;

    public sealed record SizeData(int type, float fontSize);

    public SizeData? Data(FontSizeType type) => dataList.Find(size => size.type == (int)type);

    public float FontSize(FontSizeType type) => Data(type)?.fontSize ?? DefaultSize;
}

/// <summary>Each language's font sizes, and the rich-text tag that applies them.</summary>
public sealed class LanguageFontSizeDataTable()
    : KeyedDataTable<LanguageFontSizeDataTable, string, LanguageFontSizeDataTableRecord>(
        "ScriptData/Drakemoss_System/LanguageFont.csv"
    )
{
    const string FallbackLanguage = "English";

    /// <summary>
    /// The cast drops the fraction, so 30.9 gives size=30.
    /// </summary>
    public static string SetFontSize(FontSizeType type, string text) =>
        $"<size={(int)Instance.GetFontSize(StringDataTable.CurrentLanguage, type)}>{text}</size>";

    public static void SetFontSize(FontSizeType type, StringBuilder builder)
    {
        // The text must be copied out before Clear empties the builder.
        var wrapped = SetFontSize(type, builder.ToString());
        builder.Clear().Append(wrapped);
    }

    public LanguageFontSizeDataTableRecord? Get(string languageIdentifier) =>
        recordDictionary.GetValueOrDefault(languageIdentifier);

    /// <summary>
    /// An unlisted language takes the English row, and without that row the size is 30. A listed
    /// language that lacks the class also gets 30, not the English size.
    /// </summary>
    public float GetFontSize(string languageIdentifier, FontSizeType type) =>
        (Get(languageIdentifier) ?? Get(FallbackLanguage))?.FontSize(type)
        ?? LanguageFontSizeDataTableRecord.DefaultSize;

    protected override string KeyOf(LanguageFontSizeDataTableRecord record) => record.languageIdentifier;

    protected override LanguageFontSizeDataTableRecord Read(TableRow row)
    {
        var record = new LanguageFontSizeDataTableRecord(row.Text(), []);
        // The cells after the language follow the order of FontSizeType, from Big_A as 0 to
        // Small_B as 5.
        for (var type = 0; type < (int)FontSizeType.Max; type++)
            record.dataList.Add(new(type, row.Float()));
        return record;
    }
}
