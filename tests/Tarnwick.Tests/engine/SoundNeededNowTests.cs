namespace Tarnwick.Tests;

/// <summary>With the baking tests, which run alone, for it keeps every worker of the pool busy for a moment.</summary>
[Collection(nameof(BakingTests))]
public sealed class SoundNeededNowTests : Bench
{
    [Fact]
    public async Task ASoundThatAVoiceWaitsForIsMadeAtOnceThoughEveryWorkerIsBusy()
    {
        using var busy = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, 4 * Environment.ProcessorCount).Select(_ => Task.Run(() => busy.Wait(TimeSpan.FromSeconds(30)))).ToArray();
        try
        {
            var clip = new SampledClip("door", 0.1f, () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 10)]);
            World.Mixer.AddChannel().PlayOneShot(clip, 1);
            float[] block = new float[2 * 512];

            // The first block finds it unmade and queues it behind the busy workers; the next finds it still waiting.
            World.Mixer.Read(block);
            World.Mixer.Read(block);
            Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(5)), "the sound waited its turn behind every busy worker");
            World.Mixer.Read(block);
            Assert.Equal(0.5f, block[0]);
        }
        finally
        {
            busy.Set();
            await Task.WhenAll(workers);
        }
    }
}
