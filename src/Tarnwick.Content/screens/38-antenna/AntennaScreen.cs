/*
 * Stages the bay: the hero's walks, the TV with its antenna, the walrus and his mask, and the
 * bird-man and his guitar. The clips are timed against one another by beats, and in the mask and
 * guitar scenes the dependence runs both ways: one clip is built up to a beat, a second is built
 * on that beat, and then the first goes on from times read out of the second. The order of
 * statements in those scenes therefore matters. The TV's clip is shared, since the walrus scene
 * adds a sequence to it as well.
 */
namespace Tarnwick.Content;

/// <summary>Screen 38: a sandy bay where a walrus stands in the water glued to a floating TV, and the bird-man waits for something to play.</summary>
public sealed class AntennaScreen() : Screen<Screen37Manager>("screens/38-antenna/room.svg")
{
    /// <summary>
    /// Antenna position k shows Channels[k - 1], so position 1 is "pic1". The walrus's tickling
    /// uses the last one, "pic6".
    /// </summary>
    private static readonly string[] Channels = ["pic1", "pic2", "pic3", "pic4", "pic5", "pic6"];
    private static readonly Sfx Static = Foley.Zap.Gain(0.4f) + Foley.Spray(0.6f).Gain(0.5f);

    /// <summary>How long the walrus's mask is in the air.</summary>
    private const float MaskFlight = 0.8f;

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var hero = Puppet("hero37a_baked", Cast.Hero, at: "A");
        var walrus = Puppet("fishman37_baked", LakeCast.Walrus, at: "walrus", size: 0.9f);
        var bird = Puppet("birdman37_baked", Cast.BirdMan, at: "bird");
        var tv = Prop("tv37b_baked");
        var antenna = Prop("antenna37_baked");
        Music(LakeMusic.Shore);

        WalkAbout(hero);
        StageTheTV(hero, tv, antenna);
        StageTheWalrus(hero, walrus, tv, Prop("mask37_baked"));
        StageTheBirdMan(hero, bird, walrus);
        // The state's name comes from the floating TV's script, so the two cannot drift apart. A
        // round takes 3.4 seconds.
        foreach (string floater in new[] { "Floating37TV1", "Floating37TV2" })
        {
            State(Screen35FloatingTVScript.FloatAnimation, floater, loops: true)
                .Move(1.7f, offset: (0, -6), rotation: 3, ease: Ease.InOutSine).Move(1.7f, offset: (0, 0), rotation: -2, ease: Ease.InOutSine);
        }

        // The flicker lasts 0.45 seconds a round and jumps from full back to half as it loops,
        // which suits a spark.
        State("Screen37ElectricityAnimation", loops: true).Part("ElectricityAnimation").Move(0, opacity: 0.5f).Move(0.15f, opacity: 1).Move(0.2f, opacity: 0.6f).Move(0.1f, opacity: 1);
        Sound(Sound_s37_electric_loop, (Foley.Zap.Gain(0.3f) + Foley.Buzz(1.2f, 100).Gain(0.4f)).Looped(1.2f));
    }

    private void WalkAbout(Clip hero)
    {
        hero.Sequence("out_idle", from: "offRight").WalkTo("A");
        hero.Sequence("idle", from: "A").Idle(4).Blink().Wait(0.6f);
        hero.Sequence("idle_out", from: "A").WalkTo("offRight");
        hero.Sequence("no", from: "A").WalkTo("atAntenna").LookAt("mast-top").Feel(Mood.Puzzled).Refuse("Items/S35_Cable").WalkTo("A");
        // This leaves the hero bent over the pipe. "pipe2" names no starting spot: it straightens
        // him and walks him back to "A", so it belongs straight after this one.
        hero.Sequence("pipe1", from: "A").WalkTo("atPipe").LookAt("pipe").Pose(0.3f, lean: 14, nod: 10).Feel(Mood.Puzzled).Wait(0.8f).Compose();
        hero.Sequence("pipe2").Relax().Refuse("Items/S36_Eye").WalkTo("A");
        var eye = hero.Sequence("pipe_eye1", from: "A").WalkTo("atPipe").Use("held-eye", "pipe", Foley.Plop).Feel(Mood.Wonder).Pose(0.3f, lean: 18, nod: 14).Wait(0.9f);
        // It opens with the lean and nod that "pipe_eye1" ends on, set in no time, so the join
        // between the two does not show.
        hero.Sequence("pipe_eye2", from: "atPipe").Feel(Mood.Wonder).Pose(0, lean: 18, nod: 14).Wait(0.3f).Relax(0.4f).Feel(Mood.Pleased).WalkTo("A");
        Sound(Sound_s37_pipe_eye1, eye);
        Sound(Sound_s37_pipe_eye2, hero["pipe_eye2"]);
    }

    private void StageTheTV(Clip hero, Clip tv, Clip antenna)
    {
        tv.Rest.Part("set").Move(0);
        // With no verbs, this shows the TV just as it rests.
        tv.Sequence("idle_close");
        tv.Sequence("idle_white").Show("white").Part("white").Shake(2, 0.6f).Part("set").Swing(1.5f, 3);
        var plugging = hero.Sequence("cable", from: "A").WalkTo("atSocket").Reach("loose-plug").Beat("grab").Hold("held-plug").Sound(Foley.Rustle).Reach("socket", seconds: 0.5f)
            .Beat("plug").Sound(Foley.Click).LetGo().Relax().LookAt("tv").Feel(Mood.Pleased).Wait(0.5f).WalkTo("A");
        // The times can be read once the chain above has marked both beats.
        var (grab, plug) = (plugging.Sequence.TimeOf("grab"), plugging.Sequence.TimeOf("plug"));
        // The rope's moving end lies at the loose plug until "grab", follows the far hand until
        // "plug", and stays in the socket from that very moment on, as both tests are strict.
        plugging.Rope(_ => Place("cable-end"), time => time < grab ? Place("loose-plug") : time < plug ? plugging.Sequence.Where(time, Limb.FarHand) : Place("socket"), Color.Ink, 6, 24);
        tv.Sequence("cable").At(plugging, "plug", plus: 0.3f).Show("white").Sound(Static).Part("set").Wobble(3, 0.5f);
        Sound(Sound_s37_cable, plugging, tv["cable"]);

        var fixing = hero.Sequence("fix_antenna", from: "A").WalkTo("atAntenna").LookAt("mast-top").Reach("mast-foot").Beat("bolt").Sound(Foley.Ratchet(0.6f)).Tremble(0.5f).Relax().WalkTo("A");
        // At the "bolt" beat the mast drops to -25 degrees and springs upright in 0.5 seconds; the
        // TV below waits the same 0.5 before it trades white for the first picture.
        antenna.Sequence("fix_antenna").At(fixing, "bolt").Hide("loose-bolt").Part("mast").Move(0, rotation: -25).Move(0.5f, rotation: 0, ease: Ease.OutBack).Wobble(4, 0.5f);
        tv.Sequence("fix_antenna").Show("white").At(fixing, "bolt", plus: 0.5f).Hide("white").Show(Channels[0]).Sound(Static);
        Sound(Sound_s37_fix_antenna, fixing, antenna["fix_antenna"], tv["fix_antenna"]);

        var turning = hero.Sequence("antenna_to", from: "A").WalkTo("atAntenna").LookAt("mast-top").Reach("mast-foot").Beat("turn").Sound(Foley.Creak).Pose(0.4f, lean: -8).Relax().LookAt("tv").Wait(0.4f).WalkTo("A");
        // The mast turns 60 degrees and is at once set back to 0, so that the next turn starts
        // from the same angle. One sequence does for all positions, while the TV has one for each.
        antenna.Sequence("antenna_to2").At(turning, "turn").Part("mast").Move(0.6f, rotation: 60, ease: Ease.InOutCubic).Sound(Foley.Click).Move(0, rotation: 0);
        Sound(Sound_s37_antenna_to, turning, antenna["antenna_to2"]);

        var push = hero.Sequence("move_tv", from: "A").WalkTo("atShore").Push("tv", seconds: 0.7f).Beat("push").Wait(1.2f).Feel(Mood.Sad).Shrug().WalkTo("A");
        // Channels has six entries, so AntennaPositions must not pass 6.
        for (int k = 1; k <= Screen37Manager.AntennaPositions; k++)
        {
            string picture = Channels[k - 1];
            tv.Sequence($"idle{k}").Show(picture).Part("set").Swing(1.5f, 3);
            tv.Sequence($"idle_{k}").Show(picture).Part("set").Swing(1.5f, 3);
            // (k + 4) % 6 is the picture before this one, going round: k = 1 gives 5, "pic6", and
            // k = 2 gives 0, "pic1". It shows until 0.3 seconds after the hero's "turn", then 0.3
            // seconds of white leads to the new picture.
            tv.Sequence($"antenna_to{k}").Show(Channels[(k + 4) % 6]).At(turning, "turn", plus: 0.3f).Hide(Channels[(k + 4) % 6]).Show("white").Sound(Static).Wait(0.3f).Hide("white").Show(picture);
            // Positions from the target on get no "move_tv" sequence. Below it, the TV slides away
            // and drifts back to where it was.
            if (k < Screen37Manager.TargetAntennaIndex)
            {
                tv.Sequence($"move_tv{k}").Show(picture).At(push, "push").Part("set").Sound(Foley.Splash.Gain(0.5f)).Move(0.8f, offset: (-150, 0), ease: Ease.OutCubic).Wobble(3, 0.4f).Move(0.9f, offset: (0, 0), ease: Ease.InOutCubic);
            }
        }

        Sound(Sound_s37_move_tv, push);
    }

    private void StageTheWalrus(Clip hero, Clip walrus, Clip tv, Clip mask)
    {
        walrus.Rest.Part("mask").Show();
        walrus.Sequence("idle1", from: "walrus").LookAt("tv").Feel(Mood.Dreamy).Idle(3).Blink().Wait(1);
        walrus.Sequence("idle2", from: "onShore").Feel(Mood.Sheepish).Idle(3).Blink().Wait(1);
        walrus.Sequence("idle3", from: "onShore").Hide("mask").Feel(Mood.Calm).Idle(3).Blink().Wait(1);

        hero.Sequence("talk_fish", from: "A").WalkTo("atShore").Wave().Talk(1).Feel(Mood.Puzzled).LookAt("tv").Wait(0.5f).Shrug().WalkTo("A");

        var shove = hero.Sequence("move_feather", from: "A").WalkTo("atShore").Push("tv", seconds: 0.7f).Beat("push").Wait(0.8f).Feel(Mood.Happy).Laugh(0.8f).Wait(1.8f).WalkTo("A");
        tv.Sequence("move_feather").Show(Channels[5]).At(shove, "push").Part("set").Sound(Foley.Splash.Gain(0.5f)).Move(0.8f, offset: (-170, 0), ease: Ease.OutCubic).Beat("tickle").Wobble(5, 0.8f).Move(1.2f, offset: (0, 0), ease: Ease.InOutCubic);
        // The walrus starts 0.6 seconds after the push, while the TV still has 0.2 of its 0.8
        // seconds to slide, so his shock falls in with the tickle. He ends on the shore, where
        // "idle2" finds him.
        walrus.Sequence("move_feather", from: "walrus").Feel(Mood.Dreamy).At(shove, "push", plus: 0.6f).Feel(Mood.Shocked).Sound(LakeCast.Walrus.Voice.Giggle).Tremble(0.6f).Feel(Mood.Happy)
            .Sound(LakeCast.Walrus.Voice.Laugh).Burst(Fx.Splash).Sound(Foley.Splash).JumpTo("onShore", 90, 0.7f).Land().Feel(Mood.Sheepish).LookAt("tv");
        Sound(Sound_s37_move_feather, shove, tv["move_feather"], walrus["move_feather"]);

        // The hero's part stops here at "ask", because the rest depends on when the walrus throws;
        // it is taken up again below, once that time is known.
        var taking = hero.Sequence("mask", from: "A").WalkTo("atShore").Wave().Talk(0.8f).Beat("ask");
        var toss = walrus.Sequence("mask", from: "onShore").At(taking, "ask").Feel(Mood.Happy).NodYes().Sound(LakeCast.Walrus.Voice.Hm)
            .Pose(0.3f, nod: -6, far: (8, -96), grips: (0, -1)).Beat("grab").Sound(Foley.Rustle).Hide("mask").Hold("diving-mask").Pose(0.2f, nod: 0, far: (30, -70), grips: (0, 0))
            .Wait(0.15f).Throw().Feel(Mood.Pleased).Laugh(0.6f);
        // The throw's time and the hand's place at that moment are read from the walrus's finished
        // sequence, so the flying mask leaves from his hand even if his pose changes. The time is
        // then used on the mask's and the hero's sequences too, which holds as long as all three
        // start together.
        float thrown = toss.Sequence.TimeOf("throw");
        var from = toss.Sequence.Where(thrown, Limb.FarHand);
        var flight = mask.Sequence("mask").Whenever(taking).At(thrown).Show("flying-mask").Part("flying-mask").Move(0, to: from)
            .ArcTo("catch", MaskFlight, 130, 360);
        Vector2 Flying(float time) => flight.Sequence.Where(time, "flying-mask");
        // The hero looks up half a second before the throw, and "catch" is set at thrown + 0.8,
        // just as the mask's arc ends. The second Watch lasts 0.8 - 0.5 = 0.3 seconds, so
        // MaskFlight must stay above 0.5.
        taking.At(thrown - 0.5f).Feel(Mood.Wonder).Watch(0.15f, Flying).Pin(Limb.NearHand, Spot.Near("catch", 8, 14), 0.35f).Reach("catch", seconds: 0.35f)
            .Watch(MaskFlight - 0.5f, Flying).At(thrown + MaskFlight).Beat("catch").Sound(Foley.Slap.Gain(0.6f)).Hold("diving-mask")
            .Ripple(Channel.Crouch, 0.3f, u => 10 * Curves.Hump(u)).Wait(0.2f).Unpin(Limb.NearHand).Admire().Pocket().WalkTo("A");
        // This waits until the hero's "catch" exists. The flying mask vanishes on the beat at
        // which he holds his own copy, so two are not seen at once.
        flight.Part().At(taking, "catch").Hide("flying-mask");
        Sound(Sound_s37_mask, taking, toss);
    }

    /// <summary>The frets that his hand goes to, bar by bar, 0 nearest the head of the guitar.</summary>
    private static readonly int[] Chords = [0, 2, 1, 3, 2, 0];

    /// <summary>The tune that he plays, four strokes to a chord.</summary>
    private static Sfx Song(float seconds) =>
        Stings.Play(Instrument.Guitar, "c3+e3+g3+c4 c3+e3+g3+c4 c3+e3+g3+c4 c3+e3+g3+c4 f2+c3+f3+a3 f2+c3+f3+a3 f2+c3+f3+a3 f2+c3+f3+a3 "
            + "a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4 g2+d3+g3+b3 g2+d3+g3+b3 g2+d3+g3+b3 g2+d3+g3+b3 "
            + "f2+c3+f3+a3 f2+c3+f3+a3 g2+d3+g3+b3 g2+d3+g3+b3 c3+e3+g3+c4 - - -", seconds, 0.3f)
        + Stings.Play(Instrument.Guitar, "e4 g4 c5 g4 f4 a4 c5 a4 e4 a4 c5 e5 d5 b4 g4 b4 c5 a4 d5 b4 c5 - - -", seconds, 0.35f);

    private void StageTheBirdMan(Clip hero, Clip bird, Clip walrus)
    {
        var opening = bird.Sequence("open", from: "bird").Hide("slung-guitar").Feel(Mood.Sad).Sigh().LookAt("A").Show("flower").Feel(Mood.Dreamy)
            .Strum(4).Think("Items/S39_Guitar", 1.4f).Relax().Feel(Mood.Sad);
        Sound(Sound_s37_open, opening);
        bird.Sequence("idle", from: "bird").Show("flower").Feel(Mood.Sad).Idle(4).Blink().Sigh();

        var asking = hero.Sequence("ask_flower", from: "A").TurnTo("bird").Wave().Talk(0.8f).Beat("asked").Wait(2.2f).Feel(Mood.Puzzled).ScratchHead();
        bird.Sequence("ask_flower").Show("flower").At(asking, "asked").Feel(Mood.Dreamy).Talk(0.6f).Strum(5).Think("Items/S39_Guitar", 1.2f).Relax().Sigh();
        Sound(Sound_s37_ask_flower, asking, bird["ask_flower"]);

        var giving = hero.Sequence("guitar", from: "A").WalkTo("atGive").Feel(Mood.Pleased).TakeOut("held-guitar").Reach("handover", seconds: 0.45f).Beat("offer")
            .Wait(0.5f).Beat("given").LetGo().Wait(0.15f).Relax(0.35f).Feel(Mood.Wonder).LookAt("birdGive");
        // The bird-man sets out 0.9 seconds before "offer", so the hero's sequence must run at
        // least that long before it. At "given" he holds his guitar as the hero lets go of the
        // other.
        var playing = bird.Sequence("guitar").Show("flower").At(giving, "offer", plus: -0.9f).Feel(Mood.Wonder).WalkTo("birdGive").Turn(1)
            .Pose(0.25f, lean: -6, nod: -14).Reach(Spot.Near("handover", 0, -14), seconds: 0.35f).Pose(0.2f, lean: -6, nod: -14).At(giving, "given").Hold("bird-guitar")
            .Sound(Stings.Found).Feel(Mood.Happy).Pose(0.5f, lean: 0, nod: 0, far: BirdManVerbs.Fret(0), elbows: (1, -1), ease: Ease.InOutCubic).Wield(BirdManVerbs.GuitarAngle, 0.5f).Wait(0.5f)
            .LetGo().Show("playing-guitar").Feel(Mood.Set with { Lids = 0.45f }).Beat("play").PlayChords(Chords);
        playing.Beat("played").Pose(0.16f, near: (40, -40), grips: (-1, -1), ease: Ease.OutBack).Feel(Mood.Happy).Laugh(0.5f);
        var (play, played) = (playing.Sequence.TimeOf("play"), playing.Sequence.TimeOf("played"));
        // Going back to "play" lays the song and the notes beside the strumming. Its length is
        // measured between the beats, so the tune stretches with the playing; but its 24 steps are
        // four to each of six chords, and another number of chords needs new notes.
        playing.At(play).Meanwhile(a => a.Sound(Song(played - play)).Stream(Fx.Notes, played - play, Spot.Near("birdGive", 64, -120)));

        // The clapping starts 0.3 seconds into the song and takes 6 x 0.5 = 3 seconds, one round
        // to a chord. The cheer waits for "played", and "leave" after it sends the bird-man off
        // below.
        giving.At(play + 0.3f).Feel(Mood.Happy).Repeat(Chords.Length, a => a.Pose(0.25f, lean: 6, crouch: 8, near: (40, 10), far: (44, 6), grips: (-1, -1))
            .Sound(Foley.Slap.Gain(0.4f)).Pose(0.25f, lean: -2, crouch: 0, near: (30, 24), far: (30, 20))).Relax(0.25f).At(played).Cheer().Beat("leave").Turn(1).WalkTo("offRight");
        playing.At(giving, "leave").Hide("playing-guitar").Show("slung-guitar").Sound(Foley.Swish).Relax(0.2f).Wait(0.3f).WalkTo("offRight");
        walrus.Sequence("guitar", from: "onShore").Hide("mask").At(playing.Sequence, "play", plus: 0.5f).Feel(Mood.Happy)
            .Repeat(Chords.Length, a => a.Pose(0.5f, lean: 8, near: (-10, -60), far: (10, -60)).Pose(0.5f, lean: -8, near: (0, 0), far: (0, 0))).Laugh().Wave();
        Sound(Sound_s37_guitar, giving, bird["guitar"], walrus["guitar"]);
    }
}
