/*
 * Drives the limo room as a state machine. OnCreate wires taps and sequence ends, OnStartScreen
 * restores the scene from Record, and Enter starts what belongs to each state. Idle1 and
 * MonkeyGame offer marks to tap; the other states play sequences or the memory game, whose ends
 * set the next state. The hero's clip paces the room outside the trade, where the handled monkey's
 * clip does so instead. Record holds the progress that decides which objects, marks and replies
 * appear.
 */
using static Tarnwick.Game.Screen47Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 48, the limo room: a stretch limousine with a monkey at the wheel and five more inside, a giraffe with her memory game, and an armadillo.</summary>
public sealed partial class Screen47Manager() : RoomScript<Screen47Manager.SCREEN_STATE>(screenIndex: 48)
{
    public enum SCREEN_STATE
    {
        /// <summary>
        /// Enter has no case for None, so entering it starts nothing.
        /// </summary>
        None, PlayMemoryGame, Enter, Idle1, HandleGiraffe, HandleArmadila, TakeBall, TakeBottle, FailedMemoryGame, WonMemoryGame, HandleMonkey, MonkeyGame,
        HandleSleepMonkey, HandleMadMonkey, HandleBananaMonkey, HandleBaloonMonkey, HandleCryMonkey, BackFromMonkeyGame, BackToMonkeyGame, ExitLeft, TakeWheel,
    }

    /// <summary>The five trade monkeys' clips, in the order of their doors.</summary>
    public static readonly string[] MonkeyClips =
        ["monkey_sleep47a_baked", "monkey_mad47a_baked", "monkey_banana47a_baked", "monkey_balloon47a_baked", "monkey_cry47b_baked"];

    /// <summary>
    /// The room's progress lives in the game's state and not in this object, so OnStartScreen can
    /// rebuild the scene from it.
    /// </summary>
    private static GameManager.Screen47State Record => Game.screen47State;
    private GameObject mBall => Part("ball44");
    private GameObject mBottle => Part("bottle44");
    private GameObject mDoors => Part("Doors");
    private GameObject mMonkeys => Part("Monkeys");
    private GameObject mWheel => Part("wheel47");
    private ClipPlayer mHeroClip => Clip("hero47b_baked");
    private ClipPlayer mBirdClip => Clip("birdman47_baked");
    private ClipPlayer mArmadilaClip => Clip("armadila47_baked");
    private ClipPlayer mGiraffeClip => Clip("giraffe47a_baked");
    private ClipPlayer mDriverClip => Clip("monkey_driver47b_baked");
    private GameObject mUIGiraffe => Part("UI_47Giraffe");
    private GameObject mUIArmadila => Part("UI_47Armadila");
    private GameObject mUIBall => Part("UI_47Ball");
    private GameObject mUIBottle => Part("UI_47Bottle");
    private GameObject mUIMonkeyDriver => Part("UI_47MonkeyDriver");
    private GameObject mUIBackFromMonkeyGame => Part("UI_47BackFromMonkeyGame");
    private GameObject mUIBackToMonkeyGame => Part("UI_47BackToMonkeyGame");
    private GameObject mUIExitLeft => Part("UI_47ExitLeft");
    private GameObject mUIWheel => Part("UI_47Wheel");

    private GameObject UIDoor(int number) => Part($"UI_47Door{number}");

    /// <summary>
    /// The enum's values count from 1 in the order of MonkeyClips, hence the minus one. Reordering
    /// either one alone would play the wrong monkey.
    /// </summary>
    private ClipPlayer MonkeyClip(MonkeyTrade.Monkey monkey) => Clip(MonkeyClips[(int)monkey - 1]);

    /// <summary>The room has no picture hint: the thought bubbles tell what each one wants.</summary>
    public override int GetPicHintIndex(bool activate) => 0;

    public override void OnPrepareToCloseScreen()
    {
        // Stops a pending door step or panel delay, which would otherwise go on to act on a room
        // that is closing.
        mMemorySteps?.Stop();
        Audio.StopSound2();
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnTap(mUIGiraffe, () => HandleGiraffe);
        OnTap(mUIArmadila, () => HandleArmadila);
        OnTap(mUIBall, () => TakeBall);
        OnTap(mUIBottle, () => TakeBottle);
        OnTap(mUIMonkeyDriver, () => HandleMonkey);
        OnTap(mUIBackFromMonkeyGame, () => BackFromMonkeyGame);
        OnTap(mUIBackToMonkeyGame, () => BackToMonkeyGame);
        OnTap(mUIExitLeft, () => ExitLeft);
        OnTap(mUIWheel, () => TakeWheel);
        // Listed in door order, matching MonkeyClips and HandlerOf. OnMonkeyDone ignores a
        // sequence's end if the state is not the one that HandlerOf gives for that monkey.
        SCREEN_STATE[] handlers = [HandleSleepMonkey, HandleMadMonkey, HandleBananaMonkey, HandleBaloonMonkey, HandleCryMonkey];
        for (int door = 1; door <= handlers.Length; door++)
        {
            // Read inside the loop, because the lambda runs at the tap, when the shared loop
            // variable door would already be 6.
            var state = handlers[door - 1];
            OnTap(UIDoor(door), () => state);
        }

        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnSequenceEnd(mArmadilaClip, OnArmadilaDone);
        foreach (var monkey in Enum.GetValues<MonkeyTrade.Monkey>())
        {
            OnSequenceEnd(MonkeyClip(monkey), sequence => OnMonkeyDone(monkey, sequence));
        }

        // Taken once as the base on which SetMonkeyGameLayers builds: the handled monkey gets the
        // base plus 0.005, and the first of those before it the base plus 0.001. A missing layer
        // counts as 0.
        mMonkeyLayer = mMonkeys.Layer ?? 0;
        CreateMemoryGame();
    }

    /// <summary>The giraffe's wait: minding her bottle, or, once it is gone and her game is not yet won, inviting the hero to play.</summary>
    private void GiraffeWaits() => mGiraffeClip.Loop(Record.tookBottle && !Record.wonMemoryGame ? "giraff_invite" : "giraff_idle");

    protected override void OnStartScreen()
    {
        // Objects are switched according to Record, so that things already taken stay away when
        // the hero returns.
        ResetMarks();
        mBottle.SetActive(!Record.tookBottle);
        mBall.SetActive(BallIsOnTheCar);
        mWheel.SetActive(WheelIsHere);
        mArmadilaClip.Loop("armadila_idle");
        GiraffeWaits();
        mDriverClip.Loop("monkey_driver_idle");
        // The enum's name is needed here, because plain Enter would mean the method of this class.
        SetState(SCREEN_STATE.Enter);
        SendGameFlowEventWithCheck(FLOW__SCREEN47__ENTER);
        Audio.PlayBackgroundMusicScreen(47, AppConfigurationScript.DesertChapterMusicOnVolume, true);
    }

    /// <summary>
    /// The ball also depends on screen 45: until the cactus there has fallen, neither the ball nor
    /// its mark appears, whatever ballOnCar says.
    /// </summary>
    private static bool BallIsOnTheCar => Record.ballOnCar && Game.screen45State.cactus2HasFallen;

    /// <summary>
    /// The wheel counts as taken if it was picked up either on screen 46 or here, so it cannot be
    /// collected twice.
    /// </summary>
    private static bool WheelIsHere => !Game.screen46State.tookWheel && !Record.tookWheel;

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case PlayMemoryGame:
                // The giraffe's talk has locked the room already.
                if (!IsOnGoingAnimation)
                {
                    ShowONGoingAnimation();
                }

                // The doors and the trade monkeys take turns in the limousine: the memory game
                // shows the doors, and MonkeyGame hides them and shows the monkeys.
                mDoors.SetActive(true);
                mMonkeys.SetActive(false);
                Audio.BackgroundMusicVolumeChange(AppConfigurationScript.DesertChapterMusicOffVolume, MusicFade);
                StartMemoryGame();
                break;
            case SCREEN_STATE.Enter:
                // The bird plays alongside, but only the end of the hero's sequence moves the room
                // on to Idle1.
                mBirdClip.Play("enter");
                Perform(mHeroClip, "enter", Sound_s47_Limo_enter);
                break;
            case Idle1:
                OfferIdleMarks();
                break;
            // The guarded cases are tried from top to bottom. While the bottle is still there the
            // giraffe only talks; once it is taken, the first visit plays the long invitation and
            // later ones the short one, and both lead to the memory game.
            case HandleGiraffe when !Record.tookBottle:
                Perform(mHeroClip, "hero_giraff_talk1", flowStep: FLOW__SCREEN47__TALK_GIRAFFE);
                break;
            case HandleGiraffe when Record.firstTalkWithGiraffe:
                // Cleared as the talk starts, so the next visit falls through to the short version
                // below.
                Record.firstTalkWithGiraffe = false;
                mGiraffeClip.Play("hero_giraff_talk2");
                Perform(mHeroClip, "hero_giraff_talk2", Sound_s47_Limo_hero_giraff_talk2);
                break;
            case HandleGiraffe:
                mGiraffeClip.Play("giraff_short");
                Perform(mHeroClip, "giraff_short", Sound_s47_Limo_hero_giraff_short);
                break;
            case HandleArmadila:
                mArmadilaClip.Play("hero_armadila");
                Perform(mHeroClip, "hero_armadila", Sound_s47_Limo_hero_armadila, FLOW__SCREEN47__TALK_ARMADILO);
                break;
            case TakeBall:
                mBall.SetActive(false);
                Perform(mHeroClip, "ball_pick", Sound_s47_Limo_ball_pick, FLOW__SCREEN47__TAKE_BALL);
                break;
            case TakeBottle:
                mBottle.SetActive(false);
                mGiraffeClip.Play("hero_bottle");
                Perform(mHeroClip, "hero_bottle", Sound_s47_Limo_hero_bottle, FLOW__SCREEN47__TAKE_BOTTLE);
                break;
            case FailedMemoryGame:
                // Played directly and without a new lock, since PlayMemoryGame has made sure that
                // the room is locked. OnHeroDone then sets Idle1.
                mGiraffeClip.Play("memory_fail");
                mHeroClip.Play("memory_fail");
                break;
            case WonMemoryGame:
                mGiraffeClip.Play("memory_win");
                mHeroClip.Play("memory_win");
                Audio.PlaySound(Sound_s47_Limo_memory_win);
                break;
            case HandleMonkey:
                HandleTheDriver();
                break;
            case MonkeyGame:
                mDoors.SetActive(false);
                mMonkeys.SetActive(true);
                // Door marks count from 1 to 5, and the mark for leaving is offered with them, so
                // the hero can give up the trade between any two deals.
                Offer([mUIBackFromMonkeyGame, .. Enumerable.Range(1, MonkeyClips.Length).Select(UIDoor)]);
                break;
            case HandleSleepMonkey:
                // Trade picks the deal from what the hero holds. When it ends, OnMonkeyDone
                // returns to MonkeyGame, or goes to BackFromMonkeyGame once the banana is won.
                Trade(MonkeyTrade.Monkey.Sleeping);
                break;
            case HandleMadMonkey:
                Trade(MonkeyTrade.Monkey.Angry);
                break;
            case HandleBananaMonkey:
                Trade(MonkeyTrade.Monkey.Banana);
                break;
            case HandleBaloonMonkey:
                Trade(MonkeyTrade.Monkey.Balloon);
                break;
            case HandleCryMonkey:
                Trade(MonkeyTrade.Monkey.Crying);
                break;
            case BackFromMonkeyGame:
                LeaveTheTrade();
                break;
            case BackToMonkeyGame:
                // Returning costs nothing: when the hero's sequence ends, OnHeroDone goes straight
                // to MonkeyGame.
                mDriverClip.Play("back_to_monkey_game");
                Perform(mHeroClip, "back_to_monkey_game", Sound_s47_Limo_back_to_monkey_game);
                break;
            case ExitLeft:
                mBirdClip.Play("idle1_to_left");
                Perform(mHeroClip, "idle1_to_left", Sound_s47_Limo_idle_to_left);
                break;
            case TakeWheel:
                mWheel.SetActive(false);
                Perform(mHeroClip, "weel_limo", Sound_s47_weel_limo, FLOW__SCREEN47__TAKE_BIKE);
                break;
        }
    }

    private void OfferIdleMarks()
    {
        // The armadillo and the exit are always on offer; the other marks depend on progress and
        // are worked out afresh at each Idle1, so a change to Record shows only when that state is
        // entered again.
        List<GameObject> marks = [mUIArmadila, mUIExitLeft];
        if (!Record.wonMemoryGame)
        {
            marks.Add(mUIGiraffe);
        }

        if (!Record.tookBottle)
        {
            marks.Add(mUIBottle);
        }

        if (BallIsOnTheCar)
        {
            marks.Add(mUIBall);
        }

        if (!Record.wonMonkeyGame)
        {
            marks.Add(mUIMonkeyDriver);
        }

        // After paying and before winning, both this mark and the driver's are offered, and both
        // lead back to the trade. Winning removes the two together.
        if (Record is { monkeyGotMoney: true, wonMonkeyGame: false })
        {
            marks.Add(mUIBackToMonkeyGame);
        }

        if (WheelIsHere)
        {
            marks.Add(mUIWheel);
        }

        Offer([.. marks]);
    }

    /// <summary>The driver lets the hero into the trade for the 50 bill, once; a bigger bill he will not change.</summary>
    private void HandleTheDriver()
    {
        ShowONGoingAnimation();
        SendGameFlowEventWithCheck(FLOW__SCREEN47__TALK_MONKEY);
        // The bill is already gone by now, so without this check a hero who has paid would be
        // treated as having no money and be kept out.
        if (Record.monkeyGotMoney)
        {
            FollowWith(BackToMonkeyGame);
            return;
        }

        // The 50 is looked for first, so a hero holding both a 50 and a 100 pays with the 50. With
        // only a bigger bill, or with none, a refusal plays, nothing is taken, and OnHeroDone
        // returns to Idle1.
        var (sequence, sound) = Items.HaveItem(S44_Bill50) ? ("hero_give_money1", Sound_s47_Limo_hero_give_moeny1)
            : Items.HaveItem(S44_Bill100) || Items.HaveItem(S44_Bill200) || Items.HaveItem(S44_Bill400) ? ("hero_give_money_wrong", Sound_s47_Limo_hero_give_money_wrong)
            : ("hero_banana", Sound_s47_Limo_hero_banana);
        // Both clips have a sequence of the same name and start together; the hero's end decides
        // what follows.
        mDriverClip.Play(sequence);
        mHeroClip.Play(sequence);
        Audio.PlaySound(sound);
    }
}
