/*
 * Ties the level's props together: the button starts the elevator, the switch cuts the barrier's
 * current, and each lights its own wire. FindProps has to run before ResetProps or either handler,
 * since the prop fields are null until then.
 */
namespace Tarnwick.Game;

/// <summary>The bird game's first level: a lever puts out the barrier, and a button starts the lift to the exit.</summary>
public sealed class BirdGameLevel1Script : BirdGameLevelBase
{
    private BirdGameElevatorScript? mElevatorScript;
    private BirdGameButtonScript mButtonScript = null!;
    private BirdGameSwitchScript mSwitchScript = null!;
    private BirdGameElectricityScript mBirdGameElectricityScript = null!;

    /// <summary>
    /// The elevator field stands for all four props, as FindProps fills them together.
    /// </summary>
    protected override bool HasFoundProps => mElevatorScript is not null;

    protected override Vector2 StartPosition => new(-3.52f, -1.43886f);

    protected override void FindProps()
    {
        mElevatorScript = Prop<BirdGameElevatorScript>("Level1ElevatorUpDown");
        mBirdGameElectricityScript = Prop<BirdGameElectricityScript>("Level1Electrocity");
        mButtonScript = Prop<BirdGameButtonScript>("Level1BirdButton");
        mSwitchScript = Prop<BirdGameSwitchScript>("Level1BirdSwitch");
    }

    protected override void ResetProps()
    {
        mButtonScript.Reset();
        mElevatorScript!.Reset();
        mSwitchScript.Reset();
        mBirdGameElectricityScript.EnableElectricity(true);
    }

    protected override string[] Wires => ["Level1WireButton", "Level1WireSwitch"];

    protected override void BirdButtonCollision(int buttonId)
    {
        // buttonId goes unused because the level looks up a single button; the elevator carries on
        // from its current trip time.
        mElevatorScript!.EnableElevator(true);
        LightWire("Level1WireButton", true);
    }

    protected override void BirdSwitchCollision(int switchId)
    {
        mBirdGameElectricityScript.EnableElectricity(false);
        LightWire("Level1WireSwitch", true);
    }
}
