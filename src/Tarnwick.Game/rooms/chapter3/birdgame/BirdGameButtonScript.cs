/*
 * Waits for the bird's touch, and on the first one sinks the circle, plays the press sound and
 * raises an event carrying buttonId, so that a listener can tell which button it was. isEnabled
 * then shuts out further touches until a reset.
 */
namespace Tarnwick.Game;

/// <summary>A floor button: the bird presses it down, and it stays down until the level resets it.</summary>
public sealed class BirdGameButtonScript : BirdGameProp
{
    public const float BUTTON_UP_Y_POSITION = 0.1f;
    public const float BUTTON_DOWN_Y_POSITION = 0.04f;

    public bool isEnabled { get; private set; }

    public int buttonId { get; set; }

    private GameObject mButtonCircle => Part("ButtonCircle");

    protected override void OnStart()
    {
        // Touched hangs on both signals, so one landing can call it twice; isEnabled lets just the
        // first call through.
        Body.TriggerEntered.Add(Touched);
        Body.ContactBegan.Add(Touched);
    }

    protected override void OnReset()
    {
        isEnabled = false;
        mButtonCircle.LocalPosition = mButtonCircle.LocalPosition with { Y = BUTTON_UP_Y_POSITION };
    }

    private void Touched(GameObject other)
    {
        if (!IsBird(other) || isEnabled)
        {
            return;
        }

        isEnabled = true;
        Events.TriggerEvent(EVENT__BIRD_GAME_BUTTON_COLLISION, buttonId);
        Audio.PlaySound(Sound_birdgame_press);
        mButtonCircle.LocalPosition = mButtonCircle.LocalPosition with { Y = BUTTON_DOWN_Y_POSITION };
    }
}
