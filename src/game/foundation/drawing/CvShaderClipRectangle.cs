namespace VornZededoz.Foundation;

/// <summary>The material that shows only part of a sprite and fades it: health bars and vanishing zombies.</summary>
public static class CvShaderClipRectangle
{
    internal const string ShaderName = "Corvane/CvShaderClipRectangle";

    static readonly PerWorld<Material> material = new(() => new(ShaderName));

    public static Material GetMaterial() => material.Value;

    public static Material GetMaterial(SpriteRenderer spriteRenderer) => spriteRenderer.Material;

    public static void SetMaterial(SpriteRenderer spriteRenderer) => spriteRenderer.SharedMaterial = GetMaterial();

    public static float GetAlpha(SpriteRenderer spriteRenderer) => spriteRenderer.Material.GetFloat(Material.Alpha);

    public static void SetAlpha(SpriteRenderer spriteRenderer, float alpha) =>
        spriteRenderer.Material.SetFloat(Material.Alpha, alpha);

    /// <summary>Sets the visible part, in fractions of the sprite from its bottom-left corner.</summary>
    /// <remarks>Every sprite is a texture of its own, so these fractions are texture coordinates too.</remarks>
    public static void SetClipRectangle(SpriteRenderer spriteRenderer, float x, float y, float width, float height)
    {
        var material = spriteRenderer.Material;
        material.SetFloat(Material.ClipLeft, x);
        material.SetFloat(Material.ClipBottom, y);
        material.SetFloat(Material.ClipRight, x + MathF.Max(width, 0));
        material.SetFloat(Material.ClipTop, y + MathF.Max(height, 0));
    }
}
