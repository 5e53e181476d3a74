namespace Tarnwick.Game;

/// <summary>A room: a screen that is a state machine, moved on by taps and by the ends of sequences.</summary>
public abstract class RoomScript<TState>(int screenIndex) : ScreenBaseScript(screenIndex) where TState : struct, Enum
{
    private TState? followUp;
    private Errand? pending;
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
    /// Sets off on a walk, or a stand-up, that brings the hero where the errand is done, and keeps the errand: as soon as
    /// the room gives control back at the walk's end, it goes on with it. Returns the walk's state, to be entered.
    /// </summary>
    protected TState WalkThen(TState walk, Errand errand)
    {
        pending = errand;
        return walk;
    }

    /// <summary>Whether this errand waits for a walk to end.</summary>
    protected bool IsPending(Errand errand) => pending == errand;

    /// <summary>Binds a tap area to the state that a tap on it chooses, if any.</summary>
    protected void OnTap(GameObject mark, Func<TState?> choose) => OnTap(mark, () => SetState(choose()));

    /// <summary>Does a state's work.</summary>
    protected abstract void Enter(TState state);

    protected virtual void OnStateChanged() => CheckHintButtons();

    private protected sealed override void OnVisitBegins() => pending = null;

    private protected sealed override void OnOffered()
    {
        if (pending is { } errand)
        {
            pending = null;
            if (entering)
            {
                FollowWith(errand.State);
            }
            else
            {
                SetState(errand.State);
            }
        }
    }

    /// <summary>What a tap asked for that must wait until a walk or a stand-up has brought the hero there; the room names each one.</summary>
    protected sealed class Errand(TState state)
    {
        public TState State => state;
    }
}
