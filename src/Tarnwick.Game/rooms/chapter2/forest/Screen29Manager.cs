/*
 * Leads the hero to the lantern tree and wraps the lights game that opens there. Taps and finished
 * hero sequences both drive SetState: HandleTree plays the opening, its end enters PlayGame, and
 * PlayGame creates the game's canvas. From then on control lies with the game, which reports its
 * closing through EVENT__LIGHTS_GAME_PROGRESS; OnLightsGameProgress turns that into WinGame or
 * GameClose, and both tear the canvas down and bring the hero back to WaitRight. The listener is
 * added when the screen starts and removed when it prepares to close.
 */
using static Tarnwick.Game.Screen29Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 30, the lantern tree: its door opens on a game of lights, and behind it waits the doll of the owl.</summary>
public sealed class Screen29Manager() : ForestRoom<Screen29Manager.SCREEN_STATE>(screenIndex: 30, "hero29a_baked", Sound_s29_hero_walk)
{
    /// <summary>
    /// Set from PlayGame until CloseTheGame, and null otherwise, which is why LightsGame can return
    /// null.
    /// </summary>
    private GameObject? mPatternGameCanvas;

    public enum SCREEN_STATE { None, EnterFromRight, EnterFromLeft, WaitLeft, WaitRight, GoOutLeft, GoOutRight, GoToTree, PlayGame, WinGame, HandleTree, GameClose }

    private static GameManager.Screen29State Record => Game.screen29State;
    private ClipPlayer Tree => Clip("tree29_baked");
    private GameObject mUIGoLeftImage => Part("UI_AL29GoLeftImage");
    private GameObject mUIGoRightImage => Part("UI_AR29GoRightImage");
    private GameObject mUITreeImage => Part("UI29TreeImage");

    /// <summary>The lights game, while it is open.</summary>
    public PatternGameControllerScript? LightsGame => mPatternGameCanvas?.Get<PatternGameControllerScript>();

    /// <summary>
    /// A tap on the tree from the left only walks the hero over. No errand is kept, so the door
    /// opens on a second tap, made in WaitRight.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIGoLeftImage ? GoOutLeft
        : UIObject == mUIGoRightImage ? GoOutRight
        : UIObject == mUITreeImage ? (mState == WaitRight ? HandleTree : GoToTree)
        : null);

    /// <summary>
    /// The level is added to the first board's hint index, so the hint indexes of the boards must
    /// follow one another without gaps.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => mState == PlayGame ? SCREEN_29_GAME_LEVEL1 + Record.treeGameLevel : ForestHints.For(mScreenIndex);

    public override void OnPrepareToCloseScreen()
    {
        Events.StopListening(EVENT__LIGHTS_GAME_PROGRESS, OnLightsGameProgress);
        base.OnPrepareToCloseScreen();
    }

    /// <summary>The lights game has closed: 7 unsolved, 8 with its last board solved.</summary>
    public void OnLightsGameProgress(object? payload)
    {
        switch (payload)
        {
            case PatternGameControllerScript.ClosedUnsolved:
                SetState(GameClose);
                break;
            case PatternGameControllerScript.ClosedSolved:
                // Marked before WinGame is entered, while the owl itself is handed over only when
                // the hero's "win" sequence ends. The wait that follows then finds the mark set
                // and withholds the tree.
                Record.wonTreeGame = true;
                SetState(WinGame);
                break;
        }
    }

    protected override void OnCreate() => OnSequenceEnd(Hero, OnHeroDone);

    protected override void OnStartScreen()
    {
        ResetMarks();
        if (Record.EnterFrom == GameManager.Screen29State.EnterFromEnum.Right)
        {
            SetState(EnterFromRight);
            SendGameFlowEventWithCheck(FLOW__SCREEN29__ENTER);
        }
        else
        {
            SetState(EnterFromLeft);
        }

        StartIdleGraphics(3, 5, FidgetHero, FidgetTree);
        Events.StartListening(EVENT__LIGHTS_GAME_PROGRESS, OnLightsGameProgress);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterFromRight:
                Walk("enter_R");
                Tree.Play(Record.wonTreeGame ? "win_idle" : "tree_idle");
                break;
            case EnterFromLeft:
                Walk("enter_L");
                break;
            case WaitLeft or WaitRight:
                // Once the game is won the tree is no longer offered, which keeps the game from
                // being reopened and a second owl from being earned.
                Halt(mUIGoLeftImage, mUIGoRightImage, Record.wonTreeGame ? null : mUITreeImage);
                Record.FirstTimeOnScreen = false;
                break;
            case GoOutLeft:
                Walk(mState == WaitLeft ? "idle_L_to_outL" : "idle_tree_to_outL");
                break;
            case GoOutRight:
                Walk(mState == WaitLeft ? "idle_L_to_outR" : "idle_tree_to_outR");
                break;
            case GoToTree:
                Walk("idle_L_to_idle_tree");
                break;
            case HandleTree:
                // The hint buttons stay hidden from here until CloseTheGame shows them again, so
                // each way out of the game has to pass through that method.
                Navigator.ShowHintButtons(false, false);
                Tree.Play("open");
                Perform(Hero, "game_start", Sound_s29_game_pop);
                break;
            case PlayGame:
                mPatternGameCanvas = World.Resources.Instantiate(PatternGameControllerScript.Template);
                mPatternGameCanvas.SetParent(GameObject, keepScreenPosition: true);
                mPatternGameCanvas.Get<PatternGameControllerScript>().PrepareGame();
                break;
            case WinGame:
                CloseTheGame("win", Sound_s29_win);
                break;
            case GameClose:
                CloseTheGame("close", Sound_s29_pop_down);
                break;
        }
    }

    private void CloseTheGame(string sequence, string sound)
    {
        mPatternGameCanvas?.Destroy();
        mPatternGameCanvas = null;
        Navigator.ShowHintButtons(true, true);
        // Tree and hero play sequences of the same name side by side, but only the hero's end is
        // listened to, and it alone returns the room to WaitRight.
        Tree.Play(sequence);
        Perform(Hero, sequence, sound);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "win":
                Items.AddItem(S29_Owl);
                SendGameFlowEventWithCheck(FLOW__SCREEN29__GOT_OWL);
                Tree.Play("win_idle");
                break;
            case "idle_tree_to_outR" or "idle_L_to_outR":
                // The neighbour must be told its entry side before the room is left, because its
                // OnStartScreen picks the entering walk by it: out on the right here is in from
                // the left there.
                Game.screen28State.EnterFrom = GameManager.Screen28State.EnterFromEnum.Left;
                LeaveFor(mScreenIndex - 1);
                break;
            case "idle_tree_to_outL" or "idle_L_to_outL":
                Game.screen30State.EnterFrom = GameManager.Screen30State.EnterFromEnum.Right;
                LeaveFor(mScreenIndex + 1);
                break;
        }

        SetState(sequence switch
        {
            "enter_R" or "idle_L_to_idle_tree" or "close" or "win" => WaitRight,
            "enter_L" => WaitLeft,
            "game_start" => PlayGame,
            _ => null,
        });
    }

    private void FidgetHero()
    {
        if (mState is WaitLeft or WaitRight)
        {
            Hero.Play(mState == WaitLeft ? "idle_L" : "idle_tree");
        }
    }

    private void FidgetTree()
    {
        if (Record.wonTreeGame)
        {
            // A won tree rests in its own idle. Before that, the plain idle is limited to entering
            // and waiting, so that it does not replace the "open" or "close" sequence while the
            // door is in use.
            Tree.Play("win_idle");
        }
        else if (mState is EnterFromRight or EnterFromLeft or WaitLeft or WaitRight)
        {
            Tree.Play("tree_idle");
        }
    }
}
