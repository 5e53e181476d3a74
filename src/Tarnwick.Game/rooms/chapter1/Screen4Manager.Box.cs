/*
 * Runs the close-up of the fuse box, from zooming it open to putting it away, solved or not.
 * Entering PlayGame calls OpenBox, whose tweens end in StartGame, and that state offers the
 * buttons. PlayButton hands a press to Riddle, redraws that button's symbol and moves to WinGame
 * once the riddle is solved. CloseBox leads back to the elevator through the hero's outGame
 * sequence, while CloseSolvedBox goes on to the last ride.
 */
using static Tarnwick.Game.Screen4Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The close-up of the fuse box.
public sealed partial class Screen4Manager
{
    /// <summary>Seconds from the winning press until the box has gone.</summary>
    public const float SolvedBoxTime = (Blinks * 2 * BlinkTime) + BoxZoomTime;

    private const float BoxZoomTime = 0.3f;
    private const float BlinkTime = 0.2f;
    /// <summary>
    /// With 3 blinks, SolvedBoxTime comes to 3 * 2 * 0.2 + 0.3 = 1.5 seconds, which holds as long
    /// as CloseSolvedBox is made of just these blinks and one zoom.
    /// </summary>
    private const int Blinks = 3;

    private GameObject[] mUIGameButtonsImage = [];

    public ElevatorRiddle Riddle { get; } = new();

    private GameObject mUIGameButtonCloseImage => Part("NM_GameButtonCloseImage");
    private GameObject mBoxGameContainer => Part("BoxGameContainer");
    private GameObject mBoxGameImages => Part("BoxGameImages");

    private void PrepareBox()
    {
        mUIGameButtonsImage = [.. Enumerable.Range(0, ElevatorRiddle.Size).Select(i => Part($"NM_GameButton{i}Image"))];
        for (int button = 0; button < ElevatorRiddle.Size; button++)
        {
            ShowSymbol(button);
        }
    }

    private void ShowSymbol(int button) => Part<Image>($"Game{button}Image").Picture = World.Resources.LoadPicture($"symbol{Riddle.Symbols[button]}");

    private void PlayButton(int buttonIndex)
    {
        Audio.PlaySound(Sound_s4_game_click);
        Riddle.Press(buttonIndex);
        ShowSymbol(buttonIndex);
        if (Riddle.IsSolved)
        {
            SetState(WinGame);
        }
        else if (Riddle.IsAlmostSolved)
        {
            SendGameFlowEventWithCheck(FLOW__SCREEN4__RIDDLE_ALMOST_SOLVED);
        }
    }

    private void OpenBox()
    {
        mBoxGameContainer.Scale = Vector2.Zero;
        mBoxGameContainer.SetActive(true);
        Blink(GameObject.Sequence().Append(ZoomBox(1))).OnComplete(() => SetState(StartGame));
    }

    private void CloseBox()
    {
        ShowONGoingAnimation();
        ZoomBox(0).OnComplete(() => Hero.Play("outGame"));
    }

    private void CloseSolvedBox()
    {
        ShowONGoingAnimation();
        Audio.PlaySound(Sound_s4_finish_bells);
        SendGameFlowEventWithCheck(FLOW__SCREEN4__RIDDLE_SOLVED);
        Blink(GameObject.Sequence()).Append(ZoomBox(0)).OnComplete(() => SetState(GoInElevatorEnd));
    }

    private Tween ZoomBox(float scale) => mBoxGameContainer.ScaleTo(scale, BoxZoomTime).Eased(Ease.InOutCubic);

    /// <summary>
    /// A round hides the images and then shows them again, so they end up visible whatever the
    /// number of rounds. The steps go onto the sequence passed in, which lets OpenBox zoom before
    /// blinking and CloseSolvedBox zoom after it.
    /// </summary>
    private TweenSequence Blink(TweenSequence steps)
    {
        for (int i = 0; i < Blinks; i++)
        {
            steps.Wait(BlinkTime).Call(() => mBoxGameImages.Scale = Vector2.Zero).Wait(BlinkTime).Call(() => mBoxGameImages.Scale = Vector2.One);
        }

        return steps;
    }
}
