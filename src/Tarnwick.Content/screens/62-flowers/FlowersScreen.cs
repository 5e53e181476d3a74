namespace Tarnwick.Content;

/// <summary>
/// Screen 62: the balloon sets the hero down on a shelf of cloud and sails away; he walks on under a rainbow to a meadow
/// where four red flowers grow around a door standing alone in the cloud. He picks them one by one, thinks of his desk at
/// home, and follows the red light through the door.
/// </summary>
public sealed class FlowersScreen() : Screen<Screen61Manager>("screens/62-flowers/room.svg")
{
    protected override void Stage()
    {
        Floor = Sky.CloudSteps;
        var hero = Puppet("hero61_baked", Cast.Hero, at: "offRight", size: 0.8f);
        var (balloon, rim, door, light, picked) = (Prop("balloon61"), Prop("rim61"), Prop("door61"), Prop("light61"), Prop("picked61"));
        door.Sequence("away").Hide().Wait(0.1f);
        light.Sequence("away").Hide().Wait(0.1f);
        picked.Sequence("away").Hide().Wait(0.1f);

        Landing(hero, balloon, rim);
        TheRoad(hero);
        TheMeadow(hero, door, light, picked);
    }

    /// <summary>The balloon comes down on the shelf; he hops out over the rim, and, lighter, it rises away without him.</summary>
    private void Landing(Clip hero, Clip balloon, Clip rim)
    {
        var landing = hero.Sequence("open4").Move(0, to: Sky.InBasket("fromAbove")).Turn(-1).Feel(Mood.Pleased).LookOut()
            .Move(2.4f, to: Sky.InBasket("landing"), ease: Ease.OutSine).Beat("down").Wait(0.3f).Feel(Mood.Happy)
            .JumpTo("landed", height: 80, seconds: 0.6f).Beat("off").Turn(1).Wave(0.8f).Turn(-1).LookAhead();
        foreach (var clip in new[] { balloon, rim })
        {
            var flying = clip.Sequence("open4").Whenever(landing.Sequence);
            if (clip == balloon)
            {
                flying.Hide("folds");
            }

            flying.Move(0, to: "fromAbove").Move(2.4f, to: "landing", ease: Ease.OutSine).Sound(Foley.Puff.Pitched(0.6f))
                .At(landing, "off").Wait(0.4f).Move(2.2f, to: "away", ease: Ease.InSine);
            if (clip == rim)
            {
                flying.At(landing, "off", -0.3f).Hide();
            }
        }

        Sound(Sound_s61_sky_9_open4_WithSwooshSound, Sky.Swoosh(800, 260) + Foley.Puff.Pitched(0.5f).After(2.4f) + Foley.Hop.After(2.9f) + Sky.Burner.Gain(0.6f).After(3.4f));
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
    private void TheMeadow(Clip hero, Clip door, Clip light, Clip picked)
    {
        var arriving = hero.Sequence("open6", after: "go_left2").PutAt("offRight").Feel(Mood.Calm).WalkTo("thinking").Feel(Mood.Wonder).LookAt("bloom2").Wait(0.3f).Utter(Cast.Hero.Voice.Ooh).Feel(Mood.Happy);
        door.Sequence("open6", after: "away").Whenever(arriving.Sequence).Show();
        light.Sequence("open6", after: "away").Whenever(arriving.Sequence).Wait(0.6f).PopIn(0.3f).Twinkle().ThenLoop("hover");
        light.Sequence("hover", after: "open6").Hover(2.8f, (40, 12));
        Sound(Sound_s61_sky_9_open6_WithSwooshSound, Sky.Swoosh(700, 300) + Stings.RedLight.After(0.6f));
        hero.Sequence("idle9", after: "open6").Idle(2.4f).LookAt("bloom3").Wait(0.6f).Blink().LookAt("overMeadow").Wait(0.6f).LookAhead();

        // Each flower its own way: a sniff first, a tug at a stubborn one, a crouch for a low one, a tiptoe for the last.
        var ways = new (string Sound, Func<Act, Act> Pick)[]
        {
            (Sound_s61_sky_9_take_flower1, a => a.Feel(Mood.Dreamy).Pose(0.4f, lean: 16, nod: 12).Wait(0.3f).Utter(Cast.Hero.Voice.Ooh).Relax(0.2f).Reach("bloom1")),
            (Sound_s61_sky_9_take_flower2, a => a.Reach(Spot.Near("flower2", 0, -40)).Feel(Mood.Strained).Utter(Cast.Hero.Voice.Strain).Pose(0.3f, lean: -14, crouch: 10).Pose(0.2f, lean: 6)),
            (Sound_s61_sky_9_take_flower3, a => a.Sit(30).Feel(Mood.Pleased).Reach(Spot.Near("flower3", 0, -50))),
            (Sound_s61_sky_9_take_flower4, a => a.Pose(0.3f, crouch: -8, toes: (30, 30)).Reach("bloom4")),
        };
        for (int k = 1; k <= 4; k++)
        {
            var (sound, pick) = ways[k - 1];
            var picking = pick(hero.Sequence($"take_flower{k}", after: "idle9").Feel(Mood.Pleased).WalkTo($"atFlower{k}").LookAt($"bloom{k}"))
                .Beat("grab").Sound(Foley.Snip.Gain(0.6f)).Hold("held-flower").Relax(0.3f).Feel(Mood.Happy).Admire().Pocket().Stand().WalkTo("thinking");
            var stem = picked.Sequence($"take_flower{k}", after: "away").Whenever(picking.Sequence).Move(0, to: $"flower{k}").Show().At(picking, "grab").Hide();
            Sound(sound, picking, stem);
        }

        var thinking = hero.Sequence("think", after: "take_flower4").TakeOut("bouquet").Feel(Mood.Dreamy).Admire().Wait(0.3f).Think("desk-thought", 1.8f).Feel(Mood.Happy).NodYes().LookAt("doorKnob");
        Sound(Sound_s61_sky_9_think, thinking);
        hero.Sequence("idle10", after: "think").Idle(2.4f).LookAt("doorKnob").Wait(0.5f).Blink().Gaze(0.3f, 0.6f).Wait(0.4f).LookAt("doorKnob");

        // The light goes ahead; he opens the door on a warm light, and steps through with his flowers.
        var going = hero.Sequence("finish", after: "idle10").Feel(Mood.Happy).WalkTo("atDoor").Reach("doorKnob", Limb.FarHand).Beat("open").Wait(0.3f).Relax(0.2f)
            .Beat("through").WalkTo("inDoor").Move(0.4f, opacity: 0).Wait(0.3f);
        door.Sequence("finish", after: "open6").Whenever(going.Sequence).At(going, "open").Sound(Foley.Creak.Gain(0.5f)).Move(0.5f, stretch: (0.12f, 1), ease: Ease.OutQuad)
            .At(going, "through", 1.1f).Move(0.4f, stretch: (1, 1)).Sound(Foley.DoorShut.Gain(0.6f));
        light.Sequence("finish", after: "hover").Whenever(going.Sequence).At(going, "open").Flit(1.1f, "doorLight").Hide();
        Sound(Sound_s61_sky_9_finish, going, door["finish"], light["finish"], picked.Sequence("finish", after: "away").Whenever(going.Sequence).Hide());
    }
}
