namespace Tarnwick.Content;

/// <summary>
/// The two guards of screen 45: on duty they stop whoever comes to the machine; the giraffe cannot help dancing to the
/// bird-man's guitar, and while she does, the hero slips one of the armadillo's bills into her vest, which starts a fight.
/// </summary>
public sealed partial class CashScreen
{
    /// <summary>One pass of the dance: the bird-man's tune, the giraffe's dance and the time to tap the armadillo's money.</summary>
    private const float DanceTime = 7.2f;

    /// <summary>The giraffe and the armadillo at odds: one round of their scuffle, which they loop.</summary>
    private const float FightRound = 2.4f;

    private static readonly int[] DanceChords = [0, 2, 3, 2, 0, 2, 3, 0];

    private static Sfx DanceTune(float seconds) =>
        Stings.Play(Instrument.Guitar, string.Concat(Enumerable.Repeat("a2+e3+a3 . e3+a3 . d3+a3+d4 . a3+d4 . e3+b3+e4 . b3+e4 . a2+e3+a3 - e3 . ", 2)), seconds, 0.3f)
        + Stings.Play(Instrument.Whistle, "e5 - a5 c6 b5 a5 g5 - e5 - d5 e5 a5 - - - e5 - a5 c6 d6 c6 b5 - a5 g5 e5 g5 a5 - - -", seconds, 0.22f);

    private static readonly Sfx Hum = Foley.Motor(3.2f).Pitched(1.6f).Gain(0.12f) + Foley.Coin.Pitched(1.2f).Gain(0.25f).After(2.2f);

    private void TheGuards(Clip hero, Clip bird, Clip giraffe, Clip armadillo)
    {
        OnDuty(giraffe, armadillo);
        StopAtTheMachine(hero, giraffe, armadillo);
        TheDance(hero, bird, giraffe);
        TheMoney(hero, bird, giraffe, armadillo);
    }

    /// <summary>Before anyone comes, the armadillo counts his bag and the giraffe looks out; then both stand to attention, for a loop.</summary>
    private void OnDuty(Clip giraffe, Clip armadillo)
    {
        var looks = giraffe.Sequence("open", from: "giraffe").Feel(Mood.Bored).Wait(0.6f).LookAt("offRight").Wait(0.9f).Feel(Mood.Stern).LookAhead()
            .Part("whistle", w => w.Move(0.15f, rotation: -30).Wait(0.4f).Move(0.2f, rotation: 0)).Sound(Foley.Beep.Pitched(2.2f).Gain(0.6f)).Relax(0.3f).Wait(0.2f);
        var counts = armadillo.Sequence("open", from: "armadillo").FlipCoin(looks.Now - 0.4f).Feel(Mood.Stern).Relax(0.4f);
        Sound(Sound_s44_Cash_open, looks, counts);

        giraffe.Sequence("idle1", from: "giraffe").StandGuard();
        armadillo.Sequence("idle1", from: "armadillo").Hold(GuardVerbs.MoneyBag, Limb.FarHand).StandGuard();
        Sound(Sound_s44_Cash_idle1_loop, Hum);
    }

    /// <summary>The hero goes up to the machine, and both guards step in with a palm out: no further.</summary>
    private void StopAtTheMachine(Clip hero, Clip giraffe, Clip armadillo)
    {
        var goes = hero.Sequence("stop", from: "hero").WalkTo(Spot.Near("atMachine", 170, 0)).Beat("there").Feel(Mood.Wonder).LookAt("keypad").Wait(0.9f)
            .Startle().Feel(Mood.Sheepish).WalkTo("hero").Turn(-1).Relax(0.2f);
        var halts = giraffe.Sequence("stop", from: "giraffe").At(goes, "there", 0.2f).Halt().Feel(Mood.Stern);
        var blocks = armadillo.Sequence("stop", from: "armadillo").Hold(GuardVerbs.MoneyBag, Limb.FarHand).At(goes, "there").Halt().Feel(Mood.Stern);
        Sound(Sound_s44_Cash_stop, goes, halts, blocks);
    }

    /// <summary>The bird-man plays, the hero watches, and the giraffe forgets her post and dances; the last chord brings her back to it.</summary>
    private void TheDance(Clip hero, Clip bird, Clip giraffe)
    {
        var watches = hero.Sequence("music", from: "hero").Feel(Mood.Pleased).LookAt("bird").Wait(0.6f).LookAt("giraffe").Wait(1.4f);
        // While the guards dance he eyes the bag, tapping his fingertips together.
        hero.Sequence("idle2", from: "hero").Feel(Mood.Sly, 0).LookAt("armadillo").Ripple(Channel.Nod, 2.4f, u => 5 * Curves.Wave(u, 3))
            .Pose(0.3f, near: (30, 20), far: (34, 18), elbows: (1, 1), grips: (0, 0), ease: Ease.OutQuad)
            .Ripple(Limb.NearHand.Of(LimbChannel.X), 1.6f, u => 4 * Math.Abs(MathF.Sin(u * MathF.PI * 5))).Wait(1.6f)
            .Pose(0.5f, near: Limbs.NearHandAtRest, far: Limbs.FarHandAtRest, elbows: (1, 1), grips: (0, 0), ease: Ease.InOutQuad);
        var starts = bird.Sequence("music", from: "bird").Show("slung-guitar").TakeUpGuitar().PlayChords(0, 2);
        var listens = giraffe.Sequence("music", from: "giraffe").Wait(0.6f).Feel(Mood.Puzzled).LookAt("bird").Wait(0.6f).Feel(Mood.Dreamy).Pose(0.6f, lean: 4, hip: -8);
        Sound(Sound_s44_Cash_bird_music, watches, starts.Meanwhile(a => a.At(0.4f).Sound(DanceTune(starts.Now - 0.4f))), listens);

        var plays = bird.Sequence("music_loop", after: "music").PlayChords(DanceChords).At(DanceTime);
        giraffe.Sequence("music_loop", after: "music").Boogie(DanceTime);
        Sound(Sound_s44_Cash_bird_music_loop, DanceTune(plays.Now));

        var stops = bird.Sequence("music_finish", after: "music_loop").PutAwayGuitar().Feel(Mood.Happy).Wait(0.3f).Turn(-1).Relax();
        var claps = hero.Sequence("music_finish", after: "idle2").Feel(Mood.Happy).Pose(0.15f, near: (30, -10), far: (40, -12)).Sound(Foley.Slap.Repeat(3, 0.25f))
            .Repeat(3, a => a.Pose(0.12f, near: (44, -10)).Pose(0.12f, near: (30, -10))).LowerArms().Relax(0.3f);
        var comesTo = giraffe.Sequence("music_finish", after: "music_loop").Feel(Mood.Shocked, 0.1f).Blink().Feel(Mood.Sheepish).Relax(0.4f).Feel(Mood.Stern).StandGuard(1);
        Sound(Sound_s44_Cash_bird_music_finish, stops.Meanwhile(a => a.Sound(Stings.Play(Instrument.Guitar, "a2+e3+a3+c4", 0.8f, 0.3f))), claps, comesTo);
    }

    /// <summary>While she dances, a bill from the armadillo's bag goes into the giraffe's vest; he sees it there, and they fight for it away from the machine.</summary>
    private void TheMoney(Clip hero, Clip bird, Clip giraffe, Clip armadillo)
    {
        var sneaks = hero.Sequence("take_money", after: "idle2").Feel(Mood.Sly).SneakTo(Spot.Near("armadillo", 70, 8)).Turn(-1).Reach("bag", seconds: 0.3f).Beat("pinch")
            .Sound(Foley.Rustle).Hold("held-bill").Feel(Mood.Pleased).SneakTo(Spot.Near("giraffe", 96, 12)).Turn(-1).Reach(Spot.Near("giraffe", 34, -190), seconds: 0.3f).Beat("planted")
            .LetGo().Sound(Foley.Rustle).Then(HandsDown).Feel(Mood.Sly).WalkTo("hero").Turn(-1).Relax(0.2f).Then(HandsDown);
        var keepsOn = bird.Sequence("take_money", after: "music").PlayChords(DanceChords[..5]).PutAwayGuitar().Feel(Mood.Shocked, 0.1f).LookAt("giraffeFight").Wait(0.4f).Relax();
        var dances = giraffe.Sequence("take_money", after: "music").Boogie(sneaks.Sequence.TimeOf("planted") + 0.4f).Feel(Mood.Shocked, 0.1f).Sound(giraffe.Rig!.Voice.Yelp)
            .WalkTo("giraffeFight").Turn(1).Feel(Mood.Furious);
        var sees = armadillo.Sequence("take_money", from: "armadillo").Hold(GuardVerbs.MoneyBag, Limb.FarHand).Feel(Mood.Dreamy).LookAt("giraffe")
            .Ripple(Channel.Nod, 2.4f, u => 6 * Curves.Wave(u, 3)).At(sneaks, "planted", 0.2f).Feel(Mood.Furious, 0.1f).Sound(armadillo.Rig!.Voice.Shout)
            .Sign(Signs.Alarm).WalkTo("armadilloFight").Turn(-1).GrabAt(Spot.Near("giraffeFight", 20, -160));
        Sound(Sound_s44_Cash_take_money, sneaks, keepsOn, dances, sees);

        giraffe.Sequence("fight", from: "giraffeFight").Scuffle(FightRound);
        armadillo.Sequence("fight", from: "armadilloFight").Hold(GuardVerbs.MoneyBag, Limb.FarHand).Scuffle(FightRound);
        Sound(Sound_s44_Cash_giraffe_and_armadillo_fight_loop, giraffe["fight"], armadillo["fight"]);
    }
}
