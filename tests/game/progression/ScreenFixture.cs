using System.Text.RegularExpressions;

namespace VornZededoz.Tests;

/// <summary>Reading a screen as a player does, and pinning the figures that a test works out by hand.</summary>
static partial class ScreenFixture
{
    /// <summary>The text at a path below a component, without its tags.</summary>
    public static string Reads(this Component owner, string path) =>
        Tags().Replace(owner.SceneObject.FindChild(path)!.Require<Text>().Content, "");

    public static bool Offers(this Component owner, string path) =>
        owner.SceneObject.FindChild(path)!.Require<Button>().IsInteractable;

    public static void Pin(SystemDataTableRecord.Type constant, double value) =>
        SystemDataTable.Instance.recordList[(int)constant] = new((int)constant + 1, value);

    public static bool HasReported(this GameDriver game, string achievement) =>
        game.Host.Lines.Any(line => line.Text.Contains($"achievement {achievement}"));

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
