namespace Tarnwick.Content;

/// <summary>Screen 25: a captain of a rubber duck keeps his harbour, his lighthouse sweeps the water, and the smallest duck wears a life ring.</summary>
public sealed class HarbourScreen() : PipeScreen<Screen24Manager>("screens/25-harbour/room.svg")
{
    protected override void Furnish(Clip hero)
    {
        var duck = Prop("duck");
        duck.Loop("watch").Wait(2).LookAt("floor").Wait(1.5f).Feel(Mood.Sly).Part("body").Move(0.3f, rotation: -6).Wait(0.6f).Move(0.4f, rotation: 0).Part()
            .Compose().LookAt((1180, 330)).Wait(1.6f).LookAhead().Wait(0.6f);
        duck.Sequence("splash").Whenever(hero["p15_in_p6"]).At(hero["p15_in_p6"], "land").Feel(Mood.Shocked, 0.05f)
            .Then(a => a.ArcTo(a.Here, 0.4f, 36)).Squish().LookAt("floor").Wait(0.8f).Feel(Mood.Stern).Wait(0.8f).Compose().ThenLoop("watch");
    }

    protected override void Regard(Act hero) => hero.Feel(Mood.Pleased).Wait(1.4f);
}
