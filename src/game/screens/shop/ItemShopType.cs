namespace VornZededoz.Screens;

/// <summary>The shop's items. Their numbers key the free tickets in the save.</summary>
public enum ItemShopType
{
    EnzymePack,
    GoldPack,
    Eraser,
    ResetSkills,
    IncreaseMagazineLv1,
    IncreaseMagazineLv2,
    IncreaseMagazineLv3,
    AutoTap,
    DecreaseReloadTime,
    IncreaseOfflineEnzyme,
    IncreaseGoldProduct,
    SpecialAmmo,
    AwakenWarpLv1,
    AwakenWarpLv2,
    AwakenWarpLv3,
    AwakenWarpLv4,
    AwakenWarpLv5,
    LikeReward,
    EnzymeBuffWithAd,
}
