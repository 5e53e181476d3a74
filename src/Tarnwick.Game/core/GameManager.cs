namespace Tarnwick.Game;

/// <summary>The state of one run: the saved player data, what the rooms remember, and which pop-ups are open.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public readonly PopupsManager popupsManager = new();

    /// <summary>The game time at which the current visit to a screen began.</summary>
    public double screenTimeCounter { get; set; }

    public PlayerDataVO playerData { get; private set; } = null!;

    /// <summary>The record of every room that keeps one.</summary>
    public IEnumerable<RoomRecord> Records => typeof(GameManager).GetFields().Select(f => f.GetValue(this)).OfType<RoomRecord>();

    public void Initialize()
    {
        playerData = new PlayerDataVO();
        LoadData();
        World.Platform.Device.KeepScreenAwake();
    }

    public void SaveData()
    {
        Log.Info("Saving data");
        LocalStorage.SavePlayerData(playerData.ConvertToXMLStr());
    }

    public void ClearAllStates()
    {
        foreach (var record in Records)
        {
            record.Clear();
        }
    }

    /// <summary>Offers the rate-us dialog, once a run, when the hero has all three coins of the forest.</summary>
    public void Check3CoinsRateUs()
    {
        if (!screen27State.showedRateUsOn3Coins && new[] { S27_Coin, S31_Coin, S31_Coin2 }.All(Items.HaveItem))
        {
            RateUsCanvasScript.ShowRateUsDialogIfNeeded();
            screen27State.showedRateUsOn3Coins = true;
        }
    }

    private void LoadData()
    {
        Log.Info("Loading data");
        if (LocalStorage.LoadPlayerData(playerData))
        {
            Events.TriggerEvent(EVENT__DATA_IS_LOADED);
        }
    }
}
