/*
 * Runs a three-picture walk that ends with flowers to pick, as a state machine in which Enter
 * plays or loops the hero's sequences and OnHeroDone turns each ending into the next state. The
 * two walks to the left end by closing the curtain; the base class then calls ChangeSubScreen for
 * the new picture and enters the state it returns. In the last picture the scene goes round
 * between Idle9 and the pick states until the flags in mStateFlowersPicked are all set, and then
 * goes on through Think to Finish.
 */
using static Tarnwick.Game.Screen61Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>
/// Screen 62, the flowers in the sky, in three pictures: the hero steps off the balloon and walks on over the clouds, twice,
/// to a meadow where four red flowers grow; he picks them, stops to think, and walks on to the end of the journey.
/// </summary>
public sealed class Screen61Manager() : SkyRoomScript<Screen61Manager.SCREEN_STATE>(screenIndex: 62)
{
    public enum SCREEN_STATE
    {
        None, Open4, Idle7, GoLeft, Open5, Idle8, Open6, Idle9, PickFlower1, PickFlower2, PickFlower3, PickFlower4, Think, Idle10, Finish,
    }

    /// <summary>The flowers that have been picked; each counts from the moment its pick begins.</summary>
    public bool[] mStateFlowersPicked { get; } = new bool[4];

    private ClipPlayer Hero => Clip("hero61_baked");
    private GameObject mBackground61A => Part("Background61A");
    private GameObject mBackground61B => Part("Background61B");
    private GameObject mForeground61B => Part("Foreground61B");
    /// <summary>
    /// The order here must agree with mUIFlowers, mStateFlowersPicked and the number passed to
    /// Pick, since one index serves them all: index 0 is Flower1, its tap target and its flag. Each
    /// read builds a new array from the named parts.
    /// </summary>
    private GameObject[] mFlowers => [Part("Flower1"), Part("Flower2"), Part("Flower3"), Part("Flower4")];
    private GameObject mUIOutLeft => Part("UI_61OutLeft");
    private GameObject[] mUIFlowers => [Part("UI_61Flower1"), Part("UI_61Flower2"), Part("UI_61Flower3"), Part("UI_61Flower4")];
    private GameObject mUIFinish => Part("UI_61Finish");

    public override int GetPicHintIndex(bool activate) => 0;

    protected override void OnCreate()
    {
        // Everything that belongs to the second and third pictures starts hidden, the flowers
        // included, until ChangeSubScreen shows it.
        mBackground61A.SetActive(false);
        mBackground61B.SetActive(false);
        mForeground61B.SetActive(false);
        Array.ForEach(mFlowers, flower => flower.SetActive(false));
        OnSequenceEnd(Hero, OnHeroDone);
        OnTap(mUIOutLeft, () => GoLeft);
        OnTap(mUIFlowers[0], () => PickFlower1);
        OnTap(mUIFlowers[1], () => PickFlower2);
        OnTap(mUIFlowers[2], () => PickFlower3);
        OnTap(mUIFlowers[3], () => PickFlower4);
        OnTap(mUIFinish, () => Finish);
    }

    /// <summary>
    /// The 60 matters only when the screen is entered in silence; music that is already playing is
    /// left to run on.
    /// </summary>
    protected override void OnStartScreen() => BeginTheVisit(Open4, musicOf: 60, FLOW__SCREEN61__ENTER);

    protected override void Enter(SCREEN_STATE state)
    {
        switch (state)
        {
            case Open4:
                Perform(Hero, "open4", Sound_s61_sky_9_open4_WithSwooshSound);
                break;
            case Idle7:
                Hero.Loop("idle7");
                Offer(mUIOutLeft);
                break;
            // GoLeft is reached from both Idle7 and Idle8, and the counter tells them apart: 0 in
            // the first picture plays "go_left1", while 1 in the second falls to the plain case
            // below and plays "go_left2".
            case GoLeft when mStateCurrentSubScreen == 0:
                Perform(Hero, "go_left1", Sound_s61_sky_9_go_left1);
                break;
            case GoLeft:
                Perform(Hero, "go_left2", Sound_s61_sky_9_go_left2);
                break;
            case Open5:
                PerformOn(Hero, "open5", Sound_s61_sky_9_open5_WithSwooshSound);
                break;
            case Idle8:
                Hero.Loop("idle8");
                Offer(mUIOutLeft);
                break;
            case Open6:
                PerformOn(Hero, "open6", Sound_s61_sky_9_open6_WithSwooshSound);
                break;
            case Idle9:
                Hero.Loop("idle9");
                // Only flowers still unpicked are offered. With flags true, false, true, false,
                // the targets at index 1 and 3 are offered, so a flower that is gone cannot be
                // chosen from this list again.
                Offer([.. mUIFlowers.Where((_, k) => !mStateFlowersPicked[k])]);
                break;
            case PickFlower1:
                Pick(0, "take_flower1", Sound_s61_sky_9_take_flower1);
                break;
            case PickFlower2:
                Pick(1, "take_flower2", Sound_s61_sky_9_take_flower2);
                break;
            case PickFlower3:
                Pick(2, "take_flower3", Sound_s61_sky_9_take_flower3);
                break;
            case PickFlower4:
                Pick(3, "take_flower4", Sound_s61_sky_9_take_flower4);
                break;
            case Think:
                PerformOn(Hero, "think", Sound_s61_sky_9_think);
                break;
            case Idle10:
                Hero.Loop("idle10");
                Offer(mUIFinish);
                break;
            case Finish:
                Perform(Hero, "finish", Sound_s61_sky_9_finish);
                break;
        }
    }

    /// <summary>The flower leaves the meadow as he reaches for it: from then on it is his, and the sequence shows it in his hand.</summary>
    private void Pick(int flower, string sequence, string sound)
    {
        Perform(Hero, sequence, sound);
        mFlowers[flower].SetActive(false);
        // The flag is set as the pick starts, so by the time its sequence ends OnHeroDone already
        // counts this flower. Set any later than that, the fourth pick would lead back to Idle9
        // with no flower left to offer.
        mStateFlowersPicked[flower] = true;
    }

    /// <summary>A second stretch of cloud; and then the meadow, with its four flowers.</summary>
    protected override SCREEN_STATE ChangeSubScreen()
    {
        // The first change, at 0, leads to Open5; the second finds 1 and leads to Open6. The
        // counter must become 1 here, as GoLeft also reads it to choose the second walk.
        if (mStateCurrentSubScreen == 0)
        {
            mStateCurrentSubScreen = 1;
            mBackground61A.SetActive(true);
            return Open5;
        }

        mBackground61B.SetActive(true);
        mForeground61B.SetActive(true);
        // The flowers are all shown without looking at the flags, which holds because picking is
        // offered only from Idle9, after this change.
        Array.ForEach(mFlowers, flower => flower.SetActive(true));
        return Open6;
    }

    private void OnHeroDone(string sequence)
    {
        switch (sequence)
        {
            case "open4":
                SetState(Idle7);
                break;
            // The walks set no state of their own; the next one comes from ChangeSubScreen once
            // the curtain has shut.
            case "go_left1" or "go_left2":
                CloseCurtain();
                break;
            case "open5":
                SetState(Idle8);
                break;
            case "open6":
                SetState(Idle9);
                break;
            case "take_flower1" or "take_flower2" or "take_flower3" or "take_flower4":
                // The flowers may be picked in any order, since the count of flags decides and not
                // which sequence ended. After three picks one flag is still false and he returns
                // to Idle9; after the fourth he goes on to Think.
                SetState(mStateFlowersPicked.All(picked => picked) ? Think : Idle9);
                break;
            case "think":
                SetState(Idle10);
                break;
            case "finish":
                // Unlike the balloon scene, this one does not ask for the music to be kept when it
                // ends.
                SendScreenFinishedEvent(saveGame: false, nextScreen: -1, keepBackgroundMusic: false);
                break;
        }
    }
}
