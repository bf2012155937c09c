namespace VornZededoz.Engine;

public enum LightmapMode
{
    NonDirectional,
    Directional,
}

public sealed record LightmapData(Sprite? ColorMap, Sprite? DirectionalMap);

/// <summary>Which lightmap a renderer uses, and its area there: scale x and y, then offset x and y.</summary>
public readonly record struct LightmapSlot(int Index, Vector4 ScaleOffset)
{
    public static LightmapSlot None => new(-1, new(1, 1, 0, 0));
}

/// <summary>A world's baked lighting. It is only kept: sprites are drawn unlit.</summary>
public sealed class Lighting
{
    static readonly PerWorld<Lighting> lightings = new(() => new());

    public static Lighting Current => lightings.Value;

    public LightmapMode Mode { get; set; }
    public IReadOnlyList<LightmapData> Lightmaps { get; set; } = [];
    public Color AmbientLight { get; set; } = Color.White;
    public float AmbientIntensity { get; set; } = 1;
}
