/*
 * Turns a manifest into a map of bundles by name and answers which of them must still be
 * downloaded. Read looks at the first four bytes to choose ReadText or ReadBinary, and both hand
 * their entries to the same callback, which fills the map. LoadCache has to run before
 * GetNeedDownloadAssetBundleInfos, which lists whatever is still flagged.
 */
using System.Globalization;

namespace EM.AssetBundle;

/// <summary>The manifest of all bundles, read from its text or its binary form.</summary>
public sealed class AssetBundlesInfo
{
    const string NoVersion = "0.0";
    const int MagicLength = 4;

    /// <summary>
    /// Keeps the manifest's order, which is then the order of download. A repeated name replaces
    /// the earlier entry.
    /// </summary>
    readonly OrderedDictionary<string, AssetBundleInfo> infoMap = [];

    delegate void AddEntry(string name, string crc, long size, string[] dependencies);

    public string version { get; private set; } = NoVersion;

    /// <summary>
    /// Gives null for null or empty content without a log entry, and for a malformed manifest after
    /// Read has logged it.
    /// </summary>
    public static AssetBundlesInfo? CreateFromData(byte[]? content, bool needDownload, string pathBase)
    {
        var manifest = new AssetBundlesInfo();
        return content is [_, ..] && manifest.Read(new MemoryStream(content), needDownload, pathBase) ? manifest : null;
    }

    /// <summary>Closes the stream. A malformed manifest is refused whole.</summary>
    public bool Read(Stream stream, bool needDownload, string pathBase)
    {
        version = NoVersion;
        infoMap.Clear();
        using var reader = new BinaryReader(stream);
        // Fewer than four bytes give a shorter array, which matches neither form and is refused.
        var magic = reader.ReadBytes(MagicLength).AsSpan();
        var isText = magic.SequenceEqual("ABDT"u8);
        if (!isText && !magic.SequenceEqual("ABDB"u8))
        {
            Log.Error("[AssetBundlesInfo] wrong fileHead");
            return false;
        }

        try
        {
            // The version is assigned only after the last entry is read, so a refused manifest
            // keeps "0.0".
            version = isText ? ReadText(new(stream), Add) : ReadBinary(reader, Add);
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or FormatException)
        {
            Log.Error($"[AssetBundlesInfo] malformed manifest: {exception.Message}");
            // Entries are added while reading, so those before the fault must go.
            infoMap.Clear();
            return false;
        }

        void Add(string name, string crc, long size, string[] dependencies) =>
            infoMap[name] = new(name, dependencies, crc, size, $"{pathBase}/{name}", needDownload);
    }

    public AssetBundleInfo? GetAssetBundleInfo(string? name) => infoMap.GetValueOrDefault(name ?? "");

    /// <summary>Spares the download of every bundle that is packaged, or was downloaded before.</summary>
    public void LoadCache(AssetBundlesInfo? streamingInfo)
    {
        foreach (var info in infoMap.Values)
        {
            if (streamingInfo is not null)
                info.LoadCacheInStreaming(streamingInfo);
            info.LoadCacheInPersistance();
        }
    }

    public AssetBundleInfo[] GetNeedDownloadAssetBundleInfos(out long totalSize)
    {
        AssetBundleInfo[] needed = [.. infoMap.Values.Where(info => info.needDownload)];
        // Summed as decimal and then capped at the largest long, because a sum of longs would
        // throw on overflow.
        totalSize = long.CreateSaturating(needed.Sum(info => (decimal)info.size));
        return needed;
    }

    static string ReadText(StreamReader reader, AddEntry add)
    {
        // The stream stands just after the four magic bytes, so this drops what is left of their
        // line.
        reader.ReadLine();
        // The lines "1.2", "ui", "ab12", "100", "1", "common" give version 1.2 and a bundle ui of
        // 100 bytes that depends on common. Arguments are evaluated from left to right, which
        // fixes this order.
        var version = Line();
        while (reader.ReadLine() is { } name)
            add(name, Line(), Number(), Repeat(Number(), Line));
        return version;

        string Line() => reader.ReadLine() ?? throw new EndOfStreamException();

        long Number() =>
            long.TryParse(Line(), CultureInfo.InvariantCulture, out var number)
                ? NotNegative(number)
                : throw new InvalidDataException("A size or count is not a number.");
    }

    static string ReadBinary(BinaryReader reader, AddEntry add)
    {
        var version = reader.ReadString();
        // Entries refer to this table by index: with ui and common in it, an entry starting with 0
        // and ending with 1, 1 is ui with one dependency, common.
        var names = Repeat(reader.ReadInt32(), reader.ReadString);
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            add(Name(), reader.ReadString(), NotNegative(reader.ReadInt64()), Repeat(reader.ReadInt32(), Name));
        return version;

        // A negative index or one past the table gives null here, and so refuses the manifest.
        string Name() =>
            names.ElementAtOrDefault(reader.ReadInt32()) ?? throw new InvalidDataException("An index names nothing.");
    }

    /// <summary>Makes room only for what has been read, so a false count just runs into the end of the data.</summary>
    static string[] Repeat(long count, Func<string> read)
    {
        List<string> items = [];
        for (var left = NotNegative(count); left > 0; left--)
            items.Add(read());
        return [.. items];
    }

    static long NotNegative(long number) =>
        number >= 0 ? number : throw new InvalidDataException("A size or count is negative.");
}
