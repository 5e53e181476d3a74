namespace Tarnwick.Game;

/// <summary>A room: a screen that is a state machine, moved on by taps and by the ends of sequences.</summary>
public abstract class RoomScript<TState>(int screenIndex) : ScreenBaseScript(screenIndex) where TState : struct, Enum
{
    private TState? followUp;

    /// <summary>While <see cref="Enter"/> runs, this is still the state that is being left.</summary>
    public TState mState { get; protected set; }

    /// <summary>Enters a state, unless the room is in it.</summary>
    protected void SetState(TState newState)
    {
        if (newState.Equals(mState))
        {
            return;
        }

        Log.Info($"Screen state from: {mState} to: {newState}");
        Enter(newState);
        (mState, var next, followUp) = (newState, followUp, null);
        OnStateChanged();
        SetState(next);
    }

    /// <summary>Enters a state if there is one, so that a tap or a sequence's end can be looked up in a switch.</summary>
    protected void SetState(TState? newState)
    {
        if (newState is { } state)
        {
            SetState(state);
        }
    }

    /// <summary>From within <see cref="Enter"/>: goes on to another state as soon as this one has been entered.</summary>
    protected void FollowWith(TState state) => followUp = state;

    /// <summary>Does a state's work.</summary>
    protected abstract void Enter(TState state);

    protected virtual void OnStateChanged() => CheckHintButtons();
}
