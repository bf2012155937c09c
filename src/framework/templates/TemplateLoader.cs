using EM.Lightmap;

namespace EM;

/// <summary>Makes its object a placeholder for the bundled template of the same name.</summary>
public sealed class TemplateLoader : Component
{
    [NotCopied]
    AssetRequest? asyncABReq;

    /// <summary>The template's folder.</summary>
    public string templatePath { get; set; } = "";

    /// <summary>The background walk passes it by.</summary>
    public bool editorOnly { get; set; }

    /// <summary>It is replaced as soon as it starts.</summary>
    public bool autoLoad { get; set; }

    string ResourceName => templatePath == "" ? SceneObject.Name : $"{templatePath}/{SceneObject.Name}";

    public SceneObject? LoadTemplate()
    {
        if (asyncABReq is not null)
        {
            Log.Warning($"[TemplateLoader] skipping async assetbundle load {SceneObject.Name}");
            return null;
        }
        var template = ResourceManager.Instance.LoadWithoutCache<SceneObject>(ResourceName);
        return template is null ? null : InstanceAndReplace(template);
    }

    /// <summary>The instance takes the placeholder's place among its siblings, but keeps the template's pose.</summary>
    public SceneObject? InstanceAndReplace(SceneObject? template)
    {
        if (!template.IsAlive())
        {
            Log.Error($"[TemplateLoader] {SceneObject.Name} not found");
            return null;
        }
        var instance = template.Instantiate(SceneObject.Parent);
        if (!instance.IsAlive())
        {
            Log.Error($"[TemplateLoader] {template.Name} cannot be instantiated");
            return null;
        }

        instance.SiblingIndex = SceneObject.SiblingIndex;
        foreach (
            var setting in Enumerable.Reverse(instance.GetAllInChildren<MeshLightmapSetting>(includeInactive: true))
        )
            setting.ApplySettings(destroySelf: true);
        SceneObject.DestroyNow();
        return instance;
    }

    public AssetRequest? LoadTemplateABAsync() =>
        ResourceName.Split('/', 2) is [var bundleName, var resource]
        && AssetBundleManager.Instance.Locate(bundleName, resource) is ({ } bundle, { } path)
            ? asyncABReq = bundle.LoadLater(path)
            : null;

    protected override void Started()
    {
        if (autoLoad)
            LoadTemplate();
    }
}
