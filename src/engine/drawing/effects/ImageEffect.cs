namespace VornZededoz.Engine;

/// <summary>
/// Reworks the picture as it stands once the camera on its object has drawn. While a world has none, its cameras
/// draw straight to the window.
/// </summary>
public abstract class ImageEffect : Component
{
    internal static void ApplyAll(ReadOnlySpan<Camera> cameras, RenderTexture image)
    {
        foreach (var camera in cameras)
        foreach (var component in camera.SceneObject.ComponentList)
            if (component is ImageEffect { IsRunning: true } effect)
                effect.Apply(image);
    }

    /// <summary>Must fill the destination, which is as large as the source.</summary>
    protected abstract void ImageStep(RenderTexture source, RenderTexture destination);

    protected sealed override void Enabled() => Stage.Current.ImageEffects.Add(this);

    protected sealed override void Disabled() => Stage.Current.ImageEffects.Remove(this);

    void Apply(RenderTexture image)
    {
        using var result = RenderTexture.Temporary(image.Width, image.Height);
        Guard.Run(() =>
        {
            ImageStep(image, result);
            result.CopyTo(image);
        });
    }
}
