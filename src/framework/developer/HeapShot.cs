/*
 * Shows a black button in the screen's corner while it is switched on. FrameStep flips the switch,
 * builds the overlay the first time it is needed and afterwards only shows or hides it. A click
 * goes to TakeHeapSnapshot, which logs a warning, while RequestHeapSnapshot calls into the host
 * program.
 */
using System.Runtime.InteropServices;

namespace EM;

/// <summary>A developer's button for memory snapshots, toggled by P. In a running game it lasts for one frame only.</summary>
public sealed class HeapShot : Component
{
    const string NativeName = "EM.HeapShot::RequestHeapSnapshot()";

    /// <summary>From the top-left corner of the screen.</summary>
    static readonly Rect rect = new(0, 0, 100, 100);

    /// <summary>
    /// Looked up at the first request, so a host without the export fails only then.
    /// </summary>
    static readonly Lazy<NativeRequest> nativeRequest = new(() =>
        Marshal.GetDelegateForFunctionPointer<NativeRequest>(
            NativeLibrary.GetExport(NativeLibrary.GetMainProgramHandle(), NativeName)
        )
    );

    [NotCopied]
    SceneObject? overlay;

    delegate void NativeRequest();

    public bool visiable { get; set; }

    public static void TakeHeapSnapshot() => Log.Warning("[HeapShot] only supported in windows only");

    /// <exception cref="EntryPointNotFoundException">The host program has no such function.</exception>
    public static void RequestHeapSnapshot() => nativeRequest.Value();

    protected override void Started() => Remove();

    protected override void FrameStep()
    {
        visiable ^= Input.Letter == 'p';
        if (visiable)
            overlay ??= MakeOverlay();
        overlay?.SetActive(visiable);
    }

    /// <summary>
    /// The overlay is an object of its own, not a child of this one, so it must be destroyed
    /// separately.
    /// </summary>
    protected override void Destroyed() => overlay?.Destroy();

    static SceneObject MakeOverlay()
    {
        var button = new Button();
        button.Clicked += TakeHeapSnapshot;
        // Converts from the top-left corner to the canvas centre, with y upwards: on an 800 by 600
        // screen, (50, 50) becomes (-350, 250).
        var place = new Vector2(rect.Center.X - Screen.Width / 2f, Screen.Height / 2f - rect.Center.Y);
        return Element(nameof(HeapShot), Vector2.Zero, new Canvas { SortingOrder = int.MaxValue })
            .Containing(
                Element("Button", place, new Image { Color = Color.Black }, button)
                    .Containing(Element("Label", Vector2.Zero, new Text { Content = "Take SnapShot" }))
            )
            .Wake();
    }

    static SceneObject Element(string name, Vector2 place, params ReadOnlySpan<Component> parts) =>
        SceneObject.Dormant(name, new LayoutRect { Size = rect.Size, AnchoredPosition = place }).With(parts);
}
