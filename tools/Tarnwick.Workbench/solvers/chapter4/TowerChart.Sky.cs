using static Tarnwick.Game.Screen60Manager.SCREEN_STATE;
using static Tarnwick.Game.Screen61Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The sky (61 and 62): the fog, the red light, the balloon three times and the moustache; then two walks to the left over
/// the clouds, the four flowers in the meadow and the last walk on. The rooms keep nothing, so each step is due only while
/// the hero is in its room, and is never a reason to set off there; each room goes on by itself once its last sequence
/// ends, so they have no ways of their own.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] SkySteps =
    [
        new(Balloon, "the fog waved aside") { Needs = g => g.Screen == Balloon, Ready = g => g.Find<Screen60Manager>().mState == Idle1, Taps = Tap("UI_60Fog") },
        new(Balloon, "the red light behind it") { Needs = g => g.Screen == Balloon, Ready = g => g.Find<Screen60Manager>().mState == Idle2, Taps = Tap("UI_60RedLight") },
        new(Balloon, "the balloon: over to it, its door and the bags") { Needs = g => g.Screen == Balloon, Ready = g => g.Find<Screen60Manager>().mState is Idle3 or Idle4 or Idle5, Taps = Tap("UI_60Balloon") },
        new(Balloon, "the moustache overboard") { Needs = g => g.Screen == Balloon, Taps = Tap("UI_60BalloonInAir") },
        new(Flowers, "on to the left over the clouds") { Needs = g => g.Screen == Flowers, Ready = g => g.Find<Screen61Manager>().mState is Idle7 or Idle8, Taps = Tap("UI_61OutLeft") },
        new(Flowers, "the four flowers") { Needs = g => g.Screen == Flowers, Ready = g => g.Find<Screen61Manager>().mState == Idle9, Taps = Tap("UI_61Flower1", "UI_61Flower2", "UI_61Flower3", "UI_61Flower4") },
        new(Flowers, "on to the end") { Needs = g => g.Screen == Flowers, Taps = Tap("UI_61Finish") },
    ];

    private static readonly Way[] SkyWays = [];
}
