/*
 * Stages the office: two people at their desks, a light that comes out of a flower, and the ways
 * the hero can leave his seat. Stage creates the four shared clips and their rest poses first, and
 * each scene method then adds sequences to them and mixes those that play together into one named
 * sound. Later scenes name or read sequences of earlier ones, so the order of the calls in Stage
 * matters. Timing between clips rests on beats: one act marks a moment and the others place
 * themselves around it.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

/// <summary>Screen 2: another morning at the typewriter, under the eye of the woman who minds the door, until the flower glows.</summary>
public sealed class DesksScreen() : Screen<Screen1Manager>("screens/02-desks/room.svg")
{
    private const float SeatHeight = 66;

    private static readonly Rig Woman = new("screens/02-desks/woman.svg", new Voice(Pitch: 265, Smallness: 1.2f))
    {
        Neck = (2, -92),
        HeadHeight = 180,
        Stance = 11,
        Arm = new(88, 12, "#2f8f9d", "#277784"),
        Leg = new(80, 12, "#c98f68", "#ad7350"),
    };

    /// <summary>
    /// Shared by the seated pose and by the end of the swat, so the hand comes back to exactly the
    /// same place.
    /// </summary>
    private static readonly Xy OnTheKeys = (100, 18);

    /// <summary>
    /// These four are null until Stage assigns them, so a scene method must not run before that.
    /// </summary>
    private Clip hero = null!;
    private Clip woman = null!;
    private Clip light = null!;
    private Clip flower = null!;

    protected override void Stage()
    {
        Floor = Footsteps.Carpet;
        (hero, woman) = (Puppet("man_desk", Cast.Hero, at: "seat"), Puppet("woman_desk", Woman, at: "herSeat"));
        (light, flower) = (Prop("light"), Prop("flower"));
        // Zero seconds puts him in the pose at once. SneakOff uses the same helper with 0.2 s, so
        // he ends up sitting just as he does at rest.
        hero.Rest.Then(a => SitAtTheKeys(a, 0));
        woman.Rest.Sit(SeatHeight, 0).Pose(0, lean: 6, near: (100, 2), far: (54, 22)).Hold("stamp", NearHand).Gaze(0.6f, 0.8f);
        Music(OfficeMusic.NineToFive);

        DailyGrind();
        // Has to come before TheLightLeaves, which reads a position from the light's "wake"
        // sequence while it is being staged.
        TheLightComesOut();
        TheLightLeaves();
        SneakOff();
        CharmHer();
        // After a second the lamp goes off, on and off again, at 0.06 + 0.1 = 0.16 s a step. The
        // list ends with 0, so it stays dark.
        State("LampGoesOut").Wait(1).Each([0, 1, 0], (a, on) => a.Part("lamplight").Move(0.06f, opacity: on * 0.8f).Part("bulb").Move(0, opacity: on).Wait(0.1f));
        PointingArrow("curved-arrow", "SideArrowAnimation", nudge: (9, 9));
        PointingArrow("straight-arrow", "SidedArrowAnimation", nudge: (14, 0));
    }

    protected override void Equip(GameObject root)
    {
        root["curved-arrow"].Add<HintArrowScript>();
        root["straight-arrow"].Add<HintArrowScript>();
    }

    private static void SitAtTheKeys(Act act, float seconds) => act.Sit(SeatHeight, seconds).Pose(seconds / 2, lean: 7, near: OnTheKeys, far: (68, 14));

    /// <summary>
    /// The hands take opposite signs of one wave and Max cuts off the lower half, so one lifts, by
    /// up to 13, while the other lies still. Rounding gives a whole number of waves, 2.6 s * 3 =
    /// 7.8 becoming 8, so that the hands finish where they began. The closing Wait is needed
    /// because neither the sound nor the ripples advance the act.
    /// </summary>
    private static Act Type(Act act, float seconds, float perSecond = 3) => act.Sound(Foley.Typing(seconds).Gain(perSecond / 6)).Each(Limbs.Hands, (a, hand) =>
        a.Ripple(hand.Of(LimbChannel.Y), seconds, u => -13 * Math.Max(0, (hand == NearHand ? 1 : -1) * Curves.Wave(u, MathF.Round(seconds * perSecond))))).Wait(seconds);

    /// <summary>
    /// The stroke ends at (100, 2), the near hand's place in her rest pose, so strokes can be
    /// repeated without a jump. One takes 0.45 + 0.09 + 0.6 = 1.14 s.
    /// </summary>
    private static void Stamp(Act woman) => woman.Pose(0.45f, near: (94, -26)).Pose(0.09f, near: (100, 2), ease: Ease.InQuad).Ripple(Channel.HeadY, 0.2f, u => 2 * Curves.Hump(u)).Wait(0.6f);

    private void DailyGrind()
    {
        hero.Sequence("heroIdle1").Feel(Mood.Bored, 0).Gaze(0.7f, 0.7f, 0).Then(a => Type(a, 2.6f)).Sound(Foley.Bell.Pitched(1.6f).Gain(0.25f))
            .LookAt("pale").Feel(Mood.Dreamy).Pose(0.5f, lean: 12, head: (2, 3)).Wait(0.9f).Feel(Mood.Bored).Gaze(0.7f, 0.7f).Pose(0.5f, lean: 7, nod: 0, head: (0, 0));
        woman.Sequence("womanIdle").Repeat(3, Stamp).LookAt("seat").Gaze(1, 0).Feel(Mood.Stern).Wait(0.9f).Feel(Mood.Bored).Gaze(0.6f, 0.8f).Pose(0.3f, nod: 0);
        Sound(Sound_s1_heroIdle1, hero["heroIdle1"]);

        var snore = new Voice(Pitch: 200, Smallness: 1.4f).Snore.Gain(0.3f);
        // Bubble and belly both take 0.8 + 0.1 + 1.2 = 2.1 s, and the final 2.3 s of stillness
        // make a loop of 4.4 s.
        var banana = Prop("banana_desk").Loop("banana").Sound(snore)
            .Part("snore", a => a.Move(0, scale: 0.15f).Move(0.8f, scale: 1).Wait(0.1f).Move(1.2f, scale: 0.15f))
            .Part("belly").Move(0.8f, stretch: (0.98f, 1.1f)).Wait(0.1f).Move(1.2f, stretch: (1, 1)).Wait(2.3f);
        Sound(Sound_s1_banana, banana);
    }

    private void TheLightComesOut()
    {
        var sniffing = hero.Sequence("heroRed").LookAt("pale").Feel(Mood.Puzzled).Utter(Cast.Hero.Voice.Huh).Pose(0.4f, lean: 24, nod: -18, near: (70, 34), far: (96, -12), grips: (0, 1))
            .Wait(0.15f).Beat("wakes").Wait(0.25f).Feel(Mood.Shocked).Sound(Cast.Hero.Voice.Gasp).Pose(0.25f, lean: -6, nod: 0, near: (50, 30), far: (44, 10), grips: (-1, -1), ease: Ease.OutBack);
        // Reads where the moustache is at this point of the sniffing, so it has to stay after the
        // poses that bring him here; the light's flight ends on this spot.
        var nose = sniffing.Sequence.Where(sniffing.Now, "moustache") + new Vector2(12, -8);

        // Staged ahead of the light's other sequences, because Still falls back on a clip's first
        // sequence when it has nothing else to show, and the light should then be out of sight.
        light.Sequence("asleep").Hide();
        var waking = light.Sequence("wake").Whenever(sniffing).Hide().At(sniffing, "wakes").PopIn(0.2f).Twinkle().Flit(1.1f, (600, 300), (500, 240), (440, 330), nose)
            .Beat("lands").Sound(Foley.Squeak).Move(0.15f, scale: 0.8f);
        var blooming = flower.Sequence("bloom").Whenever(sniffing).At(sniffing, "wakes").Sound(Foley.Pop).Hide("pale", "inner-glow").Part("red", a => a.PopIn()).Part("stem").Wobble(16, 0.9f);
        // Watches for just the time left until the landing, so "lands" must be staged before this
        // line. The gaze that follows is the one that the idle after it also returns to.
        sniffing.Watch(waking.Sequence.TimeOf("lands") - sniffing.Now, waking).Feel(Mood.Wonder).Gaze(0.6f, 0.75f).Blink();
        Sound(Sound_s1_heroRed, sniffing, waking, blooming);

        hero.Sequence("heroRedIdle", after: "heroRed").Wait(0.8f).Part("moustache", a => a.Wobble(9, 0.6f)).Wait(0.9f).LookOut().Feel(Mood.Worried).Wait(0.7f).Feel(Mood.Wonder).Gaze(0.6f, 0.75f).Wait(0.4f);
    }

    private void TheLightLeaves()
    {
        // The beat comes 0.09 s before the slap, which gives the light time to start away before
        // the hand arrives.
        var swatting = hero.Sequence("redOut", after: "heroRed").Feel(Mood.Set).Pose(0.35f, near: (86, -30), grips: (-1, -1)).Beat("dodge")
            .Pose(0.09f, near: (56, -46), ease: Ease.InQuad).Sound(Foley.Slap).Feel(Mood.Strained, 0.05f).Burst(Fx.Stars, light["wake"].Where(9)).Pose(0.12f, lean: -13, nod: -10).Wait(0.2f);
        var leaving = light.Sequence("leave", after: "wake").Whenever(swatting).At(swatting, "dodge").Move(0.2f, by: (70, -110), scale: 1, ease: Ease.OutCubic).Twinkle()
            .Behind("door-frame").Flit(1.5f, (640, 250), (820, 340), (980, 190), (1150, 360), (1360, 380)).Hide();
        // The difference is what remains until the light is gone, so the whole flight must be
        // staged first. Meanwhile lets him settle back to the keys during the watching.
        swatting.Feel(Mood.Wonder).Meanwhile(a => a.Pose(0.6f, lean: 12, nod: -10, near: OnTheKeys, far: (68, 14), grips: (0, 0))).Watch(leaving.Now - swatting.Now, leaving).Feel(Mood.Dreamy);
        Sound(Sound_s1_redOut, swatting, leaving);

        hero.Sequence("heroIdle2", after: "redOut").Gaze(1, -0.1f).Think(RedLight.Art, 2, side: -1).Feel(Mood.Worried).Gaze(0.9f, 0.2f).Then(a => Type(a, 1)).Feel(Mood.Dreamy).Gaze(1, -0.1f).Wait(1.5f);
    }

    private void SneakOff()
    {
        var sneaking = hero.Sequence("heroWork", after: "redOut").Feel(Mood.Sly).Stand(0.25f).Go(Gait.Sneak with { StepTime = 0.22f, Stride = 84 }, "aisle", "caught").Beat("caught");
        // She starts 0.45 s before he is caught. After 0.3 s of reaching and 0.1 s of pressing,
        // the bell rings 0.05 s ahead of "caught", so his startle reads as an answer to it.
        var scolding = woman.Sequence("womanWork").At(sneaking, "caught", plus: -0.45f).Feel(Mood.Stern).Gaze(1, 0.2f).Pose(0.3f, far: (84, -30), lean: 12)
            .Pin(FarHand, Spot.Near("bell", 0, -34), 0.1f).Wait(0.1f).Beat("ding").Sound(Foley.Bell).Wait(0.2f).Feel(Mood.Furious).Sign(Signs.Anger).Utter(Woman.Voice.Chatter(0.9f))
            .PointAt("typewriter").Wait(0.8f).Feel(Mood.Stern).Pose(0.4f, lean: 6, nod: 0, far: (54, 22), grips: (0, 0)).Wait(0.5f).Feel(Mood.Bored);
        Prop("bell").Sequence("ring").Whenever(scolding).At(scolding, "ding").Squish(0.3f);
        // Seven strokes a second for 0.8 s round to 6 waves, and the typing is louder too, 7 / 6
        // against the usual 3 / 6.
        sneaking.Startle().Feel(Mood.Sheepish).Relax(0.15f).RunTo("aisle", "seat").Then(a => SitAtTheKeys(a, 0.2f)).Burst(Fx.Sweat, Place("seat", 0, -270)).Then(a => Type(a, 0.8f, perSecond: 7));
        Sound(Sound_s1_heroWork, sneaking, scolding);
    }

    private void CharmHer()
    {
        // One spot for both hands: he reaches to it and hers is pinned to it, so the flower
        // changes hands without a gap.
        var handOver = Place("herSeat", -104, -140);
        var charming = hero.Sequence("heroOut", after: "redOut").Feel(Mood.Pleased).Sign(Signs.Idea).Sound(Stings.Idea).Stand(0.3f).WalkTo("aisle", "byFlower")
            .Reach("stem", seconds: 0.25f).Beat("pick").Sound(Foley.Pop).Hold("cut-flower").Pose(0.2f, lean: 0, crouch: 0, hip: 0, nod: 0, far: (64, 24), toes: (0, 0)).WalkTo("byWoman")
            .Feel(Mood.Sheepish with { Frown = -0.2f, Mouth = 0.6f }).Reach(handOver).Burst(Fx.Sparkles with { Count = 4 }, Place("byWoman", 44, -200)).Sound(Foley.Clink.Pitched(1.4f)).Wait(0.4f).Beat("gift").LetGo()
            .Feel(Mood.Pleased).Relax().Wait(0.3f).Feel(Mood.Sly).Behind("door-frame").Go(Gait.Run with { StepTime = 0.17f }, (1060, 660), "doorway", "gone");
        // The stem disappears on the beat at which he begins to hold the cut flower, so the two
        // are not seen together.
        flower.Sequence("picked", after: "bloom").Whenever(charming).At(charming, "pick").Hide("stem");
        // She begins 0.6 s before "gift" and spends 0.3 + 0.3 s on noticing and reaching, so she
        // takes hold of the flower at the moment he lets go.
        var melting = woman.Sequence("WomanHeroOut").Feel(Mood.Stern).At(charming, "pick").Gaze(1, 0.1f).At(charming, "gift", plus: -0.6f).Feel(Mood.Wonder).Utter(Woman.Voice.Ooh)
            .Wait(0.3f).Pin(NearHand, handOver, 0.3f).Wait(0.3f).Hold("cut-flower", NearHand).Sound(Stings.Love).Feel(Mood.Dreamy).Part("blush", a => a.Move(0.5f, opacity: 0.9f))
            .Pose(0.5f, lean: -6, nod: -8, near: (78, 30)).Feel(Mood.Happy with { Mouth = 0 }).Stream(Fx.Hearts, 2.2f, Place("herSeat", -40, -290)).Utter(Woman.Voice.Sigh)
            .Ripple(Channel.Lean, 2.4f, u => 5 * Curves.Wave(u, 2)).At(charming);
        Sound(Sound_s1_heroOut, charming, melting);
    }

    private void PointingArrow(string arrow, string nudging, Xy nudge)
    {
        // The nudge moves the position while showing and hiding change scale and opacity. A state
        // leaves channels without tracks alone, so an arrow can keep bobbing as it appears or
        // fades.
        State(nudging, arrow, loops: true).Bob(nudge, 0.8f);
        State("ArrowShowAnimation", arrow, layer: 1).Move(0, scale: 0.5f, opacity: 0).Move(0.3f, scale: 1, opacity: 1, ease: Ease.OutBack);
        State("ArrowHideAnimation", arrow, layer: 1).Move(0.2f, opacity: 0);
    }
}
