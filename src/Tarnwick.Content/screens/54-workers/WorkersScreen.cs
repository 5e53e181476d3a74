namespace Tarnwick.Content;

/// <summary>Screen 54: the workers' floor at the top of the tower, where ratach welds and cumb hauls the hoist's rope, or both take their break.</summary>
public sealed partial class WorkersScreen() : Screen<Screen53Manager>("screens/54-workers/room.svg")
{
    /// <summary>Where the hoist's rope comes over the pulley to cumb's hands, and where it is tied off on the mast.</summary>
    private static readonly Spot Pulley = "ropeStick", Cleat = "cleatSpot";

    protected override void Stage()
    {
        Floor = Footsteps.Wood;
        var hero = Puppet("hero53b_baked", Cast.Hero, at: "atIdle");
        var ratach = Puppet("ratach53b_baked", TowerCast.Ratach, at: "ratachSpot");
        var cumb = Puppet("cumb53d_baked", TowerCast.Cumb, at: "cumbSpot");
        var clouds = Prop("clouds53_baked");
        clouds.Loop("Default").Part("cloud-near", c => c.Bob((30, 4), 14)).Part("cloud-far", c => c.Bob((-24, 6), 14)).Wait(14);

        TheBossRidesBy(hero);
        ComeAndGo(hero);
        AtWork(hero, ratach, cumb);
        OnTheBreak(hero, ratach, cumb);
        CutScenes(ratach, cumb);
    }

    private void ComeAndGo(Clip hero)
    {
        Sound(Sound_s53_sky_3_right_idle1, hero.Sequence("right_idle1", from: "offRight").WalkTo("doorR", "atIdle").Compose());
        Sound(Sound_s53_sky_3_left_idle1, hero.Sequence("left_idle1", from: "offLeft").WalkTo("edgeL", "atIdle").Compose());
        hero.Sequence("hero_idle", from: "atIdle").Idle(2.4f).LookAt("ratachSpot").Wait(0.8f).Blink().LookAt("cumbSpot").Wait(0.8f).LookAhead().Wait(0.4f);
        Sound(Sound_s53_sky_3_idle1_left, hero.Sequence("idle1_left", from: "atIdle").WalkTo("edgeL", "offLeft"));
        Sound(Sound_s53_sky_3_idle1_right, hero.Sequence("idle1_right", from: "atIdle").WalkTo("doorR", "offRight"));
        Sound(Sound_s53_sky_3_hero_pick_ratach, hero.Sequence("hero_pick_ratach", from: "atIdle").WalkTo("atCoin2").Take(RatachVerbs.Coin, Foley.Coin, at: "coin2").Feel(Mood.Pleased).WalkTo("atIdle"));
    }

    /// <summary>Ratach at his welding and cumb at the rope, and what each does when the hero comes to him at work.</summary>
    private void AtWork(Clip hero, Clip ratach, Clip cumb)
    {
        Heard(ratach.Sequence("work_idle").Weld());
        Heard(cumb.Sequence("work_idle").Haul(from: Pulley));
        cumb.Sequence("work_idle_no_rope").LookOutForRope();

        // Asked at work with nothing for him: a grumble and a wave of the hand.
        var notNow = ratach.Sequence("hero_ratach_2", after: "work_idle").Wait(0.5f).NotNow();
        var askingRatach = hero.Sequence("hero_ratach_2", from: "atIdle").WalkTo("atRatach").Feel(Mood.Pleased).Reach("heroHands").Wait(0.3f).Relax()
            .At(notNow).Feel(Mood.Sheepish).Wait(0.2f).WalkTo("atIdle");
        Sound(Sound_s53_sky_3_hero_ratach_2, askingRatach, notNow);

        // The two bars held out: he welds them into a hook and hands it back.
        var making = ratach.Sequence("hero_ratach3", after: "work_idle").Wait(1.1f).MakeHook("heroHands");
        var handing = hero.Sequence("hero_ratach3", from: "atIdle").WalkTo("atRatach").TakeOut(RatachVerbs.Bar).Reach("heroHands").At(making, "take").LetGo()
            .Relax().Feel(Mood.Wonder).At(making, "give", -0.35f).Reach("heroHands").At(making, "give").Hold(RatachVerbs.Hook).Feel(Mood.Happy).Admire().Pocket()
            .At(making).WalkTo("atIdle");
        Sound(Sound_s53_sky_3_hero_ratach3, handing, making);

        // Cumb greets him, a hand kept on the rope while he has it.
        foreach (var (name, holding, sound) in new[] { ("cuc_hello2", true, Sound_s53_sky_3_cuc_hello2), ("cuc_hello3", false, Sound_s53_sky_3_cuc_hello3) })
        {
            // With the rope the pulley creaks as he lets it slip a little; without it he claps his hands before he waves.
            var waving = cumb.Sequence(name, after: holding ? "work_idle" : "work_idle_no_rope").Wait(0.6f)
                .Sound(holding ? Foley.Creak.Gain(0.35f).After(0.2f) : Foley.Slap.Gain(0.5f).Repeat(2, 0.18f)).Hello(holding, holding ? Pulley : (Spot?)null);
            Sound(sound, hero.Sequence(name, from: "atIdle").WalkTo("atCumb").Feel(Mood.Happy).Wave(0.8f).At(waving).WalkTo("atIdle"), waving);
        }

        // At work the rope is not his to give.
        var keeping = cumb.Sequence("rope_no", after: "work_idle").Wait(1.2f).KeepRope(Pulley);
        var asking = hero.Sequence("rope_no", from: "atIdle").WalkTo("atMast").Reach(Spot.Near("cleatSpot", -20, 30)).Feel(Mood.Pleased).Wait(0.2f)
            .At(keeping, plus: -1.6f).Unpin(Limb.FarHand).Relax().Feel(Mood.Sheepish).Startle().At(keeping).WalkTo("atIdle");
        Sound(Sound_s53_sky_3_rope_no, asking, keeping);
    }

    /// <summary>On the break: cumb's coin, ratach's phone, and the rope that nobody minds.</summary>
    private void OnTheBreak(Clip hero, Clip ratach, Clip cumb)
    {
        ratach.Sequence("break_idle").Lounge();
        Heard(cumb.Sequence("break_idle").KeepCoin());

        // He gives away the coin he was polishing, and finds another in his pocket to polish on with.
        var giving = cumb.Sequence("cuc_break_coin", after: "break_idle").Wait(1).GiveCoin("cumbHands").Wait(0.2f).Sound(Foley.Rustle)
            .TakeOut(CumbVerbs.Coin, Limb.NearHand).Pose(0.35f, lean: -2, crouch: 0, hip: 0, nod: 0, near: (30, 40), far: (60, 40), elbows: (1, 1), grips: (0, 0)).Feel(Mood.Pleased);
        var takingCoin = hero.Sequence("cuc_break_coin", from: "atIdle").WalkTo("atCumb").Feel(Mood.Pleased).Reach("cumbHands").At(giving, "give").Hold(CumbVerbs.Coin)
            .Feel(Mood.Happy).Admire().Pocket().At(giving).WalkTo("atIdle");
        Sound(Sound_s53_sky_3_cuc_break_coin, takingCoin, giving);

        // Ratach shows off his phone; the pop-up has it close, and then he puts it away.
        var showing = ratach.Sequence("hero_ratach_break", after: "break_idle").Wait(0.8f).ShowPhone();
        var looking = hero.Sequence("hero_ratach_break", from: "atIdle").WalkTo("atRatach").Feel(Mood.Pleased).At(showing, "phone").Feel(Mood.Wonder).LookAt("heroHands").At(showing);
        Sound(Sound_s53_sky_3_hero_ratach_break, looking, showing);
        var putting = cumb.Sequence("phone_down", after: "break_idle").Feel(Mood.Wonder).LookAt("ratachSpot").Wait(0.6f).LookAhead().Feel(Mood.Pleased).Wait(0.4f);
        var thanking = hero.Sequence("phone_down", after: "hero_ratach_break").Feel(Mood.Pleased).NodYes().Wait(0.2f).WalkTo("atIdle");
        ratach.Sequence("phone_down", after: "hero_ratach_break").Whenever(thanking).PutPhoneAway();
        Sound(Sound_s53_sky_3_phone_down, thanking, putting, ratach["phone_down"]);
        Sound(Sound_s53_sky_3_phone_popup, Foley.Whoosh.Pitched(1.3f) + Foley.Beep.Pitched(1.8f).Gain(0.5f).After(0.2f) + Foley.Beep.Pitched(2.4f).Gain(0.4f).After(0.32f));

        var shrugging = ratach.Sequence("hero_ratach_break2", after: "break_idle").Wait(0.8f).NothingToShow();
        Sound(Sound_s53_sky_3_hero_ratach_break2, hero.Sequence("hero_ratach_break2", from: "atIdle").WalkTo("atRatach").Feel(Mood.Pleased).At(shrugging).Feel(Mood.Sheepish).WalkTo("atIdle"), shrugging);

        // Nobody minds the rope on the break: he unties it from the cleat, pulls it down off the pulley and coils it.
        var taking = hero.Sequence("hero_rope_break", from: "atIdle").WalkTo("atMast").Feel(Mood.Sly).LookAt(Cleat).Reach(Cleat).Sound(Foley.Rustle).Beat("grab")
            .Hold(CumbVerbs.Coil).Sound(Foley.Creak.Pitched(1.3f) + Foley.Whoosh.After(0.3f)).Wait(0.4f).Feel(Mood.Pleased).Admire().Pocket().WalkTo("atIdle");
        Sound(Sound_s53_sky_3_hero_rope_break, taking);
    }

    /// <summary>The two scenes the clock room sends the hero to watch: the bell for the break, and the end of it.</summary>
    private void CutScenes(Clip ratach, Clip cumb)
    {
        var stopping = ratach.Sequence("break", after: "work_idle").Wait(0.6f).TakeBreak().Wait(0.8f);
        Sound(Sound_s53_sky_3_break, cumb.Sequence("break", after: "work_idle").Wait(0.4f).GoOnBreak(holdingRope: true, Pulley), stopping);
        Sound(Sound_s53_sky_3_break_no_rope, cumb.Sequence("break_no_rope", after: "work_idle_no_rope").Wait(0.4f).GoOnBreak(holdingRope: false), stopping);

        ratach.Sequence("ratach_back_to_work_coin", after: "break_idle").Wait(0.5f).BackToWork(dropsCoin: true, coinLands: "coin2").Wait(0.8f);
        ratach.Sequence("ratach_back_to_work", after: "break_idle").Wait(0.5f).BackToWork(dropsCoin: false).Wait(0.8f);
        var roped = cumb.Sequence("back_to_work_rope", after: "break_idle").Wait(0.3f).BackToWork(holdingRope: true, Pulley);
        var unroped = cumb.Sequence("back_to_work_no_rope", after: "break_idle").Wait(0.3f).BackToWork(holdingRope: false);
        Sound(Sound_s53_sky_3_back_to_work_rope, roped, ratach["ratach_back_to_work_coin"]);
        Sound(Sound_s53_sky_3_back_to_work_no_rope, unroped, ratach["ratach_back_to_work"]);
    }
}
