namespace Tarnwick.Game;

/// <summary>
/// The band room's two puzzles as plain rules. Five plates, each meant for one food, hold the foods mixed up; a plate
/// tapped swaps its food with that of its partner, and every food on its own plate wins. Then six burps at the band, in
/// the order of the tune on the tape, win the song. Food and plate count alike: chips, coke, apple, melon, pear.
/// </summary>
public static class FoodPlates
{
    public const int Count = 5;

    /// <summary>The burps that make a try at the band.</summary>
    public const int BurpsInATry = 6;

    public static readonly IReadOnlyList<string> Names = ["chips", "coke", "apple", "melon", "pear"];

    /// <summary>The foods as they lie when the room is first seen: the chips plate holds the pear, and so on.</summary>
    public static readonly IReadOnlyList<int> Start = [4, 2, 3, 0, 1];

    /// <summary>The plate that each plate throws to, and catches from, when it is tapped.</summary>
    public static readonly IReadOnlyList<int> Partners = [2, 3, 4, 0, 1];

    /// <summary>The tune on the tape, as the foods whose burps sing it: chips, apple, apple, coke, melon, melon.</summary>
    public static readonly IReadOnlyList<int> BurpsWinOrder = [0, 2, 2, 1, 3, 3];

    /// <summary>The note that each food sings, high to low; the note buttons are in the same order.</summary>
    public static readonly IReadOnlyList<string> Notes = ["G", "F", "E", "D", "C"];

    /// <summary>The plates game, for a search: a layout is the food on each plate.</summary>
    public static IPuzzle<Layout, int> Rules { get; } = new PlatesRules();

    /// <summary>The layout after the plate has swapped with its partner; the one given stays as it was.</summary>
    public static int[] Exchange(IReadOnlyList<int> layout, int plate)
    {
        int[] after = [.. layout];
        (after[plate], after[Partners[plate]]) = (after[Partners[plate]], after[plate]);
        return after;
    }

    public static bool AllInPlace(IReadOnlyList<int> layout) => Enumerable.Range(0, Count).All(p => layout[p] == p);

    /// <summary>Six burps win only in the tape's order; any other six, the right foods in another order too, lose.</summary>
    public static bool WinsTheSong(IReadOnlyList<int> burps) => burps.SequenceEqual(BurpsWinOrder);

    /// <summary>The fewest plates to tap, in order, to sort a layout; none for one that is sorted.</summary>
    public static IReadOnlyList<int> Sorting(IReadOnlyList<int> layout) =>
        PuzzleSearch.BreadthFirst(Rules, new Layout(layout), mostMoves: 12) ?? throw new InvalidOperationException("the plates cannot be sorted");

    /// <summary>The foods on the five plates, packed into one number, so that two layouts compare equal.</summary>
    public readonly record struct Layout(int Packed)
    {
        public Layout(IReadOnlyList<int> foods)
            : this(foods.Reverse().Aggregate(0, (packed, food) => (packed * Count) + food))
        {
        }

        public int[] Foods
        {
            get
            {
                int packed = Packed;
                return [.. Enumerable.Range(0, Count).Select(p => packed / (int)Math.Pow(Count, p) % Count)];
            }
        }
    }

    private sealed class PlatesRules : IPuzzle<Layout, int>
    {
        public IEnumerable<int> Moves(Layout state) => Enumerable.Range(0, Count);

        public Layout Apply(Layout state, int move) => new(Exchange(state.Foods, move));

        public bool IsWon(Layout state) => AllInPlace(state.Foods);

        public bool IsLost(Layout state) => false;
    }
}
