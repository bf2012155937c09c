namespace VornZededoz.Foundation;

/// <summary>Samples the mouse and the touches once a frame. A tap shows as Pressed in exactly one frame.</summary>
public sealed class CvInputManager : CvSingleton<CvInputManager>
{
    readonly List<CvInputController> controllerList = [new CvInputControllerMouse(), new CvInputControllerTouch()];

    /// <summary>While false nothing is sampled and the units keep their last state.</summary>
    public bool IsEnable { get; set; } = true;

    public bool Valid => IsEnable && controllerList.Exists(controller => controller.Valid);

    /// <summary>For callers that only need the manager to exist.</summary>
    public void WakeUp() { }

    /// <summary>A new list of the units that have samples, mouse first. Ask <see cref="Valid"/> before.</summary>
    public List<CvInputUnit> ValidUnitList(CvInputUnit.State? state = null)
    {
        var units = new List<CvInputUnit>();
        foreach (var controller in controllerList)
            controller.AddValidUnits(units, state);
        return units;
    }

    protected override void FrameStep()
    {
        if (!IsEnable)
            return;
        foreach (var controller in controllerList)
            controller.OnUpdate();
    }
}
