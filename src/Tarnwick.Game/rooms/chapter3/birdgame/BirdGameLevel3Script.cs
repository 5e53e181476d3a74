/*
 * Runs a level whose darkness is a state shared with the base class: mIsLightOff selects the
 * bird's dark clips there and keeps the zap loop going here. FindProps fills the fields,
 * ResetProps brings back the lit, unplayed level, and the collision overrides answer events that
 * the base receives. The button starts the zap timer; a win or the next reset stops it.
 */
namespace Tarnwick.Game;

/// <summary>The bird game's third level, the dark one: a button puts the lights out, and in the dark the zaps light the way now and then.</summary>
public sealed class BirdGameLevel3Script : BirdGameLevelBase
{
    public static readonly float LIGHT_ZAP_INTERVAL = 4.0f;

    private BirdGameButtonScript? mButtonScript;
    private BirdGameSwitchScript mSwitchScript = null!;
    private BirdGameGateScript mBirdGameGateScript = null!;
    private BirdGameElevatorScript[] mElevatorsScript = [];
    private Timer? mZapRoutine;

    protected override bool HasFoundProps => mButtonScript is not null;

    protected override Vector2 StartPosition => new(-4.44f, 1.58f);

    protected override void FindProps()
    {
        mButtonScript = Prop<BirdGameButtonScript>("Level3BirdButton");
        mSwitchScript = Prop<BirdGameSwitchScript>("Level3BirdSwitch");
        mBirdGameGateScript = Prop<BirdGameGateScript>("Level3Gate");
        mElevatorsScript = [.. Enumerable.Range(1, 4).Select(n => Prop<BirdGameElevatorScript>($"Level3ElevatorUpDown{n}"))];
    }

    protected override void ResetProps()
    {
        // The timer runs on after a death or a timeout, so it is stopped here, before another
        // press of the button can start a second one.
        mZapRoutine?.Stop();
        Array.ForEach(mElevatorsScript, elevator => elevator.Reset());
        Animator.Play("BirdGameLevel3LightsOnAnimation");
        mButtonScript!.Reset();
        mSwitchScript.Reset();
        mBirdGameGateScript.Reset();
        mIsLightOff = false;
    }

    protected override void BirdButtonCollision(int buttonId)
    {
        Log.Info("Turning off lights");
        Animator.Play("BirdGameLevel3LightsOffAnimation");
        Audio.PlaySound(Sound_birdgame_lights_off);
        // Set before the steps start, because ZapWhileDark ends at once if it finds the flag
        // false.
        mIsLightOff = true;
        mZapRoutine = StartSteps(ZapWhileDark());
    }

    protected override string[] Wires => ["Level3WireSwitch"];

    protected override void BirdSwitchCollision(int switchId)
    {
        mBirdGameGateScript.OpenGate();
        LightWire("Level3WireSwitch", true);
    }

    protected override void BirdOnOffButtonCollision()
    {
        Animator.Play("BirdGameLevel3LightsOnAnimation");
        // mIsLightOff stays true after a win, so the loop would not end by itself.
        mZapRoutine?.Stop();
    }

    private IEnumerable<float> ZapWhileDark()
    {
        while (mIsLightOff)
        {
            // Waiting comes first, so the first zap plays a full interval after the lights go out.
            yield return LIGHT_ZAP_INTERVAL;
            Animator.Play("BirdGameLevel3LightsZapAnimation");
        }
    }
}
