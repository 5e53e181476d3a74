using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The limo room (48): the bottle by the giraffe, the wheel and the ball on the car, the giraffe's memory game, and the
/// monkeys' trade that the driver lets the hero into for the 50 bill, followed link by link to the banana.
/// </summary>
internal sealed partial class DesertChart
{
    private const int Limo = 48;

    private static readonly Step[] LimoSteps =
    [
        new(Limo, "an answer to the giraffe's memory game") { OnlyHere = true, Ready = g => LimoRoom(g).MemoryAwaitsTap, Plays = AnswerTheGiraffe },
        new(Limo, "the bottle by the giraffe") { Needs = g => !g.Game.screen47State.tookBottle, Taps = OutOfTheTrade("UI_47Bottle") },
        new(Limo, "the wheel at the limousine") { Needs = g => !g.Game.screen46State.tookWheel && !g.Game.screen47State.tookWheel, Taps = OutOfTheTrade("UI_47Wheel") },
        new(Limo, "the ball on the limousine") { Needs = g => g.Game.screen47State.ballOnCar && g.Game.screen45State.cactus2HasFallen, Taps = OutOfTheTrade("UI_47Ball") },
        new(Limo, "the giraffe's memory game") { Needs = g => g.Game.screen47State is { tookBottle: true, wonMemoryGame: false }, Taps = OutOfTheTrade("UI_47Giraffe") },
        new(Limo, "the monkeys' trade, to the banana") { Needs = g => !g.Game.screen47State.wonMonkeyGame && (g.Has(S44_Bill50) || g.Game.screen47State.monkeyGotMoney), Taps = NextTrade },
    ];

    private static readonly Way[] LimoWays = [new(Limo, 45, "UI_47ExitLeft")];

    private static Screen47Manager LimoRoom(Simulation game) => game.Find<Screen47Manager>();

    /// <summary>A mark of the room before the car, which shows once the hero has left the monkeys' trade, if he is in it.</summary>
    private static Func<Simulation, string[]> OutOfTheTrade(string mark) => Tap(mark, "UI_47BackFromMonkeyGame");

    /// <summary>Taps the cube whose row is the animals that the doors showed, in their order.</summary>
    private static void AnswerTheGiraffe(Simulation game)
    {
        var room = LimoRoom(game);
        int cube = room.AnswerRows.Index().First(row => row.Item.SequenceEqual(room.mCurrentLevelAnimalsList)).Index;
        game.Tap($"GameResultCubeButton{cube + 1}");
    }

    /// <summary>In the trade, the monkey who wants what the hero holds; the balloon monkey when he holds nothing. Outside it, the driver.</summary>
    private static string[] NextTrade(Simulation game)
    {
        int door = game.Has(S47_PaperBird) ? 3 : game.Has(S47_Paper) ? 4 : game.Has(S47_Feather) ? 1 : game.Has(S47_Present) ? 2 : game.Has(S47_BallonDog) ? 5 : 4;
        return [$"UI_47Door{door}", "UI_47MonkeyDriver", "UI_47BackToMonkeyGame"];
    }
}
