/*
 * Moves the right view on by the ends of clips: each Done handler takes the name of the finished
 * sequence and starts what follows, often with a new state. The bird-man's tune frames the dance:
 * its start opens the dancing states, in which HandleTheDancingCactus answers taps, and the end of
 * a pass either repeats it or calls EndTheMusic. Lasting progress is kept in Record, which
 * OfferRightView reads, while mStateCactusDizzyState counts the spins. Record is therefore updated
 * before SetState gives the room back.
 */
using static Tarnwick.Game.Screen45Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 46's right view: the bird-man's music, the guarding cactus's dance, its drink, its spin and its sleep.</summary>
public sealed partial class Screen45Manager
{
    /// <summary>While the hero plays one of these with the dancing cactus, the bird-man plays on.</summary>
    private static readonly HashSet<string> DanceWithTheHero = ["takeBottle", "putAlcohol", "dance", "toDizzy2", "toDizzy3"];

    /// <summary>A tap on the dancing cactus: the bottle makes it drunk, and a drunk one is spun, three times to sleep.</summary>
    private void HandleTheDancingCactus()
    {
        if (mState is not (DancingCactusRegular or DancingCactusDrunk))
        {
            return;
        }

        // The bottle leaves the items and cactusDrunk is set only when putAlcohol ends, in
        // OnHeroDone.
        if (!Record.cactusDrunk && Items.HaveItem(S47_Bottle))
        {
            PlayBoth(mCactus1Clip, "putAlcohol", Sound_s45_Cactus_putAlcohol);
            SendGameFlowEventWithCheck(FLOW__SCREEN45__PUT_ALCHOHOL);
        }
        else if (!Record.cactusDrunk)
        {
            PlayBoth(mCactus1Clip, "takeBottle", Sound_s45_Cactus_hero_takeBottle);
        }
        else
        {
            // The count moves on when a spin ends, not at the tap: 0 plays dance and becomes 1, 1
            // plays toDizzy2 and becomes 2, and 2 plays toDizzy3, whose end calls FallAsleep.
            var (sequence, sound) = mStateCactusDizzyState switch
            {
                0 => ("dance", Sound_s45_Cactus_dance),
                1 => ("toDizzy2", Sound_s45_Cactus_toDizzy2),
                _ => ("toDizzy3", Sound_s45_Cactus_toDizzy3),
            };
            PlayBoth(mCactus1Clip, sequence, sound);
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter":
                mHeroClip.Loop("idle");
                mBirdClip.Loop("idle");
                SetState(IdleRight);
                break;
            case "stop1":
                mHeroClip.Loop("idle");
                mCactus1Clip.Loop("idle");
                SetState(IdleRight);
                break;
            case "stop2":
                // The room waits for the bird-man's music to end; he breathes meanwhile.
                mHeroClip.Loop("idle");
                break;
            case "idle1ToIdle2":
                SetState(Idle2);
                break;
            case "takeSabres":
                mCactus1Clip.Loop("sleep2");
                // Once this is set, OfferRightView no longer offers the sleeping cactus, so the
                // hand can be taken only once.
                Record.tookCactusFromCactus = true;
                Items.AddItem(S45_Hand);
                mHeroClip.Loop("idle");
                SetState(IdleRight);
                break;
            case "takeBall1":
                Record.cactusBall1OnFloor = false;
                Items.AddItem(S45_Ball1);
                SendGameFlowEventWithCheck(FLOW__SCREEN45__TAKE_BALL1);
                mHeroClip.Loop("idle");
                SetState(IdleRight);
                break;
            case "takeBall2":
                Record.cactusBall2OnFloor = false;
                Items.AddItem(S45_Ball2);
                mHeroClip.Loop("idle");
                SetState(IdleRight);
                break;
            case "idle1ToOut":
                // Tells screen 45 which side the hero comes from, so it is set before the screen
                // is finished.
                Game.screen44State.enterFrom = GameManager.Screen44State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 45, keepBackgroundMusic: true);
                break;
            // No state is set here, as the tune is still playing. With the hero back in idle, the
            // end of the bird-man's current pass reaches EndTheMusic, and the cactus's toIdle1
            // then leads to IdleRight.
            case "takeBottle":
                mHeroClip.Loop("idle");
                mCactus1Clip.Loop("music_loop");
                LowerMusic();
                break;
            case "putAlcohol":
                Items.RemoveItem(S47_Bottle);
                mHeroClip.Loop("idle");
                mCactus1Clip.Loop("drunk_idle");
                // The drink cuts the tune short, so this case does the closing work of EndTheMusic
                // itself: guitar away, marks off, volume back and the guitar's loop stopped.
                mBirdClip.Play("music_finish");
                mUICactus1.SetActive(false);
                mUILeftArea.SetActive(false);
                RestoreMusic();
                Audio.StopSound2();
                // From now on the next tune opens DancingCactusDrunk, and a tap spins the cactus
                // instead of offering it the bottle.
                Record.cactusDrunk = true;
                SetState(IdleRight);
                break;
            case "dance":
                mCactus1Clip.Loop("dizzy1");
                mStateCactusDizzyState = 1;
                SetState(DancingCactusDrunk);
                break;
            case "toDizzy2":
                mCactus1Clip.Loop("dizzy2");
                mStateCactusDizzyState = 2;
                SetState(DancingCactusDrunk);
                break;
            case "toDizzy3":
                FallAsleep();
                break;
            // What is left belongs to the boss's side; a name unknown there too does nothing.
            default:
                OnHeroDoneWithTheBoss(sequence);
                break;
        }
    }

    /// <summary>The third spin: the cactus sleeps where it stood, and its ball drops.</summary>
    private void FallAsleep()
    {
        mCactus1Clip.Loop("sleep1");
        SendGameFlowEventWithCheck(FLOW__SCREEN45__CACTUS_SLEEP);
        // Both marks are needed before IdleRight: they make OfferRightView drop the bird-man and
        // add the ball and the sleeping cactus. The tune itself plays on until its pass ends.
        Record.cactusBall1OnFloor = Record.cactus1Sleeping = true;
        mStateCactusDizzyState = 3;
        mHeroClip.Loop("idle");
        mCactusBall1.SetActive(true);
        SetState(IdleRight);
    }

    private void OnBirdDone(string sequence)
    {
        switch (sequence)
        {
            case "toMusic":
                // Played a pass at a time, so that each end comes back here and the cases below
                // can decide whether another follows.
                mBirdClip.Play("music_loop");
                SetState(Record.cactusDrunk ? DancingCactusDrunk : DancingCactusRegular);
                Audio.PlaySound2(Sound_s45_Cactus_bird_music_loop_guitar, loop: true, delay: 0, volume: 1, pitch: 1);
                break;
            // Ending the tune now would send the cactus into toDrunk or toIdle1 in the middle of
            // its sequence with the hero.
            case "music_loop" when DanceWithTheHero.Contains(mHeroClip.CurrentSequence):
                mBirdClip.Play("music_loop");
                break;
            case "music_loop":
                EndTheMusic();
                break;
            case "music_finish":
                mBirdClip.Loop("idle");
                break;
        }
    }

    /// <summary>
    /// The bird-man's tune is over: he puts the guitar away and the cactus, unless it sleeps, stops dancing. A cactus that
    /// fell asleep to the tune has already given the room back, whose marks stay as they are.
    /// </summary>
    private void EndTheMusic()
    {
        // The sound, the guitar and the volume are dealt with before the checks below, so the tune
        // also ends properly when the cactus is already asleep.
        Audio.StopSound2();
        mBirdClip.Play("music_finish");
        RestoreMusic();
        Audio.PlaySound(Sound_s45_Cactus_bird_music_finish);
        if (mState == IdleRight)
        {
            return;
        }

        mUICactus1.SetActive(false);
        mUILeftArea.SetActive(false);
        // The hero may be busy again since the cactus fell asleep, for example picking up its
        // ball, so the state need not be IdleRight. Going on would play toDrunk and wake the
        // cactus.
        if (Record.cactus1Sleeping)
        {
            return;
        }

        // The input guard covers the cactus's last sequence; OnCactus1Done sets IdleRight when
        // that ends.
        if (!IsOnGoingAnimation)
        {
            ShowONGoingAnimation();
        }

        mCactus1Clip.Play(Record.cactusDrunk ? "toDrunk" : "toIdle1");
        Audio.PlaySound(Record.cactusDrunk ? Sound_s45_Cactus_cactus1_toDrunk : Sound_s45_Cactus_cactus1_toIdle);
    }

    private void OnCactus1Done(string sequence)
    {
        switch (sequence)
        {
            case "music":
                mCactus1Clip.Loop("music_loop");
                LowerMusic();
                break;
            case "drunk_music":
                mCactus1Clip.Loop("drunk_music_loop");
                LowerMusic();
                break;
            case "toIdle1":
                mCactus1Clip.Loop("idle");
                SetState(IdleRight);
                break;
            case "toDrunk":
                mCactus1Clip.Loop("drunk_idle");
                SetState(IdleRight);
                break;
        }
    }

    /// <summary>The drunk cactus hiccups at the start of every pass of its idle; anything else it starts silences that.</summary>
    private void OnCactus1Started(ClipPlayer cactus)
    {
        if (cactus.CurrentSequence == "drunk_idle")
        {
            // The sound is not looped itself, because each pass of the clip starts it again and so
            // keeps the two in step.
            Audio.PlaySound3(Sound_s45_Cactus_cactus1_drunk_idle_loop, loop: false, delay: 0, volume: 1);
        }
        else
        {
            Audio.StopSound3();
        }
    }
}
