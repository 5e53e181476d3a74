namespace Tarnwick.Game;

/// <summary>The rules of the lakeside's TV memory game: sixteen TVs, eight pairs of pictures, six failed tries to a game.</summary>
public sealed class TvMatch
{
    public const int NUMBER_OF_TVS_IN_GAME = 16;
    public const int Pairs = NUMBER_OF_TVS_IN_GAME / 2;
    public const int AllowedFails = 6;

    /// <summary>The first of the card pictures; below it lie the flash and the face-down picture.</summary>
    public const int FirstCardPicture = 2;

    public const int None = -1;

    private readonly int[] cards = new int[NUMBER_OF_TVS_IN_GAME];
    private readonly bool[] open = new bool[NUMBER_OF_TVS_IN_GAME];

    public enum Outcome { AlreadyOpen, FirstOfTry, Pair, Won, Failed, LostGame }

    /// <summary>How many games have been dealt, so that an onlooker can tell a new deal from the last.</summary>
    public int Deals { get; private set; }

    public int LastCardOpened { get; private set; } = None;
    public int Fails { get; private set; }
    public int Successes { get; private set; }

    public int CardOf(int tv) => cards[tv];

    public bool IsOpen(int tv) => open[tv];

    /// <summary>Deals a new game: each of the pictures 2 to 9 on two TVs, by inserting the pairs at random places.</summary>
    public void Deal(Func<int, int, int> randomRange)
    {
        (LastCardOpened, Fails, Successes) = (None, 0, 0);
        List<int> order = [0];
        for (int i = 1; i < NUMBER_OF_TVS_IN_GAME; i++)
        {
            order.Insert(randomRange(0, order.Count + 1), i / 2);
        }

        for (int tv = 0; tv < NUMBER_OF_TVS_IN_GAME; tv++)
        {
            (cards[tv], open[tv]) = (order[tv] + FirstCardPicture, false);
        }

        Deals++;
    }

    /// <summary>Turns a TV up. The first of a failed try is remembered in <paramref name="first"/>, as is the first of a pair.</summary>
    public Outcome TurnUp(int tv, out int first)
    {
        first = LastCardOpened;
        if (open[tv])
        {
            return Outcome.AlreadyOpen;
        }

        open[tv] = true;
        if (LastCardOpened == None)
        {
            LastCardOpened = tv;
            return Outcome.FirstOfTry;
        }

        if (cards[tv] != cards[first])
        {
            Fails++;
            return Fails >= AllowedFails ? Outcome.LostGame : Outcome.Failed;
        }

        Successes++;
        LastCardOpened = None;
        return Successes == Pairs ? Outcome.Won : Outcome.Pair;
    }

    /// <summary>The two TVs of a failed try go face down again.</summary>
    public void TurnDown(int tv, int first)
    {
        open[tv] = open[first] = false;
        LastCardOpened = None;
    }
}
