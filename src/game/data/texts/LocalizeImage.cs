namespace VornZededoz.Data;

/// <summary>Puts the current language's version of a picture with words on its object, each time it is enabled.</summary>
public class LocalizeImage : Component
{
    public const string LanguagePreference = "language";

    /// <summary>The picture without its language's suffix. Sprites go by bare name, so a folder is ignored.</summary>
    public string imgPath = "";

    /// <summary>The suffix of each language's pictures.</summary>
    public static IReadOnlyDictionary<string, string> LanguageMap { get; } =
        new Dictionary<string, string>
        {
            ["English"] = "en",
            ["ChineseSimplified"] = "cn_s",
            ["ChineseTraditional"] = "cn_t",
        };

    protected virtual string PicturePath => imgPath;

    /// <summary>The chosen language, else the device's, else English.</summary>
    public static string GetCurLanguage()
    {
        var language = World.Current.Preferences.GetString(LanguagePreference);
        if (language.Length == 0)
            language = CvDeviceInfo.GetSystemLanguage();
        return LanguageMap.ContainsKey(language) ? language : "English";
    }

    protected override void Enabled()
    {
        if (Sprite.Find($"{Path.GetFileName(PicturePath)}_{LanguageMap[GetCurLanguage()]}") is not { } sprite)
            return;
        if (SceneObject.Get<Image>() is { } image)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        if (SceneObject.Get<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
    }
}

/// <summary>The same, with its path in a second field.</summary>
public sealed class LocalizeDataImage : LocalizeImage
{
    public string imgDataPath = "";

    protected override string PicturePath => imgDataPath;
}
