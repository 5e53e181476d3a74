/*
 * Runs the band room as a state machine driven by the ends of the hero's sequences. Enter starts
 * what a state needs, mostly a hero sequence with plates, plank and tape playing alongside; when
 * the hero's sequence ends, OnHeroDone records progress and sets the next state. Idle1, IdleBand
 * and SongIdle are the states that wait for a tap on a mark, which comes in through OnUIPress.
 * Progress that lasts beyond a visit sits in Record, where tapeOnFloor also tells sorted plates
 * from mixed ones and SangSong closes the puzzle. Enter runs while mState still holds the state
 * being left, and Leave depends on that.
 */
using static Tarnwick.Game.Screen56Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 57, the band room: the workers play on their hanging plank, five plates are to be sorted, each to its own food;
/// then the tape that falls shows a tune, which the hero burps at the band's microphone, and the song gives five flowers.
/// </summary>
public sealed partial class Screen56Manager() : RoomScript<Screen56Manager.SCREEN_STATE>(screenIndex: 57)
{
    public enum SCREEN_STATE
    {
        None, BossIn, HeroEnterRight, HeroEnterLeft, Idle1, SwitchFood, FoodsInPlace, GoToBand, IdleBand, MakeBurp, WinBurpGame, LostBurpGame,
        Song, SongIdle, OutLeft, OutRight, ShowTape,
    }

    /// <summary>The light over the band comes up as the song begins, and goes down as it ends.</summary>
    public const float SongLightFade = 1, SongLightOutAfter = 17;

    /// <summary>After the hero has walked back to his first place, he carries on out to the right.</summary>
    private bool mStateContinueToOutRight;

    private static GameManager.Screen56State Record => Game.screen56State;
    private ClipPlayer Hero => Clip("hero56b_baked");
    private ClipPlayer Plank => Clip("plank_workers56a_baked");
    private ClipPlayer Tape => Clip("tape56a_baked");
    private GameObject mLightSong => Part("LightSong");
    private GameObject mUIOutLeft => Part("UI_56ExitLeft");
    private GameObject mUIOutRight => Part("UI_56ExitRight");
    private GameObject mUITape => Part("UI_56Tape");

    /// <summary>The marks of the five foods, in the order of the plates.</summary>
    private GameObject[] FoodMarks => [Part("UI_56AChips"), Part("UI_56ACock"), Part("UI_56Apple"), Part("UI_56Melon"), Part("UI_56Pear")];

    /// <summary>The two workers who play on the plank, and go with it once the song is over.</summary>
    private IEnumerable<GameObject> Band => [Plank.GameObject, Part("ratach56_baked"), Part("cumb56_baked")];

    /// <summary>
    /// The hint is on offer from the fall of the tape until the hero first stands at the band,
    /// where IdleBand sets wasInIdleBand; otherwise the result is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => Record.tapeOnFloor && !Record.wasInIdleBand ? SCREEN56__SONG : 0;

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIOutLeft)
        {
            SetState(OutLeft);
        }
        else if (UIObject == mUIOutRight)
        {
            SetState(OutRight);
        }
        else if (UIObject == mUITape)
        {
            SetState(ShowTape);
        }
        else if (Array.IndexOf(FoodMarks, UIObject) is var food and >= 0)
        {
            // IndexOf gives -1 for an object that is no food mark, so only 0 to 4 get here. The
            // index serves as the food's number from now on, melon being 3, and also picks its
            // voice from FoodVoices, so these orders must change together.
            OnFoodPressed(food);
        }
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        for (int plate = 0; plate < FoodPlates.Count; plate++)
        {
            OnSequenceEnd(mFruitsMovieClip[plate], OnPlateDone);
            // A for loop has one variable that all its lambdas share, so each button needs its own
            // copy; without it every button would send the value left after the loop, one past the
            // last plate.
            int note = plate;
            OnTap(Part($"NoteButton{plate}"), () => OnUINotePressed(note));
        }

        OnClick("TapeCloseButton", OnUITapeClosePressed);
        Part("TapeCanvas").SetActive(false);
    }

    protected override void OnStartScreen()
    {
        SetFuitsIdle();
        ResetMarks();
        mLightSong.Opacity = 0;
        Tape.Show(Record.tapeOnFloor ? "tape_idle" : "burp_food_finish");
        if (Record.firstTimeOnScreen)
        {
            Analytics.SendScreenEvent(Name);
            Record.firstTimeOnScreen = false;
            SendGameFlowEventWithCheck(FLOW__SCREEN56__ENTER);
            // The first visit does not look at enterFrom: the end of "boss_in" sets
            // HeroEnterRight.
            SetState(BossIn);
            return;
        }

        // This clears the stage from the next visit on. When the song ends, nothing is hidden, and
        // the hero simply stays in SongIdle.
        if (Record.SangSong)
        {
            foreach (var gone in Band.Concat(mFruitsMovieClip.Select(plate => plate.GameObject)).Append(Tape.GameObject))
            {
                gone.SetActive(false);
            }
        }

        // Any value other than Right brings him in from the left.
        SetState(Record.enterFrom == GameManager.Screen56State.EnterFromEnum.Right ? HeroEnterRight : HeroEnterLeft);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case BossIn:
                PerformOn(Hero, "boss_in", Sound_s56_sky_6_boss_in);
                break;
            case HeroEnterRight:
                PerformOn(Hero, "right_to_idle1", Sound_s56_sky_6_right_to_idle1);
                break;
            case HeroEnterLeft:
                PerformOn(Hero, "left_to_idle1", Sound_s56_sky_6_left_to_idle1);
                break;
            case Idle1:
                Hero.Loop("idle1");
                OfferIdle1();
                // Second half of a walk out to the right. Leave picks "idle1_to_right" only if
                // mState already reads Idle1 when OutRight is entered, so the request goes through
                // FollowWith instead of a SetState nested in this one.
                if (mStateContinueToOutRight)
                {
                    mStateContinueToOutRight = false;
                    FollowWith(OutRight);
                }

                break;
            // Enter is not told which food was tapped, so it only locks here; OnFoodPressed starts
            // the throw or the burp right after SetState. MakeBurp needs its full name because the
            // class has a method called MakeBurp, which would hide the state.
            case SwitchFood or SCREEN_STATE.MakeBurp:
                Lock();
                break;
            case FoodsInPlace:
                Lock();
                PlayOnPlates("burp_food_finish");
                Tape.Play("burp_food_finish");
                Plank.Play("burp_food_finish");
                PerformOn(Hero, "burp_food_finish", Sound_s56_sky_6_burp_food_finish, FLOW__SCREEN56__WON_FRUIT_GAME);
                break;
            case GoToBand:
                PerformOn(Hero, "idle1_to_band", Sound_s56_sky_6_idle1_to_band);
                break;
            case IdleBand:
                Record.wasInIdleBand = true;
                Hero.Show("idle_band");
                Offer([.. FoodMarks, mUIOutLeft, mUIOutRight]);
                break;
            case WinBurpGame:
                Lock();
                PlayOnPlates("burps_win");
                Plank.Play("burps_win");
                PerformOn(Hero, "burps_win", Sound_s56_sky_6_burps_win, FLOW__SCREEN56__WON_GREPS_GAME);
                break;
            case LostBurpGame:
                PerformOn(Hero, "burp_wrong", Sound_s56_sky_6_burp_wrong);
                break;
            case Song:
                Lock();
                PlayOnPlates("burp_finale");
                PerformOn(Hero, "song", Sound_s56_sky_6_song);
                Audio.BackgroundMusicVolumeChange(0, SongLightFade);
                mLightSong.FadeTo(1, SongLightFade);
                // The light goes by its own timer and not by the end of the "song" sequence: it
                // starts to fade at 17 and is dark at 18. The music, silenced above, comes back
                // only when the sequence ends.
                After(SongLightOutAfter, () => mLightSong.FadeTo(0, SongLightFade));
                break;
            case SongIdle:
                Hero.Show("song_idle");
                Offer(mUIOutLeft, mUIOutRight);
                break;
            case OutLeft or OutRight:
                Leave(toTheRight: state == OutRight);
                break;
            case ShowTape:
                PerformOn(Hero, "tape", Sound_s56_sky_6_tape, FLOW__SCREEN56__TAPE);
                break;
        }
    }

    private void Lock()
    {
        // The check keeps a state that is entered with the lock already on from starting it a
        // second time.
        if (!IsOnGoingAnimation)
        {
            ShowONGoingAnimation();
        }
    }

    private void OfferIdle1()
    {
        Offer(mUIOutLeft, mUIOutRight);
        // The song sets tapeOnFloor back to false, which OnFoodPressed would read in Idle1 as
        // plates still to be sorted. Hiding the foods once SangSong is set keeps that throw out of
        // reach.
        foreach (var food in FoodMarks)
        {
            food.SetActive(!Record.SangSong);
        }

        mUITape.SetActive(Record.tapeOnFloor && !Record.SangSong);
        CheckBHintActivation();
    }

    /// <summary>A food tapped: at the band it is eaten and burped; by the plates it is thrown while they are mixed up, and once they are sorted it sends the hero to the band.</summary>
    private void OnFoodPressed(int food)
    {
        if (mState == IdleBand)
        {
            // The state changes before the burp starts, so a second tap finds mState no longer
            // IdleBand and does nothing.
            SetState(SCREEN_STATE.MakeBurp);
            MakeBurp(food);
            Audio.PlaySound(FoodVoices[food]);
        }
        else if (mState == Idle1 && !Record.tapeOnFloor)
        {
            SetState(SwitchFood);
            ThrowFruit(food);
        }
        else if (mState == Idle1)
        {
            // With the tape down the plates are sorted, so which food was tapped no longer
            // matters.
            SetState(GoToBand);
        }
    }

    /// <summary>
    /// Out to the left, to the boss's room, or to the right, back past the pepper plant, from wherever the hero stands; to
    /// the right from the band, or after the song, he first walks back to his place and goes on from there.
    /// </summary>
    private void Leave(bool toTheRight)
    {
        // mState is still the place he leaves from. To the right from IdleBand,
        // "band_idle_to_idle1" plays and the flag is set; its end sets Idle1, which asks for
        // OutRight, and this switch then gives "idle1_to_right" and clears the flag. From a state
        // not listed nothing plays and the flag stays as it was.
        var (sequence, sound) = (mState, toTheRight) switch
        {
            (SongIdle, false) => ("song_idle_to_left", Sound_s56_sky_6_song_idle_to_left),
            (IdleBand, false) => ("band_idle_to_left", Sound_s56_sky_6_band_idle_to_left),
            (Idle1, false) => ("idle1_to_left", Sound_s56_sky_6_idle1_to_left),
            (SongIdle, true) => ("song_idle_to_idle1", Sound_s56_sky_6_song_idle_to_idle1),
            (IdleBand, true) => ("band_idle_to_idle1", Sound_s56_sky_6_band_idle_to_idle1),
            (Idle1, true) => ("idle1_to_right", Sound_s56_sky_6_idle1_to_right),
            _ => ((string?)null, (string?)null),
        };

        if (sequence is not null)
        {
            mStateContinueToOutRight = toTheRight && mState != Idle1;
            PerformOn(Hero, sequence, sound);
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "boss_in":
                SetState(HeroEnterRight);
                break;
            case "right_to_idle1" or "left_to_idle1" or "burp_wrong" or "tape_down" or "song_idle_to_idle1" or "band_idle_to_idle1":
                SetState(Idle1);
                break;
            case "burp_food_finish":
                // Must be set before Idle1 is entered, as OfferIdle1 reads it to show the tape's
                // mark.
                Record.tapeOnFloor = true;
                SetFuitsIdle();
                Tape.Show("tape_idle");
                SetState(Idle1);
                break;
            case "idle1_to_band":
                // The count starts afresh on each arrival at the band. A wrong tune ends in Idle1,
                // so the next try comes through here too.
                mStateBurpCount = 0;
                SetState(IdleBand);
                break;
            case "hero_chips" or "hero_coke" or "hero_apple" or "hero_melon" or "hero_pear":
                OnBurpDone();
                break;
            case "burps_win":
                SetState(Song);
                break;
            case "song":
                Items.AddItems(S56_Flower1, S56_Flower2, S56_Flower3, S56_Flower4, S56_Flower5);
                (Record.tapeOnFloor, Record.SangSong) = (false, true);
                Audio.BackgroundMusicVolumeChange(0.5f, SongLightFade);
                SetState(SongIdle);
                break;
            case "tape":
                // No state is set here: the room stays in ShowTape while the pop-up is up, and
                // Idle1 follows when "tape_down" ends.
                ShowTapePopup();
                break;
            case "idle1_to_right":
                // Class numbers run one below screen indexes, so Screen55State is the record of
                // screen 56. He leaves to the right and therefore enters there from the left.
                Game.screen55State.enterFrom = GameManager.Screen55State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 56, keepBackgroundMusic: true);
                break;
            case "idle1_to_left" or "band_idle_to_left" or "song_idle_to_left":
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
        }
    }
}
