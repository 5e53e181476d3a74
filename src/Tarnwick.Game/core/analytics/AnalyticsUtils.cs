/*
 * Turns game events into a name with key and value pairs and hands them to the platform's
 * analytics through the private Send. Story steps first pass a check against the player's saved
 * data, so a repeated step goes no further. The other events go out on every call, with no filter
 * and no save. Apart from that check the class keeps no state: callers do the counting and timing.
 */
namespace Tarnwick.Game;

/// <summary>Reports what the player does, one operation for each kind of event.</summary>
public sealed partial class AnalyticsUtils : Singleton<AnalyticsUtils>
{
    /// <summary>Reports a step of the story and saves, the first time that this player takes it on the current screen.</summary>
    public void SendGameFlowEventWithCheck(string screenName, int eventId, long param = 0)
    {
        // The cell depends on the screen at this moment, while screenName is only sent along and
        // never compared with it. A call made after the player has moved on would mark the new
        // screen's cell.
        int screen = Navigator.currentScreen;
        // Tests and marks in one call. A repeat is dropped even if its param differs, so param
        // only ever shows the value of the first time.
        if (PlayerData.MarkFlowWithCheck(screen, eventId))
        {
            Log.Info($"First time with this flow (screen index: {screen}, eventId: {eventId})");
            Send("GameFlow", ("name", screenName), ("eventId", eventId), ("param", param));
            // Saving at once keeps the mark. If the game closed before a later save, the step
            // would count as new at the next start and be sent twice.
            Game.SaveData();
        }
    }

    public void SendButtonClicked(string screenName, string buttonname) => Send("ButtonClick", ("name", screenName), ("button", buttonname));

    public void SendScreenEvent(string screenName) => Send("ScreenStart", ("name", screenName));

    public void SendScreenTiming(string screenName, long interval) => Send("ScreenTime", ("name", screenName), ("time", interval));

    public void SendScreenClicks(string screenName, int clicks) => Send("ScreenClicks", ("name", screenName), ("clicks", clicks));

    public void SendDeviceLanguage(string language) => Send("DeviceLanguage", ("language", language));

    public void SendABTestingInit(int ABUser) => Send("ABUser", ("ABUser", ABUser));

    /// <summary>
    /// The colon is part of the event name that is sent, as in several names below, so dropping it
    /// would start a different event.
    /// </summary>
    public void SendBHIntActivated(string screenName) => Send("BHint Activated:", ("name", screenName));

    public void SendPicHIntActivated(string screenName, int hintIndex) => Send("Pic Hint Activated:", ("hintIndex", hintIndex), ("name", screenName));

    public void SendErrorReport(string errorStr) => Send("ErrorReport:", ("errorStr", errorStr));

    public void SendTVMatchGameResult(int numOfSuccess, bool result) => Send("TVMatchGameProgress", ("numOfSuccess", numOfSuccess), ("result", result));

    public void SendSimonGameResult(int levelReached, bool result) => Send("SimonGameProgress", ("levelReached", levelReached), ("result", result));

    public void SendMemoryGameResult(int levelReached, bool result) => Send("MemoryGameProgress", ("levelReached", levelReached), ("result", result));

    public void SendNimGameResult(int tryNumber, bool result) => Send("NimGameProgress", ("tryNumber", tryNumber), ("result", result));

    public void SendAnalogGameResult(int stepReached, bool result) => Send("AnalogGameProgress", ("stepReached", stepReached), ("result", result));

    public void SendRiddleGameProgress(string levelId, string riddleLevel, bool result) =>
        Send("RiddleGameProgress", ("levelId", levelId), ("riddleLevel", riddleLevel), ("result", result));

    public void SendBirdGameLevelResult(int levelId, bool result, int time) => Send("BirdGameLevelResult", ("levelId", levelId), ("result", result), ("time", time));

    /// <summary>
    /// Carries no result flag, unlike the bird game's event, so it should be called for wins only.
    /// </summary>
    public void SendNumberGameLevelWinResult(int levelId, int time) => Send("NumberGameLevelWinResult", ("levelId", levelId), ("time", time));

    public void SendRiverGameResult(bool result, int time) => Send("RiverGameResult", ("result", result), ("time", time));

    public void SendCoinsGameResult(int numOfMoves) => Send("CoinsGameMoves", ("numOfMoves", numOfMoves));

    /// <summary>
    /// No event tells of a failed level, so giving up shows only as a start with no matching
    /// success.
    /// </summary>
    public void SendLightsGameLevelStart(int levelId) => Send("LightsGameLevelStart", ("levelId", levelId));

    public void SendLightsGameLevelSuccess(int levelId) => Send("LightsGameLevelSuccess", ("levelId", levelId));

    public void SendBossGameStat(int tryIndex, int level, bool result) => Send("BossGameStat:", ("tryIndex", tryIndex), ("level", level), ("result", result));

    /// <summary>
    /// The single way out for all events. Values travel as objects, so numbers and booleans arrive
    /// with their own types, not as text.
    /// </summary>
    private void Send(string eventName, params (string Key, object Value)[] data) => World.Platform.Analytics.Send(eventName, data);
}
