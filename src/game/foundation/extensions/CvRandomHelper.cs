namespace VornZededoz.Foundation;

/// <summary>Draws from the world's random source.</summary>
public static class CvRandomHelper
{
    /// <summary>A whole number from 0 to one less than <paramref name="sides"/>.</summary>
    public static int RollDice(int sides) => Chance.Range(0, sides);

    /// <summary>A point between the origin and <paramref name="corner"/>.</summary>
    public static Vector2 Random(Vector2 corner) => new(Random(0, corner.X), Random(0, corner.Y));

    public static float Random(float a, float b) => Chance.Range(MathF.Min(a, b), MathF.Max(a, b));
}
