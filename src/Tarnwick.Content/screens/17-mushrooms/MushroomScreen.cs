namespace Tarnwick.Content;

/// <summary>Screen 17: where the pipe has fallen in, somebody grows mushrooms, and the biggest of them lights the way.</summary>
public sealed class MushroomScreen() : PipeScreen<Screen16Manager>("screens/17-mushrooms/room.svg")
{
    protected override void Furnish(Clip hero)
    {
    }
}
