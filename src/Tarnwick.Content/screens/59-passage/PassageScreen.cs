namespace Tarnwick.Content;

/// <summary>Screen 59: the gallery of arches at the top of the tower, where the hero first hears the sky's music and walks on up to the roof.</summary>
public sealed class PassageScreen() : Screen<Screen58Manager>("screens/59-passage/room.svg")
{
    protected override void Stage()
    {
        Floor = Footsteps.Tiles;
        var hero = Puppet("hero58a_baked", Cast.Hero, at: "atIdle");
        var clouds = Prop("clouds58_baked");
        clouds.Loop("Default").Part("cloud-a", c => c.Within("openings").Bob((60, 6), 16)).Part("cloud-b", c => c.Within("openings").Bob((-50, 4), 16))
            .Part("cloud-c", c => c.Within("openings").Bob((40, -6), 16)).Part("stray-cloud", c => c.Within("openings").Bob((8, 2), 4, cycles: 4)).Wait(16);

        // In from the boss's room and straight onto the cleaner's wet floor: his foot skids, his arms wheel, he tiptoes off it
        // sheepishly, and then the music of the sky reaches him through the arches and he slows to listen.
        var arriving = hero.Sequence("open_new", from: "offRight").WalkTo("doorR", "onPuddle").Beat("skid").Feel(Mood.Scared, 0.06f)
            .Pose(0.16f, lean: -12, hip: 10, nearFoot: (34, 0), farFoot: (-18, 0), near: (-50, -50), far: (56, -56), elbows: (-1, -1))
            .Utter(Cast.Hero.Voice.Syllable("uoo", 0.4f, 1.6f, 2f, 1.4f)).Ripple(Limb.NearHand.Of(LimbChannel.Y), 0.6f, u => 18 * Curves.Wave(u, 2))
            .Ripple(Limb.FarHand.Of(LimbChannel.Y), 0.6f, u => -18 * Curves.Wave(u, 2)).Wait(0.6f).Relax(0.3f).Feel(Mood.Sheepish).LookAt("onPuddle").Wait(0.3f)
            .Go(Gait.Sneak, "offPuddle").Go(Gait.Stroll, "atIdle").Feel(Mood.Wonder).LookAt("lookOut").Wait(0.4f);

        // The rules walk him in to the general steps, so the puddle makes the skid's own squeak and splash.
        Heard(Prop("puddle58").Sequence("open_new").Whenever(arriving).At(arriving, "skid").Sound(Foley.Squeak.Pitched(1.4f) + Foley.Splash.Gain(0.3f) + Foley.Swish.Gain(0.4f))
            .Burst(Fx.Splash, "onPuddle").Squish(0.2f, 0.4f).Sequence);

        // He stands at the arch and sways to the waltz, notes drifting in off the sky.
        hero.Sequence("idle_new", from: "atIdle").Feel(Mood.Happy).LookAt("lookOut").Meanwhile(a => a.Stream(Fx.Notes, 3.6f, Spot.Near("lookOut", -40, 40)))
            .Ripple(Channel.HipX, 3.6f, u => 7 * Curves.Wave(u, 2)).Ripple(Channel.Nod, 3.6f, u => 5 * Curves.Wave(u, 4)).Wait(1.6f).Blink().Wait(1.8f);

        // On to the left, a look up the stair into the daylight, then up the three steps, out of sight behind the wall.
        var leaving = hero.Sequence("finish_new", from: "atIdle").Feel(Mood.Pleased).LookAhead().WalkTo("pastPalm", "atSteps").LookAt("step3").Feel(Mood.Wonder)
            .Feel(Mood.Happy).Behind("left-jamb").Go(Gait.Stairs, "step1", "step2", "step3").LookAhead().Go(Gait.Walk, "offLeft");

        // The red light waits at the top of the steps; as he makes for them it floats on up the stair into the day before him.
        Prop("light58").Sequence("finish_new").Whenever(leaving).Wait(0.5f).Part("light", l => l.Fly(1, ["lightStair"]).Move(0.6f, to: "lightAway", opacity: 0));
    }
}
