namespace VornZededoz.Engine;

/// <summary>A load that a routine can wait for. It is carried out at the start of the next tick.</summary>
public sealed class AssetRequest : Wait
{
    bool isDone;

    internal AssetRequest(Func<object?> load) =>
        World.Current.Services.Answer(() =>
        {
            isDone = true;
            Asset = load();
        });

    public object? Asset { get; private set; }

    public override bool IsOver => isDone;
}
