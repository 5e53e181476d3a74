/*
 * Turns named events into changes of the bird's state, clip and body, and passes button, switch
 * and win events on to the level's overrides. StartLevel registers the handlers, and
 * PrepareToGameFinish removes them when the attempt ends by death, win, timeout or restart.
 * Landing on a floor or touching a platform clears the jumping flag, which lets Update make the
 * next jump.
 */
namespace Tarnwick.Game;

// What the bird and the props tell the level during an attempt.
public abstract partial class BirdGameLevelBase
{
    private (string Name, Action<object?> Handler)[] Listeners =>
    [
        (EVENT__BIRD_GAME_FLOOR_COLLISION, OnBirdFloorCollision),
        (EVENT__BIRD_GAME_ELECTRICITY_COLLISION, OnBirdElectricityCollision),
        (EVENT__BIRD_GAME_SPIKES_COLLISION, OnBirdSpikesCollision),
        (EVENT__BIRD_GAME_BUTTON_COLLISION, OnBirdButtonCollision),
        (EVENT__BIRD_GAME_SWITCH_COLLISION, OnBirdSwitchCollision),
        (EVENT__BIRD_GAME_ONOFFBUTTON_COLLISION, OnBirdOnOffButtonCollision),
        (EVENT__BIRD_GAME_ELEVATOR_ENTER, OnBirdElevatorEnter),
        (EVENT__BIRD_GAME_ELEVATOR_EXIT, OnBirdElevatorExit),
        (EVENT__BIRD_GAME_SPIDER_COLLISION, OnBirdSpiderCollision),
        (EVENT__BIRD_GAME_JUMPER_BOING, OnBirdJumperBoing),
    ];

    private void StartListeners() => Array.ForEach(Listeners, listener => Events.StartListening(listener.Name, listener.Handler));

    /// <summary>
    /// Listeners builds new delegates at each call, but delegates of the same method and instance
    /// compare equal, so these match the ones registered.
    /// </summary>
    private void RemoveListeners() => Array.ForEach(Listeners, listener => Events.StopListening(listener.Name, listener.Handler));

    private void OnBirdFloorCollision(object? payload)
    {
        if (mBirdState == BirdStateEnum.BirdDead)
        {
            return;
        }

        // Ending a jump loops the idle clip, so this has to come before the clip is chosen below,
        // or a bird that lands while walking would show the idle one.
        SetBirdJumping(false);
        mBirdClip.Loop(mBirdState is BirdStateEnum.MovingLeft or BirdStateEnum.MovingRight ? Dark("walk", "walk_black") : Dark("idle", "idle_black"));
    }

    private void OnBirdElectricityCollision(object? payload) => Die(Sound_birdgame_die_electricity, "electricity");

    private void OnBirdSpikesCollision(object? payload) => Die(Sound_birdgame_die_spike, "spike_hit");

    private void Die(string sound, string sequence)
    {
        if (mBirdState == BirdStateEnum.WaitingForStart)
        {
            return;
        }

        SetBirdState(BirdStateEnum.BirdDead);
        Audio.PlaySound(sound);
        // Also puts a riding bird back under the board, so that it does not travel on with the
        // lift after its death.
        PrepareToGameFinish();
        (mBirdBody.Velocity, mBirdBody.GravityScale) = (Vector2.Zero, 0);
        mBirdClip.Play(sequence);
    }

    private void OnBirdButtonCollision(object? payload) => BirdButtonCollision((int)payload!);

    private void OnBirdSwitchCollision(object? payload)
    {
        mBirdClip.Play(Dark("push", "push_black"));
        BirdSwitchCollision((int)payload!);
    }

    private void OnBirdOnOffButtonCollision(object? payload)
    {
        PrepareToGameFinish();
        SetBirdState(BirdStateEnum.Win);
        Audio.PlaySound(Sound_birdgame_win);
        mBirdClip.Play(Dark("win", "win_black"));
        (mBirdBody.Velocity, mBirdBody.GravityScale) = (Vector2.Zero, 0);
        BirdOnOffButtonCollision();
    }

    private void OnBirdJumperBoing(object? payload)
    {
        // Marks the bird as airborne, so Update adds no key jump to the jumper's push before it
        // lands.
        SetBirdJumping(true);
        mBirdBody.AddForceForOneStep(new(0, BIRD_JUMPER_FORCE));
    }

    private void OnBirdElevatorEnter(object? payload)
    {
        OnBirdFloorCollision(null);
        var platform = (GameObject)payload!;
        // Attaches the bird before the lift may be started below, so that it is carried from the
        // first movement.
        FollowFooting(platform);
        var elevator = platform.Parent!.Get<BirdGameElevatorScript>();
        // A lift with mMoveOnlyOnce set is started by the bird's touch, unless it has already made
        // its move.
        if (elevator.mMoveOnlyOnce && !elevator.mBalreadyMovedOnce)
        {
            elevator.EnableElevator(true);
        }
    }

    /// <summary>
    /// Checks the footing afresh instead of simply letting go: the bird keeps to a platform it
    /// still stands on, and returns to the board if there is none.
    /// </summary>
    private void OnBirdElevatorExit(object? payload) => FollowFooting();

    private void OnBirdSpiderCollision(object? payload)
    {
    }
}
