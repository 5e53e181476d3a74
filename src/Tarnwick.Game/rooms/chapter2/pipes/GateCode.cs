using static Tarnwick.Game.WheelTurn;

namespace Tarnwick.Game;

/// <summary>The button of the gate's wheel that is pressed.</summary>
public enum WheelTurn { Right, Left }

/// <summary>The turns of the wheel that open the gate. The plaques in the pipes are drawn from it.</summary>
public static class GateCode
{
    public static readonly IReadOnlyList<WheelTurn> Turns = [Left, Right, Right, Left, Left, Right, Left, Right, Left];
}
