/*
 * Builds the hero's moves, and those of the hedge and the ground he disturbs, as named sequences
 * on clips. Stage makes the hero's clip once and passes it to each helper, which adds sequences
 * starting from the spots R, L, S or D. Where two clips act together, the hero's sequence is built
 * first and the other is timed from its beats, so the beats must exist before they are used. Each
 * pair is then mixed into one sound cue.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 32: the boss's garden in the wood, with his likeness half clipped in a hedge and a coin under the crossed birches.</summary>
public sealed class CoinsScreen() : Screen<Screen31Manager>("screens/32-coins/room.svg")
{
    /// <summary>
    /// Taken off the manager's vanish delays, so that the reach begins this long before the item
    /// goes; with a delay of 1 s it would begin at 0.65 s.
    /// </summary>
    private const float ReachTime = 0.35f;

    private static readonly Fx Clods = Fx.Shards with { Art = ["clod"], Count = 6, Spread = 110, Life = 0.5f, Heading = -60 };

    protected override void Stage()
    {
        Floor = Footsteps.Grass;
        var hero = Puppet("hero31a_baked", Cast.Hero, at: "R");
        Sound(Sound_s31_hero_walk, ForestStaging.WalkSound);

        Walks(hero);
        Idles(hero);
        TakeTheCoin(hero);
        TakeTheScissors(hero, Prop("hedge31_baked"));
        Dig(hero, Prop("ground31_baked"));
    }

    private static void Walks(Clip hero)
    {
        hero.Sequence("enter_R", from: "offRight").WalkTo("R");
        hero.Sequence("enter_L", from: "offLeft").WalkTo("L");
        // The names follow the place he leaves, not the spot's letter: spot R gives
        // "idle1_to_Boss" and D gives "dig_to_Boss".
        foreach (var (spot, name) in new[] { ("R", "idle1"), ("S", "scissors"), ("D", "dig") })
        {
            hero.Sequence($"{name}_to_Boss", from: spot).WalkTo("offLeft");
        }

        foreach (var (spot, name) in new[] { ("S", "scissors"), ("L", "L_to_R_out"), ("D", "dig") })
        {
            // "L_to_R_out" is already a whole name and is kept; the others get the suffix, as in
            // "scissors_to_Right".
            hero.Sequence(name == "L_to_R_out" ? name : $"{name}_to_Right", from: spot).WalkTo("offRight");
        }

        // These names are written out because they follow no single pattern: "idle1_to_dig" but
        // "scissors_to_Dig", and "L_to_R_idle" but "dig_to_idleR".
        foreach (var (name, from, to) in new[]
        {
            ("idle1_to_dig", "R", "D"), ("idle1_to_scissors", "R", "S"), ("L_to_dig", "L", "D"), ("L_to_scissors", "L", "S"), ("L_to_R_idle", "L", "R"),
            ("scissors_to_Dig", "S", "D"), ("scissors_to_idleR", "S", "R"), ("dig_to_scissors", "D", "S"), ("dig_to_idleR", "D", "R"),
        })
        {
            hero.Sequence(name, from: from).WalkTo(to);
        }
    }

    private static void Idles(Clip hero)
    {
        hero.Sequence("idle_R", from: "R").LookAt((820, 300)).Feel(Mood.Dreamy).Pose(0.5f, lean: -5, nod: -12).Wait(0.7f).Blink().Compose().Relax(0.5f);
        hero.Sequence("idle_scissors", from: "S").LookAt((800, 500)).Feel(Mood.Puzzled).Wait(0.5f).Feel(Mood.Sly).Laugh(0.7f).Compose().LookAhead();
        hero.Sequence("idle_dig", from: "D").LookAt((380, 400)).Feel(Mood.Wonder).Wait(0.6f).LookAt("ring").Feel(Mood.Puzzled).Utter(Cast.Hero.Voice.Hm).Wait(0.6f)
            .Compose().LookAhead();
    }

    private void TakeTheCoin(Clip hero)
    {
        // At sets the moment of the reach by the manager's delay, so the glance and the sign
        // before it have to fit into that time.
        hero.Sequence("piece_take", from: "R").LookAt("coin").Feel(Mood.Wonder).Sign(Signs.Idea, 0.5f).At(Screen31Manager.CoinVanishDelay - ReachTime)
            .Take("held-coin", Foley.Coin, at: "coin");
        Sound(Sound_s31_take_coin, hero["piece_take"]);
    }

    private void TakeTheScissors(Clip hero, Clip hedge)
    {
        var taking = hero.Sequence("scissors", from: "S").LookAt("shears").Feel(Mood.Sly).At(Screen31Manager.ScissorsVanishDelay - ReachTime)
            .Reach("shears").Beat("grab").Sound(Foley.Leaves + Foley.Snip).Hold("held-scissors").Feel(Mood.Set).Pose(0.2f, lean: -10, far: (70, -10))
            .Admire().Pocket();
        hedge.Sequence("rest");
        // The hedge shakes on the hero's "grab", so it stays in step if the reach is retimed.
        hedge.Sequence("scissors").Whenever(taking).At(taking, "grab").Part("hedge").Wobble(3, 0.8f, 2).Burst(Fx.Leaves with { Count = 5 }, "shears");
        Sound(Sound_s31_take_scissors, taking, hedge["scissors"]);
    }

    /// <summary>With the spoon he digs up the coin and leaves the spoon and the remote in its place; with his hands he only hurts them on the stones.</summary>
    private void Dig(Clip hero, Clip ground)
    {
        // The order matters: the spoon is let go before the same hero takes the coin, and the
        // remote is given only after that. The ground follows this sequence step by step.
        var digging = hero.Sequence("dig_spoon", from: "D").Feel(Mood.Set).Use("held-spoon", "ring", Foley.Scrape(0.3f).Repeat(3, 0.4f), 1.2f)
            .Sound(Foley.Clink).Feel(Mood.Wonder).LetGo().Wait(0.2f).Take("held-coin2", Foley.Coin, at: "ring")
            .Give("held-remote", "mound", Foley.Tap).Feel(Mood.Sheepish).Gaze(-0.2f, 0.1f).NodYes().Compose().LookAhead();
        ground.Sequence("rest");
        // Each change in the ground waits for a beat of the digging: the hole at "use", spoon and
        // coin at "used", the coin gone at "grab" as it appears in his hand, and the remote at
        // "give".
        ground.Sequence("dig_spoon").Whenever(digging).At(digging, "use").Show("hole").Part("hole").Squish(0.2f).Burst(Clods, "ring")
            .At(digging, "used").Show("left-spoon").Part("found-coin").PopIn().Sound(Stings.Found).Burst(Fx.Sparkles)
            .At(digging, "grab").Hide("found-coin").At(digging, "give").Show("left-remote");
        // The state that "dig_spoon" ends in, shown at once; a change to what that sequence leaves
        // behind must be made here too.
        ground.Sequence("dug").Show("hole", "left-spoon", "left-remote");
        Sound(Sound_s31_dig_spoon, digging, ground["dig_spoon"]);

        // The hands ripple with opposite signs, so one goes forward as the other goes back. A
        // ripple does not hold up the sequence, hence the wait of the same 0.6 s before the knock.
        var scrabbling = hero.Sequence("dig_NoSpoon", from: "D").TurnTo("ring").Feel(Mood.Set).Pose(0.35f, lean: 34, crouch: 30, nod: -20, near: (40, 70), far: (60, 74))
            .Sound(Foley.Scrape(0.5f)).Ripple(NearHand.Of(LimbChannel.X), 0.6f, u => 12 * Curves.Wave(u, 3)).Ripple(FarHand.Of(LimbChannel.X), 0.6f, u => -12 * Curves.Wave(u, 3))
            .Wait(0.6f).Sound(Foley.Knock.Pitched(1.6f)).Feel(Mood.Strained).Utter(Cast.Hero.Voice.Yelp).Pose(0.2f, lean: 0, crouch: 0, nod: 0, far: (40, -40))
            .Ripple(FarHand.Of(LimbChannel.X), 0.5f, u => 10 * Curves.Wave(u, 4)).Wait(0.5f).Refuse("Items/S28_Spoon");
        Sound(Sound_s31_dig_no_spoon, scrabbling);
    }
}
