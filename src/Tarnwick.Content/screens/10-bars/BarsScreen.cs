/*
 * Furnishes this stretch of pipe with a light that flies off as the hero crawls in, and visitors
 * who jump when he lands. It adds to hero sequences that already exist when Furnish is called,
 * looking them up by name.
 */
namespace Tarnwick.Content;

/// <summary>Screen 10: beetles queue to see the toilet paper, which stands in its beam of light on the far side of the bars.</summary>
public sealed class BarsScreen() : PipeScreen<Screen9Manager>("screens/10-bars/room.svg")
{
    private const float FlightTime = 1;

    /// <summary>
    /// The same sum as the light's two flights in Furnish, so the crawl and the light keep one
    /// length.
    /// </summary>
    protected override float? CrawlInTime => Screen9Manager.RedLightDelay + FlightTime;

    protected override void Furnish(Clip hero)
    {
        Music(PipeMusic.Drips);
        Prop("plaque").ShowTurns(first: 1);
        var light = Prop("red9a_baked").Sequence("p2_in").Flit(Screen9Manager.RedLightDelay, (420, 470), (560, 510), (680, 440))
            .Meanwhile(a => a.Twinkle()).Flit(FlightTime, (780, 360), (700, 220), (750, -90));
        new Act(hero["p2_in"]).Feel(Mood.Wonder).Watch(light.Now - 0.2f, light).Compose();

        var visitors = Prop("visitors");
        visitors.Loop("admire").Wait(1.5f).Part("flash").PopIn(0.08f).PopOut(0.2f).Part("child").Wait(0.6f)
            .Repeat(3, a => a.ArcTo(a.Here, 0.35f, 26)).Wait(1.2f);
        visitors.Sequence("jolt").Whenever(hero["p2_in_p3"]).At(hero["p2_in_p3"], "land").Part("photographer", Jolt).Part("child", Jolt).Wait(1.2f).ThenLoop("admire");
    }

    /// <summary>
    /// Passed as a step to both beetles; each leaps and comes down where it stood.
    /// </summary>
    private static void Jolt(Act beetle) => beetle.Feel(Mood.Shocked).ArcTo(beetle.Here, 0.45f, 60).Squish().Compose();
}
