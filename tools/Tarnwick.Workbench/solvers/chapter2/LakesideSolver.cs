using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>Plays the lakeside: the cable, the TVs' plug, the memory game, the angler's catch, and the way on, left or into the lake.</summary>
/// <remarks>It dives while the lake bottom or the cave beyond it has something left to do and the hero has the mask; otherwise it walks on to the tank.</remarks>
internal sealed class LakesideSolver() : RoomSolver(36)
{
    private const int FishTheTankTakes = 3;

    private readonly TvMemory memory = new();

    public override void Move(Simulation game)
    {
        var (shore, bottom) = (game.Game.screen35State, game.Game.screen38State);
        if (shore.cableIsConnected && !shore.wonTVGame)
        {
            memory.Play(game, game.Find<Screen35Manager>());
            return;
        }

        bool fishWanted = game.Game.screen36State.numOfFishInTank + (game.Has(S35_Fish1) ? 1 : 0) + (game.Has(S35_Fish2) ? 1 : 0) < FishTheTankTakes;
        bool bottomHasWork = !bottom.tookTape || !bottom.wonTVGame || !(bottom.anchorHooked || bottom.fishGone)
            || bottom.TVState != GameManager.Screen38State.TVStateEnum.OnButton || !game.Game.screen39State.tookGuitar;
        string[] next = !shore.tookCable ? ["UI_35CableImage"]
            : !shore.cableIsConnected ? ["UI_35ConnectCableImage"]
            : (bottom.anchorHooked || bottom.fishOnHook) && !shore.fishermanIsStuck ? ["UI_35FishermanImage"]
            : shore.fishermanIsStuck && shore.fishTVCount > 0 && fishWanted ? ["UI_35FishImage"]
            : game.Game.screen37State.tookMask && bottomHasWork ? ["UI_35GoWaterImage"]
            : ["UI_AL35OutLeftAfterWinGameImage", "UI_AL35OutLeftImage"];
        TapFirst(game, next);
    }
}

/// <summary>Plays the TV memory game as a player does: it remembers the pictures that the TVs have shown since the deal, and turns up a known pair when it has one.</summary>
internal sealed class TvMemory
{
    private readonly Dictionary<int, int> seen = [];
    private int deal = -1;

    public void Play(Simulation game, Screen35Manager room)
    {
        var match = room.TVGame;
        if (match.Deals != deal)
        {
            deal = match.Deals;
            seen.Clear();
        }

        for (int tv = 0; tv < TvMatch.NUMBER_OF_TVS_IN_GAME; tv++)
        {
            if (room.ShownPicture(tv) >= TvMatch.FirstCardPicture)
            {
                seen[tv] = room.ShownPicture(tv);
            }
        }

        if (NextTv(match) is { } next && game.CanTap(Button(next)))
        {
            game.Tap(Button(next));
        }
    }

    private static string Button(int tv) => $"{Screen35Manager.TvButtonPrefix}{tv + 1}Image";

    private int? NextTv(TvMatch match)
    {
        var closed = Enumerable.Range(0, TvMatch.NUMBER_OF_TVS_IN_GAME).Where(tv => !match.IsOpen(tv)).ToList();
        var unknown = closed.Where(tv => !seen.ContainsKey(tv)).ToList();
        if (match.LastCardOpened is var first and not TvMatch.None)
        {
            int? twin = closed.Where(tv => seen.GetValueOrDefault(tv, -1) == seen.GetValueOrDefault(first, -2)).Cast<int?>().FirstOrDefault();
            return twin ?? (unknown.Count > 0 ? unknown[0] : closed.FirstOrDefault());
        }

        var pair = closed.Where(seen.ContainsKey).GroupBy(tv => seen[tv]).FirstOrDefault(g => g.Count() == 2);
        return pair?.First() ?? (unknown.Count > 0 ? unknown[0] : closed.Cast<int?>().FirstOrDefault());
    }
}
