namespace Tarnwick.Tests;

public sealed class CurvesTests
{
    private static readonly (float At, float Value)[] Keys = [(0, 10), (0.5f, 30), (1, 20)];
    private static readonly Func<float, float> Itself = v => v;

    /// <summary>On a key the curve is the key's value; halfway between two it is halfway between their values.</summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.25f, 20)]
    [InlineData(0.5f, 30)]
    [InlineData(0.75f, 25)]
    [InlineData(1, 20)]
    public void KeyedCurvesEaseFromKeyToKey(float u, float expected) => Assert.Equal(expected, Curves.Keyed(u, Keys, Itself), 3);

    /// <summary>Puppets ask their keyframed strokes every frame, several times a frame for each particle that follows them.</summary>
    [Fact]
    public void AskingAKeyedCurveAllocatesNothing()
    {
        float sum = Curves.Keyed(0.3f, Keys, Itself);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            sum += Curves.Keyed(i / 100f, Keys, Itself);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(sum > 0);
    }
}
