namespace Tarnwick.Content;

/// <summary>
/// A recipe for a sound. Recipes combine freely, and no sample is made until someone will hear it. A sound is made
/// straight into the block that its clip keeps, each step of the recipe in a buffer outside the managed heap that is
/// freed as soon as the step is done, so that making a room's sounds leaves no garbage behind.
/// </summary>
public sealed class Sfx
{
    private const int Rate = AudioClip.SampleRate;
    private const float LoudestPeak = 0.88f;
    private const int EdgeSamples = 130;

    /// <summary>Writes every sample, whatever was there before.</summary>
    private readonly SampleWriter write;

    /// <summary>Adds the samples to a sum, as far as both reach, where that can be done without a buffer of their own.</summary>
    private readonly SampleWriter? addTo;

    /// <summary>Made once in each making of a sound, and shared by every use of it there.</summary>
    private readonly bool isRemembered;

    private Sfx(float duration, int length, SampleWriter write, SampleWriter? addTo = null, bool isRemembered = false) =>
        (Duration, Length, this.write, this.addTo, this.isRemembered) = (duration, length, write, addTo, isRemembered);

    /// <summary>Seconds.</summary>
    public float Duration { get; }

    /// <summary>How many samples it makes.</summary>
    public int Length { get; }

    private bool Loops { get; init; }

    /// <summary>Both at once.</summary>
    public static Sfx operator +(Sfx a, Sfx b) => Mix([a, b]);

    public static Sfx Mix(IEnumerable<Sfx> sounds)
    {
        Sfx[] all = [.. sounds];
        float length = all.Select(s => s.Duration).DefaultIfEmpty(0).Max();
        return Sampled(length, sum =>
        {
            foreach (var sound in all)
            {
                sound.AddTo(sum);
            }
        });
    }

    /// <summary>A copy of the samples, for a test.</summary>
    public float[] Render()
    {
        using var making = Making.Begin();
        float[] samples = new float[Length];
        Write(samples);
        return samples;
    }

    public Sfx Gain(float factor) => Shaped(_ => factor);

    /// <summary>Multiplies by a function of the share of its time.</summary>
    public Sfx Shaped(Func<float, float> envelope) => new(Duration, Length, samples =>
    {
        Write(samples);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope((float)i / samples.Length);
        }
    });

    public Sfx After(float seconds)
    {
        if (seconds <= 0)
        {
            return this;
        }

        int start = (int)(seconds * Rate);
        int length = SamplesIn(seconds + Duration);
        void AddLate(Span<float> sum)
        {
            var reached = sum[..Math.Min(length, sum.Length)];
            if (start < reached.Length)
            {
                AddTo(reached[start..]);
            }
        }

        return new(seconds + Duration, length, samples =>
        {
            samples.Clear();
            AddLate(samples);
        }, AddLate);
    }

    /// <summary>The other follows this one.</summary>
    public Sfx Then(Sfx next, float gap = 0) => this + next.After(Duration + gap);

    /// <summary>What is left once so many seconds from its start are cut away.</summary>
    public Sfx From(float seconds)
    {
        int start = Math.Clamp((int)(Length * (seconds / Duration)), 0, Length);
        return new(Duration - seconds, Length - start, samples =>
        {
            using var whole = Lend();
            whole.Span[start..].CopyTo(samples);
        });
    }

    /// <summary>Faster and higher, or slower and lower.</summary>
    public Sfx Pitched(float ratio) => Sampled(Duration / ratio, result =>
    {
        using var lent = Lend();
        var source = lent.Span;
        for (int i = 0; i < result.Length && i * (double)ratio < source.Length - 1; i++)
        {
            double at = i * (double)ratio;
            result[i] = float.Lerp(source[(int)at], source[(int)at + 1], (float)(at % 1));
        }
    });

    /// <summary>Several times at an interval, never twice quite the same; each may be higher or softer than the last by a factor.</summary>
    public Sfx Repeat(int times, float interval, float rise = 1, float fade = 1) => Mix(Enumerable.Range(0, times).Select(i =>
        Pitched(MathF.Pow(rise, i) * (0.96f + (0.08f * Curves.Scatter(i)))).Gain(MathF.Pow(fade, i)).After(i * interval)));

    /// <summary>As heard through a wall or under water.</summary>
    public Sfx Muffled(float hertz = 700) => new(Duration, Length, samples =>
    {
        Write(samples);
        var filter = default(Filter);
        foreach (ref float sample in samples)
        {
            sample = filter.Step(sample, hertz, 0.8f).Low;
        }
    });

    /// <summary>As heard in a pipe or a cave.</summary>
    public Sfx Echoed(float delay = 0.13f, float share = 0.35f) =>
        Mix(Enumerable.Range(1, 3).Select(i => Muffled(3000f / i).Gain(MathF.Pow(share, i)).After(delay * i)).Append(this));

    /// <summary>Exactly this long, with what rings on folded back to the start, so that it loops without a seam.</summary>
    public Sfx Looped(float seconds) => new(seconds, SamplesIn(seconds), loop =>
    {
        loop.Clear();
        using var lent = Lend();
        for (var rest = lent.Span; !rest.IsEmpty && !loop.IsEmpty; rest = rest[Math.Min(loop.Length, rest.Length)..])
        {
            Add(rest, loop);
        }
    })
    { Loops = true };

    /// <summary>A named clip that neither clips nor clicks at its ends.</summary>
    public AudioClip ToClip(string name) => new SampledClip(name, Duration, Length, samples =>
    {
        using var making = Making.Begin();
        Write(samples);
        float gain = Math.Min(1, LoudestPeak / Peak(samples));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = samples[i] * gain * (Loops ? 1 : Math.Min(1, Math.Min(4f * i, samples.Length - 1f - i) / EdgeSamples));
        }
    });

    /// <summary>
    /// A sound of so many seconds whose samples, once made, serve every use of it within the making of one clip, such
    /// as the steps of a walk or the notes of a phrase, each pitched its own way.
    /// </summary>
    internal static Sfx Remembered(float duration, SampleWriter make) => new(duration, SamplesIn(duration), make, isRemembered: true);

    /// <summary>A sound that <paramref name="fill"/> adds to silence.</summary>
    internal static Sfx Sampled(float seconds, SampleWriter fill) => new(seconds, SamplesIn(seconds), samples =>
    {
        samples.Clear();
        fill(samples);
    });

    internal static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    private static int SamplesIn(float seconds) => (int)(seconds * Rate);

    private static void Add(ReadOnlySpan<float> source, Span<float> sum)
    {
        for (int i = 0; i < source.Length && i < sum.Length; i++)
        {
            sum[i] += source[i];
        }
    }

    private void Write(Span<float> samples)
    {
        if (isRemembered)
        {
            Making.Samples(this).CopyTo(samples);
        }
        else
        {
            write(samples);
        }
    }

    private void AddTo(Span<float> sum)
    {
        if (addTo is not null)
        {
            addTo(sum);
            return;
        }

        using var lent = Lend();
        Add(lent.Span, sum);
    }

    /// <summary>The samples, in a buffer of their own unless they are remembered.</summary>
    private Lent Lend()
    {
        if (isRemembered)
        {
            return new(Making.Samples(this), default);
        }

        var buffer = SampleBuffer.Written(Length, write);
        return new(buffer.Span, buffer);
    }

    private ref struct Lent(ReadOnlySpan<float> span, SampleBuffer owned)
    {
        private SampleBuffer owned = owned;

        public readonly ReadOnlySpan<float> Span { get; } = span;

        public void Dispose() => owned.Dispose();
    }

    /// <summary>The remembered sounds made so far in the making of one clip on this thread, freed when it is made.</summary>
    private static class Making
    {
        [ThreadStatic]
        private static Dictionary<Sfx, SampleBuffer>? made;

        [ThreadStatic]
        private static int depth;

        public static Scope Begin()
        {
            depth++;
            return default;
        }

        public static ReadOnlySpan<float> Samples(Sfx sound)
        {
            made ??= [];
            if (!made.TryGetValue(sound, out var buffer))
            {
                made[sound] = buffer = SampleBuffer.Written(sound.Length, sound.write);
            }

            return buffer.Span;
        }

        public ref struct Scope
        {
            public readonly void Dispose()
            {
                if (--depth == 0 && made is not null)
                {
                    foreach (var buffer in made.Values)
                    {
                        buffer.Dispose();
                    }

                    made.Clear();
                }
            }
        }
    }
}

/// <summary>A state-variable filter that stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band) Step(float input, float hertz, float resonance)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 20, 18000) / AudioClip.SampleRate);
        float band = (first + (g * (input - second))) / (1 + (g * (g + (1 / resonance))));
        float low = second + (g * band);
        (first, second) = ((2 * band) - first, (2 * low) - second);
        return (low, band / resonance);
    }
}
