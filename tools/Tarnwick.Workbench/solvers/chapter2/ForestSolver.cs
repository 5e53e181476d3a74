using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.GameManager.Screen27State;

namespace Tarnwick.Workbench;

/// <summary>A solver for one of screens 28 to 33, which lie in a row from right to left. It works where there is work, and otherwise walks towards it.</summary>
internal abstract class ForestSolver(int screen) : RoomSolver(screen)
{
    private const int Owl = 28, Swing = 29, Tree = 30, Man = 31, Coins = 32, Boss = 33;

    public sealed override void Move(Simulation game)
    {
        int here = Screens[0];
        int goal = Enumerable.Range(Owl, Boss - Owl).Where(room => HasWork(game, room)).OrderBy(room => Math.Abs(room - here)).FirstOrDefault(Boss);
        if (goal == here)
        {
            Work(game);
        }
        else
        {
            TapFirst(game, goal > here ? $"UI_AL{here - 1}GoLeftImage" : $"UI_AR{here - 1}GoRightImage");
        }
    }

    /// <summary>A push or an item would change something about the little swing.</summary>
    protected static bool SwingIsDue(Simulation game) => game.Game.screen27State.owlState switch
    {
        OwlStateEnum.Regular => !game.Game.screen28State.stringInPlace || game.Has(S29_Owl) || game.Game.screen28State.owlOnSwing,
        OwlStateEnum.Turned => game.Game.screen27State.sawOwlTurned,
        _ => false,
    };

    protected static bool TvIsDue(Simulation game) => game.Has(S30_Remote) && !game.Game.screen28State.tvWasOn;

    protected static bool DigIsDue(Simulation game) => game.Has(S28_Spoon) && game.Game.screen28State.tvWasOn;

    /// <summary>Makes the next move in this room. Called only while something can be done here; in the boss's room, once all else is done.</summary>
    protected abstract void Work(Simulation game);

    private static bool HasWork(Simulation game, int room) => !game.Game.screen32State.bossHaveCoins && room switch
    {
        Owl => game.Game.screen27State is { owlState: OwlStateEnum.Turned, sawOwlTurned: false }
            || (game.Game.screen27State.owlState == OwlStateEnum.OnGround && !game.Has(S27_Coin)),
        Swing => (!game.Has(S27_Coin) && SwingIsDue(game)) || TvIsDue(game) || game.Has(S31_Scissors),
        Tree => !game.Has(S27_Coin) && !game.Game.screen29State.wonTreeGame,
        Man => !game.Has(S31_Coin2) && !game.Game.screen30State.tookRemote,
        Coins => !game.Has(S31_Coin) || (!game.Has(S31_Coin2) && !game.Game.screen31State.tookScissors) || DigIsDue(game),
        _ => false,
    };
}
