using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.Screen44Manager.SCREEN_STATE;

namespace Tarnwick.Workbench;

/// <summary>
/// The cash machine (45): the stick, the giraffe's dance and the money that sets the guards fighting, the small bird into
/// the machine, the pipe out of its hole, the elephant's trunk in the pipe and the jump that brings the flower out. With the
/// flower out: the newspaper, the machine's code for the bill that the limo's driver takes, the skull's ball, and the
/// bird-man blown up and corked for the boss.
/// </summary>
internal sealed partial class DesertChart
{
    private const int Cash = 45;
    private const string CashHero = "UI_HeroIdle", CashBird = "UI_BirdIdle", Machine = "UI_CashMachine", CashElephant = "UI_Elephant";
    private const string HeroOnElephant = "UI_HeoIdle5", BirdAtTrunk = "UI_BirdIdle5";

    private static readonly Step[] CashSteps =
    [
        new(Cash, "the stick") { Needs = g => g.Game.screen44State.stickOnFloor, Taps = Tap("UI_44Stick") },
        new(Cash, "the giraffe's dance and the armadillo's money") { Needs = g => !g.Game.screen44State.areGuysFighting, Taps = GuardsDance },
        new(Cash, "the small bird into the machine") { Needs = g => g.Has(S46_Bird) && g.Game.screen44State.areGuysFighting && !g.Game.screen40State.birdGameWon, Taps = HeroAt(Machine) },
        new(Cash, "the pipe out of the hole") { Needs = g => g.Game.screen40State.birdGameWon && !g.Game.screen44State.pipeIsOut, Taps = HeroAt("UI_MachineHole") },
        new(Cash, "the trunk in the pipe") { Needs = g => g.Game.screen44State is { pipeIsOut: true, pipeIsConnected: false, elephantOnScreen: true }, Taps = g => [InThe(g, IdleElephant) ? Machine : CashElephant] },
        new(Cash, "the jump that brings the flower out") { Needs = g => g.Game.screen44State is { pipeIsConnected: true, flowerisOut: false, elephantOnScreen: true }, Taps = Jump },
        new(Cash, "the keypad put away, with no bill due") { OnlyHere = true, Needs = g => !BillDue(g), Ready = KeypadIsOpen, Taps = Tap("CloseButton") },
        new(Cash, "the newspaper put away") { OnlyHere = true, Ready = g => g.World.All<Screen44PaperCanvasScript>().Any(paper => paper.IsLive), Taps = Tap("CloseButton") },
        new(Cash, "the newspaper") { Needs = g => g.Game.screen44State.flowerisOut && !ReadThePaper(g), Ready = g => !KeypadIsOpen(g), Taps = g => CashRoom(g).mState == Idle1 ? ["UI_Paper"] : [] },
        new(Cash, "the bill of 50 for the limo's driver") { Needs = BillDue, Taps = TheMachinesCode },
        new(Cash, "the ball in the skull") { Needs = g => g.Game.screen44State is { ballInSkull: true, flowerisOut: true } && g.Game.screen45State.cactus2HasFallen, Taps = HeroAt("UI_Skull") },
        new(Cash, "the bird-man blown up and corked for the boss") { Needs = g => BlownForTheBoss(g) || (g.Screen == Cash && InThe(g, InflatedIdle)), Taps = BlowUpTheBirdMan },
    ];

    /// <summary>The way on to the pole and back from it; with the flower out, the right edge leads to the limo instead, and the left one to the cactus.</summary>
    private static readonly Way[] CashWays =
    [
        new(Cash, Pole, "UI_AR44ExitRight", CashHero) { Open = g => !g.Game.screen44State.flowerisOut },
        new(Pole, Cash, "UI_46GoLeft", "UI_46HeroIdle"),
        new(Cash, Limo, "UI_AR44ExitRight", CashHero) { Open = g => g.Game.screen44State.flowerisOut },
        new(Cash, Cactus, "UI_AL44ExitLeft", "UI_AL44ExitLeftStrong", CashHero) { Open = g => g.Game.screen44State.flowerisOut },
    ];

    private static Screen44Manager CashRoom(Simulation game) => game.Find<Screen44Manager>();

    private static bool KeypadIsOpen(Simulation game) => game.World.All<Screen44CashMachineScript>().Any(machine => machine.IsLive);

    private static bool InThe(Simulation game, Screen44Manager.SCREEN_STATE state) => CashRoom(game).mState == state;

    /// <summary>The standing hero taps it; seated, he is stood up first.</summary>
    private static Func<Simulation, string[]> HeroAt(string mark) => g => CashRoom(g).mStateBirdIsSitting ? [mark] : [CashHero];

    /// <summary>The bird-man stands and plays for the giraffe; while she dances, the armadillo's money.</summary>
    private static string[] GuardsDance(Simulation game) =>
        InThe(game, Screen44Manager.SCREEN_STATE.Dancing) ? ["UI_ArmadiloMoney"] : CashRoom(game).mStateBirdIsSitting ? [CashBird] : ["UI_Giraffe"];

    /// <summary>At the elephant: the hero jumps on her back, and during the jump the bird-man joins in.</summary>
    private static string[] Jump(Simulation game) => CashRoom(game).mState switch
    {
        IdleElephant => [HeroOnElephant],
        HeroJumpOnElephant => [BirdAtTrunk],
        _ => [CashElephant],
    };

    private static bool ReadThePaper(Simulation game) =>
        game.Game.playerData.general.firstTimeFlowEncounterMark[(Cash * PlayerDataVO.ELEMENTS_PER_LEVEL) + AnalyticsUtils.FLOW__SCREEN44__READ_PAPER];

    private static bool BillDue(Simulation game) =>
        game.Game.screen44State.flowerisOut && !game.Game.screen47State.monkeyGotMoney && !game.Has(S44_Bill50);

    /// <summary>At the machine's keypad: the code as the newspaper prints it, then the bill of 50; away from it, the hero goes to it.</summary>
    private static string[] TheMachinesCode(Simulation game)
    {
        if (game.World.All<Screen44CashMachineScript>().FirstOrDefault(m => m.IsLive) is { } machine)
        {
            return machine.mDigitIndex < CashMachineCode.Length ? [$"CodeButton{CashMachineCode.Digits[machine.mDigitIndex]}"] : ["MoneyButton50"];
        }

        return HeroAt(Machine)(game);
    }

    private static bool BlownForTheBoss(Simulation game) =>
        game.Has(S47_Corc) && game.Game.screen44State.elephantOnScreen && game.Game.screen45State is { talkedWithBosAboutStrongRiddle: true, solvedBossStrengthTest: false };

    /// <summary>The nose pose, the beak over the trunk, the hero's jump with the cork, and the bird-man floated off to the boss.</summary>
    private static string[] BlowUpTheBirdMan(Simulation game) => CashRoom(game).mState switch
    {
        IdleElephant => [BirdAtTrunk],
        NoseInMouthIdle => [HeroOnElephant],
        InflatedIdle => ["UI_AL44ExitLeftStrong"],
        _ => [CashElephant],
    };
}
