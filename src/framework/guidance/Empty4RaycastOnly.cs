namespace EM;

/// <summary>Draws nothing, and only catches the pointer.</summary>
public sealed class Empty4RaycastOnly : Image
{
    public Empty4RaycastOnly() => Color = Color.Clear;
}
