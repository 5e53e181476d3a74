namespace Tarnwick.Workbench;

/// <summary>
/// White's play against the boss, whose search is known: it wins at once where it can, and otherwise goes where the boss's
/// best replies are likeliest to lead to a win. The boss sees only so far, so most of his games can be won. It plays by
/// the game's own rules, and asks the boss's own search where it must.
/// </summary>
public sealed class BossGameStrategy
{
    private const int Rounds = 200;

    private static readonly Dictionary<int, BossGameStrategy> ByDepth = [];

    private readonly int depth;
    private readonly Dictionary<string, int> worth = [];
    private readonly Dictionary<string, List<string>> replies = [];
    private readonly Dictionary<string, double> chance = [];
    private readonly Dictionary<string, List<Choice>> choices = [];

    private BossGameStrategy(int depth)
    {
        this.depth = depth;
        var open = AllPositions().Where(p => Winner(p) == GamePlaceType.Empty).ToList();
        open.ForEach(p => (chance[p], choices[p]) = (0, ChoicesAt(p)));
        // A round that changes no chance leaves every later round the same, so the rounds stop there.
        bool changed = true;
        for (int round = 0; round < Rounds && changed; round++)
        {
            changed = false;
            foreach (string p in open)
            {
                double now = choices[p].Select(ChanceOf).DefaultIfEmpty(0).Max();
                changed |= now != chance[p];
                chance[p] = now;
            }
        }
    }

    /// <summary>White's move in this game against a boss who searches this deep.</summary>
    public static (int From, int To) Choose(BossGame game, int depth) => For(depth).choices[KeyOf(game)].MaxBy(For(depth).ChanceOf)!.Move;

    /// <summary>The chance that White, to move, can still win; 0 where the boss's answers go round in circles for ever.</summary>
    public static double ChanceToWin(BossGame game, int depth) => For(depth).chance[KeyOf(game)];

    /// <summary>The worst move there is: it lets the boss win at once if any does.</summary>
    public static (int From, int To) Blunder(BossGame game, int depth)
    {
        var moves = game.MovesOf(GamePlaceType.White).ToList();
        return moves.FirstOrDefault(m => After(KeyOf(game), m) is var p && Winner(p) == GamePlaceType.Empty
            && Game(p).CandidatesOf(depth, IsWhite: false).Any(c => c.result == BossGame.BlackWins && Winner(After(p, (c.fromIndex, c.toIndex))) == GamePlaceType.Black), moves[0]);
    }

    private static BossGameStrategy For(int depth)
    {
        if (!ByDepth.TryGetValue(depth, out var strategy))
        {
            ByDepth[depth] = strategy = new BossGameStrategy(depth);
        }

        return strategy;
    }

    private static string KeyOf(BossGame game) => KeyOf(game.Board);

    private static string KeyOf(BossBoard board) => string.Concat(board.Placements.Select(p => (int)p));

    /// <summary>The position of a key, with the coins of each side in the order of their places.</summary>
    private static BossBoard Board(string key, GamePlaceType toMove)
    {
        var placed = key.Select((c, place) => (Side: (GamePlaceType)(c - '0'), Place: place)).ToList();
        return new BossBoard([.. placed.Where(p => p.Side == GamePlaceType.Black).Select(p => p.Place)], [.. placed.Where(p => p.Side == GamePlaceType.White).Select(p => p.Place)], toMove);
    }

    /// <summary>The boss's search, set up on the position of a key.</summary>
    private static BossGame Game(string key)
    {
        var game = new BossGame(() => false);
        var board = Board(key, GamePlaceType.Black);
        game.SetUp(board.CoinsOf(GamePlaceType.Black), board.CoinsOf(GamePlaceType.White));
        return game;
    }

    private static IEnumerable<(int From, int To)> MovesOf(string key, GamePlaceType side) => BossGame.Rules.Moves(Board(key, side));

    private static string After(string key, (int From, int To) move) => KeyOf(BossGame.Rules.Apply(Board(key, GamePlaceType.Empty), move));

    private static GamePlaceType Winner(string key) => Board(key, GamePlaceType.Empty).Winner;

    /// <param name="Replies">The positions that the boss's best answers reach, null for those in which he has won.</param>
    private sealed record Choice((int From, int To) Move, GamePlaceType Winner, List<string?> Replies);

    private static IEnumerable<string> AllPositions()
    {
        for (int code = 0; code < 19683; code++)
        {
            string key = string.Concat(Enumerable.Range(0, BossGame.Places).Select(i => code / (int)Math.Pow(3, i) % 3));
            if (key.Count(c => c == '1') == BossGame.Coins && key.Count(c => c == '2') == BossGame.Coins)
            {
                yield return key;
            }
        }
    }

    /// <summary>White's moves here: where each leads, and what the boss may answer.</summary>
    private List<Choice> ChoicesAt(string key) => [.. MovesOf(key, GamePlaceType.White).ToList().Select(move =>
    {
        string next = After(key, move);
        var winner = Winner(next);
        return new Choice(move, winner, winner == GamePlaceType.Empty ? [.. BossReplies(next).Select(r => Winner(r) == GamePlaceType.Black ? null : r)] : []);
    })];

    /// <summary>The chance that a move leads to a win, if the boss takes each of his best answers alike.</summary>
    private double ChanceOf(Choice choice) => choice.Winner switch
    {
        GamePlaceType.White => 1,
        GamePlaceType.Black => 0,
        _ => choice.Replies.Average(reply => reply is null ? 0 : chance[reply]),
    };

    /// <summary>The positions that the boss's best moves lead to.</summary>
    private List<string> BossReplies(string key)
    {
        if (!replies.TryGetValue(key, out var found))
        {
            var candidates = MovesOf(key, GamePlaceType.Black).ToList().Select(m => (After: After(key, m), Worth: Worth(After(key, m), depth - 1, whiteToMove: true))).ToList();
            int best = candidates.Max(c => c.Worth);
            replies[key] = found = [.. candidates.Where(c => c.Worth == best).Select(c => c.After)];
        }

        return found;
    }

    /// <summary>What the boss's search makes of a position that a move has just reached.</summary>
    private int Worth(string key, int level, bool whiteToMove)
    {
        var winner = Winner(key);
        if (winner != GamePlaceType.Empty || level < 0)
        {
            return winner == GamePlaceType.Black ? BossGame.BlackWins : winner == GamePlaceType.White ? BossGame.WhiteWins : 0;
        }

        string memo = $"{key}{level}{whiteToMove}";
        if (!worth.TryGetValue(memo, out int value))
        {
            var side = whiteToMove ? GamePlaceType.White : GamePlaceType.Black;
            var values = MovesOf(key, side).ToList().Select(m => Worth(After(key, m), level - 1, !whiteToMove)).ToList();
            worth[memo] = value = values.Count == 0 ? (whiteToMove ? BossGame.BlackWins : BossGame.WhiteWins) : whiteToMove ? values.Min() : values.Max();
        }

        return value;
    }
}
