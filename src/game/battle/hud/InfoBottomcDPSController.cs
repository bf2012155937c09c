namespace VornZededoz.Battle;

/// <summary>Shows the damage dealt in the last second.</summary>
public sealed class InfoBottomcDPSController : InfoBottomDamageReadout
{
    protected override void Refresh() => Show(GameSaveDataManager.Instance.gnb_battleSceneDamage.Get());
}
