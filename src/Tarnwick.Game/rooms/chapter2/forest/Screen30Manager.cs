/*
 * Runs two things side by side: the hero's walks, driven by SetState, and a timed game in which a
 * man peeps out at random places until he is caught. PlayHideAndSeek shows him and turns on the
 * touch area of his hiding place, TryToCatch judges the tap by the frame his clip has reached, and
 * OnManDone either ends the missed turn or leaves the remote on the ground. The records
 * remoteOnFloor and tookRemote carry the result between visits and decide whether the game starts
 * at all.
 */
using static Tarnwick.Game.Screen30Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 31, the hide-and-seek wood: a shy man with a remote peeps out from a bush or a tree, and drops it when he is caught.</summary>
public sealed class Screen30Manager() : ForestRoom<Screen30Manager.SCREEN_STATE>(screenIndex: 31, "hero30_baked", Sound_s30_hero_walk)
{
    /// <summary>The last frame of his sequence, counted from its first, at which a tap still catches the man.</summary>
    public const int NUM_OF_FRAMES_TO_CATCH_MAN = 18;

    /// <summary>Seconds into "take_remote" at which the remote leaves the ground.</summary>
    public const float RemoteVanishDelay = 0.96f;

    public const int HidingPlaces = 6;
    public const float ShortestWait = 1.5f, LongestWait = 7;

    /// <summary>The hiding place that is a bush; the others are trees.</summary>
    public const int Bush = 1;

    private Timer? mManGame;

    public enum SCREEN_STATE { None, Enter, EnterFromLeft, WaitRight, TakeRemote, GoOutLeft, GoOutRight }

    private static GameManager.Screen30State Record => Game.screen30State;
    private ClipPlayer Man => Clip("man30a_baked");
    private GameObject mUIGoLeftImage => Part("UI_AL30GoLeftImage");
    private GameObject mUIGoRightImage => Part("UI_AR30GoRightImage");
    private GameObject mUITakeRemote => Part("UI30RemoteImage");
    private GameObject mRemoteImage => Part("RemoteImage");
    private IEnumerable<GameObject> mUIManPresss => Enumerable.Range(1, HidingPlaces).Select(CatchArea);

    public static string CatchAreaName(int place) => $"NUI30UIManPresss{place}";

    public override void OnUIPress(GameObject UIObject)
    {
        // Index counts from 0 and the hiding places from 1, so a tap on the third area has index 2
        // and means place 3. When no area matches, FirstOrDefault gives a pair with a null Item
        // and the tap is treated as an ordinary one. The hero's state is not asked, so the man can
        // be caught while the hero walks.
        if (mUIManPresss.Index().FirstOrDefault(area => area.Item == UIObject) is { Item: not null } caught)
        {
            TryToCatch(caught.Index + 1);
            return;
        }

        SetState(UIObject == mUIGoLeftImage ? GoOutLeft : UIObject == mUIGoRightImage ? GoOutRight : UIObject == mUITakeRemote ? TakeRemote : null);
    }

    public override int GetPicHintIndex(bool activate) => ForestHints.For(mScreenIndex);

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Man, OnManDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Record.FirstTimeOnScreen = false;
        if (Record.EnterFrom == GameManager.Screen30State.EnterFromEnum.Right)
        {
            SetState(SCREEN_STATE.Enter);
            SendGameFlowEventWithCheck(FLOW__SCREEN30__ENTER);
        }
        else
        {
            SetState(EnterFromLeft);
        }

        mRemoteImage.SetActive(Record.remoteOnFloor);
        // The game runs only while the remote is neither on the ground nor taken. On other visits
        // mManGame is not started here, hence the null checks where it is stopped.
        if (Record.tookRemote || Record.remoteOnFloor)
        {
            Man.GameObject.SetActive(false);
        }
        else
        {
            mManGame = StartSteps(PlayHideAndSeek());
        }
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Walk("enter");
                break;
            case EnterFromLeft:
                Walk("out_idle");
                break;
            case WaitRight:
                // A remote dropped while the hero was walking becomes available here, when he
                // comes to rest.
                Halt(mUIGoLeftImage, mUIGoRightImage, Record.remoteOnFloor ? mUITakeRemote : null);
                break;
            case TakeRemote:
                Perform(Hero, "take_remote", Sound_s30_take_remote, FLOW__SCREEN30__TOOK_REMOTE);
                // Only the picture goes at this moment; the item and the records change when the
                // whole sequence has ended.
                After(RemoteVanishDelay, () => mRemoteImage.SetActive(false));
                break;
            case GoOutLeft:
                Walk("idle_out");
                break;
            case GoOutRight:
                Walk("idle_back");
                break;
        }
    }

    private GameObject CatchArea(int place) => Part(CatchAreaName(place));

    private IEnumerable<float> PlayHideAndSeek()
    {
        while (true)
        {
            // Each number yielded is the pause before the man's next appearance, so a visit begins
            // with a wait of 1.5 to 7 seconds. The loop has no end of its own and runs until
            // mManGame is stopped.
            yield return World.Random.Range(ShortestWait, LongestWait);
            // The upper bound is passed as 7 so that place 6 can be drawn too.
            int place = World.Random.Range(1, HidingPlaces + 1);
            Man.Play($"man{place}");
            Audio.PlaySound(place == Bush ? Sound_s30_out_bush : Sound_s30_out_tree);
            CatchArea(place).SetActive(true);
        }
    }

    private void TryToCatch(int place)
    {
        // Frame 18 still catches him and frame 19 is too late. A late tap changes nothing: the
        // area stays on until his sequence ends, and the game goes on to its next round.
        if (Man.Frame > NUM_OF_FRAMES_TO_CATCH_MAN)
        {
            Log.Info("Did not caught man on time...");
            return;
        }

        Man.Play($"man{place}_press");
        Audio.PlaySound2(place == Bush ? Sound_s30_out_bush_press : Sound_s30_out_tree_press);
        TurnOffManGameUI();
        // Without this the loop could start a new appearance over the "_press" sequence, whose end
        // is needed to drop the remote.
        mManGame?.Stop();
        Log.Info("Caught man!");
        CheckHintButtons();
    }

    private void TurnOffManGameUI()
    {
        foreach (var area in mUIManPresss)
        {
            area.SetActive(false);
        }
    }

    private void OnManDone(string sequence)
    {
        // This test has to come first, because a name such as "man3_press" also begins with "man"
        // and would otherwise pass for a missed turn.
        if (sequence.EndsWith("_press", StringComparison.Ordinal))
        {
            Record.remoteOnFloor = true;
            mManGame?.Stop();
            Man.Show("idle");
            mRemoteImage.SetActive(true);

            // While the hero walks, the remote waits for him to stand still before it can be taken.
            if (mState == WaitRight)
            {
                mUITakeRemote.SetActive(true);
                CheckHintButtons();
            }
        }
        else if (sequence.StartsWith("man", StringComparison.Ordinal))
        {
            TurnOffManGameUI();
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "take_remote":
                Items.AddItem(S30_Remote);
                (Record.tookRemote, Record.remoteOnFloor) = (true, false);
                break;
            case "idle_back":
                // This room's right exit leads to the left side of Screen29Manager's room, whose
                // index is 31 - 1 = 30.
                Game.screen29State.EnterFrom = GameManager.Screen29State.EnterFromEnum.Left;
                LeaveFor(mScreenIndex - 1);
                break;
            case "idle_out":
                Game.screen31State.EnterFrom = GameManager.Screen31State.EnterFromEnum.Right;
                LeaveFor(mScreenIndex + 1);
                break;
        }

        SetState(sequence is "enter" or "out_idle" or "take_remote" ? WaitRight : null);
    }
}
