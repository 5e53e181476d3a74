/*
 * Adds the taking of the toilet paper to what MazeRoom does: each override handles the paper and
 * leaves the rest to the base class. A press on the paper enters TakeToiletPaper, and the end of
 * the hero's clip puts the paper in the items and returns to ReadyOnRight. The flag
 * TookToiletPaper lives in screen9State because the first pipe shows the same paper and hides it
 * by the same flag.
 */
using static Tarnwick.Game.MazeRoom.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 27, the far end of the maze, where the hero takes the toilet paper.</summary>
public sealed class Screen26Manager() : MazeRoom(screenIndex: 27)
{
    protected override bool StartsMusic => true;

    private GameObject Paper => Part("toilet_paper9");
    private GameObject mUIToiletPaper => Part("UI26ToiletPaper");

    public override void OnUIPress(GameObject UIObject)
    {
        if (UIObject == mUIToiletPaper)
        {
            SetState(TakeToiletPaper);
        }
        else
        {
            base.OnUIPress(UIObject);
        }
    }

    protected override void Enter(SCREEN_STATE state)
    {
        // TakeToiletPaper is dealt with here alone; each other state goes to the base class
        // unchanged.
        if (state != TakeToiletPaper)
        {
            base.Enter(state);
            return;
        }

        Paper.SetActive(false);
        Game.screen9State.TookToiletPaper = true;
        Perform(Hero, "toliet_take", Sound_pipes_toilet_take, FLOW__SCREEN26__TOOK_TOILET_PAPER);
        Social.MarkAchievment(achievement_tissue_paper_grabber);
    }

    protected override void ComeIn()
    {
        // The flag decides and not the items, so the paper stays gone after the hero has given it
        // away.
        Paper.SetActive(!Game.screen9State.TookToiletPaper);
        Game.screen26State.firstTimeOnScreen = false;
        base.ComeIn();
    }

    protected override void Wait()
    {
        // Set on each wait, so the tap area goes off after the paper has been taken, while the
        // room is still open.
        mUIToiletPaper.SetActive(!Game.screen9State.TookToiletPaper);
        base.Wait();
    }

    protected override void OnHeroSequenceEnd(string sequence)
    {
        base.OnHeroSequenceEnd(sequence);
        if (sequence == "toliet_take")
        {
            // The item arrives when the clip ends, while the flag was already set at its start.
            Items.AddItem(S7_ToiletPaper);
            SetState(ReadyOnRight);
        }
    }
}
