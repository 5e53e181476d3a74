using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Writes a sound's samples, every one of them, into what it is given.</summary>
public delegate void SampleWriter(Span<float> samples);

/// <summary>
/// Samples being made, in a block outside the managed heap, so that making a sound leaves no garbage behind: its owner
/// disposes of it once, or hands it to a clip to keep. It starts silent.
/// </summary>
public unsafe struct SampleBuffer : IDisposable
{
    private static long outstandingBytes;

    private float* data;

    public SampleBuffer(int length)
    {
        Length = Math.Max(0, length);
        data = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(1, Length), sizeof(float));
        Interlocked.Add(ref outstandingBytes, Bytes);
    }

    /// <summary>The bytes of the buffers made and not yet disposed of nor handed on: none once every sound is made.</summary>
    public static long OutstandingBytes => Interlocked.Read(ref outstandingBytes);

    public readonly int Length { get; }

    public readonly Span<float> Span => data is null ? [] : new(data, Length);

    /// <summary>A buffer that <paramref name="write"/> has filled, or none if it failed.</summary>
    public static SampleBuffer Written(int length, SampleWriter write)
    {
        var buffer = new SampleBuffer(length);
        try
        {
            write(buffer.Span);
            return buffer;
        }
        catch
        {
            buffer.Dispose();
            throw;
        }
    }

    private readonly long Bytes => (long)Length * sizeof(float);

    public void Dispose()
    {
        if (Take() is var taken and not null)
        {
            NativeMemory.Free(taken);
        }
    }

    /// <summary>The block, which is now the caller's to free.</summary>
    internal float* Take()
    {
        float* taken = data;
        if (taken is not null)
        {
            Interlocked.Add(ref outstandingBytes, -Bytes);
        }

        data = null;
        return taken;
    }
}
