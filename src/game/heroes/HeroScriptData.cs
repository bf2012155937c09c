/*
 * Pairs a hero's identifier with its definition record.
 */
namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroScriptData
{
    public enum Identifier
    {
        /// <summary>
        /// Numbering starts at 1, so an unset identifier, 0, matches no hero.
        /// </summary>
        Jason = 1,
        Amy,
        Kurt,
        Ed,
        Larry,
        Max,
    }

    public Identifier identifier { get; set; }
    public HeroDataTableDefinitionRecord definitionRecord { get; set; } = null!;
}
