using System.Runtime.InteropServices;

namespace VornZededoz.Desktop;

/// <summary>Left alone, Linux's allocator soon keeps freed pictures for itself, separately for each thread.</summary>
static partial class NativeHeap
{
    const int MappingThresholdOption = -3;
    const int TrimThresholdOption = -1;
    const int LargeBlockBytes = 128 << 10;

    /// <summary>Room for what a frame allocates and frees, or the heap would grow and shrink sixty times a second.</summary>
    const int SlackBytes = 8 << 20;

    /// <summary>Has large blocks go back to the system as soon as they are freed.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MappingThresholdOption, LargeBlockBytes);
            _ = SetOption(TrimThresholdOption, SlackBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such option.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
