namespace Tarnwick.Game;

/// <summary>The rooms' records are never saved, so a game that resumes in mid-stretch rebuilds what the earlier rooms left behind.</summary>
public static class Checkpoints
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>Sets the records for a start at this screen, as its row of the screen table says, and returns what the hero carries there.</summary>
    public static GAME_ITEMS[] Restore(int screenIndex) => ScreenTable.Of(screenIndex)?.Restore?.Invoke() ?? [];

    /// <summary>Into the pipes, with the hatch open and the toilets done.</summary>
    public static GAME_ITEMS[] InThePipes()
    {
        var (toilets, hatch) = (Game.screen7State, Game.screen8State);
        Game.screen10State.FirstTimeOnScreen = Game.screen9State.FirstTimeOnScreen = hatch.FirstTimeOnScreen = toilets.FirstTimeOnScreen = false;
        hatch.WaterIsOpen = hatch.HatchIsOpen = hatch.InPipe = true;
        toilets.IsLeftDoorOpen = toilets.AlreadyGotScrewDriver = true;
        return [];
    }

    /// <summary>At the toilet paper, at the far end of the pipes.</summary>
    public static GAME_ITEMS[] AtThePaper()
    {
        Game.screen26State.firstTimeOnScreen = false;
        return InThePipes();
    }

    /// <summary>At the bottom of the lake, with what was done on the shore as the save remembers it.</summary>
    public static GAME_ITEMS[] AtTheLakeBottom()
    {
        var saved = Game.playerData.savingPointInfo;
        var (shore, tank, antenna) = (Game.screen35State, Game.screen36State, Game.screen37State);
        shore.firstTimeOnScreen = tank.firstTimeOnScreen = antenna.firstTimeOnScreen = false;
        (shore.cableIsConnected, shore.tookCable, shore.wonTVGame) = (saved.screen35CableIsConnected, saved.screen35TookCable, saved.screen35WonMemoryGame);
        (tank.cableIsConnected, tank.wonSimonGame) = (saved.screen36CableIsConnected, saved.screen36WonSimonGame);
        (antenna.cableIsConnected, antenna.fishermanInWater, antenna.tookMask) = (true, false, true);
        return shore.tookCable && !tank.cableIsConnected ? [S37_Mask, S35_Cable] : [S37_Mask];
    }

    /// <summary>After the numbers game, with the battery in.</summary>
    public static GAME_ITEMS[] AfterTheNumbers()
    {
        Game.screen41State.baterryIsIn = Game.screen41State.numbersGameWon = true;
        return [];
    }

    /// <summary>At the wheel, with the traffic sorted out.</summary>
    public static GAME_ITEMS[] AtTheWheel()
    {
        AfterTheNumbers();
        var traffic = Game.screen44State;
        traffic.firstTimeOnScreen = traffic.stickOnFloor = false;
        traffic.areGuysFighting = traffic.coverOnFloor = traffic.elephantOnScreen = traffic.flowerisOut = traffic.pipeIsConnected = traffic.pipeIsOut = true;
        Game.screen40State.birdGameWon = Game.screen46State.tookWheel = true;
        return [S46_Bycicle];
    }

    /// <summary>After the cart, with the safe solved and the coins taken.</summary>
    public static GAME_ITEMS[] AfterTheCart()
    {
        var cart = Game.screen54State;
        cart.cartDocking = cart.firstTimeOnScreen = Game.screen55State.firstTimeOnScreen = false;
        cart.cartEnteredFirstTime = cart.isDoorOpen = cart.solvedSafe = cart.tookCoin1 = cart.tookCoin2 = cart.tookManuela = true;
        return [];
    }
}
