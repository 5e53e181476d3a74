/*
 * Sets up the elevator screen and stages the scenes around the ride: the arrival, the dark stairs
 * and the fuse box. Stage fetches the puppets and props once and passes them to one method per
 * scene, in story order. That order matters, since later scenes continue from earlier sequences by
 * name: the last ride follows both "outElevator" and "goGame".
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 5: the red light takes the stairs. The hero would rather take the elevator, which has other ideas.</summary>
public sealed partial class ElevatorScreen() : Screen<Screen4Manager>("screens/05-elevator/room.svg")
{
    /// <summary>
    /// Gravity is negative, so the bats are carried upward as they fly.
    /// </summary>
    private static readonly Fx Bats = new(["bat"], 5, 1.5f, 620) { Heading = -62, Spread = 44, Gravity = -160, Spin = 40, EndScale = 1.6f };
    private static readonly Voice Lurker = new(Pitch: 58, Smallness: 0.7f, Rasp: 0.8f);

    protected override void Stage()
    {
        Floor = Footsteps.Tiles;
        var hero = Puppet("hero4_baked", Cast.Hero, at: "atStairs");
        var (elevator, box) = (Prop("elevator4_baked"), Prop("box_baked"));
        Music(ElevatorMusic.Bossa);

        ComeIn(hero, Prop("light4_baked"), Prop("door_baked"));
        TryTheStairs(hero, Prop("dark_baked"));
        CallTheElevator(hero, elevator);
        RideToRuin(hero, elevator, Puppet("boss_baked", Cast.Boss, at: "inCabin"));
        ClimbOut(hero, elevator);
        OpenTheBox(hero, box);
        RideDown(hero, elevator, box);
    }

    private void ComeIn(Clip hero, Clip light, Clip door)
    {
        // Sets the pace for the entrance. The shrinking and the final flight both last 0.9 s, so
        // the light dwindles all the way down the stairwell.
        var leading = light.Sequence("open").Wait(0.3f).Flit(1.5f, (860, 330), (640, 440), (420, 330), (200, 430)).Wait(0.3f).Twinkle().Beat("dive")
            .Meanwhile(a => a.Move(0.9f, scale: 0.4f)).Flit(0.9f, (170, 400), (90, 560), (-70, 700)).Hide();
        // He appears at 0.4 s, when the door is almost fully open, and stays behind its frame
        // until he is inside.
        var following = hero.Sequence("open", from: "outside").Hide().Behind("door-frame").Wait(0.4f).Show().WalkTo("threshold", "inside").Behind().Feel(Mood.Wonder);
        following.Meanwhile(a => a.Watch(1.2f, leading)).PointAt("stairwell").Say(Cast.Hero.Voice.Ooh).At(leading, plus: -0.1f).Feel(Mood.Set).Relax();
        // Squeezing the leaf to 0.12 of its width stands in for swinging it. It is open at 0.45 s,
        // starts back at 1.55 and is shut at 1.9.
        door.Sequence("open").Whenever(following).Part("leaf").Wait(0.1f).Sound(Foley.Latch).Move(0.35f, stretch: (0.12f, 1), ease: Ease.OutQuad)
            .Wait(1.1f).Move(0.35f, stretch: (1, 1), ease: Ease.InQuad).Sound(Foley.DoorShut.Echoed());
        Sound(Sound_s4_open, following, leading, door["open"]);
    }

    private void TryTheStairs(Clip hero, Clip dark)
    {
        hero.Sequence("goStairs", after: "open").WalkTo("atStairs");
        Sound(Sound_s4_goStairs, hero["goStairs"]);

        var daring = hero.Sequence("noStairs").Feel(Mood.Worried).LookAt("stairwell").Sound(Foley.Gulp)
            .Pose(0.5f, lean: -8, crouch: 14, farFoot: (48, -12), toes: (0, 35), near: (-56, 30), far: (50, 20)).Sound(Foley.Creak.Echoed())
            .Beat("toe").Tremble(1).Beat("boo")
            .Meanwhile(a => a.Pose(0.15f, farFoot: (0, 0), toes: (0, 0))).Startle().Burst(Fx.Sweat, Spot.Near("atStairs", 0, -260)).Gaze(0.2f, -1).Tremble(0.6f)
            .Relax(0.25f).Feel(Mood.Worried).LookOut().Utter(Cast.Hero.Voice.No).ShakeHead().Gaze(-1, -0.2f).Wait(0.15f);
        // The pairs of eyes open 0, 0.26 and 0.52 s after "toe", so they are all there before
        // "boo" a second later, and they close together 1 s after it. The bats start 0.12 s ahead
        // of "boo", so that the hero's fright answers them.
        dark.Sequence("noStairs").Whenever(daring).At(daring, "toe")
            .Each(["eyes1", "eyes2", "eyes3"], (a, eyes) => a.Part(eyes, e => e.Sound(Foley.Drip.Pitched(0.7f)).PopIn(0.15f).At(daring, "boo", plus: 1).PopOut(0.15f)).Wait(0.26f))
            .At(daring, "boo", plus: -0.12f)
            .Sound(Lurker.Grumble.Echoed() + Foley.Swish.Repeat(8, 0.09f) + Foley.Squeak.Pitched(1.6f).Repeat(3, 0.2f)).Burst(Bats, "stairwell").Wait(1.6f);
        Sound(Sound_s4_noStairs, daring, dark["noStairs"]);
    }

    private void OpenTheBox(Clip hero, Clip box)
    {
        var opening = hero.Sequence("goGame", from: "atWreck").Feel(Mood.Set).WalkTo("atBox").Reach("lid-handle").Beat("open").Sound(Foley.Latch).Wait(0.15f)
            .Relax(0.2f).Feel(Mood.Puzzled).LookAt("cables").Wait(0.25f);
        // The negative stretch flips the lid over its hinge, passing through flat on the way.
        // "outGame" and the finish bring it back to 1.
        box.Sequence("goGame").Whenever(opening).At(opening, "open").Part("lid").Sound(Foley.Creak.Pitched(1.7f)).Move(0.35f, stretch: (1, -0.7f), ease: Ease.OutBounce);
        Sound(Sound_s4_goGame, opening, box["goGame"]);

        // From "shut" the hand is pinned to the handle for the same 0.2 s in which the lid closes,
        // so it follows the lid down.
        var leaving = hero.Sequence("outGame", after: "goGame").Reach(Spot.Near("lid-handle", 0, 40), seconds: 0.2f).Beat("shut")
            .Pin(FarHand, "lid-handle", 0.2f).Wait(0.25f)
            .Relax(0.2f).Steps(Gait.Shuffle, "atWreck");
        box.Sequence("outGame", after: "goGame").Whenever(leaving).At(leaving, "shut").Part("lid").Move(0.2f, stretch: (1, 1), ease: Ease.InQuad);

        Sound(Sound_s4_game_click, Foley.Click + Foley.Ratchet(0.12f).Gain(0.6f));
    }
}
