/*
 * Plays the left half of the room, where the hero kicks a pinata, later breaks it with the broom
 * and takes the toy out. TapOnTheLeft turns a pressed mark into a state, EnterOnTheLeft plays it,
 * and OnLeftHeroStop picks the next state when the hero's clip ends. Before his first trip to the
 * corridor he can only kick the pinata; once back he stands on its other side, where HitPiniyata
 * can break it. The broom comes from the corridor and the toy goes back there, both by way of
 * Items.
 */
using static Tarnwick.Game.Screen3Manager.SCREEN_STATE;

namespace Tarnwick.Game;

// The staff room: the pinata and the toy in it.
public sealed partial class Screen3Manager
{
    /// <summary>Seconds into "takeToy" at which the toy leaves the floor.</summary>
    public const float ToyPickUpTime = 2.15f;

    /// <summary>
    /// Remembers across the walk and the first kick that the player asked for the right half, not
    /// the pinata.
    /// </summary>
    private bool mStateGoingDirectlyToRightScreen;

    private ClipPlayer LeftHero => Clip("hero3_baked");
    private ClipPlayer Pinata => Clip("pinyata_baked");
    private GameObject mUIPinyataPositionImage => Part("UIPinyataPositionImage");
    private GameObject mUIGoRightPositionImage => Part("UI_ARGoRightPositionImage");
    private GameObject mUITakeToyPositionImage => Part("UITakeToyPositionImage");

    private SCREEN_STATE? TapOnTheLeft(GameObject mark)
    {
        // The first press always starts the same walk, whichever mark it hits. With the arrow the
        // path is "walk1", KickPiniyata, "kick1", StandingNearPiniyata and only then GoToRight.
        if (mState == WaitingToGoToPiniyataArea && (mark == mUIPinyataPositionImage || mark == mUIGoRightPositionImage))
        {
            mStateGoingDirectlyToRightScreen = mark == mUIGoRightPositionImage;
            return WalkToPiniyata;
        }

        // One mark has two meanings: a hit when the hero stands to the right of the pinata, a
        // plain kick otherwise. A mark of the other half gives null, and OnUIPress then asks
        // TapOnTheRight.
        return mark == mUIPinyataPositionImage ? (mState == StandingNearPiniyataRight ? HitPiniyata : KickPiniyata)
            : mark == mUIGoRightPositionImage ? GoToRight
            : mark == mUITakeToyPositionImage ? TakeToy
            : null;
    }

    private void OnLeftHeroStop(string sequence)
    {
        SetState(sequence switch
        {
            "open" => WaitingToGoToPiniyataArea,
            "walk1" => KickPiniyata,
            "kick1" => StandingNearPiniyata,
            "walkOut1" or "walkOut2" or "walkOut3" => SwitchToRightScreen,
            "open2" or "kick2" => StandingNearPiniyataRight,
            "break" => PiniyataIsBroken,
            "takeToy" => TookToy,
            _ => null,
        });
        if (sequence == "break")
        {
            Social.MarkAchievment(achievement_piniyata_crusher);
        }
    }

    private void EnterOnTheLeft(SCREEN_STATE state)
    {
        switch (state)
        {
            case WalkIn:
                LeftHero.GameObject.SetActive(true);
                LeftHero.Play("open");
                Audio.PlaySound(Sound_s3_hero_open);
                break;
            case WaitingToGoToPiniyataArea:
                LeftHero.Loop("idle1");
                Offer(mUIPinyataPositionImage, mUIGoRightPositionImage);
                break;
            case WalkToPiniyata:
                Perform(LeftHero, "walk1", Sound_s3_hero_walk1);
                break;
            // The flag is cleared as it is used, or each later kick from this side would send the
            // hero off to the right.
            case StandingNearPiniyata when mStateGoingDirectlyToRightScreen:
                mStateGoingDirectlyToRightScreen = false;
                FollowWith(GoToRight);
                break;
            case StandingNearPiniyata:
                LeftHero.Loop("idle2");
                Offer(mUIPinyataPositionImage, mUIGoRightPositionImage);
                break;
            case KickPiniyata:
                Pinata.Play("kick1");
                Perform(LeftHero, "kick1", Sound_s3_hero_kick, FLOW__SCREEN3__KICK_PINIYATA);
                break;
            // The three clips differ only in where the hero starts and whether he carries the toy;
            // all end in SwitchToRightScreen. The toy is tested first, as it outweighs the place.
            case GoToRight when Items.HaveItem(S3_Toy):
                Perform(LeftHero, "walkOut3", Sound_s3_hero_walkOut3);
                break;
            case GoToRight when mState == StandingNearPiniyataRight:
                Perform(LeftHero, "walkOut2", Sound_s3_hero_walkOut2);
                break;
            case GoToRight:
                Perform(LeftHero, "walkOut1", Sound_s3_hero_walkOut1);
                break;
            case OnBackToLeftScreen:
                Perform(LeftHero, "open2", Sound_s3_hero_open2);
                break;
            case StandingNearPiniyataRight:
                LeftHero.Loop("idle3");
                // The pinata is not offered while the hero carries the toy or the hammer got for
                // it.
                mUIPinyataPositionImage.SetActive(!Items.HaveItem(S3_Toy) && !Items.HaveItem(S3_Hammer));
                Offer(mUIGoRightPositionImage);
                break;
            // Without the broom the case below plays "kick2", which ends in
            // StandingNearPiniyataRight, so the player may try again.
            case HitPiniyata when Items.HaveItem(S3_Broom):
                mStateBreakPiniyata = true;
                Pinata.Play("break");
                Perform(LeftHero, "break", Sound_s3_hero_break, FLOW__SCREEN3__BREAK_PINIYATA);
                break;
            case HitPiniyata:
                Pinata.Play("kick2");
                Perform(LeftHero, "kick2", Sound_s3_hero_kick);
                break;
            case PiniyataIsBroken:
                LeftHero.Loop("idle3");
                Navigator.EnableSelfieImage(true, 0);
                Offer(mUITakeToyPositionImage);
                break;
            case TakeToy:
                Navigator.EnableSelfieImage(false, -1);
                Perform(LeftHero, "takeToy", Sound_s3_hero_takeToy);
                HideToyDelayed();
                break;
            case TookToy:
                // The toy is handed over only when "takeToy" has ended, and the broom goes in the
                // same step. GoToRight then finds the toy and plays "walkOut3".
                Items.AddItem(S3_Toy);
                Items.RemoveItem(S3_Broom);
                LeftHero.Play("idle4");
                Offer(mUIGoRightPositionImage);
                break;
        }
    }

    /// <summary>
    /// The toy is seen as part of the pinata's clip, so that clip changes 2.15 seconds into the
    /// hero's, as he picks it up.
    /// </summary>
    private void HideToyDelayed() => After(ToyPickUpTime, () => Pinata.Play("idle3"));
}
