using static Tarnwick.Game.Screen49Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The chapter's last rooms: the hug goodbye where the road ends (49), then the walk to the elevator, the flower at its
/// door and the ride up (50), which saves at the start of the sky. Both rooms go on by themselves once their last sequence
/// ends, so they have no ways of their own.
/// </summary>
internal sealed partial class DesertChart
{
    private const int RoadsEnd = 49, Elevator = 50;
    private const string ElevatorDoor = "UI_49Elevator";

    private static readonly Step[] FlowerSteps =
    [
        new(RoadsEnd, "the hug goodbye") { Taps = Tap("UI_48Hug") },
        new(Elevator, "the walk up to the elevator") { Ready = g => g.Find<Screen49Manager>().mState == Idle1, Taps = Tap(ElevatorDoor) },
        new(Elevator, "the flower at its door") { Ready = g => g.Find<Screen49Manager>().mState == Idle2, Taps = Tap("UI_49HeroIdle2") },
        new(Elevator, "up in the elevator") { Taps = Tap(ElevatorDoor) },
    ];

    private static readonly Way[] FlowerWays = [];
}
