namespace VornZededoz.Screens;

/// <summary>What the navigation bar needs of the play scene.</summary>
public sealed class GMBScript : Component
{
    /// <summary>The screens, by <see cref="UILayerController.GNBLayer"/>.</summary>
    public UILayer[] layerObjectArray = [];

    /// <summary>Where badges hang, by <see cref="GMBController.GNBButtonOrder"/>.</summary>
    public LayoutRect[] buttonObjectArray = [];

    public SceneObject? layerLoading;

    public SceneObject layerBackground => SceneObject.Parent!.FindChild(PlayCanvas.BackgroundName)!;
}
