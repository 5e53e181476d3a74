namespace Tarnwick.Content;

/// <summary>Screen 20: a spider knits socks on her thread beside her great web, in which a fly takes his ease.</summary>
public sealed class WebScreen() : PipeScreen<Screen19Manager>("screens/20-web/room.svg")
{
    private const float Drop = 40;
    private const float KnitLoop = 6;

    protected override void Furnish(Clip hero)
    {
        var spider = Prop("spider");
        // Her needles click to and fro the whole time she rides her thread.
        spider.Loop("knit").Part("needle-l", a => a.Swing(16, KnitLoop, 15)).Part("needle-r", a => a.Swing(-16, KnitLoop, 15))
            .Part("knitting", a => a.Swing(4, KnitLoop, 5)).Part("dangler").Move(2.2f, by: (0, Drop)).Wait(1.2f).Move(1.8f, by: (0, -Drop)).Wait(0.8f);

        // She keeps an eye on whoever comes in; one who clangs up the ladder sends her up her thread.
        foreach (var entry in Maze.Rooms[Index].Entries)
        {
            var coming = hero[entry.Sequence];
            var watching = spider.Sequence($"watch_{entry.Sequence}").Whenever(coming).WatchEyes(coming).ThenLoop("knit");
            if (entry.From == Side.Bottom)
            {
                watching.At(coming, "catch").Feel(Mood.Shocked, 0.05f).Part("dangler").Move(0.25f, by: (0, -70), ease: Ease.OutQuad).Wait(0.6f)
                    .Move(1.6f, by: (0, 70), ease: Ease.InOutSine).Part().Compose();
            }
        }
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Worried).Wait(1.4f);
}
