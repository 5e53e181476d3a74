/*
 * Runs the fly game, from the hero's first try by hand to the caught fly in the item bar. With the
 * bird's head in Items, TakeFly leads through the hero's fly sequence to StartFlyGame; without it
 * the hero just plays takeFly and the room is ready again. From there the ends of the bird's
 * sequences drive the states: a miss returns to FlyGameStarted, and a catch passes through
 * EndFlyGame to ShowHeroTakeFly.
 */
using static Tarnwick.Game.Screen5Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The fly, which only the bird's head can catch, and only while it has landed.
public sealed partial class Screen5Manager
{
    public const int FirstFrameOutOfReach = 3;
    public const int LastFrameOutOfReach = 48;

    /// <summary>
    /// Both bounds are themselves out of reach: frames 3 to 48 fail, while 2 and 49 succeed.
    /// </summary>
    public bool FlyIsInReach => GameFly.Frame is < FirstFrameOutOfReach or > LastFrameOutOfReach;

    private ClipPlayer Bird => Clip("bird5a_baked");
    private ClipPlayer GameFly => Clip("fly5_baked");
    private GameObject mFlyGame => Part("FlyGame");
    private GameObject mUIFlyGamePositionImage => Part("UIFlyGamePositionImage");

    private void SetUpFlyGame()
    {
        mFlyGame.SetActive(false);
        OnSequenceEnd(Bird, sequence => SetState(sequence switch
        {
            "up" or "try" => FlyGameStarted,
            "catch" => EndFlyGame,
            "finish" => ShowHeroTakeFly,
            _ => null,
        }));
    }

    private SCREEN_STATE? FlyStateFor(GameObject tapped) => tapped == mUIFlyGamePositionImage ? TryCatchFly : null;

    private void EnterFlyState(SCREEN_STATE state)
    {
        switch (state)
        {
            case TakeFly when Items.HaveItem(S6_Birdhead):
                Perform(Hero, "fly", Sound_s5_fly);
                break;
            case TakeFly:
                Perform(Hero, "takeFly", Sound_s5_takeFly);
                break;
            case StartFlyGame:
                mFlyGame.SetActive(true);
                Bird.Play("up");
                Navigator.ShowHintButtons(false, false);
                Audio.PlaySound(Sound_s5_fly_game_up);
                SendGameFlowEventWithCheck(FLOW__SCREEN5__START_FLY_GAME);
                break;
            case FlyGameStarted:
                Bird.Loop("idle");
                Offer(mUIFlyGamePositionImage);
                Audio.PlaySound2(Sound_s5_fly_game_ambiant, loop: true);
                break;
            case TryCatchFly:
                Snap();
                break;
            case EndFlyGame:
                Navigator.ShowHintButtons(true, true);
                Perform(Bird, "finish");
                break;
            case ShowHeroTakeFly:
                mFlyGame.SetActive(false);
                Part("fly_baked").SetActive(false);
                Hero.Play("backIdleFly");
                Items.AddItem(S5_Fly);
                break;
        }
    }

    /// <summary>
    /// The catch is decided by the frame the fly shows at this moment, before the bird has moved.
    /// The marks go off first, so that no second tap falls into the running sequence.
    /// </summary>
    private void Snap()
    {
        TurnOffAllMarks();
        Log.Info($"Fly game frame: {GameFly.Frame}");
        if (!FlyIsInReach)
        {
            Bird.Play("try");
            Audio.PlaySound(Sound_s5_fly_game_try);
            return;
        }

        Bird.Play("catch");
        GameFly.GameObject.SetActive(false);
        // Recorded at the catch, although S5_Fly is added two sequences later in ShowHeroTakeFly.
        // OfferErrands reads it to stop offering the fly.
        Record.WonFlyGame = true;
        // The ambient sound loops, so it has to be stopped here; a miss leaves it playing.
        Audio.StopSound2();
        Audio.PlaySound(Sound_s5_fly_game_catch);
    }
}
