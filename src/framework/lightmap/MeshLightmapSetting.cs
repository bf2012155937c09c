namespace EM.Lightmap;

/// <summary>Carries its renderer's place in the lightmaps along with a template. Without one it does nothing.</summary>
public sealed class MeshLightmapSetting : Component
{
    /// <summary>-1 for none.</summary>
    public int lightmapIndex { get; set; } = LightmapSlot.None.Index;

    public Vector4 lightmapScaleOffset { get; set; } = LightmapSlot.None.ScaleOffset;

    Renderer? Renderer => SceneObject.Get<Renderer>();

    public void SaveSettings() => (lightmapIndex, lightmapScaleOffset) = Renderer?.Lightmap ?? LightmapSlot.None;

    public void ApplySettings(bool destroySelf)
    {
        Renderer?.Lightmap = new(lightmapIndex, lightmapScaleOffset);
        if (destroySelf)
            Remove();
    }

    public void ResetSettings() => Renderer?.Lightmap = LightmapSlot.None;
}
