namespace Tarnwick.Workbench;

/// <summary>Screen 40: in the dark it lights the left half once and leaves; with the lights on it ties, pulls and takes the guitar.</summary>
internal sealed class CaveSolver() : RoomSolver(40)
{
    private const string RightCable = "UI_39RightCableImage", Out = "UI_39OutRight";

    public override void Move(Simulation game)
    {
        var cave = game.Game.screen39State;
        TapFirst(
            game,
            game.CanTap("UI_39Eye") ? "UI_39Eye"
            : cave.tookGuitar ? Out
            : !cave.allLightsAreOn ? (cave.leftLightIsOn ? Out : RightCable)
            : cave.guitarIsUp ? "UI_39GuitarUpImage"
            : cave.cableOnGuitar ? RightCable
            : "UI_39LeftCableImage");
    }
}
