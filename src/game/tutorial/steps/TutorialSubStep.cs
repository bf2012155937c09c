namespace VornZededoz.Tutorial;

/// <summary>One step of a guide: when it starts, what it does then, and what the player must do to end it.</summary>
public sealed class TutorialSubStep(TutorialIdentifier guide)
{
    public TutorialIdentifier tutorialIdentifier { get; } = guide;
    public TutorialSubStepCondition condition { get; } = new();
    public TutorialSubStepPreEffect preEffect { get; } = new();
    public TutorialSubStepResult result { get; } = new(guide);
    public TutorialSubStepUserAction userAction { get; } = new();

    public TutorialSubStep When(TutorialSubStepCondition.Type type, params object[] values)
    {
        condition.AddCondition(type, values);
        return this;
    }

    /// <summary>Keeps a step from starting while the player could not do what it will ask.</summary>
    public TutorialSubStep Provided(Func<bool> isPossible) => When(TutorialSubStepCondition.Type.Possible, isPossible);

    public TutorialSubStep Meanwhile(TutorialSubStepPreEffect.Type type, params object[] values)
    {
        preEffect.AddPreEffect(type, values);
        return this;
    }

    public TutorialSubStep Do(TutorialSubStepResult.Type type, params object[] values)
    {
        result.AddResult(type, values);
        return this;
    }

    /// <summary>Shows a notice, which stays until the awaited action.</summary>
    public TutorialSubStep Hint(TutorialPopupManager.Type kind, string titleKey, string key) =>
        Do(TutorialSubStepResult.Type.CreatePopup, kind, titleKey, key);

    /// <summary>Shows a popup with a button, and waits for it to be closed.</summary>
    public TutorialSubStep Tell(
        TutorialPopupManager.Type kind,
        string titleKey,
        string key,
        Action? onClick = null,
        string buttonTextKey = "bat007"
    )
    {
        object[] texts = [kind, titleKey, key, buttonTextKey];
        return Do(TutorialSubStepResult.Type.CreatePopup, onClick is null ? texts : [.. texts, onClick])
            .Await(TutorialSubStepUserAction.Type.ClosePopup);
    }

    public TutorialSubStep Await(TutorialSubStepUserAction.Type type, params Enum[] values)
    {
        userAction.AddUserAction(type, values);
        return this;
    }
}
