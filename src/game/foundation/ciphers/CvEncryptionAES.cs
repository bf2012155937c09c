using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace VornZededoz.Foundation;

/// <summary>AES in CBC mode with PKCS#7 padding, keyed by a text.</summary>
public static class CvEncryptionAES
{
    public const int KeySize = 256;

    const int KeyLength = KeySize / 8;
    const int BlockLength = 16;
    const int PasswordIterations = 1000;

    // Part of the save format: no vector is stored in the file.
    static ReadOnlySpan<byte> ZeroVector => new byte[BlockLength];

    /// <summary>Cuts the key text, or pads it with the filler letter of the settings, to 32 characters.</summary>
    public static string MakeKeyValid(string key) =>
        key.PadRight(KeyLength, CipherSettings.Current.KeyFiller)[..KeyLength];

    public static byte[] Encrypt256(byte[] plain, string key)
    {
        using var aes = KeyedByText(key);
        return aes.EncryptCbc(plain, ZeroVector);
    }

    /// <returns>The plaintext, or null when the bytes are damaged or were made under another key.</returns>
    public static byte[]? Decrypt256(byte[] cipher, string key)
    {
        using var aes = KeyedByText(key);
        try
        {
            return aes.DecryptCbc(cipher, ZeroVector);
        }
        catch (CryptographicException failure)
        {
            Log.Info("Exception : " + failure.Message);
            return null;
        }
    }

    public static string Encrypt256(string text, string key) =>
        Convert.ToBase64String(Encrypt256(Encoding.UTF8.GetBytes(text), key));

    public static string? Decrypt256(string base64, string key) =>
        Decrypt256(Convert.FromBase64String(base64), key) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    public static string EncryptDataWithXorByte(string text, byte key) => CvEncryptionXOR.Encrypt(text, key);

    public static string AESEncrypt128(string text, string password)
    {
        using var aes = KeyedByPassword(password);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), aes.IV));
    }

    public static string AESDecrypt128(string base64, string password)
    {
        using var aes = KeyedByPassword(password);
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), aes.IV));
    }

    static Aes KeyedByText(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(MakeKeyValid(key));
        return aes;
    }

    static Aes KeyedByPassword(string password)
    {
        var salt = Encoding.ASCII.GetBytes(password.Length.ToString(CultureInfo.InvariantCulture));
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            password,
            salt,
            PasswordIterations,
            HashAlgorithmName.SHA1,
            KeyLength + BlockLength
        );
        var aes = Aes.Create();
        aes.Key = derived[..KeyLength];
        aes.IV = derived[KeyLength..];
        return aes;
    }
}
