namespace VornZededoz.Heroes;

// TODO(heroes)
public sealed class HeroScriptData
{
    public enum Identifier
    {
        Jason = 1,
        Amy,
        Kurt,
        Ed,
        Larry,
        Max,
    }
}
