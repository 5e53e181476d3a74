namespace Tarnwick.Game;

/// <summary>
/// The rules of a puzzle, with no drawing: the moves open in a state, the state that a move makes, and whether a state
/// is won or lost. The room plays its moves one at a time, and its opponent and the searches try them ahead; all go
/// through these rules. <see cref="Apply"/> leaves the state that it is given as it was, so a search may keep it.
/// </summary>
public interface IPuzzle<TState, TMove>
{
    /// <summary>The moves open in a state, in the order in which they are tried.</summary>
    IEnumerable<TMove> Moves(TState state);

    /// <summary>The state that a move makes, as a new state.</summary>
    TState Apply(TState state, TMove move);

    bool IsWon(TState state);

    /// <summary>No play from this state can win it any more.</summary>
    bool IsLost(TState state);
}
