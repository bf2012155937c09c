using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// A shader with its inputs, for copying one texture into another. Every uniform is a <c>float4</c> named as its
/// property, and textures span the unit square. The one being copied is <c>_MainTex</c>.
/// </summary>
public sealed class ImageMaterial(ImageShader program) : Material(program.Name)
{
    /// <summary>The size of one pixel of the texture being copied, unless it is set to something else.</summary>
    public const string TexelSize = "_MainTex_TexelSize";

    const string MainTexture = "_MainTex";

    readonly HashSet<string> keywords = [];
    readonly Dictionary<string, RenderTexture> textures = [];

    public void SetKeyword(string keyword, bool enabled) =>
        _ = enabled ? keywords.Add(keyword) : keywords.Remove(keyword);

    /// <summary>A texture that is not set, or was disposed of, reads as transparent.</summary>
    public void SetTexture(string name, RenderTexture texture) => textures[name] = texture;

    internal SKShader ToShader(RenderTexture source, int pass)
    {
        var effect = program.Variant(pass, keywords);
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            var value =
                name == TexelSize && !Has(name) ? new(1f / source.Width, 1f / source.Height, 0, 0) : GetVector(name);
            uniforms[name] = new[] { value.X, value.Y, value.Z, value.W };
        }

        using var children = new SKRuntimeEffectChildren(effect);
        var inputs = new List<SKShader>();
        foreach (var name in effect.Children)
        {
            var texture = name == MainTexture ? source : textures.GetValueOrDefault(name);
            inputs.Add(texture is { IsDisposed: false } ? texture.ToShader() : SKShader.CreateEmpty());
            children[name] = inputs[^1];
        }

        var shader = effect.ToShader(uniforms, children);
        inputs.ForEach(input => input.Dispose());
        return shader;
    }
}
