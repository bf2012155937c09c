/*
 * Keeps a list with one record per item type and, beside it, a running total of the tickets in it.
 * Add creates a record when an item type gets its first tickets, and UsedTicket drops the record
 * when the last one is spent, so a non-empty list is how CheckTicket knows that tickets are held.
 * Counts must be changed through these methods, because the total is adjusted separately from the
 * records.
 */
namespace VornZededoz.State;

/// <summary>The tickets that each pay for one use of a shop item.</summary>
public sealed class GameSaveDataGNBItemShopFreeTicket() : SaveRecord(latestVersion: 3)
{
    public int totalTicketCount { get; private set; }
    public List<GameSaveDataGNBItemShopFreeTicketRecord> itemRecordList { get; private set; } = [];

    /// <summary>Whether the first-run gift was given.</summary>
    public bool bGetFirstFreeTicket { get; private set; }

    public override void Initialize()
    {
        itemRecordList = [];
        totalTicketCount = 0;
        bGetFirstFreeTicket = false;
    }

    /// <summary>Tickets outlast an awakening.</summary>
    public void AwakenInitialize() { }

    public void GetFirstFreeTicketGift()
    {
        // A player who already holds tickets gets nothing and the flag stays false, so a later
        // call with an empty list still gives the gift.
        if (CheckTicket() || bGetFirstFreeTicket)
            return;

        Add((int)ItemShopType.DecreaseReloadTime, 1);
        Add((int)ItemShopType.ResetSkills, 1);
        Add((int)ItemShopType.IncreaseOfflineEnzyme, 1);
        bGetFirstFreeTicket = true;
    }

    public void Add(int itemTypeIdentifier, int count)
    {
        var tickets = Get(itemTypeIdentifier);
        if (tickets is null)
            itemRecordList.Add(tickets = new() { identifier = itemTypeIdentifier });
        tickets.count += count;
        totalTicketCount += count;
    }

    public GameSaveDataGNBItemShopFreeTicketRecord? Get(int itemTypeIdentifier)
    {
        foreach (var tickets in itemRecordList)
        {
            if (tickets.identifier == itemTypeIdentifier)
                return tickets;
        }
        return null;
    }

    public int GetTicketCount() => totalTicketCount;

    public int GetTicketCount(int itemTypeIdentifier) => Get(itemTypeIdentifier)?.count ?? 0;

    public bool CheckTicket() => itemRecordList.Count > 0;

    public void UsedTicket(int itemTypeIdentifier)
    {
        if (Get(itemTypeIdentifier) is not { } tickets)
            return;

        tickets.count--;
        totalTicketCount--;
        // The count is 0 or less by now, so Remove takes nothing more off the total: with one
        // ticket left, the total falls by 1 here and by 0 there.
        if (tickets.count <= 0)
            Remove(tickets);
    }

    public void Remove(int itemTypeIdentifier) => Remove(Get(itemTypeIdentifier));

    public void Remove(GameSaveDataGNBItemShopFreeTicketRecord? tickets)
    {
        // Tickets still on the record leave the total with it, so removing a record of 3 lowers
        // the total by 3.
        if (tickets is not null && itemRecordList.Remove(tickets))
            totalTicketCount -= Math.Max(tickets.count, 0);
    }

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(itemRecordList);
        stream.Write(totalTicketCount);
        stream.Write(bGetFirstFreeTicket);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        var success = true;
        itemRecordList = stream.ReadCvMemoryStreamHandlerList<GameSaveDataGNBItemShopFreeTicketRecord>(ref success);

        // The stored total is skipped: the list is the truth.
        if (storedVersion >= 2)
            stream.ReadInt();
        // The counts are added to the current total, so it must be 0 when the read starts.
        foreach (var tickets in itemRecordList)
            totalTicketCount += tickets.count;

        if (storedVersion >= 3)
            bGetFirstFreeTicket = stream.ReadBool();
        return success;
    }
}
