/*
 * Plays the cliff scene as a chain of states, driven by the ends of the hero's sequences and by
 * two presses on the same flower. After the walk in, the light shows the flower and the hero
 * waits; the first press takes him to the cliff, the second makes him pick the flower, and the end
 * of that sequence leaves the room.
 */
using static Tarnwick.Game.Screen34Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 35, the cliff: the red light lights a flower at the forest's edge, and the hero picks it and climbs down to the lake.</summary>
public sealed class Screen34Manager() : ForestEdgeRoom<Screen34Manager.SCREEN_STATE>(screenIndex: 35, "hero34_baked", "red34_baked", Sound_s34_hero_walk)
{
    public enum SCREEN_STATE { None, WalkIn, RedFlower, WaitRight, GoClif, OnClif, TakeFlower }

    private GameObject mUIFlowerImage => Part("UI34FlowerImage");
    private GameObject mHeroMaskImage => Part("HeroMaskImage");

    /// <summary>
    /// One image serves both presses, so the state tells them apart: WaitRight gives GoClif, OnClif
    /// gives TakeFlower. While he walks or picks, a press gives null, so no step can be skipped or
    /// begun twice.
    /// </summary>
    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIFlowerImage)
        {
            SetState(mState switch
            {
                WaitRight => GoClif,
                OnClif => TakeFlower,
                _ => null,
            });
        }
    }

    public override void OnPrepareToCloseScreen()
    {
        base.OnPrepareToCloseScreen();
        Audio.StopBackgroundMusic();
    }

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, sequence => SetState(sequence switch
        {
            "enter" => RedFlower,
            "red_flower" => WaitRight,
            "idle1_to_cliff" => OnClif,
            _ => null,
        }));
        // The handler above gives null for "flower", so this one alone deals with the end of the
        // scene.
        OnSequenceEnd(Hero, "flower", Leave);
    }

    protected override void OnStartScreen()
    {
        ResetMarks();
        SetState(WalkIn);
        SendGameFlowEventWithCheck(FLOW__SCREEN34__ENTER);
        // The idle must match where he stands: back from the edge while he waits, on the cliff
        // afterwards.
        StartIdling(state => state switch
        {
            WaitRight => "idle1",
            OnClif => "cliff_idle",
            _ => null,
        });
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                ComeInWithTheLight();
                break;
            case RedFlower:
                Audio.StopSound2();
                Light.Play("red_flower");
                Perform(Hero, "red_flower", Sound_s34_red);
                break;
            case WaitRight:
                Halt(mUIFlowerImage);
                break;
            case GoClif:
                Walk("idle1_to_cliff");
                break;
            case OnClif:
                Halt(mUIFlowerImage);
                break;
            case TakeFlower:
                Light.Play("flower");
                Perform(Hero, "flower", Sound_s34_take_flower, FLOW__SCREEN34__TAKE_FLOWER);
                mHeroMaskImage.SetActive(true);
                break;
        }
    }

    /// <summary>The time reported covers the walk before this room as well, whose start set the clock.</summary>
    private void Leave()
    {
        // The time goes out first, so it does not count what AfterRateUs does before it calls
        // back.
        SendScreenTime();
        AfterRateUs(() => LeaveFor(mScreenIndex + 1));
    }
}
