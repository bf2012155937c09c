/*
 * Builds a temporary content folder for tests that need their own assets, and opens a game on it.
 * A test adds its files first, then writes the asset lists from what is in the folder, then opens
 * the game. The folder is deleted on disposal, so a game that uses it should be disposed of first.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Tests;

/// <summary>A content folder of a test's own, which starts with the packaged settings.</summary>
sealed class ScratchContent : IDisposable
{
    readonly Storage files = new(Directory.CreateTempSubdirectory().FullName);

    public ScratchContent() =>
        Add(Settings.FileName, File.ReadAllText(Path.Combine(Repository.Content, Settings.FileName)));

    public string Folder => files.Folder;

    public void Add(string path, string text) => files.Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void AddPackaged(string folder)
    {
        var packaged = new Content(Repository.Content);
        foreach (var path in packaged.List(folder))
            files.Write(path, File.ReadAllBytes(packaged.PathOf(path)));
    }

    public void Add(string path, byte[] bytes) => files.Write(path, bytes);

    public void AddClip(string path) => Add(path, SilentSecond());

    /// <summary>Every sound the game ships, each a silent second.</summary>
    public void AddSilentSounds()
    {
        // Only the names come from the shipped sounds. The extension becomes wav because the bytes
        // written are a WAV file.
        foreach (var path in new Content(Repository.Content).List("sound"))
            AddClip(Path.ChangeExtension(path, "wav"));
    }

    public static byte[] SilentSecond()
    {
        const int rate = 8000;
        // The fields of a WAV format chunk as little-endian ints: a size of 16, then PCM with one
        // channel packed in one int, the sample rate, the bytes per second, and two bytes per
        // frame with 16 bits per sample. The 16,000 bytes of data at 16,000 bytes per second last
        // one second.
        int[] format = [16, 0x0001_0001, rate, rate * 2, 0x0010_0002];
        return
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            .. MemoryMarshal.AsBytes(format.AsSpan()),
            .. "data"u8,
            .. BitConverter.GetBytes(rate * 2),
            .. new byte[rate * 2],
        ];
    }

    public void WriteLists() => AssetLists.Write(new(Folder));

    public GameDriver Open() => GameDriver.Empty(new() { ContentFolder = Folder });

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
