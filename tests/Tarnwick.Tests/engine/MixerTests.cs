/*
 * Reads the mixer by hand and compares the level heard in each tenth of a second. Sound moves on
 * as Listen reads, so each call continues where the last one stopped. Clips from Level are ready
 * at once, while the others are made in the background during the test.
 */
namespace Tarnwick.Tests;

public class MixerTests : Bench
{
    private const int Tenth = AudioClip.SampleRate / 10;

    private readonly AudioChannel channel;

    public MixerTests() => channel = World.Mixer.AddChannel();

    [Fact]
    public void OneShotsOverlapTheChannelsClipAndLoudSumsStayInRange()
    {
        (channel.Clip, channel.Loop, channel.Volume) = (Level(0.2f), true, 0.5f);
        channel.Play();
        channel.PlayOneShot(Level(0.4f), 1);
        channel.PlayOneShot(Level(0.4f), 0.5f);
        // The channel's volume scales its one-shots too: 0.2 × 0.5 + 0.4 × 0.5 + 0.4 × 0.5 × 0.5 =
        // 0.4 for two tenths, then the loop's 0.1 alone.
        Assert.Equal([0.4f, 0.4f, 0.1f], Listen(3));

        channel.PlayOneShot(Level(1), 3);
        // The plain sum would be 1 × 3 × 0.5 + 0.1 = 1.6.
        Assert.InRange(Listen(1)[0], 0.9f, 1);
    }

    [Fact]
    public void PausingKeepsThePlaceAndPitchChangesTheLength()
    {
        channel.Clip = Level(0.5f);
        channel.Play();
        Listen(1);
        channel.Pause();
        Assert.Equal([0, 0], Listen(2));
        channel.Resume();
        // One of the clip's two tenths was heard before the pause, so one is left.
        Assert.Equal([0.5f, 0], Listen(2));

        channel.Pitch = 2;
        channel.Play();
        Assert.Equal([0.5f, 0], Listen(2));
    }

    [Fact]
    public void ReleasingAClipStopsItAndNoOther()
    {
        (channel.Clip, channel.Loop) = (Level(0.5f), true);
        channel.Play();
        Listen(1);
        channel.PlayOneShot(Level(0.1f), 1);
        World.Resources.Release(channel.Clip);
        // The one-shot's second tenth is still heard after the release, then it ends by itself.
        // The first tenth is left unchecked.
        Assert.Equal([0.1f, 0], Listen(3)[1..]);
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void ASlowClipNeverHoldsUpTheMixAndIsHeardFromItsStartOnceMadeAgainAfterItWasFreed()
    {
        using var slow = new ManualResetEventSlim();
        var clip = new SampledClip("slow", 0.2f, () =>
        {
            slow.Wait(TimeSpan.FromSeconds(20));
            return [.. Enumerable.Range(0, 2 * Tenth).Select(i => i < Tenth ? 0.25f : 0.5f)];
        });
        (channel.Clip, channel.Loop) = (Level(0.1f), true);
        channel.Play();
        channel.PlayOneShot(clip, 1);

        var began = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal([0.1f, 0.1f, 0.1f], Listen(3));
        Assert.True(began.Elapsed < TimeSpan.FromSeconds(5), "the mix waited for the clip");
        slow.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        // The clip starts at its first sample, 0.25 over the loop's 0.1, although three tenths
        // were mixed while it was being made.
        Assert.Equal([0.35f, 0.6f, 0.1f], Listen(3));

        World.Resources.Release(clip);
        Assert.False(clip.IsReady);
        // Playing a freed clip has it made again; slow is still set, so the maker no longer waits.
        channel.PlayOneShot(clip, 1);
        Assert.Equal([0.1f], Listen(1));
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        Assert.Equal([0.35f, 0.6f], Listen(2));
    }

    /// <summary>Two tenths of a second at one level.</summary>
    [Fact]
    public void SoundsThatLackAFileAreSilentAndTheFileIsNamedOnce()
    {
        var clips = new[] { "tune", "sting" }.Select(name => new SampledClip(name, 1, () => throw new MissingContentException("file 'bank.sf2'"))).ToArray();
        foreach (var clip in clips)
        {
            channel.PlayOneShot(clip, 1);
        }

        Assert.Equal([0, 0], Listen(2));
        Assert.True(SpinWait.SpinUntil(() => Game.Log.Any(line => line.Contains("bank.sf2", StringComparison.Ordinal)), TimeSpan.FromSeconds(10)));
        // Gives the second clip time to log its own warning, so that a repeated line would be
        // caught below.
        Thread.Sleep(100);
        Assert.Equal(["warning: Missing file 'bank.sf2': the sounds that need it are silent"], Game.Log.Where(line => line.Contains("bank.sf2", StringComparison.Ordinal)));
    }

    private static SampledClip Level(float level)
    {
        var clip = new SampledClip("level", 0.2f, () => [.. Enumerable.Repeat(level, 2 * Tenth)]);
        // Without this the first tenth read could be silent, as a clip not yet made is not waited
        // for.
        clip.Prepare();
        return clip;
    }

    /// <summary>The level in the middle of each tenth of a second.</summary>
    private float[] Listen(int tenths) => [.. Enumerable.Range(0, tenths).Select(_ =>
    {
        float[] buffer = new float[2 * Tenth];
        World.Mixer.Read(buffer);
        // Samples are in stereo pairs, so index Tenth is halfway through the buffer, clear of the
        // clips' edges. Rounding allows exact comparison.
        return MathF.Round(buffer[Tenth], 3);
    })];
}
