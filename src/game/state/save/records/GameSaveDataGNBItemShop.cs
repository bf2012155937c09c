/*
 * Groups two nested records, each stored with its own version, with two values that are only
 * stored. Suspending, resuming and awakening are passed on to usingItem alone, so freeTicket
 * changes here only through Initialize and a read.
 */
namespace VornZededoz.State;

/// <summary>What the item shop leaves behind: items in use and free tickets.</summary>
public sealed class GameSaveDataGNBItemShop() : SaveRecord(latestVersion: 3)
{
    const int PurchaseSlots = 10;

    public GameSaveDataGNBItemShopUsingItem usingItem { get; } = new();
    public GameSaveDataGNBItemShopFreeTicket freeTicket { get; } = new();

    // Reserved: stored, but no feature uses them.
    public bool adBannerBlocked { get; set; }
    public int[] purchaseList { get; private set; } = [];

    public override void Initialize()
    {
        adBannerBlocked = false;
        usingItem.Initialize();
        freeTicket.Initialize();
        purchaseList = new int[PurchaseSlots];
    }

    public void AwakenInitialize() => usingItem.AwakenInitialize();

    public override void OnSuspend() => usingItem.OnSuspend();

    public override void OnResume() => usingItem.OnResume();

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(adBannerBlocked);
        usingItem.WriteTo(stream);
        freeTicket.WriteTo(stream);
        stream.Write(purchaseList);
    }

    /// <summary>
    /// Each layout's reader calls the one before it and then reads its own additions. ReadFrom lets
    /// only versions 1 to 3 come this far, so the last arm means 3.
    /// </summary>
    protected override bool ReadFields(CvMemoryStream stream, int storedVersion) =>
        storedVersion switch
        {
            1 => ReadFrom_Ver1(stream),
            2 => ReadFrom_Ver2(stream),
            _ => ReadFrom_Ver3(stream),
        };

    bool ReadFrom_Ver1(CvMemoryStream stream)
    {
        adBannerBlocked = stream.ReadBool();
        return true;
    }

    /// <summary>
    /// The single &amp; evaluates its operands from left to right without stopping, so freeTicket
    /// is read, and reset by that read, even if usingItem refuses its version. One refusal makes
    /// the result false.
    /// </summary>
    bool ReadFrom_Ver2(CvMemoryStream stream) =>
        ReadFrom_Ver1(stream) & usingItem.ReadFrom(stream) & freeTicket.ReadFrom(stream);

    bool ReadFrom_Ver3(CvMemoryStream stream)
    {
        var success = ReadFrom_Ver2(stream);
        purchaseList = stream.ReadIntArray();
        return success;
    }
}
