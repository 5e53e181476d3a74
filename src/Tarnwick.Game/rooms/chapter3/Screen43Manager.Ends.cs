/*
 * Moves the traffic room on whenever a sequence of the hero or the bird-man ends. OnHeroDone and
 * OnBirdDone are hooked to the clips in OnCreate and get the name of the ended sequence, on which
 * they record new places, take up a pending errand, or loop a rest pose and set Idle. The lizard
 * has no handler of his own, so his show and the pull at his tail advance on the endings of the
 * other two. During a pull the state stays PickLizardTail, which keeps the bird-man's loop from
 * closing the show.
 */
using static Tarnwick.Game.Screen43Manager.CHARACTER_POSITION_ENUM;
using static Tarnwick.Game.Screen43Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 44 does when the hero's and the bird-man's sequences end, and the lizard's show.</summary>
public sealed partial class Screen43Manager
{
    /// <summary>
    /// Sequence names are the only link between what was played and what follows, so a name played
    /// elsewhere must match a case here exactly. A sequence started behind the input guard needs a
    /// case that ends in a new state, or the room stays locked.
    /// </summary>
    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter":
                mHeroClip.Loop("hero_idle1");
                mBirdClip.Play("BM_idle_1_sit");
                (mStateHeroScreenPosition, mStateIsBirdSitting) = (Right, true);
                SetState(Idle);
                break;
            // The sitting loop at the right drops an underscore from its name, so it cannot be
            // built from the sequence name as the other two places do.
            case "idle_1_sit":
                mHeroClip.Loop("idle1_sit_idle");
                break;
            case "hero_idle2_sit" or "hero_idle3_sit":
                mHeroClip.Loop($"{sequence}_idle");
                break;
            case "hero_idle2_to_idle1" or "hero_idle3_to_idle1":
                HeroArrives(Right);
                // The errands are tried in order and the chain stops at the first one taken.
                // RestHero runs only if none was waiting, since it also changes the clip.
                SetState(mStatePendingPickBattery.Take() ? PickBattery : mStatePendingHeroElephant.Take() ? HeroElephant : RestHero());
                break;
            case "hero_idle1_to_idle2" or "hero_idle3_to_idle2":
                HeroArrives(Center);
                if (mStatePendingPickLizardTail.Take())
                {
                    // The tail goes first and sets no state: the room is still in PickLizardTail
                    // and has to remain there until the key is thrown.
                    PullTheTail("hero_tail2_idle2", Sound_s43_traffic_p1_hero_tail2);
                }
                else
                {
                    SetState(mStatePendingHeroLizard.Take() ? HeroLizard : mStatePendingHeroHorse.Take() ? HeroHorse : RestHero());
                }

                break;
            case "hero_idle1_to_idle3" or "hero_idle2_to_idle3":
                HeroArrives(Left);
                SetState(mStatePendingHandlePool.Take() ? HandlePool : mStatePendingTakeKey.Take() ? TakeKey : RestHero());
                break;
            // Must come before the general case below, which has the same names and would set him
            // at rest. Getting up at the left is not listed because there the pull starts without
            // it.
            case "idle_1_up" or "hero_idle2_up" when mStatePendingPickLizardTail.IsAsked:
                StoodForTheTail();
                break;
            case "idle_1_up" or "hero_idle2_up" or "hero_idle3_up":
                // These errands come from taps made while the bird-man stood. The state set here
                // looks at the hero's place again, so he may still have to walk after getting up.
                SetState(mStatePendingHorseAction.Take() ? HeroHorse : mStatePendingPickBattery.Take() ? PickBattery : mStatePendingTakeKey.Take() ? TakeKey : RestHero());
                break;
            case "hero_elephant":
                mHeroClip.Loop("hero_idle1");
                mElephantClip.Loop("elephant_idle");
                SetState(Idle);
                break;
            case "hero_tail_no_idle2" or "hero_tail_no_idle3":
                // Both versions leave him at the centre, even the one that began at the left, so
                // the place is written here without a walk.
                mStateHeroScreenPosition = Center;
                mHeroClip.Loop("hero_idle2");
                LizardRests();
                SetState(Idle);
                break;
            case "hero_pickKey":
                Items.AddItem(S43_Key);
                // Cleared before Idle is set, because the idle marks read this flag to decide
                // whether the key can be tapped.
                mStateKeyIsOnFloor = false;
                mHeroClip.Loop("hero_idle3");
                LizardRests();
                SetState(Idle);
                break;
            case "door_key":
                Items.RemoveItem(S43_Key);
                Record.poolDoorOpen = true;
                Leave(42, save: false);
                break;
            case "mini_game":
                Leave(42, save: false);
                break;
            case "door_no":
                mHeroClip.Loop("hero_idle3");
                SetState(Idle);
                break;
            case "pick_battery":
                Items.AddItem(S43_Battery);
                Record.batteryOnFloor = false;
                mHeroClip.Loop("hero_idle1");
                SetState(Idle);
                break;
            case "mini_game_close":
                mHeroClip.Loop("hero_idle3");
                mBirdClip.Loop("Bm_idle_1_sit_idle");
                SetState(Idle);
                break;
            case "mini_game_finish":
                SendScreenTime();
                // The next room's way in is written before leaving, while this room is still in
                // charge.
                Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.RightTraffic1;
                Leave(45, save: true);
                break;
            case "hero_tail2_idle2" or "hero_tail2_idle3":
                TheKeyIsThrown();
                break;
            case "hero_horse" or "rodeo" or "rodeo_end":
                OnHeroRideDone(sequence);
                break;
        }
    }

    private void OnBirdDone(string sequence)
    {
        switch (sequence)
        {
            case "BM_idle_1_sit":
                mBirdClip.Loop("BM_idle_1_sit_idle");
                break;
            case "BM_Idle3_sit":
                mBirdClip.Loop("BM_Idle3_sit_idle");
                break;
            // IsAsked only looks at the errand; PlayTheGuitar is what takes it. Called from the
            // right he is already at the guitar's place, while from the left he walks first and
            // plays on arrival.
            case "BM_idle_1_Up" when mStatePendingBirdRodeo.IsAsked:
                PlayTheGuitar();
                break;
            case "BM_idle_1_Up":
                mStateIsBirdSitting = false;
                mBirdClip.Loop("BM_idle_1");
                SetState(Idle);
                break;
            case "BM_Idle3_Up" when mStatePendingBirdRodeo.IsAsked:
                BirdWalk(Right, Sound_s43_traffic_p1_birdMan_idle3_to_idle1);
                break;
            case "BM_Idle3_Up":
                mBirdClip.Loop("BM_idle3");
                SetState(Idle);
                break;
            case "birdMan_idle3_to_idle1":
                mStateBirdScreenPosition = Right;
                // The guitar outranks the elephant, because the hero's ride is running on and
                // waits for it.
                if (mStatePendingBirdRodeo.IsAsked)
                {
                    PlayTheGuitar();
                }
                else if (mStatePendingBirdElephant.Take())
                {
                    SetState(BirdElephant);
                }
                else
                {
                    mBirdClip.Loop("BM_idle_1");
                    SetState(Idle);
                }

                break;
            case "BM_Idle1_to_idle3":
                mStateBirdScreenPosition = Left;
                if (mStatePendingBirdLizard.Take())
                {
                    SetState(BirdLizard);
                }
                else
                {
                    mBirdClip.Loop("BM_idle3");
                    SetState(Idle);
                }

                break;
            case "elephant_play":
                // Elephant and bird-man both play the ending, but only the bird-man's brings the
                // room back to Idle.
                mElephantClip.Play("elephant_play_end");
                mBirdClip.Play("elephant_play_end");
                MusicOn(4);
                break;
            case "elephant_play_end":
                mBirdClip.Loop("BM_idle_1");
                mElephantClip.Loop("elephant_idle");
                SetState(Idle);
                break;
            case "birdMan_lizard_start":
                mBirdClip.Loop("birdMan_lizard_loop");
                mLizardClip.Loop("birdMan_lizard_loop");
                // The lizard's mark comes back on during the show so that his tail can be tapped;
                // in state BirdLizard that tap means PickLizardTail.
                mUILizard.SetActive(true);
                Audio.PlaySound2(Sound_s43_traffic_p1_birdMan_lizard_loop, loop: true);
                break;
            // The end of a loop's pass is reported too, so the show lasts one pass unless the tail
            // has been tapped. Without the guard it would close while the hero is still getting up
            // or walking.
            case "birdMan_lizard_loop" when mState != PickLizardTail:
                EndTheShow();
                break;
            case "birdMan_lizard_end":
                AfterTheShow();
                break;
            case "birdMan_idle3_horse" or "birdMan_idle1_to_horse" or "birdMan_horse_play" or "birdMan_horse_end" or "horse_close" or "rodeo_guitar_play":
                OnBirdPerformanceDone(sequence);
                break;
        }
    }

    /// <summary>A walk of the hero's has ended: the footsteps stop and he is at his new place.</summary>
    private void HeroArrives(CHARACTER_POSITION_ENUM place)
    {
        // Needed for the walk to the tail, which starts its own footsteps outside
        // CharactersAreMoving, so that Enter would not stop them.
        Audio.StopGeneralSound();
        mStateHeroScreenPosition = place;
    }

    /// <summary>Nothing waits for the hero: he rests on his feet at his place, and the room is idle.</summary>
    private SCREEN_STATE RestHero()
    {
        // The clip is changed as a side effect, so call this only where its result goes straight
        // into SetState.
        mHeroClip.Loop(HeroStanding(mStateHeroScreenPosition));
        return Idle;
    }

    /// <summary>
    /// Entered by a tap during the show. The lizard's mark goes off at once so that the pull cannot
    /// be asked for twice.
    /// </summary>
    private void EnterPickLizardTail()
    {
        ShowONGoingAnimation();
        mUILizard.SetActive(false);
        if (mStateHeroScreenPosition == Left)
        {
            // At the left the pull begins with his getting up from the rock.
            PullTheTail("hero_tail2_idle3", Sound_s43_traffic_p1_hero_tail3);
        }
        else
        {
            // He sits while the bird-man plays: he gets up first, and from the right he crosses to the centre after.
            mStatePendingPickLizardTail.Ask();
            MakeHeroStand();
        }
    }

    /// <summary>The hero is on his feet for the tail: from the right he still has the walk to the centre to make.</summary>
    private void StoodForTheTail()
    {
        if (mStateHeroScreenPosition == Right)
        {
            // The errand stays asked, and the arrival at the centre takes it. The walk is played
            // directly, since a change to CharactersAreMoving would let the next pass of the loop
            // end the show.
            mHeroClip.Play("hero_idle1_to_idle2");
            Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
        }
        else
        {
            mStatePendingPickLizardTail.Take();
            PullTheTail("hero_tail2_idle2", Sound_s43_traffic_p1_hero_tail2);
        }
    }

    private void PullTheTail(string sequence, string sound)
    {
        // Recorded as the pull begins, so that LizardRests shows him without the key from now on
        // and the hint moves on to the horse.
        Record.keyIsOut = true;
        mLizardClip.Play(sequence);
        mHeroClip.Play(sequence);
        Audio.PlaySound(sound);
    }

    /// <summary>The lizard has thrown the key down; the hero sits where he pulled, and the show is over.</summary>
    private void TheKeyIsThrown()
    {
        mKey.SetActive(true);
        (mStateKeyIsOnFloor, mStateLizardThrewKey) = (true, true);
        // A pull from the left also ends at the centre, so the place is set for both sequences
        // before the sitting pose is chosen.
        mStateHeroScreenPosition = Center;
        mHeroClip.Play("hero_idle2_sit");
        mBirdClip.Play("birdMan_lizard_end");
        Audio.StopSound2();
        MusicOn(2);
        Audio.PlaySound(Sound_s43_traffic_p1_birdMan_lizard_end);
        SetState(Idle);
    }

    /// <summary>One pass of the show went by with nobody at the lizard's tail: he bows, and the bird-man's turn goes on.</summary>
    private void EndTheShow()
    {
        mBirdClip.Play("birdMan_lizard_end");
        mLizardClip.Play("birdMan_lizard_end");
        Audio.StopSound2();
        MusicOn(2);
        Audio.PlaySound(Sound_s43_traffic_p1_birdMan_lizard_end);
        if (mHeroClip.CurrentSequence == "hero_idle2")
        {
            mHeroClip.Play("hero_idle2_sit");
        }
        else if (mHeroClip.CurrentSequence == "hero_idle1")
        {
            mHeroClip.Play("idle_1_sit");
        }

        SetState(Idle);
    }

    private void AfterTheShow()
    {
        // True only if he still stands in the resting loop of his own place; a hero who is sitting
        // or on his way down is left alone.
        if (mHeroClip.CurrentSequence == HeroStanding(mStateHeroScreenPosition))
        {
            MakeHeroSit();
        }

        mBirdClip.Loop("BM_idle3");
        LizardRests();
    }
}
