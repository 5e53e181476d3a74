using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The totem room (52): once the clock room's handle has let the totem down, the two coins on the floor and the hook bar
/// in the elevator with its coin, then the nine coins into the totem and its star board, and the bar that it gives.
/// The coins of rooms that are not built yet are put in the hero's pockets, as those rooms would have.
/// </summary>
internal sealed partial class TowerChart
{
    private const string TotemMark = "UI_51Totem", TotemOut = "UI_51Out";

    private static readonly Step[] TotemSteps =
    [
        new(Totem, "on to the clock room, to let the totem down") { Needs = g => !g.Game.screen52State.handleIsDown, OnlyHere = true, Taps = Tap(TotemOut) },
        new(Totem, "the coin by the totem") { Needs = g => g.Game.screen52State.handleIsDown && g.Game.screen51State.coin1OnFloor, Taps = Tap("UI_51Coin1") },
        new(Totem, "the coin by the window") { Needs = g => g.Game.screen52State.handleIsDown && g.Game.screen51State.coin2OnFloor, Taps = Tap("UI_51Coin2") },
        new(Totem, "the hook bar in the elevator") { Needs = g => g.Game.screen52State.handleIsDown && !g.Game.screen51State.tookBar1, Taps = Tap("UI_51Hook", "UI_51ElevatorButton") },
        new(Totem, "the coins of the rooms still to come") { Needs = g => g.Game.screen51State.tookBar1 && CoinsStillToCome(g).Any(), Plays = g => Array.ForEach(CoinsStillToCome(g), ItemsManager.Instance.AddItem) },
        new(Totem, "the nine coins in the totem, and its board") { Needs = TheBoardIsDue, Plays = StarBoardMoves.Play },
        new(Totem, "the bar from the totem's mouth") { Needs = g => g.Game.screen51State is { wonTotemGame: true, tookBar2: false }, Taps = Tap(TotemMark) },
    ];

    private static readonly Way[] TotemWays = [new(Totem, Clock, TotemOut)];

    /// <summary>The board is due once the totem holds the nine coins, or the hero does.</summary>
    private static bool TheBoardIsDue(Simulation game) =>
        !game.Game.screen51State.wonTotemGame && (game.Game.screen51State.coinsInTotem || Screen51Manager.GetNumberOfCoinsCollected() == Screen51Manager.TotemCoins.Length);

    /// <summary>
    /// The totem's coins that rooms not built yet would give, and that the hero has not got: the cart room's own, and
    /// those that come only with the workers' break (the clock room's first, and the workers' two), for which the crank
    /// comes from the cart room.
    /// </summary>
    private static GAME_ITEMS[] CoinsStillToCome(Simulation game)
    {
        bool noBreak = !Built.Has(Cart) && !game.Game.screen52State.handleInPlace && !game.Has(S54_Manuela);
        return game.Game.screen51State.coinsInTotem ? [] :
        [
            .. new[] { (Cart, S54_Coin1), (Cart, S54_Coin2), (Clock, S52_Coin2) }.Where(coin => !Built.Has(coin.Item1)).Select(coin => coin.Item2)
                .Concat(noBreak ? [S52_Coin1, S53_Coin1, S53_Coin2] : []).Where(coin => !game.Has(coin)),
        ];
    }
}
