namespace Tarnwick.Tests;

/// <summary>Once the hero is through the basket's gate, the balloon, its rim and he move as one: he never floats out of the basket, however the sky carries it.</summary>
public sealed class BalloonRideTests
{
    /// <summary>How far his feet may stray from the basket's floor, in pixels of the picture (he stands a little off its middle).</summary>
    private const float Slack = 24;

    [Theory]
    [InlineData("open_door")]
    [InlineData("throw_bags")]
    [InlineData("open2")]
    [InlineData("idle6")]
    [InlineData("throw_mustache")]
    [InlineData("open3")]
    public void HeStaysInTheBasketFromStartToEnd(string sequence)
    {
        var clips = Productions.Find("61").Clips;
        var (hero, balloon, rim) = (clips.First(c => c.Name == "hero60_baked")[sequence], clips.First(c => c.Name == "balloon60")[sequence], clips.First(c => c.Name == "rim60")[sequence]);
        float from = sequence switch { "open_door" => hero.TimeOf("aboard"), "throw_bags" => hero.TimeOf("lift"), _ => 0 };
        for (float time = from; time <= hero.Duration; time += 0.04f)
        {
            var (feet, basket) = (hero.Where(time), balloon.Where(time));
            Assert.True(Vector2.Distance(feet, basket) < Slack, $"{sequence} at {time:0.00}s: his feet at {feet}, the basket at {basket}");
            Assert.True(Vector2.Distance(rim.Where(time), basket) < 1, $"{sequence} at {time:0.00}s: the rim at {rim.Where(time)}, the basket at {basket}");
        }
    }
}
