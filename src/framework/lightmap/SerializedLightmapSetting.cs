namespace EM.Lightmap;

/// <summary>Carries a scene's lightmaps and ambient light, and applies them when it is created.</summary>
public sealed class SerializedLightmapSetting : Component
{
    /// <summary>The colour map of each slot.</summary>
    public Sprite?[] lightmapFar { get; set; } = [];

    /// <summary>The directional map of each slot.</summary>
    public Sprite?[] lightmapNear { get; set; } = [];

    public LightmapMode mode { get; set; }
    public Color ambientLight { get; set; }
    public float ambientIntensity { get; set; }

    public void ApplySettings(bool destroySelf)
    {
        var lighting = Lighting.Current;
        lighting.Mode = mode;
        lighting.Lightmaps =
        [
            .. Enumerable
                .Range(0, Math.Max(lightmapFar.Length, lightmapNear.Length))
                .Select(slot => new LightmapData(
                    lightmapFar.ElementAtOrDefault(slot),
                    lightmapNear.ElementAtOrDefault(slot)
                )),
        ];
        (lighting.AmbientLight, lighting.AmbientIntensity) = (ambientLight, ambientIntensity);
        if (destroySelf)
            Remove();
    }

    protected override void Created() => ApplySettings(destroySelf: true);
}
