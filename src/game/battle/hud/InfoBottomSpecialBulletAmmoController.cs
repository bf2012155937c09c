/*
 * Compares the saved ammunition with the amount last shown on every frame, and formats a new text
 * only when they differ. The remembered amount starts as null, which equals no number, so even an
 * amount of zero is written the first time.
 */
namespace VornZededoz.Battle;

/// <summary>Shows the special ammunition that is left.</summary>
public sealed class InfoBottomSpecialBulletAmmoController : Component
{
    CvUISpriteStringPanel panel = null!;
    double? shownAmmo;

    protected override void Started() => panel = SceneObject.Require<CvUISpriteStringPanel>();

    protected override void FrameStep()
    {
        var ammo = GameSaveDataManager.Instance.resource.ammo;
        if (ammo == shownAmmo)
            return;
        shownAmmo = ammo;
        panel.data = ExpMarkDataTable.Instance.ValueToStringWithExponent(ammo).ToLowerInvariant();
    }
}
