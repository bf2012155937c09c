namespace EM;

/// <summary>A cubic curve through three or more points, from the first at parameter 0 to the last at 1.</summary>
public sealed partial class BSpline
{
    const int OrderNumber_ = 4;
    const int Degree = OrderNumber_ - 1;
    const int LengthSamples = 10;

    /// <summary>How far, in parameter, a placement's cache reaches to either side.</summary>
    const float CacheReach = 0.05f;

    float _length = -1;
    float cacheValue1 = -1;
    float cacheValue2 = -1;
    float cacheInv = 1;
    Vector3 cachePos1;
    Vector3 cachePos2;

    public BSpline(Vector3[]? points) => GenerateInterpolationCurve(points);

    public float[] Knots_ { get; private set; } = [];
    public Vector3[] ControlPoints_ { get; private set; } = [];
    public int CtrlNumber_ => ControlPoints_.Length;

    /// <summary>Measured once, along ten chords.</summary>
    public float Length => _length >= 0 ? _length : _length = Measure();

    /// <summary>By de Boor's scheme.</summary>
    public Vector3 ComputePosition(float value)
    {
        var u = Clamp01(value);
        var first = GetIntervalIndex(u) - Degree;
        Span<Vector3> C = stackalloc Vector3[OrderNumber_];
        ControlPoints_.AsSpan(first, OrderNumber_).CopyTo(C);
        for (var round = 1; round <= Degree; round++)
        {
            for (var j = 0; j <= Degree - round; j++)
            {
                var (from, to) = (Knots_[first + j + round], Knots_[first + j + OrderNumber_]);
                C[j] = ((to - u) * C[j] + (u - from) * C[j + 1]) * (1 / (to - from));
            }
        }
        return C[0];
    }

    /// <summary>
    /// Puts a transform on the path, facing along it, <paramref name="x"/> toward <paramref name="base1"/> and
    /// <paramref name="y"/> to the side. True if it was only slid along the last placement, without being turned.
    /// </summary>
    public bool ComputPositionInTangentPlane(
        float value,
        float x,
        float y,
        bool isReverse,
        Transform targetTransform,
        Vector3 base1,
        bool ignoreCache
    )
    {
        var u = Clamp01(value);
        if (!ignoreCache && u >= cacheValue1 && u <= cacheValue2)
        {
            targetTransform.Position = Vector3.Lerp(cachePos1, cachePos2, (u - cacheValue1) * cacheInv);
            return true;
        }

        (cacheValue1, cacheValue2) = (Clamp01(u - CacheReach), Clamp01(u + CacheReach));
        cacheInv = 1 / (cacheValue2 - cacheValue1);
        var (behind, ahead) = (ComputePosition(cacheValue1), ComputePosition(cacheValue2));
        var tangent = (ahead - behind).Normalized;
        if (MathF.Abs(Vector3.Dot(tangent, base1)) < 1e-6f)
            base1 = (base1 + new Vector3(0, 0, 0.001f)).Normalized;
        var offset = base1 * x + Vector3.Cross(tangent, base1).Normalized * y;
        (cachePos1, cachePos2) = (behind + offset, ahead + offset);
        targetTransform.Position = ComputePosition(u) + offset;
        targetTransform.LookAlong(isReverse ? -tangent : tangent, base1);
        return false;
    }

    static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The span that holds a value, its right end included.</summary>
    int GetIntervalIndex(float value) => LastSpanStarting(value, orAt: false);

    /// <summary>The span that holds a value, its left end included.</summary>
    int FindSpan(float u) => LastSpanStarting(u, orAt: true);

    int LastSpanStarting(float before, bool orAt)
    {
        var (low, high) = (Degree, CtrlNumber_);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (Knots_[middle] < before || (orAt && Knots_[middle] == before))
                low = middle;
            else
                high = middle;
        }
        return low;
    }

    float Measure()
    {
        var (length, previous) = (0f, ComputePosition(0));
        for (var i = 1; i <= LengthSamples; i++)
        {
            var point = ComputePosition((float)i / LengthSamples);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }
}
