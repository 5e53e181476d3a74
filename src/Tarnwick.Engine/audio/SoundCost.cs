namespace Tarnwick.Engine;

/// <summary>
/// What making and mixing the sound has cost the managed heap since the start: the bytes that rendering clips allocated
/// on the workers that made them, and those that the mixer allocated on the thread that feeds the device. For the bench.
/// </summary>
public static class SoundCost
{
    private static long clipsMade;
    private static long bytesMaking;
    private static long bytesMixing;
    private static long framesMixed;

    /// <summary>The clips made ready, and the bytes that making them allocated.</summary>
    public static (long Clips, long Bytes) Making => (Interlocked.Read(ref clipsMade), Interlocked.Read(ref bytesMaking));

    public static long BytesMixing => Interlocked.Read(ref bytesMixing);

    /// <summary>How much sound the mixer has given out, in seconds: where the device's recording stands, less what is queued.</summary>
    public static double SecondsMixed => (double)Interlocked.Read(ref framesMixed) / AudioClip.SampleRate;

    /// <summary>Makes a clip ready on this thread, counting what it allocates.</summary>
    public static void Make(Action make)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        make();
        Interlocked.Add(ref bytesMaking, GC.GetAllocatedBytesForCurrentThread() - before);
        Interlocked.Increment(ref clipsMade);
    }

    internal static void Mixed(long bytes, int frames)
    {
        Interlocked.Add(ref bytesMixing, bytes);
        Interlocked.Add(ref framesMixed, frames);
    }
}
