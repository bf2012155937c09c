namespace VornZededoz.Engine;

/// <summary>
/// Something that cameras draw. Renderers sort by layer, then by order, then from far to near, and last by age.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>One of <see cref="Camera.SortingLayers"/>.</summary>
    public string SortingLayer { get; set; } = "Default";

    public int SortingOrder { get; set; }

    /// <summary>Among its equals, it covers those that stand higher on the screen.</summary>
    public bool SortsByHeight { get; set; }

    /// <summary>The material in use, which others may be using too.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>The renderer's own material. Reading it replaces a shared one by a copy.</summary>
    public Material Material =>
        SharedMaterial = SharedMaterial as OwnMaterial ?? new OwnMaterial(SharedMaterial ?? new());

    public LightmapSlot Lightmap { get; set; } = LightmapSlot.None;

    /// <summary>How many cameras draw it at present.</summary>
    public int CameraCount
    {
        get
        {
            var count = 0;
            foreach (var camera in Stage.Current.Cameras)
                count += IsRunning && camera.Sees(this) ? 1 : 0;
            return count;
        }
    }

    internal abstract void Draw(Frame frame, in Lens lens);

    protected override void Enabled() => Stage.Current.Renderers.Add(this);

    protected override void Disabled() => Stage.Current.Renderers.Remove(this);

    /// <summary>How many times its own size art appears through a projection.</summary>
    private protected static float ZoomOf(Matrix3x2 toScreen) =>
        Math.Max(toScreen.X.Length(), toScreen.Y.Length()) / Screen.PixelsPerUnit;

    [Copied]
    sealed class OwnMaterial(Material original) : Material(original);
}
