using System.Text;

namespace VornZededoz.Foundation;

/// <summary>The two settings that make the save file's key. A save is unreadable once either changes.</summary>
public sealed class CipherSettings
{
    const string KeyName = "saveKey";
    const string FillerName = "saveKeyFiller";

    /// <exception cref="FatalException">The cipher cannot use a value.</exception>
    public CipherSettings(Settings settings)
    {
        SaveKey = Ascii.IsValid(settings[KeyName])
            ? settings[KeyName]
            : throw settings.Refusal(KeyName, "must hold only ASCII characters");
        KeyFiller = settings[FillerName] is [>= 'a' and <= 'z' and var letter]
            ? letter
            : throw settings.Refusal(FillerName, "must be one letter from a to z");
    }

    public static CipherSettings Current => new(World.Current.Settings);

    public string SaveKey { get; }

    public char KeyFiller { get; }
}
