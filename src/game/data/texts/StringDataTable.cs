using System.Collections;

namespace VornZededoz.Data;

public sealed record StringDataTableRecord(string name, string text) : DataTableRecord
{
    public override void Log() => Engine.Log.Info($"Name : {name} Text : {text}");
}

/// <summary>Every text that the player reads, by key, in the chosen language.</summary>
public sealed class StringDataTable : KeyedDataTable<StringDataTable, string, StringDataTableRecord>
{
    protected override bool StartsDone => true;

    public enum LanguageType
    {
        ChineseSimplified,
        ChineseTraditional,
        English,
        Max,
    }

    public static IReadOnlyList<string> languageSet { get; } = ["ChineseSimplified", "ChineseTraditional", "English"];

    /// <summary>The language of the settings. Asking for it loads the save, if nothing has yet.</summary>
    public static string CurrentLanguage => GameSaveDataManager.Instance.gnb_setting.language;

    public override string DataFileName => FileOf(CurrentLanguage);

    public override int SheetCount => 1;

    public static string FileOf(string language) => $"ScriptData/Drakemoss_String/{language}.csv";

    public static bool CheckAvailableLanguage(string language) => languageSet.Contains(language);

    public static string GetLanguageName(LanguageType type) =>
        languageSet.ElementAtOrDefault((int)type) ?? languageSet[0];

    /// <summary>The text of a key. A key without one is logged and shown as it is.</summary>
    public string Get(string name) =>
        recordDictionary.TryGetValue(name, out var record) ? record.text : Missing(DataFileName, name);

    public IEnumerator Reload() => ReloadFromFiles();

    internal static string Missing(string file, string name)
    {
        Log.Error($"{file} has no text for the key {name}.");
        return name;
    }

    // The two forms of Chinese draw some shared characters and their punctuation differently.
    protected override void OnLoaded() =>
        Font.Default = CurrentLanguage == nameof(LanguageType.ChineseTraditional) ? Font.Traditional : Font.Simplified;

    protected override string KeyOf(StringDataTableRecord record) => record.name;

    protected override StringDataTableRecord Read(TableRow row) => new(row.Text(), row.Text());
}
