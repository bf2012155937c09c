namespace VornZededoz.Engine;

/// <summary>
/// Emits an effect's particles. Playing and pausing reach the systems below it too. Hiding its object stops and
/// clears it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    [NotCopied]
    readonly ParticleCloud cloud = new();

    [NotCopied]
    Phase phase;

    [NotCopied]
    bool hasBurst;

    /// <summary>The fraction of a particle that the rate has earned so far.</summary>
    [NotCopied]
    float owed;

    float? startSpeed;

    enum Phase
    {
        Stopped,
        Playing,
        Paused,
    }

    public required ParticleEffect Effect { get; set; }

    /// <summary>While false, it makes only the particles that are asked for by hand.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>The speed of the fastest new particles; the slower keep their proportion.</summary>
    public float StartSpeed
    {
        get => startSpeed ?? Effect.Speed.Max;
        set => startSpeed = value;
    }

    /// <summary>From <see cref="Play"/> until it is paused or hidden, or its last particle has died.</summary>
    public bool IsPlaying => phase == Phase.Playing;

    public bool IsPaused => phase == Phase.Paused;

    /// <summary>Seconds of emission so far. It rests at <see cref="Duration"/>, or wraps in a loop.</summary>
    [field: NotCopied]
    public float Time { get; set; }

    public float Duration => Effect.Duration;

    public int Count => cloud.Count;

    /// <summary>Resumes after a pause, and otherwise starts what is not playing.</summary>
    public void Play() => ForFamily(SceneObject, IsPaused ? system => system.Resume() : system => system.Begin());

    public void Pause() => ForFamily(SceneObject, system => system.Freeze());

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            cloud.Spawn(Effect, Transform, StartSpeed, age: 0);
    }

    /// <summary>One particle, at a place in the world.</summary>
    public void Emit(Vector3 position, Vector2 velocity, float size, float lifetime, Color color) =>
        cloud.Add(new(cloud.Now, lifetime, position, velocity, size, Angle: 0, Spin: 0, color));

    internal override void Draw(Frame frame, in Lens lens) =>
        cloud.Draw(frame, lens, Effect, Transform, SharedMaterial);

    protected override void Enabled()
    {
        base.Enabled();
        if (Effect.PlaysWhenShown)
            Begin();
    }

    protected override void Disabled()
    {
        base.Disabled();
        phase = Phase.Stopped;
        cloud.Clear();
    }

    protected override void AnimateStep()
    {
        var delta = Engine.Time.Delta;
        if (IsPaused || delta == 0)
            return;
        cloud.Age(delta);
        if (IsPlaying && Time < Duration)
            EmitFor(delta);
        if (IsPlaying && Time >= Duration && Count == 0)
            phase = Phase.Stopped;
    }

    static void ForFamily(SceneObject holder, Action<ParticleSystem> act)
    {
        foreach (var component in holder.ComponentList)
            if (component is ParticleSystem system)
                act(system);
        foreach (var child in holder.ChildList)
            ForFamily(child, act);
    }

    void Begin()
    {
        if (phase == Phase.Stopped)
            (Time, owed, hasBurst) = (0, 0, false);
        phase = Phase.Playing;
    }

    void Freeze()
    {
        if (IsPlaying)
            phase = Phase.Paused;
    }

    void Resume()
    {
        if (IsPaused)
            phase = Phase.Playing;
    }

    // The burst waits for the first step because a pooled object is shown first and put in its place afterwards.
    void EmitFor(float delta)
    {
        if (Emits)
        {
            Emit(hasBurst ? 0 : Effect.Burst);
            for (owed += Effect.Rate * delta; owed >= 1; owed--)
                cloud.Spawn(Effect, Transform, StartSpeed, age: (owed - 1) / Effect.Rate);
        }
        hasBurst = true;
        Time += delta;
        if (Time >= Duration - Engine.Time.Tolerance)
            (Time, hasBurst) = Effect.Loops ? (0, false) : (Duration, true);
    }
}
