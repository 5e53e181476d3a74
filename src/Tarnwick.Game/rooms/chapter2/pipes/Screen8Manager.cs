/*
 * Runs the hatch room as a state machine in which presses and ended clips call SetState and Enter
 * starts the clips, sounds and marks of the new state. Enter reads mState as the state being left,
 * for example to tell which way ExitRight leads. A press on the far side of the room first walks
 * the hero over and leaves a waiting flag, which StandReady turns into the real action on arrival.
 * Record keeps water, hatch and pipe between visits, while the fields about the red light belong
 * to this room object.
 */
using static Tarnwick.Game.Screen8Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 9, the hatch room under the toilets: a valve lets the water through, and a screwed-down hatch leads into the pipes.</summary>
public sealed class Screen8Manager() : RoomScript<Screen8Manager.SCREEN_STATE>(screenIndex: 9)
{
    public const string TunnelFadeIn = "Screen8TunnelFadeInAnimation";
    public const string TunnelFadeOut = "Screen8TunnelFadeOutAnimation";

    /// <summary>The room class of the toilets, whose music plays here.</summary>
    private const int ToiletsRoom = 7;
    /// <summary>
    /// Room classes count one below screen indexes, so Screen7Manager is screen 8; the music call
    /// takes the 7 and the finish event the 8.
    /// </summary>
    private const int ToiletsScreen = ToiletsRoom + 1;
    /// <summary>
    /// A start point beyond the end of the fade, so the tunnel shows at once instead of fading in
    /// again.
    /// </summary>
    private const float PastTheEnd = 1.1f;

    /// <summary>
    /// Set when the water pipe is pressed from the hatch; the hero opens the water once he reaches
    /// the pipe.
    /// </summary>
    private bool mStateWaitingToOpenWater;
    /// <summary>
    /// Set when the hatch is pressed from the pipe; the hero tries the hatch once he reaches it.
    /// </summary>
    private bool mStateWaitingForOpenHatch;
    /// <summary>
    /// True from the end of "red_out" until the hero climbs through the open hatch, when the light
    /// goes down with him.
    /// </summary>
    private bool mStateWaitingForRedLightToShowInPipe;
    /// <summary>
    /// Once true, EnterScreen keeps the light hidden.
    /// </summary>
    private bool mRedLightIsGone;

    /// <summary><see cref="ReadyOnScreen"/> is the hero at the pipe, <see cref="ReadyNearOpen"/> at the hatch, <see cref="InHatch"/> inside it.</summary>
    public enum SCREEN_STATE
    {
        None, EnterScreen, RedOut, ReadyOnScreen, OpenWater, ExitRight, ReadyNearOpen, GoToOpen, OpenHatch, GoToPipe, InHatch, ExitPipe, EnterScreenFromPipe,
    }

    private static GameManager.Screen8State Record => Game.screen8State;
    private ClipPlayer Hero => Clip("hero8b_baked");
    private ClipPlayer Hatch => Clip("open8_baked");
    private ClipPlayer RedLight => Clip("red8_baked");
    private ClipPlayer WaterPipe => Clip("water_pipe8_baked");
    private GameObject mUIOpenImage => Part("UIOpenImage");
    private GameObject mUIWaterPipeImage => Part("UIWaterPipeImage");
    private GameObject mUIExitRightImage => Part("UI_ARExitRightImage");

    /// <summary>
    /// The same mark means different things by where the hero stands. Pressing the hatch from the
    /// pipe sets the waiting flag and goes GoToOpen, ReadyNearOpen, OpenHatch; pressing it at the
    /// hatch opens it directly; pressing it from inside climbs back out. Each press sets its flag
    /// anew, so a direct action leaves no errand behind.
    /// </summary>
    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIExitRightImage)
        {
            SetState(ExitRight);
        }
        else if (UIObject == mUIOpenImage)
        {
            mStateWaitingForOpenHatch = mState == ReadyOnScreen;
            SetState(mState switch { InHatch => ExitPipe, ReadyNearOpen => OpenHatch, ReadyOnScreen => GoToOpen, _ => null });
        }
        else if (UIObject == mUIWaterPipeImage)
        {
            mStateWaitingToOpenWater = mState == ReadyNearOpen;
            SetState(mState switch { ReadyOnScreen => OpenWater, ReadyNearOpen => GoToPipe, _ => null });
        }
    }

    /// <summary>
    /// The screwdriver hint goes first and ends once the hatch is open; the wheel hint follows
    /// while the wheel is among the items.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        Game.screen7State.AlreadyGotScrewDriver && !Record.HatchIsOpen ? SCREEN7__NEED_OPEN_HATCH
        : Items.HaveItem(S7_Wheel) ? SCREEN7__MAZE_TO_WHEEL
        : 0;

    protected override void OnCreate()
    {
        OnSequenceEnd(RedLight, "red_out", () =>
        {
            // The light is put in place with the clip it will play later, when TryTheHatch sends
            // it down.
            RedLight.Show("open_enter");
            mStateWaitingForRedLightToShowInPipe = true;
        });
        OnSequenceEnd(RedLight, "open_enter", RemoveTheRedLight);
        OnSequenceEnd(Hero, OnHeroSequenceEnd);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        if (Record.HatchIsOpen)
        {
            Hatch.Play("idle_B");
        }

        if (Record.WaterIsOpen)
        {
            WaterPipe.Play("water_idle_2");
        }

        // InPipe stays true while the hero is in the maze, so coming back from there starts him
        // inside the hatch rather than at the door.
        if (!Record.InPipe)
        {
            SetState(EnterScreen);
            return;
        }

        SetState(EnterScreenFromPipe);
        // This path does not pass EnterScreen, which otherwise decides whether the light is seen.
        // Marking it gone also keeps it hidden on later visits to this room object.
        RemoveTheRedLight();
        Animator.Play(TunnelFadeIn, layer: 0, startAt: PastTheEnd);
        // The way into the maze does not keep the music, so the tune of the toilets has to be
        // started again. Coming from the toilets it is kept and needs no start.
        Audio.PlayBackgroundMusicScreen(ToiletsRoom);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterScreen:
                Perform(Hero, "enter_toilet");

                // Until it has gone down the hatch, the light waits over it for the hero to come back.
                RedLight.GameObject.SetActive(!mRedLightIsGone && (Record.FirstTimeOnScreen || mStateWaitingForRedLightToShowInPipe));
                if (Record.FirstTimeOnScreen)
                {
                    RedLight.Loop("enter");
                    Walk();
                }

                break;
            case RedOut:
                // The guard is still on from the walk in.
                RedLight.Play("red_out");
                Hero.Play("red_out");
                Audio.PlaySound(Sound_s8_red);
                break;
            case ReadyOnScreen:
                // A waiting errand set by a press at the hatch is carried out here; without one
                // the hero just stands.
                StandReady(ref mStateWaitingToOpenWater, OpenWater);
                break;
            case OpenWater:
                WaterPipe.Play("open_pipe");
                Perform(Hero, "open_pipe", Sound_s8_open_water, FLOW__SCREEN8__OPEN_WATER);
                Record.WaterIsOpen = true;
                break;
            case ExitRight:
                ShowONGoingAnimation();
                // From inside the hatch the right arrow leads on into the maze, from the room
                // itself back to the toilets. The clip chosen here decides which, as
                // OnHeroSequenceEnd picks the next screen by its name.
                if (mState == InHatch)
                {
                    Hero.Play("exit");
                }
                else if (mState is ReadyNearOpen or ReadyOnScreen)
                {
                    Hero.Play(mState == ReadyNearOpen ? "open_out" : "pipes_out");
                    Walk();
                }

                break;
            case ReadyNearOpen:
                StandReady(ref mStateWaitingForOpenHatch, OpenHatch);
                break;
            case GoToOpen:
                Perform(Hero, "pipe_to_open");
                Walk();
                break;
            case OpenHatch:
                TryTheHatch();
                break;
            case GoToPipe:
                Perform(Hero, "open_to_pipes");
                Walk();
                break;
            case InHatch:
                Offer(mUIOpenImage, mUIExitRightImage);
                break;
            case ExitPipe:
                Perform(Hero, "back_to_room", Sound_s8_back_to_room);
                Animator.Play(TunnelFadeOut, layer: 0);
                // Cleared on climbing out, so the next visit starts with EnterScreen.
                Record.InPipe = false;
                break;
            case EnterScreenFromPipe:
                Perform(Hero, "enter_pipe");
                break;
        }
    }

    /// <summary>
    /// Three outcomes, tested in this order: an open hatch lets the hero in, the screwdriver opens
    /// a closed one, and with neither he tries in vain. The order matters because the screwdriver
    /// is taken from him once the hatch is open, so the first test must not ask for it.
    /// </summary>
    private void TryTheHatch()
    {
        if (Record.HatchIsOpen)
        {
            // The flag is cleared before the clip starts, so the light goes down once; the end of
            // its clip then removes it.
            if (mStateWaitingForRedLightToShowInPipe)
            {
                mStateWaitingForRedLightToShowInPipe = false;
                RedLight.Play("open_enter");
            }

            Perform(Hero, "open_enter", flowStep: FLOW__SCREEN8__GOT_INTO_HATCH);
            Audio.PlaySound(Sound_s8_open_enter);
            Record.InPipe = true;
            Animator.Play(TunnelFadeIn, layer: 0);
        }
        else if (Items.HaveItem(S7_ScrewDriver))
        {
            Hatch.Play("open_screw");
            Perform(Hero, "open_screw", flowStep: FLOW__SCREEN8__HATCH_OPENED);
            Audio.PlaySound(Sound_s8_open_screw);
            // Set as the clip starts, while the screwdriver goes when it ends.
            Record.HatchIsOpen = true;
        }
        else
        {
            Perform(Hero, "open_try", Sound_s8_open_try);
        }
    }

    /// <summary>The hero stands at the pipe or at the hatch, and goes on with what he was sent there to do.</summary>
    private void StandReady(ref bool waiting, SCREEN_STATE errand)
    {
        Audio.StopSound2();
        mUIExitRightImage.SetActive(true);
        mUIOpenImage.SetActive(true);
        mUIWaterPipeImage.SetActive(!Record.WaterIsOpen);
        if (waiting)
        {
            // Cleared before the errand is followed, or the hero would repeat it each time he
            // stands here again.
            waiting = false;
            FollowWith(errand);
        }

        HideOnGoingAnimation();
    }

    private void OnHeroSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            // The first walk in leads to the red light's scene instead of giving control. The
            // guarded label has to stay above the next one, which takes the same clip on later
            // visits.
            case "enter_toilet" when Record.FirstTimeOnScreen:
                Audio.StopSound2();
                SetState(RedOut);
                Record.FirstTimeOnScreen = false;
                break;
            case "enter_toilet" or "red_out" or "open_pipe" or "open_to_pipes":
                SetState(ReadyOnScreen);
                break;
            case "pipe_to_open" or "need_screw" or "back_to_room":
                SetState(ReadyNearOpen);
                break;
            case "open_try":
                // A failed try is two clips in a row; control comes back after the second, through
                // ReadyNearOpen.
                Hero.Play("need_screw");
                break;
            case "open_screw":
                Items.RemoveItem(S7_ScrewDriver);
                Hatch.Show("idle_B");
                SetState(ReadyOnScreen);
                break;
            case "open_enter" or "enter_pipe":
                SetState(InHatch);
                break;
            case "open_out" or "pipes_out":
                SendScreenFinishedEvent(saveGame: false, nextScreen: ToiletsScreen, keepBackgroundMusic: true);
                break;
            case "exit":
                // Set before the finish event, so the first pipe knows that the hero comes from
                // the left and can play its opening with the red light.
                Game.screen9State.EnterFrom = GameManager.Screen9State.EnterFromEnum.Left;
                // The game is saved on this way out while the first pipe still counts as unseen;
                // later trips into the maze do not save.
                SendScreenFinishedEvent(saveGame: Game.screen9State.FirstTimeOnScreen, nextScreen: Maze.FirstScreen, keepBackgroundMusic: false);
                break;
        }
    }

    private void RemoveTheRedLight()
    {
        mRedLightIsGone = true;
        RedLight.GameObject.SetActive(false);
    }

    private static void Walk() => Audio.PlaySound2(Sound_s8_hero_walk, loop: true);
}
