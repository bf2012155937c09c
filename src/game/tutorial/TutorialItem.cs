/*
 * Pairs a fixed identifier with a mutable state, which starts as Waiting, the enum's default
 * value.
 */
namespace VornZededoz.Tutorial;

// TODO(tutorial)
public sealed class TutorialItem(TutorialIdentifier identifier)
{
    public enum State
    {
        Waiting,
        Processing,
        Finished,
    }

    public TutorialIdentifier tutorialIdentifier { get; } = identifier;
    public State state { get; set; }
}
