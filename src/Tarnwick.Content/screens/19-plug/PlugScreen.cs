namespace Tarnwick.Content;

/// <summary>Screen 19: the pipe is stopped with a bath plug, and a flushed goldfish waits beside it for the way home.</summary>
public sealed class PlugScreen() : PipeScreen<Screen18Manager>("screens/19-plug/room.svg")
{
    /// <summary>When the head meets the plug in the hero's turn back.</summary>
    private const float Bump = 0.28f;

    private static readonly Fx Squirt = Fx.Splash with { Count = 12, Speed = 260, Heading = -25, Spread = 40, Scale = 0.6f };

    protected override void Furnish(Clip hero)
    {
        Prop("plug").Sequence("squirt").Whenever(hero["turn_back"]).At(Bump).Burst(Squirt, Spot.Near("plug", 16, -88)).Wobble(3, 0.7f, 4);
    }

    /// <summary>He is tempted by the chain, and thinks of all the bath water behind it.</summary>
    protected override void Regard(Act hero) => hero.Feel(Mood.Sly).Wait(0.9f).Feel(Mood.Worried).Wait(0.8f);
}
