namespace Tarnwick.Game;

/// <summary>A room of the pipe maze: the hero comes in, waits at a spot, and leaves by the arrow that is tapped, all as its <see cref="Junction"/> says.</summary>
public abstract class MazeRoom(int screenIndex) : RoomScript<MazeRoom.SCREEN_STATE>(screenIndex)
{
    private MazeEntry? entry;
    private (MazeExit Exit, string? Sequence)? leaving;

    /// <summary>The states of all the rooms; each uses the few that its table names.</summary>
    public enum SCREEN_STATE
    {
        None,
        WalkIn, WalkInLeft, WalkInRight, WalkInTop, WalkInBottom, WalkInTopLeft, WalkInLeftBottom, WalkInFromLeft, WalkInFromRight, WalkInFromTop, WalkInFromBottom,
        ReadyOnLeft, ReadyOnRight, ReadyOnBottom, ReadyStandOnLeft, WaitLeft, WaitRight, WaitTop, WaitTopLeft, WaitLeftBotttom,
        GoLeft, GoRight, GoUp, GoDown, GoLeftUp, GoLeftDown, ExitLeft, ExitRight,
        ShowRedLight, TakeToiletPaper,
    }

    public Junction Junction => Maze.Rooms[mScreenIndex];

    /// <summary>How the hero came in on this visit.</summary>
    protected MazeEntry Entry => entry ?? Junction.Entry;
    protected ClipPlayer Hero => Clip(Junction.HeroClip);

    /// <summary>Whether this visit starts the music. Moves within a scene leave it playing.</summary>
    protected virtual bool StartsMusic => false;

    public override int GetPicHintIndex(bool activate) => Items.HaveItem(S7_Wheel) ? SCREEN7__MAZE_TO_WHEEL : SCREENX__MAZE_MAP;

    public override void OnUIPress(GameObject UIObject)
    {
        if (leaving is null)
        {
            SetState(Junction.Exits.FirstOrDefault(exit => exit.Mark == UIObject.Name)?.State);
        }
        else
        {
            ShowONGoingAnimation();
        }
    }

    protected override void OnCreate() => OnSequenceEnd(Hero, OnHeroSequenceEnd);

    protected override void OnStartScreen()
    {
        (entry, leaving) = (Junction.Entry, null);
        ResetMarks();
        if (StartsMusic)
        {
            Audio.PlayBackgroundMusicScreen(Maze.FirstScreen - 1);
        }

        SetState(entry.State);
        SendGameFlowEventWithCheck(Junction.EnterStep);
    }

    protected override void Enter(SCREEN_STATE state)
    {
        if (state == Entry.State)
        {
            ComeIn();
        }
        else if (state == Entry.Spot)
        {
            Wait();
        }
        else
        {
            SetOff(Junction.Exits.First(exit => exit.State == state));
        }
    }

    protected virtual void ComeIn()
    {
        Perform(Hero, Entry.Sequence);
        Entry.Cue.Play();
    }

    protected virtual void Arrive() => SetState(Entry.Spot);

    protected virtual void Wait()
    {
        if (Entry.Cue == PipeCue.Crawl)
        {
            Audio.StopSound2();
        }

        Offer([.. Junction.Exits.Select(exit => Part(exit.Mark))]);
    }

    protected virtual void OnHeroSequenceEnd(string sequence)
    {
        if (sequence == Entry.Sequence)
        {
            Arrive();
        }
        else if (leaving is { } move && sequence == move.Sequence)
        {
            Leave(move.Exit);
        }
    }

    private void SetOff(MazeExit exit)
    {
        var move = Junction.MoveFrom(Entry.Spot, exit.Side);
        leaving = (exit, move.Sequence);

        // Where three ways meet, the arrows stay up while he drops down the hole.
        if (exit.Side != Side.Bottom || Junction.Exits.Length < 3)
        {
            ShowONGoingAnimation();
        }

        if (move.Sequence is null)
        {
            Leave(exit);
        }
        else
        {
            Hero.Play(move.Sequence);
        }

        move.Cue.Play();
    }

    private void Leave(MazeExit exit)
    {
        Maze.Rooms.GetValueOrDefault(exit.Target)?.EnterFrom?.Side = exit.Side.Opposite();
        bool isCheckpoint = exit.Target == Maze.PaperScreen && Game.screen26State.firstTimeOnScreen;
        SendScreenFinishedEvent(isCheckpoint, exit.Target, keepBackgroundMusic: exit.Target != Maze.HatchScreen);
    }
}
