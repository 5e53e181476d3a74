/*
 * Plays the toilets room in a simulation started at screen 8, and checks the riddle table and its
 * drawings without any game. Returning and WithPaper set up the saved state, then the solver or
 * single taps act, and the tests read the room's state, the inventory, the log and the events.
 * Finish reports how the room ended as (saved, next screen, kept music). ToTheRiddles stops at the
 * first riddle that takes taps, where the tests of a wrong answer, repeated taps and the
 * fifty-fifty begin.
 */
using System.Text.RegularExpressions;
using Tarnwick.Content;
using static Tarnwick.Game.Screen7Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class ToiletsTests
{
    private const string DoorA = "UIDoorRightImage", DoorB = "UIDoorLeftImage", Exit = "UI_ALExitLeftImage";

    /// <summary>
    /// Array.IndexOf plus one turns a word into an answer number, so "third" gives 3. A word not
    /// listed gives -1 + 1 = 0, the same value a riddle without a drawing gets.
    /// </summary>
    private static readonly string[] Ordinals = ["first", "second", "third", "fourth"];

    [Fact]
    public void WithoutWaterTheFlushIsEmptyAndTheRoomLeadsToTheHatch()
    {
        var game = Simulation.At(8);
        var finish = Finish(game, () => game.SolveScreen());

        Assert.Equal((false, 9, true), finish);
        Assert.True(game.Game.screen7State.IsLeftDoorOpen);
        Assert.False(game.Game.screen7State.AlreadyGotScrewDriver);
        Assert.Contains(game.Log, line => line.Contains("to: KnockOnToilet", StringComparison.Ordinal));
        Assert.Contains(game.Log, line => line.Contains("to: FlushEmpty", StringComparison.Ordinal));
    }

    [Fact]
    public void WithWaterTheFlushCarriesTheScrewdriverWhichCanBeTakenOnlyOnce()
    {
        var game = Simulation.At(8, prepare: Returning(g => g.Game.screen8State.WaterIsOpen = true)).Settle();
        var room = game.Find<Screen7Manager>();
        Assert.Equal(ReadyNearLeftDoor, room.mState);
        Assert.Equal(HintsManager.SCREEN7__NEED_TAKE_SCREWDRIVER, room.GetPicHintIndex(false));

        game.SolveUntil(() => game.Has(S7_ScrewDriver), "the screwdriver").Settle();
        Assert.Equal(ReadyNearLeftDoor, room.mState);
        // With the screwdriver taken, the left door is no longer marked, so it cannot be fetched a
        // second time.
        Assert.DoesNotContain(DoorB, game.Marks);
        Assert.Equal(HintsManager.SCREEN7__NEED_OPEN_HATCH, room.GetPicHintIndex(false));
        Assert.Equal((false, 9, true), Finish(game, () => game.SolveScreen()));
    }

    [Fact]
    public void ThePaperBuysTheRiddlesAndFourRightAnswersWinTheWheel()
    {
        var game = Simulation.At(8, prepare: Returning(WithPaper)).Settle();
        Assert.Equal(HintsManager.SCREEN7__NEED_TOILET_PAPER, game.Find<Screen7Manager>().GetPicHintIndex(false));

        var finish = Finish(game, () => game.SolveScreen());

        Assert.Equal((false, 9, true), finish);
        Assert.False(game.Has(S7_ToiletPaper));
        Assert.True(game.Has(S7_Wheel) && game.Game.screen7State.GotWheel);
        Assert.Equal(4, game.Events.Count(e => e.Contains("RiddleGameProgress", StringComparison.Ordinal)));
    }

    [Fact]
    public void AWrongAnswerEndsTheAttemptAndLeadsBackToPlay()
    {
        var game = ToTheRiddles();
        var room = game.Find<Screen7Manager>();
        // Takes the answer after the right one and wraps round: with four answers a solution of 2
        // gives 3 and a solution of 4 gives 1, so the option exists and is wrong.
        int wrong = (room.Riddles.Current.solutionIndex % ToiletRiddles.Answers) + 1;
        game.Tap($"RiddleOption{wrong}Image").RunUntil(() => room.mState == ReadyNearRightDoor, "the end of the attempt").Settle();

        Assert.Equal(0, room.Riddles.mNumOfRiddlesSolved);
        Assert.Contains(DoorA, game.Marks);
        Assert.Equal((false, 9, true), Finish(game, () => game.SolveScreen()));
        Assert.True(game.Has(S7_Wheel));
    }

    [Fact]
    public void ARiddleTakesOneAnswerHoweverOftenItIsTapped()
    {
        var game = ToTheRiddles();
        var room = game.Find<Screen7Manager>();
        string right = $"RiddleOption{room.Riddles.Current.solutionIndex}Image";
        game.Tap(right);
        Assert.False(game.CanTap(right));

        // Option 1 takes taps again once the next riddle is up; a count of 1 then shows that the
        // first riddle was scored once.
        game.RunUntil(() => game.CanTap("RiddleOption1Image"), "the second riddle");
        Assert.Equal(1, room.Riddles.mNumOfRiddlesSolved);
        Assert.Equal(ToiletRiddles.DifficaultyEnum.Easy, room.Riddles.Current.difficaulty);
    }

    [Fact]
    public void TheFiftyFiftyDimsTwoWrongAnswersWhichThenTakeNoTaps()
    {
        var game = ToTheRiddles().TapWhenReady("PicHintImage");
        var room = game.Find<Screen7Manager>();

        // Probes each option by whether a tap would land. Two stay live and the right one is among
        // them, so both dimmed options are wrong.
        var live = Enumerable.Range(1, ToiletRiddles.Answers).Where(k => game.CanTap($"RiddleOption{k}Image")).ToArray();
        Assert.Equal(2, live.Length);
        Assert.Contains(room.Riddles.Current.solutionIndex, live);
        Assert.False(game.CanTap("PicHintImage"));
    }

    [Fact]
    public void AnAttemptAsksTwoEasyRiddlesThenAMediumAndAHardOne()
    {
        var riddles = new ToiletRiddles();
        riddles.Begin(new GameRandom());
        var asked = new List<ToiletRiddles.RiddleClass>();
        for (int i = 0; i < ToiletRiddles.Answers; i++)
        {
            asked.Add(riddles.ChooseNext());
            Assert.True(riddles.Answer(asked[^1].solutionIndex));
        }

        Assert.Equal([ToiletRiddles.DifficaultyEnum.Easy, ToiletRiddles.DifficaultyEnum.Easy, ToiletRiddles.DifficaultyEnum.Medium, ToiletRiddles.DifficaultyEnum.Hard], asked.Select(r => r.difficaulty));
        Assert.Equal(4, asked.Distinct().Count());
        Assert.True(riddles.IsWon);
        // Options count from 1, so 0 is wrong for whatever riddle is current. One wrong answer
        // after the win drops the count from 4 to 0.
        Assert.False(riddles.Answer(0));
        Assert.Equal(0, riddles.mNumOfRiddlesSolved);
    }

    [Fact]
    public void EveryRiddleIsDrawnWithItsAnswerWhereTheTableSaysItIs()
    {
        var said = new Dictionary<string, int>();
        foreach (string file in ContentFiles.All("*.set.svg").Where(f => f.StartsWith("screens/08-toilets/pictures/Riddles/", StringComparison.Ordinal)))
        {
            // The parent folder names the type, and the pattern ties a written answer to the
            // symbol right after it. In TypeForth, "The answer is the third." before riddle_7_i1
            // stores 3 under TypeForth/7.
            string type = file.Split('/')[^2];
            foreach (Match m in Regex.Matches(File.ReadAllText(ContentFiles.PathOf(file)), @"The answer is the (\w+)\. -->\s*<symbol id=""riddle_(\d+)_i1"""))
            {
                said[$"{type}/{m.Groups[2].Value}"] = Array.IndexOf(Ordinals, m.Groups[1].Value) + 1;
            }
        }

        Assert.All(ToiletRiddles.Table, riddle =>
        {
            string folder = riddle.type == ToiletRiddles.TypeRiddle.Forth ? "TypeForth" : "TypeCouples";
            Assert.Equal(riddle.solutionIndex, said.GetValueOrDefault($"{folder}/{riddle.folderIndex}"));
            // A Forth riddle has three question pictures, the other type two. With the candidates
            // added, four or three paths must each lead to a packaged picture.
            int pictures = riddle.type == ToiletRiddles.TypeRiddle.Forth ? 3 : 2;
            Assert.All(Enumerable.Range(1, pictures).Select(riddle.Question).Append(riddle.Candidates), path => Assert.NotNull(PackagedPictures.Find(path)));
        });
    }

    private static Simulation ToTheRiddles()
    {
        var game = Simulation.At(8, prepare: Returning(WithPaper));
        var room = game.Find<Screen7Manager>();
        return game.SolveUntil(() => room.mState == StartRiddle && game.CanTap("RiddleOption1Image"), "the first riddle");
    }

    private static void WithPaper(Simulation game)
    {
        // Flags and inventory are separate: the paper is marked as taken on screen 9 and also
        // added as an item, since the flag alone puts nothing in the inventory.
        game.Game.screen8State.WaterIsOpen = game.Game.screen8State.HatchIsOpen = true;
        game.Game.screen7State.AlreadyGotScrewDriver = game.Game.screen9State.TookToiletPaper = true;
        ItemsManager.Instance.AddItem(S7_ToiletPaper);
    }

    /// <summary>Back from the hatch room, with toilet B open.</summary>
    private static Action<Simulation> Returning(Action<Simulation> more) => game =>
    {
        (game.Game.screen7State.FirstTimeOnScreen, game.Game.screen7State.IsLeftDoorOpen, game.Game.screen8State.FirstTimeOnScreen) = (false, true, false);
        // Runs last, so a caller's own settings win over the ones above.
        more(game);
    };

    private static (bool Saved, int Screen, bool KeptMusic) Finish(Simulation game, Action play)
    {
        (bool, int, bool)? finish = null;
        // Subscribed before play starts, because the room may finish while play still runs and the
        // event would be missed. Null stands for not finished yet.
        game.Find<Screen7Manager>().on_screen_finish += (saved, screen, keptMusic) => finish = (saved, screen, keptMusic);
        play();
        game.RunUntil(() => finish is not null, "the room to finish");
        return finish!.Value;
    }
}
