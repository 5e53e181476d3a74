using static Tarnwick.Game.Screen43Manager.CHARACTER_POSITION_ENUM;
using static Tarnwick.Game.Screen43Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 44's horse: the bird-man's tune that she dances to, the closed pose, the hero's rodeo and the guitar that turns the elephant into a wheel.</summary>
public sealed partial class Screen43Manager
{
    /// <summary>How many passes of the ride a plain rodeo lasts, and how many a guitar asked for keeps it going while he gets there.</summary>
    private const int RodeoPasses = 5, RodeoPassesForTheGuitar = 20;

    /// <summary>The horse's dance moves in the order that taps go through them, each with the move after it and the close it leads to.</summary>
    private static readonly (string Move, string Next, string Close)[] DanceMoves =
    [
        ("loop1", "jump2", "close_1"),
        ("jump2", "jump3", "close_2"),
        ("jump3", "jump4", "close_3"),
        ("jump4", "jump5", "close_4"),
        ("jump5", "loop1", "close_1"),
    ];

    /// <summary>Passes of the ride still to play.</summary>
    public int mStateRodeoLoopCouter { get; private set; }

    private void OnHorseTapped()
    {
        if (mStateIsBirdSitting)
        {
            SetState(HeroHorse);
        }
        else if (Record.horseIsClosed)
        {
            SetState(CharactersAreMoving);
            mStatePendingHorseAction.Ask();
            mStateIsBirdSitting = true;
            MakeBirdSit();
            MakeHeroStand();
        }
        else
        {
            SetState(BirdHorse);
        }
    }

    private void OnDanceTapped()
    {
        if (Array.FindIndex(DanceMoves, move => move.Move == mHorseClip.CurrentSequence) is var at and >= 0)
        {
            mHorseClip.Play(DanceMoves[at].Next);
        }

        Audio.PlaySound(Sound_s43_traffic_p1_horse_part_jump);
    }

    private void EnterHeroHorse()
    {
        switch (mStateHeroScreenPosition)
        {
            case Right:
                mStatePendingHeroHorse.Ask();
                HeroWalk(Center);
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                FollowWith(CharactersAreMoving);
                break;
            case Left:
                HeroWalksFor(mStatePendingHeroHorse, Center, Sound_s43_traffic_p1_hero_idle3_to_idle2);
                break;
            case Center when !Record.horseIsClosed:
                PerformWith(mHorseClip, mHeroClip, "hero_horse", Sound_s43_traffic_p1_hero_horse);
                break;
            default:
                mHorseClip.Play("rodeo");
                mElephantClip.Play("rodeo");
                Perform(mHeroClip, "rodeo", Sound_s43_traffic_p1_rodeo, FLOW__SCREEN43__RODEO);
                Record.heroRodeoAtLeastOnce = true;
                ActiveBird();
                break;
        }
    }

    /// <summary>Switches on the mark of the bird-man's place, so that he can be called to the guitar.</summary>
    private void ActiveBird() => (mStateBirdScreenPosition == Left ? mUIBirdIdleLeft : mUIBirdIdleRight).SetActive(true);

    /// <summary>The bird-man is called to play during the ride: the ride goes on until he has got there and played.</summary>
    private void AskForTheGuitar()
    {
        // While she rears the room is locked already, which leaves the marks on: switch them off, so that he is called once.
        TurnOffAllMarks();
        ShowONGoingAnimation();
        mStateRodeoLoopCouter = RodeoPassesForTheGuitar;
        mStatePendingBirdRodeo.Ask();
        Record.elephantGotHit = true;
        SendGameFlowEventWithCheck(FLOW__SCREEN43__ELEPHANT_GOT_HIT);
        MakeBirdStand();
    }

    private void PlayTheGuitar()
    {
        mStatePendingBirdRodeo.Take();
        mUIElephantRodeo.SetActive(false);
        mElephantClip.Play("rodeo_guitar_play");
        mBirdClip.Play("rodeo_guitar_play");
        MusicOff(2);
        Audio.PlaySound(Sound_s43_traffic_p1_rodeo_guitar_play);
    }

    private void OnHeroRideDone(string sequence)
    {
        switch (sequence)
        {
            case "hero_horse":
                mHeroClip.Loop("hero_idle2");
                mHorseClip.Loop("horse_idle1");
                SetState(Idle);
                break;
            case "rodeo":
                // A guitar asked for while she reared keeps its longer count.
                if (!Record.elephantGotHit)
                {
                    mStateRodeoLoopCouter = RodeoPasses;
                }

                mHorseClip.Loop("rodeo_loop");
                mHeroClip.Loop("rodeo_loop");
                if (!Record.elephantGotHit)
                {
                    mElephantClip.Loop("rodeo_loop");
                }

                Audio.PlaySound2(Sound_s43_traffic_p1_rodeo_loop, loop: true);
                HideOnGoingAnimation();
                mUIElephantRodeo.SetActive(!Record.elephantGotHit);
                break;
            case "rodeo_end":
                mHorseClip.Loop("horse_close_idle");
                mHeroClip.Loop("hero_idle2");
                SetState(Idle);
                break;
        }
    }

    private void OnBirdPerformanceDone(string sequence)
    {
        switch (sequence)
        {
            case "birdMan_idle3_horse" or "birdMan_idle1_to_horse":
                mHorseClip.Play("birdMan_horse_play");
                mElephantClip.Play("birdMan_horse_play");
                mBirdClip.Play("birdMan_horse_play");
                MusicOff(4);
                Audio.PlaySound(Sound_s43_traffic_p1_birdMan_horse_play);
                break;
            case "birdMan_horse_play":
                mUIHorseDance.SetActive(false);
                mBirdClip.Play("birdMan_horse_end");
                mElephantClip.Play("birdMan_horse_end");
                Audio.PlaySound(Sound_s43_traffic_p1_birdMan_horse_end);

                // Caught between moves, she comes down as from the first, and the music comes back all the same.
                mHorseClip.Play(Array.Find(DanceMoves, move => move.Move == mHorseClip.CurrentSequence).Close ?? "close_1");
                break;
            case "birdMan_horse_end":
                mBirdClip.Play("horse_close");
                Audio.PlaySound(Sound_s43_traffic_p1_horse_close);
                break;
            case "horse_close":
                mStateBirdScreenPosition = Left;
                mBirdClip.Loop("BM_idle3");
                mElephantClip.Loop("elephant_idle");
                SetState(Idle);
                break;
            case "rodeo_guitar_play":
                mBirdClip.Play("BM_idle_1_sit");
                mElephantClip.Loop("wheel_idle");
                MusicOn(2);
                Record.batteryOnFloor = true;
                mBattery.SetActive(true);
                mStateIsBirdSitting = true;
                mStateRodeoLoopCouter = 1;
                break;
        }
    }

    private void OnHorseDone(string sequence)
    {
        switch (sequence)
        {
            case "birdMan_horse_play":
                mHorseClip.Play("loop1");
                mUIHorseDance.SetActive(true);
                break;
            case "close_1" or "close_2" or "close_3":
                mHorseClip.Loop("horse_idle1");
                MusicOn(4);
                break;
            case "close_4":
                Record.horseIsClosed = true;
                SendGameFlowEventWithCheck(FLOW__SCREEN43__HORSE_CLOSED);
                mHorseClip.Loop("horse_close_idle");
                MusicOn(4);
                break;
            case "rodeo_loop" when --mStateRodeoLoopCouter <= 0:
                mUIElephantRodeo.SetActive(false);
                mHorseClip.Play("rodeo_end");
                mHeroClip.Play("rodeo_end");
                mUIBirdIdleLeft.SetActive(false);
                mUIBirdIdleRight.SetActive(false);
                Audio.StopSound2();
                Audio.PlaySound(Sound_s43_traffic_p1_rodeo_end);
                if (!Record.elephantGotHit)
                {
                    mElephantClip.Play("elephant_rodeo_back");
                }

                break;
        }
    }

    private void OnElephantDone(string sequence)
    {
        if (sequence == "elephant_rodeo_back")
        {
            mElephantClip.Loop("elephant_idle");
        }
    }
}
