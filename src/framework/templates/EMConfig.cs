/*
 * Holds the asset and bundle paths, the import switches with their defaults, and helpers for
 * template paths, the version and file filtering. The path and version helpers are static and need
 * no instance. The filter reads extensionsToIgnore at each call, so a changed list counts from the
 * next file on.
 */
namespace EM;

/// <summary>Settings for the tools that import assets and build bundles.</summary>
public sealed class EMConfig
{
    public const string EMResourcesPath = "Assets/EMResources";
    public const string AssetBundlePath = "AssetBundles";
    public const string SDKPath = "SDK";
    public const string PluginsPath = "Assets/Plugins";
    public const string SDKFilePath = "Assets/Plugins/SDK.json";

    public enum AssetBundleInEditorStatus
    {
        Disable,
        Enable,
        LocalSimulation,
    }

    public AssetBundleInEditorStatus AssetBundleInEditor { get; set; }
    public string[] extensionsToIgnore { get; set; } = [".DS_Store", ".git", ".gitignore", ".tpsheet", ".xlsx"];
    public bool texturePreProcess { get; set; } = true;
    public bool textureReadWrite { get; set; }
    public bool textureMipmap { get; set; }
    public bool modelPreProcess { get; set; } = true;
    public bool modelReadWrite { get; set; }
    public bool modelBlendShape { get; set; }
    public bool modelLightmapUV { get; set; }
    public bool modelTangentNone { get; set; } = true;
    public bool modelImportMaterial { get; set; }
    public bool modelRigNone { get; set; } = true;
    public bool modelOptimizeObjects { get; set; } = true;
    public bool modelAnimationNone { get; set; } = true;
    public string SearchPath { get; set; } = EMResourcesPath;

    public static string TemplateInEMResources(string path) => $"{EMResourcesPath}/{path}{Bundle.TemplateExtension}";

    public static string GetVersion() => typeof(EMConfig).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// A path without an extension is not ignored. A bare name such as .git is all extension, so it
    /// matches the list. For hero.png.meta only .meta counts, which is ignored if ignoreMeta is set
    /// or the list holds it.
    /// </summary>
    public bool ignoreThisFile(string path, bool ignoreMeta) =>
        Path.GetExtension(path).ToLowerInvariant() is not "" and var extension
        && (
            extensionsToIgnore.Contains(extension, StringComparer.OrdinalIgnoreCase)
            || (ignoreMeta && extension == ".meta")
        );
}
