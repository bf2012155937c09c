/*
 * Checks how the game treats its two JSON files when they are broken: bad settings stop the start,
 * while damaged preferences are set aside and the game goes on. Each test writes through the
 * world's Storage or Preferences and then calls Restart, because that is what makes the game read
 * the files again.
 */
using System.Text;

namespace VornZededoz.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("{ oops", "line 1: ")]
    [InlineData("""{ "storePage": "café" }""", "not valid UTF-8")]
    [InlineData("[]", "Expected an object")]
    [InlineData("""{ "misspelt": "x" }""", "\"misspelt\" is not a setting")]
    [InlineData("""{ "misspelt": 3 }""", "must be a string")]
    public void A_bad_file_is_named_with_its_error_and_the_game_does_not_start(string json, string error)
    {
        using var game = GameDriver.Empty();
        // Latin-1 writes the é as the single byte E9, which is not valid UTF-8 before a quotation
        // mark. The other cases are plain ASCII and come out the same in both encodings.
        game.World.Storage.Write(Settings.FileName, Encoding.Latin1.GetBytes(json));

        var refusal = Assert.Throws<FatalException>(() => game.Restart());

        Assert.StartsWith(Path.Combine(game.DataFolder, Settings.FileName), refusal.Message);
        Assert.Contains(error, refusal.Message);
    }

    [Fact]
    public void Damaged_preferences_are_kept_and_not_overwritten()
    {
        using var game = GameDriver.Empty();
        game.World.Storage.Write("preferences.json", "{ oops"u8);
        game.ExpectError("is damaged");

        game.Restart();
        // A changed balance gives the game something to save, which must not replace the damaged
        // text; exactly one .kept file still has it.
        game.World.Services.Wallet.Credit(1);

        Assert.Equal("{ oops", File.ReadAllText(Assert.Single(game.World.Storage.Files(pattern: "*.kept"))));
    }

    [Fact]
    public void Preferences_survive_a_restart()
    {
        using var game = GameDriver.Empty();
        game.World.Preferences.Set("volume", 0.25f);
        // A key outside ASCII and a value with quotation marks have to come through the file's
        // escaping unchanged.
        game.World.Preferences.Set("名前", "a \"b\"");
        game.Restart();
        var saved = game.World.Preferences;
        Assert.Equal(
            (0.25f, "a \"b\"", 7),
            (saved.GetFloat("volume"), saved.GetString("名前"), saved.GetInt("absent", 7))
        );
    }
}
