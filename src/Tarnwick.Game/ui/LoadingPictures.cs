namespace Tarnwick.Game;

/// <summary>Chooses the picture for a scene's loading panel: one that suits the place and gives nothing away.</summary>
public sealed class LoadingPictures
{
    private const int FirstOfForest = 8;
    private const int LastOfForest = 11;

    private int mForestPicIndexCounter = FirstOfForest;

    public static string PathOf(int number) => $"Chapters/loading_00{number:00}";

    public int Choose(int screenIndex, GameManager game, GameRandom random)
    {
        int Between(int first, int last) => random.Range(first, last + 1);

        return screenIndex switch
        {
            8 => 2,
            6 => 3,
            4 => 1,
            >= 9 and <= 27 => Between(4, 7),
            >= 28 and <= 36 => NextOfForest(),
            >= 37 and <= 40 => random.Pick([.. SeenAtTheLake(game)]),
            44 => 15,
            >= 42 and <= 51 => Between(17, 19),
            52 when game.screen51State.firstTimeOnScreen => 20,
            _ => Between(16, game.screen52State is { firstTimeOnScreen: true, workerTookABreak: false } ? 23 : 24),
        };
    }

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
