namespace VornZededoz.Foundation;

/// <summary>Notes the sorting layer that an effect is meant for.</summary>
public sealed class CvEffectEmitterExtension : Component
{
    public string sortingLayerName { get; set; } = "Default";
}

/// <summary>Two switches for trying out a particle system by hand.</summary>
public sealed class CvParticleSystemTest : Component
{
    public bool test1 { get; set; }
    public bool test2 { get; set; }
}
