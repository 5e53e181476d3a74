namespace Tarnwick.Tests;

/// <summary>With the baking tests, for they count the buffers that every sound being made holds.</summary>
[Collection(nameof(BakingTests))]
public class SoundRecipeTests
{
    [Fact]
    public void ASoundUsedOverAndOverInAClipIsMadeOnceAndTheClipLeavesNeitherGarbageNorBuffersBehind()
    {
        // Once to compile what making a clip runs; then a clip of its own, as a room's sound is made.
        Make(out _);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (clip, _) = Make(out int envelopes);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((int)(0.3f * AudioClip.SampleRate), envelopes);
        Assert.Equal(0, SampleBuffer.OutstandingBytes);
        // The clip's 1.2 s of samples alone are 212 KB, which it keeps outside the managed heap.
        Assert.True(allocated < 16 << 10, $"making the clip allocated {allocated} bytes");
        clip.Release();
    }

    [Fact]
    public void AWarmVoiceOfATuneAndOfSamplesMixesWithoutGarbage()
    {
        var mixer = new Simulation().World.Mixer;
        var channel = mixer.AddChannel();
        var tune = new MusicClip("tune", new Tune(tempo: 150).Add(new Section("C F").Melody(Instrument.Harp, "c4 e4 g4 c5 e5 g5 c6 -")));
        var (clip, _) = Make(out _);
        tune.Prepare();
        (channel.Clip, channel.Loop) = (tune, true);
        channel.Play();
        channel.PlayOneShot(clip, 1);
        float[] block = new float[2 * 512];
        mixer.Read(block);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 80; i++)
        {
            mixer.Read(block);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, channel.Sounding.Count);
        Assert.Contains(block, sample => sample != 0);
    }

    /// <summary>A struck tone, used seven times over in a phrase that echoes and loops, made as a clip.</summary>
    private static (AudioClip Clip, Sfx Steps) Make(out int envelopes)
    {
        int counted = 0;
        var tone = Synth.Tone(0.3f, 0.5f, Synth.Glide(300, 600), u =>
        {
            Interlocked.Increment(ref counted);
            return Synth.Pluck(u);
        });
        var steps = tone.Repeat(4, 0.2f, rise: 1.1f).Echoed().Then(tone.Pitched(0.8f), 0.1f).Looped(1.2f);
        var clip = steps.ToClip("steps");
        clip.Prepare();
        envelopes = counted;
        return (clip, steps);
    }
}
