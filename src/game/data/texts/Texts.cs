using System.Globalization;

namespace VornZededoz.Data;

/// <summary>The short way to a text. The content check finds the keys that are passed here as literals.</summary>
public static class Texts
{
    public static string Get(string key) => StringDataTable.Instance.Get(key);

    /// <summary>The text with its placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>The text, with any placeholders filled, in a size class of the current language.</summary>
    public static string Sized(string key, FontSizeType size, params ReadOnlySpan<object?> values) =>
        LanguageFontSizeDataTable.SetFontSize(size, values.IsEmpty ? Get(key) : Format(key, values));

    /// <summary>Any text in this size class of the current language.</summary>
    public static string Wrap(this FontSizeType size, string text) => LanguageFontSizeDataTable.SetFontSize(size, text);
}
