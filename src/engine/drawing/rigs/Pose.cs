namespace VornZededoz.Engine;

/// <summary>A moment of a motion, with extra turns of single pieces in degrees clockwise. The default is the rest pose.</summary>
readonly record struct Pose(Motion? Motion, float Time, Dictionary<string, float>? Turns = null)
{
    const string Root = "root";

    /// <summary>From the piece's space to the character's, in the SVG's units.</summary>
    public Matrix3x2 Place(RigPiece piece) => piece.Rest * Movement(piece);

    public float Opacity(RigPiece piece) =>
        Sample(piece.Name, Channel.Opacity, piece.Opacity) * Sample(Root, Channel.Opacity, 1);

    Matrix3x2 Movement(RigPiece? piece) =>
        piece is null ? Movement(Root, Matrix3x2.Identity) : Movement(piece.Name, piece.Rest) * Movement(piece.Parent);

    Matrix3x2 Movement(string piece, Matrix3x2 rest)
    {
        // Pieces stretch along their own axes, but move along the character's.
        var restAngle = MathF.Atan2(rest.M12, rest.M11);
        var turn = Sample(piece, Channel.Angle, 0) + (Turns?.GetValueOrDefault(piece) ?? 0);
        var offset = new Vector2(Sample(piece, Channel.X, 0), Sample(piece, Channel.Y, 0));
        return Matrix3x2.CreateTranslation(-rest.Translation)
            * Matrix3x2.CreateRotation(-restAngle)
            * Matrix3x2.CreateScale(Sample(piece, Channel.Sx, 1), Sample(piece, Channel.Sy, 1))
            * Matrix3x2.CreateRotation(restAngle + float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(rest.Translation + offset);
    }

    float Sample(string piece, Channel channel, float atRest) => Motion?.Sample(piece, channel, Time) ?? atRest;
}
