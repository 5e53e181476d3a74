/*
 * Plays forest room 28, where the coin is the only tap offered.
 */
namespace Tarnwick.Workbench;

internal sealed class OwlSolver() : ForestSolver(28)
{
    protected override void Work(Simulation game) => TapFirst(game, "UI27CoinImage");
}
