using static Tarnwick.Game.Screen49Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 50, the elevator in the sand: the hero walks up to it, picks the flower that grows at its door, and rides it up into the sky.</summary>
public sealed class Screen49Manager() : RoomScript<Screen49Manager.SCREEN_STATE>(screenIndex: 50)
{
    /// <summary>Idle4 and EnterElevator are named for completeness; the ride out ends the room from OpenElevator.</summary>
    public enum SCREEN_STATE { None, Enter, Idle1, WalkToIdle2, Idle2, TakeFlower, Idle3, OpenElevator, Idle4, EnterElevator }

    protected override bool DoNotShowHints => true;

    private ClipPlayer mHeroClip => Clip("cactus_end_49_baked");
    private GameObject mUIElevator => Part("UI_49Elevator");
    private GameObject mUIHeroIdle2 => Part("UI_49HeroIdle2");

    public override void OnPrepareToCloseScreen()
    {
        Audio.StopSound2();
        Audio.StopGeneralSound();
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(mHeroClip, OnHeroDone);

        // From where he comes in, the elevator first draws him over to it; from beside it, it opens.
        OnTap(mUIElevator, () => mState == Idle1 ? WalkToIdle2 : OpenElevator);
        OnTap(mUIHeroIdle2, () => TakeFlower);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        SetState(SCREEN_STATE.Enter);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case SCREEN_STATE.Enter:
                Perform(mHeroClip, "enter", Sound_s49_cactus_end_enter);
                break;
            case Idle1:
                Offer(mUIElevator);
                break;
            case WalkToIdle2:
                Perform(mHeroClip, "idle1_to_idle2", Sound_s49_cactus_end_idle1_to_idle2);
                break;
            case Idle2:
                Offer(mUIHeroIdle2);
                break;
            case TakeFlower:
                Perform(mHeroClip, "flower_pick", Sound_s49_cactus_end_flower_pick);
                break;
            case Idle3:
                Offer(mUIElevator);
                break;
            case OpenElevator:
                Perform(mHeroClip, "open_elevator", Sound_s49_cactus_end_open_elevator);
                break;
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter":
                mHeroClip.Loop("idle1");
                SetState(Idle1);
                break;
            case "idle1_to_idle2":
                mHeroClip.Loop("idle2");
                Audio.PlaySound2(Sound_s49_cactus_end_idle2_loop, loop: true);
                SetState(Idle2);
                break;
            case "flower_pick":
                mHeroClip.Loop("idle3");
                SetState(Idle3);
                break;
            case "open_elevator":
                // The state stays OpenElevator while he steps in and the cabin rises.
                mHeroClip.Play("enter_elevator");
                Audio.StopSound2();
                Audio.PlaySound(Sound_s49_cactus_end_enter_elevator);
                break;
            case "enter_elevator":
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
                break;
        }
    }
}
