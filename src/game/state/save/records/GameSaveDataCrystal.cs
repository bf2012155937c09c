namespace VornZededoz.State;

/// <summary>The crystal ledger: every grant and every spend, earned and bought crystals apart.</summary>
public sealed class GameSaveDataCrystal() : SaveRecord(latestVersion: 1)
{
    public enum CrystalSource
    {
        InPlay,
        InAppBilling,
    }

    public List<int> crystalSourceInPlayList { get; private set; } = [];
    public List<int> crystalSourceInAppBillingList { get; private set; } = [];
    public List<int> crystalUsedInPlayList { get; private set; } = [];
    public List<int> crystalUsedInAppBillingList { get; private set; } = [];
    public bool getDefaultCrystal { get; set; }

    public override void Initialize()
    {
        crystalSourceInPlayList = [];
        crystalSourceInAppBillingList = [];
        crystalUsedInPlayList = [];
        crystalUsedInAppBillingList = [];
        getDefaultCrystal = false;
    }

    public int Get() => Get(CrystalSource.InPlay) + Get(CrystalSource.InAppBilling);

    public int Get(CrystalSource source) => Ledger(source) is var (grants, spends) ? Sum(grants) - Sum(spends) : 0;

    // The plain rule adds any amount, so a coupon for the most crystals wraps the balance round to below zero.
    public void Add(CrystalSource source, int amount) =>
        Ledger(source)?.Grants.Add(Math.Min(amount, int.MaxValue - Math.Max(Get(), 0)));

    public void Use(CrystalSource source, int amount) => Ledger(source)?.Spends.Add(amount);

    /// <summary>Spends bought crystals first. The caller checks the balance.</summary>
    public void Use(int amount)
    {
        var boughtBalance = Get(CrystalSource.InAppBilling);
        var bought = boughtBalance > 0 ? Math.Min(boughtBalance, amount) : 0;
        if (amount > bought)
            Use(CrystalSource.InPlay, amount - bought);
        if (bought > 0)
            Use(CrystalSource.InAppBilling, bought);
    }

    public bool IsAvailableBannerAds() => crystalSourceInAppBillingList.Count == 0;

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(crystalSourceInPlayList);
        stream.Write(crystalSourceInAppBillingList);
        stream.Write(crystalUsedInPlayList);
        stream.Write(crystalUsedInAppBillingList);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        crystalSourceInPlayList = stream.ReadIntList();
        crystalSourceInAppBillingList = stream.ReadIntList();
        crystalUsedInPlayList = stream.ReadIntList();
        crystalUsedInAppBillingList = stream.ReadIntList();
        return true;
    }

    (List<int> Grants, List<int> Spends)? Ledger(CrystalSource source) =>
        source switch
        {
            CrystalSource.InPlay => (crystalSourceInPlayList, crystalUsedInPlayList),
            CrystalSource.InAppBilling => (crystalSourceInAppBillingList, crystalUsedInAppBillingList),
            _ => null,
        };

    // Wraps instead of throwing: lifetime grants may pass an int's range while the balance still fits.
    static int Sum(List<int> amounts)
    {
        var sum = 0;
        foreach (var amount in amounts)
            sum += amount;
        return sum;
    }
}
