namespace VornZededoz.Foundation;

/// <summary>A sprite's extent, in world units unless the name says pixels.</summary>
public static class CvSpriteExtension
{
    extension(Sprite sprite)
    {
        public float SizeWidth() => sprite.Bounds.Width;

        public float SizeHeight() => sprite.Bounds.Height;

        public float SizeWidthPixel() => sprite.Size.X;

        public float SizeHeightPixel() => sprite.Size.Y;

        public Vector2 SizePixel() => sprite.Size;
    }

    // Not extensions: the sprite's own Size, in pixels, would hide them.
    public static Vector2 Size(Sprite sprite) => sprite.Bounds.Size;

    public static Vector2 Size(Sprite sprite, Transform transform) => Size(sprite) * transform.WorldScale.XY;
}
