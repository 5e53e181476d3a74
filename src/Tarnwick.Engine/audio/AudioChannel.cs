using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>Plays one clip of its own and any number of overlapping one-shots. It runs on real time, not game time.</summary>
public sealed class AudioChannel
{
    private readonly List<Voice> voices = [];
    private readonly Lock gate;
    private readonly ILogger log;
    private bool paused;

    internal AudioChannel(Lock gate, ILogger log) => (this.gate, this.log) = (gate, log);

    public AudioClip? Clip { get; set; }

    /// <summary>Like the pitch, this counts from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public bool IsPlaying => Sounding.Count > 0;

    /// <summary>The clips that can be heard now.</summary>
    public IReadOnlyList<AudioClip> Sounding
    {
        get
        {
            lock (gate)
            {
                return paused ? [] : [.. voices.Where(v => !v.IsStopping).Select(v => v.Clip)];
            }
        }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of the channel's own last clip.</summary>
    public void Play()
    {
        StopWhere(v => !v.IsOneShot);
        if (Clip is not null)
        {
            Begin(new Voice(Clip, Loop, Pitch, 1, IsOneShot: false));
        }
    }

    public void PlayOneShot(AudioClip clip, float volume) => Begin(new Voice(clip, Loop: false, Pitch, volume, IsOneShot: true));

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Stop() => StopWhere(_ => true);

    internal void Stop(AudioClip clip) => StopWhere(v => v.Clip == clip);

    internal void Mix(Span<float> mix, float seconds)
    {
        if (paused)
        {
            return;
        }

        foreach (var voice in voices)
        {
            voice.Mix(mix, Volume, seconds, log);
            if (voice.IsOver)
            {
                voice.Close();
            }
        }

        voices.RemoveAll(v => v.IsOver);
    }

    private void Begin(Voice voice)
    {
        lock (gate)
        {
            paused = false;
            voices.Add(voice);
        }
    }

    private void StopWhere(Predicate<Voice> which)
    {
        lock (gate)
        {
            foreach (var voice in voices.FindAll(which))
            {
                voice.IsStopping = true;
                if (paused)
                {
                    voice.Close();
                }
            }

            if (paused)
            {
                voices.RemoveAll(which);
            }
        }
    }

    private sealed record Voice(AudioClip Clip, bool Loop, float Pitch, float Gain, bool IsOneShot)
    {
        private const int FadeSteps = 32;

        private SampleStream? stream;
        private float position;

        public bool IsStopping { get; set; }
        public bool IsOver { get; private set; }

        /// <summary>With an empty mix, only lets the time pass.</summary>
        public void Mix(Span<float> mix, float volume, float seconds, ILogger log)
        {
            IsOver = IsStopping;
            // A clip that is not ready yet waits for a worker to make it, and is heard from its start once it is.
            if (!mix.IsEmpty && stream is null && !IsStopping && (stream = Clip.Open(Loop, Pitch)) is null)
            {
                _ = Clip.PrepareInBackground(log, isNeededNow: true);
                return;
            }

            position += seconds * Pitch;
            IsOver |= !Loop && position >= Clip.Duration;
            if (mix.IsEmpty)
            {
                return;
            }

            if (!IsStopping)
            {
                stream?.Mix(mix, volume * Gain);
                return;
            }

            // A voice that is cut off fades over one buffer, or it would click.
            int slice = mix.Length / 2 / FadeSteps * 2;
            for (int step = 0; step < FadeSteps; step++)
            {
                stream?.Mix(mix.Slice(step * slice, slice), volume * Gain * (FadeSteps - step) / FadeSteps);
            }
        }

        /// <summary>Lets go of the clip's samples, which a released clip then frees.</summary>
        public void Close() => stream?.Close();
    }
}
