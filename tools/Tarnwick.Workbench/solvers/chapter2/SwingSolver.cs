/*
 * Chooses forest room 29's taps: the spoon while the scissors are held, else the TV when due, else
 * the string before the swing.
 */
namespace Tarnwick.Workbench;

internal sealed class SwingSolver() : ForestSolver(29)
{
    protected override void Work(Simulation game) => TapFirst(
        game,
        game.Has(GAME_ITEMS.S31_Scissors) ? ["UI28SpoonImage"] : TvIsDue(game) ? ["UI28TVImage"] : ["UI28StringImage", "UI28SwingImage"]);
}
