/*
 * Runs a four-step blink loop over two barriers, beside a button that starts the lift and a switch
 * that opens the gate. StartLevel starts the loop once the base has begun the attempt; Blink then
 * advances mElectricityLoopIndex, and ShowStep turns the step into a state for either barrier. The
 * loop runs on past a death or a win until ResetProps stops it and rewinds the index, which has to
 * happen before the next StartLevel.
 */
namespace Tarnwick.Game;

/// <summary>The bird game's fourth level: a row of two barriers that blink in turn, to be passed in time.</summary>
public sealed class BirdGameLevel4Script : BirdGameLevelBase
{
    public const float ELECTRICITY_INTERVAL_TIME = 0.35f;

    private BirdGameButtonScript? mButtonScript;
    private BirdGameSwitchScript mSwitchScript = null!;
    private BirdGameGateScript mBirdGameGateScript = null!;
    private BirdGameElevatorScript mElevatorScript = null!;
    private BirdGameElectricityScript[] mElectricityRow = [];
    private Timer? mBlinkRoutine;

    /// <summary>
    /// The step that Blink shows next, from 0 to 3, wrapping to 0 after 3.
    /// </summary>
    public int mElectricityLoopIndex { get; private set; }

    protected override bool HasFoundProps => mButtonScript is not null;

    protected override Vector2 StartPosition => new(-4.58f, -0.8f);

    public override void StartLevel()
    {
        base.StartLevel();
        mBlinkRoutine = StartSteps(Blink());
    }

    protected override void FindProps()
    {
        mElevatorScript = Prop<BirdGameElevatorScript>("Level4ElevatorUpDown");
        mButtonScript = Prop<BirdGameButtonScript>("Level4BirdButton");
        mSwitchScript = Prop<BirdGameSwitchScript>("Level4BirdSwitch");
        mBirdGameGateScript = Prop<BirdGameGateScript>("Level4Gate");
        // The order matters: ShowStep gives the first barrier step 0 and the second step 2.
        mElectricityRow = [Prop<BirdGameElectricityScript>("Level4Electrocity2"), Prop<BirdGameElectricityScript>("Level4Electrocity4")];
    }

    protected override void ResetProps()
    {
        Array.ForEach(mElectricityRow, electricity => electricity.EnableElectricity(false));
        mElevatorScript.Reset();
        mButtonScript!.Reset();
        mSwitchScript.Reset();
        mBirdGameGateScript.Reset();
        // StartLevel overwrites this field, so a timer left running could no longer be stopped and
        // would advance the same index alongside the new one.
        mBlinkRoutine?.Stop();
        mElectricityLoopIndex = 0;
    }

    protected override void BirdButtonCollision(int buttonId)
    {
        mElevatorScript.EnableElevator(true);
        LightWire("Level4WireButton", true);
    }

    protected override string[] Wires => ["Level4WireSwitch", "Level4WireButton"];

    protected override void BirdSwitchCollision(int switchId)
    {
        mBirdGameGateScript.OpenGate();
        LightWire("Level4WireSwitch", true);
    }

    /// <summary>First on, both off, second on, both off, and again; each warns of its flash for the two steps before it.</summary>
    private IEnumerable<float> Blink()
    {
        // With the index at 0 this shows step 3, so the first barrier warns AboutToFire for one
        // interval before it comes on.
        ShowStep((mElectricityLoopIndex + 3) % 4);
        while (true)
        {
            yield return ELECTRICITY_INTERVAL_TIME;
            ShowStep(mElectricityLoopIndex);
            mElectricityLoopIndex = (mElectricityLoopIndex + 1) % 4;
        }
    }

    private void ShowStep(int step)
    {
        Flash(mElectricityRow[0], step, 0);
        Flash(mElectricityRow[1], step, 2);
    }

    /// <summary>On at its own step of the loop; one step before, about to fire; two steps before, stirring.</summary>
    private static void Flash(BirdGameElectricityScript electricity, int step, int ownStep)
    {
        // Counts the steps left until this barrier's turn, 0 to 3; adding 4 keeps the remainder
        // from going negative. At step 3, ownStep 0 gives (0 - 3 + 4) % 4 = 1, AboutToFire, and
        // ownStep 2 gives 3, None.
        switch ((ownStep - step + 4) % 4)
        {
            case 0:
                electricity.EnableElectricity(true);
                break;
            case 1:
                electricity.WaitToFlash(BirdGameElectricityScript.Warning.AboutToFire);
                break;
            case 2:
                electricity.WaitToFlash(BirdGameElectricityScript.Warning.Stirring);
                break;
            default:
                electricity.WaitToFlash(BirdGameElectricityScript.Warning.None);
                break;
        }
    }
}
