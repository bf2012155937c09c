/*
 * Scripts the first-tier guides for heroes: Jason's first upgrade, his first skill, and a free
 * reset of its cool-down from the shop. The base class starts a step when its conditions are met
 * and ends it when the awaited action is done. The shop guide waits for the skill guide to
 * complete. The upgrade and shop guides also check through Provided that the player can pay, since
 * a waiting guide lets only its own action through and the player could not leave to earn the
 * price.
 */
using static VornZededoz.Heroes.HeroScriptData.Identifier;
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

/// <summary>Jason's first upgrade.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_SURVIVORS() : TutorialExtensionGuideEtcUnitBase(GuideGNB_SURVIVORS)
{
    public override Vector2? Target =>
        subStepCurrentIndex switch
        {
            0 => PlaceOf("GMB/IconHero"),
            1 => PlaceOf("UIHero/HeroDataView/LevelUpButton"),
            _ => null,
        };

    /// <summary>
    /// A converted save keeps this guide only up to tier 1, wave 1, with Jason not yet past level 1
    /// and no awakening; failing one of the four tests ends it.
    /// </summary>
    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > 1 || Stage.currentWave > 1 || IsUpgraded;

    static bool IsUpgraded => Save.gnb_heroes.HeroLevel(Jason) > 1;

    protected override int? FollowedStep => 1;

    protected override void SubStep_Initialize()
    {
        Step()
            .When(If.EnzymeIsOver, HeroDataTableCharacters.Instance.Get(Jason, 2).Price)
            .When(If.MaximumStageCondition, identifier, 1)
            // The plain rule asks for level 2's price: a crash may keep that level; a waiting guide earns no enzyme.
            .Provided(CanPay)
            .Hint(SurvivorsLevelUpStep1, titleKey: "ntu001", key: "ntu009")
            .Await(Act.GNB_Select, GNBButtonOrder.Heroes);
        Step().When(If.GNB_Select, GNBLayer.Heroes).Do(Result.GNBHeroFocusSomeone, Jason).Await(Act.SubMenu_Upgrade);
        Step()
            .Tell(SurvivorsLevelUpStep2, titleKey: "ntu001", key: "ntu010", Closing(GNBLayer.Heroes))
            .Do(Result.CompleteTutorial, identifier);
    }

    /// <summary>
    /// Asks for the level after the present one: if a crash kept Jason at level 2, this compares
    /// the enzyme with level 3's price, not level 2's.
    /// </summary>
    static bool CanPay() =>
        Save.resource.enzyme >= HeroDataTableCharacters.Instance.Get(Jason, Save.gnb_heroes.HeroLevel(Jason) + 1).Price;
}

/// <summary>The first use of a skill, which is Jason's.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideBattle_AmySkill()
    : TutorialExtensionGuideEtcUnitBase(GuideBattle_AmySkill)
{
    /// <summary>
    /// Turns Jason's place as the main camera sees it into screen pixels. No step is followed here,
    /// so the finger stays where it was created.
    /// </summary>
    public override Vector2? Target =>
        subStepCurrentIndex == 0 ? Hero(Jason).PositionInMainCamera().XY.ToScreenCoordinatePosition() : null;

    /// <summary>
    /// Wave 2 is still allowed, unlike in the upgrade guide, because the first step waits for that
    /// wave.
    /// </summary>
    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > 1 || Stage.currentWave > 2;

    /// <summary>
    /// Direction(-90) is (-1, 0), so the finger points left and stands to the right of Jason.
    /// </summary>
    public override float FingerSpriteRotationAngle() => -90;

    public override int FingerSpriteSiblingOrderInCanvas() => IndexInCanvas("ZombieWaveInfo") + 1000;

    protected override float OffScreen => -100000;

    protected override void SubStep_Initialize()
    {
        // The pre-effect is activated on the guide's first update, before a condition is checked,
        // and deactivated when this step begins, so the skill cursor is disabled for the whole
        // wait.
        Step()
            .Meanwhile(TutorialSubStepPreEffect.Type.DisableSkillCursor, Jason)
            .When(If.EnableHeroSkill, Jason)
            .When(If.EnterWave, BossState.Normal, 1, 2)
            .When(If.AllZombiesGenerated)
            .When(If.MaximumStageCondition, identifier, 1)
            .Hint(SurvivorsSkillStep1, titleKey: "ntu002", key: "ntu011")
            .Await(Act.ActivateHeroSkill, Jason);
        Step()
            .When(If.EndOfSkillEffect, Jason)
            .Tell(SurvivorsSkillStep2, titleKey: "ntu002", key: "ntu012")
            .Do(Result.CompleteTutorial, identifier);
    }
}

/// <summary>A free ticket that ends the skill's cool-down.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_ItemShop() : TutorialExtensionGuideEtcUnitBase(GuideGNB_ItemShop)
{
    const int PriceRow = 4;
    const int CellsAbove = 5;

    /// <summary>
    /// If the shop gives no button for the reset's cell, PlaceOf receives null and the finger goes
    /// off the screen.
    /// </summary>
    public override Vector2? Target =>
        subStepCurrentIndex switch
        {
            0 => PlaceOf("GMB/IconShop"),
            1 => PlaceOf(Shop.GetButtonTransformAboutItemCell(ItemShopType.ResetSkills)?.SceneObject),
            _ => null,
        };

    protected override bool IsOutgrown => HasAwakened || Stage.currentTier > 1;

    protected override int? FollowedStep => 1;

    protected override void SubStep_Initialize()
    {
        // DisableSkillCooldown here is undone by EnableSkillCooldown in the last step, so the
        // cool-down is held from the first hint until the reset has been chosen.
        Step()
            .When(If.CompleteTutorial, GuideBattle_AmySkill)
            .When(If.SkillRemainingCoolTimeRate, Jason, 0.99f)
            .When(If.HeroSkillState, Jason, HeroSkill.State.WaitingCoolTime)
            .When(If.NotCompletedTutorial, 2, "or", Guide_Battle_Boss_Success, Guide_Battle_Boss_Retry)
            .When(If.MaximumStageCondition, identifier, 1)
            // The plain rule may begin with the reset unsold or unaffordable: the shop locks, and no cool-down ends.
            .Provided(CanReset)
            .Hint(ItemShopStep1, titleKey: "ntu003", key: "ntu013")
            .Do(Result.GetItemFreeTicket, ItemShopType.ResetSkills, 1)
            .Do(Result.DisableSkillCooldown)
            .Await(Act.GNB_Select, GNBButtonOrder.ItemShop);
        // Scrolling is switched off and the list set to an offset from the price table, so the
        // player cannot scroll the cell away from the finger. If row 4 had order 12, the offset
        // would be 7. The last step switches scrolling on again.
        Step()
            .When(If.GNB_Select, GNBLayer.ItemShop)
            // The plain rule takes a shop reopened later, whose reset may be unsold or unaffordable then: it locks.
            .Provided(CanReset)
            .Do(Result.SetActiveSubMenuShopScroll, false)
            .Do(
                Result.SetSubMenuShopScrollOffset,
                ItemPriceTable.Instance.Get(Market.Google, PriceRow).order - CellsAbove
            )
            .Await(Act.SelectShopTableItem, ItemShopType.ResetSkills);
        Step()
            .Tell(ItemShopStep2, titleKey: "ntu003", key: "ntu014")
            .Do(Result.SetActiveSubMenuShopScroll, true)
            .Do(Result.CompleteTutorial, identifier)
            .Do(Result.EnableSkillCooldown);
    }

    /// <summary>Whether the shop sells the reset now, and the ticket due from the guide, one held or the crystals pay.</summary>
    bool CanReset() =>
        UIItemResetSkillsData.IsSoldNow()
        && (
            IsGrantDue
            || Save.gnb_itemShop.freeTicket.GetTicketCount((int)ItemShopType.ResetSkills) > 0
            || Save.resource.crystal.Get() >= UIItemResetSkillsData.CrystalPriceNow()
        );
}

/// <summary>It has no steps, so it finishes at once.</summary>
sealed class TutorialExtensionGuideEtcUnit_GuideGNB_SURVIVORS_Levelup()
    : TutorialExtensionGuideEtcUnitBase(GuideGNB_SURVIVORS_Levelup);
