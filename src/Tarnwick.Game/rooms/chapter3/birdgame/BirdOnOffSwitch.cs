namespace Tarnwick.Game;

/// <summary>The exit switch of a level: touching it wins. It never turns off again while the game is open.</summary>
public sealed class BirdOnOffSwitch : GameScript
{
    public int switchId { get; set; }

    public bool mSwitchOn { get; private set; }

    protected override void Start() => GameObject.Get<Body>().TriggerEntered.Add(other =>
    {
        if (other.Tag == BirdGameTags.Bird && !mSwitchOn)
        {
            mSwitchOn = true;
            Animator.Play("BirdGameOnOffSwitchAnimation");
            Events.TriggerEvent(EVENT__BIRD_GAME_ONOFFBUTTON_COLLISION, switchId);
        }
    });
}
