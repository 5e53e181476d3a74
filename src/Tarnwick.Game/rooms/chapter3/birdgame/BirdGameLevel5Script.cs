/*
 * Maps four buttons and a switch onto three gates, an electric barrier and the wires. A button's
 * slot number ties these together: FindProps writes it to buttonId, BirdButtonCollision branches
 * on the id it is given, and WireOf turns it into a wire name. PrepareLevel parks the bird at
 * StartPosition, and StartLevel then moves it to EntryPosition.
 */
namespace Tarnwick.Game;

/// <summary>The bird game's last level: three gates and four buttons, two of which open and slam the same gate in turn, and a spider on patrol.</summary>
public sealed class BirdGameLevel5Script : BirdGameLevelBase
{
    /// <summary>
    /// Indexes into the five places of mButtonsScript; place 1 stays null, so code that walks the
    /// whole array has to allow for it.
    /// </summary>
    private static readonly int[] ButtonSlots = [0, 2, 3, 4];

    private readonly BirdGameButtonScript?[] mButtonsScript = new BirdGameButtonScript?[5];
    private BirdGameSwitchScript? mSwitchScript;
    private BirdGameGateScript[] mBirdGameGatesScript = [];
    private BirdGameElevatorScript mElevatorUpDownScript = null!;
    private BirdGameElectricityScript mElectricity = null!;
    private BirdGameSprider mSprider = null!;

    /// <summary>Where the bird appears once the curtain is open.</summary>
    public static Vector2 EntryPosition => new(3.93f, 1.35f);

    /// <summary>
    /// The switch stands for all the props: while it is null, PrepareLevel just notes that it was
    /// asked for, and Start runs it once FindProps is done.
    /// </summary>
    protected override bool HasFoundProps => mSwitchScript is not null;

    /// <summary>Off the picture while the curtain opens.</summary>
    protected override Vector2 StartPosition => new(-20, -20);

    public override void StartLevel()
    {
        base.StartLevel();
        mBirdGO.LocalPosition = EntryPosition;
    }

    protected override void FindProps()
    {
        mSwitchScript = Prop<BirdGameSwitchScript>("Level5BirdSwitch");
        foreach (int slot in ButtonSlots)
        {
            // Object names count from 1, so slot 2 is Level5BirdButton3.
            mButtonsScript[slot] = Prop<BirdGameButtonScript>($"Level5BirdButton{slot + 1}");
            mButtonsScript[slot]!.buttonId = slot;
        }

        mElevatorUpDownScript = Prop<BirdGameElevatorScript>("Level5ElevatorUpDown");
        mBirdGameGatesScript = [.. Enumerable.Range(1, 3).Select(n => Prop<BirdGameGateScript>($"Level5Gate{n}"))];
        mElectricity = Prop<BirdGameElectricityScript>("Level5Electrocity");
        mSprider = Prop<BirdGameSprider>("Level5Spider");
    }

    protected override void ResetProps()
    {
        mSwitchScript!.Reset();
        Array.ForEach(mButtonsScript, button => button?.Reset());
        mElevatorUpDownScript.Reset();
        Array.ForEach(mBirdGameGatesScript, gate => gate.Reset());
        // The barrier begins live; the button in slot 4 turns it off.
        mElectricity.EnableElectricity(true);
        mSprider.Reset();
    }

    protected override string[] Wires => ["Level5WireSwitch", .. ButtonSlots.Select(WireOf)];

    protected override void BirdButtonCollision(int buttonId)
    {
        switch (buttonId)
        {
            case 0:
                mBirdGameGatesScript[1].OpenGate();
                break;
            case 2:
                mBirdGameGatesScript[2].OpenGate();
                // The partner in slot 3 is reset and its wire put out, and case 3 does the
                // reverse, so of these two wires just the one pressed last is lit.
                mButtonsScript[3]!.Reset();
                LightWire(WireOf(3), false);
                break;
            case 3:
                mBirdGameGatesScript[2].CloseGate(true);
                mButtonsScript[2]!.Reset();
                LightWire(WireOf(2), false);
                break;
            case 4:
                mElectricity.EnableElectricity(false);
                break;
        }

        LightWire(WireOf(buttonId), true);
    }

    protected override void BirdSwitchCollision(int switchId)
    {
        mBirdGameGatesScript[0].OpenGate();
        LightWire("Level5WireSwitch", true);
    }

    /// <summary>The wire from the button in that slot, named as the button is.</summary>
    private static string WireOf(int slot) => $"Level5WireButton{slot + 1}";
}
