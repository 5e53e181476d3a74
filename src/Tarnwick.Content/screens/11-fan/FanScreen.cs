/*
 * Adds the light, the hero's reaction to it and the snail's loop to a stretch of pipe whose
 * "p3_in" already exists.
 */
namespace Tarnwick.Content;

/// <summary>Screen 11: a snail dries his one sock by the great fan, and leaves blow in from the way to the gate.</summary>
public sealed class FanScreen() : PipeScreen<Screen10Manager>("screens/11-fan/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        Prop("plaque").ShowTurns(first: 4);
        var light = Prop("red10a_baked");
        light.Sequence("p3_in").With(hero["p3_in"]).Bob((14, 8), hero["p3_in"].Duration);

        // "p3_in" has used up part of the delay, so just the rest is flown here: a delay of 5
        // seconds and an entry of 3 would leave 2.
        var teasing = light.Sequence("p3_red").Flit(Screen10Manager.RedLightDelay - hero["p3_in"].Duration, (800, 330), (780, 410), (722, 436))
            .Twinkle().Flit(1.2f, (690, 320), (520, 330), (330, 380), (160, 310), (-90, 350));
        hero.Sequence("p3_red", after: "p3_in").Feel(Mood.Wonder).Meanwhile(a => a.Wait(1.5f).Feel(Mood.Shocked).Pedal(0.8f, 4))
            .Watch(teasing.Now, teasing).Compose().Wait(0.2f).ThenLoop(IdleAfter("p3_in"));

        Prop("snail").Loop("laundry").LookAt("sock").Wait(2).Feel(Mood.Dreamy).Squish(0.06f, 0.8f).Wait(1.5f).Compose().LookAt("rung").Wait(1.5f).LookAt("sock").Wait(0.2f);
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Dreamy).Wait(1.6f);
}
