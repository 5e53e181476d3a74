/*
 * Builds the scenes in which the hero mends the swing and then swings a doll on it, as pairs of
 * sequences on two clips, the hero's and the swing's. One act of a pair marks beats such as "push"
 * and the other waits for them through At, so the act waited on is built first. The swing's
 * sequences chain through their after argument: swing3 and swing4 start from the cord mended in
 * swing2, and swing6 from the overturned seat of swing5.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The model of the owl's swing. What befalls the doll on it is heard to befall the owl, off to the right.
public sealed partial class SwingScreen
{
    private const float Dangling = 74;

    private static readonly Spot SeatEnd = (1052, 440);

    /// <summary>
    /// More force makes a longer, deeper push: 1 leans -7 over 0.2 s, 3 leans -21 over 0.6 s, and
    /// only above 1 is the mood sly. Callers start the swing on the "push" beat, which comes after
    /// the reach to SeatEnd.
    /// </summary>
    private static Act Shove(Act hero, float force) => hero.Feel(force > 1 ? Mood.Sly : Mood.Calm).Pose(0.2f * force, lean: -7 * force, far: (30 - (30 * force), 10))
        .Reach(SeatEnd, seconds: 0.2f).Beat("push").Sound(Foley.Tap).Relax();

    /// <summary>The seat turns over so many times, and so ends upside down after an odd number.</summary>
    private static void Tumble(Act swing, int halfTurns, float each) => swing.Part("perch")
        .Repeat(halfTurns, a => a.Sound(Foley.Swish).Move(each, stretch: (1, -a.Get(Channel.ScaleY))));

    private static void FarOff(Act swing, Sfx noise, int feathers) =>
        swing.Sound(noise.Muffled(1400).Echoed()).Burst(OwlScreen.Feathers with { Count = feathers, Heading = 190, Spread = 70, Speed = 700, Life = 1.6f, Scale = 1.3f }, (1300, 250));

    private void MendTheSwing(Clip hero, Clip swing)
    {
        swing.Rest.Part("seat").Move(0, rotation: Dangling);
        var poking = hero.Sequence("swing1").Press((1000, 486), Foley.Tap).Relax().Feel(Mood.Puzzled).Gaze(-1, 0).Utter(Cast.Hero.Voice.Hm)
            .Think("real-owl", 1.3f).Refuse("Items/S28_String");
        swing.Sequence("swing1").At(poking, "press").Sound(Foley.Creak.Pitched(1.4f)).Part("seat").Wobble(22, 1.5f);

        // The held string shrinks to nothing in the same 0.6 s in which new-cord grows in the
        // swing's act below, while the hand stays pinned. Change these times together, or the
        // string and the cord fall out of step.
        var tying = hero.Sequence("swing2").Reach((996, 510), NearHand).Beat("lift").Reach((1040, 446), NearHand, 0.4f).TakeOut("Items/S28_String", scale: 0.7f)
            .Reach((1046, 420)).Beat("tie").Feel(Mood.Set).Sound(Foley.Zip).To(FarHand.Of(LimbChannel.HeldScale), 0, 0.6f).Pin(FarHand, (1046, 350), 0.6f).Wait(0.6f).LetGo()
            .Beat("tied").Sound(Foley.Squeak + Stings.Right).Feel(Mood.Pleased).Relax().NodYes(0.4f).Compose();
        swing.Sequence("swing2").At(tying, "lift").Part("seat").Move(0.4f, rotation: 0).At(tying, "tie").Part("new-cord").Show().Move(0, stretch: (1, 0)).Move(0.6f, stretch: (1, 1))
            .Hide("stub").Burst(Fx.Sparkles, "perch");
        swing.Sequence("swing2_idle", after: "swing2").Part("swing").Wobble(2, 1.5f, 2);

        var pushing = Shove(hero.Sequence("swing3"), 1).Feel(Mood.Bored).Wait(0.3f).Feel(Mood.Puzzled).Think("real-owl arrow Items/S29_Owl", 1.9f).Shrug();
        swing.Sequence("swing3", after: "swing2").At(pushing, "push").Sound(Foley.Creak.Pitched(1.6f).Repeat(2, 0.7f, fade: 0.5f)).Part("swing").Wobble(14, 2.4f, 2.5f);

        Sound(Sound_s28_swing1, poking, swing["swing1"]);
        Sound(Sound_s28_swing2, tying, swing["swing2"]);
        Sound(Sound_s28_swing3, pushing, swing["swing3"]);
    }

    private void SwingTheDoll(Clip hero, Clip swing)
    {
        var seating = hero.Sequence("swing4").Give("held-doll", (1030, 408), Foley.Squeak).Feel(Mood.Sly).Gaze(-1, 0).Say(Cast.Hero.Voice.Giggle).Compose().LookAhead().Wait(0.15f);
        // Follows swing2 and not swing3, which only wobbles the swing and shows or hides no part.
        swing.Sequence("swing4", after: "swing2").At(seating, "give").Part("doll").Show().Sound(Stings.Magic).Burst(Fx.Sparkles).Squish();
        swing.Sequence("swing4_idle", after: "swing4").Part("swing").Wobble(2, 1.5f, 2);

        var turning = Shove(hero.Sequence("swing5"), 2);
        // Three half turns take the perch's vertical scale from 1 to -1, 1 and -1, so what follows
        // swing5 starts with it upside down.
        var turned = swing.Sequence("swing5", after: "swing4").At(turning, "push").Part("swing", all => all.Wobble(13, 2, 2)).Then(a => Tumble(a, 3, 0.24f)).Sound(Foley.Boing).Wait(0.25f)
            .Beat("echo").Then(a => FarOff(a, OwlScreen.OwlVoice.Yelp.Then(OwlScreen.Hoot), 5)).Wait(1.6f);
        // The acts wait on each other in turn: the swing starts at the hero's "push", and the hero
        // goes on from the swing's "echo". The hero's act is therefore built in two pieces, with
        // the swing's between them.
        turning.At(turned, "echo", plus: 0.15f).Feel(Mood.Shocked).Turn(1).Sign(Signs.Question).Wait(0.6f).Think("real-owl question", 1.5f, side: -1).Compose().Turn(-1);
        swing.Sequence("swing5_idle", after: "swing5").Part("swing").Wobble(2, 1.5f, 2);

        var doubting = Shove(hero.Sequence("swing5_2"), 1).Feel(Mood.Puzzled).PointAt((1400, 460)).Think("real-owl question", 1.6f, side: -1).Compose().Relax().Turn(-1);
        swing.Sequence("swing5_2", after: "swing5").At(doubting, "push").Part("swing").Wobble(9, 2, 2);

        var felling = Shove(hero.Sequence("swing6"), 3);
        // Seven half turns from the -1 left by swing5 end at 1, so the perch is upright when it
        // falls; an even count would drop it upside down.
        var fallen = swing.Sequence("swing6", after: "swing5").At(felling, "push").Part("swing", all => all.Wobble(14, 1.1f, 2)).Then(a => Tumble(a, 7, 0.15f))
            .Sound(Foley.Crack).Hide("old-cord", "new-cord").Show("stub", "other-stub").FallTo((996, 572), Foley.Knock).Burst(Fx.Dust).Part("doll", doll => doll.Move(0.2f, rotation: -16))
            .Beat("echo").Then(a => FarOff(a, Foley.SlideDown.Then(Foley.Crash + OwlScreen.OwlVoice.Oof).Then(Foley.Coin, -0.3f), 14)).Wait(1.6f);
        felling.At(fallen, "echo").Feel(Mood.Worried).Turn(1).Wait(0.45f).Feel(Mood.Strained).Land().Wait(0.6f).Feel(Mood.Sheepish).LookOut()
            .Think("Items/S27_Coin", 1.2f, side: -1).Compose().LookAhead().Turn(-1);
        swing.Sequence("swing6_idle", after: "swing6").Part("stub").Wobble(8, 1);

        Sound(Sound_s28_swing4, seating, swing["swing4"]);
        Sound(Sound_s28_swing5, turning, turned);
        Sound(Sound_s28_swing6, felling, fallen);
    }
}
