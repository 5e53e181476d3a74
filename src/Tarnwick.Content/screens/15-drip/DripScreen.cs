namespace Tarnwick.Content;

/// <summary>Screen 15: a joint in the roof drips, and under it a frog sits in a bucket of water with an umbrella up.</summary>
public sealed class DripScreen() : PipeScreen<Screen14Manager>("screens/15-drip/room.svg")
{
    private static readonly Fx Spatter = Fx.Splash with { Count = 6, Speed = 150, Life = 0.35f, Scale = 0.45f };

    protected override void Furnish(Clip hero) =>
        Prop("umbrella").Loop("drip").Wait(0.5f).Burst(Spatter, "umbrella").Wait(0.9f).Burst(Spatter, Spot.Near("umbrella", -6, 4)).Wait(0.7f)
            .Part("frog", frog => frog.Squish(0.08f, 0.7f)).Wait(0.8f);

    /// <summary>A drop finds his glasses too.</summary>
    protected override void Regard(Act hero) => hero.Feel(Mood.Puzzled).Gaze(0, -1).Wait(0.5f)
        .Burst(Spatter with { Count = 9, Scale = 0.7f }, hero.Eyes - new Vector2(0, 50)).Feel(Mood.Shocked, 0.05f).Wait(0.4f).Feel(Mood.Sheepish).Wait(0.7f);
}
