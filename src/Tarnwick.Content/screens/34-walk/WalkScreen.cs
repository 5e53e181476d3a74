namespace Tarnwick.Content;

/// <summary>Screen 34: at sundown the trees part, and the red light leads the hero along the last path of the forest.</summary>
public sealed class WalkScreen() : Screen<Screen33Manager>("screens/34-walk/room.svg")
{
    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var (hero, light) = (Puppet("hero33_baked", Cast.Hero, at: "A"), Prop("red33_baked"));
        Music(ForestMusic.Dusk);
        Sound(Sound_s33_hero_walk, ForestStaging.WalkSound);

        hero.Sequence("enter", from: "offRight").Feel(Mood.Pleased).WalkTo("A").LookAt("hover").Feel(Mood.Wonder).Wait(0.2f);
        light.Loop("red_idle").Hover(2.4f, (18, 8));
        ShowTheWay(hero, light);
        hero.Sequence("idle_1").LookAhead().Wait(0.3f).Gaze(-1, -0.1f).Feel(Mood.Dreamy).Pose(0.5f, lean: -4, nod: -6).Wait(0.9f).Sigh()
            .LookAt("rise").Feel(Mood.Pleased).NodYes().Compose().Relax(0.3f);
        hero.Sequence("idle1_out").Feel(Mood.Pleased).LookAt("rise").WalkTo("bend", "far", "rise").Move(0.5f, opacity: 0);
    }

    /// <summary>The light rings the hero's head once, and then is off along the path into the low sun.</summary>
    private static void ShowTheWay(Clip hero, Clip light)
    {
        var leading = light.Sequence("red_out").Twinkle().Flit(1.3f, (850, 320), (890, 268), (955, 292), (948, 336), (860, 318)).Beat("leads")
            .Meanwhile(a => a.Move(1.9f, scale: 0.45f)).Flit(1.9f, (700, 440), (520, 470), (360, 480), "rise").Beat("gone").Move(0.3f, scale: 0, opacity: 0).Hide();
        float leads = leading.Sequence.TimeOf("leads");
        hero.Sequence("watch", after: "enter").Whenever(leading).Feel(Mood.Wonder).Watch(leads, leading).Feel(Mood.Pleased)
            .Meanwhile(a => a.Wait(0.4f).PointAt("rise", 0.35f)).Watch(leading.Sequence.TimeOf("gone") - leads, leading).Wait(0.2f).Compose().Relax(0.35f);
    }
}
