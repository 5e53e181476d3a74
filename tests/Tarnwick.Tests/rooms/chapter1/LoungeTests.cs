/*
 * Plays the room that Simulation.At(6) starts, with its picture puzzle, safe, fly, coffee machine
 * and hints. Room fetches the Screen5Manager, whose mState tells how far play has come, and
 * SolveTo lets the solver play until that state is reached. The steps under test are then tapped
 * by hand. With hands over items in the prepare callback rather than after the start, and Type
 * turns digits into taps on the safe's buttons.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class LoungeTests
{
    private const string Picture = "UIPictureGamePositionImage";
    private const string Table = "UICoffeePositionImage";

    [Fact]
    public void TheFirstVisitYieldsTheBulbAndAFireCupAndSavesNoResumePoint()
    {
        var game = Simulation.At(6)
            .TapWhenReady("UIFlyPositionImage", Table, "UICoffeeFireImage", "UICoffeeLoveImage", "UIPepperPositionImage", "UIPepperPositionImage").Settle();
        // The whole list is compared, so the two taps on the pepper must yield a single item and
        // the two coffees nothing.
        Assert.Equal([S5_Pepper], ItemsManager.Instance.GetAllItems());

        game.SolveScreen();
        // Sorting by name makes the check independent of the order in which the two items were
        // collected.
        Assert.Equal([S5_FireCup, S5_LightBolb], ItemsManager.Instance.GetAllItems().OrderBy(item => $"{item}"));
        Assert.NotEqual(7, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void ThePictureSlidesOnlyIntoTheBlankAndStartsAnewWhenOpenedAgain()
    {
        var game = Simulation.At(6).TapWhenReady(Picture, "NM_GameButton0Image", "NM_GameButton3Image", "NM_GameButton2Image");
        // Places 0 and 2 have changed contents and the rest are untouched, so the taps on 0, 3 and
        // 2 come to one slide.
        Assert.Equal([2, 1, 0, 3, 4, 5], Room(game).Puzzle.Pieces);

        game.TapWhenReady("NM_GameButtonCloseImage", Picture).Settle();
        Assert.Equal([0, 1, 2, 3, 4, 5], Room(game).Puzzle.Pieces);
    }

    [Fact]
    public void ClosingTheWonPictureByHandCallsOffItsAutomaticClose()
    {
        // The wait of 4 outlasts the automatic close, which the next test finds between 1.5 and
        // 3.5 after the win. A close that was still pending would fire within it and take the room
        // out of NearCoffeeTable.
        var game = SolveTo(Simulation.At(6), WinPictureGame).TapWhenReady("NM_GameButtonCloseImage", Table).Wait(4);
        Assert.Equal(NearCoffeeTable, Room(game).mState);
        // One logged change to ClosePictureGame is the close by hand; a second would be the
        // automatic one.
        Assert.Single(game.Log, line => line.Contains("to: ClosePictureGame"));
    }

    [Fact]
    public void TheWonPictureClosesByItselfAndOffersTheRateUsDialog()
    {
        // The flag is cleared so that the dialog may appear, and the wait of 1.5 ends while the
        // won picture is still open.
        var game = SolveTo(Simulation.At(6, prepare: g => g.Game.playerData.rateUs.doNotShowAgain = false), WinPictureGame).Wait(1.5f);
        Assert.Equal(WinPictureGame, Room(game).mState);

        Assert.NotNull(game.Wait(2).Find<RateUsCanvasScript>());
        Assert.Equal(ReadyForScreen, Room(game).mState);
    }

    [Fact]
    public void AWrongCodeLeavesTheSafeShutAndClosingTheOpenSafeTakesItsPepper()
    {
        var game = SolveTo(Simulation.At(6), SafeIsUp);
        // Reversed digits are a wrong code as long as the code is not a palindrome. LockerButton1
        // is tapped straight after them, and since the digit count is 0 in the end, that tap must
        // not begin a new entry.
        Type(game, SafeCode.Digits.Reverse()).Tap("LockerButton1").Wait(1.5f);
        Assert.Equal((SafeIsUp, 0), (Room(game).mState, Room(game).mLockerCurrentDigit));

        // The code is split around a closing of the safe: two digits, then a look at the other
        // picture, then the rest. The safe opens on the second part, so the digits typed first
        // must outlive the closing.
        Type(game, SafeCode.Digits[..2]).TapWhenReady("NM_SafeCloseImage", "UIPicCodePositionImage", "NM_PictureCloseImage", Picture);
        // Right after the last digit the close button is not yet live, which is why the next line
        // waits for it.
        Assert.False(Type(game, SafeCode.Digits[2..]).CanTap("NM_SafeCloseImage"));
        game.TapWhenReady("NM_SafeCloseImage").Settle();
        Assert.True(game.Has(S5_Pepper2));
        Assert.False(game.CanTap(Picture));
    }

    [Fact]
    public void TheFlyIsCaughtOnlyWhileItSitsAndATapFromTheTableWaitsForTheWalkBack()
    {
        var game = With(S6_Birdhead).TapWhenReady(Table).Settle().Tap("UIFlyPositionImage").Settle();
        var fly = game.World.Find("fly5_baked")!.Get<ClipPlayer>();
        // Stopping at a fixed frame of the fly's clip puts the tap at a known moment: at frame 20
        // the catch fails, at frame 60 it succeeds.
        game.RunUntil(() => fly.Frame == 20, "the fly to be away").Tap("UIFlyGamePositionImage").Settle();
        Assert.False(game.Game.screen5State.WonFlyGame);

        game.RunUntil(() => fly.Frame == 60, "the fly to sit").Tap("UIFlyGamePositionImage").Settle();
        Assert.True(game.Has(S5_Fly));
        Assert.False(game.CanTap("UIFlyPositionImage"));
    }

    [Theory]
    [InlineData("UICoffeeFireImage", "UICoffeeLoveImage", S5_LoveCup)]
    [InlineData("UICoffeeLoveImage", "UICoffeeFireImage", S5_FireCup)]
    public void TheOneCupHoldsWhatWasPouredLastAndGoesBackEmpty(string first, string last, GAME_ITEMS cup)
    {
        // Both coffees are poured twice in turn, so the cup must follow the last pour and not the
        // first. The list then holds the cup alone, which means that the four ingredients are used
        // up.
        var game = With(S5_Pepper, S5_Pepper2, S6_Candy, S6_Leaf).TapWhenReady(Table, first, last, first, last, "UICoffeeTakeCupImage").Settle();
        Assert.Equal([cup], ItemsManager.Instance.GetAllItems());

        // Going back to the table with the filled cup takes it out of the items, and there is no
        // cup to take until something is poured again.
        game.Tap(Table).Settle();
        Assert.Empty(ItemsManager.Instance.GetAllItems());
        Assert.False(game.CanTap("UICoffeeTakeCupImage"));
    }

    [Fact]
    public void TheSafeIsHintedAtOnlyOnceTheBookCouldHaveBeenSeen()
    {
        var game = Simulation.At(6).Settle();
        int Hint() => Room(game).GetPicHintIndex(false);

        Assert.Equal(HintsManager.SCREEN5__TAKE_LIGHT, Hint());
        SolveTo(game, PlayPictureGame);
        Assert.Equal(HintsManager.SCREEN5__CLICK_PICTURE, Hint());
        SolveTo(game, TakePic);
        Assert.Equal(0, Hint());
        // Nothing in this room changes between the two checks. Clearing the next room's
        // first-visit flag is enough to turn hint 0 into the one for the safe.
        game.Game.screen6State.FirstTimeOnRoom = false;
        Assert.Equal(HintsManager.SCREEN5__SOLVE_SAFE_CODE, Hint());
        SolveTo(game, PushCoffeeFire);
        Assert.Equal(0, Hint());
    }

    /// <summary>
    /// The digit is drawn as text in the hint picture, so a change of SafeCode needs a change of
    /// the drawing as well.
    /// </summary>
    [Fact]
    public void TheSafesHintGivesAwayTheTrueSecondDigit() =>
        Assert.Contains($">{SafeCode.Digits[1]}</text>", File.ReadAllText(ContentFiles.PathOf("screens/06-lounge/pictures/Hints/lounge.set.svg")));

    private static Screen5Manager Room(Simulation game) => game.Find<Screen5Manager>();

    private static Simulation With(params GAME_ITEMS[] items) => Simulation.At(6, prepare: _ => ItemsManager.Instance.AddItems(items));

    private static Simulation SolveTo(Simulation game, Screen5Manager.SCREEN_STATE state) => game.SolveUntil(() => Room(game).mState == state, $"{state}");

    private static Simulation Type(Simulation game, IEnumerable<int> digits) => game.TapWhenReady([.. digits.Select(digit => $"LockerButton{digit}")]);
}
