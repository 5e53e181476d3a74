namespace Tarnwick.Content;

/// <summary>Screen 18: the pipe ends where a homesick crocodile sleeps, his teeth in a glass by his bed.</summary>
public sealed class CrocodileScreen() : PipeScreen<Screen17Manager>("screens/18-crocodile/room.svg")
{
    protected override void Furnish(Clip hero)
    {
    }
}
