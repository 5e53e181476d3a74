using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Desktop;

/// <summary>
/// The sound device. A thread of the highest priority keeps a little sound queued for it, so that neither a slow frame
/// nor a busy machine is heard; while the game changes room, when collections and workers are busiest, it keeps more.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesInBlock = 512 * Channels;
    private const int BytesInBlock = SamplesInBlock * sizeof(float);

    /// <summary>About 60 ms: a sound that is played is heard so soon after.</summary>
    private const int BytesAhead = 5 * BytesInBlock;

    /// <summary>About 300 ms, more than the longest stall seen in a load on a crowded machine: 200 ms, half of it collecting.</summary>
    private const int BytesAheadWhileBusy = 26 * BytesInBlock;

    /// <summary>How long a change of room keeps the game busy once it is made: the first frames of the room, in which the collections of what the last room left behind come.</summary>
    private static readonly TimeSpan Busy = TimeSpan.FromSeconds(3);

    private const int NapMilliseconds = 6;

    private readonly SDL_AudioStream* stream;
    private readonly ILogger log;
    private readonly ManualResetEventSlim running = new(initialState: true);
    private Thread? feeder;
    private volatile bool isClosed;
    private long busyUntil;

    /// <summary>Times that the device found nothing queued and so played silence, for a slow frame or a pause in the feeding.</summary>
    private int dryRuns;

    private Speaker(SDL_AudioStream* stream, ILogger log)
    {
        this.stream = stream;
        this.log = log;
    }

    /// <summary>Null if there is no device.</summary>
    public static Speaker? TryOpen(ILogger log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is null)
        {
            log.LogWarning("No sound device, playing silently ({Reason})", SDL_GetError());
            return null;
        }

        return new Speaker(stream, log);
    }

    public void Play(Mixer mixer)
    {
        feeder = new Thread(() => Feed(mixer)) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        feeder.Start();
        SetPaused(false);
    }

    /// <summary>The game is about to be busy, as in a change of room: for a while the thread keeps more sound queued, so that a collection or a crowd of workers cannot starve the device.</summary>
    public void Brace() => Interlocked.Exchange(ref busyUntil, Stopwatch.GetTimestamp() + (long)(Busy.TotalSeconds * Stopwatch.Frequency));

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            running.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            running.Set();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        isClosed = true;
        running.Set();
        feeder?.Join();
        SDL_DestroyAudioStream(stream);
        log.LogInformation("The sound ran dry {Times} times", dryRuns);
    }

    private void Feed(Mixer mixer)
    {
        float* block = stackalloc float[SamplesInBlock];
        if (!SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_TIME_CRITICAL))
        {
            log.LogInformation("The sound's thread keeps the usual priority ({Reason})", SDL_GetError());
        }

        bool isFed = false;
        while (!isClosed)
        {
            running.Wait();
            int queued = SDL_GetAudioStreamQueued(stream);
            if (queued < 0 || queued >= (Stopwatch.GetTimestamp() < Interlocked.Read(ref busyUntil) ? BytesAheadWhileBusy : BytesAhead))
            {
                Thread.Sleep(NapMilliseconds);
                continue;
            }

            if (isFed && queued == 0)
            {
                log.LogInformation("The sound ran dry ({Times} times so far)", ++dryRuns);
            }

            isFed = true;
            mixer.Read(new Span<float>(block, SamplesInBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesInBlock);
        }
    }
}
