/*
 * Runs a camera's picture through up to three shader passes. MakeBloom first draws the highlights
 * at a quarter of the size and spreads them at an eighth, and the final pass then combines that
 * with the source. With both options off, the picture is copied unchanged.
 */
namespace EM;

/// <summary>Adds bloom to a camera's picture, maps its tones, or both.</summary>
public sealed class PostProcessChain() : ShaderEffect(nameof(PostProcessChain))
{
    const int FinalPass = 0;
    const int HighlightPass = 1;
    const int SpreadPass = 2;

    public bool fastBloom { get; set; }
    public float bloomThreshold { get; set; } = 0.95f;
    public float bloomIntensity1 { get; set; } = 1;
    public float bloomIntensity2 { get; set; } = 2;
    public float bloomBlurSize { get; set; } = 1;
    public bool toneMapping { get; set; }
    public Color toneMappingTint { get; set; } = Color.White;
    public float toneMappingExposure { get; set; } = 1;

    protected override void ImageStep(RenderTexture source, RenderTexture destination)
    {
        if (!fastBloom && !toneMapping)
        {
            Log.Warning("[PostProcessChain] no PP needed in fact");
            source.CopyTo(destination);
            return;
        }

        // Must live until the final copy, which samples it through the material.
        using var bloom = fastBloom ? MakeBloom(source) : null;
        // Both keywords are set on every frame, so an option switched off leaves none behind.
        material.SetKeyword("_BLOOM", fastBloom);
        material.SetKeyword("_TONEMAPPING", toneMapping);
        // The exposure travels in the tint's alpha, whose own value is dropped.
        if (toneMapping)
            material.SetColor("_ExposureParam", toneMappingTint.WithAlpha(toneMappingExposure));
        source.CopyTo(destination, material, FinalPass);
    }

    RenderTexture MakeBloom(RenderTexture source)
    {
        material.SetVector("_bloomParameter", new(bloomBlurSize, bloomThreshold, bloomIntensity1, bloomIntensity2));
        using var quarter = RenderTexture.Temporary(source.Width / 4, source.Height / 4);
        source.CopyTo(quarter, material, HighlightPass);
        // Not disposed of here, since the caller owns it.
        var eighth = RenderTexture.Temporary(source.Width / 8, source.Height / 8);
        quarter.CopyTo(eighth, material, SpreadPass);
        material.SetTexture("_BloomTex", eighth);
        return eighth;
    }
}
