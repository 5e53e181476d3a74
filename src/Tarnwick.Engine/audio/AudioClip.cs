using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>One playing of a clip. Adds its next samples, left and right interleaved, to the mix, and is closed once it is over.</summary>
public abstract class SampleStream
{
    public abstract void Mix(Span<float> mix, float volume);

    /// <summary>Lets go of what the playing holds, such as the clip's samples.</summary>
    public virtual void Close()
    {
    }
}

/// <summary>A named sound. Its length is known at once; its samples are made only when someone will hear them.</summary>
public abstract class AudioClip(string name)
{
    public const int SampleRate = 44100;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, byte> Failures = [];

    private const int Idle = 0;
    private const int Queued = 1;
    private const int Making = 2;

    private int preparing;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public abstract float Duration { get; }
    public abstract bool IsReady { get; }

    /// <summary>Made as it is heard: once ready it holds no samples, only a few figures, so it can be made ready well ahead.</summary>
    public virtual bool IsStreamed => false;

    /// <summary>Does whatever is slow, so that <see cref="Open"/> is not. Safe on any thread.</summary>
    public abstract void Prepare();

    /// <summary>Null while the clip is not ready, for nothing slow is done here: the mixer calls it, and must never wait.</summary>
    public abstract SampleStream? Open(bool loop, float pitch);

    public virtual void Release()
    {
    }

    /// <summary>
    /// Makes the clip ready on a worker. One that is needed now, by a voice that waits for it, is made on a thread of its
    /// own if it is still waiting its turn behind the rest of its room's sounds, so that a sound played as a room opens is
    /// late by the time it takes to make, not by the time it takes to make them all. A clip that fails to prepare stays
    /// silent and is not tried again; each reason for it is logged once, as a warning, for the game plays on.
    /// </summary>
    internal Task PrepareInBackground(ILogger log, bool isNeededNow = false)
    {
        if (IsReady)
        {
            return Task.CompletedTask;
        }

        if (Interlocked.CompareExchange(ref preparing, Queued, Idle) == Idle)
        {
            return Task.Run(() => MakeInTurn(log));
        }

        return isNeededNow && Interlocked.CompareExchange(ref preparing, Making, Queued) == Queued
            ? Task.Factory.StartNew(() => MakeNow(log), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            : Task.CompletedTask;
    }

    /// <summary>Unless a voice that could not wait has taken it over.</summary>
    private void MakeInTurn(ILogger log)
    {
        if (Interlocked.CompareExchange(ref preparing, Making, Queued) == Queued)
        {
            MakeNow(log);
        }
    }

    private void MakeNow(ILogger log)
    {
        try
        {
            Prepare();
            preparing = Idle;
        }
        catch (Exception failure)
        {
            if (Failures.TryAdd(failure.Message, 0))
            {
                log.LogWarning("{Reason}: the sounds that need it are silent", failure.Message);
            }
        }
    }
}

/// <summary>A clip of mono samples, rendered on first need and kept outside the managed heap until it is released.</summary>
public sealed class SampledClip : AudioClip
{
    private readonly float duration;
    private readonly Func<NativeSamples> make;
    private NativeSamples? samples;

    public SampledClip(string name, float duration, Func<float[]> render)
        : this(name, duration, () => NativeSamples.Of(render()))
    {
    }

    /// <summary>A clip of so many samples, which <paramref name="write"/> makes straight into the block that keeps them.</summary>
    public SampledClip(string name, float duration, int length, SampleWriter write)
        : this(name, duration, () => NativeSamples.Made(length, write))
    {
    }

    private SampledClip(string name, float duration, Func<NativeSamples> make)
        : base(name) => (this.duration, this.make) = (duration, make);

    /// <summary>The bytes of samples that all sampled clips hold, with those of released clips that still play out.</summary>
    public static long ResidentBytes => NativeSamples.ResidentBytes;

    public override float Duration => duration;
    public override bool IsReady => Volatile.Read(ref samples) is not null;

    public override void Prepare()
    {
        if (IsReady)
        {
            return;
        }

        SoundCost.Make(() =>
        {
            var made = make();
            if (Interlocked.CompareExchange(ref samples, made, null) is not null)
            {
                made.LetGo();
            }
        });
    }

    /// <summary>Frees the samples, once whatever still plays them has let go.</summary>
    public override void Release() => Interlocked.Exchange(ref samples, null)?.LetGo();

    public override SampleStream? Open(bool loop, float pitch) =>
        Volatile.Read(ref samples) is { } held && held.TryHold() ? new Playing(held, loop, pitch) : null;

    private sealed class Playing(NativeSamples held, bool loop, float pitch) : SampleStream
    {
        private double position;
        private bool isClosed;

        public override void Mix(Span<float> mix, float volume)
        {
            var data = isClosed ? [] : held.Span;
            for (int i = 0; i < mix.Length && position < data.Length; i += 2)
            {
                int at = (int)position;
                float next = at + 1 < data.Length ? data[at + 1] : loop ? data[0] : 0;
                float value = float.Lerp(data[at], next, (float)(position - at)) * volume;
                mix[i] += value;
                mix[i + 1] += value;
                position = loop ? (position + pitch) % data.Length : position + pitch;
            }
        }

        public override void Close()
        {
            if (!isClosed)
            {
                isClosed = true;
                held.LetGo();
            }
        }
    }
}
