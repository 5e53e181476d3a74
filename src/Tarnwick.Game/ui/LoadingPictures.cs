namespace Tarnwick.Game;

/// <summary>How the loading panel pictures a screen's scene: each screen's row of <see cref="ScreenTable"/> says which of these.</summary>
public abstract record Loading
{
    /// <summary>The pictures of the way through the pipes, any of them.</summary>
    public static readonly Loading Pipes = new AnyOf(4, 7);

    /// <summary>The forest's pictures, one after another.</summary>
    public static readonly Loading InTurn = new Forest();

    /// <summary>A picture of something that the player has seen at the lake.</summary>
    public static readonly Loading Seen = new Lake();

    public static readonly Loading Desert = new AnyOf(17, 19);

    /// <summary>Any of the later pictures, and the last one only once the worker has taken his break.</summary>
    public static readonly Loading Tower = new Later();

    public sealed record One(int Number) : Loading;

    public sealed record AnyOf(int First, int Last) : Loading;

    /// <summary>A picture for the first visit of a screen, and another way to choose after it.</summary>
    public sealed record FirstVisit(int Number, Func<GameManager, bool> IsFirst, Loading Otherwise) : Loading;

    public sealed record Forest : Loading;

    public sealed record Lake : Loading;

    public sealed record Later : Loading;
}

/// <summary>Chooses the picture for a scene's loading panel: one that suits the place and gives nothing away.</summary>
public sealed class LoadingPictures
{
    private const int FirstOfForest = 8;
    private const int LastOfForest = 11;

    private int mForestPicIndexCounter = FirstOfForest;

    public static string PathOf(int number) => $"Chapters/loading_00{number:00}";

    public int Choose(int screenIndex, GameManager game, GameRandom random) => Choose(ScreenTable.Of(screenIndex)?.Loading ?? Loading.Tower, game, random);

    private int Choose(Loading loading, GameManager game, GameRandom random) => loading switch
    {
        Loading.One one => one.Number,
        Loading.AnyOf range => random.Range(range.First, range.Last + 1),
        Loading.FirstVisit first => first.IsFirst(game) ? first.Number : Choose(first.Otherwise, game, random),
        Loading.Forest => NextOfForest(),
        Loading.Lake => random.Pick([.. SeenAtTheLake(game)]),
        _ => random.Range(16, (game.screen52State is { firstTimeOnScreen: true, workerTookABreak: false } ? 23 : 24) + 1),
    };

    private static IEnumerable<int> SeenAtTheLake(GameManager game)
    {
        (int Number, bool IsSeen)[] pictures =
        [
            (12, true),
            (14, game.screen36State.cassetteInVCR),
            (13, game.screen38State.wonTVGame),
            (15, !game.screen38State.firstTimeOnScreen),
            (16, game.screen37State.tookMask),
        ];
        return pictures.Where(p => p.IsSeen).Select(p => p.Number);
    }

    private int NextOfForest()
    {
        int number = mForestPicIndexCounter;
        mForestPicIndexCounter = number == LastOfForest ? FirstOfForest : number + 1;
        return number;
    }
}
