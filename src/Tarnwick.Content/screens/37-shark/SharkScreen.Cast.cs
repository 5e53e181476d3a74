namespace Tarnwick.Content;

/// <summary>The crab and the shark: their texting, and how the shark answers each message.</summary>
public sealed partial class SharkScreen
{
    /// <summary>Seconds into the selfie at which the camera flashes: the beat "flash", at which the rules let the current through the tank.</summary>
    private const float SelfieFlash = 9.9f;

    /// <summary>How far he raises the fin on the tank's side to hold his camera up over the tank for the selfie.</summary>
    private const float SelfieFin = 40;
    private const float TypeTime = 1.6f, FlyTime = 0.9f, ReadTime = 1.4f;

    /// <summary>How the crab holds its claws to its phone.</summary>
    private const float ClawsIn = 32;

    private static readonly Spot CrabHands = (1110, 470), SharkHands = (740, 380), SharkAbove = (616, 250), CrabAbove = (1100, 380);

    /// <summary>Where a message flies between them: between the board on the wall and the hero's head, and round the board's lower left corner, so that it never hides the board.</summary>
    private static readonly Spot MessageWay = (760, 368);

    private void Text(Clip crab, Clip shark)
    {
        // In the first pass the crab writes and the shark laughs; in the second the shark writes back.
        var crabWrites = Crab(crab, "sms_loop_1", a => Typing(a.Feel(Mood.Sly), "claw-r", -ClawsIn).Part("crab-bubble").Show().Move(0, to: CrabAbove).Sound(Foley.Swish)
            .Fly(FlyTime, [MessageWay, SharkAbove]).Hide().Part().Feel(Mood.Pleased).Wait(ReadTime).Compose());
        shark.Sequence("sms_loop_1").Feel(Mood.Bored).Wait(TypeTime + FlyTime).Sound(Foley.Beep).Part("shark-phone").Wobble(8, 0.3f).Part()
            .Feel(Mood.Happy).Sound(SharkVoice.Laugh).Part("shark-body").Ripple(Channel.Rotation, 1.2f, u => 4 * Curves.Wave(u, 3)).Wait(ReadTime - 0.2f).Part().Compose();
        shark.Sequence("sms_loop_2").Then(a => Typing(a.Feel(Mood.Sly), "shark-fin", 0)).Part("shark-bubble").Show().Move(0, to: SharkAbove).Sound(Foley.Swish)
            .Fly(FlyTime, [MessageWay, CrabAbove]).Hide().Part().Feel(Mood.Calm).Wait(ReadTime).Compose();
        var crabReads = Crab(crab, "sms_loop_2", a => a.Feel(Mood.Bored).Wait(TypeTime + FlyTime).Sound(Foley.Beep.Pitched(1.3f)).Part("crab-phone").Wobble(6, 0.3f).Part()
            .Feel(Mood.Happy).Sound(CrabVoice.Giggle).Part("crab").Ripple(Channel.Squash, 0.9f, u => 0.06f * Curves.Wave(u, 3)).Wait(ReadTime - 0.2f).Part().Compose());
        Sound(Sound_s36_smsCrabSharkAndSharkCrab, (crabWrites.Sound + shark["sms_loop_1"].Sound).Then(shark["sms_loop_2"].Sound + crabReads.Sound));

        Crab(crab, "workOut_loop", a => a.Show("headband", "crab-weights").Hide("crab-phone").Feel(Mood.Strained).Part("claw-r")
            .Repeat(3, b => b.Move(0.35f, rotation: 10, ease: Ease.InOutCubic).Move(0.35f, rotation: -45, ease: Ease.InOutCubic)).Part().Sound(CrabVoice.Strain.Gain(0.5f)), "crab_workOut_NE");
        Crab(crab, "put_phone_2", a => a.Show("headband", "crab-weights").Hide("crab-phone").Feel(Mood.Puzzled).Part("crab-weights").PopOut().Part("headband").PopOut()
            .Part("crab").Move(0.3f, offset: (0, 20)).Part("crab-phone").Show().Move(0, offset: (10, 150), rotation: 60).Move(0.4f, offset: (0, 0), rotation: 0, ease: Ease.OutBack)
            .Part("crab").Move(0.3f, offset: (0, 0)).Part().Feel(Mood.Calm).Wait(0.4f));
        Crab(crab, "crab_idle", a => a.Feel(Mood.Bored).Part("stalk-l").Swing(6, 1.6f).Part().Blink().Wait(0.6f));
    }

    /// <summary>Where the shark breaks the water of the slip.</summary>
    private static readonly Spot Water = (620, 546);

    /// <summary>The shark leaves the water: a splash, and his wake and the tail that shows behind him go.</summary>
    private static void TakeOff(Act shark) => shark.Beat("leap").Sound(Foley.Splash.Gain(0.7f)).Burst(Fx.Splash, Water).Part("shark-tail").Hide().Part("shark-wake").Hide()
        .Part("shark-flukes", flukes => flukes.Swing(16, 0.5f, 2)).Part("shark-body");

    /// <summary>He comes down into the slip with a great splash, and the water closes over what is under it.</summary>
    private static void SplashDown(Act shark, bool surfacing = true) => shark.Beat("splash").Sound(Foley.Splash + Foley.Thud.Gain(0.4f))
        .Burst(Fx.Splash with { Count = 26, Speed = 480, Spread = 120 }, Water).Burst(Fx.Bubbles with { Count = 10 }, Water).Part("shark-wake").Show()
        .Part("shark-splash", crown => crown.Show().Move(0, stretch: (0.5f, 0.2f), opacity: 1).Move(0.25f, stretch: (1, 1), ease: Ease.OutBack).Move(0.4f, stretch: (1.15f, 0.5f), opacity: 0).Hide())
        .Part("shark-tail", tail => tail.To(Channel.Visible, surfacing ? 1 : 0)).Part("shark-body");

    private static Act Typing(Act act, string limb, float rest) => act.Part(limb).Repeat(4, a => a.Sound(Foley.Tap.Pitched(1.5f).Gain(0.5f)).Move(0.2f, rotation: rest + 7).Move(0.2f, rotation: rest)).Part();

    private void Answer(Clip hero, Clip crab, Clip shark, Clip worm)
    {
        // The hero puts the crab's phone back while the shark answers; the crab has it again from then on.
        Act PhoneBack(Act act) => act.Hide("crab-phone").Meanwhile(m => m.At(hero["put_phone"], "give").Show("crab-phone").Part("crab-phone").PopIn(0.3f));

        // A message that says nothing the shark knows: he holds it up, puzzled, and the crab shrugs.
        var puzzled = shark.Sequence("shark_empty message").Sound(Foley.Beep).Part("shark-phone").Wobble(8, 0.3f).Part().Feel(Mood.Puzzled).Sign(Signs.Question, at: SharkAbove)
            .Sound(SharkVoice.Huh).Part("shark-body").Move(0.4f, rotation: -8).Wait(1.6f).Move(0.4f, rotation: 0).Part().Feel(Mood.Bored).Wait(0.6f).Compose();
        Crab(crab, "shark_empty message", a => PhoneBack(a).Feel(Mood.Puzzled).Gaze(-1, 0).Wait(1.2f).Sound(CrabVoice.Huh).Part("crab").Wobble(5, 0.6f).Part().Wait(1).Compose());
        Sound(Sound_s36_shark_empty_message, puzzled, crab["shark_empty message"]);

        // Poo, a pointing hand, the shark, laughter: he sinks to gather himself, leaps clear of the slip, roars at the top, and the crab's eye pops off.
        var raging = shark.Sequence("shark_mad").Sound(Foley.Beep).Feel(Mood.Shocked).Wait(0.5f).Feel(Mood.Furious).Sign(Signs.Anger, at: SharkAbove)
            .Part("shark-body").Move(0.4f, offset: (0, 40), stretch: (1.08f, 0.9f), ease: Ease.InOutQuad).Then(TakeOff)
            .Part("shark-fin2", fin => fin.Move(0.3f, rotation: 36, ease: Ease.OutBack).Wait(0.7f).Move(0.3f, rotation: 0))
            .Part("shark-fin", fin => fin.Move(0.3f, rotation: -30, ease: Ease.OutBack).Wait(0.7f).Move(0.3f, rotation: 0))
            .Move(0.45f, offset: (24, -150), rotation: 8, stretch: (0.94f, 1.08f), ease: Ease.OutQuad).Beat("roar").Sound(SharkVoice.Shout).Shake(6, 0.5f)
            .Move(0.38f, offset: (8, 40), rotation: 0, stretch: (1.08f, 0.92f), ease: Ease.InQuad).Then(a => SplashDown(a))
            .Move(0.5f, offset: (0, 0), stretch: (1, 1), ease: Ease.OutBack).Part().Feel(Mood.Stern).Wait(1).Compose();
        var fright = PhoneBack(crab.Sequence("shark_mad")).At(raging, "roar").Feel(Mood.Shocked).Sound(CrabVoice.Yelp).Part("crab").Move(0.15f, offset: (0, -30)).Part("stalk-r")
            .Move(0.1f, rotation: 30).Hide().Part("crab-flying-eye").Show().ArcTo("atEye", 0.6f, 140, -400).Sound(Foley.Plop).Hide().Part().Sign(Signs.Alarm, at: (1128, 400)).Part("crab").Move(0.3f, offset: (0, 0), ease: Ease.OutBounce).Sound(Foley.Bonk).Part().Feel(Mood.Worried).Wait(1.6f);
        PhoneBack(crab.Sequence("shark_mad_NE").Hide("stalk-r")).At(raging, "roar").Feel(Mood.Shocked).Sound(CrabVoice.Yelp).Part("crab").Move(0.15f, offset: (0, -30)).Move(0.3f, offset: (0, 0), ease: Ease.OutBounce)
            .Part().Feel(Mood.Worried).Wait(1.6f);
        Sound(Sound_s36_shark_mad, raging, fright);

        // The shark, a worm, a fish, knife and fork: he ties on a bib, raises his fork and dives head first to feed the lake's fish, and leaves his snack unguarded.
        var diving = shark.Sequence("shark_fish").Sound(Foley.Beep).Feel(Mood.Wonder).Wait(0.4f).Feel(Mood.Happy).Sound(SharkVoice.Yes).NodYes()
            .Hide("shark-own-camera").Part("shark-bib").Sound(Foley.Rustle).PopIn(0.3f).Part("shark-fork").Show().Part("shark-fin2").Sound(Foley.Swish).Move(0.3f, rotation: 40, ease: Ease.OutBack)
            .Part().Feel(Mood.Sly).Gaze(0.2f, 1).Wait(0.4f).Feel(Mood.Set)
            .Part("shark-body").Move(0.3f, offset: (0, 30), stretch: (1.06f, 0.92f), ease: Ease.InOutQuad).Then(TakeOff)
            .Move(0.35f, offset: (-20, -140), rotation: -60, stretch: (0.95f, 1.05f), ease: Ease.OutQuad).Move(0.2f, offset: (-30, -120), rotation: -150, ease: Ease.Linear)
            .Move(0.4f, offset: (-20, 330), rotation: -180, stretch: (1, 1), ease: Ease.InQuad).Then(a => SplashDown(a, surfacing: false))
            .Hide("shark-fork", "shark-bib").Move(0, offset: (0, 360), rotation: 0).Wait(0.2f).Move(0.4f, offset: (0, 300), ease: Ease.OutQuad).Part();
        Heard(diving);
        shark.Sequence("fish_feed").Hide("shark-fork", "shark-bib", "shark-tail").Part("shark-body").Move(0, offset: (0, 300)).Stream(Fx.Bubbles, 2.4f, (620, 560))
            .Move(0.8f, offset: (-70, 300), ease: Ease.InOutCubic).Move(0.8f, offset: (70, 300), ease: Ease.InOutCubic).Move(0.8f, offset: (0, 300), ease: Ease.InOutCubic);
        var backTv = shark.Sequence("shark_back_tv").Hide("shark-fork", "shark-tail").Part("shark-body").Move(0, offset: (0, 320)).Move(0.3f, offset: (0, 120), ease: Ease.OutQuad).Sound(Foley.Splash).Burst(Fx.Splash, Water)
            .Move(0.4f, offset: (0, 0), ease: Ease.OutBack)
            .Part("shark-tail").Show().Part().Feel(Mood.Pleased).Sound(SharkVoice.Hm).Gaze(1, 0.6f).Wait(0.8f).Compose();
        var backNoTv = shark.Sequence("shark_back_no_tv").Hide("shark-fork", "shark-tail").Part("shark-body").Move(0, offset: (0, 320)).Move(0.3f, offset: (0, 120), ease: Ease.OutQuad).Sound(Foley.Splash).Burst(Fx.Splash, Water)
            .Move(0.4f, offset: (0, 0), ease: Ease.OutBack)
            .Part("shark-tail").Show().Part().Feel(Mood.Pleased).Gaze(1, 0.6f).Wait(0.5f).Feel(Mood.Shocked).Sign(Signs.Question, at: SharkAbove).Sound(SharkVoice.Huh)
            .Gaze(-1, 0.5f).Wait(0.6f).Gaze(1, 0.5f).Wait(0.6f).Feel(Mood.Sad).Sound(SharkVoice.Sigh).Wait(0.6f).Compose();
        Sound(Sound_s36_shark_back_tv, backTv);
        Sound(Sound_s36_shark_back_no_tv, backNoTv, worm["shark_back_no_tv"]);
        Sound(Sound_s36_fishFeedLoop, (Foley.Bubbling(2.4f) + Foley.Munch.Gain(0.4f).After(0.8f)).Looped(2.4f));

        // Sunglasses, the shark, a camera, a flash: he lifts the camera from his neck, both pose for a picture, and at the flash the tank may spark.
        foreach (var name in new[] { "shark_selfi", "shark_selfi_NE" })
        {
            shark.Sequence(name).Sound(Foley.Beep).Feel(Mood.Wonder).Wait(0.5f).Feel(Mood.Sly).Part("shark-glasses").PopIn().Hide("shark-phone", "shark-own-camera").Part("shark-camera").PopIn(0.3f).Part("shark-fin2").Move(0.6f, rotation: SelfieFin).Part()
                .Sound(SharkVoice.Hm).Gaze(-1, -0.3f).Wait(1.2f).Part("shark-body").Swing(6, 2.4f, 2).Feel(Mood.Happy).Wait(1.6f).Feel(Mood.Sly).Swing(-4, 2, 1).Wait(1)
                .At(SelfieFlash - 0.4f).Feel(Mood.Happy).Move(0.3f, rotation: 6).At(SelfieFlash).Beat("flash").Sound(Foley.Click + Foley.Whoosh.Gain(0.4f)).Feel(Mood.Shocked, 0.05f)
                .Part("camera-burst", burst => burst.Show().Move(0, scale: 0.3f, opacity: 1).Move(0.12f, scale: 1.3f, ease: Ease.OutQuad).Wait(0.3f).Move(0.6f, scale: 0.8f, opacity: 0).Hide())
                .Wait(0.6f).Feel(Mood.Pleased).Wait(FlashLight - 0.6f).Move(0.4f, rotation: 0).Part("shark-fin2").Move(0.4f, rotation: 0).Part("shark-camera").PopOut().Hide().Part().Show("shark-phone", "shark-own-camera").Part("shark-glasses").PopOut().Part().Compose().Wait(0.4f);
        }

        Crab(crab, "shark_selfi", a => PhoneBack(a).Feel(Mood.Wonder).Wait(2).Feel(Mood.Happy).Part("claw-l").Move(0.4f, rotation: -10).Part().Gaze(-1, -0.2f).Part("crab").Swing(5, 2.4f, 2).Wait(3)
            .At(SelfieFlash).Part().Feel(Mood.Shocked, 0.05f).Wait(0.7f).Feel(Mood.Happy).Part("claw-l").Move(0.4f, rotation: ClawsIn).Part().Compose().Wait(0.5f));
        Sound(Sound_s36_selfi, shark["shark_selfi"], crab["shark_selfi"]);
    }
}
