/*
 * Builds a zip archive in memory from pairs of path and content.
 */
using System.IO.Compression;
using System.Text;

namespace VornZededoz.Tests;

static class Archives
{
    /// <summary>A bundle's bytes. Each character of a content stands for one byte.</summary>
    public static byte[] Zip(params IEnumerable<(string Path, string Content)> files)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, content) in files)
            {
                // An archive being created allows one open entry at a time, so each closes within
                // its own turn.
                using var entry = archive.CreateEntry(path).Open();
                entry.Write(Encoding.Latin1.GetBytes(content));
            }
        }
        // Read after the archive is disposed, since that writes the directory at its end.
        return bytes.ToArray();
    }
}
