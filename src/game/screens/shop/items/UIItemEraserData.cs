namespace VornZededoz.Screens;

/// <summary>A blast that kills every zombie on the field.</summary>
public sealed class UIItemEraserData() : TicketItem(ItemShopType.Eraser)
{
    /// <summary>The blast switches it off while it lasts.</summary>
    public override bool IsEnable { get; set; } = true;

    protected override bool IsAvailable => IsEnable;
    protected override string Name => Texts.Get("itm007");
    protected override string Explanation => Texts.Get("itm011");

    public override bool CheckItemEnable() => false;

    protected override void TakeEffect() => KPSceneHelper.Director.ItemTempEventHandler_KillAllZombies(this);
}
