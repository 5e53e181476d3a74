/*
 * Joins the two halves of a room that are shown one at a time behind a closing curtain. A press is
 * offered first to the left half and then to the right, and Enter hands each new state to four
 * handlers: the view, the left half, the right half and the alarm. Clip ends wired up in OnCreate
 * drive the figures, while OnOpeningMovieStop drives the changes of half and the try after a
 * catch. The progress flags declared here are set by the halves and read by the hints.
 */
using static Tarnwick.Game.Screen3Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 4, in two halves: a pinata in the staff room, and a corridor whose exit the boss leaves only for the sprinklers.</summary>
public sealed partial class Screen3Manager() : RoomScript<Screen3Manager.SCREEN_STATE>(screenIndex: 4)
{
    /// <summary>How far the right half lies from the left, in world units.</summary>
    public const float RightHalfOffset = 13;

    /// <summary>
    /// A change of half takes three states: SwitchToRightScreen closes the curtain,
    /// OnRightShowScreen moves the room and opens it, and OnStartRightScreen brings the hero in.
    /// The way left runs likewise and ends in OnBackToLeftScreen.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, ShowRoom, WalkIn, WaitingToGoToPiniyataArea, WalkToPiniyata, StandingNearPiniyata, KickPiniyata, GoToRight, SwitchToRightScreen,
        OnRightShowScreen, OnStartRightScreen, HandleSwitch, OnHeroReadyOnRightScreen, TakeBroom, JumpIntoMachine, GoToMachineRight, OnMachineRight,
        TakeTool, ReturnToMachineLeft, TryToExit, InMacihne, OnLeftShowScreen, SwitchToLeftScreen, OnBackToLeftScreen, StandingNearPiniyataRight,
        HitPiniyata, PiniyataIsBroken, TakeToy, TookToy, OnBrokeGlass, OnBossCatchHero, BossWalkToButton, BossFanHair, OnTryAgain,
        ResetAfterTryAgain, ShowTryAgainSign,
    }

    public bool mStateTookBroom { get; private set; }
    public bool mStateBreakPiniyata { get; private set; }
    public bool mStateHammerSwitched { get; private set; }
    public bool mBossIsOut { get; private set; }

    public override void OnUIPress(GameObject UIObject) => SetState(TapOnTheLeft(UIObject) ?? TapOnTheRight(UIObject));

    /// <summary>
    /// Checks the steps in the order they are played, and the first one not done gives the hint.
    /// With the broom taken and the pinata whole, it is the one for hitting the pinata.
    /// </summary>
    public override int GetPicHintIndex(bool activate) =>
        mFirstTimeOnRightScreen ? 0
        : !mStateTookBroom ? SCREEN3__NINJA_WITH_BROOM
        : !mStateBreakPiniyata ? SCREEN3__HIT_PINIYATA
        : !mStateHammerSwitched ? SCREEN3__SWITCH_HAMMER
        : mCaughtByBossBefore ? SCREEN3__NEED_HIDE_BEHIND_MACHINE
        : SCREEN3__NOT_BROKE_GLASS;

    /// <summary>Called by the room's opening animation as it ends.</summary>
    public void OnStartAnimationFinished() => SetState(WalkIn);

    public override void OnPrepareToCloseScreen()
    {
        // Takes back the handler added in OnStartScreen, as the curtain belongs to the navigator
        // and not to this room.
        Navigator.mOpeningMovie.Ended.Remove(OnOpeningMovieStop);
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        Light.GameObject.SetActive(false);
        TryAgainSign.SetActive(false);
        OnSequenceEnd(LeftHero, OnLeftHeroStop);
        OnSequenceEnd(RightHero, OnRightHeroStop);
        OnSequenceEnd(Man, OnManStop);
        // A hero still climbing into the machine counts as hidden; in any other state he is
        // caught.
        OnSequenceEnd(Boss, "pressOnButton", () => SetState(mState is InMacihne or JumpIntoMachine ? BossWalkToButton : OnBossCatchHero));
        OnSequenceEnd(Boss, "walkToButton", () => SetState(BossFanHair));
        OnSequenceEnd(Light, "idleBass", () => ShowLightBossDelayed(World.Random.Range(ShortestLightPause, LongestLightPause)));
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        SetState(ShowRoom);
        Audio.PlayBackgroundMusicScreen();
        Navigator.mOpeningMovie.Ended.Add(OnOpeningMovieStop);
    }

    /// <summary>
    /// While this runs, mState still holds the state being left, and guards such as the one on
    /// GoToRight depend on it. No state is handled by more than one of the four, so their order
    /// does not decide the result.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        ChangeView(state);
        EnterOnTheLeft(state);
        EnterOnTheRight(state);
        EnterInTheAlarm(state);
    }

    /// <summary>Once the screen is being left the curtain is the navigator's, which waits for it to close.</summary>
    private static void MoveCurtain(string sequence)
    {
        if (Navigator.mDuringScreen)
        {
            Navigator.mOpeningMovie.Play(sequence);
        }
    }

    private void ChangeView(SCREEN_STATE state)
    {
        switch (state)
        {
            case ShowRoom:
                LeftHero.GameObject.SetActive(false);
                RightHero.GameObject.SetActive(false);
                Light.GameObject.SetActive(true);
                Animator.Play();
                StartBossAndMachineAnimation(startOnSecondPart: false);
                // A visit starts without the broom, so it has to be fetched from the corridor
                // again.
                Items.RemoveItem(S3_Broom);
                Perform(Pinata, "opening", Sound_s3_pinyata_open);
                break;
            // Both only close the curtain; mState tells OnOpeningMovieStop afterwards which of the
            // two it was.
            case SwitchToRightScreen or OnTryAgain:
                MoveCurtain("close");
                break;
            case SwitchToLeftScreen:
                ShowONGoingAnimation();
                MoveCurtain("close");
                break;
            case OnRightShowScreen:
                // The toy and the hammer are both won by way of the broom, so holding any of the
                // three means that it has left its place.
                mBroom.SetActive(!Items.HaveItem(S3_Broom) && !Items.HaveItem(S3_Toy) && !Items.HaveItem(S3_Hammer));
                OpenOn(RightHalfOffset);
                break;
            case OnLeftShowScreen:
                RightHero.GameObject.SetActive(false);
                LeftHero.GameObject.SetActive(true);
                mBroom.SetActive(false);
                OpenOn(0);
                break;
        }
    }

    private void OpenOn(float half)
    {
        // The room moves, not the view: X = -13 brings the right half to where the left one stood,
        // and 0 brings the left one back.
        GameObject.LocalPosition = GameObject.LocalPosition with { X = -half };
        MoveCurtain("open");
    }

    /// <summary>
    /// The same clip end means different things by state: "close" in SwitchToLeftScreen shows the
    /// left half, but in OnTryAgain the sign. When the screen is being left, the first arm gives
    /// null, so the closing curtain starts nothing here.
    /// </summary>
    private void OnOpeningMovieStop(ClipPlayer curtain) => SetState((curtain.EndedSequence, mState) switch
    {
        _ when !Navigator.mDuringScreen || !IsLive => null,
        ("close", OnTryAgain) => ShowTryAgainSign,
        ("close", SwitchToLeftScreen) => OnLeftShowScreen,
        ("close", SwitchToRightScreen) => OnRightShowScreen,
        ("open", OnRightShowScreen) => OnStartRightScreen,
        ("open", OnLeftShowScreen) => OnBackToLeftScreen,
        ("open", ResetAfterTryAgain) => OnBrokeGlass,
        _ => null,
    });
}
