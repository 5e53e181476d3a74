using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The cart room (55): the crank and the coin on the right; once ratach has shown his phone, the safe dialled to its code
/// and the coin behind its door; with the hook and the rope, the cart pulled in, which is the way on.
/// </summary>
internal sealed partial class TowerChart
{
    private static readonly Step[] CartSteps =
    [
        new(Cart, "the safe's dial turned to the code") { OnlyHere = true, Ready = SafeIsOpen, Plays = DialTheCode },
        new(Cart, "the crank on the workers' crate") { Needs = g => !g.Game.screen54State.tookManuela, Taps = Tap("UI_54Manuela") },
        new(Cart, "the coin on the floor") { Needs = g => !g.Game.screen54State.tookCoin1, Taps = Tap("UI_54Coin1") },
        new(Cart, "the safe opened with the phone's code") { Needs = g => g.Game.screen53State.ratachShoedPhone && !g.Game.screen54State.solvedSafe, Taps = Tap("UI_54Door") },
        new(Cart, "the coin behind the safe's door") { Needs = g => g.Game.screen54State is { isDoorOpen: true, tookCoin2: false }, Taps = Tap("UI_54Door") },
        new(Cart, "the cart hooked and pulled in") { Needs = g => !g.Game.screen54State.cartDocking && g.Has(S53_Hook) && g.Has(S53_Rope), Taps = Tap("UI_54CartInAir") },
    ];

    private static readonly Way[] CartWays =
    [
        // Once the cart has carried him on, he comes back only in it, and the way back to the workers is closed for good.
        new(Cart, Workers, "UI_54OutRight") { Open = g => g.Game.screen55State.firstTimeOnScreen },
        new(Cart, Pepper, "UI_54CartDocking", "UI_54OutLeft") { Open = g => g.Game.screen54State.cartDocking || g.Screen == Cart && g.CanTap("UI_54OutLeft") },
    ];

    private static bool SafeIsOpen(Simulation game) => game.World.All<Screen54SafeScript>().Any(safe => safe.IsLive);

    /// <summary>Holds the arrow that turns the dial the shorter way round to the next position of the code, and lets go.</summary>
    private static void DialTheCode(Simulation game)
    {
        var safe = game.World.All<Screen54SafeScript>().First(safe => safe.IsLive);
        if (safe.mCodeIndex >= Screen54SafeScript.CodeLength || safe.mLeftArrowDown || safe.mRightArrowDown)
        {
            return;
        }

        var (arrow, seconds) = SafeTurns.ToPosition(safe.Angle, SafeDial.Code[safe.mCodeIndex]);
        game.Hold(arrow, seconds);
    }
}
