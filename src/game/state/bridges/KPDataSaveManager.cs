using System.Globalization;

namespace VornZededoz.State;

/// <summary>The bridge to the points wallet: keeps the points counter up to date and confirms pay orders.</summary>
public sealed class KPDataSaveManager : Component
{
    public const int CrystalMarket = 0;
    public const int PointsMarket = 1;

    const float ConfirmDelay = 2;
    const float FirstRecheckDelay = 2;
    const float RecheckPeriod = 300;

    static readonly PerWorld<KPDataSaveManager> instance = new();

    public UI_DataController dataController = null!;

    string checkId = "";

    /// <summary>The last one created, which is the play scene's.</summary>
    public static KPDataSaveManager Instance => instance.Value;

    /// <summary>The market that the shop sells in.</summary>
    public int shopID { get; set; }
    public bool isSuccess { get; set; }

    static Wallet Wallet => World.Current.Services.Wallet;

    /// <summary>Changes the shown balance only, until the wallet next reports the real one.</summary>
    public void Add(double amount) => dataController.Add(amount);

    public void CheckPay(string orderId)
    {
        checkId = orderId;
        CallLater(ConfirmDelay, WaitCheck);
    }

    public void ReCheck() => Wallet.QueryBalance();

    protected override void Created() => instance.Value = this;

    protected override void Started()
    {
        World.Current.Services.Ads.Preload(() =>
        {
            ReCheck();
            Log.Info("PreloadAdSuccess");
        });
        ReCheck();
        CallRepeatedly(FirstRecheckDelay, RecheckPeriod, ReCheck);
        Wallet.BalanceReceived = ShowBalance;
    }

    protected override void Destroyed() => Wallet.BalanceReceived -= ShowBalance;

    void WaitCheck() => Wallet.ConfirmOrder(checkId);

    void ShowBalance(string total)
    {
        if (!double.TryParse(total, CultureInfo.InvariantCulture, out var points))
            return;
        dataController.init(points);
        Log.Info($"ReceivePoints{total}");
    }
}
