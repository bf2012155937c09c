namespace VornZededoz.Engine;

public static class UiExtensions
{
    extension(SceneObject element)
    {
        /// <summary>The layout rectangle of an object that was made with one.</summary>
        public LayoutRect Rect =>
            element.Transform as LayoutRect
            ?? throw new InvalidOperationException($"{element.Path} was made without a LayoutRect.");
    }

    /// <summary>Drops depth, which a canvas ignores.</summary>
    internal static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
