/*
 * Every position conversion without a camera argument ends in the main camera. Rectangles are
 * converted corner by corner and put together again, while plain sizes are scaled by the world
 * size of a pixel. The screen rectangles and the pixel size come from PerWorld values, whose
 * factories use the same conversions.
 */
namespace VornZededoz.Foundation;

/// <summary>Conversions between screen pixels and world units through the main camera.</summary>
public static class CvScreenCoordinate2D
{
    // Measured once, so a camera that shakes later does not move the battlefield's edges.
    static readonly PerWorld<CvRect2D> rectWorldCoordinate = new(() =>
        CvDeviceInfo.ScreenRectScreenCoordinate.ToWorldCoordinate()
    );
    /// <summary>
    /// Converts the measured world rectangle back to pixels. This factory reads
    /// rectWorldCoordinate, so that one must not come to depend on this one.
    /// </summary>
    static readonly PerWorld<CvRect2D> rectScreenCoordinate = new(() => RectWorldCoordinate().ToScreenCoodinate());
    /// <summary>
    /// Subtracting the world positions of two neighbouring pixels cancels the camera's own position
    /// and leaves the extent of one pixel. Positions (-7.99, -4.49) and (-8, -4.5) give (0.01,
    /// 0.01).
    /// </summary>
    static readonly PerWorld<Vector2> PixelSizeInWorldValue = new(() =>
        Vector2.One.ToWorldCoordinatePosition() - Vector2.Zero.ToWorldCoordinatePosition()
    );

    public static Camera MainCamera() => CvCameraHelper.MainCamera();

    public static CvRect2D RectWorldCoordinate() => rectWorldCoordinate.Value;

    public static CvRect2D RectScreenCoordinate() => rectScreenCoordinate.Value;

    public static Vector2 PixelSizeInWorld() => PixelSizeInWorldValue.Value;

    /// <summary>
    /// Takes only X and Y from the camera and puts the incoming Z back, so depth passes through
    /// unchanged.
    /// </summary>
    public static Vector3 WorldToScreenCoordinate(Camera camera, Vector3 positionWorld) =>
        camera.WorldToScreen(positionWorld).XY.WithZ(positionWorld.Z);

    public static Vector3 ScreenToWorldCoordinate(Camera camera, Vector3 positionScreen) =>
        camera.ScreenToWorld(positionScreen).XY.WithZ(positionScreen.Z);

    public static Vector2 WorldToScreenCoordinatePosition(Vector2 positionWorld) =>
        WorldToScreenCoordinate(MainCamera(), positionWorld.WithZ()).XY;

    public static Vector3 ScreenToWorldCoordinatePosition(Vector2 positionScreen) =>
        ScreenToWorldCoordinate(MainCamera(), positionScreen.WithZ());

    public static Vector3 ScreenToWorldCoordinate(float x, float y) =>
        ScreenToWorldCoordinatePosition(new Vector2(x, y));

    /// <summary>
    /// Both corners are converted as positions, because converting the size as one would add the
    /// camera's offset to it.
    /// </summary>
    public static CvRect2D WorldToScreenCoordinate(CvRect2D rectWorld) =>
        Spanning(rectWorld.leftBottom.ToScreenCoordinatePosition(), rectWorld.RightTop.ToScreenCoordinatePosition());

    public static CvRect2D ScreenToWorldCoordinate(CvRect2D rectScreen) =>
        Spanning(rectScreen.leftBottom.ToWorldCoordinatePosition(), rectScreen.RightTop.ToWorldCoordinatePosition());

    /// <summary>
    /// With a pixel size of 0.01, a world size of 2 becomes 200 pixels; the reverse conversion
    /// multiplies instead.
    /// </summary>
    public static Vector2 WorldToScreenCoordinateSize(Vector2 sizeWorldCoordinate) =>
        sizeWorldCoordinate / PixelSizeInWorld();

    public static Vector3 ScreenToWorldCoordinateSize(Vector2 sizeScreenCoordinate) =>
        (sizeScreenCoordinate * PixelSizeInWorld()).WithZ();

    public static bool IsObjectInScreenWithScreenCoordinate(CvRect2D objectRect) =>
        objectRect.Collision(CvDeviceInfo.ScreenRectScreenCoordinate);

    public static bool IsObjectInScreenWithWorldCoordinate(CvRect2D objectRect) =>
        objectRect.Collision(CvDeviceInfo.ScreenRectWorldCoordinate);

    /// <summary>The point that one camera shows at the spot where another shows the given point.</summary>
    public static Vector3 WorldToWorldCoordinatePosition(
        Camera destinationCamera,
        Camera sourceCamera,
        Vector3 worldPositionInSourceCamera
    ) => destinationCamera.ViewportToWorld(sourceCamera.WorldToViewport(worldPositionInSourceCamera));

    /// <summary>
    /// Finds the matching point for the destination camera first. The last step to pixels uses the
    /// main camera, whichever destination camera is given.
    /// </summary>
    public static Vector3 WorldToScreenCoordinatePosition(
        Camera destinationCamera,
        Camera sourceCamera,
        Vector3 worldPositionInSourceCamera
    ) =>
        WorldToWorldCoordinatePosition(destinationCamera, sourceCamera, worldPositionInSourceCamera)
            .XY.ToScreenCoordinatePosition()
            .WithZ();

    /// <summary>
    /// Corners (2, 3) and (6, 8) become left bottom (2, 3) with size (4, 5).
    /// </summary>
    static CvRect2D Spanning(Vector2 leftBottom, Vector2 rightTop) => new(leftBottom, rightTop - leftBottom);
}
