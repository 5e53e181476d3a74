/*
 * Runs the gate room as a state machine: a press or the end of a clip calls SetState, and Enter
 * plays what belongs to the new state. While Enter runs, mState still holds the state being left,
 * and GoLeft and GoRight pick their action by it. OnHeroSequenceEnd moves the room on when a hero
 * clip ends, so its labels must match the clip names played in Enter and GoTowardsTheGate. Record
 * tells whether the wheel sits in the gate, Items whether the hero still carries it.
 */
using static Tarnwick.Game.Screen11Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 12, the gate room: a gate at the end of the pipes opens to the forest when its wheel is turned the right way nine times.</summary>
public sealed partial class Screen11Manager() : RoomScript<Screen11Manager.SCREEN_STATE>(screenIndex: 12)
{
    public const int ForestScreen = 28;
    /// <summary>
    /// Screen indexes run one above the number in the room's class and record: Screen11Manager
    /// passes 12, and index 11 goes with screen10State.
    /// </summary>
    private const int FanScreen = 11;

    /// <summary><see cref="ReadyOnScreen"/> is the hero at the entrance on the right, <see cref="ReadyNearGate"/> at the gate.</summary>
    public enum SCREEN_STATE { None, WalkIn, ShowRed, ReadyOnScreen, GoLeft, GoRight, ReadyNearGate, OpenGate, ExitLeft }

    private static GameManager.Screen11State Record => Game.screen11State;
    private ClipPlayer Hero => Clip("hero11b_baked");
    private ClipPlayer RedLight => Clip("red11c_baked");
    private ClipPlayer Gate => Clip("gate11b_baked");
    private ClipPlayer Bubble => Clip("bubble11_baked");
    private GameObject mUIGoLeftImage => Part("UI_AL11GoLeftImage");
    private GameObject mUIGoRightImage => Part("UI_AR11GoRightImage");

    public override void OnUIPress(GameObject UIObject) =>
        SetState(UIObject == mUIGoLeftImage ? GoLeft : UIObject == mUIGoRightImage ? GoRight : null);

    public override int GetPicHintIndex(bool activate) => Record.AlreadyPlayedOneGameAtLeast ? SCREEN11__REMEMBER_ARROWS : 0;

    protected override void OnCreate()
    {
        SetUpWheelGame();
        OnSequenceEnd(Hero, OnHeroSequenceEnd);
        // ShowRed plays no hero clip, so the end of the light's clip is what moves the room on to
        // ReadyOnScreen.
        OnSequenceEnd(RedLight, "red_out", () => SetState(ReadyOnScreen));
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        // The wheel stays in the gate between visits through Record, so its picture has to be put
        // back before the hero walks in.
        if (Record.WheelInGate)
        {
            Gate.Show("weel_idle");
        }

        SetState(WalkIn);
        SendGameFlowEventWithCheck(FLOW__SCREEN11__ENTER);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                Perform(Hero, "p4_in");
                // The flag is still set during the first walk in and is cleared when that walk
                // ends, so the light comes along once.
                if (Record.FirstTimeOnScreen)
                {
                    RedLight.Loop("p4_in");
                }

                Crawl();
                break;
            case ShowRed:
                // The guard is still on from the walk in.
                RedLight.Loop("red_out");
                Audio.StopSound2();
                Audio.PlaySound(Sound_pipes_red);
                break;
            case ReadyOnScreen or ReadyNearGate:
                // The light peeks while the hero stands at the entrance; arriving at the gate
                // leaves its clip alone.
                if (state == ReadyOnScreen)
                {
                    RedLight.Loop("peek_loop");
                }

                Audio.StopSound2();
                Offer(mUIGoLeftImage, mUIGoRightImage);
                break;
            case GoLeft:
                GoTowardsTheGate();
                break;
            case GoRight:
                ShowONGoingAnimation();
                Crawl();
                // At the gate the hero first turns round, and the end of "turn_back" leaves the
                // room. At the entrance there is nothing to play, so the room is left at once.
                if (mState == ReadyNearGate)
                {
                    Hero.Play("turn_back");
                }
                else if (mState == ReadyOnScreen)
                {
                    GoBackIntoTheMaze();
                }

                break;
            case OpenGate:
                Gate.Play("gate_open");
                Perform(Hero, "gate_open", Sound_pipes_open_gate);
                break;
            case ExitLeft:
                Hero.Play("walk_2_to_out");
                Crawl();
                Social.MarkAchievment(achievement_explorer);
                break;
        }
    }

    /// <summary>
    /// Answers the left arrow by where the hero stands. From the entrance he walks to the gate. At
    /// the gate the wheel in place is checked first, then the wheel in his hands, and with neither
    /// he shows that he needs one. Putting the wheel in does not start the game: the clip ends in
    /// ReadyNearGate, and the next press finds WheelInGate set and starts it.
    /// </summary>
    private void GoTowardsTheGate()
    {
        ShowONGoingAnimation();
        if (mState == ReadyOnScreen)
        {
            Hero.Play("walk_1_to_2");
            Crawl();
        }
        else if (mState == ReadyNearGate && Record.WheelInGate)
        {
            // No hero clip plays in this branch whose end would give control back, so the guard
            // raised above has to come down here.
            HideOnGoingAnimation();
            StartWheelGame();
            SendGameFlowEventWithCheck(FLOW__SCREEN11__START_WHEEL_GAME);
            Audio.PlaySound(Sound_pipes_wheel_popup);
        }
        else if (mState == ReadyNearGate && Items.HaveItem(S7_Wheel))
        {
            Hero.Play("weel_in");
            Record.WheelInGate = true;
            SendGameFlowEventWithCheck(FLOW__SCREEN11__PUT_WHEEL_IN);
            Audio.PlaySound(Sound_pipes_wheel_in);
        }
        else if (mState == ReadyNearGate)
        {
            Hero.Play("need_weel");
            Bubble.Play("need_weel");
            Audio.PlaySound(Sound_pipes_need_wheel);
        }
    }

    private void OnHeroSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            // On the first visit the red light plays before the hero gets control. This guarded
            // label has to stay above the plain "p4_in", which matches the same clip on later
            // visits.
            case "p4_in" when Record.FirstTimeOnScreen:
                Record.FirstTimeOnScreen = false;
                SetState(ShowRed);
                break;
            case "p4_in":
                SetState(ReadyOnScreen);
                break;
            case "turn_back":
                GoBackIntoTheMaze();
                break;
            case "walk_1_to_2" or "need_weel":
                SetState(ReadyNearGate);
                break;
            case "weel_in":
                // The wheel leaves the items when the clip has ended, although WheelInGate was set
                // when it began; the gate then shows the wheel in its place.
                Items.RemoveItem(S7_Wheel);
                Gate.Show("weel_idle");
                SetState(ReadyNearGate);
                break;
            case "gate_open":
                SetState(ExitLeft);
                break;
            case "walk_2_to_out":
                IntoTheForest();
                break;
        }
    }

    private void GoBackIntoTheMaze()
    {
        // The side has to be set before the screen is finished, as it tells the fan room where the
        // hero comes in.
        Game.screen10State.EnterFrom = GameManager.Screen10State.EnterFromEnum.Left;
        SendScreenFinishedEvent(saveGame: false, nextScreen: FanScreen, keepBackgroundMusic: true);
    }

    private void IntoTheForest()
    {
        // The crawl loop started in ExitLeft is still running, so it is stopped before leaving.
        // The finish event waits in the callback until AfterRateUs runs it.
        Audio.StopSound2();
        SendScreenTime();
        AfterRateUs(() => SendScreenFinishedEvent(saveGame: true, nextScreen: ForestScreen, keepBackgroundMusic: false));
    }

    private static void Crawl() => Audio.PlaySound2(Sound_pipes_crawl_loop, loop: true);
}
