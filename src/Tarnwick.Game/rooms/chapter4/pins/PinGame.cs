namespace Tarnwick.Game;

/// <summary>
/// The boss's game of pins as rules: fifteen pins, and each turn takes one, two or three of them; whoever has to take the
/// last pin loses. A board is the number of pins left and whose turn it is. The boss plays to win, except that a player
/// who keeps trying now and then finds him careless while the board is still full.
/// </summary>
public sealed class PinGame : IPuzzle<PinGame.Board, int>
{
    public const int Pins = 15;

    /// <summary>The most pins that one turn takes.</summary>
    public const int MostTaken = 3;

    /// <summary>A board: the pins still on it, and whether it is the boss's turn.</summary>
    public readonly record struct Board(int PinsLeft, bool BossToMove);

    /// <summary>Counts that the side to move cannot win from, whatever it takes: one more than a multiple of four.</summary>
    public static bool IsLosingCount(int pins) => pins > 0 && (pins - 1) % 4 == 0;

    /// <summary>The take that leaves the other side a losing count, or null where there is none; one for the last pin, which must be taken.</summary>
    public static int? WinningTake(int pins) => pins switch
    {
        1 => 1,
        < 1 or > Pins => null,
        _ when IsLosingCount(pins) => null,
        _ => (pins - 1) % 4,
    };

    /// <summary>
    /// How many pins the boss takes from a board of <paramref name="pins"/>, in the game numbered <paramref name="tries"/>
    /// of this visit: a draw of 0 to 9 under the try number, while the board is fuller than fifteen less half the tries,
    /// makes him take at random; otherwise he takes to win, and at random only where no take wins. 0 for no pins.
    /// </summary>
    public static int BossTake(int pins, int tries, GameRandom random)
    {
        int draw = random.Range(0, 10);
        if (pins < 1 || pins > Pins)
        {
            return 0;
        }

        if (draw < tries && pins > Pins - (tries / 2))
        {
            return random.Range(1, Math.Min(MostTaken, pins) + 1);
        }

        return WinningTake(pins) ?? random.Range(1, MostTaken + 1);
    }

    /// <summary>The boss begins the even games of a visit, the player the odd ones; the first is game 0.</summary>
    public static bool BossBegins(int tries) => tries % 2 == 0;

    public IEnumerable<int> Moves(Board board) => Enumerable.Range(1, Math.Min(MostTaken, board.PinsLeft));

    public Board Apply(Board board, int move) =>
        move >= 1 && move <= Math.Min(MostTaken, board.PinsLeft) ? new(board.PinsLeft - move, !board.BossToMove)
        : throw new ArgumentOutOfRangeException(nameof(move), move, $"a turn takes 1 to {MostTaken} of the {board.PinsLeft} pins left");

    /// <summary>The boss took the last pin.</summary>
    public bool IsWon(Board board) => board.PinsLeft == 0 && !board.BossToMove;

    /// <summary>The player took the last pin.</summary>
    public bool IsLost(Board board) => board.PinsLeft == 0 && board.BossToMove;
}
