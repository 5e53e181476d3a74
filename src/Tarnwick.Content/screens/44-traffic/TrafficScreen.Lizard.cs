namespace Tarnwick.Content;

/// <summary>The lizard of screen 44, his show and his tail, the key he throws, and the pool door it opens.</summary>
public sealed partial class TrafficScreen
{
    /// <summary>
    /// The chords of the show, one bar each: a minor, d minor, two of e, and home to a minor, so that the hand on the neck ends
    /// where it began and the show loops without a seam. A pass of them is the time the player has to send the hero for the tail.
    /// </summary>
    private static readonly int[] ShowChords = [0, 2, 3, 3, 0];

    /// <summary>The tune that the bird-man plays for the lizard, four strokes to a chord, over one pass of the show.</summary>
    private static Sfx ShowTune(float seconds) =>
        Stings.Play(Instrument.Guitar, "a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4 d3+a3+d4+f4 d3+a3+d4+f4 d3+a3+d4+f4 d3+a3+d4+f4 "
            + "e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 e2+b2+e3+g#3 a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4 a2+e3+a3+c4", seconds, 0.3f)
        + Stings.Play(Instrument.Pizzicato, "a4 c5 e5 c5 d5 f5 a5 f5 e5 g#5 b5 g#5 b4 d5 e5 g#5 a5 e5 c5 a4", seconds, 0.25f);

    private void TheLizard(Clip hero, Clip bird, Clip lizard)
    {
        lizard.Sequence("idle", from: "lizard").Bask();
        lizard.Sequence("idle_keyless", from: "lizard").Hide("pendant").Bask();

        var opens = bird.Sequence("birdMan_lizard_start", from: "birdLeft").Show("slung-guitar").TurnTo("lizard").Feel(Mood.Pleased).TakeUpGuitar();
        var frill = lizard.Sequence("birdMan_lizard_start", from: "lizard").Wait(0.2f).OpenShow();
        Sound(Sound_s43_traffic_p1_birdMan_lizard_start, opens, frill);

        float pass = bird.Sequence("birdMan_lizard_loop", after: "birdMan_lizard_start").PlayChords(ShowChords).Now;
        lizard.Sequence("birdMan_lizard_loop", after: "birdMan_lizard_start").PutOnShow(pass);
        Sound(Sound_s43_traffic_p1_birdMan_lizard_loop, ShowTune(pass).Looped(pass));

        var bows = lizard.Sequence("birdMan_lizard_end", after: "birdMan_lizard_loop").CloseShow();
        var puts = bird.Sequence("birdMan_lizard_end", after: "birdMan_lizard_loop").PutAwayGuitar().Feel(Mood.Happy).Wait(0.3f).Turn(1).Relax();
        Sound(Sound_s43_traffic_p1_birdMan_lizard_end, bows, puts);

        // Without the show the lizard keeps an eye on his tail: the hero's hand comes, and he whisks it away. The hero reaches from
        // the tail's side of the rock, so that he never stands in front of the lizard and hides the answer.
        foreach (var (number, spot) in new[] { (2, "heroCenter"), (3, "heroLeft") })
        {
            var tries = hero.Sequence($"hero_tail_no_idle{number}", from: spot).WalkTo("atTailLeft").Feel(Mood.Sly).Reach("tail", seconds: 0.5f)
                .Beat("reach").Wait(0.3f).Feel(Mood.Sheepish).LowerArms().Shrug().WalkTo("heroCenter");
            lizard.Sequence($"hero_tail_no_idle{number}", from: "lizard").At(tries, "reach", -0.15f).GuardTail();
            Sound(Sound_s43_traffic_p1_hero_tail_no, tries, lizard[$"hero_tail_no_idle{number}"]);
        }

        // During the show his eyes are on his public: the hero takes the tail and pulls, and out of spite he throws the key down.
        foreach (var (number, sound) in new[] { (2, Sound_s43_traffic_p1_hero_tail2), (3, Sound_s43_traffic_p1_hero_tail3) })
        {
            // From the centre he comes from a walk; at the left he was sitting, and gets up for it.
            var pulls = (number == 2 ? hero.Sequence("hero_tail2_idle2", from: "heroCenter") : hero.Sequence("hero_tail2_idle3", after: "hero_idle3_sit").GetUp()).SneakTo("atTailLeft").Feel(Mood.Set).Reach("tail", seconds: 0.3f)
                .Beat("pull").Pull("tail", distance: 30, seconds: 0.6f).Feel(Mood.Wonder).LookAt("keyOnSand").Wait(1.4f).LetGo().Relax().Feel(Mood.Pleased).WalkTo("heroCenter");
            var throws = lizard.Sequence($"hero_tail2_idle{number}", after: "birdMan_lizard_loop").At(pulls, "pull").TailPulled().Wait(0.3f).ThrowKey().Wait(0.3f).Relax();
            Sound(sound, pulls, throws);
        }

        var picks = hero.Sequence("hero_pickKey", from: "heroLeft").WalkTo("atTailLeft").Take("sand-key", Foley.Clink, at: "keyOnSand").WalkTo("heroLeft");
        Sound(Sound_s43_traffic_p1_hero_pickKey, picks);
    }

    /// <summary>The pool's door: locked, opened with the key, and the way into the numbers machine behind it.</summary>
    private void ThePool(Clip hero)
    {
        hero.Sequence("door_no", from: "heroLeft").WalkTo("atDoor").Reach("doorKnob").Beat("try").Sound(Foley.Latch + Foley.Latch.After(0.25f)).Shake(3, 0.4f).Relax()
            .Feel(Mood.Sad).Refuse("sand-key").WalkTo("heroLeft");

        var opens = hero.Sequence("door_key", from: "heroLeft").WalkTo("atDoor").Use("sand-key", "doorKnob", Foley.Latch).LetGo().Beat("open").Sound(Foley.Creak + Foley.Splash.Gain(0.3f).After(0.4f))
            .Feel(Mood.Happy).Wait(0.4f).WalkTo("inPool");
        OpensTheDoor(opens, "open");
        Sound(Sound_s43_traffic_p1_door_key, opens);

        var goes = hero.Sequence("mini_game", from: "heroLeft").WalkTo("atDoor").Feel(Mood.Set).WalkTo("inPool");
        OpensTheDoor(goes, null);
    }

    /// <summary>Draws the open door with a sequence from a beat on (from the start if none), while the room's own picture of it is still hidden.</summary>
    private void OpensTheDoor(Act act, string? beat) => act.Draw((painter, time, clock) =>
    {
        if (beat is null || time >= act.Sequence.TimeOf(beat))
        {
            Sprite("PollDoorOpen").DrawInPlace(painter, clock);
        }
    }, behind: true);
}
