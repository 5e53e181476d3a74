using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Desktop;

/// <summary>Asks the C library to give freed bitmaps and recordings back to the system.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>A bitmap of a room is far larger; each one is mapped apart and unmapped when it is freed.</summary>
    private const int ThresholdBytes = 256 << 10;

    private static readonly TimeSpan TrimDelay = TimeSpan.FromSeconds(1);
    private static Task? trimming;
    private static bool isWithoutTrim;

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

    /// <summary>
    /// Gives back to the system the pages that the C library keeps, free, within its heaps, a moment from now on a worker,
    /// once the room being entered has let go of the last room's bitmaps and recordings. A tour of the game left about
    /// 110 MB of them at its end; a trim takes a few milliseconds, which no frame waits for.
    /// </summary>
    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || trimming is { IsCompleted: false } || isWithoutTrim)
        {
            return;
        }

        trimming = Task.Run(async () =>
        {
            await Task.Delay(TrimDelay);
            try
            {
                _ = Trim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                isWithoutTrim = true;
            }
        });
    }

    /// <summary>The C library's heaps: bytes in its arenas, in blocks mapped apart, in use, and free within the arenas; zeros where it cannot tell.</summary>
    public static (long Arenas, long Mapped, long InUse, long Free) Usage()
    {
        if (!OperatingSystem.IsLinux())
        {
            return default;
        }

        try
        {
            var info = Info();
            return ((long)info.Arena, (long)info.Mapped, (long)(info.InUse + info.Mapped), (long)info.Free);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    /// <summary>The C library's own account of its heaps, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint OrdinaryBlocks;
        public readonly nuint SmallBlocks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint MaximumUsed;
        public readonly nuint SmallFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
