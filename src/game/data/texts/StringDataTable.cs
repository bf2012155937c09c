namespace VornZededoz.Data;

// TODO(data): the real table.
public sealed class StringDataTable
{
    public static StringDataTable Instance { get; } = new();

    public enum LanguageType
    {
        English,
    }

    public static bool CheckAvailableLanguage(string name) =>
        name is "English" or "ChineseSimplified" or "ChineseTraditional";

    public static string GetLanguageName(LanguageType type) => type.ToString();

    public string Get(string name) => name;
}
