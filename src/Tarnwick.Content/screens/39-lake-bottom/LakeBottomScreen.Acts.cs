/*
 * Builds the hero's sequences on the lake bottom, with the answering ones of the hook, anchor,
 * fish and door, and ties sounds to them. Two kinds of timing hold them together: beats that one
 * clip marks and another waits on, and fixed seconds, kept in HookHandling and DoorGives, that
 * several sequences count from. Steps before a fixed time must fit into it. Many sequences begin
 * in the pose or place where another ends, so a change to one end has to be carried over to the
 * next beginning.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The hero's business with the hook, the anchor, the fish, the door and the TVs.
public sealed partial class LakeBottomScreen
{
    /// <summary>Seconds into "open_door1" of the door at which the plate gives and the door starts to rise.</summary>
    private const float DoorGives = 1.4f;

    /// <summary>Seconds into each of these sequences at which the hero's hand takes the hook, and at which it hangs again (0: he keeps it). They are the beats "grab" and "release", which the rules wait for.</summary>
    private static readonly Dictionary<string, (float Grab, float Release)> HookHandling = new()
    {
        ["take_tape"] = (0.9f, 2.5f),
        ["take_hook"] = (0.9f, 0),
        ["leave_hook"] = (0, 1.5f),
        ["hook_anchor"] = (0, 2.3f),
        ["leave_anchor"] = (1.3f, 0),
    };

    /// <summary>
    /// A name that is not in the table throws KeyNotFoundException. The 0 of a missing moment comes
    /// back like any other number, so callers use just the half that applies to them.
    /// </summary>
    private static (float Grab, float Release) Handling(string sequence) => HookHandling[sequence];

    private void TheTape(Clip hero)
    {
        var (grab, release) = Handling("take_tape");
        // The reach starts 0.35 seconds before the time in the table and takes 0.35, so the hand
        // arrives on the beat: from 0.55 to 0.9 for "grab", and from 2.15 to 2.5 for "release".
        // Between them the near hand takes the tape in 0.3 + 0.3 + 0.35 seconds, done by 1.85;
        // slower steps would run into the second reach.
        hero.Sequence("take_tape").Feel(Mood.Wonder).LookAt("tape").Wait(0.2f).Feel(Mood.Sly).At(grab - 0.35f).Reach("hook-end", seconds: 0.35f)
            .Beat("grab").Sound(Foley.Tick).Hold("held-hook", angle: HookTilt).Pose(0.3f, lean: -4).Reach(Spot.Near("tape", 0, 0), NearHand, 0.3f).Hold("held-tape", NearHand).Beat("tape")
            .Sound(Foley.Rustle + Foley.Pop.After(0.1f)).Pose(0.35f, near: (-40, -30)).At(release - 0.35f).Reach("hook-end", seconds: 0.35f).Beat("release").LetGo()
            .Feel(Mood.Pleased).Sound(Stings.Found).Burst(Fx.Sparkles with { Area = (36, 32), Count = 6 }, Spot.Near("hero38c_baked", -30, -200)).Wait(0.4f)
            .Pocket(NearHand).Afloat(0.2f);
        Sound(Sound_s38_take_tape, hero["take_tape"]);
    }

    private void TheHook(Clip hero, Clip hook, Clip anchor)
    {
        var take = Handling("take_hook");
        hero.Sequence("take_hook").Feel(Mood.Sly).LookAt("hook-end").At(take.Grab - 0.35f).Reach("hook-end", seconds: 0.35f).Beat("grab").Sound(Foley.Tick).Hold("held-hook", angle: HookTilt)
            .Feel(Mood.Pleased).Pose(0.4f, lean: 0, far: HookInHand).Utter(Cast.Hero.Voice.Hm).Wait(0.2f);
        Sound(Sound_s38_take_hook, hero["take_hook"]);

        var leave = Handling("leave_hook");
        // The hook is in his hand from the first moment, in the pose that "take_hook" ends on. The
        // reach back runs from 1.1 to 1.5 seconds.
        hero.Sequence("leave_hook").Beat("grab").Hold("held-hook", angle: HookTilt).Pose(0, far: HookInHand).Feel(Mood.Calm).At(leave.Release - 0.4f).Reach("hook-end", seconds: 0.4f)
            .Beat("release").Sound(Foley.Tick).LetGo().Afloat(0.3f).Shrug(0.2f);
        Sound(Sound_s38_leave_hook, hero["leave_hook"]);

        var hooking = Handling("hook_anchor");
        // Counting back from the release at 2.3, he must have swum to the anchor by 1.4; the reach
        // brings "hooked" at 1.8, and the half-second tug fills the time to 2.3.
        var tying = hero.Sequence("hook_anchor").Beat("grab").Hold("held-hook", angle: HookTilt).Pose(0, far: HookInHand).Feel(Mood.Sly).SwimTo(Trail, "atAnchor").LookAt("ring")
            .At(hooking.Release - 0.9f).Reach("ring", seconds: 0.4f).Beat("hooked").Sound(Foley.Clank).Ripple(Channel.Lean, 0.5f, u => 6 * Curves.Wave(u, 2))
            .At(hooking.Release).Beat("release").LetGo().Feel(Mood.Happy).Afloat(0.3f).SwimTo(Trail, "A").Turn(-1).Feel(Mood.Sly).Gaze(0.3f, -1).Utter(Cast.Hero.Voice.Giggle);
        // The anchor is left leaning by -4 degrees, the angle at which "leave_anchor" picks it up
        // before setting it straight.
        anchor.Sequence("hook_anchor").At(tying, "hooked").Part("anchor").Wobble(3, 0.5f, 2).Move(0.2f, rotation: -4);
        Sound(Sound_s38_hook_anchor, tying, anchor["hook_anchor"]);

        var untie = Handling("leave_anchor");
        // Two beats fall together at 1.3 seconds: "unhooked" is the one that the anchor waits on,
        // and "grab" is the one that goes with the table. He keeps the hook and ends with it in
        // hand.
        var untying = hero.Sequence("leave_anchor").Feel(Mood.Set).SwimTo(Trail, "atAnchor").LookAt("ring").At(untie.Grab - 0.4f).Reach("ring", seconds: 0.4f).Beat("unhooked").Beat("grab")
            .Sound(Foley.Clank.Pitched(1.2f)).Hold("held-hook", angle: HookTilt).Pose(0.3f, lean: -6).SwimTo(Trail, "A").Turn(-1).Pose(0.3f, far: HookInHand);
        anchor.Sequence("leave_anchor").Part("anchor").Move(0, rotation: -4).At(untying, "unhooked").Wobble(3, 0.4f, 2).Move(0.2f, rotation: 0);
        Sound(Sound_s38_leave_anchor, untying, anchor["leave_anchor"]);
    }

    private void TheFish(Clip hero, Clip hook, Clip fish)
    {
        var lunge = hero.Sequence("fish1").LookAt("fish").Feel(Mood.Sly).Wait(0.2f).Pose(0.35f, lift: 90, lean: 14, near: (70, -90), far: (80, -70)).Beat("grab")
            .Feel(Mood.Shocked).Pose(0.2f, near: (40, -60), far: (50, -40)).LookAt((820, 170)).Wait(0.5f).Feel(Mood.Sad).Pose(0.45f, lift: 0, lean: 0).Shrug(0.3f).Afloat(0.3f);
        // The fish darts off 0.1 seconds before the hand closes, so the hero grabs at nothing. The
        // negative stretch turns it about for the swim home, and the last step turns it back.
        fish.Sequence("fish1").Part("fish").At(lunge, "grab", plus: -0.1f).Sound(Foley.Swish).Move(0.25f, offset: (170, -80), ease: Ease.OutQuad)
            .Sound(FishVoice.Giggle).Wait(0.7f).Move(0.2f, stretch: (-1, 1)).Move(0.7f, offset: (0, 0)).Move(0.2f, stretch: (1, 1));
        Sound(Sound_s38_fish1, lunge, fish["fish1"]);

        // The fish needs 0.2 + 0.9 = 1.1 seconds to come near, which is when he reaches. His hand
        // closes at 1.4 and the fish is gone from 1.3; a change to its approach must be matched in
        // the 1.1 here.
        var tease = hero.Sequence("fish2", from: "onButton").Afloat(0).Then(a => OnThePlate(a, 0)).LookAt("fish").Feel(Mood.Sly).At(1.1f).Reach(Spot.Near("onButton", -90, -240), seconds: 0.3f)
            .Beat("grab").Feel(Mood.Furious).Wait(0.4f).Feel(Mood.Sad).Meanwhile(a => a.Afloat(0.4f)).Then(a => OnThePlate(a, 0.4f)).ShakeHead(0.5f);
        fish.Sequence("fish2").Part("fish").Move(0.2f, stretch: (1, 1)).Move(0.9f, offset: (180, 150)).At(tease, "grab", plus: -0.1f).Sound(Foley.Swish)
            .Move(0.2f, offset: (80, 40), ease: Ease.OutQuad).Sound(FishVoice.Giggle).Move(0.2f, stretch: (-1, 1)).Move(0.8f, offset: (0, 0)).Move(0.2f, stretch: (1, 1));
        Sound(Sound_s38_fish2, tease, fish["fish2"]);

        var baiting = hero.Sequence("worm").Feel(Mood.Sly).TakeOut("held-worm").Reach(Spot.Near("hook-end", -8, 40)).Beat("bait").Sound(Foley.Squeak).LetGo()
            .Afloat(0.3f).LookAt("fish").Wait(0.6f).Beat("drop").Feel(Mood.Shocked).LookAt("floorTV").Wait(0.6f).Beat("bite").LookAt("hook-end").Feel(Mood.Happy)
            .Cheer().Afloat(0.3f);
        hook.Sequence("worm").Hide("tape").At(baiting, "bait").Show("bait").Part("hook-end").Swing(4, 0.6f).At(baiting, "bite")
            .Hide("bait").Show("caught").Sound(Foley.Gulp).Swing(14, 1.2f, 2);
        // From "drop" the TV falls while the fish swims to the hook, both in 0.6 seconds. The hero
        // waits as long before "bite", so the fish hides about when the hook's clip shows it
        // caught.
        fish.Sequence("worm").LookAt("hook-end").At(baiting, "bait").Feel(Mood.Wonder).Sound(FishVoice.Ooh).At(baiting, "drop").Hide("leash")
            .Part("tv", tv => tv.Move(0.6f, to: "floorTV", rotation: 8, ease: Ease.InQuad).Sound(Foley.Thud).Burst(Fx.Dust, "floorTV").Squish(0.08f, 0.3f))
            .Part("fish").Move(0.6f, to: Spot.Near("hook-end", 0, 60), ease: Ease.InOutQuad).Hide("fish");
        Sound(Sound_s38_worm, baiting, hook["worm"], fish["worm"]);

        var tug = hero.Sequence("fish3").LookAt("caught").Feel(Mood.Sly).Reach(Spot.Near("hook-end", -10, 80)).Beat("touch").Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Yelp)
            .Pose(0.2f, lean: -12, far: (20, 20)).Tremble(0.4f).Feel(Mood.Sad).Afloat(0.4f);
        hook.Sequence("fish3").Hide("tape").Show("caught").At(tug, "touch").Sound(Foley.Slap + FishVoice.Grumble).Part("caught").Wobble(25, 0.6f, 4).Part("hook-end").Swing(9, 1, 2);
        Sound(Sound_s38_fish3, tug, hook["fish3"]);
    }

    private void TheDoor(Clip hero, Clip fish, Clip door)
    {
        // This one opening serves both ways of pressing the plate, the hero's weight and the TV's,
        // so both are timed to DoorGives.
        var opening = door.Sequence("open_door1").At(DoorGives).Part("plate").Sound(Foley.Click).Move(0.15f, offset: (0, 6)).Part("slab")
            .Sound(Foley.Rumble(0.9f)).Move(0.9f, offset: (0, -210), ease: Ease.InOutQuad).Sound(Foley.Clank);
        // It first sets the plate down by 6 and the slab up by 210, where the opening left them,
        // and then lets both go back.
        door.Sequence("close").Part("plate").Move(0, offset: (0, 6)).Move(0.15f, offset: (0, 0)).Part("slab").Move(0, offset: (0, -210))
            .Move(0.45f, offset: (0, 0), ease: Ease.InQuad).Sound(Foley.Thud + Foley.Clank.Pitched(0.7f)).Shake(3, 0.3f);

        // He must reach the button and stand on the plate within 1.4 seconds, as Land comes when
        // the door gives. His 0.9 second wait is the time that the slab takes to rise.
        var stepOn = hero.Sequence("open_door1").Feel(Mood.Set).SwimTo(Trail, "onButton").Then(a => OnThePlate(a, 0.15f)).At(DoorGives).Land(0.6f).LookAt("slab").Feel(Mood.Wonder).Wait(0.9f).Feel(Mood.Pleased);
        Sound(Sound_s38_open_door1, stepOn, opening);

        var stepOff = hero.Sequence("idle2_door", from: "onButton").Feel(Mood.Set).SwimTo(Trail, "atDoor").Feel(Mood.Shocked).Utter(Cast.Hero.Voice.Oof).Startle().Wait(0.3f)
            .Feel(Mood.Sad).Sigh().SwimTo(Trail, "A").Turn(-1);
        Sound(Sound_s38_idle2_door, stepOff, door["close"]);

        var leaving = hero.Sequence("idle2_idle1", from: "onButton").SwimTo(Trail, "A").Turn(-1);
        Sound(Sound_s38_idle2_idle1, leaving, door["close"]);
        Sound(Sound_s38_idle3_idle1, hero.Sequence("idle3_idle1", from: "besideTV").SwimTo(Trail, "A").Turn(-1));

        var shove = hero.Sequence("open_door2").Feel(Mood.Set).SwimTo(Trail, "behindTV").Turn(1).Pose(0.25f, lean: 20, crouch: 10, near: (60, -20), far: (70, -30)).Beat("shove")
            .Utter(Cast.Hero.Voice.Strain).Pose(0.2f, lean: 30, near: (110, -20), far: (120, -30)).Wait(0.3f).Afloat(0.3f).SwimTo(Trail, "besideTV").Feel(Mood.Pleased);
        // The TV lies as "worm" left it, on the floor and tilted by 8 degrees, with fish and leash
        // gone. It slides from 1.4 - 0.55 = 0.85 seconds and hits the plate at 1.4. That is
        // counted from DoorGives and not from the hero's "shove" beat, so a longer swim for him
        // would part his push from the slide.
        fish.Sequence("open_door2").Hide("fish", "leash").Part("tv").Move(0, to: "floorTV", rotation: 8).At(DoorGives - 0.55f)
            .Sound(Foley.Scrape(0.5f)).Move(0.55f, to: "buttonTV", rotation: 0, ease: Ease.OutQuad).Sound(Foley.Thud).Burst(Fx.Dust, "buttonTV");
        Sound(Sound_s38_open_door2, shove, fish["open_door2"], opening);
    }

    private void ComeAndGo(Clip hero)
    {
        Sound(Sound_s38_open, hero.Sequence("open", from: "surface").Sound(Foley.Splash).Stream(Fx.Bubbles with { Count = 14 }, 0.8f, "surface").SwimTo(Trail, "A").Turn(-1).Feel(Mood.Wonder)
            .LookAt("tvs").Wait(0.4f).LookAt("hook-end").Feel(Mood.Calm));
        Sound(Sound_s38_idle1_out, hero.Sequence("idle1_out").LookAt("surface").Wait(0.2f).SwimTo(Trail, "surface", "above").Sound(Foley.Splash));

        Sound(Sound_s38_idle1_cave, hero.Sequence("idle1_cave").Feel(Mood.Set).SwimTo(Trail, "atDoor", "inCave").Move(0.3f, opacity: 0));
        Sound(Sound_s38_idle3_cave, hero.Sequence("idle3_cave", from: "besideTV").Feel(Mood.Set).SwimTo(Trail, "atDoor", "inCave").Move(0.3f, opacity: 0));
        // He starts unseen and fades in over 0.3 seconds, the reverse of the fade that ends both
        // ways into the cave.
        Sound(Sound_s38_cave_idle1, hero.Sequence("cave_idle1", from: "inCave").Move(0, opacity: 0).Move(0.3f, opacity: 1).SwimTo(Trail, "atDoor", "A").Turn(-1));
    }

    private void TheTVGame(Clip hero)
    {
        var pressing = hero.Sequence("press_button").Feel(Mood.Set).Press("pushButton", Foley.Click + Foley.Buzz(0.6f, 120).After(0.1f)).Beat("on")
            .Feel(Mood.Wonder).LookAt("tvs").Afloat(0.3f).Wait(0.5f);
        Sound(Sound_s38_ref_game_open, pressing);

        Sound(Sound_s38_ref_game_one, Foley.Click + Foley.Beep.Pitched(0.8f).After(0.03f));
        // The second beep is higher and comes 0.11 seconds after the first, which tells this sound
        // from the single beep above.
        Sound(Sound_s38_ref_game_two, Foley.Click + Foley.Beep.After(0.03f) + Foley.Beep.Pitched(1.26f).After(0.14f));
        Sound(Sound_s38_ref_game_right, Stings.Play(Instrument.Vibraphone, "c5 e5 g5 c6", 0.6f, 0.45f) + Foley.Bubble.Repeat(3, 0.12f, 1.2f));
        Sound(Sound_s38_ref_game_wrong, Foley.Buzzer + Stings.Wrong.Gain(0.7f));
        Sound(Sound_s38_ref_game_win, Stings.Fanfare + Foley.Bubbling(1.2f).Gain(0.6f));
    }
}
