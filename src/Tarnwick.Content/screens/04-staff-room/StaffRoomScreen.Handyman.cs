/*
 * Stages the handyman, his computer and the hero's dealings over the hammer. StageTheHandyman
 * gives him a sleeping rest pose and builds his sequences through With, which puts the right tool
 * in his hand from the start. Blows sets three numbered beats and Suffer makes the computer react
 * to them. SnatchTheHammerBack and SwapTheHammer each run a hero's and a man's sequence against
 * each other, where the hero's beats decide when a tool changes hands.
 */
using static Tarnwick.Content.Limb;

namespace Tarnwick.Content;

// The man who mends computers: he naps, wakes, hits the patient, and naps again.
public sealed partial class StaffRoomScreen
{
    /// <summary>Degrees from upright at which his tool rests on the computer.</summary>
    private const float RestingAngle = 80;
    private const float NapTime = 6;

    private static readonly Rig Handyman = new("screens/04-staff-room/man.svg", new Voice(Pitch: 112, Smallness: 0.95f, Rasp: 0.2f))
    {
        Hip = 70,
        Neck = (6, -98),
        Shoulder = (34, -84),
        HeadHeight = 122,
        Stance = 20,
        Girth = 10,
        Arm = new(84, 19, "#f2937a", "#d97c68"),
        Leg = new(62, 23, "#2f8f9d", "#257482"),
    };

    private static readonly Fx Snores = Fx.Bubbles with { Count = 1, Life = 1.8f, Speed = 20, Heading = -120, Gravity = -40, EndScale = 3 };

    /// <summary>
    /// Lays him back in the sleeping pose over the given time. The rest pose passes 0, and Math.Max
    /// still gives Feel 0.01 s in that case while the other moves happen at once.
    /// </summary>
    private static void NodOff(Act man, float seconds) => man.Feel(Mood.Asleep, Math.Max(0.01f, seconds)).Wield(RestingAngle, seconds).Pin(FarHand, "fist", seconds)
        .Pose(seconds, lean: -3, nod: 12, near: (34, 58));

    /// <summary>
    /// Snores stop one bubble's life before the end: 6 - 1.8 = 4.2 s, so the last bubble has faded
    /// when the nap starts over. The ripples take no time themselves; the Wait makes the nap last.
    /// </summary>
    private static void Nap(Act man) => man.Stream(Snores, NapTime - Snores.Life, (858, 400))
        .Ripple(Channel.Nod, NapTime, u => -7 * Curves.Wave(u, 2)).Ripple(Channel.Squash, NapTime, u => -0.025f * Curves.Wave(u, 2)).Wait(NapTime);

    /// <summary>
    /// Each round lifts the tool in 0.24 s and drops it in 0.08 s, then sets "blow1", "blow2" or
    /// "blow3" at the impact. The pitch climbs from 0.99 through 1.04 to 1.09. He starts
    /// determined, and from the first hit on wears the mood passed in.
    /// </summary>
    private static void Blows(Act man, Sfx sound, Mood afterTheFirst) => man.Feel(Mood.Set).Each(Enumerable.Range(1, 3), (a, i) => a
        .Wield(-5, 0.24f).Pin(FarHand, Spot.Near("fist", 0, -72), 0.24f).Pose(0.24f, lean: -8, nod: -4)
        .Wield(RestingAngle, 0.08f, ease: Ease.InQuad).Pin(FarHand, "fist", 0.08f, Ease.InQuad)
        .Pose(0.08f, lean: 6, nod: 4).Beat($"blow{i}").Sound(sound.Pitched(0.94f + (0.05f * i)))
        .Part("cap", cap => cap.Wobble(9, 0.3f)).Feel(afterTheFirst).Wait(0.1f)).Then(a => NodOff(a, 0.25f));

    private void StageTheHandyman(Clip hero)
    {
        var (man, computer) = (Puppet("man3_baked", Handyman, at: "stool"), Prop("computer_baked"));
        man.Rest.Pose(0, crouch: 2, nearFoot: (44, 0), farFoot: (30, 0), toes: (-20, -20)).Then(a => NodOff(a, 0));
        // Starts a sequence with the tool already in his fist at the resting angle, so sequences
        // differ only in what he holds and does.
        Act With(string sequence, string tool) => man.Sequence(sequence).Hold(tool, angle: RestingAngle);

        With("idle1", "hammer").Then(Nap);
        With("idle2", "mallet").Feel(Mood.Asleep with { Smile = 1 }).Then(Nap);
        var hammering = With("idleHammer", "hammer").Then(a => Blows(a, Foley.Clank + Foley.Thud.Gain(0.5f), Mood.Strained));
        var squeaking = With("takeToy", "mallet").Then(a => Blows(a, Squeak, Mood.Happy));
        computer.Sequence("waiting");
        // Both blow sequences must be finished before this, as Suffer looks up their beats.
        Suffer(computer.Sequence("hit").Whenever(hammering), hammering, Mood.Shocked, Fx.Sparks).Compose().Wait(0.2f);
        Suffer(computer.Sequence("tickled").Whenever(squeaking).Feel(Mood.Pleased), squeaking, Mood.Happy, Fx.Hearts with { Count = 2, Life = 0.8f })
            .Feel(Mood.Pleased).Wait(0.2f);
        Sound(Sound_s3_man_hammer, hammering);
        Sound(Sound_s3_man_toy, squeaking);

        hero.Sequence("no", from: "atMan").Gaze(1, 0.2f).Pose(0.2f, lean: 8, far: (70, 0), grips: (0, -1)).Feel(Mood.Scared).Sign(Signs.Alarm)
            .Pose(0.12f, lean: -16, far: (24, 14), near: (50, 20), ease: Ease.OutQuad).Tremble(0.4f).Feel(Mood.Worried).ShakeHead(0.5f).Compose().Relax();
        SnatchTheHammerBack(hero.Sequence("takeHammer", from: "atMan"), With("takeHammer", "hammer"));
        SwapTheHammer(hero.Sequence("switch", from: "atMan"), With("switch", "hammer"));
    }

    /// <summary>
    /// Counts the same three blows as Blows; change the number in both, or a beat is missed or
    /// missing. The monitor is still the chosen part on return, so what the caller adds goes to it
    /// as well.
    /// </summary>
    private static Act Suffer(Act computer, Sequence blows, Mood mood, Fx fx) => computer.Part("monitor")
        .Each(Enumerable.Range(1, 3), (a, i) => a.At(blows, $"blow{i}").Feel(mood).Burst(fx, (750, 446)).Squish(0.2f, 0.35f));

    /// <summary>An empty hand wakes him, which is why something must be left in it.</summary>
    private void SnatchTheHammerBack(Act hero, Act man)
    {
        // Sets the three beats the man lives by: "grab" empties his hand, "noticed" wakes him, and
        // "snatched" is when the hero loses the hammer again.
        hero.Feel(Mood.Sly).Reach("hammerHead", seconds: 0.45f).Beat("grab").Sound(Foley.Clink.Pitched(0.5f)).Hold("hammer-by-head")
            .Pin(FarHand, Spot.Near("hammerHead", -8, -40), 0.35f).Feel(Mood.Pleased).Pose(0.35f, lean: -5).Wait(0.6f).Beat("noticed").Feel(Mood.Sheepish).Wait(0.45f)
            .Pin(FarHand, "hammerHead", 0.12f).Wait(0.12f).Beat("snatched").LetGo().Startle().Relax()
            .Feel(Mood.Puzzled).Think("hammer arrow mallet", 1.5f, side: -1).Compose().Wait(0.15f);
        // His groping lasts 0.2 s and three times 0.24 s, so 0.92 s by its waits; keep it shorter
        // than the gap between "grab" and "noticed". His hand starts back 0.12 s before "snatched"
        // and closes as the hero lets go. The last half second is used to nod off, so both
        // sequences end together.
        man.At(hero, "grab").LetGo().Wait(0.2f).Feel(Mood.Asleep with { Frown = 1 })
            .Repeat(3, a => a.To(FarHand.Of(LimbChannel.Grip), -1).Wait(0.12f).To(FarHand.Of(LimbChannel.Grip), 0).Sound(Foley.Tap).Wait(0.12f))
            .At(hero, "noticed").Feel(Mood.Furious).Sign(Signs.Anger).Utter(Handyman.Voice.Shout)
            .Pin(FarHand, Spot.Near("fist", -8, -40), 0.2f).Pose(0.2f, lean: 14, nod: -10)
            .At(hero, "snatched", -0.12f).Pin(FarHand, "fist", 0.12f).At(hero, "snatched").Hold("hammer", angle: RestingAngle).Sound(Foley.Swish).Feel(Mood.Stern)
            .Wield(10, 0.2f).Pose(0.2f, lean: -8, nod: 0, far: (56, 10)).Utter(Handyman.Voice.Grumble).ShakeHead().At(hero, plus: -0.5f).Then(a => NodOff(a, 0.5f));
        Sound(Sound_s3_hero_boss_takeHammer, hero, man);
    }

    private void SwapTheHammer(Act hero, Act man)
    {
        // The mallet waits in the near hand while the far hand lifts the hammer out. At "give" the
        // hero lets go of the mallet and the man takes it, so it has one holder at a time.
        hero.Feel(Mood.Sly).TakeOut("mallet-by-head", NearHand).Pose(0.25f, near: (44, 74), far: (60, -10), grips: (0, -1), lean: 6).Beat("ready")
            .Feel(Mood.Strained).Burst(Fx.Sweat, hero.Eyes).Sound(Stings.Play(Instrument.Pizzicato, "d3 eb3 e3 f3", 0.6f)).Tremble(0.5f)
            .Reach("hammerHead").Beat("grab").Hold("hammer-by-head").Sound(Foley.Swish).Pose(0.2f, far: (70, -108), lean: 12)
            .Pin(NearHand, "hammerHead", 0.25f).Wait(0.25f).Beat("give").LetGo(NearHand).Sound(Squeak.Gain(0.4f)).Feel(Mood.Scared)
            .Hold("hammer", angle: 100).Wield(8, 0.25f).Pose(0.25f, lean: -6, crouch: 0, hip: 0, nod: 0, near: (10, 60), far: (78, -78), toes: (0, 0))
            .Wait(0.7f).Feel(Mood.Pleased).Sound(Stings.Found).Wait(0.2f).Beat("done").Wait(0.3f).Pocket();
        // His fist is open only from "grab" to "give". The mallet fills it before he wakes fully,
        // so he just stirs and smiles. The final At holds him asleep until the hero is done.
        man.At(hero, "grab").LetGo().To(FarHand.Of(LimbChannel.Grip), -1).Feel(Mood.Asleep with { Frown = 1 })
            .At(hero, "give").Hold("mallet", angle: RestingAngle).To(FarHand.Of(LimbChannel.Grip), 0)
            .Feel(Mood.Bored).Utter(Handyman.Voice.Huh).Pose(0.25f, nod: -4).Wait(0.35f)
            .Feel(Mood.Asleep with { Smile = 1 }).Utter(Handyman.Voice.Hm).Pose(0.4f, nod: 12).At(hero);
        Sound(Sound_s3_hero_boss_switch, hero, man);
    }
}
