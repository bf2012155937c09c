/*
 * Puts one sprite's artwork on a camera's frame through the object's transform, tinted by its
 * colour and cut to the material's clip where there is one.
 */
namespace VornZededoz.Engine;

/// <summary>Draws a sprite with its pivot at the object's position.</summary>
public sealed class SpriteRenderer : Renderer, ISpriteView, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The upright box around the sprite in the world.</summary>
    public Rect Bounds
    {
        get
        {
            // Without a sprite, the box is empty and sits at the object's position.
            var local = Sprite?.Bounds ?? default;
            var toWorld = Transform.LocalToWorld;
            var center = Vector2.Transform(local.Center, toWorld);
            // Both axes add to the extent: a 2 by 1 sprite on a quarter turn has axes (0, 1) and
            // (-1, 0), so its box is 1 by 2.
            var size =
                Vector2.Abs(toWorld.X.AsVector2()) * local.Width + Vector2.Abs(toWorld.Y.AsVector2()) * local.Height;
            return new(center - size / 2, size);
        }
    }

    internal override void Draw(Frame frame, in Lens lens)
    {
        if (Sprite is null)
            return;
        var toScreen = lens.Project(Transform);
        var (whole, part) = (Sprite.Bounds, SharedMaterial?.Clip ?? Frame.Whole);
        // The clip is in fractions of the sprite: part (0.5, 0, 0.5, 1) of bounds (-1, -1, 2, 2)
        // lands on (0, -1, 1, 2).
        var target = new Rect(whole.Min + part.Min * whole.Size, part.Size * whole.Size);
        frame.Draw(
            Sprite.Artwork,
            ZoomOf(toScreen),
            toScreen,
            target,
            SharedMaterial?.InTexture(part) ?? part,
            Shading.Of(Color, SharedMaterial)
        );
    }
}
