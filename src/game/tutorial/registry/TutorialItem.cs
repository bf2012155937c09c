/*
 * Holds the state of a tutorial and moves it from Waiting through Processing to Finished. It can
 * be driven in two ways: OnUpdate tests the begin and finish conditions, while PrepareNextSubItem
 * walks through the stages in list order. Both write the state directly, so completion reaches the
 * save only through State_Set.
 */
namespace VornZededoz.Tutorial;

/// <summary>Where one tutorial, or one stage of it, stands.</summary>
public sealed class TutorialItem(TutorialIdentifier identifier, params object[] data)
{
    public enum State
    {
        Waiting,
        Processing,
        Finished,
    }

    public TutorialIdentifier tutorialIdentifier { get; } = identifier;

    /// <summary>Unlike <see cref="State_Set"/>, this leaves the save alone.</summary>
    public State state { get; set; }

    public object[] additionalData { get; } = data;
    public List<TutorialItem> subTutorialItemList { get; } = [];
    public List<TutorialCondition> conditionListForBegin { get; } = [];
    public List<TutorialCondition> conditionListForFinish { get; } = [];
    public int currentProcessingSubItemIndex { get; private set; } = -1;

    public void State_Set(State newState)
    {
        state = newState;
        if (state == State.Finished)
            GameSaveDataManager.Instance.tutorial.Complete(tutorialIdentifier, true);
    }

    public void AddSubTutorialItem(TutorialItem item) => subTutorialItemList.Add(item);

    /// <summary>
    /// Null before the first stage (index -1) and after the last, as ElementAtOrDefault accepts an
    /// index out of range.
    /// </summary>
    public TutorialItem? CurrentProcessingSubItem() =>
        subTutorialItemList.ElementAtOrDefault(currentProcessingSubItemIndex);

    public TutorialIdentifier CurrentProcessingSubItemIdentifier() =>
        CurrentProcessingSubItem()?.tutorialIdentifier ?? TutorialIdentifier.None;

    /// <summary>
    /// The first call moves from -1 to stage 0. With three stages, the fourth call reaches index 3
    /// and finishes the whole item.
    /// </summary>
    public void PrepareNextSubItem()
    {
        CurrentProcessingSubItem()?.state = State.Finished;
        if (++currentProcessingSubItemIndex >= subTutorialItemList.Count)
            state = State.Finished;
    }

    public bool Ready() => conditionListForBegin.TrueForAll(condition => condition.Fulfilled());

    /// <summary>
    /// Asks the stages for their conditions, not their state. Empty lists count as fulfilled.
    /// </summary>
    public bool Finished() =>
        conditionListForFinish.TrueForAll(condition => condition.Fulfilled())
        && subTutorialItemList.TrueForAll(item => item.Finished());

    /// <summary>
    /// Makes at most one move per call, so an item with no conditions still spends one call in
    /// Processing.
    /// </summary>
    public void OnUpdate() =>
        state = state switch
        {
            State.Waiting when Ready() => State.Processing,
            State.Processing when Finished() => State.Finished,
            _ => state,
        };
}
