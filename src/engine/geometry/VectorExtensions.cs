namespace VornZededoz.Engine;

public static class VectorExtensions
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
