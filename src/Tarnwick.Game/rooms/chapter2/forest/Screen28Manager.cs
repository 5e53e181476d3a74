/*
 * Runs the clearing as a state machine: OnUIPress turns a tap into a SCREEN_STATE, Enter starts
 * the hero's sequence for it, and OnHeroDone, when that sequence ends, records the outcome and
 * picks the next waiting state. The hero waits either by the swing (WaitRight) or on the left
 * (WaitLeft), and mErrand holds a tap that needs the other spot until he has crossed. Progress
 * lives in the items and in the Game records for screens 27 and 28, from which the swing's next
 * step, its resting picture and the offered touch areas are worked out.
 */
using static Tarnwick.Game.GameManager.Screen27State;
using static Tarnwick.Game.Screen28Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 29, the clearing: a model of the owl's swing, a television that shows where to dig, and a spoon to dig with.</summary>
public sealed class Screen28Manager() : ForestRoom<Screen28Manager.SCREEN_STATE>(screenIndex: 29, "hero28a_baked", Sound_s28_hero_walk)
{
    /// <summary>What the hero is crossing the clearing to do.</summary>
    private SCREEN_STATE? mErrand;

    public enum SCREEN_STATE { None, Enter, EnterFromLeft, WaitRight, HandleSwing, GoOutLeft, GoOutRight, HandleTV, WaitLeft, HandleSpoon, WalkLeft, WalkRight, HandleString }

    private static GameManager.Screen28State Record => Game.screen28State;
    private static GameManager.Screen27State Owl => Game.screen27State;
    /// <summary>
    /// Enter asks this to learn where the hero sets out from, so it relies on mState still holding
    /// the state being left while Enter runs. With the new state already in place, "idleA_out"
    /// could not be chosen.
    /// </summary>
    private bool IsAtTheSwing => mState == WaitRight;
    private ClipPlayer Tv => Clip("tv28_baked");
    private ClipPlayer KiteString => Clip("string28_baked");
    private ClipPlayer Swing => Clip("swing28_baked");
    private GameObject mUIGoLeftImage => Part("UI_AL28GoLeftImage");
    private GameObject mUIGoRightImage => Part("UI_AR28GoRightImage");
    private GameObject mUITVImage => Part("UI28TVImage");
    private GameObject mUIStringImage => Part("UI28StringImage");
    private GameObject mUISwingImage => Part("UI28SwingImage");
    private GameObject mUISpoonImage => Part("UI28SpoonImage");
    private GameObject mSpoonImage => Part("spoon28");

    public override void OnUIPress(GameObject UIObject)
    {
        SCREEN_STATE? wish = UIObject == mUIGoLeftImage ? GoOutLeft
            : UIObject == mUIGoRightImage ? GoOutRight
            : UIObject == mUITVImage ? HandleTV
            : UIObject == mUISwingImage ? HandleSwing
            : UIObject == mUISpoonImage ? HandleSpoon
            : UIObject == mUIStringImage ? HandleString
            : null;
        // The swing is worked from the right, the spoon and string from the left. A tap on the
        // swing in WaitLeft gives the wish HandleSwing and the crossing WalkRight, so the walk is
        // entered now and the wish is kept.
        SCREEN_STATE? crossing = (wish, mState) switch
        {
            (HandleSwing, WaitLeft) => WalkRight,
            (HandleSpoon or HandleString, WaitRight) => WalkLeft,
            _ => null,
        };
        // A tap that needs no crossing clears the errand, so an older wish cannot surface at a
        // later wait.
        mErrand = crossing is null ? null : wish;
        SetState(crossing ?? wish);
    }

    public override int GetPicHintIndex(bool activate) => ForestHints.For(mScreenIndex);

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        // The latest stage is tested first, because nothing here clears the earlier marks: with a
        // turned owl, owlOnSwing and stringInPlace are still true and would pick an older picture.
        // Before the first stage resting stays null and the clip is left alone.
        string? resting = Owl.owlState == OwlStateEnum.OnGround ? "swing6_idle"
            : Owl.owlState == OwlStateEnum.Turned ? "swing5_idle"
            : Record.owlOnSwing ? "swing4_idle"
            : Record.stringInPlace ? "swing2_idle"
            : null;
        if (resting is not null)
        {
            Swing.Show(resting);
        }
    }

    protected override void OnStartScreen()
    {
        Analytics.SendScreenEvent(Name);
        ResetMarks();
        Record.FirstTimeOnScreen = false;
        mSpoonImage.SetActive(!Record.tookSpoon);
        KiteString.GameObject.SetActive(!Record.tookString);
        SetState(Record.EnterFrom == GameManager.Screen28State.EnterFromEnum.Right ? SCREEN_STATE.Enter : EnterFromLeft);
        StartIdleGraphics(2, 4, Fidget);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Walk("enter");
                SendGameFlowEventWithCheck(FLOW__SCREEN28__ENTER);
                break;
            case EnterFromLeft:
                Walk("out_idleB");
                break;
            case WaitRight or WaitLeft:
                // Without the remote the television answers with "tv1", which ends in WaitRight,
                // so on the left it is offered only once the remote is held.
                Wait(offersTv: state == WaitRight || Items.HaveItem(S30_Remote));
                break;
            case WalkLeft:
                Walk("idleA_idleB");
                break;
            case WalkRight:
                Walk("idleB_idleA");
                break;
            case GoOutLeft:
                Walk(IsAtTheSwing ? "idleA_out" : "idleB_out");
                break;
            case GoOutRight:
                Walk(IsAtTheSwing ? "idleA_back" : "idleB_back");
                break;
            case HandleSwing:
                TryTheSwing();
                break;
            case HandleTV when Items.HaveItem(S30_Remote):
                Tv.Play("tv2");
                Perform(Hero, IsAtTheSwing ? "tv2" : "tv3", IsAtTheSwing ? Sound_s28_tv2 : Sound_s28_tv3, FLOW__SCREEN28__OPEN_TV);
                break;
            case HandleTV:
                Perform(Hero, "tv1", Sound_s28_tv1);
                break;
            case HandleSpoon when Items.HaveItem(S31_Scissors):
                // The lying spoon is hidden for both spoon sequences. The end of "spoon1" shows it
                // again, as the hero comes away without it; after "spoon2" tookSpoon keeps it
                // hidden on later visits.
                mSpoonImage.SetActive(false);
                Perform(Hero, "spoon2", Sound_s28_spoon2, FLOW__SCREEN28__TAKE_SPOON);
                break;
            case HandleSpoon:
                mSpoonImage.SetActive(false);
                Perform(Hero, "spoon1", Sound_s28_spoon1);
                break;
            case HandleString:
                KiteString.Play("string");
                Perform(Hero, "string", Sound_s28_string, FLOW__SCREEN28__TAKE_STRING);
                break;
        }
    }

    /// <summary>
    /// Several arms can hold at once, so their order decides. The string in hand gives "swing2";
    /// the owl gives "swing4", but only with the string in place, so an owl brought too early still
    /// gets "swing1". After that "swing5" turns the owl, "swing5_2" answers until sawOwlTurned is
    /// set, and "swing6" puts it on the ground. The bare stringInPlace arm must stay below these,
    /// since the mark remains true and would answer "swing3" at every later stage.
    /// </summary>
    private static (string Sequence, string? Sound, int? FlowStep) NextSwingStep() => Owl.owlState switch
    {
        _ when Items.HaveItem(S28_String) => ("swing2", Sound_s28_swing2, FLOW__SCREEN28__VODO_PART2),
        _ when Items.HaveItem(S29_Owl) && Record.stringInPlace => ("swing4", Sound_s28_swing4, FLOW__SCREEN28__VODO_PART4),
        OwlStateEnum.Regular when Record.owlOnSwing => ("swing5", Sound_s28_swing5, FLOW__SCREEN28__VODO_PART5),
        OwlStateEnum.Turned when Owl.sawOwlTurned => ("swing6", Sound_s28_swing6, FLOW__SCREEN28__VODO_PART7),
        OwlStateEnum.Turned => ("swing5_2", null, FLOW__SCREEN28__VODO_PART6),
        _ when Record.stringInPlace => ("swing3", Sound_s28_swing3, null),
        _ => ("swing1", Sound_s28_swing1, FLOW__SCREEN28__VODO_PART1),
    };

    private void TryTheSwing()
    {
        var (sequence, sound, flowStep) = NextSwingStep();
        Swing.Play(sequence);
        Perform(Hero, sequence, sound, flowStep);
    }

    private void Wait(bool offersTv)
    {
        Halt(
            mUIGoLeftImage,
            mUIGoRightImage,
            Record.tookString ? null : mUIStringImage,
            Owl.owlState == OwlStateEnum.OnGround ? null : mUISwingImage,
            offersTv ? mUITVImage : null,
            Record.tookSpoon ? null : mUISpoonImage);
        if (mErrand is { } errand)
        {
            // Cleared before it is followed, because the errand's own sequence ends in a waiting
            // state too: "swing1" leads back to WaitRight, where an errand still set would start
            // it again.
            mErrand = null;
            FollowWith(errand);
        }
    }

    private void OnHeroDone(string sequence)
    {
        // The outcome comes first because entering a waiting state reads it: tookString must be
        // true before WaitLeft lists its touch areas, or the string would be offered once more.
        KeepTheOutcome(sequence);
        SetState(sequence switch
        {
            "enter" or "idleB_idleA" or "tv1" or "tv2" or "swing1" or "swing2" or "swing3" or "swing4" or "swing5" or "swing5_2" or "swing6" => WaitRight,
            "out_idleB" or "idleA_idleB" or "tv3" or "spoon1" or "spoon2" or "string" => WaitLeft,
            _ => null,
        });
    }

    private void KeepTheOutcome(string sequence)
    {
        switch (sequence)
        {
            case "swing2":
                Items.RemoveItem(S28_String);
                Record.stringInPlace = true;
                Swing.Play("swing2_idle");
                break;
            case "swing4":
                Items.RemoveItem(S29_Owl);
                Record.owlOnSwing = true;
                Swing.Play("swing4_idle");
                break;
            case "swing5":
                Owl.owlState = OwlStateEnum.Turned;
                break;
            case "swing6":
                Owl.owlState = OwlStateEnum.OnGround;
                break;
            case "tv2" or "tv3":
                Record.tvWasOn = true;
                break;
            case "spoon1":
                mSpoonImage.SetActive(true);
                break;
            case "spoon2":
                Items.RemoveItem(S31_Scissors);
                Items.AddItem(S28_Spoon);
                Record.tookSpoon = true;
                break;
            case "string":
                Items.AddItem(S28_String);
                Record.tookString = true;
                break;
            case "idleA_out" or "idleB_out":
                // Going out on the left means arriving on the next room's right. The screen index
                // is one above the number in the class name, so 29 + 1 is 30, the index of
                // Screen29Manager.
                Game.screen29State.EnterFrom = GameManager.Screen29State.EnterFromEnum.Right;
                LeaveFor(mScreenIndex + 1);
                break;
            case "idleA_back" or "idleB_back":
                LeaveFor(mScreenIndex - 1);
                break;
        }
    }

    private void Fidget()
    {
        // Idles are kept to the waiting states, since one played on the hero's clip elsewhere
        // would displace the sequence whose end OnHeroDone needs to move on.
        if (mState is WaitRight or WaitLeft)
        {
            Hero.Play(IsAtTheSwing ? "idleA" : "idleB");
        }
    }
}
