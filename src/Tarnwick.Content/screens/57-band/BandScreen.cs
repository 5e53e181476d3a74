namespace Tarnwick.Content;

/// <summary>
/// Screen 57: the roof terrace where the workers play on their hanging plank, with the table of five plates, the band's
/// bells and the microphone where the hero burps the tune off the tape.
/// </summary>
public sealed partial class BandScreen() : Screen<Screen56Manager>("screens/57-band/room.svg")
{
    /// <summary>Where his hand takes the microphone's stand, below the microphone, while he waits to sing.</summary>
    private static readonly Spot MicStand = Spot.Near("micHead", 24, 64);

    /// <summary>A brisker walk for the long ways across the terrace, so that crossing it takes about as long as crossing any room.</summary>
    private static readonly Gait Brisk = Gait.Walk with { Stride = 104, StepTime = 0.21f };

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero56b_baked", Cast.Hero, at: "idle1");
        var ratach = Puppet("ratach56_baked", TowerCast.Ratach, at: "ratachSpot", size: 0.72f);
        var cumb = Puppet("cumb56_baked", TowerCast.Cumb, at: "cumbSpot", size: 0.68f);
        var plank = Prop("plank_workers56a_baked");
        var tape = Prop("tape56a_baked");
        var plates = FoodPlates.Names.Select(food => Prop($"{food}56a_baked")).ToArray();

        TheBossGoesBy(hero);
        ComeAndGo(hero);
        ThePlates(plates);
        TheBurps(hero, plates);
        TheBand(hero, plank, ratach, cumb, plates);
        TheTape(hero, tape, plank, [ratach, cumb]);
        Notes();
    }

    /// <summary>The first visit: before the hero comes in, the boss strides through, sniffs at the plates and goes on to the left, where he will wait.</summary>
    private void TheBossGoesBy(Clip hero)
    {
        var boss = Puppet("boss56_baked", Cast.Boss, at: "offRight");
        boss.Sequence("away", from: "offRight").Wait(0.1f);
        var striding = boss.Sequence("boss_in", from: "offRight").WalkTo("bossAtTable").LookAt("coke-plate").Feel(Mood.Stern).Wait(0.3f)
            .Sound(Foley.Puff.Gain(0.4f)).Ripple(Channel.Nod, 0.5f, u => -8 * Curves.Hump(u)).Wait(0.5f).Feel(Mood.Sly).Laugh(0.7f).WalkTo("edgeL", "offLeft");
        var waiting = hero.Sequence("boss_in", from: "offRight").At(striding).Wait(0.2f);
        striding.Whenever(waiting);
        Sound(Sound_s56_sky_6_boss_in, waiting, striding);
    }

    private void ComeAndGo(Clip hero)
    {
        Sound(Sound_s56_sky_6_right_to_idle1, hero.Sequence("right_to_idle1", from: "offRight").WalkTo("doorR", "idle1").LookAt("apple-plate").Wait(0.2f).Compose());
        Sound(Sound_s56_sky_6_left_to_idle1, hero.Sequence("left_to_idle1", from: "offLeft").Go(Brisk, "edgeL", "idle1").Turn(-1).LookAt("melon-plate").Wait(0.2f).Compose());
        hero.Sequence("idle1", from: "idle1").Idle(2.6f).LookAt("coke-plate").Wait(0.6f).Blink().LookAt("plank-board").Wait(0.7f).LookAhead().Wait(0.3f);
        Sound(Sound_s56_sky_6_idle1_to_left, hero.Sequence("idle1_to_left", from: "idle1").Go(Brisk, "edgeL", "offLeft"));
        Sound(Sound_s56_sky_6_idle1_to_right, hero.Sequence("idle1_to_right", from: "idle1").WalkTo("doorR", "offRight"));

        // Up to the microphone, a hand on it, ready to sing; and away from it again.
        Sound(Sound_s56_sky_6_idle1_to_band, hero.Sequence("idle1_to_band", from: "idle1").Go(Brisk, "atBand").Feel(Mood.Pleased).Reach(MicStand).LookAt("plank-board").Wait(0.2f).LookAhead());
        hero.Sequence("idle_band", after: "idle1_to_band").Wait(0.2f);
        Sound(Sound_s56_sky_6_band_idle_to_idle1, hero.Sequence("band_idle_to_idle1", after: "idle1_to_band").LetGo().Relax().Go(Brisk, "idle1").Compose());
        Sound(Sound_s56_sky_6_band_idle_to_left, hero.Sequence("band_idle_to_left", after: "idle1_to_band").LetGo().Relax().WalkTo("edgeL", "offLeft"));
    }

    /// <summary>The tape drops from the plank once the plates are sorted; he picks it up to read it, and puts it back.</summary>
    private void TheTape(Clip hero, Clip tape, Clip plank, Clip[] band)
    {
        tape.Sequence("tape_idle").Hide("tape-string", "tape-roll").Show("tape-floor").Wait(0.1f);

        // The string snaps, the roll drops past the rack, lands on its end and bounces, and the strip unrolls across the deck.
        var dropping = tape.Sequence("burp_food_finish").Show("tape-string", "tape-roll").Hide("tape-floor").Wait(0.9f)
            .Part("tape-string").Sound(Foley.Snip).Hide().Part("tape-roll").FallTo("tapeLands", Foley.Thud.Pitched(1.5f) + Foley.Paper.Gain(0.6f), spin: 104)
            .Part().Hide("tape-roll").Part("tape-sheet").Move(0, stretch: new(0.1f, 1)).Part().Show("tape-floor")
            .Part("tape-sheet").Sound(Foley.Rustle + Foley.Swish.Pitched(0.6f)).Move(0.45f, stretch: new(1, 1), ease: Ease.OutQuad).Part().Wait(0.3f);
        var wondering = hero.Sequence("burp_food_finish", from: "idle1").Feel(Mood.Happy).LookAt("coke-plate").Wait(0.5f).Feel(Mood.Wonder).Watch(1.3f, dropping, "tape-roll")
            .Wait(1.3f).Realise().Wait(0.3f);
        Sound(Sound_s56_sky_6_burp_food_finish, wondering, dropping, plank["burp_food_finish"], band[0]["tape_drops"], band[1]["tape_drops"]);

        var reading = hero.Sequence("tape", from: "idle1").Go(Brisk, "atTape").Reach("tapeOnFloor").Sound(Foley.Paper).Beat("grab").Hold("roll", angle: -10)
            .Relax().Feel(Mood.Puzzled).Reach(Spot.Near("mouth", 10, -10)).LookAt(Spot.Near("mouth", 10, -10)).Wait(0.4f);
        tape.Sequence("taken").Whenever(reading).Hide("tape-string", "tape-roll").Show("tape-floor").At(reading, "grab").Hide("tape-floor");
        Sound(Sound_s56_sky_6_tape, reading);

        var putting = hero.Sequence("tape_down", after: "tape").Feel(Mood.Pleased).Reach("tapeOnFloor").Sound(Foley.Paper.Gain(0.7f)).Beat("put").LetGo().Relax()
            .Go(Brisk, "idle1").Compose();
        tape.Sequence("put_back").Whenever(putting).Hide("tape-string", "tape-roll", "tape-floor").At(putting, "put").Show("tape-floor");
        Sound(Sound_s56_sky_6_tape_down, putting);
    }
}
