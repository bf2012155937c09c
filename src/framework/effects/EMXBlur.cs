/*
 * Renders cameras into one reduced texture, blurs it and puts it in the raw image. CaptureScreen
 * does all of this in one call and also returns the texture, while Blur passes the picture back
 * and forth between the capture and a temporary texture of equal size.
 */
namespace EM;

/// <summary>Shows a blurred snapshot of some cameras in the raw image on its object.</summary>
public sealed class EMXBlur : Component
{
    const float widthMod = 0.5f;
    const float WideningPerIteration = 0.5f;
    const int SidewaysPass = 0;
    const int UprightPass = 1;
    const int ClosingPass = 2;

    [NotCopied]
    ImageMaterial? blurMaterial;

    public ImageShader? blurShader { get; set; }
    public Color blurTintColor { get; set; } = new(1, 1, 1, 0.1f);
    public float blurSize { get; set; } = 1;
    public int blurIterations { get; set; } = 1;

    /// <summary>The snapshot is this many times smaller than the screen.</summary>
    public int divider { get; set; } = 2;

    public RawImage rawImage => field ??= SceneObject.Require<RawImage>();

    /// <summary>Every capture is a new texture: dispose of the last, or call <see cref="DestroyTexture"/> first.</summary>
    public RenderTexture CaptureScreen(params Camera[] cameras)
    {
        ArgumentOutOfRangeException.ThrowIfZero(cameras.Length);
        blurShader ??=
            ImageShader.Find(nameof(EMXBlur)) ?? throw new FileNotFoundException("The blur shader is missing.");
        // Made once and kept, so a blurShader set after the first capture does not change it.
        blurMaterial ??= new(blurShader);

        // Whole-number division: 1920 by 1080 with a divider of 2 gives 960 by 540. A divider of 0
        // throws.
        var capture = new RenderTexture(Screen.Width / divider, Screen.Height / divider);
        capture.Clear(Color.Black);
        // The cameras share one texture, so their order matters.
        foreach (var camera in cameras)
            camera.Render(capture);
        Blur(capture, blurMaterial);
        SetRenderTexture(capture);
        return capture;
    }

    public void SetRenderTexture(RenderTexture? rt) => rawImage.Texture = rt;

    public void DestroyTexture()
    {
        // Disposes of whatever the image shows, including a texture given to SetRenderTexture.
        rawImage.Texture?.Dispose();
        rawImage.Texture = null;
    }

    void Blur(RenderTexture capture, ImageMaterial material)
    {
        material.SetVector(ImageMaterial.TexelSize, new(1f / Screen.Width, 1f / Screen.Width, 0, 0));
        material.SetFloat("_blurParameter", blurSize * widthMod);
        material.SetColor("_Color", blurTintColor);
        using var halfway = RenderTexture.Temporary(capture.Width, capture.Height);
        for (var i = 0; i < blurIterations; i++)
        {
            // Each round reaches further: with a blurSize of 1 the values are 0.5, 1 and 1.5.
            material.SetFloat("_blurParameter", blurSize * widthMod + i * WideningPerIteration);
            capture.CopyTo(halfway, material, SidewaysPass);
            // The last round closes with its own pass, so three rounds end in passes 1, 1 and 2.
            // With no rounds the capture stays sharp.
            halfway.CopyTo(capture, material, i == blurIterations - 1 ? ClosingPass : UprightPass);
        }
    }
}
