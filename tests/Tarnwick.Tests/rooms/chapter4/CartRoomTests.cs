/*
 * Plays the cart room and its dial safe in a simulated game and checks states, clips, items and
 * saved flags. Visit prepares a later visit and lets the room come to rest, while the first-visit
 * test calls Simulation.At itself to catch the entrance. A test then taps marks by name, runs
 * until a condition holds and reads the manager, the saved state or a named clip. The safe tests
 * enter digits through Dial, since letting go of an arrow is what enters one. The room is opened
 * as 55 although its state and manager are numbered 54.
 */
using SkiaSharp;
using static Tarnwick.Game.Screen54Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class CartRoomTests
{
    private const string Door = "UI_54Door", CartInAir = "UI_54CartInAir", CartDocking = "UI_54CartDocking", Crank = "UI_54Manuela", OutLeft = "UI_54OutLeft", Close = "SafeCloseButton";

    [Fact]
    public void TheFirstVisitLetsTheBossRideThroughThenTheEmptyCartComesBackOnceAndSticks()
    {
        var game = Simulation.At(55);
        // The game is not settled yet, because the boss's ride and the cart's entrance would be
        // over once the room rests.
        game.RunUntil(() => game.IsOnScreen && Hero(game).IsPlaying, "the room");
        Assert.Equal(("boss_in", false), (Hero(game).CurrentSequence, Shown(game, "cart54a_baked")));
        game.RunUntil(() => Player(game, "cart54a_baked").CurrentSequence == "cart_1" && Player(game, "cart54a_baked").IsPlaying, "the cart's entrance");
        Assert.Equal("idle1", Hero(game).CurrentSequence);
        Assert.DoesNotContain(game.Marks, m => m.StartsWith("UI_54", StringComparison.Ordinal));
        game.Settle();
        Assert.Equal(IdleRight, Room(game).mState);
        Assert.Equal(["None to: Open", "Open to: EnterRight", "EnterRight to: CartIn", "CartIn to: IdleRight"], States(game).Take(4));
        Assert.Single(game.Log, line => line.Contains("eventId: 5)"));

        var again = Visit(g => g.Game.screen54State.cartEnteredFirstTime = true);
        Assert.Equal(["None to: EnterRight", "EnterRight to: IdleRight"], States(again));
        Assert.True(again.CanTap(CartInAir) && !again.CanTap(CartDocking) && !again.CanTap(OutLeft));
    }

    [Fact]
    public void AThingAtTheOtherPlaceIsFetchedAfterTheWalkThere()
    {
        // After a plain visit he rests at the right place, where his clip is idle1, and the door
        // belongs to the left one. The tap therefore starts the walk idle1_to_idle2, and the safe
        // comes up only after it.
        var game = Visit().Tap(Door);
        Assert.Equal("idle1_to_idle2", Hero(game).CurrentSequence);
        game.RunUntil(() => game.CanTap(Close), "the safe");
        Assert.Equal(HandleDoor, Room(game).mState);

        // Trying the cart leaves him at the left place, which is the start needed here: the crank
        // lies at the right one, so fetching it has to play the walk back, idle2_to_idle1.
        var left = Visit(g => g.Game.screen54State.enterFrom = GameManager.Screen54State.EnterFromEnum.Right).Tap(CartInAir).Settle();
        Assert.Equal(IdleLeft, Room(left).mState);
        left.Tap(Crank);
        Assert.Equal("idle2_to_idle1", Hero(left).CurrentSequence);
        left.Settle();
        Assert.True(left.Has(S54_Manuela) && left.Game.screen54State.tookManuela && !left.CanTap(Crank) && !Shown(left, "Manuela"));
        Assert.Equal(IdleRight, Room(left).mState);
    }

    [Theory]
    [InlineData(false, false, "cart_try")]
    [InlineData(true, false, "cart_rope")]
    [InlineData(false, true, "cart_try_hook")]
    [InlineData(true, true, "cart_rope_hook")]
    public void OnlyTheHookOnTheRopeBringsTheCartInAndUsesThemUp(bool rope, bool hook, string sequence)
    {
        var game = Visit(g =>
        {
            if (rope)
            {
                ItemsManager.Instance.AddItem(S53_Rope);
            }

            if (hook)
            {
                ItemsManager.Instance.AddItem(S53_Hook);
            }
        }).Tap(CartInAir);
        // The walk to the cart comes first, so the sequence is waited for instead of being read
        // straight after the tap.
        game.RunUntil(() => Hero(game).CurrentSequence == sequence, sequence).Settle();
        bool docked = rope && hook;
        // An item is kept unless both were there. The rope alone expects (false, true, false);
        // rope and hook together expect (true, false, false), the cart docked and both items gone.
        Assert.Equal((docked, rope && !docked, hook && !docked), (game.Game.screen54State.cartDocking, game.Has(S53_Rope), game.Has(S53_Hook)));
        Assert.Equal((!docked, docked), (game.CanTap(CartInAir), game.CanTap(CartDocking)));
        Assert.Equal(docked ? "cart_idle2" : "cart_idle1", Player(game, "cart54a_baked").CurrentSequence);
    }

    /// <summary>The rules only set the cart's resting sequence, so the sway of the hanging cart must come by itself; hooked to the landing it hangs still.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheHangingCartSwingsByItselfAndTheDockedOneHangsStill(bool docked, bool moves)
    {
        var game = Visit(g => g.Game.screen54State.cartDocking = docked);
        var cart = Player(game, "cart54a_baked");
        var before = Drawn(cart);
        game.Wait(0.9f);
        // IsPlaying is false in both rows, so it cannot tell a swinging cart from a still one. The
        // pixels drawn before and after the 0.9 seconds can.
        Assert.False(cart.IsPlaying);
        Assert.Equal(moves, !before.SequenceEqual(Drawn(cart)));
    }

    [Fact]
    public void RidingTheDockedCartSavesAndComingBackInItOffersOnlyTheRideBack()
    {
        var game = Visit(g => g.Game.screen54State.cartDocking = true).Tap(CartDocking);
        game.RunUntil(() => Hero(game).CurrentSequence == "cart_in2", "the ride");
        game.RunUntil(() => !game.Navigator.mDuringScreen, "the way on");
        // By the time the room is left, the save must already name the next room, 56, the cart
        // must no longer count as docked here, and the next room must know that he comes from the
        // right.
        Assert.Equal((56, false, GameManager.Screen55State.EnterFromEnum.Right), (game.Game.playerData.general.lastScreenPlayed, game.Game.screen54State.cartDocking, game.Game.screen55State.enterFrom));

        var back = Visit(g => g.Game.screen54State.enterFrom = GameManager.Screen54State.EnterFromEnum.Left);
        Assert.Equal(IdleCart, Room(back).mState);
        Assert.Equal([OutLeft], back.Marks.Where(m => m.StartsWith("UI_54", StringComparison.Ordinal)));
        // Riding back must leave the saved room as it was, so its value is taken before the tap
        // and compared afterwards.
        int resume = back.Game.playerData.general.lastScreenPlayed;
        back.Tap(OutLeft).RunUntil(() => !back.Navigator.mDuringScreen, "the ride back");
        Assert.Equal(resume, back.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void TheCodeOfThePhoneOpensTheSafeAndTheDoorThenGivesItsCoin()
    {
        var game = OpenTheSafe();
        Assert.False(game.CanTap("PicHintImage") || game.Marks.Any(m => m.StartsWith("UI_54", StringComparison.Ordinal)));
        var safe = game.Find<Screen54SafeScript>();
        foreach (int position in SafeDial.Code)
        {
            Dial(game, position);
            // mCodeIndex counts the digits entered so far, so the latest one lies a slot below it.
            // After the second digit the index is 2, the digit is in slot 1 and two lamps are lit.
            Assert.Equal(position, safe.mCodeByUser[safe.mCodeIndex - 1]);
            Assert.Equal(safe.mCodeIndex, Lamps(game).Count(lit => lit));
        }

        game.RunUntil(() => Hero(game).CurrentSequence == "idle2_door", "the door swung open").Settle();
        Assert.True(game.Game.screen54State is { solvedSafe: true, isDoorOpen: true });
        Assert.True(Shown(game, "DoorOpen") && Shown(game, "Coin2") && !Shown(game, "DoorClosed"));
        Assert.Equal(0, Room(game).GetPicHintIndex(false));
        // With the door open the same mark serves the coin: this tap fetches it, and the mark is
        // gone afterwards.
        game.Tap(Door).Settle();
        Assert.True(game.Has(S54_Coin2) && !game.CanTap(Door) && !Shown(game, "Coin2"));
    }

    /// <summary>However it is closed, the safe reports once, and only a win that has run its course is a win.</summary>
    [Theory]
    [InlineData(new[] { 4, 9, 2, 7 }, -1f, true)]
    [InlineData(new[] { 4, 9, 2, 7 }, 0.85f, false)]
    [InlineData(new[] { 4, 9, 2, 6 }, 0.2f, false)]
    [InlineData(new[] { 4, 9, 2, 6 }, -1f, false)]
    [InlineData(new[] { 4 }, 0f, false)]
    public void TheSafeReportsOnceAndACloseBeforeTheWinsLastStepIsNoWin(int[] entered, float closeAfter, bool won)
    {
        // The rows have to spell the digits out, as attribute arguments must be constants. If the
        // code in SafeDial changes, this check fails first and points at the rows.
        Assert.Equal([4, 9, 2, 7], SafeDial.Code);
        var game = Visit();
        List<bool> results = [];
        var safe = Screen54SafeScript.Show(results.Add);
        game.Wait(0.5f);
        Array.ForEach(entered, position => Dial(game, position));
        // A negative closeAfter means that nobody closes the safe and it must end by itself; zero
        // still closes it, right after the last digit. Close and Back come one after the other so
        // that a second report would show up as a second entry in results.
        if (closeAfter >= 0)
        {
            game.Wait(closeAfter).Tap(Close).Press(Key.Back);
        }

        game.Wait(1.4f);
        // Left alone, the safe has stopped taking taps on its close button 1.4 seconds after the
        // last digit, whether the code was right or wrong.
        if (closeAfter < 0)
        {
            Assert.Throws<WorkbenchException>(() => game.Tap(Close));
        }

        game.Wait(1);
        Assert.Equal([won], results);
        Assert.True(safe.IsDestroyed);
        Assert.False(game.Game.popupsManager.SafePopupOpen);
    }

    [Fact]
    public void AClosedSafeGivesTheHintButtonsBackAndTheDoorStaysToBeTried()
    {
        var game = OpenTheSafe();
        game.Tap(Close).RunUntil(() => game.CanTap(Door), "the room again");
        // He stays at the left place, where the door is. The hint is still the one for the phone,
        // whereas a solved safe brings the index to 0.
        Assert.Equal(IdleLeft, Room(game).mState);
        Assert.True(game.CanTap(Door) && Shown(game, "DoorClosed") && !game.Game.screen54State.solvedSafe);
        Assert.Equal(HintsManager.SCREEN53__SHOW_PHONE_SOLUTION, Room(game).GetPicHintIndex(false));
        Assert.True(game.CanTap("PicHintImage"));
    }

    /// <summary>
    /// The rows fit a division by 30 with halves rounded to even: 15 is 0.5 and gives 0, 45 is 1.5
    /// and gives 2, 345 is 11.5 and gives 12. That 12 is not wrapped to 0, but a negative angle is
    /// brought round, so -30 gives 11.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(14.9f, 0)]
    [InlineData(15f, 0)]
    [InlineData(45f, 2)]
    [InlineData(120f, 4)]
    [InlineData(344.9f, 11)]
    [InlineData(345f, 12)]
    [InlineData(-30f, 11)]
    public void TheDigitIsTheNearestPositionAndAHalfGoesToTheEvenOne(float angle, int digit) => Assert.Equal(digit, Screen54SafeScript.DigitAt(angle));

    [Fact]
    public void ReleasingAnArrowEntersTheDigitUnderTheDialEvenUnturnedAndTheRightArrowTurnsTowardsHigherOnes()
    {
        var game = OpenTheSafe();
        var safe = game.Find<Screen54SafeScript>();
        // This hold is too short to turn the dial, yet letting go enters a digit, and the position
        // at angle 0 is stored as 12.
        game.Hold("LeftArrow", 0.04f);
        Assert.Equal((1, 12, 0f), (safe.mCodeIndex, safe.mCodeByUser[0], safe.Angle));
        game.Hold("RightArrow", 0.5f);
        Assert.Equal((2, 1, 30f), (safe.mCodeIndex, safe.mCodeByUser[1], safe.Angle));
        // The holds come to 60 degrees a second: half a second turned 0 into 30, and a full one
        // back from 30 reaches -30, kept as 330, which is position 11.
        game.Hold("LeftArrow", 1f);
        Assert.Equal((3, 11, 330f), (safe.mCodeIndex, safe.mCodeByUser[2], safe.Angle));
    }

    /// <summary>The safe as the player first opens it: from the right place, once ratach has shown his phone.</summary>
    private static Simulation OpenTheSafe()
    {
        var game = Visit(g => g.Game.screen53State.ratachShoedPhone = true).Tap(Door);
        return game.RunUntil(() => game.CanTap(Close), "the safe").Wait(0.4f);
    }

    /// <summary>Holds the arrow that turns the dial the shorter way to a position, and lets go.</summary>
    private static void Dial(Simulation game, int position)
    {
        // The dial stays where the last digit left it, so the turn is worked out from its present
        // angle and not from zero.
        var (arrow, seconds) = SafeTurns.ToPosition(game.Find<Screen54SafeScript>().Angle, position);
        game.Hold(arrow, seconds);
    }

    /// <summary>
    /// The query is lazy, so each count looks at the four lamps afresh.
    /// </summary>
    private static IEnumerable<bool> Lamps(Simulation game) => Enumerable.Range(1, 4).Select(n => Shown(game, $"SafeLight{n}"));

    /// <summary>
    /// The flags for a later visit are set before the test's own prepare runs, so a test can still
    /// override them.
    /// </summary>
    private static Simulation Visit(Action<Simulation>? prepare = null) => Simulation.At(55, prepare: g =>
    {
        (g.Game.screen54State.firstTimeOnScreen, g.Game.screen54State.cartEnteredFirstTime) = (false, true);
        prepare?.Invoke(g);
    }).Settle();

    /// <summary>
    /// Keeps what follows "from: ", so a line ending in "Screen state from: None to: Open" becomes
    /// "None to: Open".
    /// </summary>
    private static IEnumerable<string> States(Simulation game) => game.Log.Where(l => l.Contains("Screen state from:")).Select(l => l.Split("from: ")[1]);

    /// <summary>The clip alone, drawn at the world's present moment.</summary>
    private static byte[] Drawn(ClipPlayer clip)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        clip.Draw(new Painter().Begin(surface.Canvas, bakeScale: null));
        using var pixels = surface.Snapshot().PeekPixels();
        // The pixels are copied because the pixmap they belong to is disposed on return, and the
        // caller compares them later.
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// A name missing from the world throws here, so a misspelt part cannot pass for a hidden one.
    /// </summary>
    private static bool Shown(Simulation game, string part) => game.World.Root.Find(part)!.ActiveInHierarchy;

    private static Screen54Manager Room(Simulation game) => game.Find<Screen54Manager>();

    private static ClipPlayer Hero(Simulation game) => Player(game, "hero54b_baked");

    private static ClipPlayer Player(Simulation game, string name) => game.World.All<ClipPlayer>().First(c => c.Name == name);
}
