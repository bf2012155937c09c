namespace VornZededoz.Heroes;

/// <summary>Marks the object that a hero's animations play on.</summary>
public sealed class HeroAnimationHandler : Component;
