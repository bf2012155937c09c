/*
 * Draws a line as a stretched texture: Line_Draw turns both ends into GUI coordinates, lays a bar
 * of the line's length at the start point and rotates it towards the end. The GUI's matrix and
 * colour are saved before and put back after. There is one slot for them, so a second backup
 * before a restore overwrites the first.
 */
namespace VornZededoz.Foundation;

/// <summary>Draws lines between points of the world, from within a <see cref="DebugGui"/>'s step.</summary>
public sealed class CvGUIPrimitiveRenderer : CvSingleton<CvGUIPrimitiveRenderer>
{
    Line? line;
    GUIInfo guiInfo;

    public void Line_Initialize() => line ??= new(Sprite.White, width: 1);

    public void GUIInfo_Backup() => guiInfo = new(DebugGui.Current.Matrix, DebugGui.Current.Color);

    public void GUIInfo_Restore() => (DebugGui.Current.Matrix, DebugGui.Current.Color) = guiInfo;

    /// <summary>Without a width in pixels, the line is as wide as the last.</summary>
    public void Line_Draw(
        Vector2 pointWorldCoordinateA,
        Vector2 pointWorldCoordinateB,
        Color color,
        float? widthScreenCoordinate = null
    )
    {
        var start = ToGui(pointWorldCoordinateA);
        var way = ToGui(pointWorldCoordinateB) - start;
        // Gives the first line a width of 1 to fall back on.
        Line_Initialize();
        var (texture, lastWidth) = line.GetValueOrDefault();
        var width = widthScreenCoordinate ?? lastWidth;
        line = new(texture, width);

        GUIInfo_Backup();
        var gui = DebugGui.Current;
        gui.Color = color;
        // The rotation about the start applies first, then the matrix already in force.
        gui.Matrix = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X), start) * gui.Matrix;
        gui.DrawTexture(new(start, new(way.Length(), width)), texture);
        GUIInfo_Restore();
    }

    static Vector2 ToGui(Vector2 worldPoint)
    {
        var onScreen = worldPoint.ToScreenCoordinatePosition();
        // Turns a Y counted from the bottom into one counted from the top.
        return onScreen with { Y = Screen.Height - onScreen.Y };
    }

    readonly record struct Line(Sprite texture, float width);

    readonly record struct GUIInfo(Matrix3x2 matrix, Color color);
}
