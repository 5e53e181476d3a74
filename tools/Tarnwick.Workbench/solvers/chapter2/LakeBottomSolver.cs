using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.GameManager.Screen38State;

namespace Tarnwick.Workbench;

/// <summary>
/// The bottom of the lake: takes the tape, wins the picture riddle by the pairs that its rules hold right, baits the hook when there is a worm,
/// hooks the anchor while the angler's fish are still wanted, pushes the sunken TV onto the button, and goes into the cave while it has work; otherwise up.
/// </summary>
internal sealed class LakeBottomSolver() : RoomSolver(39)
{
    private const string Hook = "UI_38HookImage", Anchor = "UI_38AnchoreImage", FirstPlace = "UI_38HeroFirstPlaceImage", LeftButton = "UI_38LeftButtonImage";
    private const string TV = "UI_38TVOnFloor", Door = "UI_38DoorImage", Up = "UI_38TopImage";
    private const int FishTheTankTakes = 3;

    public override void Move(Simulation game)
    {
        var room = game.Find<Screen38Manager>();
        var record = game.Game.screen38State;
        if (room.TVGameIsOn && !record.wonTVGame)
        {
            PlayTheRiddle(game, room);
            return;
        }

        string[] plan = true switch
        {
            _ when !record.tookTape => [Hook, FirstPlace],
            _ when !record.wonTVGame && game.CanTap(LeftButton) => [LeftButton],
            _ when game.Has(S36_Worm) && !record.fishOnHook && !record.fishGone => room.HoldsHook ? [FirstPlace] : [Anchor, Hook, FirstPlace],
            _ when record.TVState == TVStateEnum.OnFloor => [TV, FirstPlace],
            _ when AnchorIsDue(game) => room.HoldsHook ? [Anchor, FirstPlace] : [Hook, FirstPlace],
            _ when room.HoldsHook => [FirstPlace],
            _ when record.TVState == TVStateEnum.OnButton && CaveHasWork(game) => [Door],
            _ => [Up, FirstPlace],
        };
        TapFirst(game, plan);
    }

    /// <summary>Whether there is anything that can be done at the bottom, or in the cave behind its door, with what the hero has now.</summary>
    public static bool HasWork(Simulation game)
    {
        var record = game.Game.screen38State;
        return !record.tookTape || !record.wonTVGame || (game.Has(S36_Worm) && !record.fishOnHook && !record.fishGone) || record.TVState == TVStateEnum.OnFloor
            || AnchorIsDue(game) || (record.TVState == TVStateEnum.OnButton && CaveHasWork(game));
    }

    /// <summary>Taps the two TVs whose pictures the rules hold to be the right pair, putting back a wrong first choice.</summary>
    private static void PlayTheRiddle(Simulation game, Screen38Manager room)
    {
        var riddle = room.Riddles.Riddle;
        int first = Enumerable.Range(2, TVRiddles.Choices).First(tv => Enumerable.Range(2, TVRiddles.Choices).Any(other => other != tv && riddle.IsRightPair(room.ShownOn(tv), room.ShownOn(other))));
        int second = Enumerable.Range(2, TVRiddles.Choices).First(tv => tv != first && riddle.IsRightPair(room.ShownOn(first), room.ShownOn(tv)));
        int next = room.FirstChoice switch
        {
            -1 => first,
            var chosen when chosen == first => second,
            var chosen when chosen == second => first,
            var chosen => chosen,
        };
        TapFirst(game, $"DT_ns38_TV{next + 1}Image");
    }

    /// <summary>The angler's fish are still wanted for the tank, and the anchor would make him hold still.</summary>
    private static bool AnchorIsDue(Simulation game) => game.Game.screen38State is { anchorHooked: false, fishOnHook: false }
        && game.Game.screen36State.numOfFishInTank + (game.Has(S35_Fish1) ? 1 : 0) + (game.Has(S35_Fish2) ? 1 : 0) < FishTheTankTakes;

    private static bool CaveHasWork(Simulation game) => game.Game.screen39State is { tookGuitar: false } cave && (cave.allLightsAreOn || !cave.leftLightIsOn);
}
