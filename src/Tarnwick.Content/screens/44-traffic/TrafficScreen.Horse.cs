namespace Tarnwick.Content;

/// <summary>Screen 44's horse and elephant: the tune the horse dances to, her closes, the rodeo, and the guitar that rolls the elephant into a wheel.</summary>
public sealed partial class TrafficScreen
{
    /// <summary>The bars that the bird-man plays for the horse: long enough for the player to tap her through four moves.</summary>
    private static readonly int[] DanceChords = [0, 1, 2, 3, 0, 1, 2, 3, 0];

    /// <summary>The horse's warm-up before her first move, shorter than the bird-man's tune, which goes on while she dances.</summary>
    private const float WarmUp = 2.4f;

    /// <summary>How long the hero takes to get up into the saddle.</summary>
    private const float MountTime = 0.4f;

    private static Sfx DanceTune(float seconds) =>
        Stings.Play(Instrument.Guitar, string.Concat(Enumerable.Repeat("e2+b2+e3 . b2+e3 . a2+e3+a3 . e3+a3 . b2+f#3+b3 . f#3+b3 . e2+b2+e3 - e3 . ", 2)) + "e2+b2+e3 - - -", seconds, 0.32f)
        + Stings.Play(Instrument.Harmonica, "b4 - e5 g5 a5 - g5 e5 f#5 - d5 b4 e5 - - - b4 - e5 g5 a5 - b5 a5 g5 - f#5 d5 e5 - - - e5 - - -", seconds, 0.3f);

    /// <summary>The strings of the guitar jangling as it lands on the fez.</summary>
    private static readonly Sfx Jangle = Stings.Play(Instrument.Guitar, "e2+f2+b2+c3+f3+b3", 0.5f, 0.3f);

    private static Sfx Rumble(float seconds) => Stings.Play(Instrument.Guitar, "e2+b2+e3 e2+b2+e3 g2+d3+g3 a2+e3+a3 e2+b2+e3 e2+b2+e3 d3+a3+d4 b2+f#3+b3", seconds, 0.3f);

    private void TheElephant(Clip hero, Clip bird, Clip elephant)
    {
        elephant.Sequence("elephant_idle", from: "elephant").Fan();

        // The hero pats her trunk, and she blows the dust of the road all over him.
        var pats = hero.Sequence("hero_elephant", from: "heroRight").Turn(1).Feel(Mood.Pleased).Reach("elephantHead", seconds: 0.5f).Beat("pat")
            .Sound(Foley.Tap.Repeat(2, 0.2f)).Wait(0.5f).Beat("blown").Startle().Burst(Fx.Dust with { Count = 8 }).Feel(Mood.Sheepish).Shake(3, 0.4f).LowerArms().Turn(-1).Relax();
        var blows = elephant.Sequence("hero_elephant", from: "elephant").At(pats, "blown", -0.5f).Blow().Fan(1.5f);
        Sound(Sound_s43_traffic_p1_hero_elephant, pats, blows);

        // The bird-man plays her a tune; she sways, and when it ends she trumpets for more.
        var plays = bird.Sequence("elephant_play", from: "birdRight").Show("slung-guitar").TurnTo("elephant").TakeUpGuitar().PlayChords(0, 2, 0, 3);
        var sways = elephant.Sequence("elephant_play", from: "elephant").Wait(0.5f).Sway(plays.Now - 0.5f);
        Sound(Sound_s43_traffic_p1_elephant_play, plays.Meanwhile(a => a.At(0.4f).Sound(Rumble(plays.Now - 0.4f))), sways);
        bird.Sequence("elephant_play_end", after: "elephant_play").PutAwayGuitar().Feel(Mood.Happy).Wait(0.3f).Turn(-1).Relax();
        elephant.Sequence("elephant_play_end", after: "elephant_play").Trumpet().Fan(1);
    }

    private void TheHorse(Clip hero, Clip bird, Clip horse, Clip elephant)
    {
        horse.Sequence("horse_idle1", from: "horse").Prance();
        Heard(horse["horse_idle1"]);
        var shies = horse.Sequence("hero_horse", from: "horse").Wait(0.9f).Shy();
        var tries = hero.Sequence("hero_horse", from: "heroCenter").WalkTo("heroAtHorse").Feel(Mood.Set).Reach("saddle", seconds: 0.4f).Feel(Mood.Shocked, 0.05f).Startle()
            .Feel(Mood.Sad).Refuse("thought-saddle").WalkTo("heroCenter").Relax();
        Sound(Sound_s43_traffic_p1_hero_horse, tries, shies);

        var fromLeft = bird.Sequence("birdMan_idle3_horse", from: "birdLeft").WalkTo("atHorse").TurnTo("horse");
        var fromRight = bird.Sequence("birdMan_idle1_to_horse", from: "birdRight").WalkTo("atHorse").TurnTo("horse");
        Sound(Sound_s43_traffic_p1_birdMan_idle3_horse, Footfalls(fromLeft));
        Sound(Sound_s43_traffic_p1_birdMan_idle1_to_horse, Footfalls(fromRight));

        var plays = bird.Sequence("birdMan_horse_play", after: "birdMan_idle3_horse").Show("slung-guitar").TakeUpGuitar().PlayChords(DanceChords);
        // She warms up to his strumming: her head bobs on every other stroke and she dips and sways her hips, ending as she began.
        var warms = horse.Sequence("birdMan_horse_play", from: "horse").Feel(Mood.Happy)
            .Meanwhile(a => a.Ripple(Channel.Nod, WarmUp, u => 9 * Curves.Wave(u, 6)).Ripple(Channel.Crouch, WarmUp, u => 6 * Math.Abs(Curves.Wave(u, 3)))
                .Ripple(Channel.HipX, WarmUp, u => 7 * Curves.Wave(u, 3)).Ripple(Channel.Lean, WarmUp, u => 4 * Curves.Wave(u, 3)))
            .Prance(WarmUp);
        var sways = elephant.Sequence("birdMan_horse_play", from: "elephant").Sway(plays.Now);
        Sound(Sound_s43_traffic_p1_birdMan_horse_play, plays.Meanwhile(a => a.At(0.4f).Sound(DanceTune(plays.Now - 0.4f))), warms, sways);

        string[] moves = ["loop1", "jump2", "jump3", "jump4", "jump5"];
        for (int move = 1; move <= moves.Length; move++)
        {
            horse.Sequence(moves[move - 1], after: "birdMan_horse_play").DanceMove(move);
        }

        for (int close = 1; close <= 4; close++)
        {
            horse.Sequence($"close_{close}", after: moves[close - 1]).CloseDance(close);
        }

        horse.Sequence("horse_close_idle", after: "close_4").StandClosed();
        Sound(Sound_s43_traffic_p1_horse_part_jump, Stings.Play(Instrument.Pizzicato, "e5 b5", 0.2f, 0.4f) + Foley.Tap.Gain(0.5f));

        var ends = bird.Sequence("birdMan_horse_end", after: "birdMan_horse_play").PutAwayGuitar().Feel(Mood.Pleased).Wait(0.2f);
        var claps = elephant.Sequence("birdMan_horse_end", after: "birdMan_horse_play").Trumpet();
        Sound(Sound_s43_traffic_p1_birdMan_horse_end, ends, claps);
        Sound(Sound_s43_traffic_p1_horse_close, bird.Sequence("horse_close", after: "birdMan_horse_end").Feel(Mood.Bored).WalkTo("birdLeft").Turn(1));
    }

    private void TheRodeo(Clip hero, Clip bird, Clip horse, Clip elephant)
    {
        // He swings himself up into the saddle, and she rears as he lands in it.
        var rears = horse.Sequence("rodeo", after: "horse_close_idle").Wait(MountTime).Rear();
        var mounts = hero.Sequence("rodeo", from: "heroCenter").Feel(Mood.Set).JumpTo("saddle", height: 50, seconds: MountTime).Ride(rears, rears.Now - MountTime);
        var cheers = elephant.Sequence("rodeo", from: "elephant").Cheer(rears.Now);
        Sound(Sound_s43_traffic_p1_rodeo, rears, mounts, cheers);

        var bucks = horse.Sequence("rodeo_loop", after: "rodeo").Buck();
        hero.Sequence("rodeo_loop", after: "rodeo").Ride(bucks, bucks.Now);
        elephant.Sequence("rodeo_loop", after: "rodeo").Stomp(bucks.Now, 2);
        Sound(Sound_s43_traffic_p1_rodeo_loop, bucks.Sequence.Sound.Looped(bucks.Now));

        var settles = horse.Sequence("rodeo_end", after: "rodeo_loop").Settle();
        var gets = hero.Sequence("rodeo_end", after: "rodeo_loop").Ride(settles, 0.6f).JumpTo("heroCenter", height: 50).Land().Feel(Mood.Puzzled).Wobble(8, 0.6f).Relax();
        elephant.Sequence("elephant_rodeo_back", after: "rodeo_loop").TrunkDown().Fan(1.2f);
        Sound(Sound_s43_traffic_p1_rodeo_end, settles, gets);

        // Called to play at the ride, he strums a bar, strides up to the elephant with the guitar by its neck, winds it up over his
        // head and brings it down on her fez; it rings in his hands after, and he slinks back.
        var swings = bird.Sequence("rodeo_guitar_play", from: "birdRight").Show("slung-guitar").TakeUpGuitar().PlayChords(0, 3).Hide("playing-guitar").Hold("club-guitar", angle: 20)
            .WalkTo("atElephant").Feel(Mood.Furious with { Smile = 0.6f })
            .Meanwhile(a => a.Wield(120, 0.45f, ease: Ease.OutQuad)).Pose(0.45f, lean: -16, crouch: 6, nod: -10, near: (-16, -100), far: (-22, -94), toes: (20, 0), ease: Ease.OutQuad).Wait(0.15f)
            .Sound(Foley.Whoosh).Meanwhile(a => a.Wield(205, 0.14f, ease: Ease.InQuad)).Pose(0.14f, lean: 14, crouch: -2, nod: 8, near: (52, -54), far: (46, -48), ease: Ease.InQuad)
            .Beat("hit").Sound(Jangle).Meanwhile(a => a.Wield(240, 0.2f, ease: Ease.OutQuad)).Pose(0.2f, lean: 10, crouch: 8, near: (50, -28), far: (44, -22), squash: 0.06f, ease: Ease.OutQuad)
            .Wield(235, 0.15f).Shake(3, 0.4f).Feel(Mood.Sheepish).Wield(20, 0.3f).Wait(0.1f).Sound(Foley.Swish).LetGo().Show("slung-guitar").Relax(0.3f).WalkTo("birdRight");
        var hit = elephant.Sequence("rodeo_guitar_play", from: "elephant").Sway(swings.Sequence.TimeOf("hit")).TakeHit();
        DropsTheBattery(hit, swings.Sequence.TimeOf("hit") + 0.2f);
        Sound(Sound_s43_traffic_p1_rodeo_guitar_play, swings.Meanwhile(a => a.At(0.4f).Sound(Rumble(1.9f))), hit);
        elephant.Sequence("wheel_idle", after: "rodeo_guitar_play").WheelIdle();

        var picks = hero.Sequence("pick_battery", from: "heroRight").WalkTo(Spot.Near("battery", 44, -6)).TurnTo("battery").Feel(Mood.Wonder).Take("held-battery", Foley.Clank.Gain(0.5f), at: "battery")
            .WalkTo("heroRight");
        Sound(Sound_s43_traffic_p1_pick_battery, picks);
    }

    /// <summary>The battery tumbles out from under her fez as she is hit, and lands where the room's own battery will lie.</summary>
    private void DropsTheBattery(Act act, float from) => act.Draw((painter, time, clock) =>
    {
        if (time < from)
        {
            return;
        }

        float u = Math.Min(1, (time - from) / 0.6f);
        painter.Push();
        painter.Translate(new Vector2(90 * (u - 1), -200 * (1 - (u * u))));
        Sprite("battrey").DrawInPlace(painter, clock);
        painter.Pop();
    });

    /// <summary>Back from the numbers machine: with the light mended, everyone cheers and the party goes on its way; or the hero comes out with nothing.</summary>
    private void BackFromTheNumbers(Clip hero, Clip bird, Clip elephant, Clip horse, Clip lizard, Clip light)
    {
        var comes = hero.Sequence("mini_game_finish", from: "inPool").WalkTo("atDoor").Feel(Mood.Happy).LookAt("light").Beat("lit").Wait(2.4f).Cheer().Wait(0.4f)
            .WalkTo("heroCenter", "offRight");
        var lights = light.Sequence("mini_game_finish", after: "enter").At(comes, "lit").LightUp().Working(3);
        var joins = bird.Sequence("mini_game_finish", after: "BM_idle_1_sit").At(comes, "lit").GetUp().Cheer().Wait(1.6f).WalkTo("offRightBird");
        var rolls = elephant.Sequence("mini_game_finish", after: "rodeo_guitar_play").At(comes, "lit").Rock(1.6f).RollTo("offRight", 2.4f);
        var prances = horse.Sequence("mini_game_finish", after: "horse_close_idle").At(comes, "lit").StandClosed(1.6f).Rear();
        var claps = lizard.Sequence("mini_game_finish", from: "lizard").Hide("pendant").At(comes, "lit").Feel(Mood.Happy).Cheer().Bask(2);
        Sound(Sound_s43_traffic_p1_mini_game_finish, comes, lights, joins, rolls, prances, claps);

        var back = hero.Sequence("mini_game_close", from: "inPool").WalkTo("atDoor").Feel(Mood.Sad).Shrug().WalkTo("heroLeft").Sigh();
        Sound(Sound_s43_traffic_p1_mini_game_close, back);
    }
}
