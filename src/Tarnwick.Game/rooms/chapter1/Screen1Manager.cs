/*
 * Runs the desk scene as a chain of states, driven by presses and by the ends of the hero's clips.
 * OnStartScreen begins at the flower, OnUIPress moves into a state that is acted out, Enter starts
 * the clips of that state, and OnHeroSequenceEnd moves on once the hero's clip is over. Trying the
 * way out leads back to RedLightIsGone, while smiling at the woman finishes the screen. The hero's
 * sequence names in Enter must match those in OnHeroSequenceEnd, or the chain halts.
 */
using static Tarnwick.Game.HintDataVO.TYPE;
using static Tarnwick.Game.Screen1Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 2, the desks: a red light comes out of the flower, and the hero must get past the woman to follow it.</summary>
public sealed class Screen1Manager() : RoomScript<Screen1Manager.SCREEN_STATE>(screenIndex: 2)
{
    private const float ArrowDelay = 3;
    private const int ArrowsAtTheWoman = 7;

    public enum SCREEN_STATE
    {
        None, WaitingForPressOnFlower, RedLightApears, WaitingToPressOnRedLight, RedLightIsGoingOut, RedLightIsGone, TryingToEscape, SmilingAtWoman,
    }

    protected override bool DoNotShowHints => true;

    private ClipPlayer Hero => Clip("man_desk");
    private ClipPlayer Woman => Clip("woman_desk");
    private GameObject mUIFlowerImage => Part("UIFlowerImage");
    private GameObject mUIRedBallImage => Part("UIRedBallImage");
    private GameObject mUIOutImage => Part("UIOutImage");
    private GameObject mUIWomanImage => Part("UIWomanImage");

    /// <summary>
    /// The pressed object alone picks the state; the current state is not consulted here. An object
    /// that is none of the four gives null.
    /// </summary>
    public override void OnUIPress(GameObject UIObject) => SetState(
        UIObject == mUIFlowerImage ? RedLightApears
        : UIObject == mUIRedBallImage ? RedLightIsGoingOut
        : UIObject == mUIOutImage ? TryingToEscape
        : UIObject == mUIWomanImage ? SmilingAtWoman
        : null);

    protected override void OnCreate()
    {
        // Hints are tied to states by name, matched with the text that OnStateChanged passes on;
        // nameof keeps the two in step when a state is renamed. RedLightIsGone has eight entries:
        // one for the way out, then seven alike for the woman.
        GameObject.Add(new ArrowHints(
        [
            new(mUIFlowerImage, nameof(WaitingForPressOnFlower), ArrowDelay, 20, Rounded, 0, 0),
            new(mUIRedBallImage, nameof(WaitingToPressOnRedLight), ArrowDelay, 216, Rounded, 0, 0),
            new(mUIOutImage, nameof(RedLightIsGone), ArrowDelay, 0, Regular, 0, -1),
            .. Enumerable.Range(0, ArrowsAtTheWoman).Select(_ => new HintDataVO(mUIWomanImage, nameof(RedLightIsGone), ArrowDelay, 0, Rounded, 0, 0.5f)),
        ]));
        OnSequenceEnd(Hero, OnHeroSequenceEnd);
        OnSequenceEnd(Woman, "womanWork", () => Woman.Loop("womanIdle"));
        // This sound comes only when the clip's sequence ends, so OnStartScreen plays the first
        // one itself.
        OnSequenceEnd(Clip("banana_desk"), "banana", () => Audio.PlaySound(Sound_s1_banana));
    }

    protected override void OnStartScreen()
    {
        BeginVisit();
        SetState(WaitingForPressOnFlower);
        Audio.PlaySound(Sound_s1_banana);
        Audio.PlayBackgroundMusicScreen();
    }

    protected override void OnStateChanged() => GameObject.Get<ArrowHints>().HintManagerCheckState(mState.ToString());

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case WaitingForPressOnFlower:
                Hero.Loop("heroIdle1");
                Woman.Loop("womanIdle");
                mUIFlowerImage.SetActive(true);
                break;
            case RedLightApears:
                Perform(Hero, "heroRed", Sound_s1_heroRed, FLOW__SCREEN1__CLICK_FLOWER);
                break;
            case WaitingToPressOnRedLight:
                Hero.Loop("heroRedIdle");
                Offer(mUIRedBallImage);
                break;
            case RedLightIsGoingOut:
                Perform(Hero, "redOut", Sound_s1_redOut, FLOW__SCREEN1__CLICK_RED_LIGHT);
                break;
            case RedLightIsGone:
                Hero.Loop("heroIdle2");
                Offer(mUIOutImage, mUIWomanImage);
                break;
            case TryingToEscape:
                // The woman goes back to womanIdle through the handler set in OnCreate; the state
                // itself lasts until the hero's heroWork ends.
                Woman.Play("womanWork");
                Perform(Hero, "heroWork", Sound_s1_heroWork, FLOW__SCREEN1__TRY_TO_ESCAPE_RIGHT);
                break;
            case SmilingAtWoman:
                Woman.Play("WomanHeroOut");
                Animator.Play();
                Perform(Hero, "heroOut", Sound_s1_heroOut, FLOW__SCREEN1__SMILING_AT_WOMAN);
                break;
        }
    }

    private void OnHeroSequenceEnd(string sequence)
    {
        switch (sequence)
        {
            // The end of this idle sequence only makes a sound. heroRedIdle and heroIdle2 have no
            // case, so their ends change nothing.
            case "heroIdle1":
                Audio.PlaySound(Sound_s1_heroIdle1);
                break;
            case "heroRed":
                SetState(WaitingToPressOnRedLight);
                break;
            // Both sequences end in the same waiting state, so after a failed escape the player
            // can choose again between the way out and the woman.
            case "redOut" or "heroWork":
                SetState(RedLightIsGone);
                break;
            case "heroOut":
                SendScreenTime();
                SendScreenFinishedEvent(saveGame: true, nextScreen: -1, keepBackgroundMusic: false);
                break;
        }
    }
}
