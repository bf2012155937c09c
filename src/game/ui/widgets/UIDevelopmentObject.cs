namespace VornZededoz.UI;

/// <summary>Keeps an object that is meant for developers out of sight: its own, unless another is named.</summary>
public sealed class UIDevelopmentObject : Component
{
    public SceneObject? gameObjectOfComponent;

    protected override void Created() => (gameObjectOfComponent ?? SceneObject).SetActive(false);
}
