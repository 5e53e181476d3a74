/*
 * Leads the hero through the walk in a straight line of states, each begun by the end of a
 * sequence, except the last, which waits for a press. The hero's "enter" brings RedOut, the
 * light's "red_out" brings WaitRight, the left mark brings GoOut, and the end of "idle1_out"
 * leaves for screen index 34 + 1 = 35.
 */
using static Tarnwick.Game.Screen33Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 34, the walk: the red light shows the hero the way out of the forest, and he follows it.</summary>
public sealed class Screen33Manager() : ForestEdgeRoom<Screen33Manager.SCREEN_STATE>(screenIndex: 34, "hero33_baked", "red33_baked", Sound_s33_hero_walk)
{
    public enum SCREEN_STATE { None, WalkIn, RedOut, WaitRight, GoOut }

    private GameObject mUIExitLeft => Part("UI_AL33GoLeftImage");

    public override void OnUIPress(GameObject UIObject) => SetState(UIObject == mUIExitLeft ? GoOut : null);

    protected override void OnCreate()
    {
        OnSequenceEnd(Hero, "enter", () => SetState(RedOut));
        OnSequenceEnd(Hero, "idle1_out", () => LeaveFor(mScreenIndex + 1));
        OnSequenceEnd(Light, "red_out", () => SetState(WaitRight));
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        SetState(WalkIn);
        // Only WaitRight names an idle sequence, so that idling does not cut into the walks in and
        // out.
        StartIdling(state => state == WaitRight ? "idle_1" : null);
        SendGameFlowEventWithCheck(FLOW__SCREEN33__ENTER);
        StartMusic();
    }

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                ComeInWithTheLight();
                break;
            case RedOut:
                Light.Play("red_out");
                Audio.StopSound2();
                break;
            case WaitRight:
                Halt(mUIExitLeft);
                break;
            case GoOut:
                Walk("idle1_out");
                break;
        }
    }
}
