namespace Tarnwick.Content;

/// <summary>Screen 22: under a street drain, where the coins that fall through its grating lie in the daylight, and someone up there fishes for them with gum on a string.</summary>
public sealed class DrainScreen() : PipeScreen<Screen21Manager>("screens/22-drain/room.svg")
{
    private const float Reach = 90;

    protected override void Furnish(Clip hero)
    {
        var line = Prop("line");
        line.Loop("fish").Part("gum").Move(2.4f, by: (0, Reach), ease: Ease.InOutSine).Wobble(8, 1.2f, 2).Move(2, by: (0, -Reach), ease: Ease.InOutSine).Wait(1.4f);

        // Whoever fishes up there takes fright at the hero, and tries again when all is quiet.
        foreach (var entry in Maze.Rooms[Index].Entries)
        {
            line.Sequence($"yank_{entry.Sequence}").Whenever(hero[entry.Sequence]).At(hero[entry.Sequence].Duration * 0.6f).Part("gum")
                .Move(0.3f, to: "reel", ease: Ease.InQuad).Hide().Wait(2.5f).Show().Move(2.2f, offset: (0, 0), ease: Ease.OutSine).ThenLoop("fish");
        }
        Prop("dropping").Loop("fall").Part("penny").Hide().Wait(4.5f).Show().Move(0.55f, to: "heap", rotation: 400, ease: Ease.InQuad)
            .ArcTo(Spot.Near("heap", 18, 0), 0.25f, 22).Wait(0.6f).Move(0.3f, opacity: 0).Hide();
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Pleased).Wait(1.4f);
}
