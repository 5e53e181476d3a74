namespace Tarnwick.Workbench;

/// <summary>Plays the boss's river game: the fewest crossings from the banks as they stand, found by the rules' own search.</summary>
public static class RiverSolutions
{
    /// <summary>No way across takes more crossings than this.</summary>
    public const int MostCrossings = 20;

    /// <summary>The crossings that win from these banks, fewest first; null when none does.</summary>
    public static IReadOnlyList<Crossing>? Way(RiverBanks banks) => PuzzleSearch.BreadthFirst(RiverBanks.Rules, banks, MostCrossings);

    /// <summary>Who to tap into the boat for the next crossing, with the boat empty and the game waiting for the player.</summary>
    public static IReadOnlyList<RiverCharacter> NextBoarders(RiverAttempt attempt)
    {
        if (Way(attempt.Banks) is not [var load, ..])
        {
            return [];
        }

        var bank = attempt.mStateBoatPositionIsRight ? CharacterStateEnum.RightSide : CharacterStateEnum.LeftSide;
        var standing = RiverAttempt.Everyone.Where(who => attempt.State(who) == bank).ToList();
        return [.. standing.Where(RiverAttempt.IsHero).Take(load.Heroes), .. standing.Where(who => !RiverAttempt.IsHero(who)).Take(load.Bosses)];
    }
}

/// <summary>
/// Plays the river game by taps: the next boarder of the fewest-crossings way, then the move button once the boat holds that
/// load. The cactus room's chart plays its river test with it.
/// </summary>
internal sealed class RiverSolver
{
    /// <summary>The load chosen for each attempt's boat, kept by attempt, since one solver serves games on many threads.</summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<RiverAttempt, IReadOnlyList<RiverCharacter>> plans = [];

    public void Move(Simulation game)
    {
        var attempt = game.Find<Screen42Manager>().Attempt;
        if (attempt.Phase != RiverPhase.Play)
        {
            return;
        }

        if (attempt.ChairsInBoatAccupied == 0)
        {
            plans.AddOrUpdate(attempt, RiverSolutions.NextBoarders(attempt));
        }

        var planned = plans.TryGetValue(attempt, out var load) ? load : [];

        bool right = attempt.mStateBoatPositionIsRight;
        var bank = right ? CharacterStateEnum.RightSide : CharacterStateEnum.LeftSide;
        string mark = planned.Where(who => attempt.State(who) == bank).Cast<RiverCharacter?>().FirstOrDefault() is { } next
            ? Screen42Manager.BankMark(next, right)
            : "DT_42BoatMoveButton";
        if (game.CanTap(mark))
        {
            game.Tap(mark);
        }
    }
}
