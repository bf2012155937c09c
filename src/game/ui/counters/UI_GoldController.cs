namespace VornZededoz.UI;

/// <summary>The gold counter. It credits no more than the mine can store.</summary>
public sealed class UI_GoldController : ResourceCounter
{
    protected override double Amount => Resource.gold;

    public override void Add(double amount)
    {
        Resource.gold = Math.Min(Resource.gold + amount, UIMineManager.Instance.maxGoldNum);
        TextAmount_Update();
    }
}
