namespace EM.AnimationHelpers;

/// <summary>Keeps its object turned the way a camera looks, or the opposite way.</summary>
public sealed class SimpleBillboard : Billboard
{
    public void UpdateRotation() => FaceCamera();

    protected override void Face(Transform camera) =>
        Transform.LookAlong(inversDirection ? -camera.Forward : camera.Forward, camera.Up);
}
