/*
 * Ties one button and one switch to five elevators, three barriers and a gate. The button puts out
 * the first barrier; the switch starts the first elevator, opens the gate and plays the wire
 * animation. FindProps must have filled the fields before ResetProps or a handler uses them, and
 * ResetProps puts the props back as they were before the handlers changed them.
 */
namespace Tarnwick.Game;

/// <summary>The bird game's second level: four sliding platforms, three barriers, and a lever that opens the gate and starts the lift.</summary>
public sealed class BirdGameLevel2Script : BirdGameLevelBase
{
    /// <summary>
    /// Order matters: BirdSwitchCollision starts index 0, so Level2ElevatorUpDown has to stay
    /// first.
    /// </summary>
    private static readonly string[] ElevatorNames =
        ["Level2ElevatorUpDown", "Level2ElevatorLeftRight1", "Level2ElevatorLeftRight2", "Level2ElevatorLeftRight3", "Level2ElevatorLeftRight4"];

    private BirdGameElevatorScript[]? mElevatorsScript;
    private BirdGameButtonScript mButtonScript = null!;
    private BirdGameSwitchScript mSwitchScript = null!;
    private BirdGameElectricityScript mBirdGameElectricityScript = null!;
    private BirdGameElectricityScript mBirdGameElectricityScript2 = null!;
    private BirdGameElectricityScript mBirdGameElectricityScript3 = null!;
    private BirdGameGateScript mBirdGameGateScript = null!;

    protected override bool HasFoundProps => mElevatorsScript is not null;

    protected override Vector2 StartPosition => new(4.33f, -0.27f);

    protected override void FindProps()
    {
        mElevatorsScript = [.. ElevatorNames.Select(Prop<BirdGameElevatorScript>)];
        mButtonScript = Prop<BirdGameButtonScript>("Level2BirdButton");
        mSwitchScript = Prop<BirdGameSwitchScript>("Level2BirdSwitch");
        mBirdGameElectricityScript = Prop<BirdGameElectricityScript>("Level2Electrocity1");
        mBirdGameElectricityScript2 = Prop<BirdGameElectricityScript>("Level2Electrocity2");
        mBirdGameElectricityScript3 = Prop<BirdGameElectricityScript>("Level2Electrocity3");
        mBirdGameGateScript = Prop<BirdGameGateScript>("Level2Gate");
    }

    protected override void ResetProps()
    {
        // Each elevator returns to its own starting time, direction and activity, so those set to
        // move from the start go on shuttling while the others wait.
        Array.ForEach(mElevatorsScript!, elevator => elevator.Reset());
        mButtonScript.Reset();
        mSwitchScript.Reset();
        mBirdGameElectricityScript.EnableElectricity(true);
        mBirdGameElectricityScript2.EnableElectricity(true);
        mBirdGameElectricityScript3.EnableElectricity(true);
        mBirdGameGateScript.Reset();
    }

    protected override string[] Wires => ["Level2WireButton", "Level2WireSwitch"];

    protected override void BirdButtonCollision(int buttonId)
    {
        // Only the first barrier goes out; the handlers here leave the second and third alone.
        mBirdGameElectricityScript.EnableElectricity(false);
        LightWire("Level2WireButton", true);
    }

    protected override void BirdSwitchCollision(int switchId)
    {
        mElevatorsScript![0].EnableElevator(true);
        // Does nothing if the gate is already open or opening.
        mBirdGameGateScript.OpenGate();
        LightWire("Level2WireSwitch", true);
        Animator.Play("BirdGameLevel2WireCurrentAnimation");
    }
}
