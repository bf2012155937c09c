namespace VornZededoz.UI;

/// <summary>The points counter, which the wallet sets and credits.</summary>
public sealed class UI_DataController : ResourceCounter
{
    protected override double Amount => Resource.data;

    public override void Add(double amount) => init(Resource.data + amount);

    public void init(double amount)
    {
        Resource.data = amount;
        TextAmount_Update();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Points do not arrive as pickups, so this counter never lights up.
        glowEffectImage = null;
    }
}
