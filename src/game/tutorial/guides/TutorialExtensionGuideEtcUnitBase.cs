using static VornZededoz.Tutorial.Guided;
using ItemState = VornZededoz.Tutorial.TutorialItem.State;

namespace VornZededoz.Tutorial;

/// <summary>
/// A guide. For each step in turn it waits for the conditions, performs the results, and points at the target until
/// the player has done what is asked.
/// </summary>
public abstract class TutorialExtensionGuideEtcUnitBase(TutorialIdentifier guide)
{
    public TutorialIdentifier identifier { get; } = guide;

    public List<TutorialSubStep> subStepList { get; } = [];

    public int subStepCurrentIndex { get; private set; } = -1;

    /// <summary>While a step waits for the player.</summary>
    public TutorialExtensionGuideFingerController? fingerController { get; private set; }

    /// <summary>The place on the screen that the present step points at, if it is showing.</summary>
    public virtual Vector2? Target => null;

    /// <summary>Whether a player whose save is from before the guides has no more need of this one.</summary>
    protected virtual bool IsOutgrown => false;

    protected static bool HasAwakened => StatisticsDataManager.Instance.implantStatistics.totalAwakenCount > 0;

    protected bool IsGrantDue => !Save.tutorial.RewardRecrivedTutorialIdentifierList_Received((int)identifier);

    TutorialSubStep CurrentStep => subStepList[subStepCurrentIndex];

    public ItemState State() => TutorialManager.Instance.GetState(identifier);

    /// <summary>Builds the steps, once the guide is registered.</summary>
    public void Prepare()
    {
        if (Board.Exists(TutorialExtensionGuideEtcUnit_EventBoard.Event.ConvertFromVer1ToVer3) && IsOutgrown)
            SetState(ItemState.Finished);
        else
            SubStep_Initialize();
    }

    public bool UserActionValid(TutorialSubStepUserAction.Type type, params ReadOnlySpan<Enum> values)
    {
        if (!CurrentStep.userAction.Valid(type, values))
            return false;
        UpdateState();
        return true;
    }

    public void OnUpdate() => UpdateState();

    public void Release()
    {
        if (fingerController.IsAlive())
            fingerController.Release();
        fingerController = null;
    }

    /// <summary>One finger's length, or width, back from the target.</summary>
    public Vector2 FingerControllerPosition()
    {
        var (size, angle) = (TutorialExtensionGuideFingerController.SpriteSize, FingerSpriteRotationAngle());
        return Target - TutorialExtensionGuideFingerController.Direction(angle) * size ?? new(OffScreen);
    }

    /// <summary>Where a finger waits, in both coordinates, while its step has nothing to point at.</summary>
    protected virtual float OffScreen => -10000;

    /// <summary>At 0 the finger points down.</summary>
    public virtual float FingerSpriteRotationAngle() => 0;

    /// <summary>The finger's place among the canvas's children: far enough past the bar, for most, to lie on top.</summary>
    public virtual int FingerSpriteSiblingOrderInCanvas() => IndexInCanvas("GMB") + 1000;

    /// <summary>The step whose finger follows its target, which moves while its screen grows.</summary>
    protected virtual int? FollowedStep => null;

    /// <summary>Called each frame while the finger shows: it stays put, unless its step is the one followed.</summary>
    public void UpdateFingerPosition()
    {
        if (subStepCurrentIndex == FollowedStep)
            fingerController!.UpdatePosition(FingerControllerPosition());
    }

    protected static int IndexInCanvas(string child) => SceneObject.Find("Canvas")!.FindChild(child)!.SiblingIndex;

    protected static Vector2? PlaceOf(string path) => PlaceOf(SceneObject.Find("Canvas")?.FindChild(path));

    protected static Vector2? PlaceOf(SceneObject? target) => target?.Rect.ScreenBounds.Center;

    protected static Action Closing(UILayerController.GNBLayer screen) =>
        () =>
        {
            if (Layers.GetLayer(screen) is { SceneObject.IsActive: true } open)
                open.Close();
        };

    protected virtual void SubStep_Initialize() { }

    protected TutorialSubStep Step()
    {
        subStepList.Add(new(identifier));
        return subStepList[^1];
    }

    void SetState(ItemState state) => TutorialManager.Instance.SetState(identifier, state);

    void UpdateState()
    {
        switch (State())
        {
            case ItemState.Waiting when Math.Max(subStepCurrentIndex, 0) >= subStepList.Count:
                SetState(ItemState.Finished);
                break;
            case ItemState.Waiting:
                BeginStepIfDue();
                break;
            case ItemState.Processing:
                EndStepIfDone();
                break;
        }
    }

    void BeginStepIfDue()
    {
        if (subStepCurrentIndex < 0)
        {
            subStepList.ForEach(step => step.preEffect.Activate());
            subStepCurrentIndex = 0;
        }
        if (!CurrentStep.condition.Fulfills())
            return;
        CurrentStep.result.Activate();
        CurrentStep.preEffect.Deactivate();
        SetState(ItemState.Processing);
        fingerController = CreateFinger();
    }

    void EndStepIfDone()
    {
        CurrentStep.userAction.OnUpdate(CurrentStep.result.Popup);
        if (fingerController.IsAlive())
            UpdateFingerPosition();
        else
            // Plainly a language changed while a step waits takes its finger with the scene, and it points at nothing.
            fingerController = CreateFinger();
        if (!CurrentStep.userAction.EnteredValiedUserAction())
            return;
        CurrentStep.result.ClosePopup();
        SetState(ItemState.Waiting);
        subStepCurrentIndex++;
        Release();
    }

    TutorialExtensionGuideFingerController CreateFinger() =>
        TutorialExtensionGuideFingerController.Create(
            FingerControllerPosition(),
            FingerSpriteRotationAngle(),
            FingerSpriteSiblingOrderInCanvas()
        );
}
