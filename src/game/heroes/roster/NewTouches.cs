using System.Runtime.InteropServices;

namespace VornZededoz.Heroes;

/// <summary>The fingers and mouse buttons that went down in this frame.</summary>
static class NewTouches
{
    public static ReadOnlySpan<CvInputUnit> All =>
        CvInputManager.Instance.Valid
            ? CollectionsMarshal.AsSpan(CvInputManager.Instance.ValidUnitList(CvInputUnit.State.Pressed))
            : [];
}
