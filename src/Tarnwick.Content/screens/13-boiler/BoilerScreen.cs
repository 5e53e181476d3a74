namespace Tarnwick.Content;

/// <summary>Screen 13: the boiler that warms the pipes, with an egg frying on its lid and a whistle that lets off steam.</summary>
public sealed class BoilerScreen() : PipeScreen<Screen12Manager>("screens/13-boiler/room.svg")
{
    private const string Landing = "p5_in_p8";

    /// <summary>The floor is dry, and dusty with ash.</summary>
    protected override Fx Underfoot => Fx.Dust with { Count = 12 };

    protected override void Furnish(Clip hero)
    {
        Prop("whistle").Loop("steam").Wait(2.6f).Shake(2, 0.5f).Always(Fx.Steam with { Count = 5 }, Spot.Near("whistle", 0, -26)).Wait(1.4f);

        // He lands hard enough to turn the egg over.
        Prop("egg").Sequence("flip").Whenever(hero[Landing]).At(hero[Landing], "land").ArcTo(Spot.Near("egg", 0, 0), 0.45f, 46, spin: 360).Squish(0.3f);
    }

    /// <summary>It is hot by the boiler.</summary>
    protected override void Regard(Act hero) => hero.Feel(Mood.Strained with { Mouth = 0.2f }).Burst(Fx.Sweat, hero.Eyes).Wait(1.2f);
}
