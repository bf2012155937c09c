/*
 * Supplies a constant factor of 1, which leaves a product unchanged.
 */
namespace VornZededoz.Battle;

// TODO(battle)
public static class KPCurrencyEffect
{
    public static float GetIncreaseEnzymeMutiply() => 1;
}
