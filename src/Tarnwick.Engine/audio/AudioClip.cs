using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>One playing of a clip. Adds its next samples, left and right interleaved, to the mix.</summary>
public delegate void SampleStream(Span<float> mix, float volume);

/// <summary>A named sound. Its length is known at once; its samples are made only when someone will hear them.</summary>
public abstract class AudioClip(string name)
{
    public const int SampleRate = 44100;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> Failures = [];

    private int preparing;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public abstract float Duration { get; }
    public abstract bool IsReady { get; }

    /// <summary>Made as it is heard: once ready it holds no samples, only a few figures, so it can be made ready well ahead.</summary>
    public virtual bool IsStreamed => false;

    /// <summary>Does whatever is slow, so that <see cref="Open"/> is not. Safe on any thread.</summary>
    public abstract void Prepare();

    public abstract SampleStream Open(bool loop, float pitch);

    public virtual void Release()
    {
    }

    /// <summary>A clip that fails to prepare stays silent and is not tried again; each reason for it is logged once, as a warning, for the game plays on.</summary>
    internal Task PrepareInBackground(ILogger log)
    {
        if (!IsReady && Interlocked.Exchange(ref preparing, 1) == 0)
        {
            return Task.Run(() =>
            {
                try
                {
                    Prepare();
                    preparing = 0;
                }
                catch (Exception failure)
                {
                    if (Failures.TryAdd(failure.Message, 0))
                    {
                        log.LogWarning("{Reason}: the sounds that need it are silent", failure.Message);
                    }
                }
            });
        }

        return Task.CompletedTask;
    }
}

/// <summary>A clip of mono samples, rendered on first need.</summary>
public sealed class SampledClip(string name, float duration, Func<float[]> render) : AudioClip(name)
{
    private static long residentBytes;

    private float[]? samples;

    /// <summary>The bytes of samples that all sampled clips hold.</summary>
    public static long ResidentBytes => Interlocked.Read(ref residentBytes);

    public override float Duration => duration;
    public override bool IsReady => samples is not null;

    public override void Prepare() => Samples();

    public override void Release()
    {
        if (Interlocked.Exchange(ref samples, null) is { } freed)
        {
            Interlocked.Add(ref residentBytes, -(long)freed.Length * sizeof(float));
        }
    }

    public override SampleStream Open(bool loop, float pitch)
    {
        float[] data = Samples();
        double position = 0;
        return (mix, volume) =>
        {
            for (int i = 0; i < mix.Length && position < data.Length; i += 2)
            {
                int at = (int)position;
                float next = at + 1 < data.Length ? data[at + 1] : loop ? data[0] : 0;
                float value = float.Lerp(data[at], next, (float)(position - at)) * volume;
                mix[i] += value;
                mix[i + 1] += value;
                position = loop ? (position + pitch) % data.Length : position + pitch;
            }
        };
    }

    private float[] Samples()
    {
        if (samples is { } made)
        {
            return made;
        }

        float[] rendered = render();
        if (Interlocked.CompareExchange(ref samples, rendered, null) is { } other)
        {
            return other;
        }

        Interlocked.Add(ref residentBytes, (long)rendered.Length * sizeof(float));
        return rendered;
    }
}
