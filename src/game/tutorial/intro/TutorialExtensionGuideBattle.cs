/*
 * Plays the intro as a queue of sub-items: a fade, one text for each story key, and the opening of
 * the battle. Reset fills the queue; each Step runs the handler of the present item and, once that
 * reports it done, clears it so that the next Step takes up the following one. Clicks feed one
 * shared acceleration, exposed with the base speed as RisingSpeed. The first Step pushes the
 * displays off the screen, and OpenBattle brings them back at the end.
 */
using static VornZededoz.Tutorial.Guided;
using static VornZededoz.Tutorial.TutorialIdentifier;
using ItemState = VornZededoz.Tutorial.TutorialItem.State;

namespace VornZededoz.Tutorial;

/// <summary>The first battle's intro: a fade from black, eight rising texts that clicks hurry along, and the tier's doors.</summary>
public sealed class TutorialExtensionGuideBattle : TutorialExtension<TutorialExtensionGuideBattle>
{
    const float FadeSeconds = 1;

    /// <summary>World units above the first hero.</summary>
    const float textBeginPosFactor = 2.5f;

    /// <summary>Seconds from there to the top of the screen, without clicks.</summary>
    const float totalMoveTime = 7;

    // In multiples of the base speed.
    const float tapAccelFactor = 1.5f;
    /// <summary>
    /// Caps accel: at a base speed of 100 pixels a second it stays within 200, and RisingSpeed
    /// within 300.
    /// </summary>
    const float MaxAccel = 2;
    const float GravityFactor = -0.5f;

    /// <summary>The share of a click's push that is lost in a frame without one.</summary>
    const float deAcelFactor = 0.05f;

    static readonly string[] storyKeys =
    [
        "tut002",
        "tut003",
        "tut004",
        "tut005",
        "tut006",
        "tut007",
        "tut008",
        "tut009",
    ];
    static readonly string[] topDisplays = ["UI_Coin", "UI_Gold", "UI_Data", "ZombieWaveInfo"];
    static readonly string[] bottomDisplays =
    [
        "InfoBottomBackground",
        "InfoBottomTapDamage",
        "InfoBottomCDPS",
        "IconBackground",
        "GMB",
    ];

    readonly List<TutorialExtensionGuideBattleTextObjectController> textControllerList = [];
    TutorialItem battleTutorialItem = null!;
    TutorialItem? processingSubTutorialItem;
    CvCanvasPainterController? canvasPainter;
    TutorialExtensionGuideBattleTextObjectController? currentTextController;
    float playTime;
    float moveSpeed;
    float accel;
    bool physicsInitialized;
    /// <summary>
    /// Keeps Step from hiding the displays twice. MoveDisplays shifts them from where they are, so
    /// a second call would put them two screens away and one GUIComponent_Show would not bring them
    /// back.
    /// </summary>
    bool guiComponentMoved;

    public Vector2 textMoveBeginPosition { get; private set; }

    /// <summary>Pixels a second.</summary>
    public float RisingSpeed => moveSpeed + accel;

    protected override bool HasWork => Valid();

    float increaseAccelPerTap => tapAccelFactor * moveSpeed;

    float gravity => GravityFactor * moveSpeed;

    /// <summary>Whether the intro still holds the battle.</summary>
    public bool Valid() => !Save.tutorial.Complete(GuideBattle);

    public override void PrepareReset()
    {
        base.PrepareReset();
        guiComponentMoved = false;
    }

    public override void Reset()
    {
        (playTime, processingSubTutorialItem, currentTextController, guiComponentMoved) = (0, null, null, false);
        ReleasePainter();
        textControllerList.Clear();
        battleTutorialItem = TutorialManager.Instance.Register(GuideBattle);
        battleTutorialItem.AddSubTutorialItem(new(GuideBattle_FadeIn));
        foreach (var key in storyKeys)
            battleTutorialItem.AddSubTutorialItem(new(GuideBattle_WaitingTap, key));
        battleTutorialItem.AddSubTutorialItem(new(GuideBattle_NextWave));
    }

    public void GUIComponent_Hide()
    {
        MoveDisplays(Screen.Height);
        guiComponentMoved = true;
    }

    public void GUIComponent_Show() => MoveDisplays(-Screen.Height);

    protected override void Created()
    {
        if (!Valid())
            return;
        // Only a player still in the first tier, and no further than wave 1, sees the intro; for
        // others it is marked complete in the save.
        if (Stage is { currentWave: <= 1, currentTier: < 2 })
            Reset();
        else
            Save.tutorial.Complete(GuideBattle, true);
    }

    protected override void Step()
    {
        if (!guiComponentMoved)
            GUIComponent_Hide();
        // Has to come before TakeClicks, which scales each push by moveSpeed: while that is 0, a
        // click adds nothing.
        if (!physicsInitialized)
            InitializePhysics();
        if (CvInputManager.Instance.Valid)
            TakeClicks(CvInputManager.Instance.ValidUnitList(CvInputUnit.State.Pressed));
        if (processingSubTutorialItem is null)
        {
            battleTutorialItem.PrepareNextSubItem();
            (processingSubTutorialItem, playTime) = (battleTutorialItem.CurrentProcessingSubItem(), 0);
        }
        playTime += CvBehaviourObjectManager.deltaTime;

        // The unnamed item pattern takes GuideBattle_NextWave, so it has to stay below the two
        // named ones.
        var isDone = processingSubTutorialItem switch
        {
            { tutorialIdentifier: GuideBattle_FadeIn } item => FadeIn(item),
            { tutorialIdentifier: GuideBattle_WaitingTap } item => RaiseText(item),
            { } item => OpenBattle(item),
            null => false,
        };
        if (isDone)
            processingSubTutorialItem = null;

        textControllerList.FindAll(text => text.finished).ForEach(text => text.Release());
        textControllerList.RemoveAll(text => text.released);
    }

    /// <summary>
    /// A positive amount moves the top group up and the bottom group down; the same amount negated
    /// brings both back.
    /// </summary>
    static void MoveDisplays(float outwards)
    {
        foreach (var name in topDisplays)
            SceneObject.Find(name)!.Transform.LocalPosition += outwards * Vector3.UnitY;
        foreach (var name in bottomDisplays)
            SceneObject.Find(name)!.Transform.LocalPosition -= outwards * Vector3.UnitY;
    }

    void InitializePhysics()
    {
        physicsInitialized = true;
        textMoveBeginPosition = Director
            .HeroManager_Get()
            .Hero(0)
            .PositionInMainCamera()
            .XY.MoveY(textBeginPosFactor)
            .ToScreenCoordinatePosition();
        // The distance left to the top edge over 7 seconds: on a screen 1080 high, a start at 380
        // gives 700 / 7 = 100 pixels a second.
        moveSpeed = (Screen.Height - textMoveBeginPosition.Y) / totalMoveTime;
    }

    void TakeClicks(List<CvInputUnit> pressed)
    {
        // Several presses in one frame count as one. At a base speed of 100 a click adds 150, and
        // a frame without one takes away 7.5.
        var push = increaseAccelPerTap * (pressed.Count > 0 ? 1 : -deAcelFactor);
        // Capped first, then slowed by gravity, then floored at 0, so the texts fall back to the
        // base speed but never sink.
        accel = Math.Max(0, Math.Min(accel + push, MaxAccel * moveSpeed) + gravity * Time.Delta);
        if (processingSubTutorialItem?.tutorialIdentifier != GuideBattle_WaitingTap)
            return;
        foreach (var finger in pressed)
            TapEffectManager.Instance.Request(TapEffectController.Type.Ring).Transform.Position = finger
                .RecordCurrent.positionPixel.ToWorldCoordinatePosition()
                .WithZ();
    }

    /// <summary>
    /// The first call lays a black cover over the screen and later ones thin it: at 0.25 seconds
    /// its opacity is 0.75. After a second the cover is released, and its absence is what reports
    /// the fade as done.
    /// </summary>
    bool FadeIn(TutorialItem item)
    {
        if (item.state == ItemState.Waiting)
        {
            item.State_Set(ItemState.Processing);
            canvasPainter = CvCanvasPainterController.Create();
            canvasPainter.SetRectScreen();
            canvasPainter.SetColor(Color.Black);
        }
        else
        {
            canvasPainter!.SetOpacity(1 - playTime / FadeSeconds);
        }
        if (playTime >= FadeSeconds)
            ReleasePainter();
        return canvasPainter is null;
    }

    /// <summary>
    /// The first call creates the text; later ones ask it whether the next may follow. That can be
    /// before it has finished, so several may rise at once, and currentTextController is only the
    /// newest.
    /// </summary>
    bool RaiseText(TutorialItem item)
    {
        if (item.state != ItemState.Waiting)
            return currentTextController!.nextTextGenetationAuthorized;
        item.State_Set(ItemState.Processing);
        currentTextController = TutorialExtensionGuideBattleTextObjectController.Create(
            GuideDataTable.Instance.Get((string)item.additionalData[0])
        );
        textControllerList.Add(currentTextController);
        return false;
    }

    /// <summary>
    /// Starts the doors only when the last text has left the list, and moves to Processing so that
    /// they start once. The displays return when the backdrop reports ShowNewLevelAnimationOpen.
    /// </summary>
    bool OpenBattle(TutorialItem item)
    {
        var backdrop = Director.backgroundManager;
        if (item.state == ItemState.Waiting && textControllerList.Count == 0)
        {
            item.State_Set(ItemState.Processing);
            backdrop.ShowNewLevelAnimation(Stage.currentTier);
        }
        if (item.state != ItemState.Processing || backdrop.state != BackgroundManager.State.ShowNewLevelAnimationOpen)
            return false;
        item.State_Set(ItemState.Finished);
        battleTutorialItem.State_Set(ItemState.Finished);
        GUIComponent_Show();
        return true;
    }

    void ReleasePainter()
    {
        if (canvasPainter.IsAlive())
            canvasPainter.Release();
        canvasPainter = null;
    }
}
