/*
 * Runs a room in which a red light flies into a water bottle and is poured out again with a cup.
 * It is a state machine: a press picks the next state in OnUIPress, Enter plays the clips or
 * offers the marks for that state, and the end of a clip, wired up in OnCreate, picks the state
 * after it. GotToRedLight and ShowHintTutorial move on by themselves through FollowWith. The cup
 * in Items decides whether the table leads to pouring at once or must first be walked to.
 */
using static Tarnwick.Game.Screen2Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 3, the water cooler: the red light dives into the bottle, and a cup gets it out again.</summary>
public sealed class Screen2Manager() : RoomScript<Screen2Manager.SCREEN_STATE>(screenIndex: 3)
{
    /// <summary>Where the light's clip stands while it is poured out, in world units.</summary>
    public static readonly Vector2 LightAtTheCooler = new(2.484f, 0);

    public enum SCREEN_STATE
    {
        None, WalkIn, WaitingForClickOnLight, GoToLight, GotToRedLight, PressRedLight, RedLightGotToWater, ShowHintTutorial, RedLightInWater,
        GoToTable, GotToTable, WaitingNearTable, TakingCup, HaveCup, PurWater, TouchBigBottle, PurWaterNoCup,
    }

    private ClipPlayer Hero => Clip("hero_baked");
    private ClipPlayer Light => Clip("light2_baked");
    private ClipPlayer Water => Clip("water2a_baked");
    private ClipPlayer Table => Clip("table_baked");
    private ClipPlayer Fish => Clip("fish_baked");
    private GameObject mUIRedLight => Part("UIPressRedLightImage");
    private GameObject mUIWholeTable => Part("UIPressWholeTableImage");
    private GameObject mUITakeCupImage => Part("UITakeCupImage");
    private GameObject mUIPureWaterImage => Part("UIPureWaterImage");
    private GameObject mUIBigBottleImage => Part("UIBigBottleImage");

    /// <summary>
    /// Holding the cup changes two marks: the whole table leads straight to PurWater instead of
    /// GoToTable, and the pure water mark to PurWater instead of PurWaterNoCup. An object that is
    /// none of the five marks yields null, which names no state.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIRedLight ? GoToLight
        : UIObject == mUIWholeTable ? (Items.HaveItem(S2_Cup) ? PurWater : GoToTable)
        : UIObject == mUITakeCupImage ? TakingCup
        : UIObject == mUIPureWaterImage ? (Items.HaveItem(S2_Cup) ? PurWater : PurWaterNoCup)
        : UIObject == mUIBigBottleImage ? TouchBigBottle
        : null);

    /// <summary>
    /// Depends on the present state alone and ignores the argument. While a clip carries the hero,
    /// as in GoToTable or TakingCup, the index is 0.
    /// </summary>
    public override int GetPicHintIndex(bool activate) => mState switch
    {
        ShowHintTutorial or RedLightInWater or WaitingNearTable => SCREEN2__TAKE_CUP,
        HaveCup => SCREEN2__TAKE_NEED_FILL,
        _ => 0,
    };

    public override void OnPrepareToCloseScreen()
    {
        SendScreenTime();
        base.OnPrepareToCloseScreen();
    }

    protected override void OnCreate()
    {
        // "stop", "no" and "tap" share one target, so a vain try at the bottle or the water brings
        // the table's marks back.
        OnSequenceEnd(Hero, sequence => SetState(sequence switch
        {
            "open" => WaitingForClickOnLight,
            "walk_01" => GotToRedLight,
            "walk1" => GotToTable,
            "stop" or "no" or "tap" => WaitingNearTable,
            "cap" => HaveCup,
            _ => null,
        }));
        OnSequenceEnd(Light, "fly", () => SetState(RedLightGotToWater));
        // The light's clip ends the room, not the hero's: both start together in PourTheLightOut,
        // but the hero's "tap_water" maps to null above.
        OnSequenceEnd(Light, "tap_water", () => SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false));
        OnSequenceEnd(Water, "fly", OnWaterSettled);
        OnSequenceEnd(Water, "tap", () => Water.Loop("idle1"));
        OnSequenceEnd(Fish, "fly", () => Fish.Loop("fish_loop"));
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        // Hints stay off through the walk and the light's flight, until RedLightInWater turns them
        // on.
        Navigator.ShowHintButtons(false, false);
        SetState(WalkIn);
        Audio.PlayBackgroundMusicScreen();
        Audio.PlaySound(Sound_s2_open);
        Social.MarkAchievment(achievement_adventure_seeker);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                Perform(Hero, "open");
                break;
            case WaitingForClickOnLight:
                Offer(mUIRedLight);
                break;
            case GoToLight:
                Perform(Hero, "walk_01", Sound_s2_walk_01, FLOW__SCREEN2__GO_TO_LIGHT);
                break;
            case GotToRedLight:
                FollowWith(PressRedLight);
                break;
            case PressRedLight:
                // Three clips start together and end on their own: the light's end leads to
                // RedLightGotToWater, the water's to OnWaterSettled, and the fish goes over to its
                // loop.
                Water.Play("fly");
                Fish.Play("fly");
                Perform(Light, "fly", Sound_s2_fly, FLOW__SCREEN2__PRESS_RED_LIGHT);
                break;
            case RedLightGotToWater:
                Light.GameObject.SetActive(false);
                ShowONGoingAnimation();
                break;
            case ShowHintTutorial:
                ShowONGoingAnimation();
                FollowWith(RedLightInWater);
                break;
            case RedLightInWater:
                Water.Loop("idle1");
                Fish.Loop("fish_loop");
                Navigator.ShowHintButtons(true, true);
                Offer(mUIWholeTable);
                break;
            case GoToTable:
                Perform(Hero, "walk1", Sound_s2_walk_02, FLOW__SCREEN2__GO_TO_TABLE);
                break;
            case GotToTable:
                // No marks are offered yet; the end of "stop" leads to WaitingNearTable, which
                // offers them.
                Hero.Play("stop");
                break;
            case WaitingNearTable:
                // Switched apart from the other two marks, because the cup is on offer only while
                // it is not yet held.
                mUITakeCupImage.SetActive(!Items.HaveItem(S2_Cup));
                Offer(mUIPureWaterImage, mUIBigBottleImage);
                break;
            case TakingCup:
                Table.Play("cap");
                Perform(Hero, "cap", Sound_s2_cap, FLOW__SCREEN2__TAKE_CUP);
                break;
            case HaveCup:
                // The cup counts as held only once "cap" has ended. From here a press on the table
                // leads to PurWater.
                Items.AddItem(S2_Cup);
                Offer(mUIWholeTable);
                break;
            case PurWater:
                PourTheLightOut();
                break;
            case TouchBigBottle:
                Hero.Play("no");
                break;
            case PurWaterNoCup:
                Water.Play("tap");
                Perform(Hero, "tap", Sound_s2_tap);
                break;
        }
    }

    private void PourTheLightOut()
    {
        Items.RemoveItem(S2_Cup);
        Water.Play("tap_water");
        // RedLightGotToWater switched the light off, so it has to be switched on and placed before
        // its clip can be seen pouring out.
        Light.GameObject.SetActive(true);
        Light.GameObject.LocalPosition = LightAtTheCooler;
        Light.Play("tap_water");
        Perform(Hero, "tap_water", Sound_s2_tap_water, FLOW__SCREEN2__FILL_WATER);
    }

    private void OnWaterSettled()
    {
        Water.Loop("idle1");
        // The tutorial state is entered only while the flag is unset. The flag is set and saved
        // before the change of state, so the next time the water settles it goes straight to
        // RedLightInWater, where both ways meet.
        if (PlayerData.general.hintTutorialShowed)
        {
            SetState(RedLightInWater);
            return;
        }

        PlayerData.general.hintTutorialShowed = true;
        Game.SaveData();
        SetState(ShowHintTutorial);
    }
}
