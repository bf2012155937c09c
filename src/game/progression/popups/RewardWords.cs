/*
 * Builds the heading for a reward from a colour and a text key, looking the text up at each read.
 * The closing line break puts the amount appended by DronePopup underneath.
 */
namespace VornZededoz.Progression;

/// <summary>The coloured line that names a reward above its amount.</summary>
static class RewardWords
{
    public static string Enzyme => Line("69FF00FF", textKey: "bat010");

    public static string Gold => Line("FFFF00FF", textKey: "bat009");

    public static string Crystals => Line("00E6FFFF", textKey: "bat011");

    public static string Item => Line("00A2ECFF", textKey: "bat013");

    static string Line(string color, string textKey) =>
        $"<color=#{color}><size=35>{Texts.Get(textKey)}</size></color>\n";
}
