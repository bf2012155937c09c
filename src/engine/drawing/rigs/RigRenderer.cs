namespace VornZededoz.Engine;

/// <summary>Draws a rig piece by piece, in the pose that an animator's live clip gives it.</summary>
public sealed class RigRenderer : Renderer, ITinted
{
    readonly Dictionary<string, float> turns = [];

    [NotCopied]
    (Motion? Motion, float Time) shown;

    public required Rig Rig { get; set; }
    public Color Color { get; set; } = Color.White;

    Pose Pose => new(shown.Motion, shown.Time, turns);

    /// <summary>Turns a piece, and those that follow it, by so many degrees clockwise on top of its motion.</summary>
    public void Turn(string piece, float degrees) => turns[Rig.Piece(piece).Name] = degrees;

    /// <summary>Where in the world a camera shows a piece's joint.</summary>
    public Vector3 PositionOf(string piece, Camera camera)
    {
        var lens = new Lens(camera);
        var joint = (Place(Rig.Piece(piece)) * lens.Project(Transform)).Translation;
        return lens.ToWorld(joint.WithZ(lens.ToScreen(Transform.Position).Z));
    }

    internal void Show(Motion motion, float time) => shown = (motion, time);

    internal override void Draw(Frame frame, in Lens lens)
    {
        var toScreen = lens.Project(Transform);

        // Pieces are always somewhat turned, which would blur a raster of only their own size.
        var zoom = ZoomOf(toScreen) * 1.5f;
        foreach (var piece in Rig.Pieces)
        {
            var area = piece.Artwork.Picture.CullRect;
            var target = new Rect(area.Left, -area.Bottom, area.Width, area.Height);
            var shading = Shading.Of(Color.WithAlpha(Color.A * Pose.Opacity(piece)), SharedMaterial);
            frame.Draw(piece.Artwork, zoom, Place(piece) * toScreen, target, Frame.Whole, shading);
        }
    }

    /// <summary>From the piece's logical pixels to the object's units, both with y upwards.</summary>
    Matrix3x2 Place(RigPiece piece)
    {
        var toPixels = Rig.ViewScale * new Vector2(1, -1);
        return Matrix3x2.CreateScale(Vector2.One / toPixels)
            * Pose.Place(piece)
            * Matrix3x2.CreateScale(toPixels / Screen.PixelsPerUnit);
    }
}
