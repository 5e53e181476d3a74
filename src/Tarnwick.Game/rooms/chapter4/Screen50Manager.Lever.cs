using static Tarnwick.Game.Screen50Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>The cabin's speed lever, the shake that each speed gives the cabin, and the red light that comes and goes at the slow speed.</summary>
public sealed partial class Screen50Manager
{
    /// <summary>The handle's place in the panel for each speed, in units with y upwards: stopped, slow and fast.</summary>
    private static readonly Vector2[] mHandlePositions = [new(-0.256f, -1.108f), new(-0.464f, 0), new(-0.375f, 0.959f)];

    /// <summary>The handle's tilt for each speed, in degrees counter-clockwise.</summary>
    private static readonly float[] mHandleZRotation = [13.5f, -11.617f, -24.92f];

    /// <summary>The lever's three drag areas, from stopped to fast; they stay live while the room is locked.</summary>
    private static readonly string[] SpeedAreas = ["DT_50Speed0", "DT_50Speed1", "DT_50Speed2"];

    private const float ShakeSeconds = 2, SlowShake = 0.02f, FastShake = 0.04f;
    private const int SlowVibrato = 8, FastVibrato = 10;
    private const float ShakeRandomness = 90;
    private const float RedLightLeastWait = 2, RedLightLongestWait = 4;

    private Tween? mElevatorShake;
    private Vector2 mCabinRest;
    private Timer? mRedLightRoutine;
    private int mRedLightLoopsCounter;

    /// <summary>The speed in force: 0 stopped, 1 slow, 2 fast.</summary>
    public int mCurrentSpeedSwitchIndex { get; private set; }

    /// <summary>The place under the dragged handle.</summary>
    public int mNewSpeedSwitchIndex { get; private set; }

    public bool mSpeedHandleDragged { get; private set; }

    private GameObject SpeedUI => Part("DT_50SpeedUI");
    private GameObject HandleObject => Part("HandleObject");

    /// <summary>A press on the handle's own place takes hold of it.</summary>
    public void OnUISpeedButtonDown(int index)
    {
        if (index == mCurrentSpeedSwitchIndex)
        {
            (mNewSpeedSwitchIndex, mSpeedHandleDragged) = (index, true);
        }
    }

    /// <summary>The handle, held, jumps to each place that the pointer comes over.</summary>
    public void OnUISpeedButtonEnter(int index)
    {
        if (mSpeedHandleDragged)
        {
            mNewSpeedSwitchIndex = index;
            SetHandlePosition(index);
        }
    }

    /// <summary>Letting go of the handle sets the speed of the place where it was left.</summary>
    public void OnUISpeedButtonUp(int index)
    {
        if (!mSpeedHandleDragged)
        {
            return;
        }

        mSpeedHandleDragged = false;
        if (mNewSpeedSwitchIndex != mCurrentSpeedSwitchIndex)
        {
            SetState((mCurrentSpeedSwitchIndex, mNewSpeedSwitchIndex) switch
            {
                (0, 1) => SpeedFrom0To1,
                (0, 2) => SpeedFrom0To2,
                (1, 0) => SpeedFrom1To0,
                (1, 2) => SpeedFrom1To2,
                (2, 0) => SpeedFrom2To0,
                _ => SpeedFrom2To1,
            });
        }

        mCurrentSpeedSwitchIndex = mNewSpeedSwitchIndex;
    }

    public void SetHandlePosition(int positionIndex)
    {
        HandleObject.LocalPosition = mHandlePositions[positionIndex];
        HandleObject.Rotation = -mHandleZRotation[positionIndex];
    }

    /// <summary>Shakes the cabin for as long as it runs: a little at the slow speed, hard at the fast one, not at all when it stops.</summary>
    public void MakeElevatorShake(int level)
    {
        if (mElevatorShake is { } running)
        {
            running.Kill();
            ScreenObjects.Position = mCabinRest;
        }

        mElevatorShake = null;
        mCabinRest = ScreenObjects.Position;
        if (level == 0)
        {
            Audio.StopSound2();
            StopTheRedLight();
            return;
        }

        mElevatorShake = level == 2
            ? ScreenObjects.Tremor(ShakeSeconds, FastShake * GameObject.PixelsPerUnit, FastVibrato, ShakeRandomness)
            : ScreenObjects.Tremor(ShakeSeconds, SlowShake * GameObject.PixelsPerUnit, SlowVibrato, ShakeRandomness);
        if (level == 2)
        {
            Audio.PlaySound2(Sound_s50_elevator_end_Elevator_Speed1_Loop, loop: true, pitch: 2);
            StopTheRedLight();
        }
        else
        {
            RedLightRestart();
            Audio.PlaySound2(Sound_s50_elevator_end_Elevator_Speed1_Loop, loop: true, pitch: 1);
        }
    }

    /// <summary>Waits a while, then brings the red light past the window.</summary>
    public void RedLightRestart()
    {
        mRedLightRoutine?.Stop();
        mRedLightRoutine = After(World.Random.Range(RedLightLeastWait, RedLightLongestWait), () =>
        {
            Audio.PlaySound(Sound_s50_elevator_end_magicFlowerEnterAndExit);
            mRedLightClip.GameObject.SetActive(true);
            mRedLightClip.Play("in_1");
            mRedLightRoutine = null;
        });
    }

    private void WireTheLever()
    {
        for (int index = 0; index < SpeedAreas.Length; index++)
        {
            int place = index;
            var area = Part<Image>(SpeedAreas[index]);
            area.Pressed.Add(_ => OnUISpeedButtonDown(place));
            area.Entered.Add(_ => OnUISpeedButtonEnter(place));
            area.Released.Add(_ => OnUISpeedButtonUp(place));
        }
    }

    private void StopTheRedLight()
    {
        mRedLightRoutine?.Stop();
        mRedLightRoutine = null;
        mRedLightClip.GameObject.SetActive(false);
    }

    /// <summary>After its coming in, or a twirl, the light hovers once or twice; then it twirls again, or goes and comes back later.</summary>
    private void OnRedLightDone(string sequence)
    {
        switch (sequence)
        {
            case "in_1" or "idlle_3":
                mRedLightClip.Loop("idle_1");
                mRedLightLoopsCounter = World.Random.Range(1, 3);
                break;
            case "idle_1" when --mRedLightLoopsCounter == 0:
                if (World.Random.Range(0, 3) == 0)
                {
                    mRedLightClip.Play("out_1");
                    RedLightRestart();
                }
                else
                {
                    mRedLightClip.Play("idlle_3");
                }

                break;
        }
    }

    /// <summary>The lever's moves: the hero works it, the boss and the window feel it, and the cabin takes its new speed.</summary>
    private void ChangeSpeed(SCREEN_STATE state)
    {
        switch (state)
        {
            case SpeedFrom1To0:
                Together("button_1_0");
                mWindowClip.Play("button_1_0");
                ShowONGoingAnimation();
                Audio.PlaySound(Sound_s50_elevator_end_button_1_0);
                mTableClip.Play(FlowerVariant("button_2_1"));
                MakeElevatorShake(0);
                break;
            case SpeedFrom1To2:
                Together("button_1_2");
                ShowONGoingAnimation();
                mWindowClip.Loop("2");
                MakeElevatorShake(2);
                break;
            case SpeedFrom0To1:
                Together("button_0_1");
                ShowONGoingAnimation();
                mWindowClip.Loop("1");
                Audio.PlaySound(Sound_s50_elevator_end_button_0_1);
                MakeElevatorShake(1);
                break;
            case SpeedFrom0To2:
                Together("button_0_2");
                ShowONGoingAnimation();
                mWindowClip.Loop("2");
                Audio.PlaySound(Sound_s50_elevator_end_button_0_2);
                MakeElevatorShake(2);
                break;
            case SpeedFrom2To0:
                Together("button_2_0");
                mWindowClip.Play("button_2_0");
                ShowONGoingAnimation();
                mTableClip.Play(FlowerVariant("button_2_0"));
                Audio.PlaySound(Sound_s50_elevator_end_button_2_0);
                MakeElevatorShake(0);
                SendGameFlowEventWithCheck(FLOW__SCREEN50__BUTTON_2_0);
                break;
            case SpeedFrom2To1:
                Together("button_2_1");
                ShowONGoingAnimation();
                mWindowClip.Loop("1");
                mTableClip.Play(FlowerVariant("button_2_1"));
                Audio.PlaySound(Sound_s50_elevator_end_button_2_1);
                MakeElevatorShake(1);
                break;
            case WindowTime:
                Together("window_time");
                mWindowClip.Play("window_time");
                mTableClip.Play(FlowerVariant("window_time"));
                Audio.PlaySound(Sound_s50_elevator_end_window_time);
                if (mStateBlackFlowerOnTable)
                {
                    mUIWindow.SetActive(true);
                }

                break;
            case Falling:
                Together("falling");
                Audio.PlaySound(Sound_s50_elevator_end_falling);
                mTableClip.Play(FlowerVariant("falling"));
                break;
        }
    }
}
