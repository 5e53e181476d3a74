using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// Mono samples outside the managed heap, so that the collector never walks or moves them. The clip that made them holds
/// them, and so does each playing of it; they are freed when the last of these lets go, so that a clip freed while it
/// plays is never read after it is gone.
/// </summary>
internal sealed unsafe class NativeSamples
{
    private static long residentBytes;

    private readonly float* data;
    private int holders = 1;

    private NativeSamples(float* data, int length)
    {
        this.data = data;
        Length = length;
        Interlocked.Add(ref residentBytes, Bytes);
    }

    /// <summary>The bytes of all samples not yet freed.</summary>
    public static long ResidentBytes => Interlocked.Read(ref residentBytes);

    public int Length { get; }

    /// <summary>Only for a holder.</summary>
    public ReadOnlySpan<float> Span => new(data, Length);

    private long Bytes => (long)Length * sizeof(float);

    /// <summary>A copy, held by its maker.</summary>
    public static NativeSamples Of(ReadOnlySpan<float> samples)
    {
        var buffer = new SampleBuffer(samples.Length);
        samples.CopyTo(buffer.Span);
        return new(buffer.Take(), samples.Length);
    }

    /// <summary>Samples that <paramref name="write"/> makes in place, held by their maker.</summary>
    public static NativeSamples Made(int length, SampleWriter write)
    {
        var buffer = SampleBuffer.Written(length, write);
        return new(buffer.Take(), buffer.Length);
    }

    /// <summary>Holds the samples once more, unless they are already freed.</summary>
    public bool TryHold()
    {
        for (int seen = Volatile.Read(ref holders); seen > 0; seen = Volatile.Read(ref holders))
        {
            if (Interlocked.CompareExchange(ref holders, seen + 1, seen) == seen)
            {
                return true;
            }
        }

        return false;
    }

    public void LetGo()
    {
        if (Interlocked.Decrement(ref holders) == 0)
        {
            NativeMemory.Free(data);
            Interlocked.Add(ref residentBytes, -Bytes);
        }
    }
}
