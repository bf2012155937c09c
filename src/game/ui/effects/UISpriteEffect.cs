namespace VornZededoz.UI;

/// <summary>Switches a one-shot animation off. It serves as the <c>Left</c> action of the state that plays it.</summary>
public static class UISpriteEffect
{
    public static void OnStateExit(Animator animator)
    {
        animator.SetBool("bPlay", false);
        animator.SceneObject.SetActive(false);
    }
}
