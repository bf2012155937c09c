/*
 * Feeds hand-built bundle manifests, in a text form and a binary form, to
 * AssetBundlesInfo.CreateFromData and checks what is read or refused. Text and Binary build the
 * bytes, and a theory runs once for each manifest in its data. A last test pins the digest that
 * HashUtil gives for a known string.
 */
using System.Text;
using EM;
using EM.AssetBundle;

namespace VornZededoz.Tests;

public sealed class ManifestTests : BundleFixture
{
    /// <summary>
    /// Both forms hold the same entries: ui (size 1), art (7) and ui again (5,000,000,000). The
    /// second ui takes over the first one's place, so the total is 7 + 5,000,000,000, without the
    /// old 1.
    /// </summary>
    public static TheoryData<byte[]> BothForms =>
        [
            Text("ABDT more\r\n2.5\rui\nold\n1\n0\nart\nbb\n7\n0\nui\naa\n5000000000\n1\nart"),
            Binary("2.5", 2, "art", "ui", 1, "old", 1L, 0, 0, "bb", 7L, 0, 1, "aa", 5_000_000_000, 1, 0),
        ];

    /// <summary>
    /// Binary entries point into the name table by index, so index 1 is out of range when the table
    /// holds one name.
    /// </summary>
    public static TheoryData<byte[]> Malformed =>
        [
            Text("\uFEFFABDT\n1\n"),
            Text("ABDT\n1\nui\naa\nbig\n0\n"),
            Text("ABDT\n1\nui\naa\n1\n2147483647\nart\n"),
            Text("ABDT\n1\n..\\save\naa\n1\n0\n"),
            Binary("1", int.MaxValue, "ui"),
            Binary("1", 1, "ui", 1, "aa", 1L, 0),
            Binary("1", 1, "ui", 0, "aa", 1L, -1),
            Binary("1", 1, "ui", 0, "aa"),
            Binary("1", 1, "/etc/x", 0, "aa", 1L, 0),
        ];

    [Theory, MemberData(nameof(BothForms))]
    public void ALaterEntryReplacesAnEarlierOneInItsPlace(byte[] file)
    {
        var manifest = AssetBundlesInfo.CreateFromData(file, needDownload: true, "base")!;
        var entries = manifest.GetNeedDownloadAssetBundleInfos(out var total);

        Assert.Equal(("2.5", 5_000_000_007), (manifest.version, total));
        Assert.Equal(
            ["base/ui aa art", "base/art bb "],
            entries.Select(e => $"{e.path} {e.crc} {string.Concat(e.dependencies)}")
        );
    }

    [Theory, MemberData(nameof(Malformed))]
    public void AMalformedManifestIsRefused(byte[] file)
    {
        Game.ExpectError("[AssetBundlesInfo]");
        Assert.Null(AssetBundlesInfo.CreateFromData(file, needDownload: true, "base"));
    }

    [Fact]
    public void DigestsAreLowerCaseSha1() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", HashUtil.Get("abc"));

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// The runtime type of a field picks the Write overload: 1 takes four bytes and 1L takes eight,
    /// so a wrong literal shifts what follows.
    /// </summary>
    static byte[] Binary(params object[] fields)
    {
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        writer.Write("ABDB"u8);
        foreach (dynamic field in fields)
            writer.Write(field);
        return bytes.ToArray();
    }
}
