/*
 * Play shows the object and raises the animator's playing flag; OnStateExit lowers it, and the
 * next FrameStep hides the object.
 */
namespace VornZededoz.Screens;

/// <summary>An animation that hides itself when it has played.</summary>
public sealed class UIMineTapEffect : Component
{
    public const string PlayState = "Play";
    public const string PlayingFlag = "bPlay";

    Animator animator = null!;

    public void Play()
    {
        // A finished run leaves the object hidden, so it must be shown again before the state is
        // played from its start.
        SceneObject.SetActive(true);
        animator.Play(PlayState, 0);
        animator.SetBool(PlayingFlag, true);
    }

    protected override void Created() => animator = SceneObject.Require<Animator>();

    protected override void FrameStep()
    {
        if (!animator.GetBool(PlayingFlag))
            SceneObject.SetActive(false);
    }
}

public static class UIMineEffectAnimatorPlayState
{
    public static void OnStateExit(Animator animator) => animator.SetBool(UIMineTapEffect.PlayingFlag, false);
}

public static class UIMineEffectAnimatorReadyState
{
    public static void OnStateEnter(Animator animator) => animator.SceneObject.SetActive(false);
}
