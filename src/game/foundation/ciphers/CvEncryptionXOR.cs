using System.Text;

namespace VornZededoz.Foundation;

/// <summary>A one-byte XOR: it hides data from a glance and is no protection.</summary>
public static class CvEncryptionXOR
{
    /// <summary>Changes the array in place and returns it.</summary>
    public static byte[] Encrypt(byte[] data, byte key)
    {
        for (var i = 0; i < data.Length; i++)
            data[i] ^= key;
        return data;
    }

    public static byte[] Decrypt(byte[] data, byte key) => Encrypt(data, key);

    public static string Encrypt(string text, byte key) =>
        Encoding.UTF8.GetString(Encrypt(Encoding.UTF8.GetBytes(text), key));

    public static string Decrypt(string text, byte key) => Encrypt(text, key);
}
