namespace Tarnwick.Content;

/// <summary>Screen 19: the pipe is stopped with a bath plug, and a flushed goldfish waits beside it for the way home.</summary>
public sealed class PlugScreen() : PipeScreen<Screen18Manager>("screens/19-plug/room.svg")
{
    protected override void Furnish(Clip hero)
    {
    }
}
