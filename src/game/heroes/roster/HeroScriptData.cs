namespace VornZededoz.Heroes;

/// <summary>Which hero an actor is, and its row of the definition table.</summary>
public sealed class HeroScriptData : Component
{
    /// <summary>In the order in which the heroes are unlocked.</summary>
    public enum Identifier
    {
        Jason = 1,
        Amy,
        Kurt,
        Ed,
        Larry,
        Max,
    }

    public Identifier identifier { get; set; }

    public HeroDataTableDefinitionRecord definitionRecord => field ??= DefinitionOf(identifier);

    public static HeroDataTableDefinitionRecord DefinitionOf(Identifier hero) =>
        HeroDataTableDefinition.Instance.Get(hero) ?? throw new KeyNotFoundException($"{hero} has no definition row.");
}
