namespace Tarnwick.Content;

/// <summary>Screen 24: a dinosaur's skull has broken into the shaft, a mole dusts its ribs, and a dog in his burrow dreams of its leg.</summary>
public sealed class FossilScreen() : PipeScreen<Screen23Manager>("screens/24-fossil/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        Prop("mole").Loop("dusting").Part("brush").Repeat(4, a => a.Move(0.22f, rotation: 30, ease: Ease.InOutQuad).Move(0.22f, rotation: -16, ease: Ease.InOutQuad))
            .Burst(Fx.Dust with { Count = 5 }, (1128, 540)).Part().Wait(0.6f).LookAt("landmark").Wait(1.2f).LookAhead().Wait(0.8f);
        Prop("dog").Loop("dreaming").Wait(2.5f).LookAt((1150, 560)).Wait(1.6f).Blink().Wait(1).LookAhead().Wait(0.5f);
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Shocked).Wait(0.5f).Feel(Mood.Worried).Wait(1);
}
