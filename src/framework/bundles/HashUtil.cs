/*
 * Computes digests of streams, text, byte arrays and files, all written in the same form so that
 * they can be compared as strings.
 */
using System.Security.Cryptography;
using System.Text;

namespace EM;

/// <summary>SHA-1 digests as lower-case hexadecimal text.</summary>
public static class HashUtil
{
    /// <summary>Of the remaining bytes. The stream is closed.</summary>
    public static string Get(Stream stream)
    {
        using (stream)
            return ToHexString(SHA1.HashData(stream));
    }

    public static string Get(string text) => Get(Encoding.UTF8.GetBytes(text));

    public static string Get(byte[] bytes) => ToHexString(SHA1.HashData(bytes));

    public static string ToHexString(byte[]? bytes) => Convert.ToHexStringLower(bytes ?? []);

    public static string GetFileHash(string path)
    {
        if (File.Exists(path))
            return Get(File.OpenRead(path));
        Log.Warning($"[HashUtil] not exists {path}");
        // Returned instead of throwing. It is no hexadecimal text, so it equals no digest.
        return "FileNotExists";
    }
}
