namespace Tarnwick.Game;

/// <summary>A lever switch: the bird throws it on passing, and it stays thrown until the level resets it.</summary>
public sealed class BirdGameSwitchScript : BirdGameProp
{
    public const float SWITCH_ANGLE = 35.0f;

    public int switchId { get; set; }

    public bool mSwitchIsOn { get; private set; }

    private GameObject mStick => Part("BirdSwitchSwitch");

    protected override void OnStart() => Body.TriggerEntered.Add(other =>
    {
        if (IsBird(other) && !mSwitchIsOn)
        {
            mSwitchIsOn = true;
            Events.TriggerEvent(EVENT__BIRD_GAME_SWITCH_COLLISION, switchId);
            Audio.PlaySound(Sound_birdgame_switch);
            SetStick(-SWITCH_ANGLE);
        }
    });

    protected override void OnReset()
    {
        mSwitchIsOn = false;
        SetStick(SWITCH_ANGLE);
    }

    // The lever's angles are counterclockwise; the drawing turns clockwise.
    private void SetStick(float degrees) => mStick.Rotation = -degrees;
}
