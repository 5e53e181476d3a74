namespace Tarnwick.Content;

/// <summary>
/// Screen 56: the ledge on the tower's edge between the cart's landing and the band's room. The hero crosses it in one
/// go, stepping off the cart towards the band or back into it; coming back from the band he passes the pepper plant,
/// which glints as he slows by it, and if it is tapped he picks its flower on the way.
/// </summary>
public sealed class PepperScreen() : Screen<Screen55Manager>("screens/56-pepper/room.svg")
{
    private const string Picked = "/cast/tower/flower.svg#picked";

    /// <summary>How far up the cable the cart is when it is out of the picture, and how long it takes to come down or go.</summary>
    private static readonly Xy UpTheCable = (340, -188), DownTheCable = (-340, 188);
    private const float RideTime = 1.1f;

    private static readonly Sfx Rolling = Foley.Motor(RideTime, 84).Gain(0.5f) + Foley.Creak.Pitched(1.4f).Gain(0.25f).After(0.3f);
    private static readonly Sfx Docking = Foley.Clank.Pitched(0.8f).Gain(0.6f) + Foley.Creak.Gain(0.3f).After(0.1f);
    private static readonly Sfx Glinting = Stings.Play(Instrument.Glockenspiel, "e6 g6 b6 - e7", 0.9f, 0.3f);

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero55a_baked", Cast.Hero, at: "inCart");
        var (cartBack, cartFront) = (Prop("cart55_back"), Prop("cart55_front"));
        var glint = Prop("glint55");
        Prop("clouds55_baked").Loop("Default")
            .Part("cloud-high", c => c.Bob((46, 4), 18)).Part("cloud-low", c => c.Bob((-60, 6), 18)).Part("cloud-under", c => c.Bob((70, 0), 18)).Wait(18);

        // While nobody rides it, the cart hangs at the landing and rocks a little in the wind.
        foreach (var cart in new[] { cartBack, cartFront })
        {
            cart.Loop("docked").Swing(1.2f, 3.2f);
        }

        glint.Sequence("hidden").Hide("rings");
        TowardsTheBand(hero, cartBack, cartFront);
        BackToTheCart(hero, cartBack, cartFront, glint);
    }

    /// <summary>The cart brings him down the cable; he hops off and walks to the band's room, past the plant.</summary>
    private void TowardsTheBand(Clip hero, Clip cartBack, Clip cartFront)
    {
        // Until the flower is picked it catches his eye as he goes by, and he looks up the way the light has gone, to the balloon far up.
        var looking = Arrive(hero, "right1").Meanwhile(a => a.Wait(0.5f).Feel(Mood.Wonder).LookAt("flowerHead").Wait(0.5f).LookAt("view").Utter(Cast.Hero.Voice.Ooh).Wait(0.7f).Feel(Mood.Pleased).LookAhead())
            .WalkTo("byPlant", "doorway", "offLeft");
        Sound(Sound_s55_sky_5_right1, looking, CartComes(cartBack, looking, heard: true), CartComes(cartFront, looking, heard: false));

        // With the flower in his pocket, he hums a tune of it as he passes the plant.
        var humming = Arrive(hero, "right2").Meanwhile(a => a.Wait(0.7f).Feel(Mood.Happy).LookAt("flowerStalk").Utter(Cast.Hero.Voice.Hm).Burst(Fx.Notes, "humming").Wait(0.5f)
            .Burst(Fx.Notes with { Count = 2 }, "humming").Sound(Stings.Play(Instrument.Glockenspiel, "g5 a5 b5 g5", 0.6f, 0.2f)).LookAhead())
            .WalkTo("byPlant", "doorway", "offLeft");
        Sound(Sound_s55_sky_5_right2, humming, CartComes(cartBack, humming, heard: true), CartComes(cartFront, humming, heard: false));
    }

    /// <summary>
    /// Back from the band he slows by the plant, which glints at him; untouched, he walks on, or he picks the flower first;
    /// with it picked he only nods at the plant. Each time he climbs into the cart, which takes him up the cable.
    /// </summary>
    private void BackToTheCart(Clip hero, Clip cartBack, Clip cartFront, Clip glint)
    {
        var passing = hero.Sequence("left1_part1", from: "offLeft").WalkTo("doorway", "byPlant").Feel(Mood.Wonder).LookAt("flowerHead").Beat("notice").Wait(0.4f)
            .Pose(0.4f, lean: 8, nod: 10, head: (4, 2)).Utter(Cast.Hero.Voice.Ooh).Wait(0.5f).Feel(Mood.Dreamy).Blink().Wait(0.2f);
        var calling = glint.Sequence("calling").Whenever(passing).Wait(0.5f).Show("rings").Sound(Glinting).Part("rings", rings => rings.Repeat(4, ring => ring
            .Move(0, scale: 0.5f, opacity: 1).Burst(Fx.Sparkles with { Count = 4 }, "flowerHead").Move(0.5f, scale: 1.15f, ease: Ease.OutQuad).Move(0.3f, scale: 1.4f, opacity: 0))).Wait(3.2f)
            .Hide("rings");
        Sound(Sound_s55_sky_5_left1_part1, passing, calling);

        var walkingOn = hero.Sequence("left1_part2", after: "left1_part1").Relax(0.2f).Feel(Mood.Calm).LookAhead().WalkTo("pastPlant", "atLanding");
        Sound(Sound_s55_sky_5_left1_part2, Board(walkingOn, "left1_part2", cartBack, cartFront));

        var picking = hero.Sequence("left2_part2", after: "left1_part1").Feel(Mood.Pleased).Reach("flowerStalk", seconds: 0.4f).Beat("pick").Sound(Foley.Snip.Gain(0.6f))
            .Hold(Picked).Relax(0.25f).Pose(0.25f, near: (12, -56), nod: 10).Burst(Fx.Hearts, "flowerHead").Sound(Stings.Found.Gain(0.6f)).Wait(0.35f)
            .Feel(Mood.Happy).Pocket().WalkTo("pastPlant", "atLanding");
        Sound(Sound_s55_sky_5_left2_part2, Board(picking, "left2_part2", cartBack, cartFront));

        var nodding = hero.Sequence("left3", from: "offLeft").Meanwhile(a => a.Wait(1.3f).LookAt("flowerStalk").Feel(Mood.Pleased).NodYes().Wait(0.3f).LookAhead())
            .WalkTo("doorway", "byPlant", "pastPlant", "atLanding");
        Sound(Sound_s55_sky_5_left3, Board(nodding, "left3", cartBack, cartFront));
    }

    /// <summary>He rides in down the cable, standing in the cart, and hops off on to the ledge.</summary>
    private static Act Arrive(Clip hero, string name) => hero.Sequence(name, from: "inCart").To(Channel.Shadow, 0).Feel(Mood.Pleased).Move(0, by: UpTheCable)
        .Move(RideTime, by: DownTheCable, ease: Ease.OutCubic).Beat("docked").Wait(0.15f).JumpTo("atLanding", height: 50, seconds: 0.4f).To(Channel.Shadow, 1, 0.1f);

    /// <summary>The cart that he rides comes down the cable and bumps into the landing; its two halves move as one, and one of them is heard.</summary>
    private static Sequence CartComes(Clip cart, Sequence riding, bool heard) => cart.Sequence(riding.Name).Whenever(riding).Move(0, offset: UpTheCable)
        .Then(a => _ = heard ? a.Sound(Rolling) : a).Move(RideTime, offset: (0, 0), ease: Ease.OutCubic).Then(a => _ = heard ? a.Sound(Docking) : a).Swing(3, 0.8f);

    /// <summary>From the landing he hops into the cart and rides off up the cable, waving the ledge goodbye.</summary>
    private Sequence[] Board(Act walking, string name, Clip cartBack, Clip cartFront)
    {
        var riding = walking.JumpTo("inCart", height: 50, seconds: 0.4f).To(Channel.Shadow, 0, 0.1f).Beat("aboard").Meanwhile(a => a.Wait(0.2f).Wave(0.8f))
            .Move(RideTime, by: UpTheCable, ease: Ease.InCubic).Wait(0.1f);
        Sequence Leaves(Clip cart, bool heard) => cart.Sequence(name).Whenever(riding).At(riding, "aboard").Then(a => _ = heard ? a.Sound(Rolling.Pitched(1.1f)) : a)
            .Move(RideTime, offset: UpTheCable, ease: Ease.InCubic);
        return [riding, Leaves(cartBack, heard: true), Leaves(cartFront, heard: false)];
    }
}
