namespace VornZededoz.Screens;

/// <summary>How the laboratory and the mine colour a level and its effects.</summary>
static class UpgradeTexts
{
    public static string Level(int level) => $"Lv. <color=#15D0FFff>{level}</color>";

    public static string Present(string value) => $"<color=#ffA000>{value}</color>";

    public static string Next(string value) => $"<color=#C6F50Dff>{value}</color>";
}
