namespace Tarnwick.Workbench;

/// <summary>Takes the shortest way to the gate with the wheel; without it, to the toilet paper and then back to the hatch.</summary>
internal sealed class MazeSolver() : RoomSolver([.. Maze.Rooms.Keys])
{
    public override void Move(Simulation game)
    {
        int goal = game.Has(GAME_ITEMS.S7_Wheel) || game.Game.screen11State.WheelInGate ? Maze.GateScreen
            : game.Game.screen9State.TookToiletPaper ? Maze.HatchScreen
            : Maze.PaperScreen;
        TapFirst(game, game.Screen == goal ? "UI26ToiletPaper" : FirstStep(game.Screen, goal).Mark);
    }

    /// <summary>Spreads out from the goal until the room has an exit to a screen that is nearer.</summary>
    private static MazeExit FirstStep(int screen, int goal)
    {
        HashSet<int> reached = [goal];
        bool LeadsThere(MazeExit exit) => reached.Contains(exit.Target);

        while (!Maze.Rooms[screen].Exits.Any(LeadsThere))
        {
            reached.UnionWith([.. Maze.Rooms.Values.Where(room => room.Exits.Any(LeadsThere)).Select(room => room.Screen)]);
        }

        return Maze.Rooms[screen].Exits.First(LeadsThere);
    }
}
