/*
 * Tests the lake bottom, Screen38Manager under screen number 39: its picture riddles on the TVs,
 * the hook and anchor, and the door that opens while something rests on the button. The first two
 * tests check the riddle data and pictures without a game; the others run a Simulation and compare
 * taps with screen38State. TVs are counted from 0 here, with the riddle's two given pictures on 0
 * and 1 and its six choices on 2 to 7, and TVTap turns such a number into the object's name.
 * WinSteps plays right answers, and PrizeOnShow reads the prize pictures back.
 */
using static Tarnwick.Game.GameManager.Screen38State;
using static Tarnwick.Game.TVPicture;

namespace Tarnwick.Tests;

public class LakeBottomTests
{
    private const string Hook = "UI_38HookImage", Anchor = "UI_38AnchoreImage", FirstPlace = "UI_38HeroFirstPlaceImage", LeftButton = "UI_38LeftButtonImage";
    private const string Button = "UI_38ButtonImage", Door = "UI_38DoorImage", Fish = "UI_38FishImage", TVOnFloor = "UI_38TVOnFloor";

    /// <summary>
    /// Why each riddle has one sensible pair. Each relation lists every pair of the 54 pictures that it could join; a riddle's two first
    /// pictures show the relation, and among its six choices only the right pair may be joined by it. Pictures come back between riddles
    /// (the sun in four, the screw in three), which is what these lists guard.
    /// </summary>
    private static readonly (string Relation, (TVPicture, TVPicture)[] Pairs)[] Relations =
    [
        ("a grown animal and its young", [(Cow, Calf), (Hen, Chick)]),
        ("weather and what shields you from it", [(RainCloud, Umbrella), (Sun, Sunglasses)]),
        ("an animal and what it gives us", [(Cow, MilkBottle), (Bee, HoneyPot), (Hen, Egg)]),
        ("a thing and the print it leaves", [(Boot, BootPrint), (Hand, HandPrint), (Foot, BootPrint)]),
        ("a body part and what it wears", [(Foot, Boot), (Hand, Glove)]),
        ("an animal and what it eats", [(Rabbit, Carrot), (Cow, Grass)]),
        ("a whole thing and the same broken", [(Egg, CrackedEgg), (Plate, BrokenPlate)]),
        ("a tool and what it drives in", [(Hammer, Nail), (Screwdriver, Screw)]),
        ("an animal and its home", [(Bird, Nest), (Dog, Kennel)]),
    ];

    [Fact]
    public void EachRiddleHasOneSensiblePairAndItIsTheRulesRightPair()
    {
        var riddles = new TVRiddles().mTVRiddles;
        // Zip stops at the shorter list without complaint, so the counts are compared first;
        // riddles and relations are then matched by position and must stay in the same order.
        Assert.Equal(Relations.Length, riddles.Count);
        foreach (var (riddle, (relation, pairs)) in riddles.Zip(Relations))
        {
            bool Joins(TVPicture a, TVPicture b) => pairs.Contains((a, b)) || pairs.Contains((b, a));
            // Skipping i + 1 compares each choice with the later ones, so six choices give 15
            // pairs and none is counted twice. Choices holding Boot, Foot and BootPrint would
            // yield two pairs for the print relation and fail at Assert.Single.
            var joined = riddle.Choices.SelectMany((a, i) => riddle.Choices.Skip(i + 1).Where(b => Joins(a, b)).Select(b => (a, b))).ToList();
            Assert.True(Joins(riddle.First, riddle.Second), $"{riddle.First} and {riddle.Second}: {relation}");
            var (a, b) = Assert.Single(joined);
            Assert.True(riddle.IsRightPair(a, b), $"{relation}: {a} and {b}");
            Assert.Equal(TVRiddles.Choices, riddle.Choices.Distinct().Count());
        }
    }

    [Fact]
    public void EveryPictureOfTheRiddleAndThePrizeIsDrawn()
    {
        Assert.All(Enum.GetValues<TVPicture>(), picture => Assert.NotNull(PackagedPictures.Find(Screen38Manager.PicturePath(picture))));
        // Ties the room's constant to the enum, so a new picture needs both changed, along with an
        // image of its own.
        Assert.Equal(Screen38Manager.NUMBER_OF_PIC_TYPES_IN_TV_GAME, Enum.GetValues<TVPicture>().Length);
        Assert.All(LakeCodes.RiddlePrize, emoticon => Assert.NotNull(PackagedPictures.Find(LakeCodes.EmoticonPath(emoticon))));
    }

    [Fact]
    public void TheFirstDiveTakesTheTapeWinsTheRiddleAndShowsThePrizeAgainOnTheNextVisit()
    {
        var game = Simulation.At(39);
        var record = game.Game.screen38State;
        Assert.Equal(HintsManager.SCREEN_38_CONNECT_HOOK, game.Find<Screen38Manager>().GetPicHintIndex(false));
        game.SolveUntil(() => record.wonTVGame && game.CanTap(Anchor), "the riddle won and the hook in hand");
        Assert.True(game.Has(S38_Tape) && record.tookTape);
        Assert.False(game.CanTap(LeftButton));
        // Compares in the order of PrizeTVs, so the right pictures on the wrong TVs fail as well.
        Assert.Equal(LakeCodes.RiddlePrize.Select(LakeCodes.EmoticonPath).Select(PackagedPictures.Find), PrizeOnShow(game));

        game.TapWhenReady(Anchor).Settle();
        Assert.True(record is { anchorHooked: true, anchorHooked_ForHints: true });
        Assert.Equal(0, game.Find<Screen38Manager>().GetPicHintIndex(false));

        // A new visit is built from two flags alone, which shows that the prize comes from
        // wonTVGame and needs no replay of the riddle.
        var again = Simulation.At(39, prepare: g => (g.Game.screen38State.wonTVGame, g.Game.screen38State.firstTimeOnScreen) = (true, false)).Settle();
        Assert.Equal(4, PrizeOnShow(again).Count(picture => picture is not null));
        Assert.False(again.CanTap(LeftButton));
    }

    [Fact]
    public void ResumedAtTheLakeCheckpointTheSolverTakesOverTheRiddle()
    {
        var game = Simulation.Resume(39);
        game.SolveUntil(() => game.Game.screen38State.wonTVGame, "the riddle won");
        Assert.True(game.Has(S38_Tape));
        Assert.Equal(39, game.Screen);
    }

    [Fact]
    public void BackFromTheCaveTheWormSinksTheTVWhichThenHoldsTheDoorOpen()
    {
        var game = Simulation.At(39, prepare: g =>
        {
            var record = g.Game.screen38State;
            (record.firstTimeOnScreen, record.enterFrom, record.tookTape, record.anchorHooked, record.anchorHooked_ForHints) = (false, EnterFromEnum.Cave, true, true, true);
            g.Game.screen35State.fishermanIsStuck = true;
            ItemsManager.Instance.AddItem(S36_Worm);
        }).Settle();
        var record = game.Game.screen38State;
        Assert.False(game.CanTap(LeftButton));
        Assert.Equal("idle4", game.World.Find("hook38a_baked")!.Get<ClipPlayer>().CurrentSequence);

        game.SolveUntil(() => record.TVState == TVStateEnum.OnFloor, "the TV on the floor");
        // Baiting the hook uses up the worm and swaps the anchor for a fish, which also frees the
        // fisherman in the lakeside room's record.
        Assert.True(record.fishOnHook && !record.anchorHooked && !game.Has(S36_Worm));
        Assert.False(game.Game.screen35State.fishermanIsStuck);
        game.Settle();
        Assert.False(game.CanTap(Fish));

        game.SolveUntil(() => record.TVState == TVStateEnum.OnButton, "the TV on the button");
        game.Settle();
        // With the TV lying on the button the door stays open by itself, so the hero need not
        // stand there and the button takes no tap.
        Assert.True(game.CanTap(Door) && !game.CanTap(Button));
        // Set by hand so that the walk through the door has something to clear.
        game.Game.screen39State.needToShowEyeEntrence = true;
        game.Tap(Door).SolveScreen();
        Assert.False(game.Game.screen39State.needToShowEyeEntrence);
    }

    [Fact]
    public void TheButtonOpensTheDoorOnlyWhileTheHeroStandsOnIt()
    {
        var game = Simulation.At(39, prepare: g => g.Game.screen38State.tookTape = true).TapWhenReady(Button).Settle();
        Assert.Equal(Screen38Manager.SCREEN_STATE.Idle2, game.Find<Screen38Manager>().mState);
        Assert.True(game.CanTap(Door) && game.CanTap(Fish));

        game.Tap(Door).Settle();
        // Going for the door takes the hero off the button, which shuts it again: he is back in
        // Idle on the same screen.
        Assert.Equal(Screen38Manager.SCREEN_STATE.Idle, game.Find<Screen38Manager>().mState);
        Assert.Equal(39, game.Screen);
        Assert.False(game.CanTap(Door));

        game.TapWhenReady(Button, LeftButton).Settle();
        // From the button he has to walk back to his first place before the TV game can begin; the
        // log shows that walk even though the game is on by now.
        Assert.Contains(game.Log, line => line == "Screen state from: GoIdle1 to: Idle");
        Assert.True(game.Find<Screen38Manager>().TVGameIsOn);
    }

    [Fact]
    public void HoldingTheHookTheLeftButtonFirstLetsItGo()
    {
        var game = Simulation.At(39, prepare: g => (g.Game.screen38State.tookTape, g.Game.screen35State.fishermanIsStuck) = (true, true)).TapWhenReady(Hook).Settle();
        var room = game.Find<Screen38Manager>();
        Assert.True(room.HoldsHook);
        Assert.False(game.CanTap("UI_38TopImage") || game.CanTap(Fish) || game.CanTap(Button));

        game.Tap(LeftButton).RunUntil(() => room.TVGameIsOn, "the riddle");
        // Starting the riddle lets go of the hook, and that frees the fisherman too.
        Assert.False(room.HoldsHook || game.Game.screen35State.fishermanIsStuck);
        Assert.True(game.World.Find("hook38a_baked")!.Get<ClipPlayer>().Enabled);
    }

    [Fact]
    public void AWrongPairStartsAWholeNewGameAndTheSameTVTwiceIsNoPair()
    {
        var game = Simulation.At(39, prepare: g => g.Game.screen38State.tookTape = true).TapWhenReady(LeftButton);
        var room = game.Find<Screen38Manager>();
        game.RunUntil(() => game.CanTap(TVTap(2)), "the riddle's choices");
        Assert.False(game.CanTap("TV1Pic") || game.CanTap("TV2Pic"));

        game.Tap(TVTap(2)).Tap(TVTap(2));
        // A second tap on the same TV takes the choice back, and -1 means that none is held.
        Assert.Equal(-1, room.FirstChoice);
        Assert.False(game.Game.screen38State.wonTVGame);

        WinSteps(game, room, 3);
        var riddle = room.Riddles.Riddle;
        // TV 2 is paired with the first of TVs 3 to 7 that does not complete the right pair. A
        // riddle has one right pair, so at most one of the five is ruled out: if 2 and 3 belong
        // together, 4 is used.
        int wrong = Enumerable.Range(3, 5).First(tv => !riddle.IsRightPair(room.ShownOn(2), room.ShownOn(tv)));
        game.Tap(TVTap(2)).Tap(TVTap(wrong));
        Assert.False(game.CanTap(TVTap(3)));
        // The loss is not applied at once: after 1.7 seconds the step is still 3, and it drops to
        // 0 with the new game.
        game.Wait(1.7f);
        Assert.Equal(3, room.Riddles.Step);
        game.RunUntil(() => game.CanTap(TVTap(2)), "a new game");
        Assert.Equal(0, room.Riddles.Step);
        Assert.Contains(room.Riddles.Riddle, room.Riddles.mTVRiddles.Take(3));
        Assert.Equal(4, room.Riddles.Current.Distinct().Count());
        Assert.Contains("TV game lose!", game.Log);
    }

    private static string TVTap(int tv) => $"DT_ns38_TV{tv + 1}Image";

    /// <summary>
    /// Expects a game at step 0, because the wait compares the step with the loop's own count. A
    /// choice's place in the array plus 2 is its TV, so the first choice is on TV 2. The wait also
    /// asks for a tappable TV, since the step may rise before the next choices accept taps.
    /// </summary>
    private static void WinSteps(Simulation game, Screen38Manager room, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            var riddle = room.Riddles.Riddle;
            int first = 2 + Array.IndexOf(riddle.Choices, riddle.RightA), second = 2 + Array.IndexOf(riddle.Choices, riddle.RightB);
            game.Tap(TVTap(first)).Tap(TVTap(second)).RunUntil(() => room.Riddles.Step == step + 1 && game.CanTap(TVTap(2)), $"step {step + 1}");
        }
    }

    /// <summary>
    /// Gives one entry for each prize TV, with null where the solution is missing or hidden, so
    /// that positions stay comparable with the expected list.
    /// </summary>
    private static IEnumerable<Picture?> PrizeOnShow(Simulation game) => Screen38Manager.PrizeTVs.Select(tv =>
        game.World.Find($"TV{tv + 1}Solotion") is { ActiveInHierarchy: true } solution ? solution.Get<Image>().Picture : null);
}
