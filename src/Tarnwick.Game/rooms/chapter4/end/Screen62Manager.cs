/*
 * Plays the end movie as a timed list of steps and then leaves for the main menu. The steps,
 * credits and part names come from EndMovie; here each cue of a step is turned into fades,
 * pictures, sounds or flags. Everything is hidden at creation, the texts get their words at the
 * start, and only then does entering Open start the movie. A tap and the movie's last cue both end
 * in LeaveForMainMenu, which lets just the first of them through.
 */
using static Tarnwick.Game.EndMovie;
using static Tarnwick.Game.Screen62Manager.SCREEN_STATE;

namespace Tarnwick.Game;

/// <summary>Screen 63, the end movie: the hero's last scene in the office, the credits over the end pictures, and "The end".</summary>
public sealed class Screen62Manager() : ScreenBaseScript(63)
{
    /// <summary>
    /// Text keys, not part names: each is shared by several credit lines below, so one translation
    /// serves them all.
    /// </summary>
    private const string TheClerk = "OPEN_SCREEN__CAST_HERO", TheLight = "OPEN_SCREEN__CAST_LIGHT", TheBoss = "OPEN_SCREEN__CAST_BOSS";

    /// <summary>Lines of the credits that name one of the cast, in the player's language.</summary>
    private static readonly Dictionary<string, string> CastLines = new()
    {
        ["Text1b"] = TheClerk,
        ["Text1c"] = TheLight,
        ["Text5b"] = TheBoss,
        ["Text7b"] = TheClerk,
        ["Text7c"] = TheBoss,
        ["Text7d"] = TheLight,
        ["Text10b"] = TheClerk,
        ["Text10c"] = TheLight,
        ["Text10d"] = TheBoss,
        ["Text11b"] = TheBoss,
    };

    private SCREEN_STATE mState;
    /// <summary>
    /// Null until Open starts the movie; kept so that leaving can stop it halfway.
    /// </summary>
    private Timer? mEndMovie;
    /// <summary>
    /// Raised by the WaitForTap cue and dropped on leaving; taps before it do nothing.
    /// </summary>
    private bool mWaitingForEndClick;
    private bool mLeaving;

    public enum SCREEN_STATE { None, Open }

    /// <summary>A tap now leaves for the main menu.</summary>
    public bool IsWaitingForEndClick => mWaitingForEndClick;

    protected override bool DoNotShowHints => true;

    private GameObject mEndScreen => Part("EndScreen");
    private Graphic mBackBlackImage => Part<Graphic>(Black);

    public override int GetPicHintIndex(bool activate) => 0;

    public override void OnPrepareToCloseScreen()
    {
        // Undoes the switch-off in OnStartScreen, so that the next screen has its pause button.
        Navigator.PauseButtonEnabled(true);
        base.OnPrepareToCloseScreen();
    }

    /// <summary>The tap on the whole screen: once "The end" shows, it leaves.</summary>
    public void OnUIEndScreenClicked()
    {
        if (mWaitingForEndClick)
        {
            LeaveForMainMenu();
        }
    }

    protected override void OnCreate()
    {
        mEndScreen.SetActive(false);
        mBackBlackImage.Alpha = 0;
        // Groups are counted from 0 but the texts are named from 1, so index 0 hides the texts of
        // group 1. They start at alpha 0 because the Fade cues bring them in.
        foreach (var text in Credits.Index().SelectMany(group => Texts(group.Index + 1)).Append(TheEnd))
        {
            Part<Graphic>(text).Alpha = 0;
        }

        foreach (int slot in Enumerable.Range(1, Slots))
        {
            // Only the alpha is zero: the tint stays white, so a picture faded in later is not
            // darkened.
            Part<Graphic>(Image(slot)).Color = new Color(1, 1, 1, 0);
        }

        OnClick("EndScreenButton", OnUIEndScreenClicked);
    }

    protected override void OnStartScreen()
    {
        Audio.StopBackgroundMusic();
        foreach (var (group, (key, _)) in Credits.Index())
        {
            // Credits gives the key of the "a" line only, so index 0 fills Text1a; the cast names
            // on lines "b" to "d" come from CastLines.
            Localize($"Text{group + 1}a", key);
        }

        Localize(TheEnd, TheEndKey);
        foreach (var (line, key) in CastLines)
        {
            Localize(line, key);
        }

        // Comes after the texts are filled, because this starts the movie that shows them.
        SetState(Open);
        Navigator.PauseButtonEnabled(false);
        SendGameFlowEventWithCheck(FLOW__SCREEN62__ENTER);
        Analytics.SendScreenEvent(Name);
        Audio.PlaySound(Sound_s62_office3_sounds);
    }

    private void SetState(SCREEN_STATE state)
    {
        // Entering Open a second time must not start a second movie beside the first.
        if (state == mState)
        {
            return;
        }

        Log.Info($"Screen state from: {mState} to: {state}");
        mState = state;
        if (state == Open)
        {
            mEndMovie = StartSteps(PlayEndMovie());
        }
    }

    /// <summary>
    /// Runs all the cues of a step in one go and then hands its wait to the timer. Cues in a step
    /// therefore start together, apart from a fade's own delay, and their order in the list still
    /// counts.
    /// </summary>
    private IEnumerable<float> PlayEndMovie()
    {
        foreach (var step in Steps)
        {
            foreach (var cue in step.Cues)
            {
                Do(cue);
            }

            yield return step.Wait;
        }
    }

    private void Do(EndCue cue)
    {
        // There is no default case: a new kind of cue passes silently until it gets a case here.
        switch (cue)
        {
            case PlayClip play:
                Clip(play.Clip).Play("Default");
                break;
            case StartEndMusic:
                // The last argument is the loop flag, so the end music plays through once.
                Audio.PlayBackgroundMusicScreen(-1, 1, false);
                break;
            case Fade fade:
                foreach (string target in fade.Targets)
                {
                    Part<Graphic>(target).FadeTo(fade.To, fade.Seconds).Delayed(fade.Delay);
                }

                break;
            case ShowPicture show:
                var slot = Part<Image>(Image(show.Slot));
                slot.Picture = World.Resources.LoadPictureIfAny(EndPicture(show.Picture));
                // A width of 0 keeps the size the slot already has, which may come from an earlier
                // picture in the same slot.
                if (show.Width > 0)
                {
                    slot.Size = new Vector2(show.Width, show.Height);
                }

                break;
            case Remove remove:
                foreach (string target in remove.Targets)
                {
                    // Destroyed rather than hidden, so a later step cannot fade these targets in
                    // again.
                    Part(target).Destroy();
                }

                break;
            case BlackBehind behind:
                // Black takes the place that the text has among its siblings at this moment.
                mBackBlackImage.GameObject.SiblingIndex = Part(behind.Text).SiblingIndex;
                break;
            case SlotToBlack toBlack:
                // Reads where black stands now, so a BlackBehind cue that runs earlier decides
                // where this picture lands.
                Part(Image(toBlack.Slot)).SiblingIndex = mBackBlackImage.GameObject.SiblingIndex;
                break;
            case ClearBlack:
                mBackBlackImage.Color = new Color(0, 0, 0, 0);
                break;
            case ShowEndScreen:
                ShowTheEndScreen();
                break;
            case ReportFlow flow:
                SendGameFlowEventWithCheck(flow.Id);
                break;
            case WaitForTap:
                mWaitingForEndClick = true;
                break;
            case BackToMainMenu:
                // The movie's own way out, for a player who never taps; it stops the timer from
                // inside one of its own steps.
                LeaveForMainMenu();
                break;
        }
    }

    private void ShowTheEndScreen()
    {
        mEndScreen.SetActive(true);
        Clip(End1).Play("Default");
        Clip(End2).Play("Default");
        // The start is set first, since the tween moves from the current position: from zero down
        // to minus EndScreenDrop.
        mEndScreen.LocalPosition = Vector2.Zero;
        mEndScreen.TweenValue(() => mEndScreen.LocalPosition, p => mEndScreen.LocalPosition = p, new Vector2(0, -EndScreenDrop), EndScreenDropTime);
    }

    /// <summary>Asks for the main menu once: a tap just before the movie ends by itself does not ask again.</summary>
    private void LeaveForMainMenu()
    {
        if (mLeaving)
        {
            return;
        }

        (mLeaving, mWaitingForEndClick) = (true, false);
        // Without this, later cues could still run while the main menu is on its way.
        mEndMovie?.Stop();
        Log.Info("The end movie is over, back to the main menu");
        Navigator.GoToMainMenu();
    }
}
