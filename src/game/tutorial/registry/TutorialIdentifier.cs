/*
 * Names the guides in an order that matters: inserting or moving a member shifts the saved flags
 * after it, and changes which guide TutorialCondition finds by subtracting one.
 */
namespace VornZededoz.Tutorial;

/// <summary>The guides. Their numbers index the completion flags in the save.</summary>
public enum TutorialIdentifier
{
    None,
    GuideBattle,
    GuideBattle_FadeIn,
    GuideBattle_WaitingTap,
    GuideBattle_NextWave,
    GuideGNB_SURVIVORS,
    GuideBattle_AmySkill,
    GuideGNB_GoldMine,
    GuideGNB_Lab,
    GuideBattle_RetryButton,
    GuideGNB_SURVIVORS_Levelup,
    GuideGNB_ItemShop,
    Guide_Battle_Boss,
    Guide_Battle_Boss_Success,
    Guide_Battle_Boss_Retry,
    Guide_Battle_Boss_Retry_Success,
    Guide_Battle_Boss_Retry_Fail,
    GuideGNB_Implant,
    Max,
}
