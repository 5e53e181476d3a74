/*
 * Runs the boss's camp as a chain of states: a press or a finished sequence picks the next state,
 * Enter starts that state's sequences, and their ends come back through OnHeroDone and
 * OnBoardDone. The board game is an inner chain, game_in, game_tut, play, game_out, which changes
 * the state only at its end. CloseBoard ends a game by either route, the close button or the
 * script's own finish, and leaves the reason for AfterTheGame to read. Record.bossHaveCoins
 * decides whether the stake must still be paid and whether the way back is offered.
 */
using static Tarnwick.Game.Screen32Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 33, the boss's camp: he takes the three forest coins as a stake, and lets the hero by only when he loses his board game.</summary>
public sealed class Screen32Manager() : ForestRoom<Screen32Manager.SCREEN_STATE>(screenIndex: 33, "hero32_baked", Sound_s32_hero_walk)
{
    private const int BeatenBossSelfie = 6;

    /// <summary>The boss's search depth for each try; he eases off after each game that he wins.</summary>
    private readonly int[] mGameDifficaultyProgress = [4, 3, 3, 2, 2];

    /// <summary>
    /// Set when the board is in place and kept until the game is over, so that AfterTheGame reports
    /// the depth that was played.
    /// </summary>
    private int mCurrentGameDifficaulty;

    public enum SCREEN_STATE { None, RedIn, Enter, WaitRight, GoOutRight, HandleGame, PlayGame, WinGame, LoseGame, WaitAfterWin, GoOutLeft }

    /// <summary>How the last game closed.</summary>
    public enum CloseGameReasonEnum { Win, Lose, Clsoe }

    /// <summary>The try within this visit, from 0.</summary>
    public int mGameDifficaultyProgressInedx { get; private set; }

    public CloseGameReasonEnum mLastGameCloseReason { get; private set; }

    /// <summary>
    /// OnCreate adds this component, so nothing may read it before then.
    /// </summary>
    public BossGameScript mBossGameScript => GameObject.Get<BossGameScript>();

    private static GameManager.Screen32State Record => Game.screen32State;
    private static GAME_ITEMS[] Stake => [S27_Coin, S31_Coin, S31_Coin2];
    private ClipPlayer Boss => Clip("boss32_baked");
    private ClipPlayer Light => Clip("red32_baked");
    private ClipPlayer Board => Clip("game32_baked");
    private GameObject mUIGoRightImage => Part("UI_AR32GoRightImage");
    private GameObject mUIGoLeftImage => Part("UI_AL32GoLeftImage");
    private GameObject mUIGameImage => Part("UI32GameImage");
    private GameObject mCoinsOnTableImage => Part("CoinsOnTable32");
    private GameObject mGameCanvas => Part("GameCanvas");
    private GameObject mGameCloseButton => Part("GameCloseButton");

    public override void OnUIPress(GameObject UIObject)
    {
        // The close button sets no state here: the board must play game_out first, and
        // AfterTheGame then moves on to WaitRight.
        if (UIObject == mGameCloseButton)
        {
            GameCloseButtonPressed();
            return;
        }

        SetState(UIObject == mUIGoRightImage ? GoOutRight : UIObject == mUIGameImage ? HandleGame : UIObject == mUIGoLeftImage ? GoOutLeft : null);
    }

    /// <summary>The board's close button: the game ends with no winner, and the boss waits for another.</summary>
    public void GameCloseButtonPressed()
    {
        CloseBoard(CloseGameReasonEnum.Clsoe);
        Audio.PlaySound(Sound_s32_game_close);
    }

    /// <summary>The board comes off the table.</summary>
    public void StartGame()
    {
        Board.GameObject.SetActive(true);
        Board.Play("game_in");
    }

    protected override void OnCreate()
    {
        GameObject.Add<BossGameScript>();
        Board.GameObject.SetActive(false);
        Hero.GameObject.SetActive(false);
        OnSequenceEnd(Hero, OnHeroDone);
        OnSequenceEnd(Board, OnBoardDone);
        OnSequenceEnd(Light, "red_enter", () =>
        {
            Light.Loop("red_idle");
            SetState(SCREEN_STATE.Enter);
        });
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        // The coins lie on the table at once if the boss took them on an earlier visit.
        mCoinsOnTableImage.SetActive(Record.bossHaveCoins);
        if (Record.firstTimeOnScreen)
        {
            Record.firstTimeOnScreen = false;
            SetState(RedIn);
            SendGameFlowEventWithCheck(FLOW__SCREEN32__ENTER);
        }
        else
        {
            Light.Loop("red_idle");
            SetState(SCREEN_STATE.Enter);
        }

        StartIdleGraphics(1, 2, FidgetHero, FidgetBoss);
        // Each visit starts again at the first depth, 4, however many games were lost before.
        mGameDifficaultyProgressInedx = 0;
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case RedIn:
                Light.Play("red_enter");
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s32_red_enter);
                break;
            case SCREEN_STATE.Enter:
                Hero.GameObject.SetActive(true);
                Walk("enter");
                break;
            case WaitRight:
                // Once the boss holds the coins the way back is not offered, only the game; until
                // then the hero may turn back.
                Halt(Record.bossHaveCoins ? null : mUIGoRightImage, mUIGameImage);
                break;
            case GoOutRight:
                Walk("back");
                break;
            // The guards are tried from the top: with all three coins in hand he pays, with the
            // stake already down he goes straight to the game, and otherwise he only asks and
            // returns to WaitRight. Two coins of the three count as none.
            case HandleGame when Stake.All(Items.HaveItem):
                PlayTogether("give", Sound_s32_give);
                break;
            case HandleGame when Record.bossHaveCoins:
                FollowWith(PlayGame);
                break;
            case HandleGame:
                PlayTogether("ask_red", Sound_s32_ask_red);
                break;
            case PlayGame:
                // This only brings the board in; the boss's script starts later, when OnBoardDone
                // hears that game_tut is over.
                StartGame();
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s32_game_start);
                SendGameFlowEventWithCheck(FLOW__SCREEN32__START_GAME);
                break;
            case WinGame:
                Boss.Play("win");
                Light.Play("win");
                Perform(Hero, "win", Sound_s32_win, FLOW__SCREEN32__WIN_GAME);
                Social.MarkAchievment(achievement_strategy_wizard);
                break;
            case LoseGame:
                Boss.Play("lose");
                Perform(Hero, "lose", Sound_s32_lose);
                break;
            case WaitAfterWin:
                Halt(mUIGoLeftImage);
                Navigator.EnableSelfieImage(true, BeatenBossSelfie);
                break;
            case GoOutLeft:
                Perform(Hero, "out", Sound_s32_out);
                Navigator.EnableSelfieImage(false, -1);
                break;
        }
    }

    /// <summary>The hero and the boss act together, while the marks stay as they are.</summary>
    private void PlayTogether(string sequence, string sound)
    {
        Hero.Play(sequence);
        Boss.Play(sequence);
        Audio.PlaySound(sound);
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "enter" or "ask_red" or "lose":
                SetState(WaitRight);
                break;
            // The coins change hands only when the sequence has ended and the state is still
            // HandleGame. Items, record and table change together, so that the next HandleGame
            // finds the stake down and does not ask for it again.
            case "give" when mState == HandleGame:
                Array.ForEach(Stake, Items.RemoveItem);
                Record.bossHaveCoins = true;
                mCoinsOnTableImage.SetActive(true);
                SetState(PlayGame);
                break;
            case "win":
                SetState(WaitAfterWin);
                break;
            case "back":
                // Set before leaving, so that the room before has its record of the side he comes
                // from when it opens.
                Game.screen31State.EnterFrom = GameManager.Screen31State.EnterFromEnum.Left;
                LeaveFor(mScreenIndex - 1);
                break;
            case "out":
                SendScreenTime();
                SendScreenFinishedEvent(saveGame: true, -1, keepBackgroundMusic: true);
                break;
        }
    }

    private void OnBoardDone(string sequence)
    {
        switch (sequence)
        {
            case "game_in":
                // The index grows with each lost game and may pass the end of the list, so it is
                // held at the last entry: tries 0 to 4 give 4, 3, 3, 2, 2, and try 6 becomes index
                // 4, which is 2 again.
                mCurrentGameDifficaulty = mGameDifficaultyProgress[Math.Min(mGameDifficaultyProgressInedx, mGameDifficaultyProgress.Length - 1)];
                mGameCanvas.SetActive(true);
                mBossGameScript.on_game_finished += OnGameFinished;
                mBossGameScript.InitializeGame(mCurrentGameDifficaulty);
                Board.Play("game_tut");
                break;
            // The board may have been closed during the tutorial; CloseBoard has then hidden the
            // canvas, and the game must not start.
            case "game_tut" when mGameCanvas.ActiveSelf:
                mBossGameScript.StartGame();
                break;
            case "game_out":
                AfterTheGame();
                break;
        }
    }

    private void AfterTheGame()
    {
        // A closed game is no try: it is not reported, and the next game keeps the same depth.
        if (mLastGameCloseReason == CloseGameReasonEnum.Clsoe)
        {
            SetState(WaitRight);
            return;
        }

        bool won = mLastGameCloseReason == CloseGameReasonEnum.Win;
        // Reported before the index moves, so the figure is that of the try just played: a first
        // game lost is sent as 0, and the next one is 1.
        Analytics.SendBossGameStat(mGameDifficaultyProgressInedx, mCurrentGameDifficaulty, won);
        mGameDifficaultyProgressInedx += won ? 0 : 1;
        SetState(won ? WinGame : LoseGame);
    }

    private void OnGameFinished(bool didWin) => CloseBoard(didWin ? CloseGameReasonEnum.Win : CloseGameReasonEnum.Lose);

    /// <summary>
    /// The one way out of a game. The handler is taken off because game_in adds it again to the
    /// same script for each game; left on, the second game's end would be handled twice. The reason
    /// is stored before game_out plays, since AfterTheGame reads it when that sequence ends.
    /// </summary>
    private void CloseBoard(CloseGameReasonEnum reason)
    {
        mGameCanvas.SetActive(false);
        mBossGameScript.on_game_finished -= OnGameFinished;
        mLastGameCloseReason = reason;
        Board.Play("game_out");
    }

    private void FidgetHero()
    {
        if (mState == WaitRight)
        {
            Hero.Play("idle");
        }
    }

    /// <summary>
    /// The boss idles in fewer states than he is seen in, because an idle would cut into his part
    /// in giving, asking, winning or losing.
    /// </summary>
    private void FidgetBoss()
    {
        if (mState is RedIn or SCREEN_STATE.Enter or WaitRight)
        {
            Boss.Play("idle");
        }
    }
}
