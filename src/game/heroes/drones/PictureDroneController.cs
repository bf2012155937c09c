namespace VornZededoz.Heroes;

/// <summary>A drone that brings a friend's gift, with the friend's picture in a frame.</summary>
public sealed class PictureDroneController : DroneController
{
    /// <summary>The frame's opening, in pixels.</summary>
    const float PictureSize = 54;

    public SpriteRenderer rendererPicture = null!;

    public Sprite? profilePicture { get; set; }

    public override void OnStart()
    {
        base.OnStart();
        rendererPicture.Sprite = profilePicture;
        if (profilePicture is { Size: var size })
            rendererPicture.SceneObject.Scaled(PictureSize / MathF.Max(size.X, size.Y));
    }

    public override void ReturnMemory()
    {
        rendererPicture.Sprite = profilePicture = null;
        base.ReturnMemory();
    }
}
