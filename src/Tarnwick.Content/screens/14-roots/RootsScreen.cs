namespace Tarnwick.Content;

/// <summary>Screen 14: the garden's roots have broken the clay pipe, and a carrot grown right through its roof is tugged at from above now and then.</summary>
public sealed class RootsScreen() : PipeScreen<Screen13Manager>("screens/14-roots/room.svg")
{
    private static readonly Vector2 Crack = new(880, 344);

    /// <summary>The clay is dry, and dusty.</summary>
    protected override Fx Underfoot => Fx.Dust with { Count = 12 };

    protected override void Furnish(Clip hero) => Prop("carrot").Loop("tug").Wait(3.4f).Then(Tug).Wait(0.6f).Then(Tug).Wait(2.4f);

    /// <summary>He licks his lips at it.</summary>
    protected override void Regard(Act hero) => hero.Feel(Mood.Pleased).Wait(0.5f).Feel(Mood.Dreamy).Wait(0.9f);

    /// <summary>Someone in the garden pulls, and the carrot will not come.</summary>
    private static void Tug(Act carrot) => carrot.Part("tops", tops => tops.Shake(8, 0.7f))
        .Move(0.16f, by: (0, -34), ease: Ease.OutQuad).Burst(Fx.Dust with { Count = 5 }, Crack).Wait(0.2f).Move(0.5f, by: (0, 34), ease: Ease.OutBounce);
}
