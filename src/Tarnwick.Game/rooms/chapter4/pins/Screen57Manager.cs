using static Tarnwick.Game.Screen57Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 58, the boss's landing: the boss stands in the way on to the left and lets nobody by. Six flowers buy a game of
/// pins with him, and only a won game opens the way; before the flowers are given the band room is back to the right.
/// </summary>
public sealed class Screen57Manager() : RoomScript<Screen57Manager.SCREEN_STATE>(screenIndex: 58)
{
    /// <summary>The tower's music, which lives in the totem room's sound folder, at half the player's volume.</summary>
    public const float MusicVolume = 0.5f;

    /// <summary>The six flowers that the boss asks for: the pepper's and the band's five.</summary>
    public static readonly GAME_ITEMS[] Flowers = [S55_Flower, S56_Flower1, S56_Flower2, S56_Flower3, S56_Flower4, S56_Flower5];

    /// <summary>How a game of pins ended.</summary>
    public enum PinGameCloseState { Closed, Won, Lost }

    /// <summary>Tells the room that a game of pins has ended.</summary>
    public delegate void PinClosedDelegate(PinGameCloseState closeState);

    public enum SCREEN_STATE { None, EnterRight, Idle, Idle2, GoLeft, GoRight, HandleBoss, PlayGame, WonGame, LostGame, Idle3 }

    private static GameManager.Screen57State Record => Game.screen57State;

    public Screen57PinGameScript mScreen57PinGameScript => Part("PinGame").Get<Screen57PinGameScript>();

    public GameObject PinGameContainer => mScreen57PinGameScript.PinGameContainer;

    private ClipPlayer Hero => Clip("hero57c_baked");
    private ClipPlayer Clouds => Clip("clouds57_baked");
    private GameObject mUIOutLeft => Part("UI_57OutLeft");
    private GameObject mUIOutRight => Part("UI_57OutRight");
    private GameObject mUIBoss => Part("UI_57Boss");

    /// <summary>The hero holds all six flowers; five are as good as none.</summary>
    public static bool HasAllFlowers() => Flowers.All(ItemsManager.Instance.HaveItem);

    /// <summary>The room gives no picture hint.</summary>
    public override int GetPicHintIndex(bool activate) => 0;

    public override void OnUIPress(GameObject UIObject)
    {
        SetState(UIObject switch
        {
            _ when UIObject == mUIOutLeft => GoLeft,
            _ when UIObject == mUIOutRight => GoRight,
            _ when UIObject == mUIBoss => HandleBoss,
            _ => (SCREEN_STATE?)null,
        });
    }

    /// <summary>
    /// A game of pins has ended. A closed game is played out as a lost one; either way the item bar and the hint buttons,
    /// which the game put away, come back.
    /// </summary>
    public void OnPinGameClosed(PinGameCloseState closeState)
    {
        Items.ShowBar();
        Navigator.ShowHintButtons(true, true);
        if (closeState != PinGameCloseState.Closed)
        {
            Record.wonBossGame = closeState == PinGameCloseState.Won;
        }

        SetState(closeState == PinGameCloseState.Won ? WonGame : LostGame);
    }

    protected override void OnCreate()
    {
        Part("PinGame").Add<Screen57PinGameScript>();
        OnSequenceEnd(Hero, OnHeroDone);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        Clouds.Loop("Default");
        PinGameContainer.SetActive(false);
        SetState(EnterRight);
        if (!Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(51, MusicVolume, loop: true);
        }

        Analytics.SendScreenEvent(Name);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case EnterRight when Record.firstTimeOnScreen:
                Perform(Hero, "open", Sound_s57_sky_7_open);
                break;
            case EnterRight:
                Perform(Hero, "out_to_idle", Sound_s57_sky_7_out_to_idle);
                break;
            case Idle:
                Hero.Loop("idle");
                Offer(mUIOutLeft, mUIOutRight, mUIBoss);
                break;
            case Idle2:
                Hero.Loop("idle2");
                Offer(mUIBoss);
                break;
            case Idle3:
                Hero.Loop("idle3");
                Offer(mUIOutLeft);
                break;
            case GoLeft when Record.wonBossGame:
                Perform(Hero, "finish", Sound_s57_sky_7_finish);
                break;
            case GoLeft:
                Perform(Hero, "go_left", Sound_s57_sky_7_go_left);
                break;
            case GoRight:
                // He turns to go, and the marks stay as they were: a tap on the boss or the way left stops him.
                HideOnGoingAnimation();
                Hero.Play("idle_to_out");
                Audio.PlaySound(Sound_s57_sky_7_idle_to_out);
                break;
            case HandleBoss:
                ShowONGoingAnimation();
                if (Record.bossHasFlowers)
                {
                    FollowWith(PlayGame);
                }
                else if (HasAllFlowers())
                {
                    PerformOn(Hero, "give_flowers", Sound_s57_sky_7_give_flowers, FLOW__SCREEN57__GIVE_FLOWERS);
                }
                else
                {
                    PerformOn(Hero, "go_left", Sound_s57_sky_7_go_left);
                }

                break;
            case PlayGame:
                Items.HideBar();
                ShowONGoingAnimation();
                Navigator.SetPicHintActive(false);
                Navigator.ShowHintButtons(false, false);
                mScreen57PinGameScript.StartGame(OnPinGameClosed);
                break;
            case WonGame:
                PerformOn(Hero, "win", Sound_s57_sky_7_win, FLOW__SCREEN57__WIN_GAME);
                break;
            case LostGame:
                PerformOn(Hero, "loss", Sound_s57_sky_7_loss);
                break;
        }
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open":
                Record.firstTimeOnScreen = false;
                SendGameFlowEventWithCheck(FLOW__SCREEN57__ENTER);
                Hero.Play("out_to_idle");
                Audio.PlaySound(Sound_s57_sky_7_out_to_idle);
                break;
            case "out_to_idle" or "go_left":
                SetState(Idle);
                break;
            case "give_flowers":
                Array.ForEach(Flowers, Items.RemoveItem);
                Record.bossHasFlowers = true;
                SetState(PlayGame);
                break;
            case "win":
                SetState(Idle3);
                break;
            case "loss":
                SetState(Idle2);
                break;
            case "idle_to_out":
                Game.screen56State.enterFrom = GameManager.Screen56State.EnterFromEnum.Left;
                SendScreenFinishedEvent(saveGame: false, nextScreen: 57, keepBackgroundMusic: true);
                break;
            case "finish":
                Analytics.SendScreenEvent(Name);
                Game.screenTimeCounter = Time.Now;
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
                break;
        }
    }
}
