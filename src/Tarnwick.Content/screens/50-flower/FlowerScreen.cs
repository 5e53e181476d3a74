namespace Tarnwick.Content;

/// <summary>
/// Screen 50: an elevator stands in the sand at dusk, its shaft climbing out of sight. The red light wakes a flower by
/// its door and goes up ahead; the hero picks the flower, calls the cabin and rides up into the sky.
/// </summary>
public sealed class FlowerScreen() : Screen<Screen49Manager>("screens/50-flower/room.svg")
{
    /// <summary>How far the cabin rises, to be out of the picture, and for how long.</summary>
    private const float Rise = 900, RiseTime = 2.4f;

    /// <summary>How far each door slides into the frame.</summary>
    private const float DoorTravel = 84;

    /// <summary>Where he holds the picked flower, from his shoulder: low at his chest, clear of his face.</summary>
    private static readonly Vector2 HeldLow = new(30, 40);

    /// <summary>Where his other hand holds it while the first presses the button: as low, by his belt.</summary>
    private static readonly Vector2 HandedOverLow = new(22, 52);

    private static readonly Sfx Ding = Foley.Bell.Pitched(0.9f).Gain(0.7f);
    /// <summary>The harp runs up with the cabin, to close the chapter.</summary>
    private static readonly Sfx Ascent = Stings.Play(Instrument.Harp, "c5 e5 g5 c6 e6 g6 c7 - - -", 1.8f, 0.45f) + Stings.Play(Instrument.Strings, "c4+e4+g4+c5 - - -", 2.2f, 0.25f);
    private static readonly Sfx Hum = Synth.Tone(4, 0.08f, _ => 60, _ => 1, 0.4f) + Synth.Tone(4, 0.03f, _ => 120, _ => 1);

    protected override void Stage()
    {
        Floor = Footsteps.Sand;
        var hero = Puppet("cactus_end_49_baked", Cast.Hero, at: "idle1");
        var (flower, light) = (Prop("flower50"), Prop("light50"));
        var (inside, cabin) = (Prop("cabin50_back"), Prop("cabin50"));

        // Far back where the road ended, the bird-man waves now and then, his guitar on his back.
        var friend = Puppet("birdman50_baked", Cast.BirdMan, at: "farBird", size: 0.15f);
        friend.Rest.Show("slung-guitar");
        friend.Loop("birdman_wave", from: "farBird").Feel(Mood.Pleased).Wait(1.2f).Wave(1.2f).Wait(2.4f).Blink().Wait(0.8f);

        ComeIn(hero, flower, light);
        PickTheFlower(hero, flower);
        RideUp(hero, inside, cabin);
    }

    /// <summary>The hero comes over the sand; the red light, waiting by a bud at the elevator's foot, wakes it red and flies up the shaft.</summary>
    private void ComeIn(Clip hero, Clip flower, Clip light)
    {
        var coming = hero.Sequence("enter", from: "offLeft").LongShadow().Feel(Mood.Calm).WalkTo("idle1").Feel(Mood.Wonder).LookAt("upTheShaft").Wait(0.2f);
        var leading = light.Sequence("enter").Whenever(coming).Hover(1.6f, (10, 8)).Twinkle().Beat("touch").Wait(0.3f)
            .Flit(1.4f, "aboveFlower", "shaftMid", "shaftTop").Hide();
        coming.At(leading, "touch").Feel(Mood.Wonder).Watch(1.4f, leading).Feel(Mood.Pleased).LookAt("upTheShaft").Wait(0.3f).LookAhead();
        var waking = flower.Sequence("bloom").Whenever(coming).At(leading, "touch").Hide("bud").Show("bloom")
            .Part("bloom", b => b.Move(0, scale: 0.2f).Move(0.35f, scale: 1, ease: Ease.OutBack)).Burst(Fx.RedSparkles, "flower").ThenLoop("sway");
        flower.Sequence("sway", after: "bloom").Part("stem", stem => stem.Swing(4, 3));
        Sound(Sound_s49_cactus_end_enter, coming, leading, waking);

        // He looks up the shaft, and back to the elevator, wondering.
        hero.Sequence("idle1", after: "enter").LongShadow().Wait(0.6f).LookAt("shaftMid").Wait(1.2f).ScratchHead().LookAt("upTheShaft").Wait(0.8f).LookAhead().Wait(0.4f);
    }

    /// <summary>On his way to the door he finds the flower at his feet, and stops for it; he picks it and lifts it to his nose, in the hand that holds it.</summary>
    private void PickTheFlower(Clip hero, Clip flower)
    {
        var walking = hero.Sequence("idle1_to_idle2", after: "idle1").LongShadow().Feel(Mood.Set).WalkTo("idle2").Feel(Mood.Wonder).LookAt("flower").Utter(Cast.Hero.Voice.Ooh).Wait(0.4f);
        Sound(Sound_s49_cactus_end_idle1_to_idle2, walking);
        // He bends over the flower with his hands on his knees, sniffs at it from afar, and straightens up to look at it again.
        hero.Sequence("idle2", after: "idle1_to_idle2").LongShadow().Feel(Mood.Pleased).LookAt("flower")
            .Pose(0.5f, lean: 14, crouch: 12, nod: 10, near: (22, 62), far: (30, 60), elbows: (1, 1), ease: Ease.InOutQuad).Wait(0.3f)
            .Ripple(Channel.Nod, 0.6f, u => -3 * Math.Abs(MathF.Sin(u * MathF.PI * 3))).Feel(Mood.Dreamy).Wait(0.7f).Blink()
            .Feel(Mood.Pleased).Relax(0.5f).Wait(0.3f).LookAt("flower").Blink().Wait(0.6f);
        Sound(Sound_s49_cactus_end_idle2_loop, Hum + Stings.Play(Instrument.Glockenspiel, "e6 - - - b6 - - - . . . . . . . .", 2.6f, 0.12f));

        var picking = hero.Sequence("flower_pick", after: "idle2").LongShadow().Feel(Mood.Dreamy).Reach("flowerBase").Beat("grab").Sound(Foley.Snip.Gain(0.6f)).Hold("held-flower")
            .Relax(0.3f).Pose(0.35f, far: (46, -8), nod: 12).Utter(Cast.Hero.Voice.Ooh).Burst(Fx.Hearts, Spot.Near("idle2", 50, -250)).Sound(Stings.Found.Gain(0.6f)).Wait(0.6f)
            .Feel(Mood.Pleased).Pose(0.3f, far: HeldLow, nod: 0).Turn(1).LookAt("callButton");
        flower.Sequence("picked", after: "bloom").Whenever(picking).At(picking, "grab").Hide("bloom", "stem", "stem-shadow").Burst(Fx.Leaves with { Count = 3 }, "flowerBase");
        Sound(Sound_s49_cactus_end_flower_pick, picking, flower["picked"]);
        // He twirls the flower in his fingers at his chest, lifts it for one more sniff, and looks to the door.
        hero.Sequence("idle3", after: "flower_pick").LongShadow().Wait(0.5f).Feel(Mood.Dreamy).Ripple(Limb.FarHand.Of(LimbChannel.HeldAngle), 0.9f, u => 40 * Curves.Wave(u, 1.5f) * Curves.Hump(u))
            .Wait(0.9f).Pose(0.35f, far: (46, -8), nod: 12, ease: Ease.InOutQuad).Wait(0.5f).Blink().Pose(0.35f, far: HeldLow, nod: 0, ease: Ease.InOutQuad).Feel(Mood.Pleased).Gaze(0.3f, -0.3f).Wait(0.5f).LookAt("callButton").Blink().Wait(0.6f);
    }

    /// <summary>He calls the cabin and its doors open; he steps in, turns, waves with the flower, and the cabin rises up the shaft and out of sight.</summary>
    private void RideUp(Clip hero, Clip inside, Clip cabin)
    {
        // He gives the flower to his other hand, to have the first free for the button, and lowers it, clear of his face.
        var calling = hero.Sequence("open_elevator", after: "idle3").LongShadow().Feel(Mood.Set).WalkTo("atButton")
            .Pose(0.25f, near: (24, 40), far: (28, 38)).LetGo().Hold("held-flower", Limb.NearHand).Pose(0.2f, near: HandedOverLow).Press("callButton", Foley.Beep).Relax(0.2f).Feel(Mood.Pleased)
            .LookAt("upTheShaft").Wait(0.6f).Beat("ding").Wait(0.7f).LookAhead();
        var opening = cabin.Sequence("open").Whenever(calling).At(calling, "press").Show("call-lit").Sound(Foley.Motor(0.9f).Gain(0.5f))
            .At(calling, "ding").Hide("call-lit").Sound(Ding).Then(Doors(DoorTravel, 0.5f));
        Sound(Sound_s49_cactus_end_open_elevator, calling, opening);

        var riding = hero.Sequence("enter_elevator", after: "open_elevator").Feel(Mood.Happy).WalkTo("sill", "inCabin").Beat("inside").To(Channel.Shadow, 0, 0.2f).Turn(-1).LookOut()
            .Wave(0.9f).Beat("aboard").Wait(0.6f).Beat("rise").Move(RiseTime, by: (0, -Rise), ease: Ease.InCubic).Wait(0.4f);
        riding.LongShadow(until: riding.Sequence.TimeOf("inside") - 0.5f);
        var shutting = cabin.Sequence("ride", after: "open").Whenever(riding).At(riding, "aboard").Then(Doors(0, 0.5f)).Sound(Ding.Pitched(1.2f))
            .At(riding, "rise").Show("up-lit").Sound(Foley.SlideUp + Foley.Motor(RiseTime, 90).Gain(0.6f) + Foley.Whoosh.After(RiseTime - 0.6f) + Ascent.After(0.2f)).Burst(Fx.Dust, "pad")
            .Move(RiseTime, by: (0, -Rise), ease: Ease.InCubic);
        var lifting = inside.Sequence("ride").Whenever(riding).At(riding, "rise").Move(RiseTime, by: (0, -Rise), ease: Ease.InCubic);
        Sound(Sound_s49_cactus_end_enter_elevator, riding, shutting, lifting);
    }

    /// <summary>The doors parting: a rising hiss on their runners and a soft stop as they reach the frame.</summary>
    private static readonly Sfx Parting = Synth.Noise(0.5f, 0.2f, Synth.Glide(380, 700), Synth.Swell, 2);

    /// <summary>The doors meeting: a falling hiss and a firm thump as they close on the middle.</summary>
    private static readonly Sfx Meeting = Synth.Noise(0.5f, 0.22f, Synth.Glide(760, 300), Synth.Swell, 2);

    /// <summary>Slides each door so far from the middle into the frame: open when they go apart, shut when they come back.</summary>
    private static Action<Act> Doors(float gap, float seconds) => cabin => cabin
        .Sound(gap > 0 ? Parting : Meeting)
        .Part("door-left", door => door.Move(seconds, offset: (-gap, 0), ease: Ease.InOutQuad)).Part("door-right", door => door.Move(seconds, offset: (gap, 0), ease: Ease.InOutQuad))
        .Wait(seconds).Sound(gap > 0 ? Foley.Clank.Pitched(0.6f).Gain(0.2f) : Foley.Thud.Pitched(0.8f).Gain(0.45f) + Foley.Clank.Pitched(0.5f).Gain(0.3f));
}
