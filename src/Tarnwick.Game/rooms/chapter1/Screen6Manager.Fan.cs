/*
 * Drives the fan as a timed run that goes on across room states. WorkTheFan checks what the hero
 * has, and PressTheFansButton asks Run for the next speed. Update advances the run, and at the end
 * of its starting phase Blow sends the fly at the one whom the speed picks. Sequence-end handlers
 * then bring the fly back, and mWaitingForFanOperationToFinish holds off a new press until the
 * victim has reacted. The pen and the leaf come down as results of this, and their Record flags
 * pick the carrot's clips.
 */
using static Tarnwick.Game.FanRun;
using static Tarnwick.Game.Screen6Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The fan, which blows the fly at the bird, the carrot or the pineapple. It runs on while the hero does other things.
public sealed partial class Screen6Manager
{
    public const string BirdSnappingSound = "bird_fly";
    public const float PineappleSoundDelay = 0.35f;
    public const float LeafShotDelay = 2;

    /// <summary>
    /// The ends of the fan line's travel, in its local position; PlaceFanLine goes between them by
    /// Run.Progress.
    /// </summary>
    private const float FAN_Y_START_POSITION = -0.109f;
    private const float FAN_Y_END_POSITION = 0.058f;
    private const float FAN_X_POSITION = 0.108f;
    private const float FanLineJitter = 0.01f;

    /// <summary>
    /// Set by Blow when the fly goes for someone, and cleared by FollowVictim or ScareEveryone, not
    /// by the end of the fan's own run.
    /// </summary>
    private bool mWaitingForFanOperationToFinish;

    public FanRun Run { get; } = new();

    private ClipPlayer Fan => Clip("fan6_baked");
    private ClipPlayer Fly => Clip("fly6a_baked");
    private ClipPlayer Bird => Clip("bird6d_baked");
    private ClipPlayer Carrot => Clip("carrot6c_baked");
    private ClipPlayer Pen => Clip("pen6a_baked");
    private ClipPlayer Leaf => Clip("leaf6_baked");
    private GameObject mFanLineImage => Part("fan_line");

    protected override void Update()
    {
        // Advance hands back the phase that has just ended, and the branches below act on that
        // moment, not on the current phase.
        var ended = Run.Advance(Time.Delta);
        // The line trembles between x 0.098 and 0.118 while the fan works; a zero time step leaves
        // it still.
        if (Run.CurrentPhase != Phase.Idle && Time.Delta > 0)
        {
            PlaceFanLine(FAN_X_POSITION + World.Random.Range(-FanLineJitter, FanLineJitter));
        }

        if (ended == Phase.Starting)
        {
            Log.Info("Fan start operation finished");
            mUIFanImage.SetActive(false);
            Blow();
        }
        else if (ended == Phase.Closing)
        {
            Log.Info("Fan operation finished");
            // Sets the final height without jitter, for the step above is skipped if the run is
            // already idle.
            PlaceFanLine(mFanLineImage.LocalPosition.X);
            Fan.Play("fan_stop");
            // With the fly out, FollowVictim offers the fan again when the bird or the carrot has
            // settled.
            if (!Record.FlyIsOut)
            {
                OfferTheFanAgain();
            }

            CheckHintButtons();
        }

        base.Update();
    }

    /// <summary>
    /// A progress of 0.5 gives a height of -0.0255, midway between the two ends.
    /// </summary>
    private void PlaceFanLine(float x) => mFanLineImage.LocalPosition = new(x, float.Lerp(FAN_Y_START_POSITION, FAN_Y_END_POSITION, Run.Progress));

    /// <summary>Only to a hero who stands idle beside it.</summary>
    private void OfferTheFanAgain() => mUIFanImage.SetActive(mState is ReadyWithFan or ReadyOnRightSide);

    private void FollowTheFly()
    {
        OnSequenceEnd(Fly, "fanBack", () => Fly.Loop("fly_idle"));
        OnSequenceEnd(Pen, "fly", () => Pen.Loop("pen_fly"));
        // The leaf can land while the hero is already at the left place, after Arrive has chosen
        // the marks, so its mark is set here too.
        OnSequenceEnd(Leaf, "shot_leaf", () => mUILeafPositionImage.SetActive(mState == AtUnderLeft));
        OnPickedUp(Pen, "takePen", S6_Pen, () => Record.PenIsDown = false, AtUnderCenter);
        OnPickedUp(Leaf, "takeLeaf", S6_Leaf, () => Record.TookLeaf = true, AtUnderLeft);
        FollowVictim(Bird, () => "idle2");
        // Worked out when a sequence ends, since the pen or the leaf may have gone in the
        // meantime. With the pen gone and the leaf still on, it gives "idle2".
        FollowVictim(Carrot, () => (Record.CarrotHoldingPen, Record.LeafIsDown) switch
        {
            (true, false) => "carrot_idle",
            (true, true) => "carrot_idleLeaf",
            (false, false) => "idle2",
            (false, true) => "idle2_leaf",
        });
    }

    private void FollowVictim(ClipPlayer victim, Func<string> idle) => OnSequenceEnd(victim, sequence =>
    {
        switch (sequence)
        {
            // Blow hid the fly for these sequences, so their end must bring it back and lift the
            // wait; a fright needs neither.
            case "fly" or "fly2" or "fly_leaf" or "fly2_leaf":
                victim.Loop(idle());
                ReturnTheFly();
                mWaitingForFanOperationToFinish = false;
                OfferTheFanAgain();
                break;
            case "scared" or "scared_leaf":
                victim.Loop(idle());
                break;
            case "good":
                victim.Loop("dance");
                break;
        }
    });

    private void ReturnTheFly()
    {
        Fly.GameObject.SetActive(true);
        Fly.Loop("fly_idle");
    }

    private void WorkTheFan()
    {
        if (!Items.HaveItem(S6_Birdhead))
        {
            // StartTheParty takes the bird head away, so even a fan already opened can be refused;
            // then there is nothing left to wish for.
            Refuse("fanNo", Sound_s6_hero_fanNo, Record.HeadOnFan ? null : "needBeak");
        }
        else if (!Record.HeadOnFan)
        {
            Record.HeadOnFan = true;
            Perform(Hero, "openFan", Sound_s6_hero_openFan);
        }
        else if (mWaitingForFanOperationToFinish)
        {
            // The last victim is still reacting, so the press is dropped and the hero goes back to
            // his idle state.
            FollowWith(ReadyOnRightSide);
        }
        else
        {
            PressTheFansButton();
        }
    }

    private void PressTheFansButton()
    {
        Record.UsedFanForFirstTime = true;
        // Once the pineapple is in love the highest speed is Fan2, which keeps the fly off her.
        // Press must come before the switch, which reads the new mFanState.
        Run.Press(highest: Record.pineapple_in_love ? FAN_STATE.Fan2 : FAN_STATE.Fan3);
        var (fan, fly, sound) = Run.mFanState switch
        {
            FAN_STATE.Fan1 => ("fan_1", "go_fan1", Sound_s6_fan_fan_1),
            FAN_STATE.Fan2 => ("fan_2", "go_fan2", Sound_s6_fan_fan_2),
            FAN_STATE.Fan3 => ("fan_3", "go_fan3", Sound_s6_fan_fan_3),
            _ => ("fan_stop", "fanBack", Sound_s6_fan_fan_stop),
        };
        Audio.StopSound2();
        Audio.PlaySound2(sound);
        Hero.Stop();
        Perform(Hero, "startFan");
        if (Run.mFanState == FAN_STATE.Stop)
        {
            Fan.Play(fan);
        }
        else
        {
            Log.Info($"Starting fan action time {(int)Run.mFanState}");
            Fan.Loop(fan);
        }

        // After an attack on the pineapple the wait is lifted before the fly returns, so a press
        // can come while it is still hidden.
        if (Fly.GameObject.ActiveSelf)
        {
            Fly.Play(fly);
        }

        // AfterHero has no next state for "startFan", so the state is set here without waiting for
        // its end.
        FollowWith(ReadyWithFan);
    }

    private void Blow()
    {
        // Without a loose fly the fan only turns, and switching it off sends the fly at nobody.
        if (!Record.FlyIsOut || Run.mFanState == FAN_STATE.Stop)
        {
            return;
        }

        mWaitingForFanOperationToFinish = true;
        Fly.GameObject.SetActive(false);
        switch (Run.mFanState)
        {
            case FAN_STATE.Fan1:
                Bird.Play("fly");
                Audio.PlaySound(BirdSnappingSound);
                Log.Info("Fan waiting for close operation finished (bird)");
                break;
            case FAN_STATE.Fan2:
                BlowAtTheCarrot();
                Log.Info("Fan waiting for close operation finished (carrot)");
                break;
            default:
                Pineapple.Play("fly");
                Audio.PlaySound2(Sound_s6_pineApple_fly, delay: PineappleSoundDelay);
                Log.Info("Fan waiting for close operation finished (pineapple)");
                break;
        }
    }

    private void BlowAtTheCarrot()
    {
        // The pen falls on the first hit. CarrotHoldingPen is false from then on, so later hits
        // take this branch.
        if (!Record.CarrotHoldingPen)
        {
            Carrot.Play(Record.LeafIsDown ? "fly2_leaf" : "fly2");
            Audio.PlaySound(Sound_s6_carrot_Up);
            return;
        }

        (Record.PenIsDown, Record.CarrotHoldingPen) = (true, false);
        Carrot.Play(Record.LeafIsDown ? "fly_leaf" : "fly");
        Pen.Play("fly");
        Audio.PlaySound(Sound_s6_carrot_fly);
    }

    /// <summary>Whoever is busy with the hero is spared, for the room waits on the end of that sequence.</summary>
    private void ScareEveryone()
    {
        Pineapple.Play("scared");
        Bird.Play("scared");
        Carrot.Play(Record.LeafIsDown ? "scared_leaf" : "scared");
        // The end of his "fire_2" or "love_1" sets AtUnderRight; a fright in between would lead to
        // "eat" and leave the room in SwitchPigCoffee.
        if (mState != SwitchPigCoffee)
        {
            Pig.Play("scared");
        }

        if (mState != PutWormNearBunney)
        {
            Bunny.Play("bunny_scared");
        }

        // Lifted here because the pineapple's clips do not go through FollowVictim.
        mWaitingForFanOperationToFinish = false;
        if (!Record.LeafIsDown)
        {
            Invoke(HitCarrotLeafWithFire, LeafShotDelay);
        }
    }

    private void HitCarrotLeafWithFire()
    {
        // Set before the clips start, so that the idle chosen after "scared_leaf" is
        // "carrot_idleLeaf" or "idle2_leaf".
        Record.LeafIsDown = true;
        Leaf.GameObject.SetActive(true);
        Leaf.Play("shot_leaf");
        Carrot.Play("scared_leaf");
        SendGameFlowEventWithCheck(FLOW__SCREEN6__CARROT_JUMP_DURING_FIRE);
    }
}
