using State = Tarnwick.Game.MazeRoom.SCREEN_STATE;

namespace Tarnwick.Game;

public enum Side { Left, Right, Top, Bottom }

/// <summary>What is heard of a way of getting about in the pipes. The staging also takes from it how the hero moves.</summary>
public enum PipeCue { Silent, Crawl, CrawlAfterTurning, Grab, Land, Jump, WalkAndJump, Hang, Slide, LateSlide }

/// <summary>How the hero comes in from a side, and the state in which he then waits.</summary>
public sealed record MazeEntry(Side From, State State, string Sequence, PipeCue Cue, State Spot);

/// <summary>An opening, with its arrow and the screen behind it.</summary>
public sealed record MazeExit(Side Side, string Mark, int Target, State State);

/// <summary>How the hero gets from a spot to an opening. Without a sequence he leaves at once.</summary>
public sealed record MazeMove(State Spot, Side To, string? Sequence, PipeCue Cue);

/// <summary>All that sets one room of the maze apart from the others.</summary>
public sealed record Junction(int Screen, string HeroClip, int EnterStep, EntryField? EnterFrom, MazeExit[] Exits, MazeEntry[] Entries, MazeMove[] Moves)
{
    /// <summary>The way in that the room's record asks for.</summary>
    public MazeEntry Entry => EnterFrom is null ? Entries[0] : Entries.First(e => e.From == EnterFrom.Side);

    public MazeMove MoveFrom(State spot, Side to) => Moves.FirstOrDefault(m => m.Spot == spot && m.To == to) ?? new(spot, to, null, PipeCue.Silent);
}

/// <summary>The field of a room's record that says where the hero comes in. Each record has an enumeration of its own for it.</summary>
public sealed class EntryField(Func<Side> read, Action<Side> write)
{
    public delegate ref T Field<T>(GameManager game);

    public Side Side
    {
        get => read();
        set => write(value);
    }

    public static EntryField Of<T>(Field<T> field) where T : struct, Enum => new(
        () => SideOf(field(GameManager.Instance)),
        side => field(GameManager.Instance) = Enum.GetValues<T>().First(value => SideOf(value) == side));

    /// <summary>A value is named after its side: "TopLeft" is an opening in the top.</summary>
    private static Side SideOf(Enum value) => Enum.GetValues<Side>().First(side => $"{value}".StartsWith($"{side}", StringComparison.Ordinal));
}
