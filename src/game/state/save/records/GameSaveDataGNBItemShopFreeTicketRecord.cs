/*
 * Pairs an item identifier with its number of tickets; the owning list looks records up by the
 * identifier and drops one when using a ticket brings its count to 0.
 */
namespace VornZededoz.State;

/// <summary>The free tickets for one shop item.</summary>
public sealed class GameSaveDataGNBItemShopFreeTicketRecord() : SaveRecord(latestVersion: 1)
{
    /// <summary>The item, an <see cref="ItemShopType"/>.</summary>
    public int identifier { get; set; }
    public int count { get; set; }

    public override void Initialize() => identifier = count = 0;

    protected override void WriteFields(CvMemoryStream stream)
    {
        stream.Write(identifier);
        stream.Write(count);
    }

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        identifier = stream.ReadInt();
        count = stream.ReadInt();
        return true;
    }
}
