namespace Tarnwick.Content;

/// <summary>Screen 59: the gallery of arches at the top of the tower, where the hero first hears the sky's music and walks on up to the roof.</summary>
public sealed class PassageScreen() : Screen<Screen58Manager>("screens/59-passage/room.svg")
{
    /// <summary>Short high steps, leaning into them, for the stair up to the roof.</summary>
    private static readonly Gait UpSteps = Gait.Stroll with { Stride = 46, StepHeight = 34, Lean = 8 };

    protected override void Stage()
    {
        Floor = Footsteps.Tiles;
        var hero = Puppet("hero58a_baked", Cast.Hero, at: "atIdle");
        var clouds = Prop("clouds58_baked");
        clouds.Loop("Default").Part("cloud-a", c => c.Within("openings").Bob((60, 6), 16)).Part("cloud-b", c => c.Within("openings").Bob((-50, 4), 16))
            .Part("cloud-c", c => c.Within("openings").Bob((40, -6), 16)).Part("stray-cloud", c => c.Bob((10, 5), 4, cycles: 4)).Wait(16);

        // In from the boss's room; the music of the sky reaches him through the arches and he slows to listen.
        hero.Sequence("open_new", from: "offRight").WalkTo("doorR").Go(Gait.Stroll, "atIdle").Feel(Mood.Wonder).LookAt("lookOut").Wait(0.4f);

        // He stands at the arch and sways to the waltz, notes drifting in off the sky.
        hero.Sequence("idle_new", from: "atIdle").Feel(Mood.Happy).LookAt("lookOut").Meanwhile(a => a.Stream(Fx.Notes, 3.6f, Spot.Near("lookOut", -40, 40)))
            .Ripple(Channel.HipX, 3.6f, u => 7 * Curves.Wave(u, 2)).Ripple(Channel.Nod, 3.6f, u => 5 * Curves.Wave(u, 4)).Wait(1.6f).Blink().Wait(1.8f);

        // On to the left, a look up the stair into the daylight, then up the three steps, out of sight behind the wall.
        hero.Sequence("finish_new", from: "atIdle").Feel(Mood.Pleased).LookAhead().WalkTo("pastPalm", "atSteps").LookAt("step3").Feel(Mood.Wonder)
            .Feel(Mood.Happy).Behind("left-jamb").Go(UpSteps, "step1", "step2", "step3").LookAhead().Go(Gait.Walk, "offLeft");
    }
}
