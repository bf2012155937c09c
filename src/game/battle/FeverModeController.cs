/*
 * Receives the barricade wall's call for each touched frame, without effect.
 */
namespace VornZededoz.Battle;

// TODO(battle)
public sealed class FeverModeController : Component
{
    public void TouchedBarricade() { }
}
