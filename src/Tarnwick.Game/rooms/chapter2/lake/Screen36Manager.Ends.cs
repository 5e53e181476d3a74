/*
 * Answers the ends of the clips' sequences, which is what moves the room on: hero, TV, fish, shark
 * and crab have a handler apiece, which gets the name of the ended sequence and records progress,
 * starts what follows or sets the next state. Enter starts most hero sequences, so one added there
 * needs a branch here that leads on. A message goes from the end of a take-phone sequence to
 * OnPhoneGameFinished, which starts crab and shark together, and their ends bring the room back to
 * IdleTV. The mState flags tell one handler what another clip is busy with.
 */
using static Tarnwick.Game.PhoneGameScript;
using static Tarnwick.Game.Screen36Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>What screen 37 does when its sequences end, and when a message has been sent to the shark.</summary>
public sealed partial class Screen36Manager
{
    /// <summary>
    /// Seconds that the current stays on when the tank does not show the code.
    /// </summary>
    private const float ShortCircuit = 3;

    /// <summary>The phone's message has arrived: the shark answers it.</summary>
    public void OnPhoneGameFinished(object? payload)
    {
        // OnHeroDone starts listening at each pick-up of the phone, so this has to stop it again,
        // or a second message would be answered twice.
        Events.StopListening(EVENT__PHONE_GAME_FINIEHD, OnPhoneGameFinished);
        Navigator.ShowHintButtons(true, true);
        Items.ShowBar();
        Audio.StopSound3();
        Audio.BackgroundMusicVolumeChange(1, MusicFade);
        mStatePhoneOnScreen = false;
        var message = (PhoneMessageData)payload!;
        switch (message.messageType)
        {
            case PhoneMessageTypeEnum.Custom:
                Crab.Play($"shark_empty message{NoEye}");
                Shark.Play("shark_empty message");
                Audio.PlaySound(Sound_s36_shark_empty_message);
                ShowTheMessage(message.messageIcons!);
                break;
            case PhoneMessageTypeEnum.SharkMad:
                Crab.Play($"shark_mad{NoEye}");
                Shark.Play("shark_mad");
                Audio.PlaySound(Sound_s36_shark_mad);
                SendGameFlowEventWithCheck(FLOW__SCREEN36__SMS_SHARK_KAKA);
                break;
            case PhoneMessageTypeEnum.FeedFish:
                // Keeps the crab from restarting the texting when its own sequence ends first; the
                // shark clears the flag once it is back from feeding.
                mStateSharkFeedingFish = true;
                Crab.Play($"shark_empty message{NoEye}");
                Shark.Play("shark_fish");
                SendGameFlowEventWithCheck(FLOW__SCREEN36__SMS_FEED_FISH);
                break;
            case PhoneMessageTypeEnum.Selfie:
                TakeASelfie();
                break;
        }

        Hero.Play("put_phone");
        Tv.Loop("tv_blank");
    }

    private void ShowTheMessage(Picture?[] icons)
    {
        Part("EmptyPhoneMessage").SetActive(true);
        for (int place = 0; place < NUM_OF_ICONS_IN_MESSAGE; place++)
        {
            // Places count from 0 and parts from 1, so icons[0] goes to PhoneMessageIcon1. The
            // array needs at least NUM_OF_ICONS_IN_MESSAGE entries; a null entry is passed on as a
            // null picture.
            Part<Image>($"PhoneMessageIcon{place + 1}").Picture = icons[place];
        }

        Animator.Play("Screen36CustomMessageAnimation");
    }

    private void TakeASelfie()
    {
        // Crab and shark share the name, suffix included, so the shark too has a sequence for the
        // crab without its eye, and OnSharkDone must know both names.
        string selfie = $"shark_selfi{NoEye}";
        Crab.Play(selfie);
        Shark.Play(selfie);
        Enumerable.Range(0, TankFish).ToList().ForEach(i => FishSwitch(i).SetActive(false));
        Audio.PlaySound(Sound_s36_selfi);
        // Read once, after the fish switches are off, so that the flash, the flow event and the
        // achievement go by the same answer.
        bool lightsTheCave = TankShowsTheCode();
        AtBeat(Shark, selfie, "flash", () =>
        {
            Animator.Play("Screen36SelfieFlash", layer: 2);
            ShowElectricity(lightsTheCave);
        });
        if (lightsTheCave)
        {
            SendGameFlowEventWithCheck(FLOW__SCREEN36__CURRENT_WORKING);
            Social.MarkAchievment(achievement_selfie_sneaker);
        }

        SendGameFlowEventWithCheck(FLOW__SCREEN36__SMS_SELFIE);
    }

    /// <summary>At the flash, the current runs through the tank: for good when the fish stand as the code says, otherwise for a moment.</summary>
    private void ShowElectricity(bool andOpenLights)
    {
        SwitchElectricityOn();
        if (andOpenLights)
        {
            // Returning here leaves the current on. OnStartScreen reads the same flag and switches
            // the current on again at later visits.
            Game.screen39State.allLightsAreOn = true;
            Log.Info("All lights are on in cave!");
            return;
        }

        // Undoes what SwitchElectricityOn did, part by part; anything added there has to be ended
        // here as well.
        After(ShortCircuit, () =>
        {
            Audio.StopSound2();
            FishElectricity.GameObject.SetActive(false);
            Part("ElectricitySequence").SetActive(false);
            Animator.Play("New State", layer: 1);
        });
    }

    private void SwitchElectricityOn()
    {
        Part("ElectricitySequence").SetActive(true);
        Animator.Play("Screen36ElectricityAnimation", layer: 1);
        FishElectricity.GameObject.SetActive(true);
        FishElectricity.Loop("electricity_loop");
        Audio.PlaySound2(Sound_s36_electric_loop, loop: true);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "vcr_cassette" or "cassette_again":
                // From here the phone can be tapped. The state is not set by this end but by the
                // crab's own vcr_cassette in OnCrabDone.
                mStateCrabWorkingOut = Record.cassetteInVCR = true;
                Items.RemoveItem(S38_Tape);
                Hero.Loop("idle_tv");
                break;
            case "take_phone" or "idle1_takePhone" or "idle2_takePhone":
                Audio.StopGeneralSound();
                Events.StartListening(EVENT__PHONE_GAME_FINIEHD, OnPhoneGameFinished);
                ShowPhone();
                Navigator.ShowHintButtons(false, false);
                Items.HideBar();
                break;
            case "idle1_to_L" or "idle_tv_to_L" or "idle_2_to_L":
                Audio.StopGeneralSound();
                // The next room is told the side the hero comes in by, opposite to the one he
                // leaves by, before the finished event is sent.
                Game.screen37State.enterFrom = GameManager.Screen37State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, -1, keepBackgroundMusic: true);
                break;
            case "idle1_to_R" or "idle_2_to_R" or "idle_tv_R":
                Audio.StopGeneralSound();
                Game.screen35State.enterFrom = GameManager.Screen35State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, mScreenIndex - 1, keepBackgroundMusic: true);
                break;
            case "hero_cable":
                Part("cable36On").SetActive(true);
                Record.cableIsConnected = true;
                Items.RemoveItem(S35_Cable);
                break;
            case "pickUp_eye":
                Record.eyeOnFloor = false;
                Record.tookEye = true;
                Items.AddItem(S36_Eye);
                break;
            case "put_phone":
                Vcr.Play("cassette_out");
                Audio.PlaySound(Sound_s36_cassete_out);
                break;
            case "idleTV_takeTV":
                Record.tookWorm = true;
                Items.AddItem(S36_Worm);
                // Lets the shark go: while the flag is set OnSharkDone repeats fish_feed, and
                // tookWorm is already true when the next end of it picks the way back.
                mStateTakingWorm = false;
                break;
        }

        // Ends the looped step sound that Walk starts. A new walking sequence must be named here
        // or in a case above, or the steps go on after he stands still.
        if (sequence is "hero_in_right" or "vcr_empty" or "hero_in_left" or "idle1_to_idle2" or "idle_tv_to_idle_2" or "idle_2_to_idle_1" or "idle_tv_to_idle1")
        {
            Audio.StopGeneralSound();
        }

        // Sequences played at the right lead to IdleRight and those at the left to IdleLeft. The
        // rest give null, because the room is already closing or another clip's end sets the
        // state: after put_phone, for example, it is the crab or the shark.
        SetState(sequence switch
        {
            "hero_in_right" or "vcr_empty" or "idle_2_to_idle_1" or "idle_tv_to_idle1" or "pickUp_eye" or "hero_crab" => IdleRight,
            "hero_in_left" or "idle1_to_idle2" or "idle_tv_to_idle_2" or "hero_cable" or "hero_shark" or "fish_in_1" or "fish_in_2" or "cable_no" => IdleLeft,
            "flower" => HeroIn,
            _ => null,
        });
    }

    private void OnTvDone(string sequence)
    {
        // The video is one vcr_cassette and then tv_loop. With the phone on screen tv_loop is
        // played again, so the workout cannot run out while a message is being written; otherwise
        // its first end closes the video, and the phone is taken away.
        if (sequence == "vcr_cassette" || (sequence == "tv_loop" && mStatePhoneOnScreen))
        {
            Tv.Play("tv_loop");
        }
        else if (sequence == "tv_loop")
        {
            Tv.Loop("tv_blank");
            Part("phone36Image").SetActive(false);
            mUIPhone.SetActive(false);
            Crab.Loop($"put_phone_2{NoEye}");
            Vcr.Play("cassette_out");
            Audio.StopSound3();
            Audio.BackgroundMusicVolumeChange(1, MusicFade);
            Audio.PlaySound(Sound_s36_cassete_out);
        }
    }

    private void OnFishDone(int fish, string sequence)
    {
        // The record already holds the newest position. If a second tap moves a fish from 4 to 5
        // before fish_4_switch ends, that end no longer matches and is ignored.
        if (sequence == $"fish_{Record.fishTankIndex[fish]}_switch")
        {
            Fish(fish).Loop($"fish_{Record.fishTankIndex[fish]}");
        }
        else if ((fish, sequence) is (1, "fish_in_1") or (2, "fish_in_2"))
        {
            // Counted when the fish has arrived, not when it is put in, so the bar and the switch
            // change with the picture. The pairs match PutInAFish, which plays fish_in_1 on fish 1
            // and fish_in_2 on fish 2.
            Record.numOfFishInTank++;
            ShowFishCount();
            FishSwitch(fish).SetActive(true);
            // One item goes for each fish put in, S35_Fish2 first when it is held.
            Items.RemoveItem(Items.HaveItem(S35_Fish2) ? S35_Fish2 : S35_Fish1);
            Fish(fish).Loop("fish_1");
        }
    }

    private void OnSharkDone(string sequence)
    {
        switch (sequence)
        {
            case "shark_fish":
                Shark.Play("fish_feed");
                Audio.PlaySound3(Sound_s36_fishFeedLoop, loop: true);
                SetState(SharkFeedFish);
                break;
            // Must stand before the plain fish_feed case: it keeps the shark away until the hero
            // has finished taking the worm.
            case "fish_feed" when mStateTakingWorm:
                Shark.Play("fish_feed");
                break;
            case "fish_feed":
                Audio.StopSound3();
                // Just the first return after the worm is taken goes without the TV;
                // sharkReplacedTV sends each later one to shark_back_tv.
                if (Record.tookWorm && !Record.sharkReplacedTV)
                {
                    Record.sharkReplacedTV = true;
                    Shark.Play("shark_back_no_tv");
                    Worm.Play("shark_back_no_tv");
                    Audio.PlaySound(Sound_s36_shark_back_no_tv);
                }
                else
                {
                    Shark.Play("shark_back_tv");
                    Audio.PlaySound(Sound_s36_shark_back_tv);
                }

                mUIWorm.SetActive(false);
                break;
            case "shark_back_tv" or "shark_back_no_tv":
                mStateSharkFeedingFish = false;
                BackToTexting();
                break;
            case "shark_selfi" or "shark_selfi_NE":
                for (int i = 0; i < Record.numOfFishInTank; i++)
                {
                    // TakeASelfie turned the switches off. They come back for fish that are in the
                    // tank, and stay off if the flash has lit the cave.
                    FishSwitch(i).SetActive(!Game.screen39State.allLightsAreOn);
                }

                BackToTexting();
                break;
            case "shark_empty message":
                Part("EmptyPhoneMessage").SetActive(false);
                mUIPhone.SetActive(false);
                BackToTexting();
                break;
        }
    }

    /// <summary>
    /// Common end of the workout, the feeding and the messages. Clearing mStateCrabWorkingOut makes
    /// the TV answer taps again in IdleTV and the phone stop answering.
    /// </summary>
    private void BackToTexting()
    {
        RestartMessaging();
        mStateCrabWorkingOut = false;
        SetState(IdleTV);
    }

    private void OnCrabDone(string sequence)
    {
        switch (sequence)
        {
            case "sms_loop_1" or "sms_loop_1_NE":
                // The crab sets the pace: the shark's own sms_loop ends are not handled, so both
                // are started here to stay in step.
                Crab.Play($"sms_loop_2{NoEye}");
                Shark.Play("sms_loop_2");
                break;
            case "sms_loop_2" or "sms_loop_2_NE":
                RestartMessaging();
                break;
            // The condition holds for all four names. During feeding the crab just idles, and the
            // shark's return restarts the texting.
            case "put_phone_2" or "put_phone_2_NE" or "shark_empty message" or "shark_empty message_NE" when mStateSharkFeedingFish:
                Crab.Loop($"crab_idle{NoEye}");
                break;
            case "put_phone_2" or "put_phone_2_NE" or "shark_empty message" or "shark_empty message_NE":
                BackToTexting();
                break;
            case "vcr_cassette" or "vcr_cassette_NE":
                // These two names do not follow the suffix pattern, so NoEye cannot build them.
                Crab.Loop(Record.crabEyeFellDown ? "crab_workOut_NE" : "workOut_loop");
                Part("phone36Image").SetActive(true);
                SetState(IdleTV);
                break;
            case "shark_mad" or "shark_mad_NE":
                // The eye falls once: crabEyeFellDown makes NoEye give "_NE" from then on, so
                // later angry messages end as shark_mad_NE and skip this.
                if (sequence == "shark_mad")
                {
                    Record.eyeOnFloor = Record.crabEyeFellDown = true;
                    Part("eye36").SetActive(true);
                }

                mStateCrabWorkingOut = false;
                // The suffix is written out because the eye is out on both paths by now.
                Crab.Play("sms_loop_1_NE");
                Shark.Play("sms_loop_1");
                SetState(IdleTV);
                break;
        }
    }
}
