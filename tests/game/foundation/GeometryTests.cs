/*
 * Checks angles, rotations, rounding, curves, rectangles and screen conversion against fixed
 * numbers. Angles are compared within a small tolerance, and so are vectors that pass through
 * AssertNear. Only the camera test needs a running game.
 */
namespace VornZededoz.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The first angle runs clockwise from up through 0 to 360, the second anticlockwise from right
    /// through -180 to 180: (-1, -1) is 225 and -135. The zero vector gives 0 in both.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 90)]
    [InlineData(2, 0, 90, 0)]
    [InlineData(0, -1, 180, -90)]
    [InlineData(-1, 0, 270, 180)]
    [InlineData(-1, -1, 225, -135)]
    [InlineData(0, 0, 0, 0)]
    public void The_two_kinds_of_angle(float x, float y, float clockwiseFromUp, float anticlockwiseFromRight)
    {
        Assert.Equal(clockwiseFromUp, new Vector2(x, y).Angle(), 1e-3);
        Assert.Equal(anticlockwiseFromRight, CvMath.AngleDegree(new(x, y)), 1e-3);
    }

    [Fact]
    public void Rotations_are_anticlockwise_and_a_rotated_direction_is_a_unit_vector()
    {
        AssertNear(new(0, 1), CvMath.RotatedDirectionVector(new(5, 0), 90));
        AssertNear(new(1, 3), new Vector3(3, 1, 0).RotateAroundPivot(new(1, 1, 0), new Vector3(0, 0, 90)).XY);
    }

    /// <summary>
    /// Each place is rounded in turn: 1249 becomes 1250 and then 1300, where one direct step would
    /// give 1200.
    /// </summary>
    [Theory]
    [InlineData(1234, 1, 1230)]
    [InlineData(1235, 1, 1240)]
    [InlineData(1249, 2, 1300)]
    [InlineData(-1239, 1, -1230)]
    public void Rounding_goes_half_up_one_place_at_a_time(int value, int places, int expected) =>
        Assert.Equal(expected, CvMath.RoundNumber(value, places));

    [Fact]
    public void A_curves_handles_are_relative_and_its_points_may_move()
    {
        var curve = new CvBezierCurve(new(1, 0, 0), new(0, 4, 0), new(0, 4, 0), new(3, 0, 0));
        // Halfway, at 1 of 2, the handles stand at (1, 4) and (3, 4), so y is (3 × 4 + 3 × 4) / 8
        // = 3.
        AssertNear(new(2, 3), curve.Position(2, 1).XY);
        curve.p3 = new(5, 5, 0);
        AssertNear(new(5, 5), curve.Position(2, 2).XY);
    }

    [Fact]
    public void An_edge_is_inside_a_rectangle_but_no_collision()
    {
        var rect = CvRect2D.Create(Rect.Between(new(-1, -2), new(1, 2)));
        Assert.Equal(new(-1, -2, 1, 2), rect);
        Assert.True(rect.Include(Vector2.Zero));
        Assert.Equal(
            (false, true),
            (rect.Collision(rect + new Vector2(1, 0)), rect.Collision(rect + new Vector2(0.9f, 0)))
        );
    }

    [Fact]
    public void Points_follow_the_camera_but_the_screens_rectangle_stays_as_first_measured()
    {
        using var game = GameDriver.Empty();
        var camera = new SceneObject { Tag = Camera.MainTag }.Add<Camera>();
        AssertNear(new(-3.2f, -4.8f), CvScreenCoordinate2D.RectWorldCoordinate().leftBottom);

        camera.Transform.Position = new(1, 0, 0);
        AssertNear(new(3.2f, 4.8f), CvScreenCoordinate2D.RectWorldCoordinate().RightTop);
        // With 100 pixels to a unit and the centre at (320, 480), 420 lies 1 unit to the right,
        // plus the camera's 1.
        AssertNear(new(2, 0), new Vector2(420, 480).ToWorldCoordinatePosition());
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4, $"{actual} is not {expected}");
}
