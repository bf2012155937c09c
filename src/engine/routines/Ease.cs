namespace VornZededoz.Engine;

/// <summary>Curves from 0 at 0 to 1 at 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float InOut(float t) => t * t * (3 - 2 * t);
}
