/*
 * Describes the lake as two static tables that are read against the game as it stands. LakeSteps
 * ties each job to a room, with tests for when it is due and either the marks to tap or a method
 * that plays it; LakeWays gives the exits that join the rooms. The tests read the saved screen
 * records and the hero's items, so a finished job drops out once its record changes, and only
 * Memory carries knowledge between calls. Jobs unlock one another across rooms: the cable taken at
 * the lakeside gives the boathouse its first errand, the mask opens the dive, and the full tank
 * must show the code before the selfie is wanted.
 */
using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.GameManager.Screen38State;
using static Tarnwick.Game.PhoneGameScript;

namespace Tarnwick.Workbench;

/// <summary>
/// The lake: the boathouse (37) with the shark's TV game, his phone and the fish tank; the antenna room (38) with the walrus;
/// the lakeside (36) with the cable, the TVs' memory game and the angler; the lake's bottom (39) with its picture riddle,
/// the hook and the sunken TV; and the cave (40) behind its door, with the guitar that the birdman takes at the end.
/// </summary>
/// <remarks>The rooms are listed in the order in which they are preferred when two are as near.</remarks>
internal sealed partial class OutChart
{
    /// <summary>
    /// These numbers are one higher than those in the game's own names: Lakeside is 36, but its
    /// record is screen35State, its manager Screen35Manager and its marks start with UI_35.
    /// </summary>
    private const int Lakeside = 36, Boathouse = 37, Antenna = 38, Bottom = 39, Cave = 40;
    /// <summary>
    /// Counts fish in the tank and in hand together, so one in the tank and two in hand make 3 and
    /// no more are fetched. The tank's own tests use Screen36Manager.TankFish; the two must agree,
    /// or fetching stops at a different count from the one that TankWantsSetting waits for.
    /// </summary>
    private const int FishTheTankTakes = 3;
    private const string Hook = "UI_38HookImage", Anchor = "UI_38AnchoreImage", FirstPlace = "UI_38HeroFirstPlaceImage", LeftButton = "UI_38LeftButtonImage";
    private const string SunkenTV = "UI_38TVOnFloor", Door = "UI_38DoorImage", Up = "UI_38TopImage";
    private const string RightCable = "UI_39RightCableImage", CaveOut = "UI_39OutRight";

    /// <summary>
    /// Has to outlive a single call, since Play taps at most one TV each time and finds pairs from
    /// pictures seen earlier. It forgets them when the deal number changes.
    /// </summary>
    private static readonly TvMemory Memory = new();

    /// <summary>
    /// Needs reads only records and items, so it can be judged from another room; what must be read
    /// from a room's manager or its marks belongs in Ready, Taps or Plays. Conditions overlap, so
    /// the narrower step stands first: with the lights on, the cable tied and the guitar up, all
    /// three guitar steps match, and taking it must win over pulling and tying. The boathouse wait
    /// has nothing to tap and stands after that room's real jobs.
    /// </summary>
    private static readonly Step[] LakeSteps =
    [
        new(Boathouse, "the shark's TV game") { Needs = g => g.Game.screen36State is { cableIsConnected: true, wonSimonGame: false }, Plays = PlayTheShark },
        new(Boathouse, "a message on the crab's phone") { OnlyHere = true, Ready = g => g.Find<Screen36Manager>().IsPhoneOnScreen, Plays = g => g.TypeMessage(NextMessage(g) ?? LakeCodes.Selfie) },
        new(Boathouse, "the worm") { OnlyHere = true, Needs = g => !g.Game.screen36State.tookWorm, Ready = g => g.CanTap("UI_36Worm"), Taps = Tap("UI_36Worm") },
        new(Boathouse, "the fish in the tank, set as the code says") { Needs = TankWantsSetting, Ready = g => g.CanTap(FishToSet(g)), Taps = g => [FishToSet(g)] },
        new(Boathouse, "the cable, the eye, the fish and the tape") { Needs = g => BoathouseErrands(g).Any(), Taps = g => [.. BoathouseErrands(g)] },
        new(Boathouse, "wait for the boathouse") { OnlyHere = true, Needs = BoathouseHasWork },

        new(Bottom, "the picture riddle") { OnlyHere = true, Needs = g => !g.Game.screen38State.wonTVGame, Ready = g => g.Find<Screen38Manager>().TVGameIsOn, Plays = PlayTheRiddle },
        new(Bottom, "the tape") { Needs = g => !g.Game.screen38State.tookTape, Taps = Tap(Hook, FirstPlace) },
        new(Bottom, "the riddle's button") { Needs = g => !g.Game.screen38State.wonTVGame, Ready = g => g.CanTap(LeftButton), Taps = Tap(LeftButton) },
        new(Bottom, "the worm on the hook") { Needs = g => g.Has(S36_Worm) && g.Game.screen38State is { fishOnHook: false, fishGone: false }, Taps = g => HoldsHook(g) ? [FirstPlace] : [Anchor, Hook, FirstPlace] },
        new(Bottom, "the sunken TV onto the button") { Needs = g => g.Game.screen38State.TVState == TVStateEnum.OnFloor, Taps = Tap(SunkenTV, FirstPlace) },
        new(Bottom, "the hook on the anchor") { Needs = AnchorIsDue, Taps = g => HoldsHook(g) ? [Anchor, FirstPlace] : [Hook, FirstPlace] },
        new(Bottom, "the hook put back") { OnlyHere = true, Ready = HoldsHook, Taps = Tap(FirstPlace) },

        new(Cave, "the eye") { OnlyHere = true, Ready = g => g.CanTap("UI_39Eye"), Taps = Tap("UI_39Eye") },
        new(Cave, "the right half lit") { Needs = g => g.Game.screen39State is { tookGuitar: false, allLightsAreOn: false, leftLightIsOn: false }, Taps = Tap(RightCable) },
        new(Cave, "the guitar taken") { Needs = g => g.Game.screen39State is { tookGuitar: false, allLightsAreOn: true, guitarIsUp: true }, Taps = Tap("UI_39GuitarUpImage") },
        new(Cave, "the guitar pulled up") { Needs = g => g.Game.screen39State is { tookGuitar: false, allLightsAreOn: true, cableOnGuitar: true }, Taps = Tap(RightCable) },
        new(Cave, "the cable tied to the guitar") { Needs = g => g.Game.screen39State is { tookGuitar: false, allLightsAreOn: true }, Taps = Tap("UI_39LeftCableImage") },

        new(Antenna, "the guitar to the birdman") { Needs = g => g.Game.screen39State.tookGuitar && g.Has(S39_Guitar), Taps = Tap("UI_37BirdmanImage") },
        new(Antenna, "the antenna's cable") { Needs = g => !g.Game.screen37State.cableIsConnected, Taps = Tap("UI_37CableImage") },
        new(Antenna, "the picture that tickles the walrus out") { Needs = g => g.Game.screen37State.fishermanInWater, Taps = g => [g.Game.screen37State.antennaIndex == Screen37Manager.TargetAntennaIndex ? "UI_37TVImage" : "UI_37AntenaImage"] },
        new(Antenna, "the walrus's mask") { Needs = g => !g.Game.screen37State.tookMask, Taps = Tap("UI_37FishermanImage") },
        new(Antenna, "the eye in the pipe") { Needs = g => g.Has(S36_Eye) && !g.Game.screen37State.usedHoleWithEye, Taps = Tap("UI_37PipeImage") },

        new(Lakeside, "the TVs' memory game") { Needs = g => g.Game.screen35State is { cableIsConnected: true, wonTVGame: false }, Plays = g => Memory.Play(g, g.Find<Screen35Manager>()) },
        new(Lakeside, "the cable") { Needs = g => !g.Game.screen35State.tookCable, Taps = Tap("UI_35CableImage") },
        new(Lakeside, "the TVs' plug") { Needs = g => !g.Game.screen35State.cableIsConnected, Taps = Tap("UI_35ConnectCableImage") },
        new(Lakeside, "the angler held still") { Needs = g => (g.Game.screen38State.anchorHooked || g.Game.screen38State.fishOnHook) && !g.Game.screen35State.fishermanIsStuck, Taps = Tap("UI_35FishermanImage") },
        new(Lakeside, "the angler's fish") { Needs = g => g.Game.screen35State is { fishermanIsStuck: true, fishTVCount: > 0 } && FishWanted(g), Taps = Tap("UI_35FishImage") },
    ];

    /// <summary>
    /// The rooms form a chain, Antenna, Boathouse, Lakeside, Bottom, Cave, so a trip between the
    /// ends crosses them all. Only the two ways deeper into the lake have a condition; the ways
    /// back have none, so the hero can leave whatever the records say.
    /// </summary>
    private static readonly Way[] LakeWays =
    [
        new(Lakeside, Boathouse, "UI_AL35OutLeftAfterWinGameImage", "UI_AL35OutLeftImage"),
        new(Lakeside, Bottom, "UI_35GoWaterImage") { Open = g => g.Game.screen37State.tookMask },
        new(Boathouse, Antenna, "UI_AL36GoOutLeft"),
        new(Boathouse, Lakeside, "UI_AR36GoOutRight"),
        new(Antenna, Boathouse, "UI_AR37ExitRightImage"),
        new(Bottom, Cave, Door) { Open = g => g.Game.screen38State.TVState == TVStateEnum.OnButton },
        new(Bottom, Lakeside, Up, FirstPlace),
        new(Cave, Bottom, CaveOut),
    ];

    /// <summary>The message that the shark should get next, if any: the eye first, then the worm, then the selfie once the tank shows the code.</summary>
    private static IReadOnlyList<int>? NextMessage(Simulation game)
    {
        // Null means that nothing should be sent: the eye and worm are dealt with, and either the
        // lights are on or the tank does not yet show the code. An eye that has fallen but is not
        // yet picked up already moves the choice on to the worm.
        var record = game.Game.screen36State;
        return !record.crabEyeFellDown && !record.tookEye ? LakeCodes.SharkMad
            : !record.tookWorm ? LakeCodes.FeedFish
            : !game.Game.screen39State.allLightsAreOn && Screen36Manager.TankShowsTheCode() ? LakeCodes.Selfie
            : null;
    }

    /// <summary>Whether there is anything left to do in the boathouse with what the hero has now.</summary>
    private static bool BoathouseHasWork(Simulation game) =>
        game.Game.screen36State is { cableIsConnected: true, wonSimonGame: false } || TankWantsSetting(game) || BoathouseErrands(game).Any();

    /// <summary>
    /// Yields marks lazily in order of preference. Needs asks only whether there is a first one,
    /// while Taps takes the whole list.
    /// </summary>
    private static IEnumerable<string> BoathouseErrands(Simulation game)
    {
        var record = game.Game.screen36State;
        if (game.Game.screen35State.tookCable && !record.cableIsConnected)
        {
            yield return "UI_36Cable";
        }

        if (record.eyeOnFloor)
        {
            yield return "UI_36Eye";
        }

        // A full tank ends this errand even with a fish still in hand; otherwise BoathouseHasWork
        // would stay true and the wait step with it.
        if (record.numOfFishInTank < Screen36Manager.TankFish && (game.Has(S35_Fish1) || game.Has(S35_Fish2)))
        {
            yield return "UI_36FishTank";
        }

        // The tape counts whether it is still carried or already in the recorder, so later
        // messages remain possible after it has left the hero's hands.
        if ((game.Has(S38_Tape) || record.cassetteInVCR) && NextMessage(game) is not null)
        {
            // The screen is tested first so that the manager is looked up only in its own room.
            // From elsewhere the answer is the TV's mark, which is enough to show that an errand
            // exists.
            yield return game.Screen == Boathouse && game.Find<Screen36Manager>().IsCrabWorkingOut ? "UI_36Phone" : "UI_36TV";
        }
    }

    private static void PlayTheShark(Simulation game)
    {
        var room = game.Find<Screen36Manager>();
        // Does nothing on calls when the game is not waiting for a tap; the same test comes before
        // SimonGame is used as not null.
        if (room.SimonAwaitsTaps)
        {
            game.Tap($"DT_ns36TV{room.SimonGame!.Expected}Image");
        }
    }

    /// <summary>
    /// Holds only for a full tank, and stops once the lights are on, when the code has no more use.
    /// </summary>
    private static bool TankWantsSetting(Simulation game) => game.Game.screen36State.numOfFishInTank == Screen36Manager.TankFish
        && !game.Game.screen39State.allLightsAreOn && !Screen36Manager.TankShowsTheCode();

    /// <summary>The first fish that does not yet stand as the code says.</summary>
    private static string FishToSet(Simulation game)
    {
        var record = game.Game.screen36State;
        // Fish are counted from 0 but their marks from 1: if index 0 matches and index 1 does not,
        // the result is DT_36Fish2. First throws when no fish differs, so call this only while
        // TankWantsSetting holds.
        return $"DT_36Fish{Enumerable.Range(0, Screen36Manager.TankFish).First(i => record.fishTankIndex[i] != LakeCodes.TankCode[i]) + 1}";
    }

    /// <summary>Taps the two TVs whose pictures the rules hold to be the right pair, putting back a wrong first choice.</summary>
    private static void PlayTheRiddle(Simulation game)
    {
        var room = game.Find<Screen38Manager>();
        var riddle = room.Riddles.Riddle;
        // Takes the lowest TV that has a partner. Choices start at index 2, and First throws if
        // the rules accept no pair among the pictures shown.
        int first = Enumerable.Range(2, TVRiddles.Choices).First(tv => Enumerable.Range(2, TVRiddles.Choices).Any(other => other != tv && riddle.IsRightPair(room.ShownOn(tv), room.ShownOn(other))));
        // Finds a partner whenever the search above succeeded, because it asks the same question
        // with the arguments in the same order.
        int second = Enumerable.Range(2, TVRiddles.Choices).First(tv => tv != first && riddle.IsRightPair(room.ShownOn(first), room.ShownOn(tv)));
        // One tap is made per call, chosen from what is already selected. If the pair is 2 and 4,
        // no choice (-1) gives 2, then 2 gives 4, and 4 gives 2; a wrong 3 gives 3 again, which
        // takes it back.
        int next = room.FirstChoice switch
        {
            -1 => first,
            var chosen when chosen == first => second,
            var chosen when chosen == second => first,
            var chosen => chosen,
        };
        // Marks are numbered one above the index, so TV 2 is tapped as DT_ns38_TV3Image.
        TapFirst(game, $"DT_ns38_TV{next + 1}Image");
    }

    /// <summary>
    /// Reads the live room and not a record, so it belongs in Taps or in the Ready of an OnlyHere
    /// step, not in Needs.
    /// </summary>
    private static bool HoldsHook(Simulation game) => game.Find<Screen38Manager>().HoldsHook;

    /// <summary>The angler's fish are still wanted for the tank.</summary>
    private static bool FishWanted(Simulation game) =>
        game.Game.screen36State.numOfFishInTank + (game.Has(S35_Fish1) ? 1 : 0) + (game.Has(S35_Fish2) ? 1 : 0) < FishTheTankTakes;

    /// <summary>The angler's fish are still wanted, and the anchor would make him hold still.</summary>
    private static bool AnchorIsDue(Simulation game) => game.Game.screen38State is { anchorHooked: false, fishOnHook: false } && FishWanted(game);
}
