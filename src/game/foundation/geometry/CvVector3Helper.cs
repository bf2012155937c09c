/*
 * Creates 3D vectors; without arguments each axis is one, not zero.
 */
namespace VornZededoz.Foundation;

public static class CvVector3Helper
{
    public static Vector3 Create() => Vector3.One;

    public static Vector3 Create(Vector3 vector) => vector;

    public static Vector3 Create(float x, float y, float z) => new(x, y, z);
}
