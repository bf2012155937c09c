using System.Globalization;
using System.Text;

namespace VornZededoz.Progression;

/// <summary>How figures are printed and coloured on the hero screen, a line at a time.</summary>
static class StatText
{
    public static string Level(int level) => $"<color=#1396E6FF>{level}</color>";

    public static string Effect(string figure) => $"<color=#ffA000>{figure}</color>";

    public static string Amount(double total) => ExpMarkDataTable.Instance.ValueToStringWithExponent(total);

    /// <summary>By default to six significant digits.</summary>
    // The plain rule prints a float to seven digits, and shows a cool-down that an implant takes to 72 s as 71.99999 s.
    public static string Number(double value, string format = "G6") =>
        value.ToString(format, CultureInfo.InvariantCulture);

    public static string Seconds(string figure) => $"{figure} {Texts.Get("her022")}";

    public static void Line(this StringBuilder block, string line) => block.Append(line).Append('\n');

    public static void Stat(this StringBuilder block, string nameTextKey, string figure) =>
        block.Line($"{Texts.Get(nameTextKey)} <color=#FFA500FF>{figure}</color>");

    public static void MinorStat(this StringBuilder block, string nameTextKey, string figure) =>
        block.Line($"{Texts.Get(nameTextKey)} <color=#C2C5A6FF>{figure}</color>");

    public static void NextLevel(this StringBuilder block, string figure, string suffix = "") =>
        block.Line(Texts.Format("her020", $" <color=#FF4545>{figure}</color>{suffix}"));
}
