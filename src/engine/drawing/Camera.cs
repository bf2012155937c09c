namespace VornZededoz.Engine;

/// <summary>
/// Shows the renderers on some layers, looking along its object's z axis. Cameras draw in order of depth; those of one
/// depth share a pass, in which their renderers sort among each other.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object has the main tag.</summary>
    public static Camera Main
    {
        get
        {
            foreach (var camera in Stage.Current.Cameras)
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            throw new InvalidOperationException("The scene has no main camera.");
        }
    }

    /// <summary>A perspective camera shows every sprite facing it, sized by its distance.</summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => (float)Screen.Width / Screen.Height;

    public int Depth { get; set; }

    /// <summary>A bit for each <see cref="SceneObject.Layer"/> that it sees.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>
    /// The sorting layers, back to front; a name that is not listed lies behind them all. Cameras that share a pass
    /// follow the first of them that has a list.
    /// </summary>
    public string[] SortingLayers { get; set; } = [];

    /// <summary>Only the rearmost camera's counts.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Logical pixels, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => new Lens(this).ToScreen(point);

    public Vector3 ScreenToWorld(Vector3 point) => new Lens(this).ToWorld(point);

    /// <summary>Fractions of the screen, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Size.WithZ(1);

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * Screen.Size.WithZ(1));

    /// <summary>Draws what it sees into a texture, now and without image effects.</summary>
    public void Render(RenderTexture target)
    {
        var stage = Stage.Current;
        stage.SortBackToFront();
        if (stage.Cameras.FirstOrDefault() == this)
            target.Clear(Background.WithAlpha(1));

        using var frame = new Frame(waitsForArt: true);
        frame.Begin(target.Canvas, target.Viewport, stage.ArtScale);
        new CameraPass().Draw(frame, [this], stage.Renderers);
    }

    internal bool Sees(Renderer renderer) => (Layers & (1 << renderer.SceneObject.Layer)) != 0;

    protected override void Enabled() => Stage.Current.Cameras.Add(this);

    protected override void Disabled() => Stage.Current.Cameras.Remove(this);
}
