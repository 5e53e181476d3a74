using Microsoft.Extensions.Logging;

namespace Tarnwick.Engine;

/// <summary>Sums the channels. The sound device's thread reads it while the game's thread plays on it.</summary>
/// <param name="log">Hears of sounds that could not be made, from whichever thread asked for them.</param>
public sealed class Mixer(ILogger log)
{
    private const float Knee = 0.8f;

    private readonly List<AudioChannel> channels = [];
    private readonly Lock gate = new();

    public IReadOnlyList<AudioChannel> Channels => channels;

    /// <summary>Bends loud peaks so that a sample never leaves -1 to 1.</summary>
    public static float Limit(float sample) =>
        Math.Abs(sample) <= Knee ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee))), sample);

    public AudioChannel AddChannel()
    {
        lock (gate)
        {
            channels.Add(new AudioChannel(gate, log));
            return channels[^1];
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right interleaved.</summary>
    public void Read(Span<float> buffer)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        buffer.Clear();
        Mix(buffer, buffer.Length / 2f / AudioClip.SampleRate);
        foreach (ref float sample in buffer)
        {
            sample = Limit(sample);
        }

        SoundCost.Mixed(GC.GetAllocatedBytesForCurrentThread() - before, buffer.Length / 2);
    }

    /// <summary>Lets time pass unheard.</summary>
    internal void Skip(float seconds) => Mix([], seconds);

    internal void StopEverywhere(AudioClip clip) => channels.ForEach(c => c.Stop(clip));

    private void Mix(Span<float> buffer, float seconds)
    {
        lock (gate)
        {
            foreach (var channel in channels)
            {
                channel.Mix(buffer, seconds);
            }
        }
    }
}
