namespace Tarnwick.Content;

/// <summary>Screen 26: a washing machine somewhere above empties into the pipe, and someone with a snorkel is taking a bath in the suds.</summary>
public sealed class SudsScreen() : PipeScreen<Screen25Manager>("screens/26-suds/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        var snorkel = Prop("snorkel");
        snorkel.Loop("breathing").Wait(1.8f).Move(0.5f, offset: (0, -6), ease: Ease.InOutQuad).Part("puff").PopIn(0.2f)
            .Move(1.1f, offset: (16, -70), scale: 1.3f, ease: Ease.OutQuad).PopOut(0.15f).Part().Move(0.6f, offset: (0, 0), ease: Ease.InOutQuad).Wait(1.2f);

        // The feet at the other end of the bath wiggle their toes now and then, one after the other.
        var toes = Prop("toes");
        toes.Loop("wiggle").Wait(2.4f).Part("left-foot").Swing(10, 0.9f, 2).Part("right-foot").Swing(-10, 0.9f, 2).Part().Wait(1.6f);

        // Whoever is in the bath does not want to be seen by one who crawls past.
        foreach (string crawl in new[] { "walk_to_out2", "walk_out1" })
        {
            toes.Sequence(crawl).Whenever(hero[crawl]).At(0.4f).Part("left-foot").Move(0.25f, rotation: -25, ease: Ease.OutQuad).Part()
                .Move(0.35f, offset: (0, 46), ease: Ease.InQuad).Wait(1.5f).Move(0.5f, offset: (0, 0), ease: Ease.OutBack).Part("left-foot")
                .Move(0.3f, rotation: 0).Part().ThenLoop("wiggle");
            snorkel.Sequence(crawl).Whenever(hero[crawl]).At(0.5f).Move(0.3f, offset: (0, 60), ease: Ease.InQuad).Wait(1.6f)
                .Move(0.5f, offset: (0, 0), ease: Ease.OutBack).ThenLoop("breathing");
        }
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Puzzled).Wait(0.8f).Feel(Mood.Happy).Wait(0.7f);
}
