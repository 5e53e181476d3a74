/*
 * Runs the toilets as a state machine: OnUIPress turns a press into a state, Enter starts its
 * clips and marks, and the end of a clip calls SetState again. Enter sees in mState the state
 * being left, and picks walks and sounds by it. Toilet A leads from the paper through the riddles
 * to the wheel, toilet B from the opened door through the flush to the screwdriver. What has been
 * done is kept in Record, and whether the water runs is read from the hatch room's record.
 */
using static Tarnwick.Game.Screen7Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 8, the toilets: three strangers in toilet A want paper, and toilet B flushes up a screwdriver once the water runs.</summary>
public sealed partial class Screen7Manager() : RoomScript<Screen7Manager.SCREEN_STATE>(screenIndex: 8)
{
    /// <summary>Frames a second at which toilet B's door swings open at once, for a room that is entered with it open.</summary>
    private const float AtOnce = 500;

    /// <summary>
    /// The screen index that Screen8Manager passes, one above the number in its name.
    /// </summary>
    private const int HatchRoom = 9;

    /// <summary>
    /// The values run from 0 to 21 and then jump to 23 and 24. There is room for one more state
    /// before ShowRiddleTutorial; a second would share the value 23.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, ShowRedLight, WalkIn, ReadyOnScreen, WalkToiletA, ReadyNearRightDoor, KnockOnToilet, WalkToiletB, ReadyNearLeftDoor, TryOpenOOO,
        OpenLeftDoor, FacingToiletB, FlushEmpty, ExitLeft, ThrowToiletPaper, WaitForRiddle, FlushWater, InToilet, TakeScrewDriver, WonRiddleGame,
        GetOutOfLeftToilet, WalkInFromPipeRoom, ShowRiddleTutorial = 23, StartRiddle,
    }

    private static GameManager.Screen7State Record => Game.screen7State;
    private static GameManager.Screen8State HatchRecord => Game.screen8State;

    private ClipPlayer Light => Clip("red7_baked");
    private ClipPlayer Hero => Clip("hero7b_baked");
    private ClipPlayer ToiletB => Clip("toilet_B7_baked");
    private ClipPlayer Three => Clip("three7c_baked");
    private ClipPlayer DoorB => Clip("door_B7_baked");
    private ClipPlayer Bubble => Clip("bubbles7c_baked");
    private GameObject mUIDoorRightImage => Part("UIDoorRightImage");
    private GameObject mUIDoorLeftImage => Part("UIDoorLeftImage");
    private GameObject mUIDoorOOOImage => Part("UIDoorOOOImage");
    private GameObject mUIExitLeftImage => Part("UI_ALExitLeftImage");
    private GameObject mUIScrewDriverImage => Part("UIScrewDriverImage");
    private GameObject mEnterDoor => Part("enter_door");

    /// <summary>
    /// Inside toilet B the exit arrow just brings the hero out to the door, so leaving from there
    /// takes a second press.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIDoorOOOImage ? TryOpenOOO
        : UIObject == mUIDoorRightImage ? RightDoor()
        : UIObject == mUIDoorLeftImage ? LeftDoor()
        : UIObject == mUIExitLeftImage ? (mState == InToilet ? GetOutOfLeftToilet : ExitLeft)
        : UIObject == mUIScrewDriverImage ? TakeScrewDriver
        : null);

    /// <summary>
    /// The first line that fits wins, so the order is the order of importance. With the water
    /// running, the screwdriver not yet taken and paper in hand, the hint is about the screwdriver.
    /// The riddle line stands first because mState stays StartRiddle through a whole attempt.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => true switch
    {
        _ when mState == StartRiddle => SCREEN7_RIDDLE_50_50,
        _ when HatchRecord.WaterIsOpen && !Record.AlreadyGotScrewDriver => SCREEN7__NEED_TAKE_SCREWDRIVER,
        _ when Items.HaveItem(S7_ToiletPaper) => SCREEN7__NEED_TOILET_PAPER,
        _ when !HatchRecord.WaterIsOpen && !HatchRecord.FirstTimeOnScreen => SCREEN7__DROP_OF_WATER,
        _ when Record.AlreadyGotScrewDriver && !HatchRecord.HatchIsOpen => SCREEN7__NEED_OPEN_HATCH,
        _ when Items.HaveItem(S7_Wheel) => SCREEN7__MAZE_TO_WHEEL,
        _ => 0,
    };

    public override void HandleSelfPicHint(int picHintIndex)
    {
        if (picHintIndex == SCREEN7_RIDDLE_50_50)
        {
            // The button goes off once used and comes back with the answers of the next riddle,
            // which allows one fifty-fifty for each riddle.
            ShowPicHintButton(false);
            RiddleGamesMake5050();
        }
    }

    protected override void OnCreate()
    {
        PrepareRiddles();
        mEnterDoor.SetActive(false);
        OnSequenceEnd(Light, "red_toilet", () => SetState(WalkIn));
        // Flushing with water ends with toilet B's clip and not with the hero's, so
        // OnHeroSequenceEnd has no label for it.
        OnSequenceEnd(ToiletB, "walk_flash", () => SetState(InToilet));
        OnSequenceEnd(Hero, OnHeroSequenceEnd);
        OnSequenceEnd(Three, "paper", () => Three.Loop("idle"));
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        if (Record.FirstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            Game.screenTimeCounter = Time.Now;
            // Cleared at the start of the first visit, so later ones skip the red light and walk
            // in from the hatch room.
            Record.FirstTimeOnScreen = false;
            SetState(ShowRedLight);
            Audio.PlayBackgroundMusicScreen();
            return;
        }

        Light.GameObject.SetActive(false);
        if (Record.IsLeftDoorOpen)
        {
            // Playing the opening clip at this rate leaves the door standing open as the hero
            // walks in, as it was left.
            DoorB.FrameRate = AtOnce;
            DoorB.Play("toliet_B_open");
        }

        SetState(WalkInFromPipeRoom);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case ShowRedLight:
                Perform(Light, "red_toilet", Sound_s7_red);
                break;
            case WalkIn:
                Perform(Hero, "enter");
                break;
            case ReadyOnScreen:
                mEnterDoor.SetActive(true);
                Offer(mUIDoorOOOImage, mUIDoorRightImage, mUIDoorLeftImage, mUIExitLeftImage);
                break;
            case WalkToiletA:
                // The states listed are those from which RightDoor sends the hero here; each has a
                // clip that starts where he stands.
                Walk(mState switch { ReadyOnScreen => "walk_toiletA", ReadyNearLeftDoor or FacingToiletB => "idleB_idleA", _ => null });
                break;
            case ReadyNearRightDoor:
                Hero.Loop("idle_A");
                // Ends the loop of steps that Walk started.
                Audio.StopSound2();
                OfferWithDoorA(mUIDoorLeftImage, mUIExitLeftImage);
                break;
            // After the paper has been given, a knock gets the door opened and leads on to the
            // riddles. This guarded case must stay above the plain one, which is the knock of a
            // hero who has given nothing yet.
            case KnockOnToilet when Record.AlreadyGaveToiletPaper:
                Three.Play("paper");
                Perform(Hero, "knock", Sound_s7_knock_and_open, FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR_NEED_PAPER);
                break;
            case KnockOnToilet:
                Three.Play("knock");
                Bubble.Play("knock");
                Perform(Hero, "knock", Sound_s7_knock, FLOW__SCREEN7__KNOCK_ON_RIGHT_DOOR);
                break;
            case WalkToiletB:
                Walk(mState switch { ReadyOnScreen => "start_to_toilet_B", ReadyNearRightDoor => "walk_toilet_B", _ => null });
                break;
            case ReadyNearLeftDoor:
                Hero.Loop("idle_toilet_B");
                Audio.StopSound2();
                // Once the screwdriver has been taken toilet B has nothing more to give, so its
                // mark stays off and the flush cannot offer it again.
                mUIDoorLeftImage.SetActive(!Items.HaveItem(S7_ScrewDriver) && !Record.AlreadyGotScrewDriver);
                OfferWithDoorA(mUIExitLeftImage);
                break;
            case TryOpenOOO:
                Perform(Hero, "no");
                break;
            case OpenLeftDoor:
                Record.IsLeftDoorOpen = true;
                DoorB.FrameRate = ClipPlayer.StandardFrameRate;
                DoorB.Play("toliet_B_open");
                Perform(Hero, "toliet_B_open", Sound_s7_open_toilet_b, FLOW__SCREEN7__OPEN_LEFT_DOOR);
                break;
            case FacingToiletB:
                OfferWithDoorA(mUIDoorLeftImage, mUIExitLeftImage);
                break;
            case FlushEmpty:
                ToiletB.Play("flash_empty");
                Perform(Hero, "flash_empty", Sound_s7_toilet_flush_empty, FLOW__SCREEN7__FLUSH_EMPTY);
                break;
            case ExitLeft:
                Walk(mState switch
                {
                    ReadyOnScreen => "start_to_exit",
                    ReadyNearRightDoor or WaitForRiddle => "idleA_out",
                    ReadyNearLeftDoor or FacingToiletB => "idleB_out",
                    _ => null,
                });
                // The selfie button that came with the win is put away as the hero leaves.
                Navigator.EnableSelfieImage(false, -1);
                break;
            case ThrowToiletPaper:
                // Both changes are made as the throw begins, so later knocks find the paper given
                // and the items without it.
                Record.AlreadyGaveToiletPaper = true;
                Items.RemoveItem(S7_ToiletPaper);
                Three.Play("paper");
                Perform(Hero, "paper", Sound_s7_throw_paper);
                break;
            case WaitForRiddle:
                Hero.Loop("idle_A");
                // Door A is offered without asking for GotWheel: this state is reached by giving
                // the paper or by knocking, and the door is no longer on offer once the wheel is
                // won.
                Offer(mUIDoorRightImage, mUIExitLeftImage);
                break;
            case FlushWater:
                ToiletB.Play("walk_flash");
                // A hero already inside flushes again from where he stands, with a clip and sound
                // that leave out the walk.
                Perform(Hero, mState == InToilet ? "flash_again" : "walk_flash", mState == InToilet ? Sound_s7_flush_water : Sound_s7_walk_and_flush);
                // The screwdriver can be taken while the water runs. InToilet hides it again when
                // the flush ends, and a player who missed it has to flush once more.
                mUIScrewDriverImage.SetActive(true);
                break;
            case InToilet:
                mUIScrewDriverImage.SetActive(false);
                OfferWithDoorA(mUIDoorLeftImage, mUIExitLeftImage);
                break;
            case TakeScrewDriver:
                mUIScrewDriverImage.SetActive(false);
                ToiletB.Play("take_2");
                Perform(Hero, "take_2", Sound_s7_take_screw, FLOW__SCREEN7__TOOK_SCREWSRIVER);
                break;
            case WonRiddleGame:
                Three.Play("win");
                Perform(Hero, "win", Sound_s7_riddle_win, FLOW__SCREEN7__WON_RIDDLE_GAME);
                break;
            case GetOutOfLeftToilet:
                Perform(Hero, "idleWater_idleB");
                break;
            case WalkInFromPipeRoom:
                Walk("in_from_pipeRoom");
                break;
            case ShowRiddleTutorial:
                Bubble.Play("Vx4");
                Three.Play("Vx4");
                ShowONGoingAnimation();
                // The sound starts half a second after the two clips.
                Audio.PlaySound2(Sound_s7_vx4, delay: 0.5f);
                break;
            case StartRiddle:
                StartRiddleGame();
                break;
        }
    }

    /// <summary>
    /// What a press on toilet A does, by where the hero stands. The way to the wheel takes several
    /// presses: walk over, throw the paper if he has it or knock, and press again in WaitForRiddle
    /// to get the tutorial. From inside toilet B the first press just brings him out.
    /// </summary>
    private SCREEN_STATE? RightDoor() => mState switch
    {
        ReadyOnScreen or ReadyNearLeftDoor or FacingToiletB => WalkToiletA,
        ReadyNearRightDoor => Items.HaveItem(S7_ToiletPaper) ? ThrowToiletPaper : KnockOnToilet,
        WaitForRiddle => ShowRiddleTutorial,
        InToilet => GetOutOfLeftToilet,
        _ => null,
    };

    /// <summary>
    /// What a press on toilet B does, by where the hero stands. The first press at the closed door
    /// opens it, and later ones flush, with or without water as the hatch room's record says. The
    /// guarded line has to come before the general one for ReadyNearLeftDoor, or the door would
    /// never be opened.
    /// </summary>
    private SCREEN_STATE? LeftDoor() => mState switch
    {
        ReadyOnScreen or ReadyNearRightDoor => WalkToiletB,
        ReadyNearLeftDoor when !Record.IsLeftDoorOpen => OpenLeftDoor,
        ReadyNearLeftDoor or FacingToiletB => HatchRecord.WaterIsOpen ? FlushWater : FlushEmpty,
        InToilet => FlushWater,
        _ => null,
    };

    /// <summary>Gives control back with these marks, and with toilet A's door while the wheel is still to be won.</summary>
    private void OfferWithDoorA(params GameObject[] marks)
    {
        // Set both ways each time, so the mark goes off at the first stand after the wheel is won.
        mUIDoorRightImage.SetActive(!Record.GotWheel);
        Offer(marks);
    }

    /// <summary>A walk behind the guard, to the sound of steps until the hero stands again.</summary>
    private void Walk(string? sequence)
    {
        if (sequence is not null)
        {
            Hero.Play(sequence);
        }

        ShowONGoingAnimation();
        Audio.PlaySound2(Sound_s7_hero_walk, loop: true);
    }

    private void OnHeroSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            case "enter" or "no":
                SetState(ReadyOnScreen);
                break;
            case "walk_toiletA" or "idleB_idleA":
                SetState(ReadyNearRightDoor);
                break;
            case "knock":
                // The same clip serves both knocks, so the record tells whether the strangers now
                // wait with riddles or still want paper.
                SetState(Record.AlreadyGaveToiletPaper ? WaitForRiddle : ReadyNearRightDoor);
                break;
            case "start_to_toilet_B" or "walk_toilet_B" or "idleWater_idleB" or "in_from_pipeRoom":
                SetState(ReadyNearLeftDoor);
                break;
            case "toliet_B_open" or "flash_empty":
                SetState(FacingToiletB);
                break;
            case "paper":
                SetState(WaitForRiddle);
                break;
            case "take_2":
                // Item and flag come before SetState, since ReadyNearLeftDoor reads them to keep
                // toilet B's mark off.
                Items.AddItem(S7_ScrewDriver);
                Record.AlreadyGotScrewDriver = true;
                SetState(ReadyNearLeftDoor);
                break;
            case "win":
                Items.AddItem(S7_Wheel);
                // Has to be set before SetState, because ReadyNearRightDoor asks for it when it
                // decides whether door A is still offered.
                Record.GotWheel = true;
                Three.Loop("idle_win");
                Navigator.EnableSelfieImage(true, 4);
                SetState(ReadyNearRightDoor);
                break;
            case "idleA_out" or "idleB_out" or "start_to_exit":
                // No standing state follows a walk out, so the loop of steps is stopped here.
                Audio.StopSound2();
                SendScreenFinishedEvent(saveGame: false, nextScreen: HatchRoom, keepBackgroundMusic: true);
                break;
        }
    }
}
