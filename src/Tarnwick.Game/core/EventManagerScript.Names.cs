/*
 * Names the events that components raise and listen for through the other part of this class. Each
 * string is a key of eventDictionary, so StartListening, StopListening and TriggerEvent must be
 * given the same one to meet. Two constants with equal values would share their listeners, and an
 * event without listeners passes silently, which is why callers should use the constants and not
 * retype the text.
 */
namespace Tarnwick.Game;

public sealed partial class EventManagerScript
{
    /// <summary>
    /// GameManager.LoadData raises this only when LoadPlayerData returns true, so a listener can't
    /// count on it in a run where nothing was loaded.
    /// </summary>
    public const string EVENT__DATA_IS_LOADED = "event_dataIsLoaded";
    public const string EVENT__PRIVACY_POPUPUP_CLOSED = "event_privacyPopupClosed";
    /// <summary>
    /// SocialServicesHelper sends a bool as payload: true when signed in, false after a failed
    /// sign-in, a sign-out or a lost session.
    /// </summary>
    public const string EVENT__SOCIAL_SIGNIN_COMPLETE = "event_socialSigninComplete";
    public const string EVENT__WAITING_FOR_RATE_US_CLOSE = "event__wfruclose";
    public const string EVENT__HINT_TUTORIAL_FINISHED = "event_hintTutorialFinished";
    public const string EVENT__LANGUAGE_UPDATED = "event_languageUpdated";
    public const string EVENT__PICTURE_HINT_POPUP_CLOSED = "event__pictureHintPopupClosed";
    public const string EVENT__NEW_GAME_QUESTION = "event_newGameQuestion";
    public const string EVENT__RU_SURE_POPUP_CLOSED = "event__quitAfterClose";
    public const string EVENT__SHARE_COMPLETED = "event_shareComplete";
    public const string EVENT__LIGHTS_GAME_PROGRESS = "event__lightsGameProgress";
    public const string EVENT__PHONE_GAME_FINIEHD = "event_phoneGameFinished";
    public const string EVENT__CACHE_MACHINE_CLOSED = "event_cacheMachineClosed";
    public const string EVENT__PAPER_CANVAS_CLOSED = "event_paperCanvasClosed";
    public const string EVENT__BIRD_GAME_FLOOR_COLLISION = "event_birdGameFloorCollision";
    public const string EVENT__BIRD_GAME_ELEVATOR_ENTER = "event_birdGameElevatorEnter";
    public const string EVENT__BIRD_GAME_ELEVATOR_EXIT = "event_birdGameElevatorExit";
    public const string EVENT__BIRD_GAME_JUMPER_BOING = "event_birdJumperBoing";
    public const string EVENT__BIRD_GAME_ELECTRICITY_COLLISION = "event_birdGameElectricityCollision";
    public const string EVENT__BIRD_GAME_SPIKES_COLLISION = "event_birdGameSpikesCollision";
    public const string EVENT__BIRD_GAME_BUTTON_COLLISION = "event_birdGameButtonCollision";
    public const string EVENT__BIRD_GAME_SPIDER_COLLISION = "event_birdGameSpiderCollision";
    public const string EVENT__BIRD_GAME_SWITCH_COLLISION = "event_birdGameSwitchCollision";
    public const string EVENT__BIRD_GAME_ONOFFBUTTON_COLLISION = "event_birdGameOnOffButtonCollision";
}
