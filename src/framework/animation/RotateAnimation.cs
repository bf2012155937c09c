namespace EM.AnimationHelpers;

/// <summary>Spins its object at a steady rate.</summary>
public sealed class RotateAnimation : DrawTimeAnimation
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotateSpeed { get; set; }

    /// <summary>About the object's own axes rather than the world's.</summary>
    public bool isLocal { get; set; } = true;

    protected override void DrawStep()
    {
        var turn = rotateSpeed * Time.Delta;
        if (isLocal)
            Transform.Rotate(turn);
        else
            Transform.Rotation = Quaternion.Normalize(Euler.ToRotation(turn) * Transform.Rotation);
    }
}
