/*
 * Turns a tune's timed key events into samples through a software synthesizer and wraps the result
 * as a streamed clip. Mix hands samples out one pair at a time and calls RenderBlock whenever the
 * current block is used up, so calls may be of differing lengths and still join up. RenderMono and
 * MeanSquare both draw on Mix, and so move the same player forward. MusicClip must be prepared
 * before Open gives a stream, because Prepare measures the gain on a player of its own.
 */
using MeltySynth;

namespace Tarnwick.Content;

/// <summary>Plays a tune on the sampled instruments, block by block. A loop carries its ringing notes over the seam.</summary>
internal sealed class TunePlayer
{
    private const int BlockSize = 64;
    private const int DrumChannel = 9;
    private const int ProgramChange = 0xC0;
    private const int Controller = 0xB0;
    private const int Pan = 10;

    private static readonly Lazy<SoundFont> Bank = new(() => new SoundFont(ContentFiles.PathOf("audio/bank/instruments.sf2")));

    private readonly Synthesizer synthesizer = new(Bank.Value, AudioClip.SampleRate);
    private readonly (float Time, Instrument? Instrument, int Key, int Velocity)[] events;
    private readonly Dictionary<Instrument, int> channels = [];
    private readonly float[] left = new float[BlockSize];
    private readonly float[] right = new float[BlockSize];
    private readonly double loopLength;
    private double time;
    private int nextEvent;
    /// <summary>
    /// Starting at the end of a block makes the first Mix render one before it reads left and
    /// right.
    /// </summary>
    private int nextSample = BlockSize;

    public TunePlayer(Tune tune, bool loops)
    {
        (events, loopLength) = (tune.Events(), loops ? tune.Duration : double.MaxValue);
        foreach (var instrument in events.Select(e => e.Instrument).OfType<Instrument>().Distinct())
        {
            // Channels are dealt out in order of first use, stepping over the drums: the ninth
            // instrument gets 8 and the tenth gets 10.
            int channel = channels[instrument] = channels.Count < DrumChannel ? channels.Count : channels.Count + 1;
            synthesizer.ProcessMidiMessage(channel, ProgramChange, (int)instrument, 0);
            // Spreads instruments over three places by channel: 50, 64 (the middle) and 78.
            synthesizer.ProcessMidiMessage(channel, Controller, Pan, 64 + (channel % 3 * 14) - 14);
        }
    }

    /// <summary>Adds the next samples, left and right interleaved.</summary>
    public void Mix(Span<float> mix, float volume)
    {
        // The span must hold whole left and right pairs, as an odd length would run past its end.
        for (int i = 0; i < mix.Length; i += 2, nextSample++)
        {
            if (nextSample == BlockSize)
            {
                RenderBlock();
            }

            mix[i] += left[nextSample] * volume;
            mix[i + 1] += right[nextSample] * volume;
        }
    }

    /// <summary>Writes the next samples, both sides as one.</summary>
    public void RenderMono(Span<float> mono)
    {
        Span<float> block = stackalloc float[2 * BlockSize];
        for (int done = 0; done < mono.Length; done += BlockSize)
        {
            var stereo = block[..(2 * Math.Min(BlockSize, mono.Length - done))];
            // Mix adds to what is there, so the last round's samples must go first.
            stereo.Clear();
            Mix(stereo, 1);
            for (int i = 0; i < stereo.Length; i += 2)
            {
                mono[done + (i / 2)] = (stereo[i] + stereo[i + 1]) / 2;
            }
        }
    }

    /// <summary>The loudness of the first seconds, as the mean square of the two sides together, block by block.</summary>
    public float MeanSquare(float seconds)
    {
        Span<float> block = stackalloc float[2 * BlockSize];
        // At least one block, which also keeps the division below from being by zero.
        int blocks = Math.Max(1, (int)(seconds * AudioClip.SampleRate / BlockSize));
        double sum = 0;
        for (int b = 0; b < blocks; b++)
        {
            block.Clear();
            Mix(block, 1);
            for (int i = 0; i < block.Length; i += 2)
            {
                float mono = (block[i] + block[i + 1]) / 2;
                sum += mono * mono;
            }
        }

        return (float)(sum / (blocks * BlockSize));
    }

    private void RenderBlock()
    {
        // Keys move only at block starts, so an event can sound up to 64 samples late.
        for (; nextEvent < events.Length && events[nextEvent].Time <= time; nextEvent++)
        {
            var (_, instrument, key, velocity) = events[nextEvent];
            // An event without an instrument is a drum; a velocity of 0 lets the key go.
            synthesizer.NoteOn(instrument is { } played ? channels[played] : DrumChannel, key, velocity);
        }

        // Comes after the events, so that the last keys are let go before the list restarts.
        // Keeping the remainder stops the loop from drifting, and the synthesizer is not reset, so
        // tails ring on.
        if (time >= loopLength)
        {
            (time, nextEvent) = (time - loopLength, 0);
        }

        synthesizer.Render(left, right);
        time += (double)BlockSize / AudioClip.SampleRate;
        nextSample = 0;
    }
}

/// <summary>A tune as a clip. It is played as it is heard, and levelled so that all music sits under the effects.</summary>
public sealed class MusicClip(string name, Tune tune) : AudioClip(name)
{
    private const float Loudness = 0.04f;
    private const float SecondsMeasured = 10;

    /// <summary>
    /// Zero until measured, which is what IsReady tests.
    /// </summary>
    private float gain;

    public override float Duration => tune.Duration;
    public override bool IsReady => gain > 0;
    public override bool IsStreamed => true;

    public override void Prepare()
    {
        if (!IsReady)
        {
            SoundCost.Make(() =>
            {
                float meanSquare = new TunePlayer(tune, loops: false).MeanSquare(Math.Min(Duration, SecondsMeasured));
                // Brings the root mean square to 0.04: a measured 0.1 gives a gain of 0.4. The
                // floor caps the gain at 400 for a silent tune.
                gain = Loudness / Math.Max(1e-4f, MathF.Sqrt(meanSquare));
            });
        }
    }

    /// <summary>
    /// Each stream has its own player, so several can run at different positions.
    /// </summary>
    public override SampleStream? Open(bool loop, float pitch) => IsReady ? new Playing(new TunePlayer(tune, loop), gain) : null;

    private sealed class Playing(TunePlayer player, float gain) : SampleStream
    {
        public override void Mix(Span<float> mix, float volume) => player.Mix(mix, volume * gain);
    }
}
