namespace Tarnwick.Game;

/// <summary>A room: a screen that is a state machine, moved on by taps and by the ends of sequences.</summary>
public abstract class RoomScript<TState>(int screenIndex) : ScreenBaseScript(screenIndex) where TState : struct, Enum
{
    private TState? followUp;
    private (Errand Errand, TState Then)? pending;
    private bool entering;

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
        bool wasEntering = entering;
        entering = true;
        try
        {
            Enter(newState);
        }
        finally
        {
            entering = wasEntering;
        }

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

    /// <summary>
    /// Sets off on a walk, or a stand-up, that brings the hero where the errand is done, and asks for the errand: as soon
    /// as the room gives control back at the walk's end, it takes the errand and enters its state. Returns the walk's
    /// state, to be entered.
    /// </summary>
    protected TState WalkThen(TState walk, Errand errand, TState then)
    {
        errand.Ask();
        pending = (errand, then);
        return walk;
    }

    /// <summary>Binds a tap area to the state that a tap on it chooses, if any.</summary>
    protected void OnTap(GameObject mark, Func<TState?> choose) => OnTap(mark, () => SetState(choose()));

    /// <summary>Does a state's work.</summary>
    protected abstract void Enter(TState state);

    protected virtual void OnStateChanged() => CheckHintButtons();

    private protected sealed override void OnVisitBegins()
    {
        pending?.Errand.Take();
        pending = null;
    }

    private protected sealed override void OnOffered()
    {
        if (pending is not var (errand, then))
        {
            return;
        }

        pending = null;
        if (!errand.Take())
        {
            return;
        }

        if (entering)
        {
            FollowWith(then);
        }
        else
        {
            SetState(then);
        }
    }
}
