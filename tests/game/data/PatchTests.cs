/*
 * Follows one design file from the announced patch versions through a pretend server to the text
 * that is served. The patch table must be read first, then turned into versions per file, and only
 * then can LoadCSV choose.
 */
using System.Collections;

namespace VornZededoz.Tests;

public sealed class PatchTests : TableFixture
{
    const string Constants = "ScriptData/Drakemoss_System/NewFrontier.csv";

    /// <summary>
    /// A failed download of 25 falls back to the version applied before, then to the packaged text,
    /// and does not change what is remembered. Version 20 is not tried unless it was applied
    /// earlier, and 18 is not fetched although the server has it.
    /// </summary>
    [Theory]
    [InlineData(18, 0, new[] { 18 }, "packaged", 0)]
    [InlineData(25, 20, new[] { 20, 25 }, "patch 25", 25)]
    [InlineData(25, 20, new[] { 20 }, "patch 20", 20)]
    [InlineData(25, 20, new int[0], "packaged", 20)]
    [InlineData(25, 0, new[] { 20 }, "packaged", 0)]
    public void TheNewestTextThatCanBeHadIsServed(
        int announced,
        int applied,
        int[] available,
        string served,
        int remembered
    )
    {
        Write("System/NewFrontier", "packaged");
        // Names in a quoted list may carry spaces and tabs, the unreadable version is reported and
        // skipped, and the later row with 10 does not replace the higher one.
        Write("VCT/PatchTable0", $"{announced},\"Stage, NewFrontier\t\"", "soon,NewFrontier", "10,newfrontier");
        Driver.ExpectError("VCT table had invalid version entry");
        if (applied > 0)
            Driver.World.Preferences.Set(Constants, applied);
        var helper = AssetBundleHelper.Instance;
        helper.BundleReader = new Server(available);
        Run(PatchTableDataTable.Instance.Init(DesignTables.NewestVersion));
        helper.MakeIndividualAssetBundleVersions(PatchTableDataTable.Instance.GetRecordList());

        TextAsset? text = null;
        Run(helper.LoadCSV(Constants, DesignTables.NewestVersion, asset => text = asset));

        Assert.Contains(served, text?.Text);
        Assert.Equal(remembered, Driver.World.Preferences.GetInt(Constants));
    }

    /// <summary>
    /// Answers one frame later, with null for a version it lacks, and checks that the address is in
    /// lower case while the asset name keeps its capitals.
    /// </summary>
    sealed class Server(int[] versions) : IBundleReader
    {
        public IEnumerator ReadText(string address, int? cacheVersion, string assetName, Action<TextAsset?> done)
        {
            Assert.Equal("/1/android/scriptdata/drakemoss_system/newfrontier.csv.assetbundle", address);
            Assert.Equal("NewFrontier", assetName);
            yield return null;
            done(versions.Contains(cacheVersion!.Value) ? new(assetName, $"patch {cacheVersion}") : null);
        }
    }
}
