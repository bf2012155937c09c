namespace VornZededoz.Foundation;

/// <summary>Handlers for two debug buttons, which pause and resume every pausable object.</summary>
public sealed class @testtest : Component
{
    public void dis() => CvBehaviourObjectManager.Instance.UpdateValid(false);

    public void en() => CvBehaviourObjectManager.Instance.UpdateValid(true);
}

/// <summary>Does nothing: a place for a breakpoint at the start and in each frame.</summary>
public sealed class EmptyProbe : Component
{
    protected override void Started() { }

    protected override void FrameStep() { }
}

/// <summary>Does nothing: a bench for trying out a plug-in, with a label for its answer.</summary>
public sealed class PluginProbe : Component
{
    public Text? label { get; set; }
    public IHost? activity { get; set; }
    public object? plugin { get; set; }

    public void getData() { }
}
