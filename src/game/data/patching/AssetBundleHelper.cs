/*
 * Maps bundle names to patch numbers, then serves design files through LoadCSV. That asks the
 * bundle reader for a patch above the packaged level, falls back to the version last stored in the
 * preferences, and ends with the packaged file. MakeIndividualAssetBundleVersions has to run
 * before a load with a negative version, which otherwise finds no patch and takes the package.
 */
using System.Collections;

namespace VornZededoz.Data;

/// <summary>Decides where a design file's text comes from: a newer patch, an earlier download, or the package.</summary>
public sealed class AssetBundleHelper : Component
{
    static readonly PerWorld<AssetBundleHelper?> instance = new(() => null);

    /// <summary>
    /// Lookups use the lower-case file name without folder or extension, so a patch's entry matches
    /// only in that form.
    /// </summary>
    readonly Dictionary<string, int> assetBundleVersionDic = [];

    /// <summary>
    /// The new component registers itself in Created, so nothing is stored here.
    /// </summary>
    public static AssetBundleHelper Instance =>
        instance.Value is { } helper && helper.IsAlive()
            ? helper
            : new SceneObject(nameof(AssetBundleHelper)).Add<AssetBundleHelper>();

    public IBundleReader BundleReader { get; set; } = new PatchBundleReader();

    public static string GetPlatformName() => "android";

    /// <summary>The packaged resource whose path is the name up to its first point.</summary>
    public static T? Load<T>(string assetBundleName)
        where T : class
    {
        // For "a/b.csv" the path is "a/b" and the name "b". The name alone goes to the resource
        // loader when the content has no such file.
        var path = assetBundleName.Split('.')[0];
        var name = Path.GetFileName(path);
        return World.Current.Content.ReadText($"{path}.csv") is { } text
            ? new TextAsset(name, text) as T
            : CvResourcesLoader.Instance.Load<T>(name);
    }

    /// <summary>Maps each bundle to the highest patch that lists it.</summary>
    public void MakeIndividualAssetBundleVersions(List<PatchTableDataTableRecord> records)
    {
        // Sorts the caller's own list in place.
        records.Sort((a, b) => a.PatchNumber.CompareTo(b.PatchNumber));
        // Going from the highest patch down, TryAdd keeps the first number it stores: a file
        // listed by patches 19 and 21 maps to 21.
        foreach (var record in Enumerable.Reverse(records))
        {
            foreach (var name in record.ChangedAssetBundles)
                assetBundleVersionDic.TryAdd(WQUtils.AdjustPatchString(name), record.PatchNumber);
        }
    }

    /// <summary>-1 when no patch lists the file.</summary>
    public int GetAssetBundleVersionFromPatchTable(string assetBundleName) =>
        assetBundleVersionDic.GetValueOrDefault(
            Path.GetFileNameWithoutExtension(assetBundleName).ToLowerInvariant(),
            -1
        );

    /// <param name="version">Negative for the newest that the patch table knows.</param>
    public IEnumerator LoadCSV(string assetBundleName, int version, Action<TextAsset?> callback)
    {
        // Ends without invoking the callback, so a caller can't count on being called back for an
        // empty name.
        if (string.IsNullOrEmpty(assetBundleName))
            yield break;
        if (version < 0)
            version = GetAssetBundleVersionFromPatchTable(assetBundleName);

        TextAsset? text = null;
        // An unlisted file has version -1 and goes straight to the package, as does one whose
        // patch is 18 or lower.
        if (version > PatchInfo.EmbededPatchNumber)
        {
            var preferences = World.Current.Preferences;
            yield return Download(version);
            // The version is stored only after a download gave a text, so the fallback asks for
            // one that has worked before.
            if (text is not null)
                preferences.Set(assetBundleName, version);
            else if (preferences.Has(assetBundleName))
                yield return Download(preferences.GetInt(assetBundleName));
        }
        callback(text ?? Load<TextAsset>(assetBundleName));

        IEnumerator Download(int patch) =>
            LoadAssetFromAssetBundle(assetBundleName, patch, useCache: true, asset => text = asset);
    }

    public IEnumerator LoadAssetFromAssetBundle(
        string assetBundleName,
        int version,
        bool useCache,
        Action<TextAsset?> callback
    )
    {
        var path = $"{PatchInfo.EmbededPatchFolderNumber}/{GetPlatformName()}/{assetBundleName}.assetbundle";
        yield return BundleReader.ReadText(
            $"{PatchInfo.PatchServerURL}/{path}".ToLowerInvariant(),
            useCache ? version : null,
            Path.GetFileNameWithoutExtension(assetBundleName),
            callback
        );
    }

    protected override void Created()
    {
        // A second helper destroys its own scene object and leaves the registered one in place.
        if (instance.Value.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }
        instance.Value = this;
        SceneObject.SurvivesScenes = true;
    }
}
