using static Tarnwick.Game.Screen55Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 56, the pepper room: a ledge on the tower's edge between the cart's landing and the band's room, walked
/// through in one go each way. On the way back from the band the hero passes a pepper plant in flower, and picks the
/// flower if the plant is tapped as he goes by.
/// </summary>
public sealed class Screen55Manager() : RoomScript<Screen55Manager.SCREEN_STATE>(screenIndex: 56)
{
    public enum SCREEN_STATE { None, EnterRight, EnterLeft }

    private static GameManager.Screen55State Record => Game.screen55State;
    private ClipPlayer Hero => Clip("hero55a_baked");
    private ClipPlayer Clouds => Clip("clouds55_baked");
    private GameObject mUIPilpel => Part("UI_55Pilpel");

    /// <summary>The flower as it grows on the plant, until it is picked.</summary>
    private GameObject Flower => Part("PepperFlower");

    /// <summary>The plant was tapped during this walk.</summary>
    private bool mStatePilpelIsClicked;

    /// <summary>The room offers no picture hint: there is only the one moment to take, and it is shown by the plant itself.</summary>
    public override int GetPicHintIndex(bool activate) => 0;

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject != mUIPilpel)
        {
            return;
        }

        (mStatePilpelIsClicked, Record.pilpelIsDown) = (true, true);
        mUIPilpel.SetActive(false);
        SendGameFlowEventWithCheck(FLOW__SCREEN55__TAKE_FLOWER);
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, OnHeroDone);
        mStatePilpelIsClicked = false;
    }

    protected override void OnStartScreen()
    {
        HandleMarksOnUI();
        TurnOffAllMarks();
        Clouds.Loop("Default");
        Flower.SetActive(!Record.pilpelIsDown);
        if (Record.firstTimeOnScreen)
        {
            Record.firstTimeOnScreen = false;
            Analytics.SendScreenEvent(Name);
            Game.screenTimeCounter = Time.Now;
        }

        // A fresh walk: the scene, which the cart room shares, is not made anew between visits.
        (mState, mStatePilpelIsClicked) = (None, false);
        SetState(Record.enterFrom == GameManager.Screen55State.EnterFromEnum.Right ? EnterRight : EnterLeft);
        if (!Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(51, AppConfigurationScript.DesertChapterMusicOnVolume, true);
        }
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterRight when Record.pilpelIsDown:
                Perform(Hero, "right2", Sound_s55_sky_5_right2);
                break;
            case EnterRight:
                Perform(Hero, "right1", Sound_s55_sky_5_right1, FLOW__SCREEN55__ENTER);
                break;
            case EnterLeft when Record.pilpelIsDown:
                Perform(Hero, "left3", Sound_s55_sky_5_left3);
                break;
            case EnterLeft:
                Perform(Hero, "left1_part1", Sound_s55_sky_5_left1_part1);
                mUIPilpel.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// The room is locked for the whole walk, even while the plant may be tapped, so the hint buttons stay dark: lit by
    /// the plant's mark alone, the binoculars would still glow after the plant is passed, over a room with nothing to find.
    /// </summary>
    protected override void OnStateChanged()
    {
        if (!IsOnGoingAnimation)
        {
            base.OnStateChanged();
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "left1_part1":
                mUIPilpel.SetActive(false);
                if (mStatePilpelIsClicked)
                {
                    Hero.Play("left2_part2");
                    Audio.PlaySound(Sound_s55_sky_5_left2_part2);
                    AtBeat(Hero, "left2_part2", "pick", () => Flower.SetActive(false));
                    Items.AddItem(S55_Flower);
                }
                else
                {
                    Hero.Play("left1_part2");
                    Audio.PlaySound(Sound_s55_sky_5_left1_part2);
                }

                break;
            case "right1" or "right2":
                Game.screen56State.enterFrom = GameManager.Screen56State.EnterFromEnum.Right;
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: true);
                break;
            case "left3" or "left1_part2" or "left2_part2":
                Game.screen54State.enterFrom = GameManager.Screen54State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 55, keepBackgroundMusic: true);
                break;
        }
    }
}
