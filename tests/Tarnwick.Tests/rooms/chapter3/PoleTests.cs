/*
 * Plays room 47, whose manager and state carry the number 46, in a Simulation that starts as if
 * the hero had come from the cash machine with the stick in hand. The hero and the bird-man take
 * turns: one stands and acts on a tap while the other sits, and HeroIsStanding tells whose turn it
 * is. Tests tap marks, let the room settle and compare the sequence played, the marks offered, the
 * items and the room's state. The pole, the small bird on top of it and the elephant, who needs
 * both men, are covered in turn.
 */
using static Tarnwick.Game.Screen46Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class PoleTests
{
    private const string Wheel = "UI_46Wheel", Hero = "UI_46HeroIdle", Bird = "UI_46BirdIdle", Top = "UI_46PollUp", Foot = "UI_46PollDown";
    private const string Elephant = "UI_46Elephant", GoLeft = "UI_46GoLeft";

    [Fact]
    public void FromTheCashMachineTheSolverTakesTheWheelAndTheBirdAndLeavesWithTheElephantWithoutSaving()
    {
        var game = FromTheCashMachine();
        // Kept from before the visit, to show below that solving the room leaves the resume point
        // where it was.
        int resumePoint = game.Game.playerData.general.lastScreenPlayed;
        game.SolveScreen();

        var pole = game.Game.screen46State;
        // The stick is gone from the items because it now stands in the hole, which stickInPool
        // records.
        Assert.True(game.Has(S46_Bycicle) && game.Has(S46_Bird) && !game.Has(S44_Stick));
        Assert.Equal((false, true, false, true), (pole.elephentInScreen, pole.stickInPool, pole.birdOnPole, pole.tookWheel));
        Assert.True(game.Game.screen44State.caringElephant);
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.RightTraffic2, game.Game.screen44State.enterFrom);
        Assert.Equal(resumePoint, game.Game.playerData.general.lastScreenPlayed);
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list") || line.Contains("is not in the list"));
        game.RunUntil(() => game.Screen == 45 && game.IsOnScreen, "the cash machine");
        // The flag caringElephant is what the next room goes by: it must open with the elephant
        // coming in.
        Assert.Contains(game.Log, line => line.Contains("to: EnterWithElephant"));
    }

    [Fact]
    public void TheFirstVisitOffersTheWheelTheBirdManThePoleAndTheElephantAndHintsAtTheStick()
    {
        var game = FromTheCashMachine();
        AssertMarks(game, Bird, Elephant, Foot, GoLeft, Top, Wheel);
        Assert.Equal(HintsManager.SCREEN_46_PUT_STICK, Room(game).GetPicHintIndex(false));

        game.Tap(Bird).Settle();
        // A tap on the seated bird-man hands him the turn. The hero sits down and becomes a mark
        // himself, and the wheel, which is the hero's to take, is no longer offered.
        AssertMarks(game, Elephant, Foot, GoLeft, Hero, Top);
        Assert.False(Room(game).HeroIsStanding);
    }

    [Theory]
    [InlineData(false, false, true, "hero_hole_no")]
    [InlineData(true, false, true, " hero_stick_in")]
    [InlineData(false, true, true, "hero_stick_try_elephant")]
    [InlineData(false, true, false, "hero_stick_try")]
    public void TheStandingHeroAtThePoleFootPutsTheStickInOrTriesToClimbIt(bool holdsStick, bool stickInHole, bool elephant, string sequence)
    {
        var game = FromTheCashMachine(g =>
        {
            // The shared start gives the hero the stick, so the cases without it take it away
            // again.
            if (!holdsStick)
            {
                ItemsManager.Instance.RemoveItem(S44_Stick);
            }

            (g.Game.screen46State.stickInPool, g.Game.screen46State.elephentInScreen) = (stickInHole, elephant);
        });
        game.Tap(Foot);
        Assert.Equal(sequence, Hero46(game).CurrentSequence);
        game.Settle();
        // The stick ends up in the hole if it was there before or the hero held it, and he holds
        // it in none of the cases afterwards. Without either, the hole stays empty and the hint
        // still asks for the stick.
        Assert.Equal((stickInHole || holdsStick, false), (game.Game.screen46State.stickInPool, game.Has(S44_Stick)));
        Assert.Equal(stickInHole || holdsStick ? HintsManager.SCREEN_46_TAKE_BIRD : HintsManager.SCREEN_46_PUT_STICK, Room(game).GetPicHintIndex(false));
    }

    [Theory]
    [InlineData(false, "hero_clap_birdy")]
    [InlineData(true, "birdman_try_birdy")]
    public void WithoutTheStickWhoeverStandsFailsToReachTheSmallBird(bool birdManStands, string sequence)
    {
        var game = FromTheCashMachine();
        if (birdManStands)
        {
            game.Tap(Bird).Settle();
        }

        game.Tap(Top);
        Assert.Equal(sequence, (birdManStands ? Clip(game, "birdman46_baked") : Hero46(game)).CurrentSequence);
        game.Settle();
        Assert.Equal((Idle, true), (Room(game).mState, game.Game.screen46State.birdOnPole));
    }

    [Fact]
    public void WhileTheBirdManIsUpThePoleTheHerosStandUpIsLockedAndTheCatchHappensOnce()
    {
        var game = WithTheBirdManUpThePole(heroSeated: true);
        game.Tap(Hero);
        // Once the hero has been told to stand up, no mark may be left, or a second tap could
        // start another catch on top of the first.
        Assert.Empty(game.Marks);
        game.RunUntil(() => game.Has(S46_Bird), "the catch").Settle();
        // The hero got up for the catch and sat down again, so the turn is back with the bird-man.
        Assert.Equal((Idle, false), (Room(game).mState, Room(game).HeroIsStanding));

        // A later stand-up is only a stand-up: the catch is not played again.
        game.Tap(Hero);
        game.Settle();
        Assert.Equal((Idle, true), (Room(game).mState, Room(game).HeroIsStanding));
        Assert.DoesNotContain(game.Log, line => line.Contains("already in the list"));
        Assert.Single(game.Log, line => line.Contains("to: CatchBird"));
        // With the bird caught there is nothing left to do at the pole, so neither end of it is
        // offered.
        Assert.False(game.CanTap(Top) || game.CanTap(Foot));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCatchAndTheClimbDownSeatTheHeroAndHandTheTurnToTheBirdMan(bool catches)
    {
        var game = WithTheBirdManUpThePole(heroSeated: false);
        // With the hero standing, a tap on the top makes the catch, and a tap on the bird-man
        // brings him down without it.
        game.Tap(catches ? Top : Bird);
        Assert.Empty(game.Marks);
        // The two extra seconds after the room is idle give a late or repeated change time to show
        // before the seats are checked.
        game.RunUntil(() => Room(game).mState == Idle && game.IsOnScreen && game.Marks.Any(), "the room to be idle").Wait(2).Settle();

        Assert.False(Room(game).HeroIsStanding);
        Assert.Equal("hero_idle1_sit_idle", Hero46(game).CurrentSequence);
        Assert.True(game.CanTap(Hero));
        Assert.False(game.CanTap(Bird) || game.CanTap(Wheel));
        Assert.Equal(catches, game.Has(S46_Bird));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhoeverGoesFirstWaitsAtTheElephantUntilTheOtherJoinsAndTheyLeaveWithHer(bool heroFirst)
    {
        // With the wheel already taken, it does not appear in the exact lists of marks below.
        var game = FromTheCashMachine(g => g.Game.screen46State.tookWheel = true);
        if (!heroFirst)
        {
            game.Tap(Bird).Settle();
        }

        game.Tap(Elephant).Settle();
        Assert.Equal(heroFirst ? HandleElephantHero : HandleElephantBird, Room(game).mState);
        // The hero, when he waits, can be tapped along with the elephant and the bird-man; when
        // the bird-man waits, the elephant is not offered.
        AssertMarks(game, heroFirst ? [Bird, Elephant, Hero] : [Bird, Hero]);
        // The part of the elephant that the waiting man handles is taken out of the world
        // meanwhile: the body for the hero, the nose for the bird-man.
        Assert.Null(game.World.Find(heroFirst ? "body46" : "nose46"));

        game.Tap(heroFirst ? Bird : Hero);
        Assert.Empty(game.Marks);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the push");
        Assert.Single(game.Log, line => line.Contains("to: DragElephant"));
        Assert.True(game.Game.screen44State.caringElephant);
        Assert.False(game.Game.screen46State.elephentInScreen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOneWhoWaitsAtTheElephantIsSentBackByATapOnHim(bool heroFirst)
    {
        var game = FromTheCashMachine(g => g.Game.screen46State.tookWheel = true);
        if (!heroFirst)
        {
            game.Tap(Bird).Settle();
        }

        game.Tap(Elephant).Settle().Tap(heroFirst ? Hero : Bird).Settle();
        Assert.Equal(Idle, Room(game).mState);
        // Sending him back must bring the elephant's missing part back, or she could not be tapped
        // again.
        Assert.True(game.World.Find("body46") is not null && game.World.Find("nose46") is not null);
        Assert.Equal(heroFirst, Room(game).HeroIsStanding);
        Assert.True(game.CanTap(Elephant));
    }

    [Fact]
    public void ASeatedHeroStandsUpBeforeWalkingOutAndTheWayOutLeavesTheElephant()
    {
        var game = FromTheCashMachine();
        game.Tap(Bird).Settle().Tap(GoLeft);
        // The walk out starts from standing, so the seated hero gets up first and only then
        // leaves.
        Assert.Equal("hero_idle1_up", Hero46(game).CurrentSequence);
        game.RunUntil(() => Hero46(game).CurrentSequence == "hero_idle1_to_left", "the walk out");
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out");
        Assert.Equal(GameManager.Screen44State.EnterFromEnum.RightTraffic2, game.Game.screen44State.enterFrom);
        Assert.True(game.Game.screen46State.elephentInScreen);
        // Leaving this way uses the same entrance to the cash machine as leaving with the
        // elephant, so only this flag tells the two apart.
        Assert.False(game.Game.screen44State.caringElephant);
    }

    /// <summary>Screen 47 as the cash machine's right exit leaves it: the stick taken from there, the traffic room done.</summary>
    private static Simulation FromTheCashMachine(Action<Simulation>? prepare = null) => Simulation.At(47, prepare: g =>
    {
        (g.Game.screen41State.numbersGameWon, g.Game.screen41State.baterryIsIn) = (true, true);
        (g.Game.screen44State.firstTimeOnScreen, g.Game.screen44State.stickOnFloor) = (false, false);
        g.Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.RightTraffic2;
        ItemsManager.Instance.AddItem(S44_Stick);
        // The test's changes run after the stick is added, so they can take it away or put it in
        // the hole.
        prepare?.Invoke(g);
    }).Settle();

    private static Simulation WithTheBirdManUpThePole(bool heroSeated)
    {
        var game = FromTheCashMachine(g =>
        {
            ItemsManager.Instance.RemoveItem(S44_Stick);
            g.Game.screen46State.stickInPool = true;
        });
        if (heroSeated)
        {
            // Tapping the bird-man seats the hero and gives him the turn, and the foot of the pole
            // then sends him up. In the other branch the standing hero's tap on the top does it.
            game.Tap(Bird).Settle().Tap(Foot);
        }
        else
        {
            game.Tap(Top);
        }

        // Reaching the climbing state is too early for a tap: the top must be offered too.
        return game.RunUntil(() => Room(game).mState == BirdClimbPole && game.CanTap(Top), "the bird-man at the top");
    }

    /// <summary>
    /// Both lists are sorted, so the order of the marks does not matter, but a missing or an extra
    /// one fails.
    /// </summary>
    private static void AssertMarks(Simulation game, params string[] marks) => Assert.Equal(marks.Order(), game.Marks.Order());

    private static Screen46Manager Room(Simulation game) => game.Find<Screen46Manager>();

    private static ClipPlayer Clip(Simulation game, string name) => game.World.Find(name)!.Get<ClipPlayer>();

    private static ClipPlayer Hero46(Simulation game) => Clip(game, "hero46_baked");
}
