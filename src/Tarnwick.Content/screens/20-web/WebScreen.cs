namespace Tarnwick.Content;

/// <summary>Screen 20: a spider knits on her thread beside her great web, in which a fly takes his ease.</summary>
public sealed class WebScreen() : PipeScreen<Screen19Manager>("screens/20-web/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        Prop("spider").Loop("knit").Part("dangler").Move(2.2f, by: (0, 40)).Wait(1.2f).Move(1.8f, by: (0, -40)).Wait(0.8f);
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Worried).Wait(1.4f);
}
