namespace Tarnwick.Workbench;

/// <summary>Takes the coin and the scissors, and digs where the television showed once there is a spoon to dig with.</summary>
internal sealed class CoinsSolver() : ForestSolver(32)
{
    protected override void Work(Simulation game) => TapFirst(game, DigIsDue(game) ? ["UI31CoinImage", "UI31ScissorsImage", "UI31DigImage"] : ["UI31CoinImage", "UI31ScissorsImage"]);
}
