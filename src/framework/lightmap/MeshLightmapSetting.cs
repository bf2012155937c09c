namespace EM.Lightmap;

/// <summary>Carries its renderer's place in the lightmaps along with a template.</summary>
public sealed class MeshLightmapSetting : Component
{
    /// <summary>-1 for none.</summary>
    public int lightmapIndex { get; set; } = LightmapSlot.None.Index;

    public Vector4 lightmapScaleOffset { get; set; } = LightmapSlot.None.ScaleOffset;

    Renderer Renderer => SceneObject.Require<Renderer>();

    public void SaveSettings() => (lightmapIndex, lightmapScaleOffset) = Renderer.Lightmap;

    public void ApplySettings(bool destroySelf)
    {
        // The plain rule writes to the object's renderer: a bundled template whose object has none throws as it loads.
        SceneObject.Get<Renderer>()?.Lightmap = new(lightmapIndex, lightmapScaleOffset);
        if (destroySelf)
            Remove();
    }

    public void ResetSettings() => Renderer.Lightmap = LightmapSlot.None;
}
