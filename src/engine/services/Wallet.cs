using System.Globalization;

namespace VornZededoz.Engine;

/// <summary>The points that watching videos earns, kept in the preferences.</summary>
public sealed class Wallet(Services services, Preferences preferences)
{
    const string BalanceKey = "walletPoints";

    int ordersPlaced;

    /// <summary>Hears the total as decimal text, after each query and each credit.</summary>
    public Action<string>? BalanceReceived { get; set; }

    public int Balance
    {
        get => preferences.GetInt(BalanceKey);
        private set
        {
            preferences.Set(BalanceKey, value);
            preferences.Save();
        }
    }

    public void QueryBalance() =>
        services.Answer(() => BalanceReceived?.Invoke(Balance.ToString(CultureInfo.InvariantCulture)));

    public void Credit(int points)
    {
        Balance += points;
        QueryBalance();
    }

    /// <summary>
    /// Answers <paramref name="created"/> with the order's identifier and the user data, or <paramref name="failed"/>
    /// with a reason. The points go at once, so an order that is never confirmed is still paid for.
    /// </summary>
    public void PlaceOrder(int price, string userData, Action<string, string> created, Action<string>? failed = null)
    {
        if (price < 0 || price > Balance)
        {
            services.Answer(() => failed?.Invoke("The balance does not cover the order."));
            return;
        }

        Balance -= price;
        var order = $"order-{++ordersPlaced}";
        services.Answer(() => created(order, userData));
    }

    public void ConfirmOrder(string order) => Log.Info($"Wallet: {order} confirmed.");
}
