/*
 * Lets a free ticket replace the price. TicketCount is a copy of the save's count, taken by
 * RefreshData and again after paying, and the button's texts, its look and CanPay rest on it.
 */
namespace VornZededoz.Screens;

/// <summary>An item that a free ticket pays for, in either market, before any currency does.</summary>
public abstract class TicketItem(ItemShopType kind) : PricedItem(kind)
{
    protected bool HasTicket => TicketCount > 0;

    protected override bool CanPay => HasTicket || base.CanPay;
    protected override string ButtonTitle => HasTicket ? Texts.Get("itm002") : base.ButtonTitle;
    protected override string ButtonValue =>
        HasTicket ? $"{Texts.Get("itm037")} x {Figures.Plain(TicketCount)}" : base.ButtonValue;
    protected override ShopButtonLook Look => HasTicket ? ShopButtonLook.Ticket : base.Look;

    static GameSaveDataGNBItemShopFreeTicket Tickets => Save.gnb_itemShop.freeTicket;

    public override void RefreshData()
    {
        base.RefreshData();
        CountTickets();
    }

    protected override void Pay()
    {
        if (HasTicket)
            Tickets.UsedTicket((int)itemType);
        else
            base.Pay();
        // Recounts at once, so that spending the last ticket brings the price back.
        CountTickets();
    }

    void CountTickets() => TicketCount = Tickets.GetTicketCount((int)itemType);
}
