namespace EM.AnimationHelpers;

/// <summary>Keeps its object on the camera's side of an anchor, looking at the camera or away from it.</summary>
public sealed class OrbitBillboard : Billboard
{
    public Transform? anchorObject { get; set; }

    /// <summary>The anchor while there is no anchor object.</summary>
    public Vector3 anchorPosition { get; set; }

    /// <summary>When negative, the next update measures it.</summary>
    public float distToAnchor { get; set; } = -1;

    public void UpdatePositionAndRotation() => FaceCamera();

    protected override void Face(Transform camera)
    {
        var anchor = anchorObject.IsAlive() ? anchorObject.Position : anchorPosition;
        if (distToAnchor < 0)
            distToAnchor = Vector3.Distance(Transform.Position, anchor);
        else
            Transform.Position = anchor + (camera.Position - anchor).Normalized * distToAnchor;

        var target = inversDirection ? 2 * anchor - camera.Position : camera.Position;
        Transform.LookAlong(target - Transform.Position, camera.Up);
    }
}
