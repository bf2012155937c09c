/*
 * Pins the output of the save and password ciphers to fixed results, and checks how damaged input
 * and unusable keys fail. Each test has an empty game running; the key test also borrows that
 * game's data folder to attempt a second start.
 */
using System.Text;

namespace VornZededoz.Tests;

public sealed class CipherTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    // From "openssl enc -aes-256-cbc" with a zero vector. These also pin the default key, which saves depend on.
    [Theory]
    [InlineData("", "F91A34ABEB1F7742206FEBC7F4740CB0")]
    [InlineData("sixteen bytes!!!", "322D211B8BD9A25109222C79C69C7DF376B3DBE51AD5C89EA95F9F7803AE1C60")]
    [InlineData("seventeen bytes!!", "4D49FF6F699E07DBDCF848C27FA96A2F6A3A6D650D844BE110D508935A43ED18")]
    public void The_save_cipher_matches_an_independent_one(string text, string hex)
    {
        var (plain, key) = (Encoding.UTF8.GetBytes(text), CipherSettings.Current.SaveKey);
        Assert.Equal(hex, Convert.ToHexString(CvEncryptionAES.Encrypt256(plain, key)));
        // Deciphers with the key filled out to 32 characters with z and extra text behind, so a
        // shorter key must be padded that way and text past 32 must not count.
        Assert.Equal(plain, CvEncryptionAES.Decrypt256(Convert.FromHexString(hex), key.PadRight(32, 'z') + "ignored"));
    }

    [Fact]
    public void The_password_cipher_matches_an_independent_one()
    {
        Assert.Equal("K85XQZPwNN5S+iFS9wCYjx==", CvEncryptionAES.AESEncrypt128("héllo", "secret"));
        Assert.Equal("héllo", CvEncryptionAES.AESDecrypt128("K85XQZPwNN5S+iFS9wCYjx==", "secret"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(16)]
    public void Damaged_bytes_decipher_to_null_and_one_log_line(int length)
    {
        Assert.Null(CvEncryptionAES.Decrypt256(new byte[length], "key"));
        // A failure yields both null and one log line, so a caller has to test for null.
        Assert.StartsWith("Exception : ", Assert.Single(game.Host.Lines).Text);
    }

    [Theory]
    [InlineData("saveKey", "geheimé")]
    [InlineData("saveKeyFiller", "qq")]
    public void An_unusable_key_stops_the_start_without_being_shown(string setting, string value)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $$"""{ "{{setting}}": "{{value}}" }""");
        // Start reads the settings file, so it is written first; the refusal must name the setting
        // and leave out its value.
        var refusal = Assert.Throws<FatalException>(() => GameDriver.Start(new() { DataFolder = game.DataFolder }));
        Assert.Contains($"\"{setting}\"", refusal.Message);
        Assert.DoesNotContain(value, refusal.Message);
    }
}
