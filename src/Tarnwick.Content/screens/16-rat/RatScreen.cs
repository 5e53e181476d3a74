namespace Tarnwick.Content;

/// <summary>Screen 16: a rat has made a flat of a pipe's end, and fishes for the cheese in a mousetrap from his doorstep.</summary>
public sealed class RatScreen() : PipeScreen<Screen15Manager>("screens/16-rat/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        var rat = Prop("rat");
        rat.Loop("fishing").LookAt("cheese").Part("rod", a => a.Swing(3, 2.4f, 2)).Wait(2.4f).Part("rod").Move(0.15f, rotation: 8, ease: Ease.OutQuad)
            .Move(0.5f, rotation: 0).Part().Feel(Mood.Sly).Wait(0.8f).Compose().Feel(Mood.Sad, 0.3f).Wait(1.1f).Compose().Wait(0.4f);

        // Whichever way the hero comes in, the rat hears him, and keeps a wary eye on him until he has settled.
        foreach (var entry in Maze.Rooms[Index].Entries)
        {
            var comingIn = hero[entry.Sequence];
            rat.Sequence($"watch_{entry.Sequence}").Whenever(comingIn).Wait(0.3f).Feel(Mood.Shocked).Part("head", a => a.ArcTo(a.Here, 0.3f, 14)).Squish(0.12f, 0.35f)
                .Feel(Mood.Stern).Watch(Math.Max(0.4f, comingIn.Duration - 0.65f), comingIn, "head").Wait(1.2f).Compose().ThenLoop("fishing");
        }
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Sheepish).Wait(1.2f).Feel(Mood.Pleased).Wait(0.6f);
}
