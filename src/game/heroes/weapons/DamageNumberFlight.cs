namespace VornZededoz.Heroes;

/// <summary>The straight path of a damage number or its word, which later ones keep clear of.</summary>
public sealed class DamageNumberFlight : Component
{
    /// <summary>In world units. Any higher, a number would be behind the wave panel before it could be read.</summary>
    const float Ceiling = 2.2f;
    const float HalfScreenWidth = Screen.Width / 2f / Screen.PixelsPerUnit;

    /// <summary>The share of a glyph's height that is letter, not margin.</summary>
    const float InkedHeight = 0.68f;

    /// <summary>Where to try, in widths and heights of the number, from its own place outwards.</summary>
    // csharpier-ignore
    static readonly Vector2[] Shifts =
    [
        new(0, 0), new(0, 1), new(-1, 0), new(1, 0), new(0, -1), new(-1, 1), new(1, 1), new(0, 2),
        new(-1, -1), new(1, -1), new(-1, 2), new(1, 2), new(0, -2), new(0, 3), new(-1, -2), new(1, -2),
    ];

    static readonly PerWorld<List<DamageNumberFlight>> inTheAir = new(() => []);

    Vector2 size;
    Vector2 velocity;
    Vector2 destination;

    public CvUISpriteStringPanel Panel => field ??= SceneObject.Require<CvUISpriteStringPanel>();

    Vector2 Position => Transform.Position.XY;

    float SecondsLeft => Vector2.Distance(Position, destination) / velocity.Length();

    /// <summary>Sets the course from the place where the panel stands, at its present size.</summary>
    public void Plan(Vector2 unitsPerSecond, float seconds)
    {
        size = new(Panel.PanelWidth * Transform.LocalScale.X, Panel.Height * InkedHeight);
        (velocity, destination) = (unitsPerSecond, Position + unitsPerSecond * seconds);
    }

    /// <summary>
    /// Moves a number and its word to the nearest start from which they cross no others. Where there is none, they
    /// take the least crowded, and those in their way vanish early.
    /// </summary>
    public static void Launch(params ReadOnlySpan<DamageNumberFlight> group)
    {
        var shift = ClearestShift(group);
        foreach (var flight in group)
        {
            flight.Transform.Position += shift.WithZ();
            flight.destination += shift;
            flight.HideThoseInTheWay();
        }
        inTheAir.Value.AddRange(group);
    }

    protected override void Disabled() => inTheAir.Value.Remove(this);

    static Vector2 ClearestShift(ReadOnlySpan<DamageNumberFlight> group)
    {
        var (start, step) = (group[0].Position, group[0].size);
        foreach (var flight in group)
            step.X = MathF.Max(step.X, flight.size.X);
        var limit = new Vector2(HalfScreenWidth - step.X / 2, Ceiling);
        // The number must still be on the screen at the end of its flight.
        var drift = new Vector2(group[0].destination.X - start.X, 0);
        var (least, most) = (Vector2.Max(-limit, -limit - drift), Vector2.Min(limit, limit - drift));
        var home = Vector2.Min(start, most);

        var (best, leastLoss) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var steps in Shifts)
        {
            var shift = Vector2.Clamp(home + steps * step, least, most) - start;
            var loss = 0f;
            foreach (var flight in group)
                loss += flight.LossFrom(flight.Position + shift);
            if (loss == 0)
                return shift;
            if (loss < leastLoss)
                (best, leastLoss) = (shift, loss);
        }
        return best;
    }

    /// <summary>How much a start from there would hide: the large and the fresh count for most.</summary>
    float LossFrom(Vector2 start)
    {
        var (loss, seconds) = (0f, SecondsLeft);
        foreach (var other in inTheAir.Value)
        {
            if (Crosses(other, start, seconds))
                loss += other.size.X * other.size.Y * other.SecondsLeft;
        }
        return loss;
    }

    void HideThoseInTheWay()
    {
        var others = inTheAir.Value;
        for (var i = others.Count - 1; i >= 0; i--)
        {
            if (!Crosses(others[i], Position, SecondsLeft))
                continue;
            others[i].Panel.Hide();
            others.RemoveAt(i);
        }
    }

    /// <summary>Whether the two would touch at any time while both are flying.</summary>
    bool Crosses(DamageNumberFlight other, Vector2 start, float seconds)
    {
        var (gap, closing, reach) = (other.Position - start, velocity - other.velocity, (size + other.size) / 2);
        // On each axis, the times at which they begin and cease to overlap; infinite if they keep their distance.
        var (first, second) = ((gap - reach) / closing, (gap + reach) / closing);
        var (meet, part) = (Vector2.Min(first, second), Vector2.Max(first, second));
        var (from, until) = (MathF.Max(MathF.Max(meet.X, meet.Y), 0), MathF.Min(part.X, part.Y));
        return from < until && from < seconds && from < other.SecondsLeft;
    }
}
