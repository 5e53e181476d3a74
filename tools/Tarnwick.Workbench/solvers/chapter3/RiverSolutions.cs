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
