/*
 * Tells the shader how large a pixel is, then copies the picture through it.
 */
namespace EM;

/// <summary>Smooths the jagged edges in a camera's picture.</summary>
public sealed class FXAA3() : ShaderEffect("Fxaa3")
{
    protected override void ImageStep(RenderTexture source, RenderTexture destination)
    {
        var pixel = new Vector2(1f / source.Width, 1f / source.Height);
        material.SetVector("_rcpFrame", new(pixel, 0, 0));
        // For 1000 by 500 pixels this is (0.002, 0.004, 0.0005, 0.001).
        material.SetVector("_rcpFrameOpt", new(2 * pixel, pixel.X / 2, pixel.Y / 2));
        source.IsBilinear = true;
        source.CopyTo(destination, material);
    }
}
