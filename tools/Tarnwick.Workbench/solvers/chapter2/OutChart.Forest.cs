using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.GameManager.Screen27State;

namespace Tarnwick.Workbench;

/// <summary>
/// The forest, screens 28 to 33 in a row from right to left: the owl, the swing, the tree's lights game, the hiding man and the
/// coins, for the three coins that the boss (33) takes before he plays; then the walk (34) and the cliff (35).
/// </summary>
internal sealed partial class OutChart
{
    private const int Owl = 28, Swing = 29, Tree = 30, Man = 31, Coins = 32, Boss = 33, Walk = 34, Cliff = 35;

    private static readonly string[] ManMarks = ["UI30RemoteImage", .. Enumerable.Range(1, Screen30Manager.HidingPlaces).Select(Screen30Manager.CatchAreaName)];

    private static readonly Step[] ForestSteps =
    [
        new(Owl, "the coin that the owl drops") { Needs = OwlIsDue, Taps = Tap("UI27CoinImage") },
        new(Swing, "the swing, its TV and the spoon") { Needs = SwingHasWork, Taps = g => g.Has(S31_Scissors) ? ["UI28SpoonImage"] : TvIsDue(g) ? ["UI28TVImage"] : ["UI28StringImage", "UI28SwingImage"] },
        new(Tree, "the tree's lights game") { Needs = TreeHasWork, Plays = PlayTheTree },
        new(Man, "the man, caught, and his remote") { Needs = ManHasWork, Taps = _ => ManMarks },
        new(Coins, "the coin, the scissors, and the dig") { Needs = CoinsHasWork, Taps = g => DigIsDue(g) ? ["UI31CoinImage", "UI31ScissorsImage", "UI31DigImage"] : ["UI31CoinImage", "UI31ScissorsImage"] },
        new(Boss, "the boss, paid and beaten at his game") { Needs = g => !ForestHasWork(g), Plays = PlayTheBoss },

        new(Walk, "the walk") { Taps = Tap("UI_AL33GoLeftImage", "UI34FlowerImage") },
        new(Cliff, "the flower, twice") { Taps = Tap("UI_AL33GoLeftImage", "UI34FlowerImage") },
    ];

    private static readonly Way[] ForestWays =
    [
        .. Enumerable.Range(Swing, Boss - Owl).SelectMany(room => new Way[] { new(room - 1, room, $"UI_AL{room - 2}GoLeftImage"), new(room, room - 1, $"UI_AR{room - 1}GoRightImage") }),
    ];

    /// <summary>Something that is wanted for the boss's coins can be done in one of the rooms before his.</summary>
    private static bool ForestHasWork(Simulation game) => OwlIsDue(game) || SwingHasWork(game) || TreeHasWork(game) || ManHasWork(game) || CoinsHasWork(game);

    private static bool TreeHasWork(Simulation game) => !game.Game.screen32State.bossHaveCoins && !game.Has(S27_Coin) && !game.Game.screen29State.wonTreeGame;

    private static bool ManHasWork(Simulation game) => !game.Game.screen32State.bossHaveCoins && !game.Has(S31_Coin2) && !game.Game.screen30State.tookRemote;

    private static bool OwlIsDue(Simulation game) => !game.Game.screen32State.bossHaveCoins
        && (game.Game.screen27State is { owlState: OwlStateEnum.Turned, sawOwlTurned: false } || (game.Game.screen27State.owlState == OwlStateEnum.OnGround && !game.Has(S27_Coin)));

    private static bool SwingHasWork(Simulation game) => !game.Game.screen32State.bossHaveCoins && ((!game.Has(S27_Coin) && SwingIsDue(game)) || TvIsDue(game) || game.Has(S31_Scissors));

    private static bool CoinsHasWork(Simulation game) => !game.Game.screen32State.bossHaveCoins
        && (!game.Has(S31_Coin) || (!game.Has(S31_Coin2) && !game.Game.screen31State.tookScissors) || DigIsDue(game));

    /// <summary>A push or an item would change something about the little swing.</summary>
    private static bool SwingIsDue(Simulation game) => game.Game.screen27State.owlState switch
    {
        OwlStateEnum.Regular => !game.Game.screen28State.stringInPlace || game.Has(S29_Owl) || game.Game.screen28State.owlOnSwing,
        OwlStateEnum.Turned => game.Game.screen27State.sawOwlTurned,
        _ => false,
    };

    private static bool TvIsDue(Simulation game) => game.Has(S30_Remote) && !game.Game.screen28State.tvWasOn;

    private static bool DigIsDue(Simulation game) => game.Has(S28_Spoon) && game.Game.screen28State.tvWasOn;

    /// <summary>Opens the tree's lights game and draws each board's path with one drag, worked out from the board as it stands.</summary>
    private static void PlayTheTree(Simulation game)
    {
        if (game.Find<Screen29Manager>().LightsGame is not { } lights)
        {
            TapFirst(game, "UI29TreeImage");
        }
        else if (lights.IsPlaying)
        {
            LightsSearch.DrawTheRest(game, lights.Board);
        }
    }

    /// <summary>Pays the boss his coins, beats him at his game by dragging the coins, and goes on. A game that can no longer be won it gives up, to start anew.</summary>
    private static void PlayTheBoss(Simulation game)
    {
        if (game.World.All<BossGameScript>().FirstOrDefault(board => board.IsPlayersTurn) is { } board)
        {
            if (BossGameStrategy.ChanceToWin(board.Rules, board.mDifficaultyLevel) > 0)
            {
                game.PlayCoin(BossGameStrategy.Choose(board.Rules, board.mDifficaultyLevel));
            }
            else
            {
                game.Tap("GameCloseButton");
            }
        }
        else if (game.World.All<Screen32Manager>().First().mState is Screen32Manager.SCREEN_STATE.WaitRight or Screen32Manager.SCREEN_STATE.WaitAfterWin)
        {
            TapFirst(game, "UI32GameImage", "UI_AL32GoLeftImage");
        }
    }
}
