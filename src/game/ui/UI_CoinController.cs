/*
 * Puts three counters behind one base class, so that callers can credit an amount without knowing
 * the currency. Enzyme goes straight into the saved resource, while gold, crystal and the pickup
 * handler leave their arguments unused.
 */
namespace VornZededoz.UI;

// TODO(ui)
public abstract class CurrencyCounter : Component
{
    /// <summary>In world units.</summary>
    public Vector2 IconSize => default;

    public abstract void Add(double amount);

    public void DynamicCoinControllerEventHandler(
        DynamicCoinController sender,
        DynamicCoinController.Event coinEvent
    ) { }
}

public sealed class UI_CoinController : CurrencyCounter
{
    public override void Add(double amount) => GameSaveDataManager.Instance.resource.enzyme += amount;
}

public sealed class UI_GoldController : CurrencyCounter
{
    public override void Add(double amount) { }
}

public sealed class UI_CrystalController : CurrencyCounter
{
    public override void Add(double amount) { }
}
