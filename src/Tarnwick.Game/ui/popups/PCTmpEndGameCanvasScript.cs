/*
 * Plays the closing credits on a timed script and then leaves for the main menu. Start raises the
 * open flag in popupsManager and hands PlayEndSequnce to the step runner, where each yielded
 * number is the wait in seconds before the next step. Two image slots take turns, one fading in
 * over the other, while the text groups fade on the same clock. The sequence ends in ClosePopup,
 * which after a short delay runs DestroyMe to lower the flag, destroy the object and navigate.
 */
namespace Tarnwick.Game;

/// <summary>
/// The end credits as a pop-up that nothing in the flow opens: eight pictures taking turns in two slots, the credits in
/// three groups, a thank-you, and then back to the main menu by itself.
/// </summary>
public sealed class PCTmpEndGameCanvasScript : GameScript
{
    public const string Template = "PCTmpEndGameCanvas";

    /// <summary>When the pop-up asks for the main menu, after it started.</summary>
    public const float Length = 46.8f;

    /// <summary>
    /// The waits in PlayEndSequnce add up to 46.3 seconds, and this delay brings them to the 46.8
    /// of Length. Whoever changes a wait or this delay must change Length too.
    /// </summary>
    private const float CloseDelay = 0.5f;

    /// <summary>The credits play the music of this room's folder, as a room class counts.</summary>
    private const int CreditsMusicRoom = 48;

    private static readonly string[] DevTexts = ["DevText1", "DevText2", "PCDevelopmentTitle"];
    private static readonly string[] MusicTexts = ["MusicText1", "MusicText2", "PCMusicTitle"];
    private static readonly string[] ArtTexts = ["ArtText1", "ArtText2", "ArtText3", "PCArtTitle"];

    private double mPopupStartTime;
    /// <summary>
    /// Set by the first ClosePopup, so that a second call neither schedules DestroyMe again nor
    /// reports the screen time twice.
    /// </summary>
    private bool mClosing;

    private Image FirstImage => Part<Image>("firstImage");
    private Image SecondImage => Part<Image>("secondImage");

    public static void ShowPopup() => World.Current.Resources.Instantiate(Template);

    public void ClosePopup()
    {
        if (mClosing)
        {
            return;
        }

        mClosing = true;
        After(CloseDelay, DestroyMe);
        // The cast drops the fraction: a pop-up closed after 46.3 seconds is reported as 46.
        Analytics.SendScreenTiming(Name, (long)Time.Since(mPopupStartTime));
    }

    protected override void Start()
    {
        Localize("PCDevelopmentTitle", "OPEN_SCREEN__DEVELOPER_TITLE");
        Localize("PCMusicTitle", "OPEN_SCREEN__MUSIC_TITLE");
        Localize("PCArtTitle", "OPEN_SCREEN__ART_TITLE");
        Localize("ThankYouText", "TO_BE_CONTINUE__THANK_YOU");
        Analytics.SendScreenEvent(Name);
        mPopupStartTime = Time.Now;
        Game.popupsManager.PCTmpEndGamePopupOpen = true;
        StartSteps(PlayEndSequnce());
    }

    private IEnumerable<float> PlayEndSequnce()
    {
        (FirstImage.Enabled, SecondImage.Enabled) = (false, false);
        // The credits become black as well as clear, so later fades need only raise their alpha.
        // The thank-you and the backdrop keep their own colours.
        Set([.. DevTexts, .. MusicTexts, .. ArtTexts], new Color(0, 0, 0, 0));
        Part<Graphic>("ThankYouText").Alpha = 0;
        Part<Graphic>("BKImage").Alpha = 0;
        Part<Graphic>("BKImage").FadeTo(1, 3).Eased(Ease.OutCubic);
        Show(FirstImage, "pc_end_1");
        yield return 5;
        // The room class number is one less than the number SceneTable takes, so 48 is looked up
        // as 49. If the folder has no music clip, the call is skipped and the sound is left as it
        // was.
        if (World.Resources.HasSound($"{SceneTable.NameOf(CreditsMusicRoom + 1)}/{MusicClip}"))
        {
            Audio.PlayBackgroundMusicScreen(CreditsMusicRoom, 1, false);
        }

        FadeInAnew(FirstImage);
        Show(SecondImage, "pc_end_2");
        yield return 6;
        FirstImage.FadeTo(0, 0.5f);
        // The fade takes 0.5 seconds of this wait, which leaves one second with neither picture
        // showing.
        yield return 1.5f;
        FadeInAnew(SecondImage);
        // The first slot has faded out by now, so its picture can be exchanged unseen, 3.5 seconds
        // before it is needed.
        Show(FirstImage, "pc_end_3");
        yield return 3.5f;
        FadeInAnew(FirstImage);
        // From here on the older picture stays opaque underneath while the newer one fades in over
        // it, so the backdrop does not show through.
        ToTheBack(SecondImage);
        yield return 3.5f;
        TakeTurn(SecondImage, FirstImage, "pc_end_4");
        Fade(ArtTexts, 1, 0.5f);
        yield return 4;
        TakeTurn(FirstImage, SecondImage, "pc_end_5");
        // A fade of zero seconds takes the old group away at once, so that two groups of credits
        // never overlap.
        Fade(ArtTexts, 0, 0);
        Fade(DevTexts, 1, 0);
        yield return 3.5f;
        TakeTurn(SecondImage, FirstImage, "pc_end_6");
        Fade(DevTexts, 0, 0);
        Fade(MusicTexts, 1, 0.5f);
        yield return 3.5f;
        TakeTurn(FirstImage, SecondImage, "pc_end_7");
        Fade(MusicTexts, 0, 0);
        yield return 3.8f;
        TakeTurn(SecondImage, FirstImage, "pc_end_8");
        yield return 3;
        // The first slot still holds pc_end_7 behind the last picture. Unless it is cleared first,
        // it would reappear as the second slot fades out.
        FirstImage.Color = new Color(1, 1, 1, 0);
        SecondImage.FadeTo(0, 3);
        yield return 3;
        Part<Graphic>("ThankYouText").FadeTo(1, 1).Eased(Ease.OutCubic);
        yield return 3;
        Part<Graphic>("ThankYouText").FadeTo(0, 1).Eased(Ease.OutCubic);
        yield return 3;
        ClosePopup();
    }

    private void DestroyMe()
    {
        Game.popupsManager.PCTmpEndGamePopupOpen = false;
        GameObject.Destroy();
        Navigator.GoToMainMenu();
    }

    private void Show(Image slot, string picture) => slot.Picture = World.Resources.LoadPicture(picture);

    /// <summary>Clear white, drawn again, and faded in.</summary>
    private static void FadeInAnew(Image slot)
    {
        slot.Color = new Color(1, 1, 1, 0);
        slot.Enabled = true;
        slot.FadeTo(1, 0.5f);
    }

    /// <summary>A new picture comes in front, and the other slot goes behind it.</summary>
    private void TakeTurn(Image front, Image back, string picture)
    {
        // The front slot was covered by the other one until now, so its picture changes unseen. It
        // must be made clear before the other slot moves behind it, or the new picture would
        // appear at full strength.
        Show(front, picture);
        FadeInAnew(front);
        ToTheBack(back);
    }

    private static void ToTheBack(Image slot) => slot.GameObject.SiblingIndex = 0;

    private void Set(string[] texts, Color color) => Array.ForEach(texts, text => Part<Graphic>(text).Color = color);

    private void Fade(string[] texts, float to, float seconds) => Array.ForEach(texts, text => Part<Graphic>(text).FadeTo(to, seconds));
}
