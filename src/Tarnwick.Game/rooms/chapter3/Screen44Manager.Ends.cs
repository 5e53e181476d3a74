/*
 * Moves screen 45 on when a sequence of the hero's or the bird-man's ends: the name of the
 * finished sequence picks what is recorded, shown and played next. Many endings close with
 * SetState, whose work is done in Enter; Enter starts further sequences, and their ends come back
 * to OnHeroDone or OnBirdDone. Other endings chain straight into another sequence or leave the
 * screen through SendScreenFinishedEvent. Pending flags hold a request until the end of "up" or
 * "jump_loop" takes it up. A name with no case changes nothing.
 */
using static Tarnwick.Game.Screen44Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 45 does when the hero's and the bird-man's sequences end, and how it is left.</summary>
public sealed partial class Screen44Manager
{
    /// <summary>
    /// The names must match those played in Enter, its helpers and the earlier cases here:
    /// "bird_out1", for instance, leads to "bird_to_idle1", which leads to Idle1. A sequence
    /// renamed in one place only would end unanswered and leave the room in the state that started
    /// it.
    /// </summary>
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter1" or "elephant_enter" or "cactus_to_idle1" or "inflates2":
                // Four arrivals share the tail below, and two need something first: the elephant
                // goes from her walk to her idle and is recorded as present, or she is brought
                // back from the "inflates2" she played beside the hero.
                if (sequence == "elephant_enter")
                {
                    ShowTheElephant();
                    Record.elephantOnScreen = true;
                }
                else if (sequence == "inflates2")
                {
                    mElephantClip.Loop("idle1");
                }

                mHeroClip.Loop("idle1");
                // The loop lasts one pass, since OnBirdDone answers the end of "sit" with
                // "sit_idle".
                mBirdClip.Loop("sit");
                mStateBirdIsSitting = true;
                SetState(Idle1);
                break;
            case "stick":
                // The stick itself was hidden when TakeStick began; the item and the record change
                // only now, when the clip has run to its end.
                Items.AddItem(S44_Stick);
                Record.stickOnFloor = false;
                BackToIdle();
                break;
            case "idle1_to_traffic":
                // The flower decides the way out: before it is out the hero goes to screen 47 with
                // the music kept, afterwards to screen 48 with the music dropped.
                SendScreenFinishedEvent(saveGame: false, nextScreen: Record.flowerisOut ? 48 : 47, keepBackgroundMusic: !Record.flowerisOut);
                break;
            case "idle1_to_cactus":
                LeaveLeft(GameManager.Screen45State.EnterFromEnum.Right, save: false);
                break;
            case "out_no" or "no_money" or "money":
                BackToIdle();
                break;
            case "stop":
                mHeroClip.Loop("idle1");
                GuardsKeepGuard();
                SetState(Idle1);
                break;
            case "sit":
                mHeroClip.Loop("sit_idle");
                // The hero has taken the seat, so the turn is the bird-man's. Both BirdUp and
                // "talk_boss2" come through here.
                mStateBirdIsSitting = false;
                SetState(Idle1);
                break;
            case "up":
                OnHeroStoodUp();
                break;
            case "music":
                mHeroClip.Loop("idle2");
                // Played rather than looped, because the end of this one pass, heard in
                // OnBirdDone, is what closes the dance.
                mBirdClip.Play("music_loop");
                mGiraffeClip.Play("music_loop");
                Audio.StopSound2();
                // The volume comes back by one of two ways: in "music_finish" if the dance runs
                // out, or in DisableGuitarMusic if the money is taken.
                MusicTo(AppConfigurationScript.DesertChapterMusicOffVolume);
                Audio.PlaySound2(Sound_s44_Cash_bird_music_loop, loop: true);
                SetState(Dancing);
                break;
            case "music_finish":
                mHeroClip.Loop("idle1");
                mBirdClip.Play("sit");
                mGiraffeClip.Loop("idle1");
                mStateBirdIsSitting = true;
                Audio.PlaySound2(Sound_s44_Cash_idle1_loop, loop: true);
                MusicTo(AppConfigurationScript.DesertChapterMusicOnVolume);
                SetState(Idle1);
                break;
            case "take_money":
                mHeroClip.Loop("idle1");
                mBirdClip.Play("sit");
                mGiraffeClip.Loop("fight");
                mArmadiloClip.Loop("fight");
                Record.areGuysFighting = true;
                Audio.PlaySound2(Sound_s44_Cash_giraffe_and_armadillo_fight_loop, loop: true, delay: FightLoopDelay);
                // The fight is heard for a limited time, but the two clips go on looping and
                // areGuysFighting stays set, which is what later opens the way to the machine.
                After(FightLoopTime, Audio.StopSound2);
                mStateBirdIsSitting = true;
                SetState(Idle1);
                break;
            case "cash":
                mCashMachine.SetActive(true);
                // Layers first, then the refresh, so that the guards are refreshed with the layers
                // they had before the hero went in.
                RestoreTheGuards();
                RefreshArmadiloAndGiraffe();
                BackToIdle();
                break;
            case "cash_bird1":
                mCashMachine.SetActive(true);
                SendGameFlowEventWithCheck(FLOW__SCREEN44__START_BIRD_GAME);
                Audio.StopBackgroundMusic();
                // No state is set, as the room is being left for the bird game; the way back
                // begins in EnterBackFromTheBirdGame.
                SendScreenFinishedEvent(saveGame: false, nextScreen: 41, keepBackgroundMusic: false);
                break;
            case "bird_out1" or "bird_out2":
                // The raised rim has to last through "bird_to_idle1" as well, so its own layer
                // returns only when that sequence ends.
                CoverHoleOverTheHero();
                mCashMachine.SetActive(true);
                // "bird_out2" is the exit after a won game, and only then does the cover end up on
                // the floor with the hole open.
                if (sequence == "bird_out2")
                {
                    mCoverDown.SetActive(true);
                    mCoverHole.SetActive(true);
                    Record.coverOnFloor = true;
                }

                RestoreTheGuards();
                mHeroClip.Play("bird_to_idle1");
                Audio.PlaySound(Sound_s44_Cash_bird_to_idle1);
                break;
            case "bird_to_idle1":
                mCoverHole.Layer = mCoverHoleLayer;
                BackToIdle();
                break;
            case "idle1_to_pipe":
                RestoreTheGuards();
                RefreshArmadiloAndGiraffe();
                mPipeLeftPart.SetActive(true);
                mPipeRightPart.SetActive(true);
                Record.pipeIsOut = true;
                mCoverHole.SetActive(false);
                BackToIdle();
                break;
            case "nose" or "inflates1":
                mHeroClip.Loop("idle5");
                mBirdClip.Loop("nose_idle");
                SetState(IdleElephant);
                break;
            case "jump":
                // The machine and the left pipe stay hidden through every pass of the jump.
                // "jump_to_idle5" shows them again; the joint jump does not, since it ends by
                // leaving the screen.
                mCashMachine.SetActive(false);
                mPipeLeftPart.SetActive(false);
                mHeroClip.Loop("jump_loop");
                mBirdClip.Loop("jump_loop");
                Audio.PlaySound(Sound_s44_Cash_jump_loop_one_jump);
                // Counts the passes left. If JumpPasses were 3, the first two ends would each
                // start another jump sound and the third would bring the hero down.
                mStateHeroJumpLoopCounter = JumpPasses;
                // The marks are offered without a change of state, so that a request can be made
                // while the jumping goes on.
                Offer(mUIBirdIdle5, mUIElephant);
                break;
            case "jump_loop":
                OnJumpPass();
                break;
            case "jump_to_idle5":
                mCashMachine.SetActive(true);
                mPipeLeftPart.SetActive(true);
                mHeroClip.Loop("idle5");
                mBirdClip.Loop("connected");
                SetState(IdleElephant);
                break;
            case "flower_out":
                SendScreenTime();
                // Recorded before LeaveLeft asks for a save, so that the flag is already set when
                // the save is requested.
                Record.flowerisOut = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN44__FLOWER_OUT);
                LeaveLeft(GameManager.Screen45State.EnterFromEnum.Right, save: true);
                break;
            case "to_money":
                // The thread goes on in OnCashMashineClosed, which plays "money" or "no_money";
                // both come back above and end in Idle1.
                OpenTheCashMachine();
                break;
            case "ball":
                mSkullNoBall.SetActive(true);
                Record.ballInSkull = false;
                Items.AddItem(S44_Ball);
                BackToIdle();
                break;
            case "inflates3":
                // The cork is used up while the bird-man is inflated. "talk_boss2" hands it back,
                // whereas "talk_boss1" leaves the screen without returning it.
                Items.RemoveItem(S47_Corc);
                mHeroClip.Loop("inflates_loop");
                mBirdClip.Loop("inflates_loop");
                SetState(InflatedIdle);
                break;
            case "talk_boss2":
                // He sits once and the turn is the bird-man's: the end of the sit brings the room back to rest with that turn.
                Items.AddItem(S47_Corc);
                mHeroClip.Play("sit");
                Audio.PlaySound(Sound_s44_Cash_hero_sit);
                mBirdClip.Loop("idle1");
                break;
            case "talk_boss1":
                LeaveLeft(GameManager.Screen45State.EnterFromEnum.RightWithBirdInflated, save: false);
                break;
        }
    }

    /// <summary>
    /// Decides what the hero stood up for. One request is served per rise, and the order of the
    /// tests settles which wins: with both the giraffe and the stick asked for, the giraffe comes
    /// first. With nothing pending, the bird-man keeps the seat and the room rests.
    /// </summary>
    private void OnHeroStoodUp()
    {
        if (mPendingHandleGiraffe.Take())
        {
            SetState(HandleGiraffe);
        }
        else if (mStatePendingExitRight.Take())
        {
            SetState(ExitRight);
        }
        else if (mStatePendingExitLeft.Take())
        {
            SetState(ExitLeft);
        }
        else if (mStatePendingTakeStick.Take())
        {
            SetState(TakeStick);
        }
        else if (mStatePendingHandleElephant.Take())
        {
            // This flag is also tested when the bird-man's "up" ends, so the walk to the elephant
            // can start from whichever of the two was sitting.
            mHeroClip.Loop("idle1");
            SetState(HandleElephant);
        }
        else if (mStatePendingTakeBall.Take())
        {
            SetState(TakeBall);
        }
        else
        {
            mHeroClip.Loop("idle1");
            mBirdClip.Loop("sit_idle");
            mStateBirdIsSitting = true;
            SetState(Idle1);
        }
    }

    /// <summary>
    /// Runs at the end of each pass of the looped jump. The request is tested before the counter,
    /// so one made during the last pass still leads to the joint jump.
    /// </summary>
    private void OnJumpPass()
    {
        mStateHeroJumpLoopCounter--;
        if (mStatePendingJumpTogetherWithHero.Take())
        {
            SetState(JumpTogetherWithHero);
        }
        else if (mStateHeroJumpLoopCounter <= 0)
        {
            ShowONGoingAnimation();
            mHeroClip.Play("jump_to_idle5");
            mBirdClip.Play("jump_to_idle5");
            Audio.PlaySound(Sound_s44_Cash_jump_to_idle5);
        }
        else
        {
            Audio.PlaySound(Sound_s44_Cash_jump_loop_one_jump);
        }
    }

    /// <summary>
    /// Some scenes are carried on by the bird-man's end and not the hero's: OnHeroDone has no case
    /// for "mouth" or "idle5_to_idle1", so "mouth_in" and "nose_to_idle1" here must set the next
    /// state.
    /// </summary>
    private void OnBirdDone(string sequence)
    {
        switch (sequence)
        {
            case "sit":
                mBirdClip.Loop("sit_idle");
                break;
            // The state is checked because the money may have been taken meanwhile; a late end of
            // the loop must not start "music_finish" over that scene.
            case "music_loop" when mState == Dancing:
                mHeroClip.Play("music_finish");
                mBirdClip.Play("music_finish");
                mGiraffeClip.Play("music_finish");
                Audio.StopSound2();
                Audio.PlaySound(Sound_s44_Cash_bird_music_finish);
                ShowONGoingAnimation();
                break;
            case "nose_to_cash" or "mouth_out":
                mBirdClip.Loop("nose_idle");
                SetState(IdleElephant);
                break;
            case "nose_to_pipe":
                Record.pipeIsConnected = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN44__PIPE_CONNECTED_TO_ELEPHANE);
                mBirdClip.Loop("connected");
                SetState(IdleElephant);
                break;
            case "nose_to_idle1":
                mBirdClip.Play("sit");
                mHeroClip.Loop("idle1");
                mElephantClip.Loop("idle1");
                SetState(Idle1);
                break;
            case "mouth_in":
                mBirdClip.Loop("mouth_idle");
                SendGameFlowEventWithCheck(FLOW__SCREEN44__PIPE_IN_MOUTH);
                SetState(NoseInMouthIdle);
                break;
            // The guarded cases have to stand above the plain "up", which would otherwise swallow
            // the request and leave him idling.
            case "up" when mStatePendingBirdOnWayToCactus.Take():
                mBirdClip.Loop("idle1_to_cactus");
                Audio.PlaySound(Sound_s44_Cash_idle1_to_cactus);
                break;
            case "up" when mStatePendingHandleElephant.Take():
                mBirdClip.Loop("idle1");
                SetState(HandleElephant);
                break;
            case "up":
                mBirdClip.Loop("idle1");
                break;
        }
    }

    /// <summary>Gives the player the room again: the hero at rest where he stands.</summary>
    private void BackToIdle()
    {
        mHeroClip.Loop("idle1");
        SetState(Idle1);
    }

    /// <summary>While the hero climbs out of the machine, the hole's rim is drawn over him.</summary>
    private void CoverHoleOverTheHero() => mCoverHole.Layer = HeroLayer + LayerStep;

    private void LeaveLeft(GameManager.Screen45State.EnterFromEnum how, bool save)
    {
        // The way of entering is set before the event, so that it is in place when screen 46 takes
        // over.
        Cactus.enterFrom = how;
        SendScreenFinishedEvent(saveGame: save, nextScreen: 46, keepBackgroundMusic: true);
    }
}
