using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The traffic room (44): the key from the lizard's show, the horse closed by her fourth move, the rodeo and the guitar that
/// drops the battery, then the pool door to the numbers machine; the mended light sends the party on. Whoever is to act is
/// stood up first by a tap on him.
/// </summary>
internal sealed partial class DesertChart
{
    private const int Traffic = 44;
    private const string Lizard = "UI_43Lizard", Horse = "UI_43Horse", Dance = "UI_43HorseDance";
    private static readonly string[] BirdSeats = ["UI_43BirdIdleRight", "UI_43BirdIdleLeft"];
    private static readonly string[] HeroSeats = ["UI_43HeroIdleRight", "UI_43HeroIdleCenter", "UI_43HeroIdleLeft"];

    private static readonly Step[] TrafficSteps =
    [
        new(Traffic, "the lizard's tail pulled") { Needs = g => !g.Game.screen43State.keyIsOut, Taps = g => BirdManActs(g) ? [Lizard] : BirdSeats },
        new(Traffic, "the key taken") { Needs = g => !g.Has(S43_Key) && !g.Game.screen43State.poolDoorOpen, OnlyHere = true, Ready = g => g.CanTap("UI_43Key"), Taps = Tap("UI_43Key") },
        new(Traffic, "the horse closed") { Needs = g => !g.Game.screen43State.horseIsClosed, Taps = HorseDance },
        new(Traffic, "the rodeo and the guitar") { Needs = g => g.Game.screen43State is { horseIsClosed: true, elephantGotHit: false }, Taps = g => Traffic43(g).mState == Screen43Manager.SCREEN_STATE.HeroHorse ? BirdSeats : [Horse] },
        new(Traffic, "the battery") { Needs = g => g.Game.screen43State.batteryOnFloor, Taps = Tap("UI_43Battery") },
        new(Traffic, "through the pool door") { Needs = ToTheNumbers, Taps = g => ["UI_43Pool", .. HeroSeats] },
    ];

    private static Screen43Manager Traffic43(Simulation game) => game.Find<Screen43Manager>();

    private static bool BirdManActs(Simulation game) => !Traffic43(game).mStateIsBirdSitting;

    /// <summary>The numbers machine is due once the hero has the battery for it and the key or an open door.</summary>
    private static bool ToTheNumbers(Simulation game) =>
        !game.Game.screen41State.numbersGameWon && (game.Has(S43_Battery) || game.Game.screen41State.baterryIsIn) && (game.Has(S43_Key) || game.Game.screen43State.poolDoorOpen);

    /// <summary>The bird-man plays for the horse, and she is tapped on to her fourth move, where she is left to close.</summary>
    private static string[] HorseDance(Simulation game)
    {
        if (game.CanTap(Dance))
        {
            return game.World.Find("horse43a_baked")!.Get<ClipPlayer>().CurrentSequence == "jump4" ? [] : [Dance];
        }

        return BirdManActs(game) ? [Horse] : BirdSeats;
    }
}
