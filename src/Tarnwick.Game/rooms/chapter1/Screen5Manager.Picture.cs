/*
 * Runs the portrait in its two roles. As a puzzle it goes from StartPictureGame through the in
 * animation to PlayPictureGame, where PlayButton slides pieces until WinPictureGame or the close
 * mark ends it, and the out animation brings the room back. Once won, the portrait can be taken
 * down by TakePic, and ShowPicCode then opens the clue in a canvas of its own.
 * Record.WonPictureGame and Record.PicIsDown carry this progress, and ErrandFor reads them to
 * decide what the next tap on the portrait does.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The portrait: a sliding picture at first, and then a clue on its back.
public sealed partial class Screen5Manager
{
    private const float AdmiringTime = 2;
    private const float HintsBlinkAfterWin = 10;

    private GameObject[] mUIGameButtonsImage = [];
    /// <summary>
    /// Pending between the win and the closing of the puzzle; null as long as no win has started
    /// it.
    /// </summary>
    private Timer? mAutomaticClose;
    private PicCodeCanvasScript? mPicCodeScript;

    public SlidingPicture Puzzle { get; private set; } = new();

    private GameObject mMonaPicture => Part("MonaPicture");
    private GameObject mGameButtonsCanvas => Part("PictureGameCanvas");
    private GameObject mFinalMonaSolutionImage => Part("FinalMonaSolutionImage");
    private GameObject mUIGameButtonCloseImage => Part("NM_GameButtonCloseImage");
    private GameObject mUIPictureCloseImage => Part("NM_PictureCloseImage");

    /// <summary>
    /// The cells and the close mark are switched on in the state entered here, so the puzzle can't
    /// be played until the in animation reports its end.
    /// </summary>
    public void PictureInAnimationFinished() => SetState(PlayPictureGame);

    public void PictureOutAnimationFinished()
    {
        mGameButtonsCanvas.SetActive(false);
        mUIGameButtonCloseImage.SetActive(false);
        SetState(ReadyForScreen);
    }

    private void SetUpPicture()
    {
        // The position in this array is the cell number that OnUIPress passes to PlayButton and on
        // to Slide.
        mUIGameButtonsImage = [.. Enumerable.Range(0, SlidingPicture.Cells).Select(cell => Part($"NM_GameButton{cell}Image"))];
        mGameButtonsCanvas.SetActive(false);
        mFinalMonaSolutionImage.SetActive(false);
    }

    private SCREEN_STATE? PictureStateFor(GameObject tapped) => tapped == mUIGameButtonCloseImage ? ClosePictureGame : tapped == mUIPictureCloseImage ? ClosePicCode : null;

    private void EnterPictureState(SCREEN_STATE state)
    {
        switch (state)
        {
            case StartPictureGame:
                // A fresh puzzle is made at each opening, so one closed unsolved loses its
                // progress.
                Puzzle = new SlidingPicture();
                ShowPieces();
                mGameButtonsCanvas.SetActive(true);
                Animator.Play("Screen5PictureInAnimation");
                Audio.PlaySound(Sound_s5_up_down);
                TurnOffAllMarks();
                break;
            case PlayPictureGame:
                CoverRoom();
                SwitchCells(true);
                mUIGameButtonCloseImage.SetActive(true);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__PIC_RIDDLE_OPEN);
                break;
            case WinPictureGame:
                // With the cells off, the finished picture can't be slid apart while it is being
                // admired.
                SwitchCells(false);
                mFinalMonaSolutionImage.SetActive(true);
                ShowOn(mMonaPicture, "mona0002");
                Audio.PlaySound(Sound_s5_finish);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__WIN_PIC_GAME);
                mShowHintsBlinkTimeTrigger = HintsBlinkAfterWin;
                // The close mark stays on during these 2 seconds, so the player may close the
                // puzzle sooner. ClosePuzzle stops the timer for that case.
                mAutomaticClose = After(AdmiringTime, () => SetState(ClosePictureGame));
                break;
            case ClosePictureGame:
                ClosePuzzle();
                break;
            case TakePic:
                mMonaPicture.SetActive(false);
                // Set as the hero starts, while the picture is hidden; the end of takePic shows it
                // again with another image. From now on the same mark opens the safe.
                Record.PicIsDown = true;
                Perform(Hero, "takePic", flowStep: FLOW__SCREEN5__PIC_REMOVE);
                break;
            case ShowPicCode:
                mPicCodeScript = World.Resources.Instantiate("PicCodeCanvas").Get<PicCodeCanvasScript>();
                CoverRoom();
                mUIPictureCloseImage.SetActive(true);
                Audio.PlaySound(Sound_s5_pic_code_up);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__SHOW_PIC_RIDDLE);
                break;
            case ClosePicCode:
                mPicCodeScript?.HidePicCode();
                mPicCodeScript = null;
                Navigator.ShowHintButtons(true, true);
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s5_pic_code_down);
                // No animation or sequence end is awaited here to bring the room back, so the
                // state names its own successor.
                FollowWith(ReadyForScreen);
                break;
        }
    }

    private void PlayButton(int buttonIndex)
    {
        // When Slide returns false the cells are neither redrawn nor is a sound played.
        if (Puzzle.Slide(buttonIndex))
        {
            ShowPieces();
            Audio.PlaySound(Sound_s5_piece_move1);
        }

        if (Puzzle.IsSolved)
        {
            // Must be recorded before the puzzle closes, because ClosePuzzle reads it.
            Record.WonPictureGame = true;
            SetState(WinPictureGame);
        }
    }

    private void ClosePuzzle()
    {
        // Without this, closing by hand after a win would be followed by a second close when the
        // timer runs out.
        mAutomaticClose?.Stop();
        SwitchCells(false);
        Animator.Play("Screen5PictureOutAnimation");
        Audio.PlaySound(Sound_s5_up_down);
        Navigator.ShowHintButtons(true, true);
        // A won puzzle is not opened again, so the rating dialog is considered at the close that
        // follows the win and not after giving up.
        if (Record.WonPictureGame)
        {
            RateUsCanvasScript.ShowRateUsDialogIfNeeded();
        }
    }

    private void SwitchCells(bool on) => Array.ForEach(mUIGameButtonsImage, cell => cell.SetActive(on));

    private void ShowPieces()
    {
        // Pieces is read by position: if cell 2 holds piece 5, Game2Image gets the picture
        // GamePic5. All cells are redrawn, which also covers the first display of a new puzzle.
        foreach (var (cell, piece) in Puzzle.Pieces.Index())
        {
            ShowOn(Part($"Game{cell}Image"), $"GamePic{piece}");
        }
    }
}
