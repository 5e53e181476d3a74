using static Tarnwick.Game.Screen48Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 49, where the desert road ends: the hero comes up to the bird-man for the last time, and a tap on the two of them is the hug goodbye.</summary>
public sealed class Screen48Manager() : RoomScript<Screen48Manager.SCREEN_STATE>(screenIndex: 49)
{
    /// <summary>Where the room's cloud starts: further left than in the rooms before, late in the day.</summary>
    private const float CloudFrom = 0;

    public enum SCREEN_STATE { None, Enter, WaitForHug, Hug }

    protected override bool DoNotShowHints => true;

    private ClipPlayer mHeroClip => Clip("hero45d_baked");
    private GameObject mCloud => Part("Cloud48");
    private GameObject mUIHug => Part("UI_48Hug");

    public override void OnPrepareToCloseScreen()
    {
        Audio.StopGeneralSound();
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(mHeroClip, OnHeroDone);
        OnTap(mUIHug, () => Hug);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        SetState(SCREEN_STATE.Enter);
        DriftingCloud.Drift(mCloud, CloudFrom);
        Audio.PlayBackgroundMusicScreen(-1, 1, true);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Perform(mHeroClip, "finish_walk", Sound_s48_cactus_end_finish_walk);
                break;
            case WaitForHug:
                Offer(mUIHug);
                break;
            case Hug:
                Perform(mHeroClip, "finish_hug", Sound_s48_cactus_end_finish_hug);
                break;
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "finish_walk":
                mHeroClip.Loop("finish_idle");
                SetState(WaitForHug);
                break;
            case "finish_hug":
                // The music goes on into the next room, where the road ends at the elevator.
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
        }
    }
}
