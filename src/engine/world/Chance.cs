namespace VornZededoz.Engine;

/// <summary>The current world's seeded random source.</summary>
public static class Chance
{
    /// <summary>A real number from 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>An integer from <paramref name="min"/> up to, not including, <paramref name="max"/>; min if they are equal.</summary>
    public static int Range(int min, int max) =>
        min <= max ? World.Current.Random.Next(min, max) : World.Current.Random.Next(max, min) + 1;

    /// <summary>A real number between two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
