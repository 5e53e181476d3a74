using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Desktop;

/// <summary>Asks the C library to give freed bitmaps back to the system.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>A bitmap of a room is far larger; each one is mapped apart and unmapped when it is freed.</summary>
    private const int ThresholdBytes = 256 << 10;

    /// <summary>
    /// Left alone, glibc raises the threshold to the largest block freed so far, and then keeps the freed bitmaps of
    /// the baking workers in their heaps for good. A C library without mallopt is left as it is.
    /// </summary>
    public static void KeepCompact(ILogger log)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, ThresholdBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            log.LogInformation("The heap is left as the C library keeps it: {Reason}", failure.Message);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
