namespace VornZededoz.Tests;

/// <summary>An empty world with a capsule runner.</summary>
public abstract class CapsuleStage : IDisposable
{
    protected CapsuleStage()
    {
        Game = GameDriver.Empty();
        Runner = new SceneObject("Runner").Add<EffectCapsuleManager>();
    }

    protected GameDriver Game { get; }

    protected EffectCapsuleManager Runner { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Transform ObjectAt(float x = 0, float y = 0) => new SceneObject().At(x, y).Transform;

    /// <summary>The action of a new capsule that has no other.</summary>
    protected T Alone<T>()
        where T : EffectCapsuleAction, new() => Runner.Generate().CommandGenerator_Add<T>(0);

    protected void PlayOut() => Game.RunUntil(() => Runner.Count == 0, withinSeconds: 5);
}
