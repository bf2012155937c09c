/*
 * Redirects Console.Error to a string and descriptor 2 to a temporary file, runs the action, and
 * restores both even if it throws; managed text comes first in the result, whatever the real
 * order.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Tests;

/// <summary>What reaches standard error while an action runs, from .NET and from native libraries alike.</summary>
static class StandardError
{
    const int Descriptor = 2;

    public static string During(Action action)
    {
        var file = Path.GetTempFileName();
        var console = Console.Error;
        using var managed = new StringWriter();
        // Keeps the real stream open under another number, so that it can be put back.
        var saved = dup(Descriptor);
        // The handle may close at once, because descriptor 2 then holds the file open itself.
        using (var capture = File.OpenHandle(file, FileMode.Create, FileAccess.Write))
            dup2((int)capture.DangerousGetHandle(), Descriptor);
        Console.SetError(managed);
        try
        {
            action();
        }
        finally
        {
            Console.SetError(console);
            dup2(saved, Descriptor);
            close(saved);
        }
        var native = File.ReadAllText(file);
        File.Delete(file);
        return managed + native;
    }

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
