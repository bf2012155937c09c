namespace VornZededoz.Data;

/// <summary>The sheets of the price tables.</summary>
public enum Market
{
    Apple,
    Google,
    Max,
}
