namespace EM.AnimationHelpers;

/// <summary>
/// Steps only while its object is drawn: once for each camera that sees it, and once as part of the UI. The steps
/// come at the end of the tick, so that a run does not depend on how often it is painted.
/// </summary>
public abstract class DrawTimeAnimation : Component
{
    protected virtual bool StepsInUi => true;

    bool IsUi => SceneObject.Get<Graphic>() is not null || SceneObject.Get<Canvas>() is not null;

    protected abstract void DrawStep();

    protected sealed override void LateStep()
    {
        var draws = (SceneObject.Get<Renderer>()?.CameraCount ?? 0) + (StepsInUi && IsUi ? 1 : 0);
        for (var i = 0; i < draws && IsRunning; i++)
            DrawStep();
    }
}
