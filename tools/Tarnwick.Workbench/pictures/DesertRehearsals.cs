/*
 * Gives each desert character's rehearsal by name, pairing a cast member with the method that
 * writes its sequences onto a clip. Named only hands these methods over as delegates; the
 * sequences are made when a Rehearsal calls them with a clip. Within a method, a sequence with an
 * "after" names one made earlier on the same clip, so names and order have to be changed together.
 */
namespace Tarnwick.Workbench;

/// <summary>The desert's characters on the bare stage, each with the verbs that its rooms stage.</summary>
public static class DesertRehearsals
{
    /// <summary>
    /// Names must match exactly, case included, and any other gives null, which callers have to
    /// handle. Only the horse passes a second method, Rodeo, which takes the hero's clip as well.
    /// </summary>
    public static Rehearsal? Named(string name) => name switch
    {
        "elephant-verbs" => new(DesertCast.Elephant, Elephant),
        "horse-verbs" => new(DesertCast.Horse, Horse, Rodeo),
        "lizard-verbs" => new(DesertCast.Lizard, Lizard),
        "giraffe-verbs" => new(DesertCast.Giraffe, Giraffe),
        "armadillo-verbs" => new(DesertCast.Armadillo, Armadillo),
        "light-verbs" => new(DesertCast.TrafficLight, TrafficLight),
        "birdman-verbs" => new(Cast.BirdMan, BirdMan),
        _ => null,
    };

    private static void Elephant(Clip elephant)
    {
        elephant.Sequence("fan").Fan();
        elephant.Sequence("sway").Sway();
        elephant.Sequence("trumpet").Trumpet();
        elephant.Sequence("trunk").TrunkAt("high").Wait(0.3f).TrunkAt("low").Wait(0.3f).TrunkDown();
        elephant.Sequence("blow").Blow();
        elephant.Sequence("cheer").Cheer(2.4f);
        elephant.Sequence("hit").TakeHit();
        elephant.Sequence("wheel", after: "hit").WheelIdle();
        // Two rolls in one sequence, to (900, 620) and then to (640, 620), so only the first
        // number changes between them.
        elephant.Sequence("roll", after: "hit").RollTo((900, 620)).RollTo((640, 620));
        elephant.Sequence("uncurl", after: "hit").Uncurl();
    }

    private static void Horse(Clip horse)
    {
        horse.Sequence("prance").Prance();
        horse.Sequence("shy").Shy();
        for (int move = 1; move <= 5; move++)
        {
            horse.Sequence($"move{move}").DanceMove(move);
        }

        // One fewer than the moves: close1 to close4 each follow the move of the same number, and
        // move5 has no close. The sequences below build on close4, so this count cannot drop
        // without changing them.
        for (int close = 1; close <= 4; close++)
        {
            horse.Sequence($"close{close}", after: $"move{close}").CloseDance(close);
        }

        horse.Sequence("closed", after: "close4").StandClosed();
        horse.Sequence("rear", after: "close4").Rear();
        horse.Sequence("buck", after: "close4").Buck();
        horse.Sequence("settle", after: "buck").Settle();
    }

    /// <summary>The hero rides the closed horse: she rears, bucks twice over and settles.</summary>
    private static void Rodeo(Clip horse, Clip hero)
    {
        // He waits out of sight, so that he shows only on the ride's sheet.
        hero.Sequence("offstage");
        // "close4" is made by Horse, not here, so this needs Horse's sequences on the same clip.
        // The horse's ride is built whole first, because the hero's is given both that sequence
        // and its Duration.
        Sequence ride = horse.Sequence("rodeo", after: "close4").Rear().Buck(3.2f, 4).Settle();
        hero.Sequence("rodeo").Ride(ride, ride.Duration);
    }

    private static void Lizard(Clip lizard)
    {
        // Two chains share this clip: open-show, show, close-show, and tail-pulled, throw-key.
        // Renaming a link means changing the "after" that names it.
        lizard.Sequence("bask").Bask();
        lizard.Sequence("open-show").OpenShow();
        lizard.Sequence("show", after: "open-show").PutOnShow();
        lizard.Sequence("close-show", after: "show").CloseShow();
        lizard.Sequence("guard-tail").GuardTail();
        lizard.Sequence("tail-pulled").TailPulled();
        lizard.Sequence("throw-key", after: "tail-pulled").ThrowKey();
    }

    private static void Giraffe(Clip giraffe)
    {
        Guard(giraffe);
        giraffe.Sequence("present").Present((960, 420));
        giraffe.Sequence("applaud").Applaud();
        giraffe.Sequence("console").Console();
    }

    private static void Armadillo(Clip armadillo)
    {
        Guard(armadillo);
        armadillo.Sequence("clutch").Clutch();
        armadillo.Sequence("flip-coin").FlipCoin();
    }

    /// <summary>
    /// Shared by the giraffe and the armadillo, so a change here alters both rehearsals.
    /// </summary>
    private static void Guard(Clip guard)
    {
        guard.Sequence("guard").StandGuard();
        guard.Sequence("halt").Halt();
        guard.Sequence("boogie").Boogie();
        guard.Sequence("grab").GrabAt("level");
        guard.Sequence("scuffle").Scuffle();
    }

    /// <summary>The bird-man's guitar, which every performance of the desert needs.</summary>
    private static void BirdMan(Clip bird)
    {
        bird.Sequence("take-up").Show("slung-guitar").Wait(0.3f).TakeUpGuitar();
        // The guitar is taken up, played and put away as a chain, while strum names no sequence
        // before it.
        bird.Sequence("play", after: "take-up").PlayChords(0, 2, 1, 3, 2, 0);
        bird.Sequence("put-away", after: "play").PutAwayGuitar();
        bird.Sequence("strum").Strum(6).Relax();
    }

    private static void TrafficLight(Clip light)
    {
        light.Sequence("sputter").Sputter();
        light.Sequence("broken").Broken();
        // broken, light-up and working follow one another; sputter stands apart.
        light.Sequence("light-up", after: "broken").LightUp();
        light.Sequence("working", after: "light-up").Working();
    }
}
