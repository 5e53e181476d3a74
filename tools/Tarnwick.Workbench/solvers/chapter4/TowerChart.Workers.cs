using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The workers' room (54): on the break, cumb's coin, the rope and a look at ratach's phone; at work, the coin that ratach
/// dropped on his way back and the hook welded from the two bars.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] WorkersSteps =
    [
        new(Workers, "ratach's phone put away") { OnlyHere = true, Ready = PhoneIsOpen, Taps = Tap("PhoneCloseButton") },
        new(Workers, "cumb's coin on the break") { Needs = g => OnTheBreak(g) && !g.Game.screen53State.tookCoin1, Taps = Tap("UI_53CumbCoin") },
        new(Workers, "the rope on the break") { Needs = g => OnTheBreak(g) && g.Game.screen53State.ropeConnected, Taps = Tap("UI_53Rope") },
        new(Workers, "ratach's phone on the break") { Needs = g => OnTheBreak(g) && !g.Game.screen53State.ratachShoedPhone && !g.Game.screen54State.solvedSafe, Taps = Tap("UI_53Ratach") },
        new(Workers, "the coin that ratach dropped") { Needs = g => g.Game.screen53State.coin2OnFloor, Taps = Tap("UI_53Coin2") },
        new(Workers, "the hook from the two bars") { Needs = g => !OnTheBreak(g) && g.Has(S51_Bar1) && g.Has(S51_Bar2), Taps = Tap("UI_53Ratach") },
    ];

    private static readonly Way[] WorkersWays = [new(Workers, 53, "UI_53OutRight"), new(Workers, 55, "UI_53OutLeft")];

    private static bool OnTheBreak(Simulation game) => game.Game.screen52State.workersAreInBrake;

    private static bool PhoneIsOpen(Simulation game) => game.World.All<Screen53PhoneScript>().Any(phone => phone.IsLive);
}
