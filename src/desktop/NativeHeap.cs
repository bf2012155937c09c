using System.Runtime.InteropServices;

namespace VornZededoz.Desktop;

/// <summary>Left alone, Linux's allocator soon keeps freed pictures for itself, separately for each thread.</summary>
static partial class NativeHeap
{
    const int MappingThresholdOption = -3;
    const int LargeBlockBytes = 128 * 1024;

    /// <summary>Has large blocks go back to the system as soon as they are freed.</summary>
    public static void ReturnLargeBlocks()
    {
        try
        {
            if (OperatingSystem.IsLinux())
                _ = SetOption(MappingThresholdOption, LargeBlockBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such option.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
