/*
 * Plays a short walk through the passage in three states, each begun in Enter and mostly ended by
 * the hero's animation. The entry clip leads to Idle, which offers the way out; a tap there starts
 * the leaving clip, and its end saves and moves on to screen 60. OnHeroDone matches clips by name,
 * so the names there and in Enter must agree.
 */
using static Tarnwick.Game.Screen58Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 59, the passage out of the tower: the hero walks in from the boss's room, the sky's music begins, and he walks on to the left.</summary>
public sealed class Screen58Manager() : RoomScript<Screen58Manager.SCREEN_STATE>(screenIndex: 59)
{
    public enum SCREEN_STATE { None, EnterRight, Idle, OutLeft }

    /// <summary>The room whose folder holds the sky's music, by its class number.</summary>
    public const int SkyMusicRoom = 60;

    private ClipPlayer Hero => Clip("hero58a_baked");
    private ClipPlayer Clouds => Clip("clouds58_baked");
    private GameObject mUIOutLeft => Part("UI_58OutLeft");

    protected override void OnCreate()
    {
        OnTap(mUIOutLeft, () => OutLeft);
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Clouds.Loop("Default");
        SetState(EnterRight);
        Audio.PlayBackgroundMusicScreen(SkyMusicRoom, 1, true);
        SendGameFlowEventWithCheck(FLOW__SCREEN58__ENTER);
        Analytics.SendScreenEvent(Name);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterRight:
                Perform(Hero, "open_new");
                // The footsteps loop, so they last until OnHeroDone stops them at the end of the
                // clip.
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                break;
            case Idle:
                Hero.Loop("idle_new");
                Offer(mUIOutLeft);
                break;
            case OutLeft:
                Perform(Hero, "finish_new");
                Audio.PlayGeneralSound(Sound_general_hero_walk, loop: true);
                break;
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open_new":
                Audio.StopGeneralSound();
                SetState(Idle);
                break;
            case "finish_new":
                Audio.StopGeneralSound();
                SendScreenTime();
                // The music is kept because screen 60 goes on with it and starts it only when none
                // is playing.
                SendScreenFinishedEvent(saveGame: true, nextScreen: 60, keepBackgroundMusic: true);
                break;
        }
    }
}
