/*
 * Provides a singleton whose CallAwake returns without changing any state.
 */
namespace VornZededoz.Battle;

// TODO(battle)
public sealed class ItemManager : CvSingleton<ItemManager>
{
    public void CallAwake() { }
}
