namespace Tarnwick.Workbench;

/// <summary>Plays the TV memory game as a player does: it remembers the pictures that the TVs have shown since the deal, and turns up a known pair when it has one.</summary>
internal sealed class TvMemory
{
    /// <summary>What each game's TVs have shown, kept by game, since one solver serves games on many threads.</summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<TvMatch, Recall> recalls = [];

    public void Play(Simulation game, Screen35Manager room)
    {
        var match = room.TVGame;
        var recall = recalls.GetOrCreateValue(match);
        if (match.Deals != recall.Deal)
        {
            recall.Deal = match.Deals;
            recall.Seen.Clear();
        }

        var seen = recall.Seen;

        for (int tv = 0; tv < TvMatch.NUMBER_OF_TVS_IN_GAME; tv++)
        {
            if (room.ShownPicture(tv) >= TvMatch.FirstCardPicture)
            {
                seen[tv] = room.ShownPicture(tv);
            }
        }

        if (NextTv(match, seen) is { } next && game.CanTap(Button(next)))
        {
            game.Tap(Button(next));
        }
    }

    private static string Button(int tv) => $"{Screen35Manager.TvButtonPrefix}{tv + 1}Image";

    private static int? NextTv(TvMatch match, Dictionary<int, int> seen)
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

    private sealed class Recall
    {
        public Dictionary<int, int> Seen { get; } = [];
        public int Deal { get; set; } = -1;
    }
}
