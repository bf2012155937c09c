namespace VornZededoz.Foundation;

/// <summary>A cubic curve from <see cref="p0"/> to <see cref="p3"/>. The handles are relative to those ends.</summary>
public sealed class CvBezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
{
    public Vector3 p0 = p0;
    public Vector3 p1 = p1;
    public Vector3 p2 = p2;
    public Vector3 p3 = p3;

    // The points from which the coefficients were computed.
    Vector3 b0;
    Vector3 b1;
    Vector3 b2;
    Vector3 b3;

    Vector3 A;
    Vector3 B;
    Vector3 C;

    /// <summary>The point reached at a time. Past the total time the curve runs on beyond its end.</summary>
    public Vector3 Position(float totalTime, float currentTime)
    {
        CheckConstant();
        var t = currentTime / totalTime;
        return p0 + t * (C + t * (B + t * A));
    }

    /// <summary>Brings the coefficients up to date with the points, which may move between evaluations.</summary>
    public void CheckConstant()
    {
        if (!(Same(p0, b0) && Same(p1, b1) && Same(p2, b2) && Same(p3, b3)))
            SetConstant();
    }

    public void SetConstant()
    {
        C = 3 * p1;
        B = 3 * (p3 + p2 - (p0 + p1)) - C;
        A = p3 - p0 - C - B;
        (b0, b1, b2, b3) = (p0, p1, p2, p3);
    }

    static bool Same(Vector3 point, Vector3 cached) => Vector3.DistanceSquared(point, cached) < 1e-10f;
}
