using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>
/// The pole (47): the wheel, the stick in the hole and the small bird, then the elephant pushed away, which takes the party
/// back to the cash machine. Whoever is to act is stood up first by a tap on him.
/// </summary>
internal sealed partial class DesertChart
{
    private const int Pole = 47;
    private const string Hero = "UI_46HeroIdle", Bird = "UI_46BirdIdle", PoleFoot = "UI_46PollDown", PoleTop = "UI_46PollUp", Elephant = "UI_46Elephant";

    private static readonly Step[] PoleSteps =
    [
        new(Pole, "the wheel") { Needs = g => !g.Game.screen46State.tookWheel, Taps = g => HeroStands(g) ? ["UI_46Wheel"] : [Hero] },
        new(Pole, "the stick in the hole") { Needs = g => g.Has(S44_Stick), Taps = g => HeroStands(g) ? [PoleFoot] : [Hero] },
        new(Pole, "the small bird") { Needs = g => g.Game.screen46State is { stickInPool: true, birdOnPole: true }, Taps = Tap(PoleTop) },
        new(Pole, "the elephant pushed away") { Needs = g => g.Game.screen46State is { elephentInScreen: true, birdOnPole: false, tookWheel: true }, Taps = Tap(Elephant, Hero) },
    ];

    /// <summary>None yet: the way back to the cash machine is the end of what the desert has.</summary>
    private static readonly Way[] PoleWays = [];

    private static bool HeroStands(Simulation game) => game.Find<Screen46Manager>().HeroIsStanding;
}
