namespace Tarnwick.Content;

/// <summary>
/// Screen 62: the balloon sets the hero down on a shelf of cloud and sails away; he walks on under a rainbow to a meadow
/// where four red flowers grow around a door standing alone in the cloud. He picks them one by one, thinks of his desk at
/// home, and follows the red light through the door.
/// </summary>
public sealed class FlowersScreen() : Screen<Screen61Manager>("screens/62-flowers/room.svg")
{
    /// <summary>How much deeper than elsewhere his shadow lies on the meadow, whose sunlit cloud is the palest floor of the game.</summary>
    private const float MeadowShadow = 1.8f;

    protected override void Stage()
    {
        Floor = Sky.CloudSteps;
        var hero = Puppet("hero61_baked", Cast.Hero, at: "offRight", size: 0.8f);
        var (balloon, rim, door, light, picked, tucked) = (Prop("balloon61"), Prop("rim61"), Prop("door61"), Prop("light61"), Prop("picked61"), Prop("tucked61"));
        foreach (var prop in new[] { door, light, picked, tucked })
        {
            prop.Sequence("away").Hide().Wait(0.1f);
        }

        Landing(hero, balloon, rim);
        TheRoad(hero);
        TheMeadow(hero, door, light, picked, tucked);
    }

    /// <summary>
    /// The balloon comes down on the shelf; he pushes the basket's gate open, steps out through it onto the cloud, and as it
    /// swings shut behind him the balloon, lighter, rises away without him.
    /// </summary>
    private void Landing(Clip hero, Clip balloon, Clip rim)
    {
        var landing = hero.Sequence("open4").Sound(Sky.Swoosh(800, 260)).Move(0, to: Sky.InBasket("fromAbove")).Turn(-1).Feel(Mood.Pleased).LookOut()
            .Move(2.4f, to: Sky.InBasket("landing"), ease: Ease.OutSine).Beat("down").Wait(0.2f).Feel(Mood.Happy)
            .Reach("gateKnob").Beat("open").Sound(Foley.Creak.Pitched(1.4f).Gain(0.5f)).Pin(Limb.FarHand, "gatePushed", 0.3f).Wait(0.3f).Unpin(Limb.FarHand, 0.25f)
            .Steps(Gait.Stairs, "outGate").Beat("out").WalkTo("landed").Beat("off").Relax(0.25f).Turn(1).Wave(0.8f).Turn(-1).LookAhead();
        var flights = new[] { balloon, rim }.Select(clip =>
        {
            var start = clip.Sequence("open4").Whenever(landing.Sequence);
            var flying = (clip == balloon ? start.Hide("folds") : start).Move(0, to: "fromAbove").Move(2.4f, to: "landing", ease: Ease.OutSine)
                .At(landing, "open").Part("door-panel", d => d.Move(0.3f, stretch: (0.35f, 1), ease: Ease.InOutSine).Move(0.35f, stretch: (-0.85f, 1), ease: Ease.OutBack))
                .At(landing, "open").Wait(0.4f).Show("door-back");
            return clip == rim
                ? flying.At(landing, "out").Hide().At(landing, "off").Wait(0.4f).Move(2.2f, to: "away", ease: Ease.InSine)
                : flying.At(landing, "down").Sound(Foley.Puff.Pitched(0.6f))
                    .At(landing, "off").Part("door-panel", d => d.Move(0.25f, stretch: (1, 1), ease: Ease.InQuad)).Wait(0.15f).Hide("door-back").Sound(Foley.Latch.Gain(0.6f))
                    .Wait(0.4f).Sound(Sky.Burner.Gain(0.6f)).Move(2.2f, to: "away", ease: Ease.InSine);
        }).ToArray();
        Sound(Sound_s61_sky_9_open4_WithSwooshSound, [landing, .. flights]);
        hero.Sequence("idle7", after: "open4").Idle(2.4f).LookAt("away").Wait(0.5f).Blink().LookAt("offLeft").Wait(0.6f);
        // A last wave to the balloon, high up now, before he sets off.
        Sound(Sound_s61_sky_9_go_left1, hero.Sequence("go_left1", after: "idle7").Turn(1).LookAt("away").Feel(Mood.Happy).Wave(0.9f).Utter(Cast.Hero.Voice.Yes)
            .Turn(-1).Feel(Mood.Pleased).WalkTo("offLeft"));
    }

    /// <summary>The road under the rainbow: he strolls in, stops to look up at it, and walks on.</summary>
    private void TheRoad(Clip hero)
    {
        hero.Sequence("open5", after: "go_left1").PutAt("offRight").Feel(Mood.Happy).Go(Gait.Stroll, "onTheRoad").Feel(Mood.Wonder).Gaze(-0.2f, -0.9f).Utter(Cast.Hero.Voice.Ooh).Wait(0.4f).LookAhead();
        Sound(Sound_s61_sky_9_open5_WithSwooshSound, Sky.Swoosh(260, 700) + Stings.Play(Instrument.Harp, "c5 e5 g5 c6 e6", 0.7f, 0.2f).After(2.6f));
        hero.Sequence("idle8", after: "open5").Idle(2.4f).Gaze(-0.2f, -0.9f).Wait(0.6f).Blink().LookAt("offLeft").Wait(0.5f);
        // Half-way under the rainbow he stops for one more look up at it, and hums on his way.
        var onward = hero.Sequence("go_left2", after: "idle8").Feel(Mood.Calm).WalkTo("underTheArch").Feel(Mood.Dreamy).Gaze(-0.1f, -1).Utter(Cast.Hero.Voice.Hm)
            .Sound(Stings.Play(Instrument.Harp, "g5 e5 c5 g4", 0.6f, 0.18f)).Wait(0.5f).LookAhead().Feel(Mood.Pleased).Go(Gait.Stroll, "offLeft");
        Sound(Sound_s61_sky_9_go_left2, onward);
    }

    /// <summary>The meadow: four flowers, each picked in its own way; a thought of home; and the door.</summary>
    private void TheMeadow(Clip hero, Clip door, Clip light, Clip picked, Clip tucked)
    {
        var arriving = hero.Sequence("open6", after: "go_left2").PutAt("offRight").To(Channel.Shadow, MeadowShadow).Show(Pocket).Feel(Mood.Calm).WalkTo("thinking").Feel(Mood.Wonder).LookAt("bloom2").Wait(0.3f).Utter(Cast.Hero.Voice.Ooh).Feel(Mood.Happy);
        door.Sequence("open6", after: "away").Whenever(arriving.Sequence).Show();
        light.Sequence("open6", after: "away").Whenever(arriving.Sequence).Wait(0.6f).PopIn(0.3f).Twinkle().ThenLoop("hover");
        light.Sequence("hover", after: "open6").Hover(2.8f, (40, 12));
        Sound(Sound_s61_sky_9_open6_WithSwooshSound, Sky.Swoosh(700, 300) + Stings.RedLight.After(0.6f));
        hero.Sequence("idle9", after: "open6").Show(Pocket).Idle(2.4f).LookAt("bloom3").Wait(0.6f).Blink().LookAt("overMeadow").Wait(0.6f).LookAhead();

        // Each flower comes off its own way, and each is a pick: the hand closes on the stem ("grab"), the stem gives ("snap")
        // with a crack and a leaf or two, and from that very moment the flower is in his fist, whatever he does next; he holds
        // it up, sniffs it, tucks it stem first into his breast pocket, pats it and goes back.
        var ways = new (string Sound, Sfx Snap, Func<Act, Act> Pick, Func<Act, Act> Stem, Func<Act, Act> Then)[]
        {
            // a sniff first, then a quick clean pick
            (Sound_s61_sky_9_take_flower1, StemSnap(1),
                a => a.Feel(Mood.Dreamy).Pose(0.4f, lean: 16, nod: 12).Sound(Sniff).Wait(0.5f).Utter(Cast.Hero.Voice.Ooh).Relax(0.2f)
                    .Reach(Stalk(1)).Beat("grab").Pose(0.2f, lean: -6).Beat("snap"),
                s => s.Move(0.2f, stretch: (0.97f, 1.06f)), a => a),
            // a stubborn one: two tugs, and he staggers back when it gives
            (Sound_s61_sky_9_take_flower2, StemSnap(0.8f) + Cast.Hero.Voice.Oof.After(0.05f),
                a => a.Reach(Stalk(2)).Beat("grab").Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Pose(0.3f, lean: -12, crouch: 8).Pose(0.15f, lean: 2)
                    .Pose(0.3f, lean: -18, crouch: 12).Beat("snap"),
                s => s.Move(0.3f, stretch: (0.96f, 1.1f)).Move(0.15f, stretch: (1, 1)).Move(0.3f, stretch: (0.93f, 1.18f)),
                a => a.Feel(Mood.Shocked).Unpin(Limb.FarHand, 0.12f).Pose(0.16f, lean: -24, crouch: 0, far: (62, -38), ease: Ease.OutQuad).Ripple(Channel.HipX, 0.3f, u => -10 * Curves.Hump(u))),
            // a low one: he crouches and nips the stem through with his thumbnail
            (Sound_s61_sky_9_take_flower3, Foley.Snip.Pitched(1.3f).Gain(0.7f) + StemSnap(1.25f).Gain(0.5f),
                a => a.Sit(30).Feel(Mood.Pleased).Reach(Stalk(3, low: true)).Beat("grab").Wait(0.3f).Beat("snap"),
                s => s.Move(0.3f, rotation: -5), a => a),
            // a twist, and it pops off
            (Sound_s61_sky_9_take_flower4, Foley.Pop.Pitched(0.9f) + Foley.Squeak.Pitched(1.6f).Gain(0.25f),
                a => a.Reach(Stalk(4)).Beat("grab").Feel(Mood.Set).Ripple(Channel.Lean, 0.45f, u => 3 * Curves.Wave(u, 1.5f)).Wait(0.45f).Beat("snap"),
                s => s.Move(0.15f, rotation: 14).Move(0.15f, rotation: -12).Move(0.15f, rotation: 16), a => a),
        };
        for (int k = 1; k <= 4; k++)
        {
            var (sound, snap, pick, tug, then) = ways[k - 1];
            var picking = TuckAway(then(pick(hero.Sequence($"take_flower{k}", after: "idle9").Show(Pocket).Feel(Mood.Pleased).WalkTo($"atFlower{k}").LookAt($"bloom{k}"))
                .Sound(snap).Hold("held-flower").Burst(Fx.Leaves with { Count = 3, Speed = 120 }, Stalk(k)))
                .Relax(0.3f).Feel(Mood.Happy).Admire()).Stand().WalkTo("thinking");
            var stem = tug(picked.Sequence($"take_flower{k}", after: "away").Whenever(picking.Sequence).Move(0, to: $"flower{k}").Show().At(picking, "grab"))
                .At(picking, "snap").Hide();
            // A flower tucked in on an earlier pick goes on peeking out of his pocket as he walks to this one and picks it, until
            // this one goes in beside it; back where he stands, the flowers he has tucked in stay peeking out while he looks round.
            var walk = picking.Sequence;
            var stays = tucked.Sequence($"take_flower{k}", after: "away").Whenever(walk).Hide()
                .DrawIfKept((painter, time, clock) => { if (time < walk.TimeOf("in")) PuppetPainter.DrawInPocket(painter, walk, time, clock, Peeking); })
                .At(walk, plus: -0.05f).Show().Wait(0.1f);
            Sound(sound, picking, stem, stays);
        }

        // He draws the four out of his pocket together, a little bunch, and thinks: a hand to his chin, his eyes up, the vase
        // on his desk at home with nothing in it but a wilted stalk; then the idea, and the same vase full of red flowers.
        var thinking = hero.Sequence("think", after: "take_flower4").Show(Pocket, Peeking, PocketMouth).Gaze(0.4f, 0.95f).Pose(0.3f, far: InPocket, elbows: (1, -1.5f))
            .Hide(Peeking).TakeOut("bouquet", scale: Bunch, pocket: InPocket).Hide(PocketMouth).Wait(0.15f).Feel(Mood.Puzzled).Pose(0.35f, nod: -6, near: (22, -16), elbows: (-1, 1))
            .Gaze(0.35f, -0.9f).Utter(Cast.Hero.Voice.Hm).Wait(0.3f).Think("empty-vase-thought", 1.5f).Realise().Think("desk-thought", 1.1f)
            .Feel(Mood.Happy).NodYes().LowerArms(0.25f).LookAt("doorKnob");
        Sound(Sound_s61_sky_9_think, thinking, tucked.Sequence("think", after: "take_flower4").Whenever(thinking.Sequence).Hide().Wait(0.1f));
        hero.Sequence("idle10", after: "think").Show(Pocket).Idle(2.4f).LookAt("doorKnob").Wait(0.5f).Blink().Gaze(0.3f, 0.6f).Wait(0.4f).LookAt("doorKnob");

        // The light goes ahead; he opens the door on a warm light, and steps through into it with his flowers, the doorway
        // framing him as he goes.
        var going = hero.Sequence("finish", after: "idle10").Show(Pocket).Feel(Mood.Happy).WalkTo("atDoor").Reach("doorKnob", Limb.FarHand).Beat("open").Wait(0.3f).Relax(0.2f)
            .Beat("through").WalkTo("inDoor").Within("doorway").Move(0.5f, by: (0, -10), opacity: 0, ease: Ease.InQuad).Wait(0.2f);
        door.Sequence("finish", after: "open6").Whenever(going.Sequence).At(going, "open").Sound(Foley.Creak.Gain(0.5f)).Move(0.5f, stretch: (0.12f, 1), ease: Ease.OutQuad)
            .At(going, "through", 1.1f).Move(0.4f, stretch: (1, 1)).Sound(Foley.DoorShut.Gain(0.6f));
        light.Sequence("finish", after: "hover").Whenever(going.Sequence).At(going, "open").Flit(1.1f, "doorLight").Hide();
        Sound(Sound_s61_sky_9_finish, going, door["finish"], light["finish"], picked.Sequence("finish", after: "away").Whenever(going.Sequence).Hide());
    }

    /// <summary>The patch pocket on the front of his sweater, which he wears in the meadow to keep the flowers in.</summary>
    private const string Pocket = "pocket";

    /// <summary>The pocket's mouth, below which what he holds goes from sight while it is shown.</summary>
    private const string PocketMouth = "pocket-mouth";

    /// <summary>The flower's head, peeking out of the pocket once one is in; it stands for all he has tucked in.</summary>
    private const string Peeking = "pocket-flower";

    /// <summary>
    /// He draws the flower in from where he held it up to his nose, holding it by the neck of its stem, and it grows smaller
    /// as it comes nearer him, to the size of a flower in a buttonhole; sniffs it, its head tipped to his nose and its stem
    /// slanting down to the mouth of his breast pocket; glances down and lowers it in along the stem with a rustle, the
    /// stem sliding down behind the pocket's front and the head coming upright, until his fist is at the slit; lets go with
    /// the head standing just above the pocket where it was, draws his hand out to the side, pats the pocket twice and lets
    /// his hand down to his side.
    /// </summary>
    private static Act TuckAway(Act act) => act.Feel(Mood.Pleased).Show(PocketMouth)
        .Wield(SniffTilt, 0.5f, ease: Ease.InOutSine).To(Limb.FarHand.Of(LimbChannel.HeldScale), Buttonhole, 0.5f, Ease.InOutSine)
        .Pose(0.5f, lean: 2, nod: 4, far: AtNose, elbows: (1, -1.4f), ease: Ease.InOutSine)
        .Feel(Mood.Dreamy).Sound(Inhale).Wait(0.45f).Feel(Mood.Pleased).Gaze(0.4f, 0.95f).Wait(0.1f)
        .Sound(Foley.Rustle.Pitched(0.8f))
        .Part(Pocket, p => p.Wait(0.3f).Move(0.6f, stretch: (1.04f, 1.05f), ease: Ease.InOutSine).Wait(0.2f).Move(0.4f, stretch: (1.02f, 1.01f), ease: Ease.InOutSine))
        .Wield(0, SinkTime, ease: Ease.InOutSine).Pose(SinkTime, lean: 1, nod: -2, far: InPocket, elbows: (1, -1.6f), ease: Ease.InOutSine).Wait(0.1f)
        .LetGo().Show(Peeking).Show(PocketPat).Beat("in")
        .Pose(0.2f, far: OutOfPocket, elbows: (1, -1.4f), ease: Ease.OutSine).Hide(PocketMouth).Pose(0.2f, lean: 0, nod: 0)
        .Pose(0.14f, far: OnPocket + new Vector2(0, 3), ease: Ease.InQuad).Sound(Pat).Pose(0.1f, far: OnPocket - new Vector2(0, 3))
        .Pose(0.1f, far: OnPocket + new Vector2(0, 4), ease: Ease.InQuad).Sound(Pat.Pitched(0.94f)).Wait(0.1f).Compose()
        .Pose(0.2f, far: BesideHip, elbows: (1, -1.2f), ease: Ease.InOutSine).Hide(PocketPat).Pose(0.18f, far: Limbs.FarHandAtRest, elbows: (1, 1), ease: Ease.OutSine).Relax(0.2f);

    /// <summary>While it is shown, his far hand is on the pocket: in front of what stands in it, and lying on its front.</summary>
    private const string PocketPat = "pocket-pat";

    /// <summary>How large the flower is in his pocket, against in his hand as he picked it.</summary>
    private const float Buttonhole = 0.5f;

    /// <summary>How large the four are in his hand as he draws them out of the pocket together.</summary>
    private const float Bunch = 0.6f;

    /// <summary>
    /// Where his fist is, from his shoulder, as he sniffs the flower: its head tipped to his nose, and the end of its stem
    /// slanting down to the pocket's mouth, so that he lowers it straight in along the stem.
    /// </summary>
    private static readonly Xy AtNose = (2, -22);

    /// <summary>How far the flower's head is tipped forward to his nose as he sniffs it.</summary>
    private const float SniffTilt = 37;

    /// <summary>How long the stem takes to slide down into the pocket.</summary>
    private const float SinkTime = 1.1f;

    /// <summary>Where his fist lets go, at the pocket's mouth, the stem all down in the pocket.</summary>
    private static readonly Xy InPocket = Cast.HeroAtPocket;

    /// <summary>His hand just out of the pocket's slit, drawn out past the stem to the side he faces.</summary>
    private static readonly Xy OutOfPocket = (-9, 20);

    /// <summary>His hand flat on the pocket's front, patting it.</summary>
    private static readonly Vector2 OnPocket = new(-25, 35);

    /// <summary>His hand on the way down to his side, past the edge of his sweater.</summary>
    private static readonly Xy BesideHip = (20, 60);

    /// <summary>Where his hand takes a flower's stem: half-way up, or low down for the one he crouches to.</summary>
    private static Spot Stalk(int flower, bool low = false) => Spot.Near($"flower{flower}", 0, low ? -30 : -48);

    /// <summary>A green stem giving way: a crisp crack over a soft, wet pop, higher or lower by the stem.</summary>
    private static Sfx StemSnap(float pitch) => Foley.Crack.Pitched(2.4f * pitch).Gain(0.45f) + Foley.Pop.Pitched(1.3f * pitch).Gain(0.3f).After(0.02f);

    /// <summary>A soft pat on wool: a muffled thump with a brush of cloth.</summary>
    private static Sfx Pat => Foley.Thud.Pitched(1.8f).Gain(0.22f) + Foley.Rustle.Pitched(0.8f).Gain(0.12f);

    /// <summary>One long, pleased sniff at a flower held to his nose.</summary>
    private static Sfx Inhale => Cast.Hero.Voice.Syllable("hh", 0.4f, 1, 1.05f, 1.15f, 0.2f);

    /// <summary>Two short sniffs at a flower.</summary>
    private static Sfx Sniff => Cast.Hero.Voice.Syllable("hh", 0.16f, 1, 1.1f, 1.2f, 0.22f).Repeat(2, 0.2f, 1.05f);
}
