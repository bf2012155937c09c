namespace EM.AnimationHelpers;

/// <summary>Turns its object after a camera, at intervals.</summary>
public abstract class Billboard : DrawTimeAnimation
{
    public const string CameraTag = "BillboardCamera";

    float time;

    /// <summary>Unless set: the object with <see cref="CameraTag"/>, or else the main camera.</summary>
    public Transform? cameraToFace { get; set; }

    public bool inversDirection { get; set; }

    /// <summary>In seconds.</summary>
    public float updateInterval { get; set; } = 0.5f;

    protected abstract void Face(Transform camera);

    protected void FaceCamera()
    {
        if (cameraToFace.IsAlive())
            Face(cameraToFace);
    }

    protected override void Started()
    {
        cameraToFace ??= SceneObject
            .FindTagged(CameraTag)
            .Concat(SceneObject.FindTagged(Camera.MainTag))
            .FirstOrDefault()
            ?.Transform;
        FaceCamera();
    }

    protected override void Enabled()
    {
        time = 0;
        FaceCamera();
    }

    protected override void DrawStep()
    {
        time -= Time.Delta;
        if (time > 0)
            return;
        time = updateInterval;
        FaceCamera();
    }
}
