namespace VornZededoz.Foundation;

public static class CvTransformExtension
{
    extension(Transform transform)
    {
        /// <summary>Changes the parent and stays at the same place in the world.</summary>
        public void AttachTo(SceneObject parent) => transform.SceneObject.SetParent(parent, keepWorldPose: true);

        /// <summary>Attaches to the object of a transform, a camera or any other component.</summary>
        public void AttachTo(Component parent) => transform.AttachTo(parent.SceneObject);

        public void AttachToMainCamera() => transform.AttachTo(CvCameraHelper.MainCamera());

        public void DetachFromParent() => transform.SceneObject.SetParent(null, keepWorldPose: true);

        public void Initialize()
        {
            transform.LocalPosition = Vector3.Zero;
            transform.LocalScale = Vector3.One;
            transform.LocalRotation = Quaternion.Identity;
        }

        /// <summary>The direct children with the name, in order.</summary>
        public List<SceneObject> GetChildrenWithName(string name) =>
            [.. transform.SceneObject.Children.Where(child => child.Name == name)];

        /// <summary>One of the direct children with the name, or null when there are too few.</summary>
        public SceneObject? GetChildWithName(string name, int order = 0) =>
            transform.GetChildrenWithName(name).ElementAtOrDefault(order);
    }
}
