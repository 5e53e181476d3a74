/*
 * Stages what happens at the coffee table: picking the pepper, feeding the machine, brewing and
 * moving the cup. StageCoffeeTable fetches the props and calls the other methods. TeachFire and
 * TeachLove both open with Feed, which throws the ingredients and hands back timelines lined up on
 * "tasted", and then play out their own reactions. Brew serves both flavours in the same way. The
 * hero's acts start at atCoffee, and the machine, plant and topping answer beats on his timeline,
 * so both sides of a scene must keep the same beat names.
 */
namespace Tarnwick.Content;

// The coffee table. The machine is bored until it is fed, and feels whatever it brews.
public sealed partial class LoungeScreen
{
    /// <summary>
    /// Shared by taking and putting back, so the cup returns to the spot it left.
    /// </summary>
    private static readonly Spot CupInMachine = Spot.Near("cup", -16, 6);

    private void StageCoffeeTable(Clip hero)
    {
        var machine = Prop("coffee5b_baked");
        var (ingredients, topping) = (Prop("ingredients"), Prop("topping"));
        // An empty sequence: the topping has a state in which nothing happens to it.
        topping.Sequence("none");
        machine.Loop("bored").Wait(2).Gaze(1, 0.3f).Wait(1.5f).LookAhead().Part("boiler").Squish(0.03f, 1.5f);
        Sound(Sound_s5_goCoffee, hero.Sequence("goCoffee").WalkTo("atCoffee"));
        Sound(Sound_s5_goIdle, hero.Sequence("coffeeToIdle", from: "atCoffee").WalkTo("middle"));
        PickThePepper(hero);

        // Both buttons get this answer, so the machine asks only to be fed; the book has the recipes.
        var asking = hero.Sequence("no", from: "atCoffee").Press(Spot.Near("fire-button", -14, 30), Foley.Click).Relax(0.2f).LookAt("hopper").Wait(0.5f).Refuse();
        // The plea waits for the beat that Press sets, so the machine does not answer before the
        // button is down.
        machine.Sequence("hungry").Whenever(asking).At(asking, "press").Feel(Mood.Sad).Gaze(0, -1).Part("hopper", hopper => hopper.Wobble(14, 0.9f))
            .Think("question arrow loose-funnel", 1.6f, at: Spot.Near("hopper", -10, 10), side: -1).Compose().LookAhead().Wait(0.15f);

        TeachFire(hero, machine, ingredients);
        TeachLove(hero, machine, ingredients);
        Sound(Sound_s5_pushFire, Brew(hero, machine, topping, "pushFire_1", "fire", Mood.Furious, Fx.Flames, Foley.Fire(0.8f)));
        Sound(Sound_s5_pushLove, Brew(hero, machine, topping, "pushLove", "love", Mood.Dreamy, Fx.Hearts, Stings.Play(Instrument.Harp, "f4 a4 c5 f5", 0.5f)));
        MoveTheCup(hero, machine);
        // Needs hero["take"], which MoveTheCup has just created, and adds no steps of its own.
        topping.Sequence("take").Whenever(hero["take"]);
    }

    private void PickThePepper(Clip hero)
    {
        var plant = Prop("plant");
        // At "grab" the plant hides its pepper while the hero starts to hold one, so there are
        // never two in view.
        var picking = hero.Sequence("takePepper", from: "atCoffee").Reach("pepper").Beat("grab").Sound(Foley.Snip + Foley.Leaves).Hold("pepper")
            .Pose(0.25f, lean: 0, crouch: 0, hip: 0, far: (50, -38)).Feel(Mood.Dreamy).Say(Cast.Hero.Voice.Gasp).Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Yelp);
        // A separate statement, since picking.Eyes can be read only once the variable is assigned.
        // The sweat then starts from where his eyes are after the yelp.
        picking.Burst(Fx.Sweat, picking.Eyes).Pose(0.12f, lean: -12, far: (92, -6)).Tremble(0.35f).Pocket().Turn(1);
        plant.Sequence("takePepper").Whenever(picking).At(picking, "grab").Hide("pepper").Part("bush").Wobble(12);
        Sound(Sound_s5_takePepper, picking);

        var searching = hero.Sequence("noPepper", from: "atCoffee").Reach(Spot.Near("bush", 0, -60)).Beat("rummage").Sound(Foley.Leaves).Tremble(0.35f).Relax(0.2f)
            .Refuse("Items/S5_Pepper2").Turn(1);
        // Follows "takePepper", so the bush he rummages in is already without its pepper.
        plant.Sequence("noPepper", after: "takePepper").Whenever(searching).At(searching, "rummage").Part("bush").Wobble(10, 0.7f, 5);
        Sound(Sound_s5_noPepper, searching);
    }

    /// <summary>The hero lobs two things into the hopper, and the machine chews on them up to its beat "tasted".</summary>
    private (Act Hero, Act Machine, Act Things) Feed(Clip hero, Clip machine, Clip ingredients, string name, params string[] things)
    {
        // Hero, flying things and machine get a sequence each under the same name.
        var feeding = hero.Sequence(name, from: "atCoffee").LookAt("hopper");
        var (flying, eating) = (ingredients.Sequence(name).Whenever(feeding), machine.Sequence(name).Feel(Mood.Wonder).Gaze(1, 0.2f));
        // For each thing the three timelines are lined up again. The hero does not wait for it to
        // land, so he can get on with the next throw.
        foreach (string thing in things)
        {
            feeding.TakeOut(thing).Sound(Foley.Swish).Pose(0.12f, far: (66, -56), lean: -3);
            // The hand's position is looked up after the throwing pose, at the instant of release,
            // so the flying thing appears where the held one was. It then needs 0.45 s to arc and
            // 0.1 s to shrink into the hopper.
            flying.At(feeding.Now).Part(thing).PutAt(feeding.Sequence.Where(feeding.Now, Limb.FarHand)).Show()
                .ArcTo(Spot.Near("hopper-mouth", 0, -14), 0.45f, 130, spin: 300).Move(0.1f, by: (0, 16), scale: 0).Hide();
            // flying.Now is by this point the end of the flight, so the gulp comes 0.55 s after
            // the release.
            eating.At(flying.Now).Sound(Foley.Gulp).Part("hopper", hopper => hopper.Squish(0.3f));
            feeding.LetGo();
        }

        // Chewing begins after the last gulp. "tasted" closes the part that both recipes share.
        eating.Wait(0.15f).Feel(Mood.Puzzled).Gaze(0, -0.7f).Part("boiler", boiler => boiler.Squish(0.08f, 0.7f)).Say(Foley.Munch).Wait(0.25f).Beat("tasted");
        // The hero is moved on to "tasted" before he is returned, so what the caller adds to
        // either act starts at the same moment.
        return (feeding.LowerArms().LookAt("boiler").At(eating, "tasted"), eating, flying);
    }

    private void TeachFire(Clip hero, Clip machine, Clip ingredients)
    {
        var (feeding, eating, _) = Feed(hero, machine, ingredients, "makeFire", "first-pepper", "second-pepper");
        // Flush and swelling both take 0.6 s, matched by the Wait, so "erupt" falls at full size.
        // The flames then last as long as the 1.1 s wait, and the flush is faded out again before
        // the machine settles.
        eating.Feel(Mood.Shocked).LookOut().Sound(Foley.SlideUp.Pitched(0.7f)).Part("flush", flush => flush.Move(0.6f, opacity: 0.8f))
            .Part("boiler", boiler => boiler.Move(0.6f, scale: 1.16f).Shake(4, 1.1f).Move(0.4f, scale: 1, ease: Ease.OutBack)).Wait(0.6f)
            .Beat("erupt").Feel(Mood.Furious).Sound(Foley.Boom.Gain(0.6f) + Foley.Fire(1.1f)).Stream(Fx.Flames with { Speed = 280, Scale = 2 }, 1.1f, "hopper-mouth")
            .Stream(Fx.Smoke, 1, "whistle").Wait(1.1f).Part("flush", flush => flush.Move(0.5f, opacity: 0))
            .Feel(Mood.Sly).Sound(Foley.Bell).Burst(Fx.Sparkles, "fire-button").Wait(0.65f).Compose().LookAhead().Wait(0.15f);
        feeding.Feel(Mood.Worried).At(eating, "erupt").Startle().Wait(0.7f).Relax().Feel(Mood.Pleased).PointAt("fire-button").Wait(0.5f).Compose().Relax().At(eating);
        Sound(Sound_s5_makeFire, feeding, eating);
    }

    private void TeachLove(Clip hero, Clip machine, Clip ingredients)
    {
        var (feeding, eating, _) = Feed(hero, machine, ingredients, "makeLove", "candy", "leaf");
        // The blush is back at 0 by the end, so it does not linger. The kiss sends out a single
        // heart that lives 0.6 s.
        eating.Feel(Mood.Dreamy).Gaze(1, 0.4f).Sound(Stings.Love).Part("blush", blush => blush.Move(0.5f, opacity: 0.75f))
            .Stream(Fx.Hearts with { Count = 8 }, 1.4f, "hopper-mouth")
            .Part("boiler", boiler => boiler.Swing(6, 1.3f, 2).Move(0.2f, rotation: -9).Wait(0.3f).Move(0.3f, rotation: 0)).Wait(1.5f)
            .Beat("kiss").Sound(Foley.Kiss)
            .Burst(Fx.Hearts with { Count = 1, Heading = 160, Spread = 0, Speed = 170, Life = 0.6f, Scale = 1.3f }, Spot.Near("boiler", -20, -20))
            .Wait(0.7f).Part("blush", blush => blush.Move(0.5f, opacity: 0)).Wait(0.5f).Sound(Foley.Bell.Pitched(1.26f))
            .Burst(Fx.Sparkles, "love-button").Compose().LookAhead().Wait(0.6f);
        // He turns sheepish 0.35 s after the kiss, while the heart is still in the air.
        feeding.Feel(Mood.Puzzled).At(eating, "kiss", plus: 0.35f).Feel(Mood.Sheepish).LookOut().Utter(Cast.Hero.Voice.Giggle)
            .Pose(0.2f, lean: -8, nod: 8, near: (34, -24)).Wait(0.5f).Compose().Relax();
        Sound(Sound_s5_makeLove, feeding, eating);
    }

    private static Sequence[] Brew(Clip hero, Clip machine, Clip topping, string name, string flavour, Mood mood, Fx fumes, Sfx sound)
    {
        // The flavour is a name prefix: "fire" presses "fire-button" here and pops in "fire-top"
        // below, so a new flavour needs both parts under those names.
        var pressing = hero.Sequence(name, from: "atCoffee").Press($"{flavour}-button", Foley.Click).Relax().LookAt("cup");
        // "poured" comes 1.2 s after the press, 0.4 before the brew shows and 0.8 of pouring,
        // which is also how long the boiler shakes. The topping and the hero's pleasure wait for
        // it.
        var brewing = machine.Sequence(name).At(pressing, "press").Feel(mood).Sound(sound + Foley.Motor(0.5f)).Stream(fumes, 0.8f, "hopper-mouth")
            .Part("boiler", boiler => boiler.Shake(2.5f, 1.2f)).Wait(0.4f).Show("brew").Sound(Foley.Pour(0.8f)).Part("brew", brew => brew.Shake(0.7f, 0.8f)).Wait(0.8f)
            .Hide("brew").Sound(Foley.Pop).Feel(Mood.Pleased).Beat("poured").Wait(0.3f);
        topping.Sequence(name).Whenever(pressing).At(brewing, "poured").Part($"{flavour}-top").PopIn();
        pressing.At(brewing, "poured").Feel(Mood.Pleased).Wait(0.3f).Compose().LookAhead().Wait(0.25f);
        return [pressing, brewing];
    }

    private void MoveTheCup(Clip hero, Clip machine)
    {
        // Take marks "grab", at which the machine hides its own cup, so the cup is not seen in two
        // places.
        var taking = hero.Sequence("take", from: "atCoffee").Take("cup", Foley.Tap, CupInMachine);
        machine.Sequence("take").Feel(Mood.Pleased).Stream(Fx.Steam with { Count = 9, Life = 0.5f }, 0.35f, Spot.Near("cup", 0, -24)).At(taking, "grab")
            .Hide("cup").Wait(0.6f).Compose().Wait(0.15f);
        // Hides the cup from the start, since this sequence does not continue from "take".
        machine.Sequence("take2").Hide("cup").Feel(Mood.Dreamy).Wait(0.5f);
        Sound(Sound_s5_take, taking, machine["take"]);

        var putting = hero.Sequence("putCup", from: "atCoffee").Give("loose-cup", CupInMachine, Foley.Tap);
        // Follows "take", where the cup was hidden, so it must be shown again when the hero gives
        // it back. The empty Part() returns from the cup to the whole machine, so that Compose
        // settles its face.
        machine.Sequence("putCup_1", after: "take").At(putting, "give").Show("cup").Feel(Mood.Pleased).Part("cup").Wobble(5, 0.4f).Part().Compose().Wait(0.15f);
    }
}
