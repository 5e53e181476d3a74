using static Tarnwick.Game.GAME_ITEMS;
using static Tarnwick.Game.PhoneGameScript;

namespace Tarnwick.Workbench;

/// <summary>Plays the boathouse of screen 37 from what its records, its TV game and its tank show: it works where there is work, and otherwise goes where the next lies.</summary>
internal sealed class SharkSolver() : RoomSolver(37)
{
    public override void Move(Simulation game)
    {
        var room = game.Find<Screen36Manager>();
        var record = game.Game.screen36State;
        if (PlaySimon(game, room, record))
        {
            return;
        }

        if (room.IsPhoneOnScreen)
        {
            game.TypeMessage(NextMessage(game) ?? LakeCodes.Selfie);
            return;
        }

        if (game.CanTap("UI_36Worm") && !record.tookWorm)
        {
            game.Tap("UI_36Worm");
            return;
        }

        if (SetTheTank(game, record))
        {
            return;
        }

        TapFirst(game, [.. Errands(game, record, room), LeaveFor(game)]);
    }

    /// <summary>The message that the shark should get next, if any: the eye first, then the worm, then the selfie once the tank shows the code.</summary>
    public static IReadOnlyList<int>? NextMessage(Simulation game)
    {
        var record = game.Game.screen36State;
        return !record.crabEyeFellDown && !record.tookEye ? LakeCodes.SharkMad
            : !record.tookWorm ? LakeCodes.FeedFish
            : !game.Game.screen39State.allLightsAreOn && Screen36Manager.TankShowsTheCode() ? LakeCodes.Selfie
            : null;
    }

    /// <summary>Whether there is anything left to do in the boathouse with what the hero has now.</summary>
    public static bool HasWork(Simulation game)
    {
        var record = game.Game.screen36State;
        return (game.Game.screen35State.tookCable && !record.cableIsConnected)
            || (record.cableIsConnected && !record.wonSimonGame)
            || record.eyeOnFloor
            || (record.numOfFishInTank < Screen36Manager.TankFish && (game.Has(S35_Fish1) || game.Has(S35_Fish2)))
            || ((game.Has(S38_Tape) || record.cassetteInVCR) && NextMessage(game) is not null)
            || (record.numOfFishInTank == Screen36Manager.TankFish && !game.Game.screen39State.allLightsAreOn && !Screen36Manager.TankShowsTheCode());
    }

    private static bool PlaySimon(Simulation game, Screen36Manager room, GameManager.Screen36State record)
    {
        if (!record.cableIsConnected || record.wonSimonGame)
        {
            return false;
        }

        if (room.SimonAwaitsTaps)
        {
            game.Tap($"DT_ns36TV{room.SimonGame!.Expected}Image");
        }

        return true;
    }

    /// <summary>Taps the first fish that does not yet stand as the code says.</summary>
    private static bool SetTheTank(Simulation game, GameManager.Screen36State record)
    {
        if (record.numOfFishInTank < Screen36Manager.TankFish || game.Game.screen39State.allLightsAreOn)
        {
            return false;
        }

        int fish = Enumerable.Range(0, Screen36Manager.TankFish).FirstOrDefault(i => record.fishTankIndex[i] != LakeCodes.TankCode[i], -1);
        if (fish < 0 || !game.CanTap($"DT_36Fish{fish + 1}"))
        {
            return false;
        }

        game.Tap($"DT_36Fish{fish + 1}");
        return true;
    }

    private static IEnumerable<string> Errands(Simulation game, GameManager.Screen36State record, Screen36Manager room)
    {
        if (game.Game.screen35State.tookCable && !record.cableIsConnected)
        {
            yield return "UI_36Cable";
        }

        if (record.eyeOnFloor)
        {
            yield return "UI_36Eye";
        }

        if (game.Has(S35_Fish1) || game.Has(S35_Fish2))
        {
            yield return "UI_36FishTank";
        }

        if ((game.Has(S38_Tape) || record.cassetteInVCR) && NextMessage(game) is not null)
        {
            yield return room.IsCrabWorkingOut ? "UI_36Phone" : "UI_36TV";
        }
    }

    /// <summary>The way out: left to the antenna room while its mask, the pipe or the guitar waits there, otherwise right to the lakeside.</summary>
    private static string LeaveFor(Simulation game)
    {
        var (antenna, cave) = (game.Game.screen37State, game.Game.screen39State);
        bool left = !antenna.tookMask || (game.Has(S36_Eye) && !antenna.usedHoleWithEye) || (cave.allLightsAreOn && !cave.tookGuitar) || game.Has(S39_Guitar);
        return HasWork(game) ? "" : left ? "UI_AL36GoOutLeft" : "UI_AR36GoOutRight";
    }
}
