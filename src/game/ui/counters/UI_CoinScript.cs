namespace VornZededoz.UI;

/// <summary>Names the particles behind a counter.</summary>
public sealed class UI_CoinScript : Component
{
    public ParticleSystem? backgroundParticleEffect;
}
