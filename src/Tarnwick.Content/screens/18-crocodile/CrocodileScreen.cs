namespace Tarnwick.Content;

/// <summary>Screen 18: the pipe ends where a homesick crocodile sleeps, his teeth in a glass by his bed.</summary>
public sealed class CrocodileScreen() : PipeScreen<Screen17Manager>("screens/18-crocodile/room.svg")
{
    private const float Breath = 1.6f;

    protected override void Furnish(Clip hero)
    {
        var crocodile = Prop("crocodile");
        crocodile.Loop("snore").Part("body", a => a.Squish(0.03f, 2 * Breath)).Part("bubble").Move(Breath, scale: 1.7f).Move(Breath, scale: 0.7f);

        // He wakes as the hero comes nose to nose with him, gives him a gummy grin, and the teeth in the glass chatter.
        var comingIn = hero[Maze.Rooms[Index].Entry.Sequence];
        crocodile.Sequence("wake").Whenever(comingIn).Part("bubble").Move(comingIn.Duration - 0.3f, scale: 1.9f).PopOut(0.12f).Part()
            .Feel(Mood.Shocked).Part("head", a => a.Move(0.3f, rotation: -6, ease: Ease.OutBack)).Wait(0.5f).Feel(Mood.Happy)
            .Part("teeth", a => a.Shake(3, 0.8f)).Wait(1.2f).Feel(Mood.Sly).ThenLoop("awake");
        crocodile.Loop("awake").Hide("bubble").Part("head").Move(0, rotation: -6).Part().Feel(Mood.Sly, 0).Wait(2).Blink().Wait(1.5f);
        crocodile.Sequence("doze", after: "awake").Whenever(hero["turn_back"]).Hide("bubble").Part("head").Move(0, rotation: -6).Part().Feel(Mood.Happy).Wait(1)
            .Part("head").Move(0.8f, rotation: 0).Part().Feel(Mood.Asleep, 0.6f).Wait(0.4f).Part("bubble").PopIn(0.4f).ThenLoop("snore");
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Worried).Wait(0.9f).Feel(Mood.Sheepish).Wait(0.7f);
}
