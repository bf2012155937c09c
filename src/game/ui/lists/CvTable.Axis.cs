namespace VornZededoz.UI;

// Arithmetic along the axis on which the list runs.
public sealed partial class CvTable
{
    Vector2 Along =>
        TableAlignment switch
        {
            Alignment.Vertical => Vector2.UnitY,
            Alignment.Horizontal => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    Vector2 Across => new(Along.Y, Along.X);

    public float GetElementAboutAligment(Vector2 vector) => Vector2.Dot(vector, Along);

    /// <summary>1 when the first lies at or beyond the second, or else -1.</summary>
    public int CompareCellPosition(Vector2 first, Vector2 second) =>
        Along != Vector2.Zero && GetElementAboutAligment(first) >= GetElementAboutAligment(second) ? 1 : -1;

    public Vector2 GetVector2Distance(Vector2 first, Vector2 second) => (first - second) * Along;

    public Vector2 GetCellSize(CvTableCell holder) => holder.RectTransform.Size * Along;

    public Vector2 AddVector2ByAlignment(Vector2 position, Vector2 size) => position + size * Along;

    public Vector2 AddVector2ByReverseAlignment(Vector2 position, Vector2 size) => position + size * Across;

    /// <summary>The sum along the axis, and zero elsewhere.</summary>
    public Vector3 AddOptimazeVector3ByAlignment(Vector3 position, Vector3 step) => (position + step) * Along.WithZ();
}
