/*
 * Runs the lake-bottom scene as a state machine. A tap yields a state, Enter starts the matching
 * clips, and when the hero's sequence ends OnHeroDone updates the record, picks his resting loop
 * and sets the next state. Record holds the puzzle's progress and is also read and written by
 * other screens, while the private flags belong to this script. The drawings and the marks offered
 * to the player are worked out from both, so progress has to be written before an idle state is
 * entered.
 */
using static Tarnwick.Game.GameManager.Screen38State;
using static Tarnwick.Game.Screen38Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 39, the bottom of the lake: the angler's hook, an anchor, a fish with a TV, a door to the cave and the TVs of the picture riddle.</summary>
public sealed partial class Screen38Manager() : RoomScript<Screen38Manager.SCREEN_STATE>(screenIndex: 39)
{
    /// <summary>
    /// Idle, Idle2 and Idle3 are resting states that offer marks: his usual place, the spot by the
    /// button, and the spot by the door after pushing the TV. The others start a sequence whose end
    /// leads to a resting state or off the screen.
    /// </summary>
    public enum SCREEN_STATE
    {
        None, OpenAnimation, Idle, TakeFish, HookAction, AnchorAction, ButtonAction, Idle2, DoorAction, GoIdle1, PushTV, Idle3, EnterFromCave, GoTop, LeftButtonPress,
    }

    /// <summary>
    /// Changes when a sequence ends, not when it starts: take_hook and leave_anchor set it,
    /// leave_hook and hook_anchor clear it. During those sequences it still has its old value.
    /// </summary>
    private bool mStateHoldingHook;
    private readonly Errand mStatePendingLeftButtonPress = new();
    /// <summary>
    /// Set when cave_idle1 or press_button ends; from then on LeftButtonIsDue is false and the left
    /// button is no longer offered.
    /// </summary>
    private bool mStateScreensTurnedOn;

    private static GameManager.Screen38State Record => Game.screen38State;
    private ClipPlayer Hero => Clip("hero38c_baked");
    private ClipPlayer Door => Clip("door38_baked");
    private ClipPlayer Fish => Clip("fish38_baked");
    private ClipPlayer Hook => Clip("hook38a_baked");
    private ClipPlayer Anchor => Clip("anchor38_baked");
    private GameObject mUIFishImage => Part("UI_38FishImage");
    private GameObject mUIHookImage => Part("UI_38HookImage");
    private GameObject mUIAnchoreImage => Part("UI_38AnchoreImage");
    private GameObject mUIButtonImage => Part("UI_38ButtonImage");
    private GameObject mUIDoorImage => Part("UI_38DoorImage");
    private GameObject mUIHeroFirstPlace => Part("UI_38HeroFirstPlaceImage");
    private GameObject mUITVOnFloor => Part("UI_38TVOnFloor");
    private GameObject mUITop => Part("UI_38TopImage");
    private GameObject mUILeftButton => Part("UI_38LeftButtonImage");
    /// <summary>The hero has the hook in his hand.</summary>
    public bool HoldsHook => mStateHoldingHook;

    private bool LeftButtonIsDue => !mStateScreensTurnedOn && !Record.wonTVGame;

    public override void OnUIPress(GameObject UIObject)
    {
        // The pattern fails on null, so a press on anything that is not a riddle TV is ignored
        // here.
        if (TVIndexOf(UIObject) is int tv)
        {
            OnUITVGamePress(tv);
        }
    }

    /// <summary>
    /// Reads the _ForHints flag because leave_anchor clears anchorHooked but not this one. Once the
    /// hook has been on the anchor, taking it off again does not bring the hint back.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => Record.anchorHooked_ForHints ? 0 : SCREEN_38_CONNECT_HOOK;

    protected override void OnCreate()
    {
        OnTap(mUIFishImage, () => TakeFish);
        OnTap(mUIHookImage, () => HookAction);
        OnTap(mUIAnchoreImage, () => AnchorAction);
        OnTap(mUIButtonImage, () => ButtonAction);
        OnTap(mUIDoorImage, () => DoorAction);
        // One mark with two meanings. In Idle it is offered while he holds the hook, so HookAction
        // ends in leave_hook; from Idle2 or Idle3 it brings him back to his usual place.
        OnTap(mUIHeroFirstPlace, () => mState == Idle ? HookAction : GoIdle1);
        OnTap(mUITVOnFloor, () => PushTV);
        OnTap(mUITop, () => GoTop);

        // With the hook in his hand, or away by the door, he first puts it back or swims back.
        OnTap(mUILeftButton, () =>
            mStateHoldingHook ? WalkThen(HookAction, mStatePendingLeftButtonPress, LeftButtonPress)
            : mState is Idle2 or Idle3 ? WalkThen(GoIdle1, mStatePendingLeftButtonPress, LeftButtonPress)
            : LeftButtonPress);
        PrepareTVGame();
        // For "fish3" the hook's clip, not the hero's, decides when the scene goes on: OnHeroDone
        // picks no state for that sequence, so without this handler the screen would not return to
        // Idle.
        OnSequenceEnd(Hook, "fish3", () =>
        {
            Hero.Loop("idle");
            Hook.Loop("idle_fish");
            SetState(Idle);
        });
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        ShowHookAndFish();
        Anchor.SetSequence(Record.anchorHooked ? "idle2" : "idle1", play: false);
        if (Record.wonTVGame)
        {
            StartSteps(ShowTVGameFinalWinSequence(bShowFast: true));
        }

        // A first visit starts with OpenAnimation whatever enterFrom says; later visits choose by
        // where the hero came from.
        if (Record.firstTimeOnScreen)
        {
            SetState(OpenAnimation);
            Record.firstTimeOnScreen = false;
            SendGameFlowEventWithCheck(FLOW__SCREEN38__ENTER);
        }
        else
        {
            SetState(Record.enterFrom == EnterFromEnum.Cave ? EnterFromCave : OpenAnimation);
        }

        Audio.PlayBackgroundMusicScreen();
    }

    /// <summary>
    /// While this runs mState still holds the state being left, and the guards rely on that:
    /// DoorAction from Idle plays idle1_cave, from Idle3 idle3_cave.
    /// </summary>
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case OpenAnimation:
                Perform(Hero, "open", Sound_s38_open);
                break;
            case Idle:
                Offer([.. IdleMarks()]);
                break;
            case TakeFish when mState == Idle:
                PerformWith([Fish], "fish1", Sound_s38_fish1);
                break;
            case TakeFish when mState == Idle2:
                PerformWith([Fish], "fish2", Sound_s38_fish2);
                break;
            case HookAction:
                ActOnTheHook();
                break;
            // IdleMarks offers the anchor when the hook is in his hand or already on the anchor,
            // so with anchorHooked false he is holding it.
            case AnchorAction when !Record.anchorHooked:
                PerformWith([Anchor], "hook_anchor", Sound_s38_hook_anchor, FLOW__SCREEN38__CONNECT_HOOK);
                HandleHook("hook_anchor", HangOnTheAnchor);
                break;
            case AnchorAction:
                PerformWith([Anchor], "leave_anchor", Sound_s38_leave_anchor);
                // No hang action is given, because he keeps the hook in his hand and its own
                // drawing has to stay hidden.
                HandleHook("leave_anchor");
                break;
            case ButtonAction:
                PerformWith([Door], "open_door1", Sound_s38_open_door1);
                break;
            case Idle2:
                Hero.Loop("idle2");
                Offer([mUIDoorImage, mUIHeroFirstPlace, .. LeftButtonIfDue(), .. FishIfThere()]);
                break;
            case DoorAction when mState == Idle:
                Perform(Hero, "idle1_cave", Sound_s38_idle1_cave, FLOW__SCREEN38__ENTER_CAVE);
                break;
            // From Idle2 he does not get into the cave: the door shuts and idle2_door ends back in
            // Idle. Nothing holds the button down until the TV is on it.
            case DoorAction when mState == Idle2:
                Door.Play("close");
                Perform(Hero, "idle2_door", Sound_s38_idle2_door);
                break;
            case DoorAction when mState == Idle3:
                Perform(Hero, "idle3_cave", Sound_s38_idle3_cave, FLOW__SCREEN38__ENTER_CAVE);
                break;
            case GoIdle1 when mState == Idle3:
                Perform(Hero, "idle3_idle1", Sound_s38_idle3_idle1);
                break;
            case GoIdle1 when mState == Idle2:
                Door.Play("close");
                Perform(Hero, "idle2_idle1", Sound_s38_idle2_idle1);
                break;
            // PerformWith does not fit here, since the door plays open_door1 while the hero and
            // the fish play open_door2.
            case PushTV:
                Fish.Play("open_door2");
                Door.Play("open_door1");
                Perform(Hero, "open_door2", Sound_s38_open_door2, FLOW__SCREEN38__PUSH_TV_TO_BUTTON);
                break;
            case Idle3:
                Hero.Loop("idle3");
                Offer([mUIDoorImage, mUIHeroFirstPlace, .. LeftButtonIfDue()]);
                break;
            case EnterFromCave:
                Perform(Hero, "cave_idle1", Sound_s38_cave_idle1);
                break;
            case GoTop:
                Perform(Hero, "idle1_out", Sound_s38_idle1_out);
                break;
            // The TV game is started together with the press, not when press_button ends; the
            // delay is asked of StartTVGame.
            case LeftButtonPress:
                Perform(Hero, "press_button", Sound_s38_ref_game_open, FLOW__SCREEN38__START_TV_GAME);
                StartTVGame(withDelay: true);
                break;
            // Reached when no guard above matched the state being left, for example TakeFish from
            // Idle3.
            case TakeFish or DoorAction or GoIdle1:
                ShowONGoingAnimation();
                break;
        }
    }

    /// <summary>
    /// The order of the tests is the rule. The tape comes first, a caught fish blocks the rest, and
    /// a held hook is put back even when he has the worm. Baiting therefore needs an empty hand,
    /// and without the worm he takes the hook.
    /// </summary>
    private void ActOnTheHook()
    {
        if (!Record.tookTape)
        {
            Perform(Hero, "take_tape", Sound_s38_take_tape, FLOW__SCREEN38__TOOK_TAPE);
            HandleHook("take_tape", HangFree);
        }
        else if (Record.fishOnHook)
        {
            PerformWith([Hook], "fish3", Sound_s38_fish3);
        }
        else if (mStateHoldingHook)
        {
            Perform(Hero, "leave_hook", Sound_s38_leave_hook);
            HandleHook("leave_hook", HangFree);
        }
        else if (Items.HaveItem(S36_Worm))
        {
            PerformWith([Hook, Fish], "worm", Sound_s38_worm, FLOW__SCREEN38__PUT_WORM);
        }
        else
        {
            Perform(Hero, "take_hook", Sound_s38_take_hook);
            HandleHook("take_hook");
        }
    }

    /// <summary>The hero and these clips play the sequence of one name together.</summary>
    private void PerformWith(ClipPlayer[] others, string sequence, string sound, int? flowStep = null)
    {
        Array.ForEach(others, clip => clip.Play(sequence));
        Perform(Hero, sequence, sound, flowStep);
    }

    /// <summary>The hook's own drawing goes as the hero's hand grabs it, and comes back where he lets it go: the beats "grab" and "release" of his sequence.</summary>
    private void HandleHook(string sequence, Action? hang = null)
    {
        // Without a hang action the hook stays hidden after "grab", until a later sequence
        // releases it or ShowHookAndFish runs.
        AtBeat(Hero, sequence, "grab", () => Hook.Enabled = false);
        if (hang is not null)
        {
            AtBeat(Hero, sequence, "release", () =>
            {
                // The pose is set before the drawing returns, so the hook does not appear for a
                // moment in its old pose.
                hang();
                Hook.Enabled = true;
            });
        }
    }

    private void HangFree() => Hook.SetSequence("idle2", play: false);

    /// <summary>
    /// Reads the flags afresh each time Idle is entered. With the hook in hand and the TV still
    /// floating, it yields the anchor, his first place and the hook, plus the left button if due;
    /// the top, the fish and the button are held back until his hand is free.
    /// </summary>
    private IEnumerable<GameObject> IdleMarks()
    {
        if (mStateHoldingHook || Record.anchorHooked)
        {
            yield return mUIAnchoreImage;
        }

        if (mStateHoldingHook)
        {
            yield return mUIHeroFirstPlace;
        }
        else
        {
            yield return mUITop;
        }

        // Once the hook is on the anchor it is reached through the anchor's mark instead, which
        // plays leave_anchor.
        if (!Record.anchorHooked)
        {
            yield return mUIHookImage;
        }

        if (!Record.fishOnHook && !mStateHoldingHook && !Record.fishGone)
        {
            yield return mUIFishImage;
        }

        // The button and the door exclude each other: the button is offered until the TV rests on
        // it, the door from then on.
        if (Record.TVState != TVStateEnum.OnButton && !mStateHoldingHook)
        {
            yield return mUIButtonImage;
        }

        if (Record.TVState == TVStateEnum.OnFloor)
        {
            yield return mUITVOnFloor;
        }

        if (Record.TVState == TVStateEnum.OnButton)
        {
            yield return mUIDoorImage;
        }

        foreach (var mark in LeftButtonIfDue())
        {
            yield return mark;
        }
    }

    private IEnumerable<GameObject> LeftButtonIfDue() => LeftButtonIsDue ? [mUILeftButton] : [];

    /// <summary>
    /// Holding the hook need not be tested here as it is in IdleMarks: this serves Idle2, which he
    /// reaches by the button, and that is not offered while he holds the hook.
    /// </summary>
    private IEnumerable<GameObject> FishIfThere() => Record.fishGone || Record.fishOnHook ? [] : [mUIFishImage];

    /// <summary>
    /// Rebuilds the scene from Record alone. The tests go from the earliest stage on: tape still
    /// there, fish caught, hook on the anchor, and otherwise hanging free.
    /// </summary>
    private void ShowHookAndFish()
    {
        Hook.Enabled = true;
        if (!Record.tookTape)
        {
            Hook.Loop("idle1");
        }
        else if (Record.fishOnHook)
        {
            Hook.Loop("idle_fish");
        }
        else if (Record.anchorHooked)
        {
            HangOnTheAnchor();
        }
        else
        {
            Hook.Loop("idle2");
        }

        // TVState moves from Floating to OnFloor when "worm" ends and to OnButton when
        // "open_door2" ends; the last also needs the door's clip set.
        switch (Record.TVState)
        {
            case TVStateEnum.Floating:
                Fish.Loop("idle1");
                break;
            case TVStateEnum.OnFloor:
                Fish.Loop("idle2");
                break;
            case TVStateEnum.OnButton:
                Fish.Play("idle3");
                Door.Play("idle2");
                break;
        }
    }

    /// <summary>The hook on the anchor tugs while the angler above is stuck, and lies still once he has given up.</summary>
    private void HangOnTheAnchor()
    {
        if (Game.screen35State.fishermanIsStuck)
        {
            Hook.Loop("idle4");
        }
        else
        {
            Hook.SetSequence("idle3", play: false);
            Hook.Looping = true;
        }
    }

    /// <summary>
    /// Works in a fixed order: progress, then the hero's loop, then the next state. SetState must
    /// stay last, because entering Idle reads the flags written above to choose its marks.
    /// </summary>
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "take_tape":
                Items.AddItem(S38_Tape);
                Record.tookTape = true;
                break;
            case "take_hook" or "leave_anchor":
                mStateHoldingHook = true;
                // For take_hook the comparison is true and the flag keeps its value; for
                // leave_anchor it is false and the flag is cleared.
                Record.anchorHooked &= sequence != "leave_anchor";
                break;
            case "leave_hook":
                mStateHoldingHook = false;
                // The angler comes free when the hook is let go, not when it leaves the anchor.
                // Until then, hanging it back on the anchor shows it tugging again.
                Game.screen35State.fishermanIsStuck = false;
                break;
            case "hook_anchor":
                mStateHoldingHook = false;
                (Record.anchorHooked, Record.anchorHooked_ForHints) = (true, true);
                break;
            case "worm":
                (Record.fishOnHook, Record.TVState) = (true, TVStateEnum.OnFloor);
                Items.RemoveItem(S36_Worm);
                Hook.Loop("idle_fish");
                break;
            case "fish1" or "fish2":
                Fish.Loop("idle1");
                break;
            case "open_door2":
                Record.TVState = TVStateEnum.OnButton;
                break;
            case "idle1_cave" or "idle3_cave":
                // Makes Screen39Manager start with the hero walking in rather than with the view
                // through the eye.
                Game.screen39State.needToShowEyeEntrence = false;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: false);
                // Returns early, since he is leaving: no loop or idle state may follow.
                return;
            case "idle1_out":
                Game.screen35State.enterFrom = GameManager.Screen35State.EnterFromEnum.Bottom;
                // Screen indices run one above the class numbers: 36 goes with screen35State, as
                // this class passes 39 to its base.
                SendScreenFinishedEvent(saveGame: false, nextScreen: 36, keepBackgroundMusic: false);
                return;
        }

        // The loop for Idle is chosen here because it depends on whether he now holds the hook.
        // Idle2 and Idle3 start their own loops in Enter.
        if (sequence is "open" or "idle2_idle1" or "idle3_idle1" or "idle2_door" or "take_tape" or "fish1" or "fish2" or "leave_hook" or "hook_anchor" or "worm" or "cave_idle1" or "press_button")
        {
            Hero.Loop("idle");
        }
        else if (sequence is "take_hook" or "leave_anchor")
        {
            Hero.Loop("idle_hook");
        }

        if (sequence is "cave_idle1" or "press_button")
        {
            mStateScreensTurnedOn = true;
        }

        // Sequences not named here, such as "fish3", give null, as their next step is not decided
        // by the hero's clip.
        SetState(sequence switch
        {
            "open" or "idle2_idle1" or "idle3_idle1" or "take_tape" or "take_hook" or "leave_hook" or "hook_anchor" or "leave_anchor" or "fish1" or "worm" or "idle2_door"
                or "cave_idle1" or "press_button" => Idle,
            "fish2" => Idle2,
            "open_door1" => Idle2,
            "open_door2" => Idle3,
            _ => null,
        });
    }
}
