using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Pixels, eight bits a channel, that cameras and shaders draw into.</summary>
public sealed class RenderTexture : IDisposable
{
    readonly SKSurface surface;

    public RenderTexture(int width, int height)
        : this(width, height, gpu: null) { }

    RenderTexture(int width, int height, GRRecordingContext? gpu)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888);
        surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: true, format);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether reading between pixels blends them.</summary>
    public bool IsBilinear { get; set; } = true;

    public bool IsDisposed { get; private set; }

    internal SKCanvas Canvas => Surface.Canvas;

    internal Viewport Viewport => new(0, 0, Width, Height);

    internal SKSamplingOptions Sampling => IsBilinear ? Frame.Smooth : SKSamplingOptions.Default;

    SKSurface Surface => IsDisposed ? throw new ObjectDisposedException(nameof(RenderTexture)) : surface;

    /// <summary>One to dispose of within the same step. In a window's image step it lies on the graphics card.</summary>
    public static RenderTexture Temporary(int width, int height) => new(width, height, Stage.Current.Gpu);

    public void Clear(Color color) => Canvas.Clear(color.ToSkia());

    /// <summary>Replaces all of another texture by this one, stretched to fit.</summary>
    public void CopyTo(RenderTexture destination)
    {
        using var shader = ToShader();
        destination.Fill(shader);
    }

    /// <summary>The same, through one pass of a material's shader.</summary>
    public void CopyTo(RenderTexture destination, ImageMaterial material, int pass = 0)
    {
        using var shader = material.ToShader(this, pass);
        destination.Fill(shader);
    }

    public void Dispose()
    {
        IsDisposed = true;
        surface.Dispose();
    }

    internal SKImage Snapshot() => Surface.Snapshot();

    /// <summary>The pixels over the unit square.</summary>
    internal SKShader ToShader()
    {
        using var image = Snapshot();
        var toUnit = SKMatrix.CreateScale(1f / Width, 1f / Height);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, toUnit);
    }

    void Fill(SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        Canvas.SetMatrix(SKMatrix.CreateScale(Width, Height));
        Canvas.DrawPaint(paint);
    }
}
