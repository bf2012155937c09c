/*
 * Holds one quality setting whose setter does all the work: it saves the value and swaps the
 * global keyword. Created loads the saved value through that same setter, so shaders are told at
 * startup too.
 */
namespace EM;

/// <summary>Keeps the shader quality between runs, and tells shaders of it through a global keyword.</summary>
public sealed class QualityManager : Component
{
    const string PreferenceKey = "QualityManager.ShaderQuality";

    static readonly SingletonSlot<QualityManager> mInstance = new();
    /// <summary>
    /// In the order of ShaderQuality, whose value is the index: MEDIUM is 1, hence "_Q_MID".
    /// </summary>
    static readonly string[] keywords = ["_Q_HIGH", "_Q_MID", "_Q_LOW"];

    public enum ShaderQuality
    {
        HIGH,
        MEDIUM,
        LOW,
    }

    public static QualityManager Instance => mInstance.Value;

    public ShaderQuality shaderQuality
    {
        get;
        set
        {
            field = value;
            World.Current.Preferences.Set(PreferenceKey, (int)value);
            World.Current.Preferences.Save();
            ImageShader.GlobalKeywords.ExceptWith(keywords);
            // An undefined number, perhaps from the preferences, leaves no keyword set.
            if (Enum.IsDefined(value))
                ImageShader.GlobalKeywords.Add(keywords[(int)value]);
        }
    }

    protected override void Created() => shaderQuality = (ShaderQuality)World.Current.Preferences.GetInt(PreferenceKey);
}
