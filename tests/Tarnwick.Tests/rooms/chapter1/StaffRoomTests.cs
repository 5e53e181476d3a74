/*
 * Plays the room that Simulation.At(4) starts, moving between its two halves with the Right and
 * Left marks. Room fetches the Screen3Manager, whose mState tells how far the story has come.
 * Alarmed lets the solver play up to the broken glass and then taps the button, which leaves the
 * hero to hide behind the machine or be caught. The tests go on from there into the escape, the
 * catch or an early exit to the main menu.
 */
using static Tarnwick.Game.Screen3Manager.SCREEN_STATE;

namespace Tarnwick.Tests;

public class StaffRoomTests
{
    private const string Pinata = "UIPinyataPositionImage";
    private const string Right = "UI_ARGoRightPositionImage";
    private const string Left = "UI_ALGoLeftPositionImage";
    private const string Button = "UISwitchPositionImage";
    private const string Machine = "UIMachinePositionImage";
    private const string PastMachine = "UIMachineRightPositionImage";
    private const string Hammer = "UIToolPositionImage";
    private const string Exit = "UI_ARExitPositionImage";

    [Fact]
    public void WrongTriesInBothHalvesLeadBackToPlay()
    {
        var game = Simulation.At(4).TapWhenReady(Pinata, Pinata, Right, Button, Left, Pinata, Right, Machine, PastMachine, Exit, Hammer, Hammer, Machine).Settle();
        Assert.False(game.Has(S3_Toy) || game.Has(S3_Hammer));

        game.Tap("UIBroomPositionImage").Settle();
        Assert.True(game.Has(S3_Broom));

        game.SolveUntil(() => game.Has(S3_Toy), "the toy").TapWhenReady(Right, Button, PastMachine).Settle();
        // The tap is made while the man is hammering, when the hammer must not be handed over.
        game.RunUntil(() => Room(game).IsManHammering, "the hammering").Tap(Hammer).Settle();
        Assert.True(game.Has(S3_Toy) && !game.Has(S3_Hammer));

        game.SolveScreen();
        Assert.False(game.Has(S3_Broom) || game.Has(S3_Toy) || game.Has(S3_Hammer));
        Assert.Equal(5, game.Game.playerData.general.lastScreenPlayed);
    }

    [Fact]
    public void HintsFollowTheStoryAndACatchResetsToTheBrokenGlass()
    {
        var game = Simulation.At(4);
        List<int> hints = [];
        game.SolveUntil(
            () =>
            {
                // Recording inside the condition samples the hint whenever SolveUntil checks it.
                // Distinct then keeps first appearances in order, which gives the sequence 0, 3,
                // 4, 5, 6.
                hints.Add(Room(game).GetPicHintIndex(false));
                return Room(game).mState == OnBrokeGlass;
            },
            "the broken glass");
        Assert.Equal([0, 3, 4, 5, 6], hints.Distinct());

        game.Tap(Button).RunUntil(() => Room(game).mState == ShowTryAgainSign, "the catch");
        Assert.Equal("Try again", game.World.Find("TryAgainText")!.Get<Text>().Value);
        // A catch goes back to the broken glass and not to the start of the room: the button is
        // the one mark left, and the hint now tells the player to hide.
        Assert.Equal([Button], game.Settle().Marks);
        Assert.Equal(HintsManager.SCREEN3__NEED_HIDE_BEHIND_MACHINE, Room(game).GetPicHintIndex(false));
        game.SolveScreen();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingAtOnceOrAtTheLastMomentLeavesJustTheExitToTapOnce(bool atOnce)
    {
        var game = Alarmed();
        var boss = game.World.Find("boss_baked")!.Get<ClipPlayer>();
        // The late case is measured from the length of the boss's own clip, 0.3 before its end, so
        // it follows the clip if that is changed.
        game.Wait(atOnce ? 0 : boss.Sequences.Single(s => s.Name == "pressOnButton").Duration - 0.3f).Tap(Machine);
        Assert.Equal([Exit], game.Settle().Marks);

        // The run stops at the first mark to appear or at the end of the screen, so an empty list
        // means that no mark came back after the exit was tapped.
        game.Tap(Exit).RunUntil(() => game.Marks.Any() || !game.Navigator.mDuringScreen, "the escape");
        Assert.Empty(game.Marks);
    }

    [Fact]
    public void LeavingAsTheSignComesDownDoesNotOpenTheCurtainAgain()
    {
        var game = Alarmed();
        // The wait of 1.8 puts the exit in the middle of the catch's sequence. What is left of
        // that sequence must not keep the room from closing, which has to happen within the
        // patience of 5.
        game.RunUntil(() => Room(game).mState == ShowTryAgainSign, "the catch").Wait(1.8f).Navigator.GoToMainMenu();
        game.RunUntil(() => game.Navigator.mCurrentScreenScript is not Screen3Manager, "the room to close", patience: 5);
    }

    private static Screen3Manager Room(Simulation game) => game.Find<Screen3Manager>();

    private static Simulation Alarmed()
    {
        var game = Simulation.At(4);
        return game.SolveUntil(() => Room(game).mState == OnBrokeGlass, "the broken glass").Tap(Button);
    }
}
