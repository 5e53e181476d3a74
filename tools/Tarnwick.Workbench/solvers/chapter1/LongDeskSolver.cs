using static Tarnwick.Game.FanRun;
using static Tarnwick.Game.GAME_ITEMS;

namespace Tarnwick.Workbench;

/// <summary>Does all that can be done with what is in the bar, and then goes back to screen 6 for more.</summary>
internal sealed class LongDeskSolver() : RoomSolver(7)
{
    private const string Out = "UIBackFromUnder", Right = "UIDeskRightImage", Center = "UIDeskCenterImage", Left = "UIDeskLeftImage";

    public override void Move(Simulation game)
    {
        if (NextStep(game) is var (mark, place))
        {
            // A mark that is off where the hero stands comes back when he has been elsewhere.
            TapFirst(game, "BookCloseButton", mark, "UIExitFanImage", place, Right, Out);
        }
    }

    /// <summary>The mark to tap and the mark that leads to it, or nothing while the fan does its work.</summary>
    private static (string Mark, string Place)? NextStep(Simulation game)
    {
        var (record, fan) = (game.Game.screen6State, game.Find<Screen6Manager>().Run);
        var wantedPower = record.CarrotHoldingPen ? FAN_STATE.Fan2 : FAN_STATE.Fan3;
        bool canWorkTheLight = !record.LightWasOpen || game.Has(record.PutLightBolb ? S5_Fly : S5_LightBolb);
        return record switch
        {
            { partyIsOn: true } => ("UI_ALExitLeftImage", Left),
            { pineapple_in_love: true } when game.Has(S6_Pen) => ("UIBoardImage", Left),
            _ when !game.Game.screen5State.TookWorm => ("UIWormImage", Out),
            { UsedFireCupOnPig: false } when game.Has(S5_FireCup) => ("UIPigCoffeeImage", Right),
            { BirdHeadOnFloor: true } => ("UIBirdHeadPositinImage", Out),
            _ when game.Has(S6_Birdhead) && canWorkTheLight => ("UILightPositionImage", Out),
            { FlyIsOut: true } when record.CarrotHoldingPen || !record.LeafIsDown =>
                fan.CurrentPhase == Phase.Closing || fan.mFanState == wantedPower ? null : ("UIFanImage", Out),
            { PenIsDown: true } => ("UIPenPositionImage", Center),
            _ when game.Has(S6_Worm) => ("UIBunnyImage", Left),
            { CandyIsDown: true, TookCandy: false } => ("UICandyImage", Left),
            { LeafIsDown: true, TookLeaf: false } => ("UILeafPositionImage", Left),
            _ when game.Has(S5_LoveCup) => ("UIPineappleCupImage", Left),
            _ => ("UI_ARGoToRightScreenImage", Out),
        };
    }
}
