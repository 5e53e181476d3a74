namespace Tarnwick.Workbench;

/// <summary>Catches the man the moment he shows himself, and takes the remote that he drops.</summary>
internal sealed class ManSolver() : ForestSolver(31)
{
    private static readonly string[] Marks = ["UI30RemoteImage", .. Enumerable.Range(1, Screen30Manager.HidingPlaces).Select(Screen30Manager.CatchAreaName)];

    protected override void Work(Simulation game) => TapFirst(game, Marks);
}
