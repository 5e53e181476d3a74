namespace Tarnwick.Content;

/// <summary>The first visit: before the hero comes in, the boss rides by in the cart on its cable, on his way to the next room.</summary>
public sealed partial class WorkersScreen
{
    private const float RideTime = 5.2f;

    /// <summary>Points along the cable from off the right edge to off the left, as the cart hangs from it.</summary>
    private static readonly Vector2[] Cable = [new(1360, 58), new(1100, 106), new(860, 154), new(620, 196), new(380, 228), new(140, 250), new(-140, 268)];

    /// <summary>How far below the cart's wheels the boss stands in it.</summary>
    private static readonly Vector2 InTheCart = new(0, 118);

    private void TheBossRidesBy(Clip hero)
    {
        var cart = Prop("cart53_baked");
        var boss = Puppet("boss53_baked", Cast.Boss, at: Cable[0] + InTheCart, size: 0.42f);
        cart.Sequence("away").Wait(0.1f);
        boss.Sequence("away").Wait(0.1f);

        // The hero is still on his way up; the boss looks down at the workers, laughs and rides on to the left.
        var waiting = hero.Sequence("boss", from: "offRight").Wait(RideTime + 0.6f);
        var riding = cart.Sequence("boss").Whenever(waiting).At(0.3f).Fly(RideTime, [.. Cable[1..].Select(p => (Spot)p)], Ease.Linear)
            .Sound(Foley.Creak.Gain(0.3f).Repeat(5, 1));
        var bossRiding = boss.Sequence("boss").Whenever(waiting).Feel(Mood.Sly).LookAt("ratachSpot").At(0.3f).Sound(Cast.Boss.Voice.Laugh.After(1.8f))
            .Fly(RideTime, [.. Cable[1..].Select(p => (Spot)(p + InTheCart))], Ease.Linear);
        Sound(Sound_s53_sky_3_boss, waiting, riding, bossRiding);
    }
}
