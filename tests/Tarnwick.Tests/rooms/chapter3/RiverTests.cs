/*
 * Plays the river puzzle at two levels. RiverTests drives a RiverAttempt with no room around it,
 * so the test itself reports when the entry, a walk or a crossing has ended: EntryEnded first,
 * then Board and Seated for each passenger, Cross, Arrived, and GetOut and Out for each chair.
 * RiverRoomTests runs the room in a Simulation, taps its marks and waits for the attempt inside it
 * to reach a phase. There the room reports those endings, so the tests wait on state and do not
 * call the steps themselves.
 */
using Tarnwick.Workbench;
using static Tarnwick.Game.RiverCharacter;

namespace Tarnwick.Tests;

public class RiverTests
{
    /// <summary>An attempt that has come on and waits for the player.</summary>
    private static RiverAttempt Ready()
    {
        var attempt = new RiverAttempt();
        // Until the entry is reported as ended nobody can board, so every test that plays starts
        // from here.
        attempt.EntryEnded();
        return attempt;
    }

    /// <summary>Taps each one into the boat and lets the walk end.</summary>
    private static void Board(RiverAttempt attempt, params RiverCharacter[] who)
    {
        foreach (var one in who)
        {
            // Board picks the chair and returns whether it is the left one; Seated must get that
            // same answer back. Between the two calls the passenger is still walking and a restart
            // is refused.
            attempt.Seated(one, attempt.Board(one));
        }
    }

    /// <summary>Sends the boat across, lands it and lets every passenger get out, the left chair first.</summary>
    private static string CrossAndLand(RiverAttempt attempt)
    {
        string name = attempt.Cross();
        attempt.Arrived();
        foreach (bool left in new[] { true, false })
        {
            // With a single boarder one chair is empty, and only an occupied one may be asked to
            // let its passenger out.
            if (attempt.CanGetOut(left))
            {
                attempt.Out(attempt.GetOut(left));
            }
        }

        return name;
    }

    [Fact]
    public void TheSolversTapsWinInElevenCrossingsAndNoShorterWayExists()
    {
        var attempt = Ready();
        int crossings = 0;
        // A win and a loss both leave Play, so the loop stops on either, and the phase is checked
        // along with the count.
        while (attempt.Phase == RiverPhase.Play)
        {
            // The spread copies the solver's answer into an array before the first walk, since
            // boarding changes the attempt the answer was worked out from.
            Board(attempt, [.. RiverSolutions.NextBoarders(attempt)]);
            CrossAndLand(attempt);
            crossings++;
        }

        Assert.Equal((RiverPhase.Won, 11), (attempt.Phase, crossings));
        Assert.All(RiverAttempt.Everyone, who => Assert.Equal(CharacterStateEnum.LeftSide, attempt.State(who)));
        // Searching from the start with a limit of 10 finds nothing, which together with the win
        // in 11 makes 11 the shortest way.
        Assert.Null(PuzzleSearch.BreadthFirst(RiverBanks.Rules, RiverBanks.Start, 10));
    }

    /// <summary>
    /// Each row holds the load, the phase after landing, whether the right bank lost, and the
    /// heroes and bosses counted there. The last three are compared only in the rows that lose.
    /// Hero1 with Boss1 is fine because it leaves two against two and lands one against one.
    /// </summary>
    public static TheoryData<RiverCharacter[], RiverPhase, bool, int, int> FirstCrossings => new()
    {
        // Two bosses: no hero on the left, so nobody is outnumbered.
        { [Boss1, Boss2], RiverPhase.Play, false, 0, 0 },
        { [Hero1, Boss1], RiverPhase.Play, false, 0, 0 },

        // Two heroes leave one hero with three bosses; one hero alone leaves two with three.
        { [Hero1, Hero2], RiverPhase.Lost, true, 1, 3 },
        { [Hero3], RiverPhase.Lost, true, 2, 3 },
    };

    [Theory]
    [MemberData(nameof(FirstCrossings))]
    public void TheBanksAreJudgedOnlyWhenTheLastPassengerIsOut(RiverCharacter[] load, RiverPhase after, bool lostOnTheRight, int heroes, int bosses)
    {
        var attempt = Ready();
        Board(attempt, load);
        // With two heroes aboard, the right bank already stands at one against three, yet boarding
        // alone must not lose.
        Assert.Equal(RiverPhase.Play, attempt.Phase);
        attempt.Cross();
        attempt.Arrived();
        attempt.Out(attempt.GetOut(leftChair: true));
        if (load.Length == 2)
        {
            // One passenger is out and one still sits, so the phase is TakingOut and no verdict
            // has fallen, even for a load that is about to lose.
            Assert.Equal(RiverPhase.TakingOut, attempt.Phase);
            attempt.Out(attempt.GetOut(leftChair: false));
        }

        Assert.Equal(after, attempt.Phase);
        if (after == RiverPhase.Lost)
        {
            Assert.Equal((lostOnTheRight, heroes, bosses), (attempt.LostOnTheRight, attempt.Lost.Heroes, attempt.Lost.Bosses));
        }
    }

    [Fact]
    public void TheLeftChairFillsFirstAFullBoatTakesNobodyAndAPassengerCanBeTakenOutBeforeItLeaves()
    {
        var attempt = Ready();
        Board(attempt, Hero1);
        Assert.Equal(CharacterStateEnum.BoatChairLeft, attempt.State(Hero1));
        Board(attempt, Boss3);
        Assert.Equal(CharacterStateEnum.BoatChairRight, attempt.State(Boss3));
        Assert.Equal(2, attempt.ChairsInBoatAccupied);
        // All six are asked, so this covers the two already seated as well as the four still on
        // the bank.
        Assert.DoesNotContain(RiverAttempt.Everyone, attempt.CanBoard);

        // The first one out; the next to board takes the free left chair. Two heroes and three bosses on the right are not judged while the boat stays.
        attempt.Out(attempt.GetOut(leftChair: true));
        // The boat has not left, so Hero1 is back on the right bank and the count drops from 2 to
        // 1, with Boss3 still in the right chair.
        Assert.Equal((CharacterStateEnum.RightSide, 1), (attempt.State(Hero1), attempt.ChairsInBoatAccupied));
        Board(attempt, Hero2);
        Assert.Equal(CharacterStateEnum.BoatChairLeft, attempt.State(Hero2));
        Assert.Equal(RiverPhase.Play, attempt.Phase);
    }

    [Fact]
    public void ACrossingIsNamedForWhoSitsInWhichChairAndFromWhichBank()
    {
        (RiverCharacter? Left, RiverCharacter? Right, string FromRight, string FromLeft)[] table =
        [
            (Boss1, Hero1, "boat_left1", "boat_right1"),
            (Hero2, Hero3, "boat_left2", "boat_right2"),
            (Boss2, Boss3, "boat_left3", "boat_right3"),
            (Hero1, Boss2, "boat_left4", "boat_right4"),
            (Hero1, null, "boat_left5", "boat_right6"),
            (null, Hero1, "boat_left7", "boat_right7"),
            (Boss1, null, "boat_left6", "boat_right5"),
            (null, Boss1, "boat_left8", "boat_right8"),
        ];
        // The first argument is true when the boat leaves the right bank. The two directions need
        // separate columns because their numbers can differ: a hero alone in the left chair is 5
        // from the right but 6 from the left, and a boss alone there is 6 and then 5.
        Assert.All(table, row => Assert.Equal((row.FromRight, row.FromLeft),
            (RiverAttempt.CrossingName(true, row.Left, row.Right), RiverAttempt.CrossingName(false, row.Left, row.Right))));
    }

    [Fact]
    public void NothingIsTakenDuringTheEntryAndARestartOnlyWhileTheGameWaitsForThePlayer()
    {
        var attempt = new RiverAttempt();
        // Joined by "or", so a single permission granted too early fails the check.
        Assert.False(attempt.CanBoard(Hero1) || attempt.CanRestart || attempt.CanCross);
        attempt.EntryEnded();
        Assert.True(attempt.CanRestart);

        // Mid-walk, mid-crossing and while the passengers get out, a restart would leave a walk or a count half done.
        var steps = new List<bool>();
        attempt.Board(Hero1);
        steps.Add(attempt.CanRestart);
        attempt.Seated(Hero1, leftChair: true);
        Board(attempt, Boss1);
        attempt.Cross();
        steps.Add(attempt.CanRestart);
        attempt.Arrived();
        attempt.Out(attempt.GetOut(leftChair: true));
        steps.Add(attempt.CanRestart);
        Assert.Equal([false, false, false], steps);
        // The entry can end only once per start; reporting it again in the middle of play throws.
        Assert.Throws<InvalidOperationException>(attempt.EntryEnded);

        // A restart puts everyone back on the right bank once the new entry ends, with an empty boat at the right.
        attempt.Out(attempt.GetOut(leftChair: false));
        attempt.StartGame();
        // StartGame alone moves nobody: Hero1 still counts as on the left until EntryEnded resets
        // the banks and the boat.
        Assert.Equal(CharacterStateEnum.LeftSide, attempt.State(Hero1));
        attempt.EntryEnded();
        Assert.Equal((0, true), (attempt.ChairsInBoatAccupied, attempt.mStateBoatPositionIsRight));
        Assert.All(RiverAttempt.Everyone, who => Assert.True(attempt.CanBoard(who)));
    }

    [Fact]
    public void ThePlacesOfTheSixOnEachBank()
    {
        // Hero and boss places mirror each other, and each place on the left bank is the one on
        // the right plus 3, so 1 becomes 4 and 3 becomes 6.
        Assert.Equal([3, 2, 1, 1, 2, 3], RiverAttempt.Everyone.Select(who => RiverAttempt.Place(who, rightBank: true)));
        Assert.Equal([6, 5, 4, 4, 5, 6], RiverAttempt.Everyone.Select(who => RiverAttempt.Place(who, rightBank: false)));
    }
}

public class RiverRoomTests
{
    private const string Restart = "RestartButton";
    private const string Close = "CloseButton";
    private const string MoveButton = "DT_42BoatMoveButton";

    private static Screen42Manager Room(Simulation game) => game.Find<Screen42Manager>();

    /// <summary>
    /// Read from the room at each call, so the conditions polled by RunUntil look at the attempt
    /// the room holds at that moment.
    /// </summary>
    private static RiverAttempt Attempt(Simulation game) => Room(game).Attempt;

    private static ClipPlayer Boat(Simulation game) => game.World.All<ClipPlayer>().First(c => c.GameObject.Name == "river_game_boata_baked");

    /// <summary>The six have come on and the game waits for the first tap.</summary>
    private static Simulation Ready()
    {
        // Screen 43 is the one run by Screen42Manager; the number in the class name is one lower.
        var game = Simulation.At(43);
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.Play, "the six on the right bank");
        return game;
    }

    /// <summary>
    /// Seats the load and sends the boat, returning before it lands. Everyone in the load must
    /// stand on the bank where the boat lies, because the marks are looked up for that side.
    /// </summary>
    private static void Send(Simulation game, params RiverCharacter[] load)
    {
        foreach (var who in load)
        {
            game.TapWhenReady(Screen42Manager.BankMark(who, Attempt(game).mStateBoatPositionIsRight));
        }

        // The button shows from the first boarder on, but takes no tap while someone still walks.
        game.RunUntil(() => Attempt(game).CanCross && load.All(who => Attempt(game).State(who) is CharacterStateEnum.BoatChairLeft or CharacterStateEnum.BoatChairRight), "the load seated");
        game.TapWhenReady(MoveButton);
    }

    [Fact]
    public void TheSolverCrossesElevenTimesByTapsAndTheWinIsKeptAndLeadsBackToTheCactusRoom()
    {
        var game = Ready();
        List<string> crossings = [];
        // Listening starts before the solver's first tap, so no crossing is missed; the count
        // below keeps only names beginning with "boat_".
        Boat(game).Started.Add(boat => crossings.Add(boat.CurrentSequence));
        game.SolveUntil(() => Attempt(game).Phase == RiverPhase.Won, "the six on the left bank");
        Assert.Equal(11, crossings.Count(name => name.StartsWith("boat_", StringComparison.Ordinal)));
        Assert.True(game.Game.screen45State.solvedBossBrainTest, "the win is kept as soon as it is judged");

        // Closing during the celebration keeps it; the way back is to the cactus room.
        Assert.False(game.CanTap(Restart) && Attempt(game).CanRestart);
        game.Tap(Close);
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way out", 10);
        Assert.True(game.Game.screen45State.solvedBossBrainTest);
        Assert.Equal(GameManager.Screen45State.EnterFromEnum.BrainTest, game.Game.screen45State.enterFrom);
    }

    [Fact]
    public void TwoHeroesSentFirstLoseOnTheRightAndThePictureShowsOneHeroLessThanThreeBossesThenAFreshStart()
    {
        var game = Ready();
        Send(game, RiverCharacter.Hero1, RiverCharacter.Hero2);
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.Lost, "the loss");
        Assert.True(Attempt(game).LostOnTheRight);
        Assert.All(new[] { "river_game_hero3_baked", "river_game_boss1_baked" }, name =>
            Assert.StartsWith("lose1", game.World.All<ClipPlayer>().First(c => c.GameObject.Name == name).CurrentSequence, StringComparison.Ordinal));

        var panel = game.World.Find("GameLosePanel")!;
        game.RunUntil(() => panel.Children.Any(), "the lose picture");
        // The last character of each name is cut off before comparing, so pieces of one kind
        // match. In order they read as one hero, the sign, then three bosses.
        Assert.Equal(["river_game_icon_hero", "river_game_icon_big", "river_game_icon_boss", "river_game_icon_boss", "river_game_icon_boss"],
            panel.Children.Select(c => c.Name[..^1]));

        // No restart while the picture shows: it would start a second attempt under it.
        Room(game).OnUIRestartButtonPressed();
        Assert.Equal(RiverPhase.Lost, Attempt(game).Phase);
        // Nothing is tapped here: the room goes from the lost picture to a new attempt by itself.
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.Play, "the fresh start", 10);
        Assert.All(RiverAttempt.Everyone, who => Assert.Equal(CharacterStateEnum.RightSide, Attempt(game).State(who)));
        Assert.Equal((0, true), (Attempt(game).ChairsInBoatAccupied, Attempt(game).mStateBoatPositionIsRight));
    }

    [Fact]
    public void ARestartDuringTheEntryOrThePassengersGettingOutIsRefusedAndLeavesNothingHalfDone()
    {
        var game = Simulation.At(43);
        game.RunUntil(() => game.IsOnScreen, "the screen");
        // The handler is called directly, so the refusal is tested in the room's own code and does
        // not depend on whether the button can be tapped.
        Room(game).OnUIRestartButtonPressed();
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.Play, "the six on the right bank");
        game.TapWhenReady(Screen42Manager.BankMark(RiverCharacter.Hero1, rightBank: true));
        game.RunUntil(() => Attempt(game).ChairsInBoatAccupied == 1, "the hero in the boat");
        // Waits longer than an entry is held. Had the early press started a second entry, its end
        // would have put Hero1 back on the bank, out of the boat.
        game.Wait(Screen42Manager.EntryHold + 1);
        Assert.Equal(CharacterStateEnum.BoatChairLeft, Attempt(game).State(RiverCharacter.Hero1));

        Send(game, RiverCharacter.Boss1);
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.TakingOut, "the landing");
        Room(game).OnUIRestartButtonPressed();
        game.RunUntil(() => Attempt(game).Phase == RiverPhase.Play, "both out on the left bank", 10);
        // A restart let through would have brought the boat back to the right and emptied the left
        // bank. Instead it lies at the left with one hero and one boss landed.
        Assert.Equal((0, false), (Attempt(game).ChairsInBoatAccupied, Attempt(game).mStateBoatPositionIsRight));
        Assert.Equal((1, 1), (Attempt(game).Banks.HeroesLeft, Attempt(game).Banks.BossesLeft));
        // Only the bank beside the boat answers taps: Hero1 can board again from the left, while
        // Hero2 across the river cannot.
        Assert.True(game.CanTap(Screen42Manager.BankMark(RiverCharacter.Hero1, rightBank: false)));
        Assert.False(game.CanTap(Screen42Manager.BankMark(RiverCharacter.Hero2, rightBank: true)));
    }
}
