/*
 * Adds moves, directions and turns around a pivot to 3D vectors, and the same turns to transforms.
 * The vector methods return a result, while the transform methods write the new position back to
 * the object.
 */
namespace VornZededoz.Foundation;

public static class CvVector3Extension
{
    extension(Vector3 vector)
    {
        public Vector2 ToVector2() => vector.XY;

        public Vector3 Clone() => vector;

        public Vector3 Move(float dx, float dy, float dz) => vector + new Vector3(dx, dy, dz);

        public Vector3 MoveX(float dx) => vector.Move(dx, 0, 0);

        public Vector3 MoveY(float dy) => vector.Move(0, dy, 0);

        public Vector3 MoveZ(float dz) => vector.Move(0, 0, dz);

        public Vector3 DirectionVector(Vector3 to) => (to - vector).Normalized;

        // The pivot is subtracted first because a rotation works around the origin, then added
        // back. A quarter turn about Z around (1, 0, 0) takes (3, 0, 0) to (1, 2, 0).
        public Vector3 RotateAroundPivot(Vector3 pivot, Quaternion rotation) =>
            Vector3.Transform(vector - pivot, rotation) + pivot;

        public Vector3 RotateAroundPivot(Vector3 pivot, Vector3 eulerDegrees) =>
            vector.RotateAroundPivot(pivot, Euler.ToRotation(eulerDegrees));

        public void Log() { }
    }

    extension(Transform transform)
    {
        /// <summary>Carries the object around the pivot without turning it.</summary>
        public void RotateAroundPivot(Vector3 pivot, Quaternion rotation) =>
            transform.Position = transform.Position.RotateAroundPivot(pivot, rotation);

        public void RotateAroundPivot(Vector3 pivot, Vector3 eulerDegrees) =>
            transform.RotateAroundPivot(pivot, Euler.ToRotation(eulerDegrees));
    }
}
