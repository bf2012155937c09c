namespace VornZededoz.Engine;

/// <summary>An element that the player operates. While it is not interactable it still swallows its events.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool IsInteractable { get; set; } = true;

    /// <summary>Running, interactable, and in no canvas group that is not.</summary>
    public bool Responds
    {
        get
        {
            for (var element = SceneObject; element is not null; element = element.Parent)
            {
                if (element.Get<CanvasGroup>() is { IsRunning: true, IsInteractable: false })
                    return false;
            }
            return IsRunning && IsInteractable;
        }
    }

    public abstract bool Handles(PointerAction action);

    public abstract void OnPointer(PointerEvent pointer);
}
