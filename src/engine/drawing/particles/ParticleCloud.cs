/*
 * Holds particles as they were born and works out place, size and colour from their age when
 * drawing. Spawn turns an effect's ranges into one particle in world space and Add stores it; Age
 * moves the clock and drops the dead; Draw stamps the rest. Births and deaths are measured on Now,
 * so a cloud that is not aged stands still.
 */
namespace VornZededoz.Engine;

/// <summary>The living particles of one system, on a clock of their own.</summary>
sealed class ParticleCloud
{
    const int MaxParticles = 256;

    readonly List<Particle> particles = [];
    /// <summary>
    /// The earliest death among those held, which lets Age skip its sweep until then. It is stale
    /// while the cloud is empty, so Add then overwrites it.
    /// </summary>
    double nextDeath;

    public double Now { get; private set; }

    public int Count => particles.Count;

    public void Clear() => particles.Clear();

    public void Add(in Particle particle)
    {
        if (Count >= MaxParticles)
            return;
        nextDeath = Count == 0 ? particle.Death : Math.Min(nextDeath, particle.Death);
        particles.Add(particle);
    }

    public void Spawn(ParticleEffect effect, Transform emitter, float topSpeed, float age)
    {
        var random = Stage.Current.Scatter;
        var heading = float.DegreesToRadians(effect.Direction + effect.Spread * Pick((-0.5f, 0.5f)));
        var direction = new Vector2(MathF.Cos(heading), MathF.Sin(heading));
        var inArea = effect.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var origin = (inArea + direction * Pick(effect.Radius)).WithZ();
        // Keeps the proportions of the effect's speeds: with speeds 1 to 4 and a topSpeed of 8, a
        // pick of 2 launches at 4. A maximum of 0 would divide by zero, so topSpeed is used whole.
        var velocity = direction * topSpeed * (effect.Speed.Max == 0 ? 1 : Pick(effect.Speed) / effect.Speed.Max);
        var size = Pick(effect.Size);
        var toWorld = emitter.LocalToWorld;
        origin = Vector3.Transform(origin, toWorld);
        velocity = Vector2.TransformNormal(velocity, toWorld);
        size *= toWorld.X.Length();
        var color = Color.Lerp(effect.Color, effect.OtherColor ?? effect.Color, Pick((0, 1)));
        // An age above 0 dates the birth back, which spreads particles owed within one step along
        // their flight.
        Add(
            new(Now - age, Pick(effect.Lifetime), origin, velocity, size, Pick(effect.Angle), Pick(effect.Spin), color)
        );

        float Pick(FloatRange range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    public void Age(float seconds)
    {
        Now += seconds;
        if (Count == 0 || Now < nextDeath)
            return;

        var kept = 0;
        nextDeath = double.PositiveInfinity;
        for (var i = 0; i < Count; i++)
        {
            if (particles[i].Death <= Now)
                continue;
            nextDeath = Math.Min(nextDeath, particles[i].Death);
            // Survivors move down in place, keeping their order.
            particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, Count - kept);
    }

    public void Draw(Frame frame, in Lens lens, ParticleEffect effect, Transform emitter, Material? material)
    {
        var part = material?.InTexture(Frame.Whole) ?? Frame.Whole;
        if (Count == 0 || part is not { Width: > 0, Height: > 0 })
            return;

        // One scale, taken at the emitter's depth, sizes all the particles, though each is placed
        // by its own position.
        var pixelsPerUnit = lens.PixelsPerUnit(lens.ToScreen(emitter.Position).Z);
        var shading = Shading.Of(Color.White, material, effect.Additive);
        frame.Stamps.Begin(frame, effect.Sprite, part, particles[0].Size * pixelsPerUnit, shading);
        foreach (var particle in particles)
        {
            var age = (float)(Now - particle.Birth);
            var life = age / particle.Lifetime;
            var color = particle.Color * effect.ColorOverLife[life];
            frame.Stamps.Add(
                lens.ToScreen(particle.PositionAt(age, effect)).XY,
                particle.Size * effect.SizeOverLife[life] * pixelsPerUnit,
                particle.AngleAt(age, effect),
                color.WithAlpha(color.A * effect.AlphaOverLife[life])
            );
        }
        frame.Stamps.Flush();
    }
}
