/*
 * Drives the landing as a state machine. A tap on a mark goes through OnUIPress to SetState, Enter
 * starts the sequence or offers the marks of the new state, and the end of a hero sequence picks
 * the state after it in OnCreate. The hero is first turned back from the stairs, then gets into an
 * elevator that breaks down, gets out and opens the fuse box. Solving the box leads to
 * GoInElevatorEnd, and the end of the finish sequence reports the screen as finished. The flags
 * set on the way decide what NearElevator offers and which hint is given.
 */
using static Tarnwick.Game.Screen4Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 5, the landing: the stairs are too dark, the elevator breaks down, and five symbols mend it.</summary>
public sealed partial class Screen4Manager() : RoomScript<Screen4Manager.SCREEN_STATE>(screenIndex: 5)
{
    /// <summary>Seconds into the last ride at which its sound takes over from the bells.</summary>
    public const float RideSoundDelay = 2;

    private const float ShortestLull = 10;
    private const float LongestLull = 15;

    /// <summary>
    /// Set when the hero gets in and not cleared in this class. From then on NearElevator offers
    /// the fuse box instead of the ride.
    /// </summary>
    private bool mBElevatorNotWorking;
    private bool mPlayedBoxGameAtLeasetOnce;
    /// <summary>
    /// Moves the hints on from SCREEN4__KEY_UNLOCKS_LOCK to SCREEN4__HALF_SOLUTION once the former
    /// has been activated.
    /// </summary>
    private bool mStateUserHasSeenFirstRiddleHint;

    public enum SCREEN_STATE
    {
        None, Open, WaitingStart, GoToStairs, NearStrairs, StarisAfraid, GoToElevator, NearElevator, GetInElevator, InElevator,
        GettingOutOfElevator, TryFixElevator, PlayGame, StartGame, CloseGame, BackFromGame, GoInElevatorEnd, WinGame,
    }

    private ClipPlayer Hero => Clip("hero4_baked");
    private ClipPlayer Light => Clip("light4_baked");
    private ClipPlayer Elevator => Clip("elevator4_baked");
    private GameObject mUIGoToStairsLeftPositionImage => Part("UIGoToStairsLeftPositionImage");
    private GameObject mUIStairsPositionImage => Part("UIStairsPositionImage");
    private GameObject mUIElevatorPositionImage => Part("UIElevatorPositionImage");
    private GameObject mUIElevatorOutPositionImage => Part("UIElevatorOutPositionImage");
    private GameObject mUIElevatorGamePositionImage => Part("UIElevatorGamePositionImage");

    public override void OnUIPress(GameObject UIObject)
    {
        // IndexOf gives -1 for anything that is not a box button, so the pattern lets through 0
        // and up. The position in the array is also the button number that the riddle expects.
        if (Array.IndexOf(mUIGameButtonsImage, UIObject) is var button and >= 0)
        {
            PlayButton(button);
            return;
        }

        SetState(
            UIObject == mUIGoToStairsLeftPositionImage ? GoToStairs
            : UIObject == mUIStairsPositionImage ? StarisAfraid
            : UIObject == mUIElevatorPositionImage ? (mState == NearStrairs ? GoToElevator : GetInElevator)
            : UIObject == mUIElevatorOutPositionImage ? GettingOutOfElevator
            : UIObject == mUIElevatorGamePositionImage ? TryFixElevator
            : UIObject == mUIGameButtonCloseImage ? CloseGame
            : null);
    }

    public override int GetPicHintIndex(bool activate)
    {
        // The first condition that holds wins, so the order matters. In the elevator its own hint
        // comes before the riddle's; after that the furthest progress is tested first, because
        // someone with an almost solved riddle has also opened the box and would otherwise get the
        // earlier hint.
        int hint = mState == InElevator ? SCREEN4__IN_ELEVATOR
            : Riddle.IsAlmostSolved || mStateUserHasSeenFirstRiddleHint ? SCREEN4__HALF_SOLUTION
            : mPlayedBoxGameAtLeasetOnce ? SCREEN4__KEY_UNLOCKS_LOCK
            : mState == NearElevator && mBElevatorNotWorking ? SCREEN4__IN_ELEVATOR
            : 0;
        // The flag changes after the hint is chosen, so the activating call still returns
        // SCREEN4__KEY_UNLOCKS_LOCK and the next one outside the elevator gives
        // SCREEN4__HALF_SOLUTION. A call with activate false leaves the progress alone.
        mStateUserHasSeenFirstRiddleHint |= activate && hint == SCREEN4__KEY_UNLOCKS_LOCK;
        return hint;
    }

    protected override void OnCreate()
    {
        PrepareBox();
        // Walking to the stairs runs straight on into StarisAfraid without another tap. Three
        // sequences lead to NearElevator, where mBElevatorNotWorking tells a first arrival from a
        // return out of the cabin or the box.
        OnSequenceEnd(Hero, sequence => SetState(sequence switch
        {
            "open" => WaitingStart,
            "goStairs" => StarisAfraid,
            "noStairs" => NearStrairs,
            "elevator1" or "outElevator" or "outGame" => NearElevator,
            "enterElevator" => InElevator,
            "goGame" => PlayGame,
            _ => null,
        }));
        // ShowBlast runs while mState is NearElevator, which the handler above sets for this same
        // sequence. If that state were not in place when the loop is first tested, the blasts
        // would end before they began.
        OnSequenceEnd(Hero, "outElevator", () => StartSteps(ShowBlast()));
        OnSequenceEnd(Hero, "finish", () =>
        {
            SendScreenTime();
            SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
        });
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        SetState(Open);
        Audio.PlayBackgroundMusicScreen();
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open:
                Light.Play("open");
                Perform(Hero, "open", Sound_s4_open);
                break;
            case WaitingStart:
                Offer(mUIGoToStairsLeftPositionImage);
                break;
            case GoToStairs:
                Perform(Hero, "goStairs", Sound_s4_goStairs);
                break;
            case NearStrairs:
                Offer(mUIStairsPositionImage, mUIElevatorPositionImage);
                break;
            case StarisAfraid:
                Perform(Hero, "noStairs", Sound_s4_noStairs);
                break;
            case GoToElevator:
                PerformWithElevator("elevator1", Sound_s4_elevator1, FLOW__SCREEN4__ORDER_ELEVATOR);
                break;
            // Reached after the broken ride and again after leaving the box unsolved. It sets off
            // a blast at once, apart from those that ShowBlast times.
            case NearElevator when mBElevatorNotWorking:
                Blast();
                Offer(mUIElevatorGamePositionImage);
                break;
            case NearElevator:
                Offer(mUIElevatorPositionImage);
                break;
            case GetInElevator:
                // Must be set before the hero can get out, because the end of outElevator enters
                // NearElevator, and that state reads the flag to choose its mark.
                mBElevatorNotWorking = true;
                PerformWithElevator("enterElevator", Sound_s4_enterElevator);
                break;
            case InElevator:
                Offer(mUIElevatorOutPositionImage);
                break;
            case GettingOutOfElevator:
                PerformWithElevator("outElevator", Sound_s4_outElevator);
                break;
            case TryFixElevator:
                Perform(Hero, "goGame", Sound_s4_goGame, FLOW__SCREEN4__PLAY_RIDDLE);
                break;
            case PlayGame:
                // Opening the box is enough to unlock its hint; no button needs to be pressed.
                mPlayedBoxGameAtLeasetOnce = true;
                OpenBox();
                break;
            case StartGame:
                Offer([.. mUIGameButtonsImage, mUIGameButtonCloseImage]);
                break;
            case CloseGame:
                CloseBox();
                break;
            case WinGame:
                CloseSolvedBox();
                break;
            case GoInElevatorEnd:
                PerformWithElevator("finish");
                // The bells began in CloseSolvedBox, 1.5 seconds before this state. With the delay
                // of 2 the ride sound starts about 3.5 seconds after the winning press.
                Audio.PlaySound2(Sound_s4_finish_elevator, delay: RideSoundDelay);
                break;
        }
    }

    /// <summary>
    /// Hero and elevator play sequences of the same name side by side, so both clips need one under
    /// that name. The elevator's end is not listened to; the hero's moves the state on.
    /// </summary>
    private void PerformWithElevator(string sequence, string? sound = null, int? flowStep = null)
    {
        Elevator.Play(sequence);
        Perform(Hero, sequence, sound, flowStep);
    }

    private void Blast()
    {
        Elevator.Play("blast");
        Audio.PlaySound(Sound_s4_blast);
    }

    /// <summary>
    /// Yields the seconds to wait before the next step, a random lull between 10 and 15.
    /// </summary>
    private IEnumerable<float> ShowBlast()
    {
        while (mState == NearElevator)
        {
            yield return World.Random.Range(ShortestLull, LongestLull);
            // The hero may have gone to the box during the lull, so the state is tested again
            // before the noise. A lull that runs out while he is away ends the loop, and one that
            // runs out after he is back lets it go on.
            if (mState == NearElevator)
            {
                Blast();
            }
        }
    }
}
