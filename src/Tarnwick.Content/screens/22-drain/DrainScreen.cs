namespace Tarnwick.Content;

/// <summary>Screen 22: under a street drain, where the coins that fall through its grating lie in the daylight, and someone up there fishes for them with gum on a string.</summary>
public sealed class DrainScreen() : PipeScreen<Screen21Manager>("screens/22-drain/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        Prop("line").Loop("fish").Part("gum").Move(2.4f, by: (0, 90), ease: Ease.InOutSine).Wobble(8, 1.2f, 2).Move(2, by: (0, -90), ease: Ease.InOutSine).Wait(1.4f);
        Prop("dropping").Loop("fall").Part("penny").Hide().Wait(4.5f).Show().Move(0.55f, to: "heap", rotation: 400, ease: Ease.InQuad)
            .ArcTo(Spot.Near("heap", 18, 0), 0.25f, 22).Wait(0.6f).Move(0.3f, opacity: 0).Hide();
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Pleased).Wait(1.4f);
}
