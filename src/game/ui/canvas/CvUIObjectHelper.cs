namespace VornZededoz.UI;

/// <summary>Switches the pointer on and off for an object and everything below it.</summary>
public static class CvUIObjectHelper
{
    public static CanvasGroup AddCanvasGroup(SceneObject target) =>
        target.Get<CanvasGroup>() ?? target.Add<CanvasGroup>();

    public static void InteractUserInput(SceneObject target, bool interactable) =>
        AddCanvasGroup(target).IsInteractable = interactable;

    public static void BlockUserInput(SceneObject target, bool blockUserInput) =>
        AddCanvasGroup(target).CatchesPointer = blockUserInput;
}
