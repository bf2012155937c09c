namespace VornZededoz.UI;

/// <summary>Makes the canvas follow the width of a tall screen, and the height of any other.</summary>
public sealed class AdjustCanvasSetting : Component
{
    const float DesignRatio = 1.5f;

    protected override void Created() =>
        SceneObject.Require<CanvasScaler>().Match = Screen.Size.Y / Screen.Size.X > DesignRatio ? 0 : 1;
}
