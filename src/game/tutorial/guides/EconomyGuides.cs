/*
 * Scripts the guides for the gold mine, the laboratory and implants, each leading the player from
 * an icon under GMB into the screen it opens. The laboratory guide waits for the mine guide to
 * complete, and both grant the price of the upgrade just before they await it. Target and
 * FollowedStep go by step index, so inserting or reordering a step means changing them too.
 */
using static VornZededoz.Screens.GMBController;
using static VornZededoz.Tutorial.Guided;
using static VornZededoz.Tutorial.TutorialIdentifier;
using static VornZededoz.Tutorial.TutorialPopupManager.Type;
using static VornZededoz.UI.UILayerController;
using Act = VornZededoz.Tutorial.TutorialSubStepUserAction.Type;
using BossState = VornZededoz.State.GameSaveDataStage.BossState;
using If = VornZededoz.Tutorial.TutorialSubStepCondition.Type;
using Result = VornZededoz.Tutorial.TutorialSubStepResult.Type;

namespace VornZededoz.Tutorial;

/// <summary>The mine's first upgrade, paid for by the guide.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_GoldMine() : TutorialExtensionGuideEtcUnitBase(GuideGNB_GoldMine)
{
    /// <summary>
    /// Just after GMB rather than the base's 1000 places on, so a canvas child that comes later
    /// still covers the finger.
    /// </summary>
    public override int FingerSpriteSiblingOrderInCanvas() => IndexInCanvas("GMB") + 1;

    /// <summary>
    /// The laboratory guide defines its own Tier from this one, so a change here moves both.
    /// </summary>
    public const int Tier = 10;

    public override Vector2? Target =>
        subStepCurrentIndex switch
        {
            0 => PlaceOf("GMB/IconMine"),
            1 => PlaceOf("UIMine/Mine/MineCell/LevelUpButton"),
            _ => null,
        };

    protected override int? FollowedStep => 1;

    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > Tier;

    protected override void SubStep_Initialize()
    {
        Step()
            .When(If.EnterWave, BossState.Normal, Tier, 1)
            .When(If.SceneChangeAnimationFinished)
            .When(If.MaximumStageCondition, identifier, Tier)
            // Plainly a crash that kept the paid upgrade but not the guide's end repeats it unpaid: the mine locks.
            .Provided(CanPay)
            .Do(Result.DisableGNBSelection)
            .Hint(GoldMineStep1, titleKey: "ntu004", key: "ntu016")
            .Await(Act.GNB_Select, GNBButtonOrder.MineFactory);
        Step().When(If.GNB_Select, GNBLayer.MineFactory).Do(Result.GetEnzyme, price).Await(Act.SubMenu_Upgrade);
        Step()
            .Tell(GoldMineStep2, titleKey: "ntu004", key: "ntu017", Closing(GNBLayer.MineFactory))
            .Do(Result.CompleteTutorial, identifier);
    }

    /// <summary>
    /// Kept as a function so that the level is read when the price is needed, not when Prepare
    /// builds the steps. With the mine at level 0 it returns the price of level 1.
    /// </summary>
    static readonly Func<double> price = () =>
        GNBDataTableFactoryGold.Instance.Get(Save.gnb_factory.gnb_factory_goldLevel + 1).Price;

    /// <summary>
    /// IsGrantDue holds until the save records this guide's reward as received. After that the
    /// guide no longer pays, so it may begin only if the player's own enzyme covers the price.
    /// </summary>
    bool CanPay() => IsGrantDue || Save.resource.enzyme >= price();
}

/// <summary>The first research, paid for by the guide, and the offer of reminders.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_Lab() : TutorialExtensionGuideEtcUnitBase(GuideGNB_Lab)
{
    public override int FingerSpriteSiblingOrderInCanvas() => IndexInCanvas("GMB") + 1;

    /// <summary>
    /// Steps 2 and 3 have no target, so their finger waits at (-100000, -100000), ten times further
    /// out than the base puts it.
    /// </summary>
    protected override float OffScreen => -100000;

    const int Tier = TutorialExtensionGuideEtcUnit_GuideGNB_GoldMine.Tier;
    const GNBDataTableLab.Type Line = GNBDataTableLab.Type.ZombieResearch;

    public override Vector2? Target =>
        subStepCurrentIndex switch
        {
            0 => PlaceOf("GMB/IconResearch"),
            1 => PlaceOf("UILaboratory/LaboratoryCellList/ZombiesCell/Button"),
            _ => null,
        };

    protected override int? FollowedStep => 1;

    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > Tier;

    /// <summary>Turns reminders on. The popup's "remindMe" button only closes it; the settings turn them on.</summary>
    public static void OnRemindMe()
    {
        Save.gnb_setting.pushState = true;
        KPNotification_Manager.Instance.Initialize();
    }

    protected override void SubStep_Initialize()
    {
        Step()
            .When(If.CompleteTutorial, GuideGNB_GoldMine)
            .When(If.SubMenu_Closed)
            .When(If.MaximumStageCondition, identifier, Tier)
            .Hint(LabStep1, titleKey: "ntu005", key: "ntu018")
            .Await(Act.GNB_Select, GNBButtonOrder.Laboratory);
        // Unlike the mine's, this price is read once, as the steps are built, and is that of entry
        // 1 whatever the save holds.
        Step()
            .When(If.GNB_Select, GNBLayer.Laboratory)
            .Do(Result.GetGold, GNBDataTableLab.Instance.Get(Line, 1).Price)
            .Await(Act.SelectLabUpgradeItem, Line);
        Step().Tell(LabStep2, titleKey: "ntu005", key: "ntu019", Closing(GNBLayer.Laboratory));
        // Results run when a step begins, so the guide is completed as this popup opens and does
        // not wait for it to close.
        Step()
            .Tell(LabStep3, titleKey: "tip", key: "backContent", buttonTextKey: "remindMe")
            .Do(Result.CompleteTutorial, identifier);
    }
}

/// <summary>What awakening and implants are.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_Implant() : TutorialExtensionGuideEtcUnitBase(GuideGNB_Implant)
{
    public override int FingerSpriteSiblingOrderInCanvas() => IndexInCanvas("GMB") + 1;

    public override Vector2? Target => subStepCurrentIndex == 0 ? PlaceOf("GMB/IconImplant") : null;

    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > Tier;

    /// <summary>
    /// Asked anew on each read, though the steps keep the value they were given in Prepare.
    /// </summary>
    static int Tier => GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen();

    protected override void SubStep_Initialize()
    {
        Step()
            .When(If.EnterWave, BossState.Normal, Tier, 1)
            .When(If.SceneChangeAnimationFinished)
            .When(If.MaximumStageCondition, identifier, Tier)
            .Do(Result.DisableGNBSelection)
            .Hint(ImplantStep1, titleKey: "ImplantTitle", key: "ImplantFTUE1")
            .Await(Act.GNB_Select, GNBButtonOrder.Implant);
        Step().When(If.GNB_Select, GNBLayer.Implant).Tell(ImplantStep2, titleKey: "ImplantTitle", key: "ImplantFTUE2");
        Step()
            .Tell(ImplantStep3, titleKey: "ImplantTitle", key: "ImplantFTUE3")
            .Do(Result.CompleteTutorial, identifier);
    }
}
