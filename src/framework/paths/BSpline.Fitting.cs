namespace EM;

public sealed partial class BSpline
{
    const float TOLER = 1e-10f;

    /// <summary>An open end's handle, as a share of the chord there.</summary>
    const float OpenHandle = 0.36f;

    /// <summary>A closed path's handles, as a share of the two chords there.</summary>
    const float ClosedHandle = 5f / 27;

    /// <summary>False, with nothing changed, for fewer than three points. Neighbouring points must differ.</summary>
    public bool GenerateInterpolationCurve(Vector3[]? DiscretePoints_)
    {
        if (DiscretePoints_ is not { Length: > 2 } points)
            return false;
        Knots_ = CreateKnotsConsiderDrivatives(ChordalParam(points), OrderNumber_);
        var (start, end) = EndDerivatives(points);
        ControlPoints_ = [points[0], points[0] + start, .. points[1..^1], points[^1] - end, points[^1]];
        SolveInnerControlPoints();
        return true;
    }

    static float[] ChordalParam(Vector3[] points)
    {
        var total = 0f;
        for (var i = points.Length - 1; i > 0; i--)
            total += Vector3.Distance(points[i], points[i - 1]);

        var parameters = new float[points.Length];
        var covered = 0f;
        for (var i = 1; i < points.Length - 1; i++)
        {
            covered += Vector3.Distance(points[i], points[i - 1]);
            parameters[i] = covered / total;
        }
        parameters[^1] = 1;
        return parameters;
    }

    static float[] CreateKnotsConsiderDrivatives(float[] p, int order) =>
        [.. Enumerable.Repeat(0f, order), .. p[1..^1], .. Enumerable.Repeat(1f, order)];

    /// <summary>The direction in which a parabola through three points leaves the first.</summary>
    static Vector3 EstimateParabolicTangent(Vector3 point0, Vector3 point1, Vector3 point2)
    {
        var (a, b) = (Vector3.Distance(point0, point1), Vector3.Distance(point1, point2));
        var t = a / (a + b);
        var c = 1 - t;
        return Direction((point1 - c * (c * point0) - t * (t * point2)) / (2 * t * c) - point0);
    }

    static Vector3 Direction(Vector3 vector) => vector.Length() > TOLER ? Vector3.Normalize(vector) : vector;

    static (Vector3 Start, Vector3 End) EndDerivatives(Vector3[] q)
    {
        var (firstChord, lastChord) = (Vector3.Distance(q[0], q[1]), Vector3.Distance(q[^1], q[^2]));
        if (Vector3.Distance(q[0], q[^1]) >= TOLER)
        {
            return (
                EstimateParabolicTangent(q[0], q[1], q[2]) * (firstChord * OpenHandle),
                -EstimateParabolicTangent(q[^1], q[^2], q[^3]) * (lastChord * OpenHandle)
            );
        }
        var shared = Direction(q[1] - q[^2]) * ClosedHandle;
        return (
            shared * (firstChord + Vector3.Distance(q[1], q[2])),
            shared * (lastChord + Vector3.Distance(q[^2], q[^3]))
        );
    }

    /// <summary>
    /// The inner control points start as the points to pass through. Each depends only on its two neighbours, so one
    /// sweep forward and one back solve them.
    /// </summary>
    void SolveInnerControlPoints()
    {
        var p = ControlPoints_;
        var last = p.Length - 3;
        var shareOfNext = new float[last + 1];
        Span<float> basis = stackalloc float[OrderNumber_];
        for (var i = 2; i <= last; i++)
        {
            BasisFuns(Knots_[i + 2], basis);
            var pivot = basis[1] - basis[0] * shareOfNext[i - 1];
            p[i] = (p[i] - basis[0] * p[i - 1]) / pivot;
            shareOfNext[i] = basis[2] / pivot;
        }
        for (var i = last; i >= 2; i--)
            p[i] -= shareOfNext[i] * p[i + 1];
    }

    /// <summary>The four basis values that do not vanish on a parameter's span.</summary>
    void BasisFuns(float u, Span<float> coef)
    {
        var span = FindSpan(u);
        coef[0] = 1;
        for (var j = 1; j <= Degree; j++)
        {
            var saved = 0f;
            for (var r = 0; r < j; r++)
            {
                var (left, right) = (u - Knots_[span + 1 - j + r], Knots_[span + 1 + r] - u);
                var share = coef[r] / (right + left);
                coef[r] = saved + right * share;
                saved = left * share;
            }
            coef[j] = saved;
        }
    }
}
