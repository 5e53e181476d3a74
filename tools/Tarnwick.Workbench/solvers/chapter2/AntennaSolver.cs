namespace Tarnwick.Workbench;

/// <summary>Screen 38: the cable, the antenna turned to the picture that tickles the walrus out, his mask, the eye in the pipe, and at last the guitar.</summary>
internal sealed class AntennaSolver() : RoomSolver(38)
{
    public override void Move(Simulation game)
    {
        var room = game.Game.screen37State;
        TapFirst(
            game,
            game.Game.screen39State.tookGuitar && game.Has(GAME_ITEMS.S39_Guitar) ? "UI_37BirdmanImage"
            : !room.cableIsConnected ? "UI_37CableImage"
            : room.fishermanInWater ? (room.antennaIndex == Screen37Manager.TargetAntennaIndex ? "UI_37TVImage" : "UI_37AntenaImage")
            : !room.tookMask ? "UI_37FishermanImage"
            : game.Has(GAME_ITEMS.S36_Eye) && !room.usedHoleWithEye ? "UI_37PipeImage"
            : "UI_AR37ExitRightImage");
    }
}
