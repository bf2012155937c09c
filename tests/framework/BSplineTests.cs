/*
 * These tests compare a spline with points worked out by hand, then check how it places a
 * transform and how a holder component draws it through a LineRenderer. The two pure curve tests
 * need no world. Those that create scene objects open an empty game first and dispose of it at the
 * end. Three control points, the arch, serve the tests of the curve's shape and of its drawing.
 */
using EM;

namespace VornZededoz.Tests;

public sealed class BSplineTests
{
    static readonly Vector3[] arch = [new(0, 0, 0), new(1, 1, 0), new(2, 0, 0)];

    // The first handle is (1, 2) / √5 × 0.36 √2 = (0.227684, 0.455368). The first half of the arch is the Bézier
    // curve over (0, 0), that handle, (0.613842, 1) and (1, 1), whose middle weighs them 1 : 3 : 3 : 1.
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.25, 0.440572, 0.670763)]
    [InlineData(0.5, 1, 1)]
    [InlineData(0.75, 1.559428, 0.670763)]
    [InlineData(2, 2, 0)]
    public void AnArchMatchesPointsWorkedOutByHand(float u, float x, float y) =>
        AssertNear(new(x, y, 0), new BSpline(arch).ComputePosition(u));

    [Fact]
    public void AClosedPathMeetsEveryPointAndHasNoCorner()
    {
        Vector3[] box = [new(0, 0, 0), new(3, 0, 0), new(3, 1, 0), new(3, 1, 4), new(0, 0, 4), new(0, 0, 0)];
        var curve = new BSpline(box);

        // Point i is met at knot i + 3, so the six points of the box use knots 3 to 8.
        for (var i = 0; i < box.Length; i++)
            AssertNear(box[i], curve.ComputePosition(curve.Knots_[i + 3]));
        // At the shared corner the tangent runs from the neighbour before, (0, 0, 4), to the
        // neighbour after, (3, 0, 0): (3, 0, -4) / 5 = (0.6, 0, -0.8). The corner is the origin,
        // so the handle itself gives the direction, and the handle at the far end must point the
        // opposite way.
        AssertNear(new(0.6f, 0, -0.8f), curve.ControlPoints_[1].Normalized);
        AssertNear(new(0.6f, 0, -0.8f), -curve.ControlPoints_[^2].Normalized);
    }

    [Fact]
    public void ANearbyPlacementKeepsTheEarlierOffsetAndTurn()
    {
        using var game = GameDriver.Empty();
        var line = new BSpline([new(0, 0, 0), new(5, 0, 0), new(10, 0, 0)]);
        var rider = new SceneObject().Transform;
        Assert.Equal(10, line.Length, 1e-4);

        Assert.False(line.ComputPositionInTangentPlane(0.5f, 1, 2, true, rider, Vector3.UnitY, false));
        // A length of 10 puts 0.53 at x = 5.3, only 0.3 from the earlier place. The result is
        // true, and the offsets 9, 9 give way to the 1, 2 of the first call.
        Assert.True(line.ComputPositionInTangentPlane(0.53f, 9, 9, false, rider, Vector3.UnitY, false));

        AssertNear(new(5.3f, 1, 2), rider.Position, 0.02f);
        AssertNear(-Vector3.UnitX, rider.Forward);
    }

    [Fact]
    public void AHolderReusesItsMarkers()
    {
        using var game = GameDriver.Empty();
        var holder = new SceneObject().Add(new BSplineHolder { controlPoints = arch });
        holder.FlushToLineRenderer(9, 0);
        // The second, shorter drawing must leave two markers, not four. Its middle vertex falls on
        // u = 0.5, which is the arch's top.
        holder.FlushToLineRenderer(3, 51);

        Assert.Equal([arch[0], arch[2]], holder.SceneObject.Children.Select(child => child.Transform.LocalPosition));
        AssertNear(arch[1], holder.SceneObject.Require<LineRenderer>().Points[1]);
    }

    [Fact]
    public void AHolderDrawnWithOneVertexPutsItAtTheStart()
    {
        using var game = GameDriver.Empty();
        var holder = new SceneObject().Add(new BSplineHolder { controlPoints = arch });
        // A spacing of 1 / (count - 1) has no value for a single vertex, so this count is a case
        // of its own.
        holder.FlushToLineRenderer(1, 0);

        Assert.Equal([arch[0]], holder.SceneObject.Require<LineRenderer>().Points);
    }

    [Fact]
    public void TheDrawnCurveHasNoCracksAtItsJoints()
    {
        using var game = GameDriver.Empty();
        new SceneObject().Add<Camera>();
        var holder = new SceneObject().Add(new BSplineHolder { controlPoints = arch });
        holder.FlushToLineRenderer(9, 0);
        var line = holder.SceneObject.Require<LineRenderer>();
        (line.StartColor, line.EndColor, line.StartWidth, line.EndWidth) = (Color.White, Color.White, 0.4f, 0.4f);

        // At 100 pixels to the unit around (320, 480), half of the 0.4 width is 20 pixels. The
        // outer edge is thus near y = 600, and row 594 lies just inside it.
        using var shot = Screenshot.Of(game.World);

        // Across the outside of the bend at the top, (420, 580).
        Assert.All(Enumerable.Range(412, 16), x => Assert.Equal(Color.White, shot[x, 594]));
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
