using System.Runtime.CompilerServices;

namespace Tarnwick.Tests;

public class SoundRecipeTests
{
    [Fact]
    public void AToneIsMadeOnceWhileHeldAndLetGoOnceNothingHoldsIt()
    {
        var tone = Synth.Tone(0.5f, 0.5f, _ => 440, Synth.Pluck);
        var (copy, samples) = RenderTwice(tone);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(samples.IsAlive, "the samples of a tone that nothing plays stay in memory");
        Assert.Equal(copy, tone.Render());
    }

    /// <summary>Both renderings while the first is held are one array; the caller keeps a copy and a weak hold on it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (float[] Copy, WeakReference Samples) RenderTwice(Sfx tone)
    {
        float[] first = tone.Render();
        Assert.Same(first, tone.Render());
        return ([.. first], new WeakReference(first));
    }
}
