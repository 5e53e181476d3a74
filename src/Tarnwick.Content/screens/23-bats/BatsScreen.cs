namespace Tarnwick.Content;

/// <summary>Screen 23: a shaft where bats sleep on a cross pipe, one of them in a mask against the daylight that falls from the drain above.</summary>
public sealed class BatsScreen() : PipeScreen<Screen22Manager>("screens/23-bats/room.svg")
{
    private const float LapTime = 6;
    private const int WingBeats = 30;

    protected override void Furnish(Clip hero)
    {
        Prop("flyer").Loop("flit").Meanwhile(a => a.Part("wings").Ripple(Channel.ScaleY, LapTime, u => 0.55f * Curves.Wave(u, WingBeats)))
            .Fly(LapTime, ["loop"], Ease.Linear);
    }
}
