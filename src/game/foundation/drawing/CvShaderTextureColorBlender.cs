/*
 * Mixes a colour into a sprite through three material properties that SetBlendingColor keeps in
 * step. SetMaterial puts the blending material on a renderer or image and resets it to show the
 * texture alone, so it comes before any call that sets a colour or opacity. The getters read the
 * same properties back.
 */
namespace VornZededoz.Foundation;

/// <summary>The material that washes a sprite with a colour: hit flashes and colour fades.</summary>
public static class CvShaderTextureColorBlender
{
    const string BlendingColor = "_Color";

    static readonly PerWorld<Material> newMaterialWithTextureColorBlender = new(() =>
        new(CvShaderClipRectangle.ShaderName)
    );

    public static Material GetMaterial() => newMaterialWithTextureColorBlender.Value;

    public static Material GetMaterial(Renderer renderer) => renderer.Material;

    public static void SetMaterial(Renderer renderer)
    {
        renderer.SharedMaterial = GetMaterial();
        ShowTextureAlone(renderer.Material);
    }

    /// <summary>
    /// Each image gets a material of its own, built from the world's one, so a colour set on it
    /// stays with that image.
    /// </summary>
    public static void SetMaterial(Image image) => ShowTextureAlone(image.Material = new(GetMaterial()));

    public static Color GetBlendingColor(Material material) => material.GetColor(BlendingColor);

    public static Color GetBlendingColor(Renderer renderer) => GetBlendingColor(renderer.Material);

    /// <summary>The alpha is the weight of the colour against the texture.</summary>
    public static void SetBlendingColor(Material material, float r, float g, float b, float a)
    {
        material.SetColor(BlendingColor, new Color(r, g, b, a));
        // The colour is weighted here and the texture by the rest: red at alpha 0.25 adds 0.25 red
        // to 0.75 of the texture. BlendingColor keeps the unweighted colour for GetBlendingColor.
        material.SetColor(Material.AddedColor, new Color(r * a, g * a, b * a, a * a));
        material.SetFloat(Material.SpriteWeight, 1 - a);
    }

    public static void SetBlendingColor(Renderer renderer, float r, float g, float b, float a) =>
        SetBlendingColor(renderer.Material, r, g, b, a);

    public static void SetBlendingColor(Renderer renderer, Color color) =>
        SetBlendingColor(renderer, color.R, color.G, color.B, color.A);

    public static float GetOpacity(Material material) => material.GetFloat(Material.Opacity);

    public static float GetOpacity(Renderer renderer) => GetOpacity(renderer.Material);

    public static void SetOpacity(Material material, float opacity) => material.SetFloat(Material.Opacity, opacity);

    static void ShowTextureAlone(Material material)
    {
        // At alpha 0 the white adds nothing and the sprite's weight is 1.
        SetBlendingColor(material, 1, 1, 1, 0);
        SetOpacity(material, 1);
    }
}
