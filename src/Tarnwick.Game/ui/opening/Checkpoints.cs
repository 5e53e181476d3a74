namespace Tarnwick.Game;

/// <summary>The rooms' records are never saved, so a game that resumes in mid-stretch rebuilds what the earlier rooms left behind.</summary>
public static class Checkpoints
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>Sets the records for a start at this screen, and returns what the hero carries there.</summary>
    public static GAME_ITEMS[] Restore(int screenIndex) => screenIndex switch
    {
        10 => RetrieveScreen9SaveState(),
        27 => RetrieveScreen26Save7State(),
        39 => RetrieveScreen39SaveState(),
        45 => RetrieveScreen45Save7State(),
        46 => RetrieveScreen46Save7State(),
        56 => RetrieveScreen56SaveState(),
        _ => [],
    };

    private static GAME_ITEMS[] RetrieveScreen9SaveState()
    {
        var (toilets, hatch) = (Game.screen7State, Game.screen8State);
        Game.screen10State.FirstTimeOnScreen = Game.screen9State.FirstTimeOnScreen = hatch.FirstTimeOnScreen = toilets.FirstTimeOnScreen = false;
        hatch.WaterIsOpen = hatch.HatchIsOpen = hatch.InPipe = true;
        toilets.IsLeftDoorOpen = toilets.AlreadyGotScrewDriver = true;
        return [];
    }

    private static GAME_ITEMS[] RetrieveScreen26Save7State()
    {
        Game.screen26State.firstTimeOnScreen = false;
        return RetrieveScreen9SaveState();
    }

    private static GAME_ITEMS[] RetrieveScreen39SaveState()
    {
        var saved = Game.playerData.savingPointInfo;
        var (shore, tank, antenna) = (Game.screen35State, Game.screen36State, Game.screen37State);
        shore.firstTimeOnScreen = tank.firstTimeOnScreen = antenna.firstTimeOnScreen = false;
        (shore.cableIsConnected, shore.tookCable, shore.wonTVGame) = (saved.screen35CableIsConnected, saved.screen35TookCable, saved.screen35WonMemoryGame);
        (tank.cableIsConnected, tank.wonSimonGame) = (saved.screen36CableIsConnected, saved.screen36WonSimonGame);
        (antenna.cableIsConnected, antenna.fishermanInWater, antenna.tookMask) = (true, false, true);
        return shore.tookCable && !tank.cableIsConnected ? [S37_Mask, S35_Cable] : [S37_Mask];
    }

    private static GAME_ITEMS[] RetrieveScreen45Save7State()
    {
        Game.screen41State.baterryIsIn = Game.screen41State.numbersGameWon = true;
        return [];
    }

    private static GAME_ITEMS[] RetrieveScreen46Save7State()
    {
        RetrieveScreen45Save7State();
        var traffic = Game.screen44State;
        traffic.firstTimeOnScreen = traffic.stickOnFloor = false;
        traffic.areGuysFighting = traffic.coverOnFloor = traffic.elephantOnScreen = traffic.flowerisOut = traffic.pipeIsConnected = traffic.pipeIsOut = true;
        Game.screen40State.birdGameWon = Game.screen46State.tookWheel = true;
        return [S46_Bycicle];
    }

    private static GAME_ITEMS[] RetrieveScreen56SaveState()
    {
        var cart = Game.screen54State;
        cart.cartDocking = cart.firstTimeOnScreen = Game.screen55State.firstTimeOnScreen = false;
        cart.cartEnteredFirstTime = cart.isDoorOpen = cart.solvedSafe = cart.tookCoin1 = cart.tookCoin2 = cart.tookManuela = true;
        return [];
    }
}
