using System.Runtime.InteropServices;

namespace VornZededoz.Desktop;

/// <summary>
/// Linux's sound library writes its own lines to standard error whenever it finds no card. The speaker's warning
/// already says what failed, once, so the library's lines are dropped.
/// </summary>
static unsafe class AlsaComplaints
{
    const string Library = "libasound.so.2";

    static bool silenced;

    /// <summary>For the whole process: the library keeps a single handler.</summary>
    public static void Silence()
    {
        if (silenced || !OperatingSystem.IsLinux())
            return;
        silenced = true;
        if (
            NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The library declares the handler with further arguments for the format, which this never reads.
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
