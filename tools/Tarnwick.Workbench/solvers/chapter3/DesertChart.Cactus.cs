using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.Screen45Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The cactus riddles (46) and the river test it sends to (43): the guard made drunk to the bird-man's music and spun to
/// sleep, its ball and its pad, the bodyguard knocked down with a ball, ball 2, then the boss's tests: the river by the
/// fewest crossings, the strength test told, and the clown act once the hero has all of it. Where a step is to be done in
/// the other view, its taps begin with the way across.
/// </summary>
internal sealed partial class DesertChart
{
    private const int Cactus = 46, River = 43;
    private const string Bird45 = "UI_45Bird", Cactus1 = "UI_45Cactus1", Boss45 = "UI_45Boss", LeftView = "UI_AL45LeftArea", RightView = "UI_AR45RightArea";

    private static readonly RiverSolver RiverPlayer = new();

    private static readonly Step[] CactusSteps =
    [
        new(Cactus, "the guard made drunk while it dances") { Needs = g => !Cactus45(g).cactusDrunk && g.Has(S47_Bottle), Taps = g => Dancing(g) ? [Cactus1] : [Bird45] },
        new(Cactus, "the drunk guard spun to sleep") { Needs = g => Cactus45(g) is { cactusDrunk: true, cactus1Sleeping: false }, Taps = g => Dancing(g) ? [Cactus1] : [Bird45, RightView] },
        new(Cactus, "ball 1") { Needs = g => Cactus45(g).cactusBall1OnFloor, Taps = Tap("UI_45CactusBall1", RightView) },
        new(Cactus, "the guard's pad") { Needs = g => Cactus45(g) is { cactus1Sleeping: true, tookCactusFromCactus: false }, Taps = Tap("UI_45CactusSleep", RightView) },
        new(Cactus, "ball 2") { Needs = g => Cactus45(g).cactusBall2OnFloor, Taps = Tap("UI_45CactusBall2", RightView) },
        new(Cactus, "the bodyguard knocked down") { Needs = g => Cactus45(g) is { cactusDrunk: true, cactus2HasFallen: false } && HasABall(g), Taps = Tap("UI_45Cactus2", LeftView) },
        new(Cactus, "the strength test told") { Needs = g => AtTheBoss(g) && Cactus45(g) is { talkedWithBosAboutStrongRiddle: false, solvedBossStrengthTest: false }, Taps = Tap("UI_45BossTestStrength", Boss45, LeftView) },
        new(Cactus, "the clown act") { Needs = g => AtTheBoss(g) && !Cactus45(g).solvedBossFunnyTest && HasTheWholeAct(g), Taps = Tap("UI_45BossTestFunny", Boss45, LeftView) },
        new(Cactus, "back for what the tests still need") { OnlyHere = true, Needs = g => !Screen45Manager.AllBossRiddlesSolved() && !RiverDue(g), Taps = Tap("UI_AR45OutRight", RightView) },
        new(River, "the river crossed") { Needs = g => !Cactus45(g).solvedBossBrainTest, Plays = RiverPlayer.Move },
    ];

    private static readonly Way[] CactusWays =
    [
        new(Cactus, 45, "UI_AR45OutRight", RightView),
        new(Cactus, River, "UI_45BossTestBrain", Boss45, LeftView) { Open = AtTheBoss },
        new(River, Cactus),
    ];

    private static GameManager.Screen45State Cactus45(Simulation game) => game.Game.screen45State;

    /// <summary>The boss will send the hero to the river, and the river test is still to pass.</summary>
    private static bool RiverDue(Simulation game) => AtTheBoss(game) && !Cactus45(game).solvedBossBrainTest;

    /// <summary>The guard dances to the bird-man's tune and waits for a tap.</summary>
    private static bool Dancing(Simulation game) => game.Find<Screen45Manager>().mState is DancingCactusRegular or DancingCactusDrunk;

    private static bool HasABall(Simulation game) => ((GAME_ITEMS[])[S45_Ball1, S45_Ball2, S44_Ball, S47_Ball]).Any(game.Has);

    /// <summary>The boss is uncovered and the hero has the pad to shake his hand with: his tests are open.</summary>
    private static bool AtTheBoss(Simulation game) => Cactus45(game).cactus2HasFallen && game.Has(S45_Hand);

    /// <summary>The wheel, the banana and exactly three balls: the only act that makes the boss laugh.</summary>
    private static bool HasTheWholeAct(Simulation game) =>
        game.Has(S46_Bycicle) && game.Has(S47_Banana) && ((GAME_ITEMS[])[S45_Ball1, S45_Ball2, S44_Ball, S47_Ball]).Count(game.Has) == 3;
}
