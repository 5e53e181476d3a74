/*
 * Runs a lakeside room as a small state machine. A press or the end of a clip picks a
 * SCREEN_STATE, and Enter starts the clips and sounds for it. When a hero sequence ends,
 * OnHeroDone writes the result to Record and either returns to IdleRight or leaves the room.
 * OnCreate hooks up those callbacks, and OnStartScreen rebuilds the scene from the saved flags.
 * Progress lives in Record, screen39State and Items rather than in this object, so the start-up
 * code, the offered marks and the hints all read the same flags.
 */
using static Tarnwick.Game.GameManager.Screen37State;
using static Tarnwick.Game.Screen37Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 38, the antenna and guitar room: a walrus glued to a TV in the water, a pipe to the cave, and the bird-man who ends chapter 2.</summary>
public sealed class Screen37Manager() : RoomScript<Screen37Manager.SCREEN_STATE>(screenIndex: 38)
{
    /// <summary>The only antenna position at which a push of the TV gets the walrus out of the water.</summary>
    public const int TargetAntennaIndex = 6;
    /// <summary>
    /// Positions run from 1 to 6 and wrap. The first turn that works sets 1, five more reach 6, and
    /// the next goes back to 1.
    /// </summary>
    public const int AntennaPositions = 6;

    private const int LakesideMusic = 35;
    /// <summary>
    /// Matched by index with mFloatingTVs, so a third floating TV needs a third offset, or the loop
    /// in OnStartScreen runs out of range.
    /// </summary>
    private static readonly float[] FloatOffsets = [0, 0.3f];

    private Screen35FloatingTVScript[] mFloatingTVs = [];
    private const int FirstOfChapter3 = 44;

    public enum SCREEN_STATE { None, OpenAnimation, HeroEnter, IdleRight, TalkFisherman, AskFlower, ConnectCable, FixAntena, MoveTV, ExitRight, CheckPipe }

    /// <summary>
    /// Looked up on each use and not cached, so it follows Game if the state object is replaced.
    /// </summary>
    private static GameManager.Screen37State Record => Game.screen37State;
    private ClipPlayer Hero => Clip("hero37a_baked");
    private ClipPlayer Fisherman => Clip("fishman37_baked");
    private ClipPlayer TV => Clip("tv37b_baked");
    private ClipPlayer Birdman => Clip("birdman37_baked");
    private ClipPlayer Antenna => Clip("antenna37_baked");
    private GameObject mUIBirdman => Part("UI_37BirdmanImage");
    private GameObject mUIFisherman => Part("UI_37FishermanImage");
    private GameObject mUIAntenna => Part("UI_37AntenaImage");
    private GameObject mUIExitRight => Part("UI_AR37ExitRightImage");
    private GameObject mUIPipe => Part("UI_37PipeImage");
    private GameObject mUICable => Part("UI_37CableImage");
    private GameObject mUITV => Part("UI_37TVImage");
    private GameObject mCableOff => Part("screen37_cable_off");
    private GameObject mCableOn => Part("screen37_cable_on");
    private GameObject mElectricity => Part("ElectricityAnimation");

    public override void OnPrepareToCloseScreen()
    {
        // The electric loop started in OnStartScreen has no end of its own, so it is stopped here
        // as the screen closes.
        Audio.StopSound2();
        base.OnPrepareToCloseScreen();
    }

    /// <summary>
    /// A press that matches no mark passes null. The TV counts only from antennaIndex 1 up, the
    /// same condition under which IdleRight offers its mark, so a press cannot start a push with
    /// index -1.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIFisherman ? TalkFisherman
        : UIObject == mUIBirdman ? AskFlower
        : UIObject == mUICable ? ConnectCable
        : UIObject == mUIAntenna ? FixAntena
        : UIObject == mUITV && Record.antennaIndex >= 1 ? MoveTV
        : UIObject == mUIExitRight ? ExitRight
        : UIObject == mUIPipe ? CheckPipe
        : null);

    /// <summary>
    /// The tests follow the order of the puzzle, and the first step not yet done wins. With the
    /// cable connected and the walrus still in the water, the answer is the TV hint whatever the
    /// later flags say. 0 is left for the stretch between using the eye and taking the guitar.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        !Record.cableIsConnected ? HintsManager.SCREEN_37_CONNECT_CABLE
        : Record.fishermanInWater ? HintsManager.SCREEN_37_PUSH_TV
        : !Record.tookMask ? HintsManager.SCREEN_37_TAKE_MASK
        : !Record.usedHoleWithEye ? HintsManager.SCREEN_37_EYE_IN_HOLE
        : Game.screen39State.tookGuitar ? HintsManager.SCREEN_37_GIVE_GUITAR
        : 0;

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Birdman, "open", () => SetState(HeroEnter));
        mFloatingTVs = [Part("Floating37TV1").Add<Screen35FloatingTVScript>(), Part("Floating37TV2").Add<Screen35FloatingTVScript>()];
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Hero.Show("out_idle");
        // Both cable pictures need the walrus in the water, so neither is shown once he is out.
        mCableOff.SetActive(!Record.cableIsConnected && Record.fishermanInWater);
        mCableOn.SetActive(Record.cableIsConnected && Record.fishermanInWater);
        // These are the poses that OnHeroDone leaves behind: "idle2" after "move_feather" and
        // "idle3" after "mask". Keep the two places in step, or he changes pose when the room is
        // entered again.
        Fisherman.Loop(Record.fishermanInWater ? "idle1" : Record.tookMask ? "idle3" : "idle2");

        var cave = Game.screen39State;
        mElectricity.SetActive(cave.allLightsAreOn);
        if (cave.allLightsAreOn)
        {
            Animator.Play("Screen37ElectricityAnimation");
            // Taking the guitar silences the loop on later visits, while the electricity itself
            // stays visible as long as all the lights are on.
            if (!cave.tookGuitar)
            {
                Audio.PlaySound2(Sound_s37_electric_loop, loop: true);
            }
        }

        for (int i = 0; i < mFloatingTVs.Length; i++)
        {
            mFloatingTVs[i].SetMoveOffset(FloatOffsets[i]);
        }

        TV.GameObject.SetActive(Record.fishermanInWater);
        if (Record.fishermanInWater && Record.antennaIndex <= 0)
        {
            TV.Show("idle_close");
        }
        else if (Record.fishermanInWater)
        {
            TV.Loop($"idle{Record.antennaIndex}");
        }

        // Leaving through the pipe passes keepBackgroundMusic: false, so the way back has to start
        // the music again.
        if (Record.enterFrom == EnterFromEnum.EyePipe)
        {
            Audio.PlayBackgroundMusicScreen(LakesideMusic);
        }

        // On the first visit HeroEnter is reached only through the callback on the bird-man's
        // "open" clip; later visits go there directly.
        if (Record.firstTimeOnScreen)
        {
            SetState(OpenAnimation);
            Record.firstTimeOnScreen = false;
            SendGameFlowEventWithCheck(FLOW__SCREEN37__ENTER);
        }
        else
        {
            SetState(HeroEnter);
        }
    }

    protected override void Enter(SCREEN_STATE state)
    {
        // The first matching case wins, so each guarded case stands above the plain case of the
        // same state, which is its fallback.
        switch (state)
        {
            case OpenAnimation:
                Perform(Birdman, "open", Sound_s37_open);
                TV.Show("idle_close");
                break;
            case HeroEnter when Record.enterFrom == EnterFromEnum.EyePipe:
                Perform(Hero, "pipe_eye2", Sound_s37_pipe_eye2);
                Birdman.Loop("idle");
                break;
            case HeroEnter:
                Perform(Hero, "out_idle");
                // The footsteps loop until OnHeroDone hears that "out_idle" has ended.
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                Birdman.Loop("idle");
                break;
            case IdleRight:
                Hero.Loop("idle");
                Offer(mUIBirdman, mUIExitRight, mUIPipe);
                // The antenna is offered even before the cable is connected; pressing it then only
                // earns the "no" clip.
                mUIAntenna.SetActive(Record.fishermanInWater);
                mUIFisherman.SetActive(!Record.tookMask);
                mUICable.SetActive(!Record.cableIsConnected);
                mUITV.SetActive(Record.antennaIndex >= 1 && Record.fishermanInWater);
                break;
            case TalkFisherman when Record.fishermanInWater:
                Perform(Hero, "talk_fish");
                break;
            case TalkFisherman:
                Fisherman.Play("mask");
                Perform(Hero, "mask", Sound_s37_mask, FLOW__SCREEN37__TOOK_MASK);
                break;
            case AskFlower when Game.screen39State.tookGuitar:
                Birdman.Play("guitar");
                Fisherman.Play("guitar");
                Perform(Hero, "guitar", Sound_s37_guitar, FLOW__SCREEN37__GIVE_GUITAR);
                break;
            case AskFlower:
                Birdman.Play("ask_flower");
                Perform(Hero, "ask_flower", Sound_s37_ask_flower);
                break;
            case ConnectCable:
                // The loose cable goes at once, but the connected one appears only when the
                // "cable" sequence ends, so neither picture is shown during the clip.
                mCableOff.SetActive(false);
                TV.Play("cable");
                Perform(Hero, "cable", Sound_s37_cable, FLOW__SCREEN37__CONENCT_CABLE);
                break;
            case FixAntena:
                TurnTheAntenna();
                break;
            case MoveTV:
                PushTheTV();
                break;
            case ExitRight:
                Perform(Hero, "idle_out");
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                break;
            case CheckPipe when Items.HaveItem(S36_Eye):
                // Set as the clip starts, unlike cableIsConnected and tookMask, which wait for the
                // hero's sequence to end.
                Record.usedHoleWithEye = true;
                Perform(Hero, "pipe_eye1", Sound_s37_pipe_eye1, Game.screen39State.allLightsAreOn
                    ? FLOW__SCREEN37__USE_EYE_IN_HOLE_NO_CURRENT
                    : FLOW__SCREEN37__USE_EYE_IN_HOLE_WITH_CURRENT);
                break;
            case CheckPipe:
                Perform(Hero, "pipe1");
                break;
        }
    }

    private void TurnTheAntenna()
    {
        // This refusal keeps antennaIndex at its starting value until the cable is in, which is
        // why an index of 1 or more can stand for a working TV elsewhere.
        if (!Record.cableIsConnected)
        {
            Perform(Hero, "no");
        }
        else if (Record.antennaIndex == -1)
        {
            Record.antennaIndex = 1;
            Antenna.Play("fix_antenna");
            TV.Play("fix_antenna");
            Perform(Hero, "fix_antenna", Sound_s37_fix_antenna);
        }
        else
        {
            // Advances before the clips start, because the TV's clip is named after the new
            // position and ShowTheProgramme reads it afterwards. From 5 it gives 5 % 6 + 1 = 6,
            // and from 6 it gives 6 % 6 + 1 = 1.
            Record.antennaIndex = (Record.antennaIndex % AntennaPositions) + 1;
            Antenna.Play("antenna_to2");
            TV.Play($"antenna_to{Record.antennaIndex}");
            Perform(Hero, "antenna_to", Sound_s37_antenna_to);
        }
    }

    /// <summary>The picture of the antenna's position; none if the records were cleared while the hero was still at work, on the way to the main menu.</summary>
    private void ShowTheProgramme()
    {
        if (Record.antennaIndex >= 1)
        {
            TV.Loop($"idle_{Record.antennaIndex}");
        }
        else
        {
            TV.Show("idle_close");
        }
    }

    private void PushTheTV()
    {
        // Hidden for the length of the push. The end of "move_tv" brings it back; "move_feather"
        // leaves it hidden, as OnStartScreen does once the walrus is out.
        mCableOn.SetActive(false);
        if (Record.antennaIndex == TargetAntennaIndex)
        {
            TV.Play("move_feather");
            Fisherman.Play("move_feather");
            Perform(Hero, "move_feather", Sound_s37_move_feather, FLOW__SCREEN37__SUCCESS_PUSH_TV);
        }
        else
        {
            // A failed push leaves the record as it was, so the antenna keeps its position. Each
            // of the positions 1 to 5 needs its own "move_tv" clip.
            TV.Play($"move_tv{Record.antennaIndex}");
            Perform(Hero, "move_tv", Sound_s37_move_tv, FLOW__SCREEN37__TRY_PUSH_TV);
        }
    }

    private void OnHeroDone(string sequence)
    {
        // Cases that break go on to IdleRight and hand control back to the player; those that
        // return chain another clip or leave the room. A new hero sequence needs a case here, or
        // the default ignores its end and the marks are not offered again.
        switch (sequence)
        {
            case "out_idle" or "pipe_eye2" or "pipe2":
                Audio.StopGeneralSound();
                break;
            case "ask_flower":
                Birdman.Loop("idle");
                break;
            case "cable":
                Record.cableIsConnected = true;
                mCableOn.SetActive(true);
                TV.Loop("idle_white");
                break;
            case "fix_antenna" or "antenna_to":
                ShowTheProgramme();
                break;
            case "move_tv":
                mCableOn.SetActive(true);
                ShowTheProgramme();
                break;
            case "move_feather":
                // From here IdleRight withholds the antenna and TV marks, and pressing the
                // fisherman gives the mask in place of talk.
                Record.fishermanInWater = false;
                Fisherman.Loop("idle2");
                break;
            case "mask":
                Record.tookMask = true;
                Items.AddItem(S37_Mask);
                Fisherman.Loop("idle3");
                break;
            case "pipe1":
                // The look into the pipe has two parts; the end of "pipe2" comes back here and
                // returns to idle.
                Hero.Play("pipe2");
                return;
            case "pipe_eye1":
                Game.screen39State.needToShowEyeEntrence = true;
                // Screen numbers run one above the state names: 40 goes with screen39State, 37
                // with screen36State, and this room is 38 with screen37State.
                SendScreenFinishedEvent(saveGame: false, nextScreen: 40, keepBackgroundMusic: false);
                return;
            case "idle_out":
                Audio.StopGeneralSound();
                // Leaving to the right means arriving from the left, and the next room's record
                // must say so before the change is sent.
                Game.screen36State.enterFrom = GameManager.Screen36State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 37, keepBackgroundMusic: true);
                return;
            case "guitar":
                EndTheChapter();
                return;
            default:
                // These two change nothing and only return to idle; any other unlisted name is
                // ignored.
                if (sequence is not ("talk_fish" or "no"))
                {
                    return;
                }

                break;
        }

        SetState(IdleRight);
    }

    private void EndTheChapter()
    {
        // The items are cleared and the chapter flag is set before SaveData, so both changes are
        // in place when the game is saved. The move to the next chapter waits for the AfterRateUs
        // callback.
        Items.ClearItems();
        SendScreenTime();
        PlayerData.general.playerFinishedPart2 = true;
        Game.SaveData();
        AfterRateUs(() => SendScreenFinishedEvent(saveGame: true, nextScreen: FirstOfChapter3, keepBackgroundMusic: false));
    }
}
