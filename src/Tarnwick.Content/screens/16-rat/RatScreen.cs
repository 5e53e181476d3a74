namespace Tarnwick.Content;

/// <summary>Screen 16: a rat has made a flat of a pipe's end, and fishes for the cheese in a mousetrap from his doorstep.</summary>
public sealed class RatScreen() : PipeScreen<Screen15Manager>("screens/16-rat/room.svg")
{
    protected override void Furnish(Clip hero)
    {
    }
}
