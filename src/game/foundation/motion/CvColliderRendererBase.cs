namespace VornZededoz.Foundation;

/// <summary>A hook for outlining a collider in the debug overlay.</summary>
public class CvColliderRendererBase : DebugGui
{
    public bool renderEnabled { get; set; } = true;
    public Color renderColor { get; set; } = new(1, 0, 0);

    public virtual void Render() { }

    protected override void GuiStep()
    {
        if (renderEnabled)
            Render();
    }
}

/// <summary>The hook for boxes, which draws nothing.</summary>
public sealed class CvColliderBox2DRenderer : CvColliderRendererBase;

/// <summary>The hook for circles, which draws nothing.</summary>
public sealed class CvColliderCircle2DRenderer : CvColliderRendererBase;
