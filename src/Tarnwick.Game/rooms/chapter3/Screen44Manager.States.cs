/*
 * Starts the clips, sounds and marks of each state of screen 45 as it is entered. A resting state
 * offers marks to the player; an acting state plays several clips together and hands one to
 * Perform, and the end of a sequence, heard in OnHeroDone or OnBirdDone, moves the room on. The
 * helpers choose between variants by the record, the items held and mState, which they read as the
 * state being left. Where the hero passes behind the guards, their layers are kept in the record
 * and raised, so that an ending can put them back.
 */
using static Tarnwick.Game.Screen44Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What each state of screen 45 does as it is entered.</summary>
public sealed partial class Screen44Manager
{
    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open:
                mGiraffeClip.Play("open");
                Perform(mArmadiloClip, "open", Sound_s44_Cash_open);
                break;
            case EnterFromRight:
                mBirdClip.Play("enter1");
                Perform(mHeroClip, "enter1", Sound_s44_Cash_enter1);
                break;
            case Idle1:
                OfferIdle();
                break;
            case TakeStick:
                // Hidden before the clip starts, so that the stick is not seen twice while the
                // hero picks it up; the item follows when "stick" ends.
                mStick.SetActive(false);
                Perform(mHeroClip, "stick", Sound_s44_Cash_stick, FLOW__SCREEN44__TAKE_STICK);
                break;
            case ExitRight:
                Perform(mHeroClip, "idle1_to_traffic", Sound_s44_Cash_idle1_to_traffic);
                break;
            case ExitLeft:
                EnterExitLeft();
                break;
            case HandleCashMashine:
                EnterHandleCashMashine();
                break;
            case BirdUp:
                // BirdUp and HeroUp are mirror images: one rises while the other sits down, and
                // the end of the hero's clip settles whose turn it is.
                mBirdClip.Play("up");
                Perform(mHeroClip, "sit", Sound_s44_Cash_hero_sit);
                break;
            case HandleGiraffe:
                mBirdClip.Play("music");
                mGiraffeClip.Play("music");
                Perform(mHeroClip, "music", Sound_s44_Cash_bird_music);
                break;
            case HeroUp:
                mBirdClip.Play("sit");
                Perform(mHeroClip, "up");
                break;
            case Dancing:
                // The money can be taken for as long as the state lasts, which is one pass of the
                // bird-man's "music_loop".
                Offer(mUIArmadiloMoney);
                SendGameFlowEventWithCheck(FLOW__SCREEN44__GIRAFFE_DANCE);
                break;
            case TakeMoney:
                mBirdClip.Play("take_money");
                mGiraffeClip.Play("take_money");
                mArmadiloClip.Play("take_money");
                Perform(mHeroClip, "take_money", Sound_s44_Cash_take_money, FLOW__SCREEN44__STILL_MONEY);
                // DisableGuitarMusic stops the same second sound that later carries the fight, so
                // this delay must run out before the fight loop starts, or it would cut the loop
                // off.
                mGuitarMusic = After(GuitarMusicTime, DisableGuitarMusic);
                break;
            case EnterWithElephant:
                // She walks in with them, pushed, and is at her place as the push ends.
                mElephantClip.GameObject.SetActive(true);
                mElephantClip.Play("elephant_enter");
                mBirdClip.Play("elephant_enter");
                Perform(mHeroClip, "elephant_enter", Sound_s44_Cash_elephant_enter);
                break;
            case EnterFromBirdGame:
                EnterBackFromTheBirdGame();
                break;
            case HandleMachineHole:
                SaveAndRaiseTheGuards();
                Perform(mHeroClip, "idle1_to_pipe", Sound_s44_Cash_idle1_to_pipe, FLOW__SCREEN44__PIPE_OUT);
                break;
            case HandleElephant:
                mBirdClip.Play("nose");
                mElephantClip.Play("nose");
                Perform(mHeroClip, "nose", Sound_s44_Cash_nose);
                break;
            case IdleElephant:
                // Once the pipe is connected the machine's mark goes, but the hero's stays for the
                // jump. Once the flower is out, both are off.
                mUICashMachine.SetActive(!Record.pipeIsConnected && !Record.flowerisOut);
                mUIHeroIdle5.SetActive(!Record.flowerisOut);
                Offer(mUIElephant, mUIBirdIdle5, mUILeftArea);
                break;
            case HeroJumpOnElephant:
                EnterHeroJumpOnElephant();
                break;
            case JumpTogetherWithHero:
                // The layers are raised without being kept, as this scene ends by leaving the
                // screen and no ending puts them back.
                RaiseTheGuards();
                foreach (var clip in (ClipPlayer[])[mBirdClip, mElephantClip, mArmadiloClip, mGiraffeClip])
                {
                    clip.Play("flower_out");
                }

                Audio.StopSound2();
                PerformLocked(mHeroClip, "flower_out", Sound_s44_Cash_flower_out_all);
                break;
            case IdleElephantToIdle:
                // The bird-man's clip carries this scene: its end sets Idle1, while the hero's
                // "idle5_to_idle1" has no case of its own.
                mBirdClip.Play("nose_to_idle1");
                mElephantClip.Play("nose_to_idle1");
                Perform(mHeroClip, "idle5_to_idle1", Sound_s44_Cash_hero_idle5_to_idle1);
                Audio.PlaySound(Sound_s44_Cash_bird_nose_to_idle1);
                mStateBirdIsSitting = true;
                break;
            case EnterFromLeft:
                // One step under the machine, so that he comes in behind it; the refresh follows
                // the change of layer.
                mBirdClip.GameObject.Layer = mCashMachine.Layer - LayerStep;
                RefreshObject(mBirdClip.GameObject);
                mBirdClip.Play("cactus_to_idle1");
                Perform(mHeroClip, "cactus_to_idle1", Sound_s44_Cactus_to_idle1);
                break;
            case TakeBall:
                mSkullWithBall.SetActive(false);
                Perform(mHeroClip, "ball", Sound_s44_Cash_ball, FLOW__SCREEN44__TAKE_BALL);
                break;
            case PutNoseInMonth:
                // The hero only accompanies this; the end of the bird-man's "mouth_in" leads to
                // NoseInMouthIdle.
                mHeroClip.Play("mouth");
                Perform(mBirdClip, "mouth_in", Sound_s44_Cash_bird_mouth_in);
                Record.pipeWasInMouthAtLeastOnce = true;
                break;
            case NoseInMouthIdle:
                Offer(mUIHeroIdle5, mUIBirdIdle5, mUIElephant, mUILeftArea);
                break;
            case TakeNoseOutOfMonth:
                Perform(mBirdClip, "mouth_out");
                break;
            case InflatedIdle:
                Offer(mUIExitLeftStrong);
                break;
            // Must stand before the plain ConnectPipe, which covers the pipe still being in the
            // machine: there he reaches for it, and "nose_to_cash" returns to IdleElephant with
            // nothing recorded.
            case ConnectPipe when Record.pipeIsOut:
                RaiseTheGuards();
                // The loose right part goes as he takes it up; pipeIsConnected is set only when
                // "nose_to_pipe" ends.
                mPipeRightPart.SetActive(false);
                Perform(mBirdClip, "nose_to_pipe", Sound_s44_Cash_nose_to_pipe);
                break;
            case ConnectPipe:
                Perform(mBirdClip, "nose_to_cash", Sound_s44_Cash_nose_to_cash);
                break;
        }
    }

    /// <summary>
    /// Four outcomes, tested in order. An inflated bird-man leaves with the hero if the strong
    /// riddle has been talked about, otherwise he loses his air and the cork comes back. Without
    /// inflation the hero refuses to go until the flower is out, then walks to the cactus. The test
    /// of mState works only while it still holds the state being left.
    /// </summary>
    private void EnterExitLeft()
    {
        if (mState == InflatedIdle && Cactus.talkedWithBosAboutStrongRiddle)
        {
            mBirdClip.Play("talk_boss1");
            Perform(mHeroClip, "talk_boss1", Sound_s44_Cash_talk_boss1);
        }
        else if (mState == InflatedIdle)
        {
            mElephantClip.Loop("idle1");
            mBirdClip.Play("talk_boss2");
            Perform(mHeroClip, "talk_boss2");
        }
        else if (!Record.flowerisOut)
        {
            PerformLocked(mHeroClip, "out_no", Sound_s44_Cash_hero_out_no);
        }
        else
        {
            PerformLocked(mHeroClip, "idle1_to_cactus");
            if (mBirdClip.CurrentSequence is "sit" or "sit_idle")
            {
                // Asked before "up" is played, since the end of "up" looks for this flag to send
                // him after the hero instead of leaving him idle.
                mStatePendingBirdOnWayToCactus.Ask();
                mBirdClip.Play("up");
            }
        }
    }

    /// <summary>
    /// Guards who are not fighting stop the hero. With them fighting, he goes to the keypad if the
    /// flower is out, and otherwise climbs into the machine, where holding the bird leads on to the
    /// bird game.
    /// </summary>
    private void EnterHandleCashMashine()
    {
        if (!Record.areGuysFighting)
        {
            mGiraffeClip.Play("stop");
            mArmadiloClip.Play("stop");
            Audio.StopSound2();
            Perform(mHeroClip, "stop", Sound_s44_Cash_stop);
        }
        else if (Record.flowerisOut)
        {
            Perform(mHeroClip, "to_money", Sound_s44_Cash_to_money, FLOW__SCREEN44__GOT_TO_CASH_MACHINE);
        }
        else
        {
            SaveAndRaiseTheGuards();
            // The machine is hidden while the hero's clip plays, and each of the two endings,
            // "cash" and "cash_bird1", shows it again.
            mCashMachine.SetActive(false);
            bool hasBird = Items.HaveItem(S46_Bird);
            Perform(mHeroClip, hasBird ? "cash_bird1" : "cash", hasBird ? Sound_s44_Cash_cash_bird1 : Sound_s44_Cash_hero_cash);
        }
    }

    private void EnterBackFromTheBirdGame()
    {
        // The guards are raised anew on the way back, because "bird_out1" and "bird_out2" both end
        // by restoring the layers kept here.
        SaveAndRaiseTheGuards();
        mCashMachine.SetActive(false);
        if (BirdGameWon)
        {
            // The bird is given up only after a win; after a loss the hero keeps it, so entering
            // the machine again leads back to the game.
            Items.RemoveIfExist(S46_Bird);
            Perform(mHeroClip, "bird_out2", Sound_s44_Cash_bird_out2);
        }
        else
        {
            Perform(mHeroClip, "bird_out1", Sound_s44_Cash_bird_out1);
        }

        mBirdClip.Loop("sit_idle");
        mStateBirdIsSitting = true;
    }

    /// <summary>
    /// The connected pipe comes first and gives the jump that can bring the flower out. Failing
    /// that, a pipe in the mouth inflates the bird-man: with the cork he stays inflated, without it
    /// the room falls back to Idle1. In any other case "inflates1" plays and the room returns to
    /// IdleElephant.
    /// </summary>
    private void EnterHeroJumpOnElephant()
    {
        if (Record is { pipeIsConnected: true, flowerisOut: false })
        {
            Perform(mHeroClip, "jump", Sound_s44_Cash_jump);
        }
        else if (mState == NoseInMouthIdle)
        {
            SendGameFlowEventWithCheck(FLOW__SCREEN44__BLOW_BIRD);
            if (Items.HaveItem(S47_Corc))
            {
                mBirdClip.Play("inflates3");
                Perform(mHeroClip, "inflates3", Sound_s44_Cash_inflates3);
            }
            else
            {
                mBirdClip.Play("inflates2");
                mElephantClip.Play("inflates2");
                Perform(mHeroClip, "inflates2", Sound_s44_Cash_inflates2);
            }
        }
        else
        {
            mBirdClip.Play("inflates1");
            Perform(mHeroClip, "inflates1", Sound_s44_Cash_inflates1);
        }
    }

    /// <summary>Plays a sequence with its sound behind the input guard, which may already be on.</summary>
    private void PerformLocked(ClipPlayer clip, string sequence, string? sound = null)
    {
        // With the guard already on, Perform is passed over and the clip and its sound are started
        // directly; a null sound plays nothing.
        if (IsOnGoingAnimation)
        {
            clip.Play(sequence);
            if (sound is not null)
            {
                Audio.PlaySound(sound);
            }
        }
        else
        {
            Perform(clip, sequence, sound);
        }
    }

    private void ShowTheElephant()
    {
        mElephantClip.GameObject.SetActive(true);
        mElephantClip.Loop("idle1");
    }

    /// <summary>Six seconds into the money grab the guitar is put away and the desert's music comes back.</summary>
    private void DisableGuitarMusic()
    {
        MusicTo(AppConfigurationScript.DesertChapterMusicOnVolume);
        Audio.StopSound2();
    }

    /// <summary>Keeps the guards' layers and puts them over the hero, who is about to go behind them into the machine.</summary>
    private void SaveAndRaiseTheGuards()
    {
        (Record.armadilLayer, Record.giraffelLayer) = (ToRecord(mArmadiloClip.GameObject.Layer), ToRecord(mGiraffeClip.GameObject.Layer));
        // Has to come after the layers are kept: raising overwrites them, and the record would
        // then hold the raised values.
        RaiseTheGuards();
    }

    /// <summary>
    /// Both guards get the same layer, one step above the hero's, so the result follows wherever
    /// the hero is drawn at that moment.
    /// </summary>
    private void RaiseTheGuards()
    {
        mArmadiloClip.GameObject.Layer = mGiraffeClip.GameObject.Layer = HeroLayer + LayerStep;
        RefreshArmadiloAndGiraffe();
    }

    /// <summary>
    /// Undoes ToRecord by dividing by the factor it multiplied by, so a layer of 0.25 kept as 25
    /// comes back as 0.25. It needs an earlier SaveAndRaiseTheGuards, whose values it reads, and it
    /// does not refresh the guards itself.
    /// </summary>
    private void RestoreTheGuards()
    {
        (mArmadiloClip.GameObject.Layer, mGiraffeClip.GameObject.Layer) = (Record.armadilLayer / LayersPerRecordUnit, Record.giraffelLayer / LayersPerRecordUnit);
    }

    private void RefreshArmadiloAndGiraffe()
    {
        RefreshObject(mArmadiloClip.GameObject);
        RefreshObject(mGiraffeClip.GameObject);
    }

    /// <summary>
    /// A hero without a layer counts as 0, so the guards and the hole's rim still get a definite
    /// layer one step above that.
    /// </summary>
    private float HeroLayer => mHeroClip.GameObject.Layer ?? 0;

    /// <summary>A layer as the record keeps it, in whole hundredths: the drawing puts its objects a hundredth apart.</summary>
    private static int ToRecord(float? layer) => (int)MathF.Round((layer ?? 0) * LayersPerRecordUnit);
}
