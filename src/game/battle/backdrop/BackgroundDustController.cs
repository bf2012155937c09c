namespace VornZededoz.Battle;

/// <summary>One puff of barricade dust: it waits, plays once and goes back to its pool.</summary>
public struct BackgroundDustController(SceneObject dustSceneObject, float delayTime)
{
    bool began;

    public ParticleSystem particleSystem { get; } = dustSceneObject.GetInChildren<ParticleSystem>()!;
    public bool Finished { get; private set; }

    public void Update(float deltaTime)
    {
        delayTime -= deltaTime;
        if (!began && delayTime <= 0)
        {
            began = true;
            particleSystem.Play();
        }
        if (began && particleSystem.Time >= particleSystem.Duration)
            Return();
    }

    public void Return()
    {
        Finished = true;
        BackgroundMemoryPoolManager.Instance.DustReturn(dustSceneObject);
    }
}
