namespace Tarnwick.Game;

/// <summary>
/// A room of the sky that shows its sub-screens in turn behind the navigator's curtain: the room closes the curtain itself
/// as the hero walks off one, changes the picture while it is shut, and opens it on the next, all without leaving the screen.
/// </summary>
public abstract class SkyRoomScript<TState>(int screenIndex) : RoomScript<TState>(screenIndex) where TState : struct, Enum
{
    /// <summary>Which of the room's three pictures shows: 0 as the scene is made, 1 after the first change.</summary>
    public int mStateCurrentSubScreen { get; protected set; }

    protected override bool DoNotShowHints => true;

    public override void OnPrepareToCloseScreen()
    {
        Navigator.mOpeningMovie.Ended.Remove(OnCurtainStop);
        base.OnPrepareToCloseScreen();
    }

    /// <summary>
    /// A visit begins with the marks off and the opening state, the room listening to the curtain, and the sky's music
    /// if none plays: that of the screen whose sound folder is given (-1, this screen's own).
    /// </summary>
    protected void BeginTheVisit(TState opening, int musicOf, int flowStep)
    {
        ResetMarks();
        SetState(opening);
        Navigator.mOpeningMovie.Ended.Add(OnCurtainStop);
        if (!Audio.IsBackgroundMusicPlaying())
        {
            Audio.PlayBackgroundMusicScreen(musicOf, 1, true);
        }

        SendGameFlowEventWithCheck(flowStep);
        Analytics.SendScreenEvent(Name);
    }

    /// <summary>Shuts the curtain on this sub-screen; the room stays locked in its state until it opens on the next.</summary>
    protected static void CloseCurtain() => Navigator.mOpeningMovie.Play("close");

    /// <summary>With the curtain shut: changes the picture for the next sub-screen and names the state that opens it.</summary>
    protected abstract TState ChangeSubScreen();

    private void OnCurtainStop(ClipPlayer curtain)
    {
        if (curtain.EndedSequence != "close")
        {
            return;
        }

        var next = ChangeSubScreen();
        Navigator.mOpeningMovie.Play("open");
        SetState(next);
    }
}
