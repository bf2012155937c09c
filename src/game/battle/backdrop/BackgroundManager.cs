/*
 * Swaps the backdrop to match the saved tier and runs the door animation between tiers.
 * ShowNewLevelAnimation stores the tier and sets the closing state; OnUpdate watches the overlay's
 * animation and, once the doors are shut, prepares the zombies and sets the opening state. When
 * the doors are fully open, the state returns to Nornaml, which destroys the overlay. The backdrop
 * itself is replaced only by LoadBackgroundRandomly, which this sequence does not call.
 */
namespace VornZededoz.Battle;

/// <summary>Shows the saved tier's backdrop, and plays the transition from one tier to the next.</summary>
public sealed class BackgroundManager : CvBehaviourObject
{
    /// <summary>How far the doors have opened when the wave panel's tiers begin to slide.</summary>
    const float CarouselStart = 0.2f;

    NewLevelAnimationScriptData? newLevelAnimationObject;
    /// <summary>
    /// The tier being entered. It must be set before the closing state, whose setter already uses
    /// it for the text and the preload.
    /// </summary>
    int newLevelAnimationStageIdentifier;
    /// <summary>
    /// Makes the slide start only once per opening; BeginOpening resets it.
    /// </summary>
    bool requestedStageTransitAnimation;

    public enum State
    {
        Nornaml,
        ShowNewLevelAnimationClose,
        ShowNewLevelAnimationOpen,
    }

    public required SceneObject invisibleWallTemplate { get; init; }
    public required SceneObject newLevelAnimationTemplate { get; init; }
    public BackgroundController? currentBackgroundController { get; private set; }

    /// <summary>
    /// Assigning runs the entry step at once, even if the value is unchanged. The opening state
    /// needs the overlay that the closing state created.
    /// </summary>
    public State state
    {
        get;
        set
        {
            field = value;
            if (value == State.ShowNewLevelAnimationClose)
                BeginClosing();
            else if (value == State.ShowNewLevelAnimationOpen)
                BeginOpening();
            else
                DeleteNewLevelAnimation();
        }
    }

    static GameSaveDataStage SavedStage => GameSaveDataManager.Instance.stage;

    public static void PreloadBackdrop(int tier)
    {
        var backdrop = Templates.Get(BackdropOf(tier));
        // The barricade creates its renderers only when it wakes, so the template's renderers do
        // not include its layers. Their sprites are taken from spriteArray instead.
        var barricade = backdrop.GetInChildren<BackgroundBarricadeController>()!;
        var layers = backdrop.GetAllInChildren<SpriteRenderer>().Select(layer => layer.Sprite).OfType<Sprite>();
        Sprite.Preload([.. layers, .. barricade.spriteArray]);
    }

    /// <summary>Loads the backdrop of the saved tier, unless it is the one on show.</summary>
    public void LoadBackgroundRandomly()
    {
        var fileName = BackdropOf(SavedStage.currentTier);
        // Tiers that share a backdrop file keep the present object, so nothing is rebuilt between
        // them.
        if (currentBackgroundController?.templateName == fileName)
            return;
        currentBackgroundController?.SceneObject.DestroyNow();
        currentBackgroundController = Templates.Get(fileName).Instantiate().Require<BackgroundController>();
        currentBackgroundController.templateName = fileName;
        // Handed over right after instantiation, because the backdrop clones it when it builds its
        // walls on start.
        currentBackgroundController.invisibleWallTemplate = invisibleWallTemplate;
    }

    public void ShowNewLevelAnimation(int stageIdentifier)
    {
        newLevelAnimationStageIdentifier = stageIdentifier;
        state = State.ShowNewLevelAnimationClose;
    }

    /// <summary>Whether clearing the saved wave leads to another tier.</summary>
    public bool ShowNewLevelAnimationAfterClear()
    {
        var stage = SavedStage;
        // Outside the Normal boss state the answer is false, whatever wave comes next. Otherwise,
        // if the wave after the saved one belongs to tier 4 while tier 3 is saved, it is true.
        return stage.bossState == GameSaveDataStage.BossState.Normal
            && ZombieDataTableStage.Instance.GetNextWave(stage.currentTier, stage.currentWave).tierIdentifier
                != stage.currentTier;
    }

    public void DeleteNewLevelAnimation()
    {
        newLevelAnimationObject?.SceneObject.DestroyNow();
        newLevelAnimationObject = null;
    }

    protected override void OnUpdate()
    {
        if (newLevelAnimationObject is not { } overlay)
            return;
        var progress = overlay.animator.NormalizedTime;
        if (state == State.ShowNewLevelAnimationOpen)
            StepOpening(overlay, progress);
        else if (progress >= 1)
        {
            // Done while the closed doors cover the scene, before the state change starts to open
            // them.
            ZombieMemoryPoolManagerNew.Instance.TemplatePrepareForStage(newLevelAnimationStageIdentifier);
            state = State.ShowNewLevelAnimationOpen;
        }
    }

    static string BackdropOf(int tier) => StageDataTable.Instance.Get(tier).fileName;

    static void HoldInput(NewLevelAnimationScriptData overlay, bool holds)
    {
        // The switch belongs to a shared manager and outlives the overlay, so each hold needs a
        // later call with false. BeginOpening makes it.
        CvInputManager.Instance.IsEnable = !holds;
        CvUIObjectHelper.InteractUserInput(overlay.SceneObject, holds);
        CvUIObjectHelper.BlockUserInput(overlay.SceneObject, holds);
    }

    void BeginClosing()
    {
        KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Stage, "change_stage.wav");
        // An overlay left from an earlier request is destroyed first, since the field below keeps
        // only the newest one.
        DeleteNewLevelAnimation();
        var copy = newLevelAnimationTemplate.Instantiate(SceneObject.Find("Canvas"));
        copy.SiblingIndex = UILayerController.Instance.m_gnbController.SceneObject.SiblingIndex + 1;
        var overlay = newLevelAnimationObject = copy.Require<NewLevelAnimationScriptData>();
        overlay.ShowTier(newLevelAnimationStageIdentifier);
        overlay.animator.Play(NewLevelAnimationScriptData.CloseAnimation, 0);
        HoldInput(overlay, true);
        // Plainly the next tier's backdrop is rasterised only as it is first drawn, and the opening doors stall for it.
        PreloadBackdrop(newLevelAnimationStageIdentifier);
    }

    void BeginOpening()
    {
        var overlay = newLevelAnimationObject!;
        overlay.animator.Play(NewLevelAnimationScriptData.OpenAnimation);
        overlay.HideTexts();
        HoldInput(overlay, false);
        requestedStageTransitAnimation = false;
    }

    /// <summary>The wave panel shows the old tier until the doors have parted enough to watch it slide on.</summary>
    void StepOpening(NewLevelAnimationScriptData overlay, float progress)
    {
        var panel = KPSceneHelper.Director.GetZombieHealthBarController();
        var tier = SavedStage.currentTier;
        // The saved tier is taken to be the new one already, so the panel is held at the one
        // before it. Tier 1 has none before it and is left alone.
        if (!requestedStageTransitAnimation && tier > 1)
            panel.UpdateStageInfo(tier - 1);
        // For tier 4, the panel shows 3 until the doors are 0.2 open, then slides. A panel
        // animation that is still running postpones this.
        if (!requestedStageTransitAnimation && !panel.stageInfoAnimation && progress >= CarouselStart)
        {
            requestedStageTransitAnimation = true;
            overlay.SceneObject.SiblingIndex = UILayerController.Instance.m_background.SiblingIndex - 1;
            if (tier > 1)
                panel.StageInfoAnimation_Show();
        }
        if (progress < 1)
            return;
        // Destroys the overlay through the setter. The panel is then set to the saved tier, so it
        // ends up right even if no slide was started.
        state = State.Nornaml;
        panel.UpdateStageInfo(tier);
    }
}
