namespace Tarnwick.Content;

/// <summary>Screen 23: a shaft where bats sleep on a cross pipe, one of them in a mask against the daylight that falls from the drain above. A hero who lands on the ladder wakes them.</summary>
public sealed class BatsScreen() : PipeScreen<Screen22Manager>("screens/23-bats/room.svg")
{
    private const float LapTime = 6;
    private const int WingBeats = 30;
    private const float DozeTime = 8;

    /// <summary>Each bat with how far it rocks in its sleep, and how many times in a doze.</summary>
    private static readonly (string Bat, float Degrees, int Rocks)[] Bats =
        [("watcher", 3, 2), ("napper1", 3, 3), ("napper2", 3.5f, 2), ("baby", 5, 3), ("masked", 2.5f, 2), ("napper3", 2, 3)];

    protected override void Furnish(Clip hero)
    {
        Prop("flyer").Loop("flit").Meanwhile(a => a.Part("wings").Ripple(Channel.ScaleY, LapTime, u => 0.55f * Curves.Wave(u, WingBeats)))
            .Fly(LapTime, ["loop"], Ease.Linear);

        var roost = Prop("roost");
        roost.Loop("doze").Each(Bats, (a, bat) => a.Part(bat.Bat, b => b.Swing(bat.Degrees, DozeTime, bat.Rocks)));
        foreach (var entry in Maze.Rooms[Index].Entries)
        {
            roost.Sequence($"woken_{entry.Sequence}").Whenever(hero[entry.Sequence]).At(hero[entry.Sequence], "catch").Then(Startle).ThenLoop("doze");
        }
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Sheepish).Wait(1.4f);

    /// <summary>The clang of the ladder sets them all rocking; the watcher stares, and the masked one peeps out.</summary>
    private static void Startle(Act roost) => roost
        .Each(Bats.Select((bat, i) => (bat.Bat, Delay: 0.05f * i)), (a, bat) => a.Part(bat.Bat, b => b.Wait(bat.Delay).Wobble(18, 1.4f, 3)))
        .Part("watcher", w => w.Feel(Mood.Shocked, 0.1f).Wait(1.6f).Compose())
        .Part("mask", m => m.Wait(0.3f).Move(0.25f, by: (0, -12), ease: Ease.OutBack).Wait(1.1f).Move(0.4f, by: (0, 12)))
        .Wait(2.2f);
}
